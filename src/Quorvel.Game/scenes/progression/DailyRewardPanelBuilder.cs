/*
 * Builds the daily reward dialog and the map button that opens it, and wires both to one
 * DailyReward component. Build makes the dialog first, then the component, because the day cards,
 * the chests and the button's click handler are stored in it or point at it. DayCard and Chest
 * each return a model holding references to the pieces they draw; the amounts are left blank and
 * the models' buttons get no handler here. The prizes are loaded before the chests, since one
 * chest is made per monthly prize.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Game.Art;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>The daily reward panel: a row of day cards above the monthly road of chests, and its button on the map.</summary>
public static class DailyRewardPanelBuilder
{
    private static readonly Vector2 PanelSize = new(1560, 860);
    /// <summary>
    /// Must stay above Label, because static fields are initialised in textual order and Label is
    /// computed from this size.
    /// </summary>
    private static readonly Vector2 DaySize = new(184, 270);
    private const float DayGap = 14;
    private const float DayY = 270;
    // Label, gift and up to two amounts stacked inside the day card's inner line.
    private static readonly (Vector2 Centre, Vector2 Size) Label = Ui.CardHeading(DaySize, 40);
    private static readonly Vector2 IconCentre = new(0, -22);
    private static readonly Vector2 IconSize = new(76, 76);
    private static readonly Vector2 AmountCentre = new(-20, 38);
    private static readonly Vector2 SecondAmountCentre = new(-20, 80);
    private static readonly Vector2 AmountSize = new(120, 40);
    /// <summary>
    /// The amount text runs from x -80 to 40 and the icon from 38 to 78, so the pair stays inside
    /// the card's half width of 92.
    /// </summary>
    private const float AmountIconX = 58;
    private static readonly Vector2 AmountIconSize = new(40, 40);
    private static readonly Vector2 RoadCentre = new(780, 640);
    private static readonly Vector2 RoadSize = new(1300, 40);
    private static readonly Vector2 ChestSize = new(130, 130);
    private const float ChestY = -90;
    private static readonly Vector2 DotOffset = new(48, -48);
    private static readonly Color Claimed = new(0f, 0f, 0f, 0.45f);

    public static DailyReward Build(myReferenceManager hub, Transform room, Vector2 buttonCentre, Vector2 buttonSize)
    {
        // Declared before the dialog so the close handler can capture the variable; the handler
        // reads it only on closing, after the tuple assignment has filled it.
        GameObject root = null!;
        // Closing it brings the next popup waiting in the queue.
        (root, var card) = Ui.Dialog("DailyRewardPanel", PanelSize, null, () =>
        {
            root.SetActive(false);
            hub.PopupManager?.ShowPanel();
        });
        Ui.CardTitle(card, PanelSize.X, "DailyReward", ProgressionHubBuilder.Table);
        // Kept off the hidden panel so the map-start checks run before it is first opened.
        var reward = new GameObject("DailyReward").AddComponent<DailyReward>();
        (reward.myRef, reward.panel, reward.prizes) = (hub, root, RemoteConfigGADatas.Load());
        // The index runs from zero, so dailyRewardModels[0] is the first day, while its label
        // shows 1.
        reward.dailyRewardModels = [.. Enumerable.Range(0, State.TimeSetting.StreakDays).Select(day => DayCard(card, day))];

        var bar = Ui.FillBar(card, "MonthlyRoad", RoadCentre, RoadSize, UiArtNames.BarFillGold);
        (reward.road, reward.slider) = (bar.ParentSlider, bar.Slider);
        // Reads reward.prizes, so it has to follow their loading. The position i only makes the
        // object name unique; chestIndex is what the model keeps.
        reward.dailyRewardChestModels = [.. reward.prizes.MonthlyRewardPrize.Select((chest, i) => Chest(bar.Transform, i, chest.chestIndex))];

        var button = Ui.IconButton(room, "BtnDailyReward", buttonCentre, buttonSize, UiArtNames.IconDailyReward, reward.OpenDailyReward);
        reward.reminderDot = Ui.ReminderDot(button.Transform, "ReminderPoint", DotOffset);
        // The hub receives the component last, once the panel, cards, chests, button and dot are
        // in place.
        hub.dailyReward = reward;
        return reward;
    }

    private static DailyRewardModel DayCard(Transform card, int day)
    {
        // Centres the row: n cards and n - 1 gaps. With seven days, for example, the row is 7 *
        // 184 + 6 * 14 = 1372 wide, the margin is 94, the first centre lies at 94 + 92 = 186 and
        // each next one 198 further on.
        var rowWidth = State.TimeSetting.StreakDays * DaySize.X + (State.TimeSetting.StreakDays - 1) * DayGap;
        var x = (PanelSize.X - rowWidth) / 2 + DaySize.X / 2 + day * (DaySize.X + DayGap);
        var button = Ui.Button(card, "Day" + day, new Vector2(x, DayY), DaySize, UiArtNames.Panel, null);
        var model = button.GameObject.AddComponent<DailyRewardModel>();
        model.button = button;
        Ui.Picture(button.Transform, "Icon", IconCentre, IconSize, UiArtNames.IconDailyReward);
        model.amountText = Ui.Text(button.Transform, "Amount", AmountCentre, AmountSize, 36, "", Ui.Ink);
        model.secondAmountText = Ui.Text(button.Transform, "SecondAmount", SecondAmountCentre, AmountSize, 36, "", Ui.Ink);
        // The coin and the first gem share one spot beside the first amount and both start hidden,
        // so whoever fills the card must show at most one of them. The second amount has only a
        // gem.
        model.coinIcon = Ui.Picture(button.Transform, "CoinIcon", AmountCentre with { X = AmountIconX }, AmountIconSize, UiArtNames.Coin, shown: false).GameObject;
        model.gemIcon = Ui.Picture(button.Transform, "GemIcon", AmountCentre with { X = AmountIconX }, AmountIconSize, UiArtNames.Gem, shown: false).GameObject;
        model.secondGemIcon = Ui.Picture(button.Transform, "SecondGemIcon", SecondAmountCentre with { X = AmountIconX }, AmountIconSize, UiArtNames.Gem, shown: false).GameObject;
        model.claimedLook = Ui.CardCover(button.Transform, "ClaimedLook", DaySize, Claimed).GameObject;
        // A child of the cover, so the check mark appears and disappears together with the grey.
        Ui.Picture(model.claimedLook.Transform, "Check", Vector2.Zero, IconSize, UiArtNames.IconCheck);
        // Over the grey of a claimed day, so its number still reads.
        Ui.FormattedText(button.Transform, "DayLabel", Label.Centre, Label.Size, 32, "DayNumber", ProgressionHubBuilder.Table, (day + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Ui.Ink);
        // Its centre is 135 + 30 = 165 below the card's middle and it is 50 high, so it starts 5
        // units under the card's lower edge.
        model.selectLook = Ui.Picture(button.Transform, "SelectLook", new Vector2(0, DaySize.Y / 2 + 30), new Vector2(DaySize.X, 50), UiArtNames.ButtonGreen, shown: false).GameObject;
        Ui.AddLocalizedText(Ui.FullRect(model.selectLook.Transform, "Label"), 30, DailyReward.SelectText, Color.White, ProgressionHubBuilder.Table);
        return model;
    }

    private static DailyRewardChestModel Chest(Transform road, int index, int look)
    {
        // The button's own colour has zero alpha, so only the two looks below it are seen. Chests
        // are all created at x 0 of the road, 90 above its centre.
        var button = Ui.Button(road, "Chest" + index, new Vector2(0, ChestY), ChestSize, null, null, new Color(1f, 1f, 1f, 0f));
        var model = button.GameObject.AddComponent<DailyRewardChestModel>();
        (model.button, model.chestIndex) = (button, look);
        model.closedLook = Ui.Picture(button.Transform, "Closed", Vector2.Zero, ChestSize, UiArtNames.IconDailyReward).GameObject;
        model.openLook = Ui.Picture(button.Transform, "Open", Vector2.Zero, ChestSize, UiArtNames.IconCheck, shown: false).GameObject;
        model.animator = Ui.BounceAnimator(button.GameObject, DailyRewardChestModel.ReadyState);
        // An empty clip, which gives the animator a state that moves nothing beside the bouncing
        // one.
        model.animator.AddState(new AnimationClip(DailyRewardChestModel.IdleState));
        return model;
    }
}
