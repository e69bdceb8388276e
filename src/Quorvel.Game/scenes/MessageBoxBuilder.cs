/*
 * Builds two ready-made boxes that stay hidden until they are needed: a notice with a title, a
 * text, an OK button and a close button, and a wait panel with no buttons. Card gives both their
 * dim cover and the animator that grows the card, and Texts gives both their title and
 * description. The wait panel also gets closing animations, which PanelManager has to let finish
 * before it hides the panel. Text fields come in pairs, one for the label and one for the
 * component that sets its key.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes;

/// <summary>The message box and the wait panel: a dim cover, a centred card, texts by key and their buttons.</summary>
public static class MessageBoxBuilder
{
    /// <summary>
    /// Below the currency tokens at 620 and the loading curtain at 900, so both cover a message
    /// box.
    /// </summary>
    public const int SortOrder = 500;
    private static readonly Color Dim = new(0f, 0f, 0f, 0.55f);
    private static readonly Vector2 CardCentre = new(960, 540);
    private static readonly Vector2 CardSize = new(1000, 620);
    /// <summary>
    /// Positions inside the card count from its top left corner, so x 500 is the middle of a card
    /// 1000 wide.
    /// </summary>
    private static readonly Vector2 BodyCentre = new(500, 290);
    private static readonly Vector2 BodySize = new(860, 250);
    private static readonly Vector2 OkCentre = new(500, 520);
    private static readonly Vector2 OkSize = new(380, 120);
    private static readonly Vector2 CloseCentre = new(950, 50);
    private static readonly Vector2 CloseSize = new(110, 110);
    private const float OpenSeconds = 0.2f;
    private const float OpenFromScale = 0.85f;
    // As long as the panel manager's closing routine, which hides the panel when it ends.
    private const float CloseSeconds = 0.5f;

    /// <summary>The OK looks in <see cref="NoticeButtonColor"/> order.</summary>
    private static readonly string[] OkLooks = [UiArtNames.ButtonGreen, UiArtNames.ButtonBlue, UiArtNames.ButtonRed];

    /// <summary>
    /// The notice keeps no reference to the opening animator, because it has no closing clip of its
    /// own to play.
    /// </summary>
    public static PanelNotice BuildNotice(PanelManager panelManager)
    {
        var (root, card, _) = Card("NoticePanel");
        var notice = root.AddComponent<PanelNotice>();
        notice.panelManager = panelManager;
        (notice.TitleChangingKeyText, notice.DescriptionChangingKeyText) = Texts(card, "Notice", "Notice");
        notice.TitleText = notice.TitleChangingKeyText.txt;
        notice.DescriptionText = notice.DescriptionChangingKeyText.txt;

        var ok = Ui.Node(card, "ButtonNotice", OkCentre, OkSize);
        notice.ButtonNotice = Ui.AddButton(ok, notice.ButtonOnClick);
        // One button carries three full-size looks, and the look at index i belongs to the
        // NoticeButtonColor with value i. Keep OkLooks and the enum in the same order, or a notice
        // will show the wrong colour. ToArray makes the looks once.
        notice.ButtonColor = OkLooks.Select((look, i) =>
        {
            var shown = Ui.FullRect(ok.Transform, ((NoticeButtonColor)i).ToString());
            Ui.AddPicture(shown, look);
            return shown;
        }).ToArray();
        notice.ButtonChangingKeyText = Ui.AddLocalizedText(Ui.FullRect(ok.Transform, "ButtonText"), 44, "Ok", Color.White);
        notice.ButtonText = notice.ButtonChangingKeyText.txt;

        var close = Ui.Picture(card, "CloseButton", CloseCentre, CloseSize, UiArtNames.IconClose).GameObject;
        notice.closeButton = Ui.AddButton(close, notice.CloseButtonOnClick);
        root.SetActive(false);
        return notice;
    }

    /// <summary>
    /// Closing uses two animators together: the root fades out while the card shrinks from 1 to
    /// 0.85, both over CloseSeconds.
    /// </summary>
    public static WaittingPanel BuildWait(PanelManager panelManager)
    {
        var (root, card, opening) = Card("WaittingPanel");
        var wait = root.AddComponent<WaittingPanel>();
        wait.panelManager = panelManager;
        wait.panelfadeAnimator = Fading(root);
        // Added after "Open", which must stay the first state because that is the one played on
        // every opening.
        opening.AddState(new AnimationClip(GoToScene.CloseState).Scale("", (0f, Vector2.One), (CloseSeconds, new Vector2(OpenFromScale))));
        wait.PanelGoldAnimator = opening;
        (wait.TitleChangingKeyText, wait.DescriptionChangingKeyText) = Texts(card, "Wait", "Please Wait ");
        wait.TitleText = wait.TitleChangingKeyText.txt;
        wait.DescriptionText = wait.DescriptionChangingKeyText.txt;
        root.SetActive(false);
        return wait;
    }

    /// <summary>
    /// The keys are used exactly as given, so the space at the end of "Please Wait " is part of the
    /// key.
    /// </summary>
    private static (ChangeLocalizedTxt Title, ChangeLocalizedTxt Description) Texts(Transform card, string titleKey, string descriptionKey) =>
        (Ui.CardTitle(card, CardSize.X, titleKey),
         Ui.LocalizedText(card, "Description", BodyCentre, BodySize, 40, descriptionKey));

    /// <summary>The card and the animator that grows it in on every opening, its first state.</summary>
    private static (GameObject Root, Transform Card, Animator Opening) Card(string name)
    {
        // The animator goes on the content's parent, so that the content scales along with it.
        var (root, content) = Ui.Card(name, SortOrder, CardSize, Dim);
        // Real time, so a box opened over a paused level still opens.
        var opening = content.Parent!.GameObject.AddComponent<Animator>();
        opening.TimeMode = AnimatorTime.Unscaled;
        opening.AddState(new AnimationClip("Open").Scale("", (0f, new Vector2(OpenFromScale)), (OpenSeconds, Vector2.One)));
        return (root, content, opening);
    }

    /// <summary>Fades the whole panel out on "Close"; its first state shows it whole again when it next opens.</summary>
    private static Animator Fading(GameObject root)
    {
        // The clips use an empty path, meaning the animator's own object, so the group they fade
        // must be on the root too.
        root.AddComponent<CanvasGroup>();
        var fade = root.AddComponent<Animator>();
        fade.TimeMode = AnimatorTime.Unscaled;
        fade.AddState(new AnimationClip("Shown").Alpha("", (0f, 1f)));
        fade.AddState(new AnimationClip(GoToScene.CloseState).Alpha("", (0f, 1f), (CloseSeconds, 0f)));
        return fade;
    }
}
