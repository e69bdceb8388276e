using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Shell;

/// <summary>The game's one message box: title, text and button by localization key, an OK and a close action, a button colour.</summary>
public sealed class PanelNotice : Behaviour
{
    public TextRenderer? TitleText;
    public TextRenderer? DescriptionText;
    public TextRenderer? ButtonText;
    public ChangeLocalizedTxt? TitleChangingKeyText;
    public ChangeLocalizedTxt? DescriptionChangingKeyText;
    public ChangeLocalizedTxt? ButtonChangingKeyText;
    public Action? ActionButton;
    public Action? closeActionButton;
    public Button? ButtonNotice;
    public GameObject[] ButtonColor = [];
    public Button? closeButton;
    public Button? noticePanelBtn;
    public PanelManager? panelManager;

    public void SetNoticeInfo(string title, string description, string buttonText, Action? okAction, Action? closeAction, NoticeButtonColor btnColor)
    {
        TitleChangingKeyText?.ChangeKey(title, "");
        DescriptionChangingKeyText?.ChangeKey(description, "");
        ButtonChangingKeyText?.ChangeKey(buttonText, "");
        ActionButton = okAction;
        closeActionButton = closeAction;
        panelManager?.OpenPanel();
        panelManager?.CancelClose(GameObject);
        GameObject.SetActive(true);
        for (var i = 0; i < ButtonColor.Length; i++)
            ButtonColor[i].SetActive(i == (int)btnColor);
    }

    // The close starts before the action, so an action that opens another box keeps it open.
    public void ButtonOnClick()
    {
        var action = ActionButton;
        panelManager?.StartClosing(GameObject);
        action?.Invoke();
    }

    /// <summary>Closes the box as OK does; most callers give no close action, and the box must still close.</summary>
    public void CloseButtonOnClick()
    {
        var action = closeActionButton;
        panelManager?.StartClosing(GameObject);
        action?.Invoke();
    }
}
