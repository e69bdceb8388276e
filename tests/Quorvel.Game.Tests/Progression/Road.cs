using Quorvel.Engine.Hosting;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Shell;

namespace Quorvel.Game.Tests.Progression;

/// <summary>The game started on the map (which creates the save files), ready to change scene by name.</summary>
public sealed class Road : IDisposable
{
    public const string BreakfastUpgrade = "BreakfastUpgradeScene";
    private const double SettleSeconds = 1.5;

    /// <param name="firstStart">Keeps the map's first-start tutorial running; otherwise the player is past it.</param>
    /// <param name="upgradeTutorials">Keeps the Breakfast upgrade scene's tutorials unseen; otherwise the player is past them.</param>
    private Road(Action<Engine.World>? register, bool firstStart = false, bool upgradeTutorials = false, string locale = "en")
    {
        Host = Games.Start(SceneNames.MainScene, locale: locale, before: register);
        Host.Advance(SettleSeconds);
        if (!upgradeTutorials)
            PastUpgradeTutorials();
        if (firstStart)
            return;
        Hub.MainSceneDataHandler!.isSeenFirstHelpMain = 1;
        Hub.helpMainManager!.DisableHelp();
    }

    private void PastUpgradeTutorials()
    {
        var breakfast = Data.breakfastDataHandler!;
        (breakfast.isSeenKitchenHelpBreakfast, breakfast.isSeenInteriorHelpBreakfast, breakfast.isSeenLevelPanelHelpBreakfast) = (1, 1, 1);
        Engine.Prefs.SetInt(Game.Tutorials.HelpBreakfastKithcen.SeenStep7InteriorKey, 1);
    }

    public HeadlessHost Host { get; }
    public myReferenceManager Hub => Host.Component<myReferenceManager>();
    public DataManager Data => Hub.DataManager!;

    public static Road OnMap(bool firstStart = false, bool upgradeTutorials = false, string locale = "en") => new(null, firstStart, upgradeTutorials, locale);

    /// <summary>Registers an extra scene built by the test before the game starts.</summary>
    public static Road WithScene(string name, Action build) => new(world => world.SceneRegistry.Register(name, build));

    public void Go(string scene)
    {
        Host.World.LoadScene(scene);
        Host.Advance(SettleSeconds);
    }

    public void Dispose() => Host.Dispose();
}
