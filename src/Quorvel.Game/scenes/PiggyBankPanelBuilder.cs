using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Economy;
using Quorvel.Game.Scenes.Progression;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes;

/// <summary>The map's piggy bank: a round button on the right edge and the panel it opens.</summary>
public static class PiggyBankPanelBuilder
{
    private static readonly Vector2 ButtonCentre = new(1850, 530);
    private static readonly Vector2 RoundButton = new(120, 120);
    private static readonly Vector2 PanelSize = new(900, 700);
    private static readonly Vector2 PiggyCentre = new(450, 250);
    private static readonly Vector2 PiggySize = new(220, 220);
    private static readonly Vector2 BarCentre = new(450, 410);
    private static readonly Vector2 BarSize = new(600, 60);
    private static readonly Vector2 StorageCentre = new(450, 410);
    private static readonly Vector2 StorageSize = new(560, 56);
    private static readonly Vector2 TimerCentre = new(450, 490);
    private static readonly Vector2 TimerSize = new(600, 56);
    private static readonly Vector2 BuyCentre = new(450, 600);
    private static readonly Vector2 BuySize = new(320, 110);

    public static PiggyBankManagerInMain Build(myReferenceManager hub)
    {
        var piggy = hub.GameObject.AddComponent<PiggyBankManagerInMain>();
        piggy.myRefs = hub;
        var layer = Ui.Layer("PiggyBankButton", TopBarBuilder.SortOrder).Transform;
        piggy.piggyButton = Ui.IconButton(layer, "GoToPiggyBank", ButtonCentre, RoundButton, UiArtNames.IconPiggy, piggy.OpenPanel).GameObject;
        piggy.piggyButton.SetActive(false);

        var (root, card) = Ui.Dialog("PiggyBankPanel", PanelSize, "Store_piggybank");
        piggy.piggyPanel = root;
        Ui.Picture(card, "Piggy", PiggyCentre, PiggySize, UiArtNames.IconPiggy);
        piggy.bar = Ui.FillBar(card, "Bar", BarCentre, BarSize, UiArtNames.BarFillGold);
        piggy.storageText = Ui.Text(card, "Storage", StorageCentre, StorageSize, 40, "", Color.White, order: 1);
        piggy.timerText = Ui.Text(card, "Timer", TimerCentre, TimerSize, 40);
        var buy = Ui.Button(card, "Buy", BuyCentre, BuySize, UiArtNames.ButtonGreen, piggy.Buy);
        piggy.priceText = Ui.AddText(Ui.FullRect(buy.Transform, "Label"), 44, "", Color.White);
        return piggy;
    }
}
