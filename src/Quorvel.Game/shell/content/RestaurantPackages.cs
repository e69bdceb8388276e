using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Game.State;

namespace Quorvel.Game.Shell;

/// <summary>
/// The restaurants delivered as content packages: a package is named after its restaurant, and once
/// verified and installed its scenes resolve to builders fed with the package's files.
/// </summary>
public static class RestaurantPackages
{
    private static readonly Dictionary<string, Action<ContentPackage>> Builders = new(StringComparer.Ordinal);

    /// <summary>The scene built for a package scene that no restaurant builder claims.</summary>
    public static Action<ContentPackage>? FallbackBuilder { get; set; }

    public static string PackageId(string restaurantName) => restaurantName.ToLowerInvariant();

    /// <summary>A restaurant's own builder for one of its package scenes.</summary>
    public static void RegisterBuilder(string sceneName, Action<ContentPackage> builder) => Builders[sceneName] = builder;

    /// <summary>The package a scene reference comes from: references read "package/scene".</summary>
    public static string? PackageOf(string? sceneReference) =>
        sceneReference?.IndexOf('/') is > 0 and var slash ? sceneReference[..slash] : null;

    public static ContentDownload Download(string restaurantName) => DownloadPackage(PackageId(restaurantName));

    public static ContentDownload DownloadPackage(string packageId) =>
        World.Current.Services.Content.Download(packageId, OnlineSettings.Current.ContentSource);

    /// <summary>Makes the package's scenes loadable by their references.</summary>
    public static void Install(World world, ContentPackage package)
    {
        foreach (var scene in package.Manifest.scenes)
        {
            var builder = Builders.GetValueOrDefault(scene) ?? FallbackBuilder;
            if (builder is not null)
                world.SceneRegistry.Register(scene, () => builder(package));
        }
    }

    /// <summary>At start-up: the packages already installed, if their files still match their manifests.</summary>
    public static void InstallDownloaded(World world, RestaurantDatas datas)
    {
        foreach (var field in datas.Main?.RestaurantField ?? [])
        {
            if (field.isAnAddressableScene && world.Services.Content.Installed(PackageId(field.name)) is { } package)
                Install(world, package);
        }
    }
}
