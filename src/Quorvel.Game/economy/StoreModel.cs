using Quorvel.Engine;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Economy;

/// <summary>The view of one pack card.</summary>
public sealed class StoreModel : Behaviour
{
    public TextRenderer? RewardText;
    public TextRenderer? PriceText;
    public GameObject? GemIcon;
    public GameObject? CoinIcon;
}
