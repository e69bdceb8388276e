using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Skeletons;
using Quorvel.Game.Art;
using Quorvel.Game.Progression;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>The cookbook as a rig: the cover swings open about the spine onto the spread, and a leaf turns over the right page.</summary>
public static class BookRig
{
    public const string Spread = "spread", Cover = "cover", Leaf = "leaf";
    public const float OpenSeconds = 0.6f, PageSeconds = 0.6f, CloseSeconds = 0.9f, IdleSeconds = 0.05f;

    /// <summary>The animation names in <see cref="BookState"/> order.</summary>
    public static readonly string[] Animations = ["Open", "OpenIdle", "Page", "Close", "CloseIdle"];

    public static SkeletonAnimation Build(GameObject obj, Vector2 spreadSize)
    {
        var page = spreadSize with { X = spreadSize.X / 2 };
        var data = new SkeletonDataBuilder("book")
            .Part(Spread, null, Vector2.Zero, spreadSize, BookArtNames.Spread)
            .Part(Leaf, null, Vector2.Zero, page * 0.96f, BookArtNames.Leaf, pivot: new Vector2(0, 0.5f))
            .Part(Cover, null, Vector2.Zero, page, BookArtNames.Cover, pivot: new Vector2(0, 0.5f))
            .Animation(Animations[(int)BookState.CloseIdle], IdleSeconds, (_, pose) => Closed(pose, 0))
            .Animation(Animations[(int)BookState.Open], OpenSeconds, (t, pose) => Closed(pose, t / OpenSeconds))
            .Animation(Animations[(int)BookState.OpenIdle], IdleSeconds, (_, pose) => Closed(pose, 1))
            .Animation(Animations[(int)BookState.Page], PageSeconds, (t, pose) =>
            {
                Closed(pose, 1);
                pose.Fade(Leaf, t < PageSeconds ? 1 : 0);
                pose.Scale(Leaf, 1 - 2 * Math.Clamp(t / PageSeconds, 0, 1), 1);
            })
            .Animation(Animations[(int)BookState.Close], CloseSeconds, (t, pose) => Closed(pose, 1 - Math.Clamp(t / CloseSeconds, 0, 1)))
            .Build();
        return SkeletonAnimation.AddTo(obj, data);
    }

    /// <summary>The book <paramref name="open"/> of the way open: 0 shut with the cover on top, 1 lying open.</summary>
    private static void Closed(PoseWriter pose, float open)
    {
        pose.Fade(Leaf, 0);
        pose.Fade(Spread, Math.Clamp(open * 2, 0, 1));
        pose.Scale(Cover, 1 - 2 * open, 1);
        pose.Fade(Cover, open < 1 ? 1 : 0);
    }
}
