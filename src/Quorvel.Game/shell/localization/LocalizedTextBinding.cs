/*
 * Subscribes UpdateTxt to a localized string on enable and unsubscribes it on disable. Subclasses
 * set the string's arguments in BeforeSubscribe, which runs first so that they are in place when
 * the subscription starts.
 */
using Quorvel.Engine;
using Quorvel.Engine.Localization;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Shell;

/// <summary>A text element bound to a string-table entry; it follows locale, table and entry changes while enabled.</summary>
public abstract class LocalizedTextBinding : Behaviour
{
    public string Table = "";
    public string Key = "";
    public LocalizedString? localizedString;
    public TextRenderer? txt;

    protected override void OnEnable()
    {
        // Created once and kept across enables, so later edits to Table or Key alone do not reach
        // it; ChangeLocalizedTxt calls Retarget for that.
        localizedString ??= new LocalizedString(GameObject.World.Services.Localization, Table, Key);
        txt ??= GetComponent<TextRenderer>();
        BeforeSubscribe(localizedString);
        localizedString.Subscribe(UpdateTxt);
    }

    protected override void OnDisable() => localizedString?.Unsubscribe(UpdateTxt);

    public void UpdateTxt(string value)
    {
        if (txt is null)
            return;
        txt.Text = value;
        txt.UseLocale(GameObject.World.Services.Localization.SelectedLocale);
    }

    protected virtual void BeforeSubscribe(LocalizedString text)
    {
    }
}
