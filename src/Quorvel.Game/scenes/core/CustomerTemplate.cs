using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Level;

namespace Quorvel.Game.Scenes.Core;

/// <summary>
/// One customer object: the patience display as child 0 and the bubble's cloud as child 1; the roster
/// adds the character as child 2 and the bubble builder the order items after it.
/// </summary>
public static class CustomerTemplate
{
    public const float WalkSpeed = 620;

    public static GameObject Build(Transform? parent)
    {
        var root = Ui.Node(parent, "customer", Vector2.Zero, CoreLayout.CharacterSize);
        var move = root.AddComponent<MoveCustomer>();
        move.Enabled = false;
        move.speed = WalkSpeed;

        var bars = Ui.Node(root.Transform, "Patience", CoreLayout.PatienceBar, CoreLayout.PatienceBarSize);
        Ui.Shape(bars.Transform, "Frame", Vector2.Zero, CoreLayout.PatienceBarSize + new Vector2(8, 8), CoreLayout.Ink, CoreLayout.BarOrder, 6);
        move.waitingTimerBarParent = bars.Transform;
        move.waitingTimerBar = VerticalBar("WaitingBar", bars.Transform, Vector2.Zero, CoreLayout.PatienceBarSize);
        move.tipTimerBar = VerticalBar("TipBar", bars.Transform, CoreLayout.TipBar, CoreLayout.TipBarSize);
        move.tipTimerBar.Color = Color.FromHex("#F5B400");

        move.tipTimerBarParent = Ui.Node(bars.Transform, "TipMarker", new Vector2(0, CoreLayout.TipMarkerY));
        move.tipIcon = Ui.Sprite(move.tipTimerBarParent.Transform, "TipIcon", new Vector2(-30, 0), CoreLayout.MarkerSize, UiArtNames.Coin, CoreLayout.ItemOrder).GameObject;
        move.gemIconParent = Ui.Node(bars.Transform, "GemMarker", new Vector2(0, CoreLayout.TipMarkerY));
        move.gemIcon = Ui.Sprite(move.gemIconParent.Transform, "GemIcon", new Vector2(-30, 0), CoreLayout.MarkerSize, UiArtNames.Gem, CoreLayout.ItemOrder).GameObject;
        move.activeGem = Ui.Sprite(move.gemIcon.Transform, "ActiveGem", Vector2.Zero, CoreLayout.MarkerSize * 0.6f, UiArtNames.Gem, CoreLayout.ItemOrder).GameObject;

        CandyBadge(move, bars.Transform);

        var cloud = Ui.Sprite(root.Transform, "Cloud", CoreLayout.Cloud, CoreLayout.CloudSize, UiArtNames.OrderBubble, CoreLayout.CloudOrder).GameObject;
        cloud.SetActive(false);

        var animator = Ui.RestingAnimator(root);
        // The patience bar and its tip badge belong to a seated customer: they come with the bubble and go with it,
        // so a customer walking in or out past the seats carries neither.
        bars.SetActive(false);
        animator.AddState(new AnimationClip("OpenBox").Active("Cloud", (0, true)).Active("Patience", (0, true)).Scale("Cloud", (0, new Vector2(0.2f, 0.2f)), (0.2f, Vector2.One)));
        animator.AddState(new AnimationClip("Close").Active("Cloud", (0, false)).Active("Patience", (0, false)));
        move.customerAnim = animator;
        return root;
    }

    /// <summary>Rides with the patience display, so a customer shows its candy while it waits at its seat.</summary>
    private static void CandyBadge(MoveCustomer move, Transform bars)
    {
        var badge = Ui.Shape(bars, "CandyCanePanel", CoreLayout.CandyBadge, CoreLayout.CandyBadgeSize, CoreLayout.Backing, CoreLayout.BarOrder, CoreLayout.CandyBadgeSize.X / 2, shown: false);
        move.candyCanePanel = badge.GameObject;
        move.candyCane = CoreLayout.CandyMarkY
            .Select((y, i) => Ui.Sprite(badge.Transform, "CandyCane" + i, new Vector2(0, y), CoreLayout.CandyMarkSize, UiArtNames.Candy, CoreLayout.ItemOrder, shown: false).GameObject)
            .ToArray();
    }

    private static Image VerticalBar(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var bar = Ui.Picture(parent, name, position, size, null, order: CoreLayout.BarOrder);
        bar.FillMethod = Engine.Rendering.FillMethod.Vertical;
        return bar;
    }
}
