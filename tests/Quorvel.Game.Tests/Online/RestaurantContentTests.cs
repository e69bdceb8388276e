/*
 * Checks how a downloadable restaurant is versioned, updated, bought and entered. Map builds the
 * enter and unlock panels on an OnlineFixture and wires them to the two download components, while
 * tests script the version reply and the package. On the update path, CheckForUpdate asks the
 * server and may swap the enter button for the update button, whose click downloads, stores the
 * version and enters. On the purchase path, the package has to arrive before the restaurant is
 * unlocked. Installed versions are kept in preferences per restaurant, so tests set them through
 * the constructor's before hook.
 */
using System.Text.Json;
using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Engine.UI;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Tests.Shared;

namespace Quorvel.Game.Tests.Online;

public sealed class RestaurantContentTests
{
    private const int Seafood = 3;
    private const string VersionPath = RestaurantContentDownload.VersionPath;
    /// <summary>
    /// The file that a served package carries beside its list of scenes.
    /// </summary>
    private static readonly Dictionary<string, string> Look = new() { ["restaurant.json"] = """{"title":"Seafood","wall":"#2F7FB8","counter":"#F4F1EA","accent":"#F26F5C"}""" };

    private sealed class Map : IDisposable
    {
        /// <summary>
        /// The last number of the app version, 37, is the build that content must be made for. The
        /// before hook runs while the scene is being built, ahead of the panels, so preferences set
        /// there are found when they start.
        /// </summary>
        public Map(string appVersion = "1.2.37", Action? before = null)
        {
            World = new OnlineFixture(hub =>
            {
                before?.Invoke();
                hub.DataManager!.SetDataCategory(Seafood);
                var panel = new GameObject("PanelEnter");
                Enter = hub.enterRestaurant = panel.AddComponent<EnterRestaurant>();
                Enter.PanelEnter = panel;
                Enter.EnterRestaurantBtn = new GameObject("EnterRestaurantBtn", panel.Transform).AddComponent<Button>();
                Enter.UpdateRestaurantBtn = new GameObject("UpdateRestaurantBtn", panel.Transform).AddComponent<Button>();
                // Starts hidden while the enter button starts visible, so UpdateOffered is false
                // until a check swaps them.
                Enter.UpdateRestaurantBtn.GameObject.SetActive(false);
                Update = panel.AddComponent<DownloadingAddressableUpdate>();
                Update.myRefs = hub;
                Update.enterRestaurant = Enter;
                (Update.updateBarParent, Update.updateBar) = Bar(panel.Transform, "UpdateBar");

                var unlockPanel = new GameObject("UnlockPanel");
                Unlock = hub.unlockRestaurant = unlockPanel.AddComponent<UnlockRestaurant>();
                (Unlock.myRef, Unlock.restaurantDatas, Unlock.restaurantIndex) = (hub, hub.DataManager.restaurantDatas, Seafood);
                Unlock.unlockRestaurantPanel = unlockPanel;
                Unlock.DownloadButtonNonAddressable = new GameObject("Buy", unlockPanel.Transform);
                Download = unlockPanel.AddComponent<DownloadingAddressableInUnlock>();
                Download.myRefs = hub;
                Download.unlockRestaurant = Unlock;
                (Download.downloadBarParent, Download.downloadBar) = Bar(unlockPanel.Transform, "DownloadBar");
            }, appVersion: appVersion);
            (StaticDataRef.coinTotal, StaticDataRef.gemTotal) = (100000, 1000);
        }

        public OnlineFixture World { get; }
        public EnterRestaurant Enter { get; private set; } = null!;
        public DownloadingAddressableUpdate Update { get; private set; } = null!;
        public UnlockRestaurant Unlock { get; private set; } = null!;
        public DownloadingAddressableInUnlock Download { get; private set; } = null!;
        /// <summary>1 once the purchase completed: the restaurant is marked unlocked.</summary>
        public int Purchases => World.Hub.MainSceneDataHandler!.restaurantCategoryUnlock[Seafood];
        public LoopbackServer Server => World.Server;

        /// <summary>
        /// Both halves matter: a player who is offered the update must not be able to enter with
        /// the old content.
        /// </summary>
        public bool UpdateOffered => Enter.UpdateRestaurantBtn!.GameObject.ActiveSelf && !Enter.EnterRestaurantBtn!.GameObject.ActiveSelf;

        public void ServeVersion(string version) => Server.Reply(VersionPath, 200, JsonSerializer.Serialize(new { id = 1, name = "Seafood", version }));

        /// <summary>
        /// The version passed here goes into the package itself, apart from the one the version
        /// reply announces.
        /// </summary>
        public void ServePackage(int version) => Server.Reply("/content/seafood.zip", 200, ContentZip.Build("seafood", version, Look, ["seafood/SeafoodCore", "seafood/SeafoodUpgradeScene"]));

