using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Localization;
using Quorvel.Game.Art;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Kitchens.HabibiHouse;
using Quorvel.Game.Kitchens.Pizza;
using Quorvel.Game.Kitchens.Ramen;
using Quorvel.Game.Kitchens.Seafood;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.Scenes.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game;

/// <summary>The game as a host sees it: its scenes, pictures and texts, starting in "Splash".</summary>
public sealed class QuorvelGame : IGame
{
    /// <summary>Every restaurant's plug-in, by restaurant index: the one list a new restaurant joins.</summary>
    public static readonly IReadOnlyList<IRestaurant> Restaurants =
        [new BreakfastRestaurant(), new PizzaRestaurant(), new RamenRestaurant(), new SeafoodRestaurant(), new HabibiHouseRestaurant()];

    public string FirstScene => SplashScene.Name;

    public void Register(World world, HostOptions options)
    {
        ResetStatics();
        // The map loads every save file right after the splash; ready the save path while the splash shows.
        JsonSerializable.WarmUpInBackground(world.Services.Background);
        GameArt.Register(world.Services.Art);
        world.Services.Localization.LoadTables(Path.Combine(AppContext.BaseDirectory, "data", "localization"));
        world.SceneRegistry.Register(SplashScene.Name, SplashScene.Build);
        world.SceneRegistry.Register(MainScene.Name, MainScene.Build);
        world.SceneRegistry.Register(TutorialEditorScene.Name, TutorialEditorScene.Build);
        UpgradeScene.RegisterAll(world.SceneRegistry);
        world.SceneRegistry.Register(BreakfastCoreScene.Name, BreakfastCoreScene.Build);
        world.SceneRegistry.Register(PizzaCoreScene.Name, PizzaCoreScene.Build);
        world.SceneRegistry.Register(RamenCoreScene.Name, RamenCoreScene.Build);
        RestaurantPackages.RegisterBuilder(RamenCoreScene.PackageScene, _ => RamenCoreScene.Build());
        RestaurantPackages.RegisterBuilder(RamenCoreScene.UpgradePackageScene, _ => UpgradeScene.Build(RestaurantIndex.Ramen));
        world.SceneRegistry.Register(SeafoodCoreScene.Name, SeafoodCoreScene.Build);
        RestaurantPackages.RegisterBuilder(SeafoodCoreScene.PackageScene, _ => SeafoodCoreScene.Build());
        RestaurantPackages.RegisterBuilder(SeafoodCoreScene.UpgradePackageScene, _ => UpgradeScene.Build(RestaurantIndex.Seafood));
        world.SceneRegistry.Register(HabibiHouseCoreScene.Name, HabibiHouseCoreScene.Build);
        RestaurantPackages.RegisterBuilder(HabibiHouseCoreScene.PackageScene, _ => HabibiHouseCoreScene.Build());
        RestaurantPackages.RegisterBuilder(HabibiHouseCoreScene.UpgradePackageScene, _ => UpgradeScene.Build(RestaurantIndex.HabibiHouse));
        RestaurantPackages.FallbackBuilder = PackageRestaurantScene.Build;
        RestaurantPackages.InstallDownloaded(world, RestaurantDatasLoader.Load());
        ApplyLocale(world, options);
    }

    /// <summary>The game's process-wide values back to those of a new run; every host start calls it.</summary>
    public static void ResetStatics()
    {
        StaticDataRef.Reset();
        SaveHealth.Reset();
        SaveGate.Clear();
        SaveBatch.Clear();
        Customer.ResetStatics();
        LogManager.ResetStatics();
        OnlineSettings.Reset();
        Economy.RewardedVideoScript.ResetStatics();
    }

    /// <summary>A locale named on the command line is stored as the player's choice; the stored one is then shown from the first scene.</summary>
    private static void ApplyLocale(World world, HostOptions options)
    {
        if (options.Locale is { } code && Locale.FromCode(code) is { } chosen)
            Prefs.SetInt(LocalizationDefaultValue.LocaleKey, chosen.Index);
        world.Services.Localization.SelectLocale(LocalizationDefaultValue.StoredLocaleID());
    }
}
