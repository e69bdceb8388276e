/*
 * Builds one round timer: a track, a radial fill that starts empty and a hand, stacked in that
 * order under a ring, with the FoodsTimer component on the holder above.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>A station's radial timer on an always-active holder, so hiding its ring never stops its run.</summary>
public static class FoodsTimerTemplate
{
    public static FoodsTimer Build(Transform parent, string name, Vector2 at, Vector2 size, string fill, int order)
    {
        var holder = Ui.Node(parent, name, at, size);
        var timer = holder.AddComponent<FoodsTimer>();
        var ring = Ui.Node(holder.Transform, "Ring", Vector2.Zero, size);
        Ui.Picture(ring.Transform, "Track", Vector2.Zero, size, UiArtNames.TimerTrack, order: order).RaycastTarget = false;
        var fillImage = Ui.Picture(ring.Transform, "Fill", Vector2.Zero, size, fill, order: order + 1);
        fillImage.FillMethod = FillMethod.Radial360;
        fillImage.FillAmount = 0;
        fillImage.RaycastTarget = false;
        var hand = Ui.Shape(ring.Transform, "Hand", Vector2.Zero, new Vector2(4, size.Y * 0.42f), CoreLayout.Ink, order + 2);
        // The pivot is at the end of the hand, not its middle, so turning it sweeps the far end
        // round the ring's centre; at 0.42 of the height it stays inside the ring.
        hand.Transform.Pivot = new Vector2(0.5f, 1);
        timer.Object = ring;
        timer.fillingBg = fillImage;
        timer.hand = hand.Transform;
        ring.SetActive(false);
        return timer;
    }
}