        public void CheckForUpdate()
        {
            Update.CheckForAddressableRestaurantsUpdate(Seafood, "Seafood");
            // Ends when the version was asked for, a notice shows or the update is offered. The
            // enter button is visible from the start, so it counts only together with at least
            // three requests; && binds tighter than ||.
            World.RunUntil(() => Server.Count(VersionPath) > 0 || World.NoticeText is not null || UpdateOffered || Enter.EnterRestaurantBtn!.GameObject.ActiveSelf && Server.Requests.Count >= 3);
            // The request is counted before its answer has necessarily been handled, so the
            // buttons are given a little longer to change.
            World.Settle(0.3);
        }

        public void Dispose() => World.Dispose();

        /// <summary>
        /// Returns a hidden frame 800 wide with a fill of width 0; the fill's width is what shows
        /// the progress.
        /// </summary>
        private static (GameObject Frame, GameObject Fill) Bar(Transform parent, string name)
        {
            var frame = new GameObject(name, parent);
            frame.Transform.Size = new System.Numerics.Vector2(800, 40);
            var fill = new GameObject(name + "Fill", frame.Transform);
            fill.Transform.Size = new System.Numerics.Vector2(0, 40);
            frame.SetActive(false);
            return (frame, fill);
        }
    }

    /// <summary>
    /// The part before the dot must equal the build and the part after it must exceed the installed
    /// version. So 37.5 over 4 is offered, 36.5 is for another build, 37.4 is no newer, and "37"
    /// and "37.x" have no readable content number. With nothing stored, 37.1 is not newer either.
    /// </summary>
    [Theory]
    [InlineData("37.5", 4, true)]
    [InlineData("36.5", 4, false)]
    [InlineData("37.1", null, false)]
    [InlineData("37.4", 4, false)]
    [InlineData("37", 1, false)]
    [InlineData("37.x", 1, false)]
    public void An_update_is_offered_only_for_newer_content_made_for_this_build(string server, int? installed, bool offered)
    {
        using var map = new Map(before: () =>
        {
            // Null leaves the key unwritten, which is not the same as storing 0.
            if (installed is { } version)
                Prefs.SetInt(ContentVersions.Key(Seafood), version);
        });
        map.ServeVersion(server);
        map.CheckForUpdate();
        Assert.Equal(offered, map.UpdateOffered);
        Assert.Null(map.World.NoticeText);
    }

    /// <summary>
    /// Covers a server error, JSON cut short, a version that is a list, a reply that is a list and
    /// an empty 404. In each case the waiting panel must close and the installed version must stay
    /// 4.
    /// </summary>
    [Theory]
    [InlineData(500, "<html>oops</html>")]
    [InlineData(200, "{\"version\": \"37.")]
    [InlineData(200, "{\"version\": [37, 5]}")]
    [InlineData(200, "[\"37.5\"]")]
    [InlineData(404, "")]
    public void A_broken_version_reply_offers_nothing_and_closes_the_wait(int status, string body)
    {
        using var map = new Map(before: () => Prefs.SetInt(ContentVersions.Key(Seafood), 4));
        map.Server.Reply(VersionPath, status, body);
        map.CheckForUpdate();
        map.World.Settle(0.7);
        Assert.False(map.UpdateOffered);
        Assert.False(map.World.Hub.waittingPanel!.GameObject.ActiveSelf);
        Assert.Equal(4, ContentVersions.Installed(Seafood));
    }

    [Fact]
    public void The_update_downloads_with_progress_stores_the_new_version_and_enters()
    {
        using var map = new Map(before: () => Prefs.SetInt(ContentVersions.Key(Seafood), 4));
        map.ServeVersion("37.5");
        map.ServePackage(5);
        map.CheckForUpdate();

        map.Enter.UpdateRestaurantBtn!.OnClick.Invoke();
        // The wait covers both the download and the loading of the scene, hence 15 seconds instead
        // of the usual 10.
        map.World.RunUntil(() => Engine.Scenes.ActiveSceneName == "seafood/SeafoodUpgradeScene", seconds: 15);

        Assert.Equal(5, ContentVersions.Installed(Seafood));
        Assert.False(ContentVersions.HasPendingUpdate(Seafood));
        // Restaurant 2 must not receive the new version. The fallback of 1 also accepts a key that
        // was never written.
        Assert.Equal(1, Prefs.GetInt(ContentVersions.Key(2), 1));
        Assert.NotNull(map.World.Host.Find("KitchenZone"));
    }

