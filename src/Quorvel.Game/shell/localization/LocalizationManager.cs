/*
 * Applies the stored locale id through a routine begun in Awake. SetLocaleID only stores a new id
 * and goes to the main scene; the change takes effect when a manager next wakes and reads it.
 */
using System.Collections;
using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>Selects the stored locale when the scene starts; the language buttons store a new one and reopen the map.</summary>
public sealed class LocalizationManager : Behaviour
{
    public myReferenceManager? myRef;
    public bool isActive;

    public int localeID
    {
        get => LocalizationDefaultValue.StoredLocaleID();
        set => Prefs.SetInt(LocalizationDefaultValue.LocaleKey, value);
    }

    protected override void Awake() => StartRoutine(SelectLocale(localeID));

    public void SetLocaleID(int id)
    {
        // A choice made while SelectLocale is still waiting is dropped.
        if (isActive)
            return;
        localeID = id;
        myRef?.goObject?.go(SceneNames.MainScene);
    }

    private IEnumerator SelectLocale(int id)
    {
        Log.Info("locale " + id);
        isActive = true;
        var localization = GameObject.World.Services.Localization;
        // The locale is selected only once the localization service has initialised; isActive
        // stays true until then.
        yield return localization.WaitForInitialization();
        localization.SelectLocale(id);
        isActive = false;
        Log.Info("locale is set" + localization.SelectedLocale.Name);
    }
}
