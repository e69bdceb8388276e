/*
 * Shows a waiting cover with a title and optional description, and hides it again through
 * PanelManager. SetWaittingInfo sets the texts and activates the object; CloseLoadingPanel plays
 * the closing animations and hands the object to StartClosing.
 */
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Shell;

/// <summary>Covers the screen while a network check or download runs.</summary>
public sealed class WaittingPanel : Behaviour
{
    public TextRenderer? TitleText;
    public TextRenderer? DescriptionText;
    public ChangeLocalizedTxt? TitleChangingKeyText;
    public ChangeLocalizedTxt? DescriptionChangingKeyText;
    public Animator? panelfadeAnimator;
    public Animator? PanelGoldAnimator;
    public PanelManager? panelManager;

    public void SetWaittingInfo(string title, string description)
    {
        TitleChangingKeyText?.ChangeKey(title, "");
        if (description.Length > 0)
        {
            // Enabled again because an earlier call with an empty description may have switched it
            // off.
            if (DescriptionChangingKeyText is not null)
                DescriptionChangingKeyText.Enabled = true;
            DescriptionChangingKeyText?.ChangeKey(description, "");
        }
        else
        {
            // Off, so a later locale change cannot bring the previous description back.
            if (DescriptionChangingKeyText is not null)
                DescriptionChangingKeyText.Enabled = false;
            if (DescriptionText is not null)
                DescriptionText.Text = "";
        }
        // A close begun by CloseLoadingPanel may still be pending, and would otherwise act on the
        // panel being shown again.
        panelManager?.CancelClose(GameObject);
        GameObject.SetActive(true);
    }

    public void CloseLoadingPanel()
    {
        panelfadeAnimator?.Play(GoToScene.CloseState);
        PanelGoldAnimator?.Play(GoToScene.CloseState);
        panelManager?.StartClosing(GameObject);
    }
}