    /// <summary>
    /// With 500 the transfer fails; with 200 it succeeds but the bytes are no zip, so the failure
    /// comes when the package is opened. Both must end in the same state.
    /// </summary>
    [Theory]
    [InlineData(500)]
    [InlineData(200)]
    public void A_failed_update_marks_it_pending_so_it_is_offered_offline(int status)
    {
        using var map = new Map(before: () => Prefs.SetInt(ContentVersions.Key(Seafood), 4));
        map.ServeVersion("37.5");
        map.Server.Reply("/content/seafood.zip", status, "truncated zip"u8.ToArray());
        map.CheckForUpdate();
        map.Enter.UpdateRestaurantBtn!.OnClick.Invoke();
        map.World.RunUntil(() => map.World.NoticeText is not null);

        Assert.Equal(RestaurantContentDownload.OfflineText, map.World.NoticeText);
        Assert.True(ContentVersions.HasPendingUpdate(Seafood));
        Assert.Equal(4, ContentVersions.Installed(Seafood));
        // A failed download empties and hides the bar, so that the next try does not start from
        // old progress.
        Assert.Equal(0, map.Update.updateBar!.Transform.Size.X);
        Assert.False(map.Update.updateBarParent!.ActiveSelf);
        map.World.Notice.ButtonOnClick();
        Assert.False(map.Enter.PanelEnter!.ActiveSelf);

        // A new map has just the pending mark and an unavailable probe, with no version reply
        // scripted. The offer can therefore come from the mark alone.
        using var offline = new Map(before: () => ContentVersions.SetPendingUpdate(Seafood, true));
        offline.Server.Reply("/probe1", 503, "down", "text/plain");
        offline.CheckForUpdate();
        Assert.True(offline.UpdateOffered);
    }

    [Fact]
    public void A_purchase_completes_only_after_the_package_arrived_and_then_enters()
    {
        using var map = new Map();
        map.ServeVersion("37.6");
        map.ServePackage(6);
        map.Download.GetAddressableRestaurantDowloadingVersion(Seafood);
        // The announced 37.6 is kept as content version 6, and it has to be known before the
        // purchase below starts.
        map.World.RunUntil(() => map.Download.addressableRestaurantVersion == 6);

        map.Download.DownloadNewRestauarntScene("seafood/SeafoodUpgradeScene");
        // Also stops on a notice, so a failed download ends the wait and shows up as a wrong
        // purchase count.
        map.World.RunUntil(() => map.Purchases > 0 || map.World.NoticeText is not null);
        Assert.Equal(1, map.Purchases);
        Assert.False(map.Unlock.DownloadButtonNonAddressable!.ActiveSelf);
        map.World.RunUntil(() => Engine.Scenes.ActiveSceneName == "seafood/SeafoodUpgradeScene", seconds: 15);
        Assert.Equal(6, ContentVersions.Installed(Seafood));
    }

    [Fact]
    public void A_cancelled_download_buys_nothing_and_stays_on_the_map()
    {
        using var map = new Map();
        map.ServePackage(2);
        map.Download.DownloadNewRestauarntScene("seafood/SeafoodUpgradeScene");
        // The cancel must fall in the middle of a download, so the test first waits until one is
        // running.
        map.World.RunUntil(() => map.Download.isDownloading);
        map.Download.CancelDownloading(map.Download.downloadBarParent);
        map.World.RunUntil(() => !map.Download.isDownloading);
        // Gives a purchase or a change of scene that slipped past the cancel time to show itself
        // before the checks.
        map.World.Settle(1.5);

        Assert.Equal(0, map.Purchases);
        Assert.Equal("Fixture", Engine.Scenes.ActiveSceneName);
        Assert.False(map.Download.downloadBarParent!.ActiveSelf);
        Assert.True(Shell.Games.Logged("cancel_loading"));
    }

    [Fact]
    public void Without_an_announced_version_the_package_version_is_stored_and_a_failure_buys_nothing()
    {
        using var map = new Map();
        // A bare number has no build part, so the version is not accepted and stays 0, which
        // stands for none announced.
        map.Server.Reply(VersionPath, 200, "{\"version\": 7}");
        map.Download.GetAddressableRestaurantDowloadingVersion(Seafood);
        map.World.RunUntil(() => map.Server.Count(VersionPath) > 0);
        map.World.Settle(0.3);
        Assert.Equal(0, map.Download.addressableRestaurantVersion);

        map.Server.Reply("/content/seafood.zip", 404, "gone"u8.ToArray());
        map.Download.DownloadNewRestauarntScene("seafood/SeafoodUpgradeScene");
        map.World.RunUntil(() => map.World.NoticeText is not null);
        Assert.Equal(0, map.Purchases);
        // Pressing the notice's button after a failed purchase also closes the unlock panel.
        map.World.Notice.ButtonOnClick();
        Assert.False(map.Unlock.unlockRestaurantPanel!.ActiveSelf);

        // The second try in the same scene finds a package. As no version was announced, the 3
        // from the package is what gets stored.
        map.ServePackage(3);
        map.Download.DownloadNewRestauarntScene("seafood/SeafoodUpgradeScene");
        map.World.RunUntil(() => map.Purchases > 0, seconds: 15);
        Assert.Equal(3, ContentVersions.Installed(Seafood));
    }

