using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>Registers the map's and the level's show-on-start panels.</summary>
public sealed class Trigger : Behaviour
{
    public const string StorePurchase = "StorePurchase";
    public const string CoinPanel = "CoinPanel";
    public const string StorePanel = "StorePanel";

    // The scene builder adds this before SceneMain, so the panels are registered before the first is shown.
    protected override void Start() => Register(PanelManager.Instance ?? throw new InvalidOperationException("Trigger needs the scene's PanelManager"));

    public static void Register(PanelManager panels)
    {
        panels.SavePanelForShowOnScene(StorePurchase, PanelShowScene.CORE, 5);
        panels.SavePanelForShowOnScene(CoinPanel, PanelShowScene.MAINSCENE, 1);
        panels.SavePanelForShowOnScene(StorePanel, PanelShowScene.MAINSCENE, 3);
    }
}
