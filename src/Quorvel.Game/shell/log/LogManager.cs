using System.Text;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Shell;

/// <summary>
/// The developer log overlay: every log message, colour-coded, in a panel above the game, optionally
/// appended to "Log.txt". One per process; a later scene's copy destroys itself.
/// </summary>
public sealed class LogManager : Behaviour
{
    public const string StatusKey = "LogManagerStatus";
    public const string FileName = "Log.txt";
    public const string Header = "<color=white>Log:</color>\n";
    public const int ShownTextLimit = 1_000_000;
    public const long FileLimitBytes = 4L * 1024 * 1024;
    public const int DefaultFontSize = 14;

    public static readonly Color ErrorColor = new(1f, 0f, 0f, 1f);
    public static readonly Color WarningColor = new(1f, 0.92156863f, 0.015686275f, 1f);
    public static readonly Color InfoColor = new(0.5f, 0.5f, 0.5f, 1f);

#if DEBUG
    private const bool FileAllowedInBuild = true;
#else
    // Device ids and server replies reach the log; release builds never write it to disk.
    private const bool FileAllowedInBuild = false;
#endif

    public bool keepInAllScene = true;
    public bool SavelogInFile;

    public static LogManager? Instance { get; private set; }
    public static CanvasGroup? logPanelCanvasGroup;
    public static Image? logPanelImage;
    public static LogLinesView? logText;
    public static Button? logButton;
    public static Button? clearButton;
    public static Image? clearButtonImage;
    public static TextRenderer? clearButtonText;
    public static Button? LockButton;
    public static Image? LockButtonImage;
    public static TextRenderer? LockButtonText;
    public static Slider? sliderZoom;
    public static Slider? sliderFade;
    public static bool isLock;
    public static bool logIsShowing;
    public static int fontSize = DefaultFontSize;
    public static float alpha = 0.2f;
    public static Color tempColor = Color.White;
    public static bool isInit;
    public static bool saveEnable;

    // Appended to, not rebuilt, so a message costs its own length and not the whole log's.
    private static readonly StringBuilder _Log = new();
    private static string? _logText;
    private static string? _filePath;
    private static int _mainThread;
    private static readonly object FileGate = new();

    public static string log
    {
        get => _logText ??= _Log.ToString();
        set
        {
            var tooLong = _Log.Length > ShownTextLimit;
            _Log.Clear().Append(tooLong ? Header : value);
            _logText = null;
            logText?.Show(log);
        }
    }

    /// <summary>One entry onto the log, as setting the log to the log and the entry would, without copying the log.</summary>
    private static void Append(string entry)
    {
        if (_Log.Length > ShownTextLimit)
        {
            log = Header;
            return;
        }
        _Log.Append(entry);
        _logText = null;
        logText?.Append(entry);
    }

    /// <summary>Back to a fresh process; a new world starts one.</summary>
    public static void ResetStatics()
    {
        Log.MessageReceived -= Receive;
        Instance = null;
        logPanelCanvasGroup = null;
        logPanelImage = null;
        logText = null;
        logButton = clearButton = LockButton = null;
        clearButtonImage = LockButtonImage = null;
        clearButtonText = LockButtonText = null;
        sliderZoom = sliderFade = null;
        isLock = logIsShowing = isInit = saveEnable = false;
        fontSize = DefaultFontSize;
        alpha = 0.2f;
        tempColor = Color.White;
        _Log.Clear();
        _logText = null;
        _filePath = null;
    }

    protected override void Awake()
    {
        if (Instance is { IsDestroyed: false })
        {
            Destroy(GameObject);
            return;
        }
        Instance = this;
        var sceneName = GameObject.Scene.Name;
        FindParts();
        isLock = false;
        logIsShowing = false;
        if (keepInAllScene)
            GameObject.DontDestroyOnLoad(GameObject);
        saveEnable = SavelogInFile && FileAllowedInBuild;
        _filePath = GameObject.World.Services.Storage.FullPath(FileName);
        if (GetComponent<Canvas>() is { } canvas)
            canvas.Enabled = true;
        tempColor = logPanelImage?.Color ?? Color.White;
        if (_Log.Length == 0)
            log = Header;
        Append("<color=white>Log=>(Scene:" + sceneName + ")</color>\n");
        GameObject.World.SceneLoaded += OnSceneLoaded;
        if (isInit)
            return;
        isInit = true;
        _mainThread = Environment.CurrentManagedThreadId;
        Log.MessageReceived += Receive;
    }

    protected override void OnDestroy()
    {
        GameObject.World.SceneLoaded -= OnSceneLoaded;
        if (Instance == this)
            Instance = null;
    }

    public static string Entry(LogKind kind, string message, string stackTrace) => kind switch
    {
        LogKind.Error => "<color=red>- " + message + "\n" + stackTrace + "</color>\n",
        LogKind.Warning => "<color=yellow>- " + message + "</color>\n",
        _ => "<color=green>- " + message + "</color>\n",
    };

    public static string FileLine(LogKind kind, string message, string stackTrace) => kind switch
    {
        LogKind.Error => "Error->" + message + "\n" + stackTrace,
        LogKind.Warning => "Warning->" + message,
        _ => "Log->" + message,
    };

