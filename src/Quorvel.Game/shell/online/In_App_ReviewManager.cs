/*
 * Gates the rate-us prompt on two StaticDataRef values: each5LvlComment, the count towards the
 * next prompt, and dismissOrComment, the last answer. Dismissing restarts the count and leaves the
 * gate usable; rating stores 2, which shuts it.
 */
using Quorvel.Engine;
using Quorvel.Game.State;

namespace Quorvel.Game.Shell;

/// <summary>The rate-us prompt: after five finished levels, until the player rates; rating opens the store's comment page.</summary>
public sealed class In_App_ReviewManager : Behaviour
{
    public const int LevelsBeforeAsking = 5;
    public const int Rated = 2;

    public myReferenceManager? myRefs;
    public PanelInstanceModel panelModel = new();
    public GameObject? commentingForStorePanel;

    public void Activate_Commenting_panel()
    {
        // In state 0 or 1 a count of 4 returns and 5 goes on; state 2 returns at any count.
        if (StaticDataRef.dismissOrComment is not (0 or 1) || StaticDataRef.each5LvlComment < LevelsBeforeAsking)
            return;
        myRefs?.PopupManager?.AddPanel(panelModel);
        // The model is reused between calls, so clearing first keeps show actions from piling up.
        panelModel.ClearShowActions();
        panelModel.onShowPanel += () => commentingForStorePanel?.SetActive(true);
    }

    public void In_App_Review_Activating() => RequestReviews();

    public void Dismiss_In_App_Review()
    {
        StaticDataRef.each5LvlComment = 0;
        StaticDataRef.dismissOrComment = 1;
    }

    public void RequestReviews()
    {
        StoreReview();
        StaticDataRef.each5LvlComment = 0;
        StaticDataRef.dismissOrComment = Rated;
    }

    public void StoreReview()
    {
        if (!GameObject.World.Services.InAppReview.RequestReview(OnlineSettings.Current.storeCommentUrl))
            Log.Info("you don't have the store app on your device!");
    }
}
