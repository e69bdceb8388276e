using System.Collections;
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.UI;
using Quorvel.Game.Progression;

namespace Quorvel.Game.Shell;

/// <summary>
/// The start-up scene's script: frame rate by memory, analytics, the log overlay switch, the start-up
/// preferences, the daily video-flag reset, the map's restaurant, and 1.3 s later the map.
/// </summary>
public sealed class Splash : Behaviour
{
    public const string TodayTimeDefault = "2018,9,4";
    private static readonly WaitForSeconds SwitchDelay = new(1.3f);

    public GoToScene? goObject;
    public GameAnalyticDimension? GADimension;
    public GameObject? logManager;
    public DateTime nowTime;
    public Image? SplashImage;
    public string? cafeBazarImage;

    protected override void Awake()
    {
        CustomizingFrameRate();
        StartAnalytics();
        LogManagerStatusSetter();
    }

    protected override void Start()
    {
        // Orientation is fixed to landscape on the desktop.
        if (SplashImage is not null)
            SplashImage.Sprite = cafeBazarImage;
        Prefs.SetInt(StartPanelsGate.EnterToMainSceneKey, 0);
        Prefs.SetInt(AchievementsFullfill.EnterFromSplashKey, 1);
        Prefs.SetInt("EnterFromSplashEvent", 1);
        nowTime = GameObject.World.Services.Clock.Now;
        Prefs.DeleteKey("AchievementMain9_SaveStartTime");
        var clockText = Join(nowTime.Hour, nowTime.Minute, nowTime.Second);
        Prefs.SetString("localAddTime", clockText);
        Prefs.SetString("NativeBanerTime", clockText);
        Prefs.SetInt("versionLocal", 0);
        var morning = IsMorning(nowTime);
        Prefs.SetInt("isMorning", morning ? 1 : 0);
        Prefs.SetInt("isEvening", morning ? 0 : 1);
        var today = Join(nowTime.Year, nowTime.Month, nowTime.Day);
        if (compareTime(today, Prefs.GetString("todayTime", TodayTimeDefault)))
        {
            Prefs.SetInt("SeenPellamVideo", 0);
            Prefs.SetString("todayTime", today);
        }
        Prefs.SetInt("isShowSpecialOfferOnce", 0);
        // A run that ended inside a Gem Rush level never left it; the next level must not start as one.
        Prefs.SetInt(Level.GemRush.IsGemRushKey, 0);
        // Only 1 is ever written besides 0; anything else starts as a normal launch.
        if (Prefs.GetInt("mapEnterIndex") == 1)
        {
            StartRoutine(SwitchToMap());
            Prefs.SetInt("mapEnterIndex", 0);
        }
        else
        {
            Prefs.SetInt("CategoryNameId", 0);
            StartRoutine(SwitchToMap());
        }
    }

    public static int FrameRateFor(int memoryMegabytes) => memoryMegabytes switch
    {
        <= 1500 => 30,
        <= 4500 => 60,
        _ => 90,
    };

    public void CustomizingFrameRate()
    {
        var device = GameObject.World.Services.Device;
        Log.Error("ramSize: " + device.MemoryMegabytes);
        device.TargetFrameRate = FrameRateFor(device.MemoryMegabytes);
    }

    public void LogManagerStatusSetter()
    {
        if (logManager is null)
            return;
        if (logManager.ActiveInHierarchy)
        {
            Prefs.SetInt(LogManager.StatusKey, 1);
            return;
        }
        switch (Prefs.GetInt(LogManager.StatusKey))
        {
            case 0:
                logManager.SetActive(false);
                break;
            case 1:
                logManager.SetActive(true);
                break;
        }
    }

    /// <summary>Strictly between 06:00:00 and 18:00:00; the two edges themselves count as evening.</summary>
    public static bool IsMorning(DateTime now) =>
        now.TimeOfDay > TimeSpan.FromHours(6) && now.TimeOfDay < TimeSpan.FromHours(18);

    /// <summary>
    /// True when the daily flag must be reset: the stored year, month and day are not each at least
    /// today's. A stored text that does not read as three numbers counts as a new day.
    /// </summary>
    public static bool compareTime(string today, string stored)
    {
        if (!TryParseDate(today, out var t) || !TryParseDate(stored, out var s))
            return true;
        return !(s[0] >= t[0] && s[1] >= t[1] && s[2] >= t[2]);
    }

    private void StartAnalytics()
    {
        var analytics = GameObject.World.Services.Analytics;
        if (Prefs.GetInt("NoGA") == 1)
        {
            analytics.Enabled = false;
            return;
        }
        analytics.Initialize(GameObject.World.Services.Web, Environment.GetEnvironmentVariable(RemoteConfigGA.UrlVariable));
        analytics.Enabled = true;
        GADimension?.SetDimension();
    }

    private IEnumerator SwitchToMap()
    {
        yield return SwitchDelay;
        goObject?.go(SceneNames.MainScene);
    }

    private static bool TryParseDate(string text, out int[] parts)
    {
        var pieces = text.Split(',');
        parts = new int[3];
        if (pieces.Length != 3)
            return false;
        for (var i = 0; i < 3; i++)
        {
            if (!int.TryParse(pieces[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out parts[i]))
                return false;
        }
        return true;
    }

    private static string Join(int a, int b, int c) => string.Create(CultureInfo.InvariantCulture, $"{a},{b},{c}");
}
