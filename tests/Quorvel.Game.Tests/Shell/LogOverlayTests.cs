/*
 * Tests the in-game log overlay: its coloured text, button, lock and zoom controls, size limits
 * and optional file. Messages written through Log reach LogManager, which appends tagged entries
 * to a static log string, while LogLinesView turns that string into coloured lines for the panel.
 * Much of the overlay's state is static, so a test starts its own host through Start before
 * reading it. Messages logged on the main thread arrive at once; those from other threads arrive
 * with a later frame.
 */
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Game.Scenes;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tests.Shell;

public class LogOverlayTests : ShellTest
{
    private static HeadlessHost Start(bool saveToFile = false)
    {
        var host = Games.WithScene(() => LogOverlayBuilder.Build(saveToFile).SetActive(true));
        host.Step();
        return host;
    }

    /// <summary>
    /// Looked up on each read, because logButton is static and belongs to whichever overlay is
    /// current.
    /// </summary>
    private static Color ButtonColour => LogManager.logButton!.GetComponent<Image>()!.Color;

    /// <summary>
    /// The button takes the latest message's colour, not the most severe one, so an info line after
    /// an error replaces red. Opening the panel resets it to white, and messages arriving while it
    /// is open leave it alone. The error entry has no closing tag straight after its text, because
    /// its stack trace follows inside the same colour tag.
    /// </summary>
    [Fact]
    public void The_closed_panels_button_takes_the_colour_of_the_last_message_and_opening_whitens_it()
    {
        using var host = Start();
        Log.Error("boom");
        Assert.Equal(LogManager.ErrorColor, ButtonColour);
        Log.Warning("careful");
        Assert.Equal(LogManager.WarningColor, ButtonColour);
        Log.Info("fine");
        Assert.Equal(LogManager.InfoColor, ButtonColour);
        LogManager.Instance!.ShowLog();
        Assert.Equal(Color.White, ButtonColour);
        Log.Error("while open");
        Assert.Equal(Color.White, ButtonColour);
        Assert.Contains("<color=red>- while open\n", LogManager.log);
        Assert.Contains("<color=yellow>- careful</color>\n", LogManager.log);
        Assert.Contains("<color=green>- fine</color>\n", LogManager.log);
    }

    /// <summary>
    /// The size grows linearly from 14 to 28: a slider at 0.5 gives 14 + 0.5 * 14 = 21.
    /// </summary>
    [Theory]
    [InlineData(0f, 14)]
    [InlineData(0.5f, 21)]
    [InlineData(1f, 28)]
    public void Zoom_sets_the_text_size(float slider, int size)
    {
        using var host = Start();
        LogManager.Instance!.Zoom(slider);
        Assert.Equal(size, LogManager.fontSize);
        Assert.Equal(size, LogManager.logText!.FontSize);
    }

    /// <summary>
    /// ShowLog toggles the panel, so the second call closes it. Closing must also clear the lock
    /// and restore the button's label and its font size of 14, or the next opening would start out
    /// locked.
    /// </summary>
    [Fact]
    public void Closing_a_locked_panel_unlocks_it()
    {
        using var host = Start();
        var overlay = LogManager.Instance!;
        overlay.ShowLog();
        overlay.Lock();
        Assert.True(LogManager.isLock);
        Assert.Equal(("UnLock", 10f), (LogManager.LockButtonText!.Text, LogManager.LockButtonText.FontSize));
        Assert.True(LogManager.sliderZoom!.Interactable);
        overlay.ShowLog();
        Assert.False(LogManager.isLock);
        Assert.Equal(("Lock", 14f), (LogManager.LockButtonText.Text, LogManager.LockButtonText.FontSize));
        Assert.Equal(0f, LogManager.logPanelCanvasGroup!.Alpha);
    }

    /// <summary>
    /// The first overlay outlives the scene change, so the new scene's copy finds it already there
    /// and removes itself. Two frames let the destruction take effect before overlays are counted,
    /// inactive ones included.
    /// </summary>
    [Fact]
    public void A_second_overlay_destroys_itself_and_adds_no_scene_line()
    {
        using var host = Start();
        host.World.SceneRegistry.Register("Second", () => LogOverlayBuilder.Build(false).SetActive(true));
        host.World.LoadSceneImmediately("Second");
        host.Step(2);
        Assert.Single(host.Components<LogManager>(includeInactive: true));
        Assert.DoesNotContain("(Scene:Second)", LogManager.log);
        Assert.Contains("(Scene:Fixture)", LogManager.log);
    }

