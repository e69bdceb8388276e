/*
 * Builds the video path's panel, its map button and the objects that play its videos, and wires
 * them all to one AdsScript. Build loads the reward tables, makes the dialog, then lets helpers
 * add the timer, card row, ticket bar, tutorial, sounds and map button. The helpers write their
 * parts straight into the script's fields, so the script and its hub reference must exist before
 * they run. The tutorial comes after the timer and ticket bar because it pulses both. The finished
 * script is stored on the hub and returned.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Audio;
using Quorvel.Game.Art;
using Quorvel.Game.Economy;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.Shell;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>
/// The video path: its button and day's progress on the map, the panel with the day's cards and the ticket
/// bar of chests, its tutorial, and the video network's wrappers with the desktop's video.
/// </summary>
public static class AdsPathPanelBuilder
{
    public const string Table = "AdsPath";
    public const string TutorialPanelId = "AdsPathTutorial";
    public const string PulseState = "Pulse";
    /// <summary>
    /// Each step needs a text in the table under AdsTutorial plus its number, here AdsTutorial0 to
    /// AdsTutorial3.
    /// </summary>
    public const int TutorialSteps = 4;
    public const int TutorialPriority = 1;
    private static readonly Vector2 PanelSize = new(1600, 900);
    private static readonly Vector2 TimeIconCentre = new(110, 130);
    private static readonly Vector2 TimeIconSize = new(64, 64);
    private static readonly Vector2 TimeLabelCentre = new(330, 110);
    private static readonly Vector2 TimeTextCentre = new(330, 155);
    private static readonly Vector2 TimeTextSize = new(340, 44);
    private static readonly Vector2 RowCentre = new(800, 365);
    private static readonly Vector2 RowSize = new(1480, 340);
    private static readonly Vector2 CardSize = new(220, 300);
    private const float CardGap = 30;
    private static readonly Vector2 CardIconCentre = new(0, -60);
    private static readonly Vector2 CardIconSize = new(110, 110);
    private static readonly Vector2 WaitIconCentre = new(-66, 0);
    private static readonly Vector2 WaitIconSize = new(48, 48);
    private static readonly Vector2 WaitTextCentre = new(22, 0);
    private static readonly Vector2 WaitTextSize = new(136, 60);
    private static readonly Vector2 AmountCentre = new(-10, 30);
    private static readonly Vector2 AmountSize = new(150, 56);
    private static readonly Vector2 WatchCentre = new(0, 105);
    private static readonly Vector2 WatchSize = new(190, 72);
    private static readonly Vector2 TikCentre = new(75, -115);
    private static readonly Vector2 TikSize = new(64, 64);
    /// <summary>
    /// The bar spans x 250 to 1470, which leaves room on its left for the ticket picture, whose
    /// right edge is at 185.
    /// </summary>
    private static readonly Vector2 TicketBarCentre = new(860, 605);
    private static readonly Vector2 TicketBarSize = new(1220, 36);
    private static readonly Vector2 TicketIconCentre = new(140, 605);
    private static readonly Vector2 TicketIconSize = new(90, 90);
    private static readonly Vector2 TicketCountCentre = new(140, 668);
    private static readonly Vector2 TicketCountSize = new(120, 44);
    private static readonly Vector2 ChestSize = new(84, 84);
    private static readonly Vector2 TicketFrom = new(1400, 365);
    /// <summary>
    /// The step box spans x 260 to 1280 and the next button 1290 to 1530 at the same height, so
    /// widening either one makes them overlap.
    /// </summary>
    private static readonly Vector2 StepCentre = new(770, 722);
    private static readonly Vector2 StepSize = new(1020, 96);
    private static readonly Vector2 NextCentre = new(1410, 722);
    private static readonly Vector2 NextSize = new(240, 90);
    private static readonly Vector2 RoundButton = new(120, 120);
    private static readonly Vector2 ProgressOffset = new(0, 80);
    private static readonly Vector2 ProgressSize = new(120, 22);
    private static readonly Vector2 ProgressTextOffset = new(0, 112);
    private static readonly Vector2 ProgressTextSize = new(140, 36);
    private static readonly Color CardBack = Color.FromHex("#F3DFBC");
    private static readonly Color StepBack = Color.FromHex("#FFF6E2");

    /// <param name="room">The map layer its button sits on, at <paramref name="buttonCentre"/>.</param>
    public static AdsScript Build(myReferenceManager hub, Transform room, Vector2 buttonCentre)
    {
        var tables = AdsPathTables.Load();
        // The close handler needs the dialog that the same call returns, so it captures this
        // variable, which is filled right after. The handler reads it only on a click, when it is
        // no longer null.
        GameObject? panel = null;
        var (root, card) = Ui.Dialog("PanelAdsPath", PanelSize, null, () => hub.panelManager?.ClosePanels(panel!));
        panel = root;
        Ui.CardTitle(card, PanelSize.X, "AdsPath", Table);
        // Kept off the hidden panel so the map-start checks and the day's countdown run before it opens.
        var path = new GameObject("AdsScript").AddComponent<AdsScript>();
        (path.myRefs, path.PanelAdsPath, path.RewardGroups, path.TicketRewards) = (hub, root, tables.RewardGroups, tables.TicketRewards);
        var timer = TimeLeft(card, path);
        // The row's width is one leading gap plus a card and a gap per step: 5 steps give 30 + 5 *
        // 250 = 1280. The first reward group sets the count, so the tables must hold at least one
        // group with its steps.
        var (row, scroll) = Ui.ScrollArea(card, "ScrollWatchVideo", RowCentre, RowSize, CardGap + tables.RewardGroups[0].rewardSteps.Count * (CardSize.X + CardGap), sideways: true);
        (path.ParentWatchVideo, path.ScrollWatchVideo, path.watchVideoTemplate) = (row, scroll, Card);
        // Runs before the tutorial, which needs the returned bar, and after the hub is set on the
        // script, which it reads to find the currency animation.
        var ticketBar = Tickets(card, path, tables);
        path.adsTutorial = Tutorial(card, path, timer, ticketBar);
        path.panelModel = new PanelInstanceModel { PanelId = TutorialPanelId, PanelInstance = root, Priority = TutorialPriority };
        Sounds(root.Transform, path);
        MapButton(room, buttonCentre, path);
        Wrappers(hub);
        hub.adsPathScript = path;
        return path;
    }

    /// <summary>
    /// The icon, label and time share one group, returned so that the tutorial can pulse them as a
    /// single object.
    /// </summary>
    private static GameObject TimeLeft(Transform card, AdsScript path)
    {
        var group = Ui.Node(card, "RemainingTime", Vector2.Zero);
        Ui.Picture(group.Transform, "TimeIcon", TimeIconCentre, TimeIconSize, UiArtNames.IconClock);
        Ui.LocalizedText(group.Transform, "TimeLabel", TimeLabelCentre, TimeTextSize, 30, "NewCardsIn", Ui.Ink, Table);
        path.TextRemainingTime = Ui.Text(group.Transform, "TextRemainingTime", TimeTextCentre, TimeTextSize, 36, "", Ui.Ink);
        return group;
    }

    /// <summary>One card of the row; the path gives it its look each time it draws the row.</summary>
    private static AdsWatchVideoModel Card(Transform row, int step)
    {
        // Positions are centres measured from the row's left edge: step 0 lies at x 140, step 1 at
        // 390, step 2 at 640, all at half the row's height.
        var at = new Vector2(CardGap + CardSize.X / 2 + step * (CardSize.X + CardGap), RowSize.Y / 2);
        var root = Ui.Node(row, "WatchVideo" + step, at, CardSize);
        Ui.Shape(root.Transform, "Back", Vector2.Zero, CardSize, CardBack, corner: 24);
        var model = root.AddComponent<AdsWatchVideoModel>();
        model.GemIcon = Ui.Picture(root.Transform, "GemIcon", CardIconCentre, CardIconSize, UiArtNames.Gem).GameObject;
        // Lies exactly over the gem icon, so a card has to show just one of the two for its reward
        // kind.
        model.CoinIcon = Ui.Picture(root.Transform, "CoinIcon", CardIconCentre, CardIconSize, UiArtNames.Coin).GameObject;
        model.LockIcon = Ui.Picture(root.Transform, "LockIcon", Vector2.Zero, CardIconSize, UiArtNames.IconLock).GameObject;
        model.TxtAmount = Ui.Text(root.Transform, "TxtAmount", AmountCentre, AmountSize, 44, "", Ui.Ink);
        model.Tik = Ui.Picture(root.Transform, "Tik", TikCentre, TikSize, UiArtNames.IconCheck).GameObject;
        // Made without a click handler; the model keeps the button, so the action can be attached
        // later.
        model.BtnShowVideo = Ui.Button(root.Transform, "BtnShowVideo", WatchCentre, WatchSize, UiArtNames.ButtonGreen, null);
        // The with expression binds before the multiplication: the size becomes 72 by 72 and then
        // 57.6 by 57.6, a square that fits the button's height.
        model.PlayIcon = Ui.Picture(model.BtnShowVideo.Transform, "PlayIcon", Vector2.Zero, WatchSize with { X = WatchSize.Y } * 0.8f, UiArtNames.IconVideo).GameObject;
        // A waiting card counts down in its button, under the next card's kind and amount.
        model.TimeIcon = Ui.Picture(model.BtnShowVideo.Transform, "TimeIcon", WaitIconCentre, WaitIconSize, UiArtNames.IconClock).GameObject;
        model.TxtTime = Ui.Text(model.BtnShowVideo.Transform, "TxtTime", WaitTextCentre, WaitTextSize, 28, "", Color.White);
        // Called after the model has all its parts, so that the reset does not meet an unassigned
        // one.
        model.RestartVideoCard();
        return model;
    }

    private static GameObject Tickets(Transform card, AdsScript path, AdsPathTables tables)
    {
        var bar = Ui.FillBar(card, "SliderTicketBar", TicketBarCentre, TicketBarSize, UiArtNames.BarFillGreen);
        path.SliderTicketBar = bar;
        var ticket = Ui.Picture(card, "Ticket", TicketIconCentre, TicketIconSize, OnlineArtNames.IconGift).GameObject;
        // The day's ticket flies from the end of the row of cards to the bar's ticket.
        path.ticketTransform = Ui.Node(card, "TicketFrom", TicketFrom);
        // The flying ticket is handed over only when the hub, its currency manager and that
        // manager's animation all exist at build time; otherwise this step is skipped.
        if (path.myRefs?.currencyManager?.currencyAnim is { } anim)
            anim.ticketTransfrom = ticket;
        path.TextTicketAmount = Ui.Text(card, "TextTicketAmount", TicketCountCentre, TicketCountSize, 36, "0", Ui.Ink);
        // Chests follow the table's order, and a chest's index picks its type as well as its name.
        path.AdsTicketChest = [.. tables.TicketRewards.Select((chest, i) => TicketChest(bar.Transform, i, chest.ticketRequired))];
        // Adds the pulse animator now; the tutorial's later call for the same bar gets this one
        // back.
        Pulse(bar.GameObject);
        return bar.GameObject;
    }

    private static AdsTicketChestModel TicketChest(Transform bar, int index, int required)
    {
        // Maps the tickets needed onto the bar, whose children are placed from its centre: 0 gives
        // -610, half of TicketBarMax gives 0, the maximum gives 610. A larger need is held at the
        // right end. The float width comes first, so the division keeps its fraction.
        var x = TicketBarSize.X * Math.Min(required, AdsScript.TicketBarMax) / AdsScript.TicketBarMax - TicketBarSize.X / 2;
        // The final chest is tested first, so it gets type 2 although its index may also be 3 or
        // more. Of the rest, indexes 0 to 2 get type 0 and later ones type 1.
        var type = index == AdsScript.MaxChests - 1 ? 2 : index >= 3 ? 1 : 0;
        // The button's own colour has zero alpha, so it only takes clicks while the chest looks
        // built below give the picture. It is raised by 0.45 of its height, 37.8, to stand on the
        // bar.
        var button = Ui.Button(bar, "AdsTicketChest" + index, new Vector2(x, -ChestSize.Y * 0.45f), ChestSize, null, null, new Color(1f, 1f, 1f, 0f));
        var model = button.GameObject.AddComponent<AdsTicketChestModel>();
        (model.ChestButton, model.chestType) = (button, type);
        (model.closeChestLook, model.openChestLook) = ChestIconTemplate.Build(button.Transform, ChestSize, type);
        // The offset cancels the button's raise: -37.8 + 71.8 puts the number 34 below the bar's
        // middle.
        Ui.Text(button.Transform, "Required", new Vector2(0, ChestSize.Y * 0.45f + 34), new Vector2(80, 36), 28, required.ToString(System.Globalization.CultureInfo.InvariantCulture), Ui.Ink);
        model.chestAnimator = Ui.BounceAnimator(button.GameObject, AdsTicketChestModel.ReadyState);
        // An empty clip gives the animator a state to rest in, beside the bounce of the ready
        // state.
        model.chestAnimator.AddState(new AnimationClip(AdsTicketChestModel.IdleState));
        return model;
    }

    /// <summary>
    /// The tutorial component sits on the script's own object, not on the panel, so hiding the
    /// panel does not deactivate it.
    /// </summary>
    private static AdsTutorial Tutorial(Transform card, AdsScript path, GameObject timer, GameObject ticketBar)
    {
        var tutorial = path.GameObject.AddComponent<AdsTutorial>();
        tutorial.adsScript = path;
        // The boxes share one place and start hidden, so the tutorial must show one at a time.
        // Their array order is the order of the steps.
        tutorial.helpSteps = [.. Enumerable.Range(0, TutorialSteps).Select(step =>
        {
            var box = Ui.Shape(card, "HelpStep" + step, StepCentre, StepSize, StepBack, corner: 20, shown: false).GameObject;
            Ui.LocalizedText(box.Transform, "Text", Vector2.Zero, StepSize - new Vector2(40, 10), 32, "AdsTutorial" + step, Ui.Ink, Table);
            return box;
        })];
        tutorial.GoToNextStep = Ui.TextButton(card, "GoToNextStep", NextCentre, NextSize, tutorial.NextStep, key: "Next", label: new LabelStyle(FontSize: 36, Table: Table));
        ReadingPause.Hold(tutorial.GoToNextStep);
        // Hidden until the tutorial needs it, like the step boxes.
        tutorial.GoToNextStep.GameObject.SetActive(false);
        (tutorial.TimeAnim, tutorial.TicketAnim) = (Pulse(timer), Pulse(ticketBar));
        return tutorial;
    }

    /// <summary>A slow pulse that a tutorial step switches on to point at its object.</summary>
    private static Animator Pulse(GameObject target)
    {
        // Reusing an existing animator lets the ticket bar be prepared twice, from Tickets and
        // from Tutorial, without a second component fighting over its scale.
        if (target.GetComponent<Animator>() is { } existing)
            return existing;
        var animator = target.AddComponent<Animator>();
        // Grows to 1.06 at half a second and is back at 1 after a full second; equal first and
        // last sizes keep the loop from jumping.
        animator.AddState(new AnimationClip(PulseState, loop: true).Scale("", (0, Vector2.One), (0.5f, new Vector2(1.06f, 1.06f)), (1f, Vector2.One)));
        animator.DefaultState = PulseState;
        // The pulse is the default state, so it would play at once if the animator were left
        // enabled. Switching the animator on is what starts it.
        animator.Enabled = false;
        return animator;
    }

    private static void Sounds(Transform root, AdsScript path)
    {
        path.getGemSfx = LevelSounds.Source(root, "GetGem", Synth.Melody("ads-gem", [new(988, 0.08f), new(1319, 0.14f)], 0.3f), loop: false);
        path.getCoinSfx = LevelSounds.Source(root, "GetCoin", Synth.Melody("ads-coin", [new(784, 0.06f), new(1047, 0.12f)], 0.3f), loop: false);
        path.getTicketSfx = LevelSounds.Source(root, "GetTicket", Synth.Melody("ads-ticket", [new(659, 0.08f), new(880, 0.08f), new(1175, 0.16f)], 0.3f), loop: false);
        path.ticketBarSfx = LevelSounds.Source(root, "TicketBar", Synth.Blip("ads-ticket-bar", 400, 800, 0.2f, 0.3f), loop: false);
    }

    private static void MapButton(Transform room, Vector2 at, AdsScript path)
    {
        var button = Ui.IconButton(room, "BtnGoToAdsPath", at, RoundButton, UiArtNames.IconVideo, path.OpenPanel);
        path.BtnGoToAdsPath = button.GameObject;
        // Its centre is 80 below the button's and it is 22 high, so it starts at 69, just under
        // the button's edge at 60. As a child of the button it is hidden along with it.
        path.SliderTicketPathInScene = Ui.FillBar(button.Transform, "SliderTicketPathInScene", ProgressOffset, ProgressSize, UiArtNames.BarFillGreen);
        path.TextTicketAmountInScene = Ui.Text(button.Transform, "TextTicketAmountInScene", ProgressTextOffset, ProgressTextSize, 28, "0%", Ui.Ink);
        // Starts hidden, so the map shows no entry to the path until something activates the
        // button.
        button.GameObject.SetActive(false);
    }

    /// <summary>The watch button's manager, the network's wrapper, and the desktop's video over everything.</summary>
    private static void Wrappers(myReferenceManager hub)
    {
        // Manager and video script share one object and are linked here: the manager gets the
        // video script, and both get the hub.
        var ads = new GameObject("AdsManager");
        var manager = ads.AddComponent<AdsManager>();
        var video = ads.AddComponent<RewardedVideoScript>();
        (manager.MyRefs, manager.rewardedVideoScript, video.myRefs) = (hub, video, hub);
        hub.adsManager = manager;
        RewardedVideoOverlayBuilder.Build();
    }
}
