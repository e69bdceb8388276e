using Quorvel.Engine;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Economy;

/// <summary>The reward chest panel; the chest's show and claim come with the economy screens.</summary>
public sealed class GetRewardPanel : Behaviour
{
    public TextRenderer? headerText;
    public int gemAmount;
    public int coinAmount;
    public int dessertAmount;
    public int chestType;
    public int indexOfChest;
    public MainEnum.rewardingFeatures feature;

    public void SetPanelStatus(MainEnum.rewardingFeatures id, string title, int chestIndex, int type, int gems, int coins, int desserts)
    {
        gemAmount = gems;
        coinAmount = coins;
        dessertAmount = desserts;
        if (headerText is not null)
            headerText.Text = title;
        chestType = type;
        if (chestIndex >= 0)
            indexOfChest = chestIndex;
        feature = id;
    }
}
