/*
 * Creates the hidden pictures that CurrencyAnim flies across the screen and the points they fly
 * to. Build serves a scene with a top bar and makes six sets of tokens; BuildStars serves a level
 * and makes just the stars. Both go through Layer, which makes the canvas and the starting point,
 * and through Set, which makes one kind's tokens and targets. Call one of them once for an
 * animation, as a second call would replace its start.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Game.Art;
using Quorvel.Game.Economy;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes;

/// <summary>The flying tokens of the currency animation, over every panel, and where each kind lands on the top bar.</summary>
public static class CurrencyTokensBuilder
{
    /// <summary>
    /// Above the message boxes at 500 and below the loading curtain at 900.
    /// </summary>
    public const int SortOrder = 620;
    private static readonly Vector2 TokenSize = new(72, 72);
    private static readonly Vector2 StarLanding = new(960, 64);
    private static readonly Vector2 TicketLanding = new(960, 64);

    public static void Build(CurrencyAnim anim, myReferenceManager hub, MenuBarRefs bar)
    {
        var layer = Layer(anim, hub);
        // The bar's coin, gem and XP shine animators must already be set, because their objects
        // become the landing places.
        anim.menuBarRefs = bar;
        (anim.coinTransform, anim.gemTransform, anim.xpTransform) = (bar.coinShineAnim!.GameObject, bar.GemShineAnim!.GameObject, bar.xpShineAnim!.GameObject);
        // Stars and tickets get fixed landing nodes on the token layer instead of an object of the
        // bar; both are at the same point.
        anim.starTransform = Ui.Node(layer, "StarLanding", StarLanding);
        anim.ticketTransfrom = Ui.Node(layer, "TicketLanding", TicketLanding);
        (anim.skeletonCoin, anim.targetCoin) = Set(layer, "Coin", UiArtNames.Coin);
        (anim.skeletonGem, anim.targetGem) = Set(layer, "Gem", UiArtNames.Gem);
        (anim.skeletonXp, anim.targetXp) = Set(layer, "Xp", UiArtNames.Xp);
        (anim.skeletonXp1, anim.targetXp1) = Set(layer, "Xp1", UiArtNames.Xp);
        (anim.skeletonStar, anim.targetStar) = Set(layer, "Star", UiArtNames.StarFull);
        (anim.skeletonTicket, anim.targetTicket) = Set(layer, "Ticket", OnlineArtNames.IconGift);
        anim.xpClaimSfx = LevelSounds.Source(layer, "XpClaim", Synth.Melody("xp-claim", [new(784, 0.08f), new(1175, 0.16f)], 0.3f), loop: false);
    }

    /// <summary>A level has no top bar: only the stars it won fly, into the star bar at its end, which sets their landing.</summary>
    public static void BuildStars(CurrencyAnim anim, myReferenceManager hub) =>
        (anim.skeletonStar, anim.targetStar) = Set(Layer(anim, hub), "Star", UiArtNames.StarFull);

    private static Transform Layer(CurrencyAnim anim, myReferenceManager hub)
    {
        var layer = Ui.Layer("CurrencyTokens", SortOrder).Transform;
        anim.myRefs = hub;
        anim.StartTransform = Ui.Node(layer, "StartTransform");
        return layer;
    }

    private static (FlyingToken[] Tokens, GameObject[] Targets) Set(Transform layer, string kind, string sprite)
    {
        // Tokens and targets have the same length, TokensPerFlight, and share their numbering.
        // ToArray makes the objects once, now, rather than on each walk of the query.
        var tokens = Enumerable.Range(0, CurrencyAnim.TokensPerFlight)
            .Select(i => Ui.Picture(layer, kind + "Token" + i, Vector2.Zero, TokenSize, sprite, shown: false).GameObject.AddComponent<FlyingToken>())
            .ToArray();
        var targets = Enumerable.Range(0, CurrencyAnim.TokensPerFlight).Select(i => Ui.Node(layer, kind + "Target" + i)).ToArray();
        return (tokens, targets);
    }
}