    [Fact]
    public void A_second_download_in_the_same_scene_shows_its_own_progress_again()
    {
        using var map = new Map();
        var packages = new InstantContentPackages(map.World.Host.World.Services.MainThread);
        // Takes the place of the scheduler of real downloads, so the outcome is set by the Fail
        // switch and not by the server.
        map.World.Host.World.Services.Content = packages;
        packages.Offer(new ContentPackage(new ContentManifest("seafood", 2, [], []), map.World.Host.DataFolder));
        packages.Fail = true;
        map.Download.DownloadNewRestauarntScene("seafood/SeafoodUpgradeScene");
        map.World.RunUntil(() => map.World.NoticeText is not null);
        map.World.Notice.ButtonOnClick();
        map.World.Settle(0.7);
        // Leaves the flag as a finished download would. The next start has to clear it, or the
        // second download would look done before it began.
        map.Download.isDownloaded = true;

        packages.Fail = false;
        map.Download.DownloadNewRestauarntScene("seafood/SeafoodUpgradeScene");
        map.World.RunUntil(() => map.Download.isDownloading);
        Assert.False(map.Download.isDownloaded);
        map.World.RunUntil(() => map.Purchases == 1);
        // Two entries show that the second try really asked for the package again.
        Assert.Equal(["seafood", "seafood"], packages.Requested);
    }

    [Fact]
    public void Each_restaurant_keeps_its_own_version_seeded_once_from_the_shared_key()
    {
        using var map = new Map(before: () => Prefs.SetInt(ContentVersions.SharedKey, 4));
        // This first read copies the shared 4 into the restaurant's own key. Storing 9 afterwards
        // leaves restaurants 2 and 4 at the 4 they take from the shared key.
        Assert.Equal(4, ContentVersions.Installed(Seafood));
        ContentVersions.Store(Seafood, 9);
        Assert.Equal(4, ContentVersions.Installed(2));
        Assert.Equal(4, ContentVersions.Installed(4));
        // Changing the shared key later has no effect on a restaurant that has its own version.
        Prefs.SetInt(ContentVersions.SharedKey, 1);
        Assert.Equal(9, ContentVersions.Installed(Seafood));
    }

    [Fact]
    public void Offline_checks_say_so_and_a_package_scene_that_cannot_load_takes_the_curtain_down()
    {
        using var map = new Map();
        // All three probes must fail for the game to count as offline here; one good answer could
        // be enough to count as online.
        foreach (var probe in new[] { "/probe1", "/probe2", "/probe3" })
            map.Server.Reply(probe, 500, "down", "text/plain");
        map.Download.GetAddressableRestaurantDowloadingVersion(Seafood);
        map.World.RunUntil(() => map.World.NoticeText is not null);
        Assert.Equal(RestaurantContentDownload.OfflineText, map.World.NoticeText);
        map.World.Notice.ButtonOnClick();
        map.World.Settle(0.7);

        // No package was installed, so the scene cannot be loaded. The curtain must come down and
        // the changing flag must clear, or the player would be stuck behind it.
        map.World.Hub.goObject!.GoToNewScene("SeafoodUpgradeScene", "seafood/SeafoodUpgradeScene");
        map.World.RunUntil(() => map.World.NoticeText == GoToScene.LoadFailedKey);
        Assert.False(map.World.Hub.goObject.goToScenePanel!.ActiveSelf);
        Assert.False(map.World.Hub.goObject.isChagingScene);
    }

    [Fact]
    public void The_shipped_packages_match_their_manifests_and_install_from_the_default_source()
    {
        using var map = new Map();
        OnlineSettings.Use(OnlineSettings.Current with { contentSource = "" });
        var datas = RestaurantDatasLoader.Load();
        // Goes through the restaurants marked as addressable, one download at a time. The scene
        // list in the game's data must equal the one in the package's manifest, so both are to be
        // changed together.
        foreach (var field in datas.Main.RestaurantField.Where(f => f.isAnAddressableScene))
        {
            var download = RestaurantPackages.Download(field.name);
            map.World.RunUntil(() => download.IsDone);
            // The message names the restaurant and the error, since one test covers them all.
            Assert.True(download.Succeeded, field.name + ": " + download.Error);
            Assert.Equal(field.addressableScenesReference, download.Package!.Manifest.scenes);
        }
    }
}
