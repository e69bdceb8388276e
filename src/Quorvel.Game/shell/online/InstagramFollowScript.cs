/*
 * Queues a follow panel at start when the stored counter is a multiple of 7 and the page is not
 * marked followed. PopupManager later raises the model's show event, which opens the panel;
 * FollowPage stores the mark that stops further invitations.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>Invites the player to the studio's social page every sixth finished level until they follow it.</summary>
public sealed class InstagramFollowScript : Behaviour
{
    public const string CounterKey = "Instagram_ShowCounter";
    public const string FollowedKey = "Instagram_Followed";
    public const int Every = 7;

    public myReferenceManager? MyRefs;
    public PanelInstanceModel panelModel = new();
    public GameObject? InstagramPanel;

    protected override void Start() => PopupInstagramPanel();

    public void PopupInstagramPanel()
    {
        if (InstagramPanel is null || Prefs.GetInt(CounterKey, 1) % Every != 0 || Prefs.GetInt(FollowedKey) == 1)
            return;
        // Restarting at 1 leaves six increments before 7 matches again.
        Prefs.SetInt(CounterKey, 1);
        MyRefs?.PopupManager?.AddPanel(panelModel);
        // The same model is reused, so earlier handlers must go or they would pile up.
        panelModel.ClearShowActions();
        panelModel.onShowPanel += OpenInstagramPanel;
    }

    public void OpenInstagramPanel() => InstagramPanel?.SetActive(true);

    public void FollowPage()
    {
        GameObject.World.Services.UrlOpener.Open(OnlineSettings.Current.socialPageUrl);
        Prefs.SetInt(FollowedKey, 1);
        InstagramPanel?.SetActive(false);
    }
}
