/*
 * Gives subclasses the steps for fetching a restaurant's content. Probe reports whether there is a
 * connection, GetRestaurantVersion asks the console server for version numbers, and StartDownload
 * fetches the package, installs it on success and then calls back, while the Bar routine draws the
 * progress. The flags and scenehandler carry the state of the latest download, and StartDownload
 * resets them. Awake must have run before a version query, since it builds the address.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Quorvel.Engine;
using Quorvel.Engine.Platform;

namespace Quorvel.Game.Shell;

/// <summary>
/// What the unlock and update downloads share: the content-version query, the probe behind a waiting
/// panel, and a package download with its progress bar and cancel.
/// </summary>
public abstract class RestaurantContentDownload : Behaviour
{
    public const string VersionPath = "/api/version/QuorvelRestaurants";
    public const string OfflineTitle = "Internet Error";
    public const string OfflineText = "You're offline.Please check your network!";
    /// <summary>The console numbers downloadable restaurants from the first that is one (Ramen, 2).</summary>
    public const int PackageIdOffset = 2;

    private static readonly WaitForSecondsRealtime BarTick = new(0.01f);

    public myReferenceManager? myRefs;
    public string? sceneReference;
    public bool cancelDownloading;
    public bool isDownloaded;
    public bool isDownloading;
    public ContentDownload? scenehandler;
    public string checkVersionUrl = "";
    public int categoryIndex;

    /// <summary>
    /// The trailing slash is trimmed because VersionPath starts with one. A subclass that overrides
    /// Awake has to call this one, or the address stays empty.
    /// </summary>
    protected override void Awake() => checkVersionUrl = OnlineSettings.Current.consoleHost.TrimEnd('/') + VersionPath;

    /// <summary>The version's numbers: content build first, content version second; null unless both read.</summary>
    public static int[]? extractVersion(string? version)
    {
        if (string.IsNullOrEmpty(version))
            return null;
        var parts = version.Split('.');
        var numbers = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            // NumberStyles.None takes digits alone, so signs and spaces fail: "3.12" gives 3 and
            // 12, while "3.-1", "3." and "v3.1" give null.
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }
        // "3" alone parses but lacks the content version, which GetRestaurantVersion reads at
        // index 1.
        return numbers.Length >= 2 ? numbers : null;
    }

    public void CancelDownloading(GameObject? downloadBarParent)
    {
        Log.Info("is downloading" + isDownloading);
        // A flag for other code to read; the transfer itself is not stopped here.
        cancelDownloading = true;
        downloadBarParent?.SetActive(false);
    }

    protected void ShowWaiting() => myRefs?.waittingPanel?.SetWaittingInfo("Checking Internet", "Checking Internet connection");

    protected void CloseWaiting() => myRefs?.waittingPanel?.CloseLoadingPanel();

    protected void ShowOffline(Action? ok = null) =>
        myRefs?.NoticePanel?.SetNoticeInfo(OfflineTitle, OfflineText, "Ok", ok, ok, NoticeButtonColor.Green);

    protected void Probe(Action connected, Action disconnected)
    {
        // Without a checker the answer is offline, so the caller still gets one of its two
        // callbacks.
        if (myRefs?.CheckInternet is { } probe)
            probe.IsIneternetConnected(connected, disconnected);
        else
            disconnected();
    }

    /// <summary>Asks the console server for the restaurant's content version; the numbers, or null on any failure.</summary>
    protected IEnumerator GetRestaurantVersion(int category, Action<int[]?> done)
    {
        // Category 2 is sent as id 0, and category 5 as id 3.
        var body = "{\"id\":" + (category - PackageIdOffset).ToString(CultureInfo.InvariantCulture) + "}";
        Log.Error("saveDataURL : " + checkVersionUrl + " \n post: " + body);
        var request = GameObject.World.Services.Web.PostJson(checkVersionUrl, body);
        yield return request;
        // Closed before the reply is judged, so the waiting panel goes away on failure too.
        CloseWaiting();
        var numbers = request.Response!.Success ? extractVersion(ReadVersion(request.Response.Text)) : null;
        if (numbers is null)
            Log.Warning("content version query failed: " + (request.Response.Success ? "unreadable reply" : request.Response.Error));
        else
            Log.Info("splitServer" + numbers[1]);
        // Runs after a failure as well, with null, so the caller can end its own flow.
        done(numbers);
    }

    /// <summary>Starts the package download of the active restaurant and its bar; a second download shows its own progress.</summary>
    protected void StartDownload(GameObject? bar, GameObject? barParent, Action<ContentDownload> completed)
    {
        // The package is the one that holds the scene about to be entered.
        var package = RestaurantPackages.PackageOf(sceneReference) ?? RestaurantPackages.PackageId(myRefs?.DataManager?.CategoryName ?? "");
        // Cleared before the Bar routine starts, whose loop would end at once on a true value left
        // by an earlier download.
        isDownloaded = false;
        isDownloading = true;
        cancelDownloading = false;
        scenehandler = RestaurantPackages.DownloadPackage(package);
        scenehandler.Completed += download =>
        {
            // The state changes first, then the package is installed, then the callback runs, so
            // after a success completed can count on Install having run.
            isDownloading = false;
            if (download.Succeeded)
                RestaurantPackages.Install(GameObject.World, download.Package!);
            else
                Log.Error("package download failed: " + download.Error);
            completed(download);
        };
        StartRoutine(Bar(scenehandler, bar, barParent));
    }

    private IEnumerator Bar(ContentDownload download, GameObject? bar, GameObject? barParent)
    {
        barParent?.SetActive(true);
        bar?.SetActive(true);
        var frameWidth = barParent?.Transform.Size.X ?? 0;
        var height = bar?.Transform.Size.Y ?? 0;
        // Ends at full progress or when the download is done, so a failure that stops short of 1
        // ends it too.
        while (!isDownloaded && !download.IsDone)
        {
            var p = download.Progress;
            // isDownloaded stands for full progress, not for success; the download's Succeeded
            // tells that.
            if (p >= 1f)
                isDownloaded = true;
            // Progress 0 leaves the bar at the width it already has; 0.25 in a frame 400 wide
            // gives 100.
            if (p != 0 && bar is not null)
                bar.Transform.Size = new Vector2(p * frameWidth, height);
            yield return BarTick;
        }
        // A download that finishes between two ticks has not drawn its last step, so the bar is
        // filled here. After a failure it keeps its last width.
        if (download.Succeeded && bar is not null)
            bar.Transform.Size = new Vector2(frameWidth, height);
    }

    protected static void SetBarWidth(GameObject? bar, float width)
    {
        if (bar is not null)
            bar.Transform.Size = new Vector2(width, bar.Transform.Size.Y);
    }

    private static string? ReadVersion(string reply)
    {
        try
        {
            using var document = JsonDocument.Parse(reply);
            // The kinds are checked first because TryGetProperty on a non-object and GetString on
            // a number throw InvalidOperationException, which the catch below does not take.
            return document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty("version", out var version) && version.ValueKind == JsonValueKind.String
                ? version.GetString()
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
