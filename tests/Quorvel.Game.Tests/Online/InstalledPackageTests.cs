/*
 * Follows a downloaded restaurant package across three starts of the game that share one data
 * folder. The first start downloads it, the second can load its scene, and the third must refuse
 * it because a file has changed. Each host is disposed before the next one starts, so what carries
 * over is on disk.
 */
using Quorvel.Engine.Hosting;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tests.Online;

public sealed class InstalledPackageTests
{
    private const string Scene = "habibihouse/HabibiHouseUpgradeScene";

    [Fact]
    public void An_installed_package_resolves_at_the_next_start_only_while_its_files_match()
    {
        var folder = Path.Combine(Path.GetTempPath(), "quorvel-packages-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var first = Start(folder))
            {
                Assert.False(first.World.SceneRegistry.Contains(Scene));
                var download = RestaurantPackages.Download("HabibiHouse");
                // The host is stepped while waiting for the download, with a limit of ten seconds
                // of real time.
                Assert.True(SpinWait.SpinUntil(() =>
                {
                    first.Step();
                    return download.IsDone;
                }, TimeSpan.FromSeconds(10)));
                Assert.True(download.Succeeded, download.Error);
            }

            using (var second = Start(folder))
            {
                Assert.True(second.World.SceneRegistry.Contains(Scene));
                second.World.LoadScene(Scene);
                second.Step();
                Assert.NotNull(second.Find("KitchenZone"));
            }

            // A trailing space keeps the JSON valid but changes the bytes, so the refusal comes
            // from comparing the file and not from parsing it.
            File.AppendAllText(Path.Combine(folder, "content", "habibihouse", "restaurant.json"), " ");
            using var third = Start(folder);
            Assert.False(third.World.SceneRegistry.Contains(Scene));
        }
        finally
        {
            // The third host is disposed on leaving the try block, before the folder is deleted
            // here.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Starts in an empty registered scene, so the package's scene isn't loaded unless a test asks
    /// for it.
    /// </summary>
    private static HeadlessHost Start(string folder) =>
        HeadlessHost.Start(new QuorvelGame(), "Fixture", register: w => w.SceneRegistry.Register("Fixture", () => { }), options: new HostOptions { DataFolder = folder, Seed = 7 });
}
