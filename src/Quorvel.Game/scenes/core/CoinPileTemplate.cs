/*
 * Builds the coin pile of one seat and, beside it under the room, the burst of coins that flies
 * when the pile is collected. CoreScene calls Build once per seat and stores the results in arrays
 * indexed by seat. Everything is returned hidden, so the level has to switch on both the holder
 * and one of its looks before a pile is seen.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Input;
using Quorvel.Game.Art;
using Quorvel.Game.Level;

namespace Quorvel.Game.Scenes.Core;

/// <summary>One seat's coin pile on its table: the ten looks, the tap collider and the coins that fly on collection.</summary>
public static class CoinPileTemplate
{
    public const int FlyingCoins = 6;
    private static readonly Vector2 FlyingCoinSize = new(44, 44);

    public static (GameObject Holder, CoinObjectRefs Refs, GameObject Burst) Build(Transform room, float x, int seat)
    {
        var holder = Ui.Node(room, seat + "CoinPile", new Vector2(x, CoreLayout.CoinPileY), CoreLayout.CoinPileSize);
        var refs = holder.AddComponent<CoinObjectRefs>();
        refs.coinParent = holder;
        refs.coinObjects = UiArtNames.Piles
            .Select((look, k) => Ui.Sprite(holder.Transform, "Pile" + k, Vector2.Zero, CoreLayout.CoinPileSize, look, CoreLayout.PileOrder).GameObject)
            .ToArray();
        foreach (var look in refs.coinObjects)
            look.SetActive(false);
        refs.coinCol = holder.AddComponent<BoxCollider2D>();
        refs.coinCol.Size = CoreLayout.CoinPileSize;
        holder.SetActive(false);

        // A sibling of the holder rather than its child, so the burst can stay visible once the
        // pile is hidden.
        var burst = Ui.Node(room, seat + "FlyingCoins", new Vector2(x, CoreLayout.CoinPileY));
        // With six objects, k from 0 to 4 gives coins and k = 5 the gem.
        for (var k = 0; k < FlyingCoins; k++)
            Ui.Sprite(burst.Transform, "Coin" + k, Vector2.Zero, FlyingCoinSize, k == FlyingCoins - 1 ? UiArtNames.Gem : UiArtNames.Coin, CoreLayout.FlyingCoinOrder);
        burst.SetActive(false);
        return (holder, refs, burst);
    }
}
