/*
 * Applies the seasonal look to a scene. Awake copies the season flag and end date from the saved
 * preferences into the main data handler, and Start launches a routine that waits briefly, reads
 * that flag and, if it is set, swaps pictures, turns on decorations and queues the greeting
 * through the popup manager.
 */
using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>The scene's Christmas look while the season runs: festive pictures in place of the everyday ones, the decorations, and a greeting once.</summary>
public sealed class EventChangeAssetsScript : Behaviour
{
    public const string GreetingTitle = "Candy Update";
    public const string GreetingDescription = "Dear players,\n\nQuorvel's first event, 'Candy Cane', has now started and is available until January 15th.\n\nMerry Christmas and happy cooking!";
    public const int GreetingPriority = 5;
    private static readonly WaitForSeconds LookDelay = new(0.2f);

    public myReferenceManager? MyRefs;
    public List<Image> DefaultTextures = new();

    /// <summary>In the order of <see cref="DefaultTextures"/>; an empty entry keeps that picture.</summary>
    public List<string?> ChristmasEventSprite = new();
    public List<GameObject> decorations = new();

    /// <summary>
    /// Both references must be assigned before Awake runs, as it writes through this property.
    /// </summary>
    private MainSceneDataHandler Main => MyRefs!.MainSceneDataHandler!;

    protected override void Awake()
    {
        Main.IsActiveChristmas = Prefs.GetInt(GoToScene.ChristmasKey) > 0;
        Main.ChristmasEventEndTime = Prefs.GetString(ChristmasGetConfig.EndDateKey, CandyCaneEventScript.NoDate);
    }

    protected override void Start() => StartRoutine(ChangeLook());

    private IEnumerator ChangeLook()
    {
        yield return LookDelay;
        if (!Main.IsActiveChristmas)
            yield break;
        // Stops at the shorter list, so pictures without a festive partner keep their everyday
        // look.
        for (var i = 0; i < DefaultTextures.Count && i < ChristmasEventSprite.Count; i++)
        {
            if (ChristmasEventSprite[i] is { Length: > 0 } festive)
                DefaultTextures[i].Sprite = festive;
        }
        foreach (var decoration in decorations)
            decoration.SetActive(true);
        ShowEventGreetingNotice(GreetingTitle, GreetingDescription);
    }

    /// <summary>Once per title for the whole installation; closing it brings the next popup.</summary>
    public void ShowEventGreetingNotice(string eventTitle, string eventDescription)
    {
        // The title doubles as the preference key. Without a popup manager nothing is marked, so a
        // later call can still show the greeting.
        if (Prefs.GetInt(eventTitle) != 0 || MyRefs?.PopupManager is not { } popups)
            return;
        // Marked when queued, not when shown, so a second call in between adds no duplicate.
        Prefs.SetInt(eventTitle, 1);
        var greeting = new PanelInstanceModel { PanelId = eventTitle, PanelInstance = GameObject, Priority = GreetingPriority };
        greeting.onShowPanel += () => MyRefs.NoticePanel?.SetNoticeInfo(eventTitle, eventDescription, "Ok", popups.ShowPanel, popups.ShowPanel, NoticeButtonColor.Green);
        popups.AddPanel(greeting);
    }
}
