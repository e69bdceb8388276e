using System.Collections;
using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>
/// Asks the console server for the current version when the scene starts and announces a newer build:
/// on the first five detections in a row, then on every other one.
/// </summary>
public sealed class CheckUpdate : Behaviour
{
    public const string VersionPath = "/api/adnetworks/quorvel";
    public const string CountKey = "NewVersionAvilable";
    public const int AlwaysShownCount = 5;

    private static readonly WaitForSeconds StartDelay = new(1f);

    public GameObject? newVersionAvilablePanel;
    public string checkVersionUrl = "";

    protected override void Start()
    {
        checkVersionUrl = OnlineSettings.Current.consoleHost.TrimEnd('/') + VersionPath;
        StartRoutine(checkNewVersion());
    }

    /// <summary>True when the server's build number is higher; a text that is not a version never is.</summary>
    public static bool isServerVersionHigher(string Server, string Client) =>
        GameVersion.Build(Server) is { } server && GameVersion.Build(Client) is { } client && client < server;

    public void UpdateBtnOnClick() => GameObject.World.Services.UrlOpener.Open(OnlineSettings.Current.storeDetailsUrl);

    private IEnumerator checkNewVersion()
    {
        yield return StartDelay;
        var client = GameObject.World.Services.Device.AppVersion;
        var server = client;
        var request = GameObject.World.Services.Web.Get(checkVersionUrl);
        yield return request;
        // The reply is only ever parsed as a version, never shown or opened.
        if (request.Response!.Success)
            server = request.Response.Text.Trim();
        // A text that is no version ends the check: only a real answer may reset the counter.
        if (GameVersion.Build(server) is null || GameVersion.Build(client) is null)
            yield break;
        if (isServerVersionHigher(server, client))
        {
            var count = Prefs.GetInt(CountKey) + 1;
            Prefs.SetInt(CountKey, count);
            if (count <= AlwaysShownCount || count % 2 == 1)
                newVersionAvilablePanel?.SetActive(true);
        }
        else
        {
            Prefs.SetInt(CountKey, 0);
        }
    }
}
