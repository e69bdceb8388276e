using System.Globalization;
using System.Text.Json;
using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>
/// Reads the remote configuration's one active A/B test (its first key) and runs that test's action with
/// the player's group; again on every update of the configuration.
/// </summary>
public sealed class RemoteConfigGA : Behaviour
{
    /// <summary>Environment variable that may name a web address to fetch the remote configuration from.</summary>
    public const string UrlVariable = "QUORVEL_REMOTE_CONFIG_URL";
    public const int LoggedKeys = 20;

    public static readonly string[] DefaultTestTitles = ["lvl1Twks", "DlyRwrdAMU", "startGemAmt", "InteriorIntro", "GemRush", "FreeRes"];

    public AB_TestConfigurations? AB_TestConfigurations;
    public string[] TestTitles = DefaultTestTitles;
    public string activeTestTitles = "";

    protected override void Start()
    {
        CheckForRemoteConfig();
        GameObject.World.Services.Analytics.RemoteConfigs.Updated += CheckForRemoteConfig;
    }

    protected override void OnDestroy() => GameObject.World.Services.Analytics.RemoteConfigs.Updated -= CheckForRemoteConfig;

    public void CheckForRemoteConfig()
    {
        var remote = GameObject.World.Services.Analytics.RemoteConfigs;
        Log.Info("IsRemoteConfigsReady : " + (remote.IsReady ? "True" : "False"));
        if (!remote.IsReady)
            return;
        Log.Info("abTestingId " + remote.ABTestingId);
        Log.Info("abTestingVariantId " + remote.ABTestingVariantId);
        var json = remote.ContentAsString;
        Log.Info("ABTest json " + SafeLog.Excerpt(json));
        activeTestTitles = ConvertJsonToDictionary(json);
        Log.Info("activeTestTitles " + activeTestTitles);
        if (activeTestTitles.Length > 0)
            SetRemoteConfigValueOfGroup();
    }

    /// <summary>The first key of a flat JSON object in document order, or empty.</summary>
    public static string ConvertJsonToDictionary(string jsonString)
    {
        try
        {
            using var doc = JsonDocument.Parse(jsonString);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("the configuration is not an object");
            string? first = null;
            var count = 0;
            foreach (var pair in doc.RootElement.EnumerateObject())
            {
                // A huge reply must not flood the log: the first keys tell what the test is.
                if (count++ < LoggedKeys)
                    Log.Info(string.Format(CultureInfo.InvariantCulture, "Key: {0}, Value: {1}", SafeLog.Excerpt(pair.Name), SafeLog.Excerpt(pair.Value.ToString())));
                first ??= pair.Name;
            }
            if (count > LoggedKeys)
                Log.Info(string.Format(CultureInfo.InvariantCulture, "and {0} keys more", count - LoggedKeys));
            if (first is not null)
                return first;
            Log.Error("Error: JSON does not contain any key-value pairs. JSON: " + SafeLog.Excerpt(jsonString));
            return "";
        }
        catch (JsonException e)
        {
            Log.Error("Error deserializing JSON: " + SafeLog.Excerpt(jsonString) + " - Exp: " + e.Message);
            return "";
        }
    }

    public void SetRemoteConfigValueOfGroup()
    {
        var position = Array.IndexOf(TestTitles, activeTestTitles);
        if (position < 0)
            return;
        var title = TestTitles[position];
        var value = GameObject.World.Services.Analytics.RemoteConfigs.GetValueAsString(title, "0");
        // A value that is not a whole number is ignored rather than thrown from the service's callback.
        if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var group))
        {
            Log.Warning(title + " / groupId is not a number: " + value);
            return;
        }
        Log.Info(title + " / groupId " + group);
        AB_TestConfigurations?.ABTestActivation(title, group, position);
    }
}
