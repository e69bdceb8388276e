using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>The coin and gem wallet; callers check balances. Flying coins and the level income come with the economy screens.</summary>
public sealed class CurrencyManager : Behaviour
{
    public void EarnCoinInCore(int coinAmount, TextRenderer? coinText = null, Vector2? getCoinLocate = null)
    {
        StaticDataRef.coinTotal += coinAmount;
        if (coinText is not null)
            coinText.Text = DigitSpace.getDigit(StaticDataRef.coinTotal);
    }

    public void EarnGemInCore(int gemAmount, TextRenderer? gemText = null, Vector2? getGemLocate = null)
    {
        StaticDataRef.gemTotal += gemAmount;
        if (gemText is not null)
            gemText.Text = DigitSpace.getDigit(StaticDataRef.gemTotal);
    }

    public void SpendGemInCore(int gemAmount, TextRenderer? gemText = null) => StaticDataRef.gemTotal -= gemAmount;
}