    public static void SetError(string message, string stackTrace, LogKind kind)
    {
        Append(Entry(kind, message, stackTrace));
        if (saveEnable)
            LogToFile(FileLine(kind, message, stackTrace));
        if (!logIsShowing && logButton?.GetComponent<Image>() is { } look)
        {
            look.Color = kind switch
            {
                LogKind.Error => ErrorColor,
                LogKind.Warning => WarningColor,
                _ => InfoColor,
            };
        }
    }

    public void ShowLog()
    {
        if (logButton?.GetComponent<Image>() is { } look)
            look.Color = Color.White;
        if (logIsShowing)
        {
            SetPanel(0f, interactable: false);
            ShowControls(false);
            SetLockText("Lock", DefaultFontSize);
            isLock = false;
        }
        else
        {
            SetPanel(1f, interactable: isLock);
            ShowControls(true);
        }
        logIsShowing = !logIsShowing;
    }

    public void Lock()
    {
        isLock = !isLock;
        SetPanel(logPanelCanvasGroup?.Alpha ?? 1f, interactable: isLock);
        if (sliderZoom is not null)
            sliderZoom.Interactable = isLock;
        if (sliderFade is not null)
            sliderFade.Interactable = isLock;
        if (isLock)
            SetLockText("UnLock", 10);
        else
            SetLockText("Lock", DefaultFontSize);
    }

    public void Zoom(float value)
    {
        fontSize = (int)((value + 1) * DefaultFontSize);
        if (logText is null)
            return;
        logText.FontSize = fontSize;
        logText.Show(log);
    }

    public void Fade(float value)
    {
        alpha = value;
        if (logPanelImage is not null)
            logPanelImage.Color = tempColor.WithAlpha(alpha);
    }

    public void Clear() => log = Header;

    /// <summary>Appends one line; the file is rotated past a few megabytes so it cannot grow without end.</summary>
    public static void LogToFile(string text)
    {
        if (_filePath is null)
            return;
        lock (FileGate)
        {
            try
            {
                var file = new FileInfo(_filePath);
                if (file.Exists && file.Length > FileLimitBytes)
                    File.Move(_filePath, Path.ChangeExtension(_filePath, ".old.txt"), overwrite: true);
                File.AppendAllText(_filePath, text + Environment.NewLine);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Reporting this would log, which would write here again; the overlay carries on without the file.
            }
        }
    }

    // Messages from other threads (web callbacks) are moved to the main thread before they touch the text.
    private static void Receive(LogEntry entry)
    {
        if (Environment.CurrentManagedThreadId == _mainThread || !World.HasCurrent)
            SetError(entry.Message, entry.StackTrace, entry.Kind);
        else
            World.Current.Services.MainThread.Post(() => SetError(entry.Message, entry.StackTrace, entry.Kind));
    }

    private void OnSceneLoaded(Scene scene)
    {
        Transform.SetAsLastSibling();
        if (GetComponent<Canvas>() is not { } canvas)
            return;
        canvas.Enabled = false;
        canvas.Enabled = true;
    }

    private void FindParts()
    {
        var panel = Transform.Find("Log Panel")?.GameObject;
        logPanelCanvasGroup = panel?.GetComponent<CanvasGroup>();
        logPanelImage = panel?.GetComponent<Image>();
        logText = Transform.Find("Log Panel/Log Text")?.GameObject.GetComponent<LogLinesView>();
        sliderZoom = Transform.Find("Log Panel/Slider zoom")?.GameObject.GetComponent<Slider>();
        sliderFade = Transform.Find("Log Panel/Slider fade")?.GameObject.GetComponent<Slider>();
        logButton = Transform.Find("Log Button")?.GameObject.GetComponent<Button>();
        clearButton = Transform.Find("Clear Button")?.GameObject.GetComponent<Button>();
        clearButtonImage = clearButton?.GetComponent<Image>();
        clearButtonText = Transform.Find("Clear Button/Text")?.GameObject.GetComponent<TextRenderer>();
        LockButton = Transform.Find("Lock Button")?.GameObject.GetComponent<Button>();
        LockButtonImage = LockButton?.GetComponent<Image>();
        LockButtonText = Transform.Find("Lock Button/Text")?.GameObject.GetComponent<TextRenderer>();
    }

    private static void SetPanel(float groupAlpha, bool interactable)
    {
        if (logPanelCanvasGroup is null)
            return;
        logPanelCanvasGroup.Alpha = groupAlpha;
        logPanelCanvasGroup.BlocksRaycasts = interactable;
        logPanelCanvasGroup.Interactable = interactable;
    }

    private static void ShowControls(bool shown)
    {
        if (LockButton is not null)
            LockButton.Interactable = shown;
        if (clearButton is not null)
            clearButton.Interactable = shown;
        foreach (var part in new Renderer?[] { LockButtonImage, LockButtonText, clearButtonImage, clearButtonText })
        {
            if (part is not null)
                part.Enabled = shown;
        }
    }

    private static void SetLockText(string text, int size)
    {
        if (LockButtonText is null)
            return;
        LockButtonText.Text = text;
        LockButtonText.FontSize = size;
    }
}
