/*
 * Builds the hub of a map or upgrade scene and wires the economy onto it. Build takes the hub from
 * HubBuilder, adds the menu, texts, achievements and back key, then ends in
 * AddWalletAndExperience, which can also be called alone on a hub built elsewhere. The top bar has
 * to come first there, since the wallet, experience and store all take their texts or buttons from
 * it. Wallet and experience share one CurrencyAnim.
 */
using Quorvel.Engine;
using Quorvel.Game.Economy;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>What the map and the upgrade scenes share: the top bar, the wallet, experience, level-up and store.</summary>
public static class ProgressionHubBuilder
{
    public const string Table = "Progression";
    public const string LevelUpPanelId = "LevelUpPanel";

    /// <summary>The map's and the upgrade scene's buttons read their labels from this scene family's table.</summary>
    public static readonly LabelStyle ButtonLabel = new(FontSize: 40, Table: Table);

    /// <summary>The hub of a map or upgrade scene: the shell's part, the menu, the scene's texts, achievements, back key, wallet and experience.</summary>
    public static myReferenceManager Build<TTexts>(RestaurantDatas datas, bool createMissingFiles = false, Func<myReferenceManager, IEnumerable<PanelTemplate>>? panels = null)
        where TTexts : LocalizationRefs, new()
    {
        var hub = HubBuilder.Build(datas, createMissingFiles, panels);
        hub.menuScript = hub.GameObject.AddComponent<MenuScript>();
        hub.localizationRefs = hub.GameObject.AddComponent<TTexts>();
        hub.localizationRefs.myRef = hub;
        hub.achievementsManager = HubBuilder.KeptAchievements(hub);
        HubBuilder.AddBackKey(hub);
        AddWalletAndExperience(hub, datas);
        return hub;
    }

    /// <summary>
    /// Creates a new top bar and manager object per call, so a second call on one hub would leave
    /// two bars and point the hub at the later managers. Only XpManager receives isCore.
    /// </summary>
    public static void AddWalletAndExperience(myReferenceManager hub, RestaurantDatas datas, bool isCore = false)
    {
        var bar = TopBarBuilder.Build();
        var managers = new GameObject("ProgressionManagers");
        var anim = managers.AddComponent<CurrencyAnim>();
        CurrencyTokensBuilder.Build(anim, hub, bar.Shines);
        var wallet = managers.AddComponent<CurrencyManager>();
        (wallet.myRef, wallet.currencyAnim, wallet.menuBarCoinText, wallet.menuBarGemText) = (hub, anim, bar.Coins, bar.Gems);
        hub.currencyManager = wallet;

        var xp = managers.AddComponent<XpManager>();
        (xp.myRef, xp.currencyAnim, xp.restaurantDatas, xp.isCore) = (hub, anim, datas, isCore);
        (xp.xpMenuTxt, xp.playerLvlMenuTxt, xp.xpBar) = (bar.Xp, bar.Level, bar.XpBar);
        xp.lvlupPanel = LevelUpPanelBuilder.Build(xp);
        hub.lvlupPanel = xp.lvlupPanel;
        xp.levelUpPanel = xp.lvlupPanel.GameObject;
        // Reads levelUpPanel, so it must follow the line that sets it; earlier, the model would
        // hold null.
        xp.panelModel = new PanelInstanceModel { PanelId = LevelUpPanelId, PanelInstance = xp.levelUpPanel };
        hub.xpManager = xp;
        ProgressionSounds.Fill(xp);
        RewardPanelBuilder.Build(hub, datas);
        var store = StorePanelBuilder.Build(managers, hub);
        hub.storeManager = store;
        // TopBarBuilder makes these four buttons with a null listener, so they are handed to the
        // store here, once it exists.
        StorePanelBuilder.OpenFrom(store, bar.AddCoin, "AddCoin");
        StorePanelBuilder.OpenFrom(store, bar.AddGem, "AddGem");
        StorePanelBuilder.OpenFrom(store, bar.CoinCounter, "CoinCounter");
        StorePanelBuilder.OpenFrom(store, bar.GemCounter, "GemCounter");
        // A hub without a panel manager skips this and keeps its wallet, experience and store.
        if (hub.panelManager is { } panels)
            (panels.addCoinBtn, panels.addGemBtn, panels.addCoinWholeBtn, panels.addGemWholeBtn) = (bar.AddCoin.GameObject, bar.AddGem.GameObject, bar.CoinCounter.GameObject, bar.GemCounter.GameObject);
    }
}