    /// <summary>
    /// The cut happens on the assignment that follows the overflow: a text one character past the
    /// limit is stored, and the next append resets the log to its header. The appended text is
    /// dropped too.
    /// </summary>
    [Fact]
    public void Clear_leaves_the_header_and_a_huge_log_is_cut_back()
    {
        using var host = Start();
        LogManager.Instance!.Clear();
        Assert.Equal(LogManager.Header, LogManager.log);
        LogManager.log = new string('x', LogManager.ShownTextLimit + 1);
        LogManager.log += "next";
        Assert.Equal(LogManager.Header, LogManager.log);
    }

    /// <summary>
    /// The loop stops as soon as the log has passed its limit, so the next message triggers the cut
    /// and is itself lost. Then ShownLines warnings and an error make more lines than the panel
    /// holds, so the oldest must drop out. The expected text is parsed from the log because an
    /// error can add stack trace lines.
    /// </summary>
    [Fact]
    public void Messages_past_the_limit_cut_the_log_back_and_the_panel_shows_the_last_lines_of_the_log()
    {
        using var host = Start();
        var line = new string('y', 10_000);
        for (var i = 0; LogManager.log.Length <= LogManager.ShownTextLimit; i++)
            Log.Info(i + line);
        Log.Error("the one past the limit");
        Assert.Equal(LogManager.Header, LogManager.log);
        for (var i = 0; i < LogLinesView.ShownLines; i++)
            Log.Warning("line " + i);
        Log.Error("boom");
        var lastLines = LogLinesView.Parse(LogManager.log).TakeLast(LogLinesView.ShownLines);
        Assert.Equal(string.Join('\n', lastLines.Select(l => l.Text)), LogManager.logText!.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_file_is_written_only_when_saving_is_on(bool save)
    {
        using var host = Start(saveToFile: save);
        Log.Warning("to the file");
        var path = host.World.Services.Storage.FullPath(LogManager.FileName);
        Assert.Equal(save, File.Exists(path));
        if (save)
            Assert.Contains("Warning->to the file", File.ReadAllText(path));
    }

    /// <summary>
    /// Join guarantees that the worker has logged before the first check, so the text is missing
    /// only because it is queued. The next frame on the main thread moves it into the log.
    /// </summary>
    [Fact]
    public void A_message_from_another_thread_waits_for_the_main_thread()
    {
        using var host = Start();
        var worker = new Thread(() => Log.Info("from a worker"));
        worker.Start();
        worker.Join();
        Assert.DoesNotContain("from a worker", LogManager.log);
        host.Step();
        Assert.Contains("<color=green>- from a worker</color>", LogManager.log);
    }

    /// <summary>
    /// The file is made one byte too large, and the next message moves it aside under the .old.txt
    /// name. That message goes into the new file, which is why its size stays under 1000 bytes.
    /// </summary>
    [Fact]
    public void The_file_is_rotated_once_it_passes_its_limit()
    {
        using var host = Start(saveToFile: true);
        var path = host.World.Services.Storage.FullPath(LogManager.FileName);
        File.WriteAllText(path, new string('x', (int)LogManager.FileLimitBytes + 1));
        Log.Info("after the limit");
        Assert.Contains("Log->after the limit", File.ReadAllText(path));
        Assert.True(new FileInfo(path).Length < 1000);
        Assert.True(File.Exists(Path.ChangeExtension(path, ".old.txt")));
    }

    /// <summary>
    /// The lines of an error's stack trace carry the error's colour because the tag stays open
    /// across line breaks. The header has no tag and comes out white.
    /// </summary>
    [Fact]
    public void The_panel_shows_each_line_in_its_entrys_colour_without_the_tags()
    {
        var lines = LogLinesView.Parse(LogManager.Header + LogManager.Entry(LogKind.Error, "boom", "at A\nat B") + LogManager.Entry(LogKind.Warning, "careful", "")).ToList();
        Assert.Equal(["Log:", "- boom", "at A", "at B", "- careful"], lines.Select(l => l.Text));
        Assert.Equal([Color.White, LogManager.ErrorColor, LogManager.ErrorColor, LogManager.ErrorColor, LogManager.WarningColor], lines.Select(l => l.Color));
    }
}
