/*
 * Runs once per start-up: Start builds the address, and Fetch waits for GetChristmasConfig before
 * destroying the object. A good reply goes through Store into the preferences, and the two
 * activation tests then read those preferences back and overwrite each switch with their verdict.
 * The preferences are thus the only link to the code that reads the season later, and storing must
 * come before testing.
 */
using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Economy;

/// <summary>
/// Fetches the season's switches and dates from the game's web address at start-up and keeps them in the
/// preferences, retested against the dates whatever the fetch brought; the map's event components read
/// them when they are made. It outlives the start-up scene so a slow answer still lands.
/// </summary>
public sealed class ChristmasGetConfig : Behaviour
{
    public const string ConfigPath = "/TamzoloRESTApi/ChristmasFeastConfig";
    public const string EndDateKey = "Christmas_endDate";
    public const string ServerError = "An error occured in server - Christmas";
    public const string EndDateError = "Error parsing the Christmas end date.";

    public string apiUrl = "";

    protected override void Start()
    {
        // Trimming the host's slash leaves exactly one before the path, however the setting is
        // written.
        apiUrl = OnlineSettings.Current.gameApiHost.TrimEnd('/') + ConfigPath;
        GameObject.DontDestroyOnLoad(GameObject);
        StartRoutine(Fetch());
    }

    private IEnumerator Fetch()
    {
        yield return GetChristmasConfig();
        Destroy(GameObject);
    }

    public IEnumerator GetChristmasConfig()
    {
        var services = GameObject.World.Services;
        var request = services.Web.Get(apiUrl);
        yield return request;
        var response = request.Response!;
        // Status 0 means no answer came, so the stored values stay. Any other status goes on to
        // Read, which judges by the status inside the body.
        if (response.StatusCode == 0)
        {
            Log.Error("Error: " + response.Error);
        }
        else
        {
            Log.Info(SafeLog.Excerpt(response.Text));
            // Parsing runs in the background, while the preferences are written only after the
            // yield, back in this routine.
            var reading = services.Background.Run(() => ChristmasConfigReply.Read(response.Body));
            yield return reading;
            Store(reading.Result);
        }
        // A stored 1 whose end date has passed becomes 0 here even without a connection. That 0
        // then stays until a good reply stores 1 again, because both tests begin with the switch.
        Prefs.SetInt(GoToScene.ChristmasKey, ChristmasActivation() ? 1 : 0);
        Prefs.SetInt(CandyCaneEventScript.ActiveKey, CandyCaneActivation() ? 1 : 0);
        Prefs.Save();
    }

    private static void Store(ChristmasConfigReply reply)
    {
        // A refused reply returns before the first write, so old and new values are never mixed.
        if (!reply.IsGood)
        {
            Log.Error(ServerError + " (" + reply.Fault + ")");
            return;
        }
        Prefs.SetInt(GoToScene.ChristmasKey, reply.ChristmasSwitch);
        Prefs.SetString(EndDateKey, reply.ChristmasEnd);
        Log.Info("Message: " + reply.Message);
        Log.Info("IsActive: " + reply.ChristmasSwitch);
        Log.Info("EndDate: " + reply.ChristmasEnd);
        Prefs.SetInt(CandyCaneEventScript.ActiveKey, reply.CandySwitch);
        Prefs.SetString(CandyCaneEventScript.StartDateKey, reply.CandyStart);
        Prefs.SetString(CandyCaneEventScript.EndDateKey, reply.CandyEnd);
        Log.Info("IsActiveCandy : " + reply.CandySwitch);
        Log.Info("EndDateCandy : " + reply.CandyEnd);
    }

    private static DateTime Now => World.Current.Services.Clock.Now;

    /// <summary>On while its switch is 1, up to and including its end date's moment.</summary>
    public static bool ChristmasActivation()
    {
        if (Prefs.GetInt(GoToScene.ChristmasKey) != 1)
            return false;
        // A date that does not parse counts as off, as the reply's check let through any short
        // text.
        if (!SeasonDate.TryParse(Prefs.GetString(EndDateKey, CandyCaneEventScript.NoDate), out var end))
        {
            Log.Error(EndDateError);
            return false;
        }
        return Now <= end;
    }

    /// <summary>
    /// Both ends are inclusive, and a date that does not parse switches the event off without a log
    /// entry.
    /// </summary>
    public static bool CandyCaneActivation() =>
        Prefs.GetInt(CandyCaneEventScript.ActiveKey) == 1
        && SeasonDate.TryParse(Prefs.GetString(CandyCaneEventScript.StartDateKey, CandyCaneEventScript.NoDate), out var start)
        && SeasonDate.TryParse(Prefs.GetString(CandyCaneEventScript.EndDateKey, CandyCaneEventScript.NoDate), out var end)
        && start <= Now && Now <= end;
}
