/*
 * Runs the built program as a separate process through ProgramRun and judges it by exit code,
 * output and the files it leaves. The drawing tests save a screenshot from the real window and
 * compare it with the same scene drawn by HeadlessHost in this process. The remaining tests cover
 * refused options, data folders, end signals and damaged files. Each test that needs files passes
 * a path in its own temporary folder, so runs share no saved state.
 */
using Quorvel.Engine.Hosting;
using Quorvel.Game;
using SkiaSharp;

namespace Quorvel.Desktop.Tests;

public class SmokeTests
{
    [DisplayFact]
    public void Smoke_run_saves_a_screenshot_of_the_drawn_splash_scene()
    {
        Display.Require();
        using var temp = new TempFolder();
        var shot = temp.File("splash.png");

        // A frame advances the game by at most a third of a second, so three frames stay inside the splash's
        // 1.3 s however slowly a busy machine draws them; the curtain to the map would differ from the picture.
        var (exit, output, error) = ProgramRun.Run("--scene", "Splash", "--frames", "3", "--screenshot", shot, "--window", "1280x720", "--data", temp.File("data"));

        Assert.True(exit == 0, $"exit {exit}\n{output}\n{error}");
        Assert.True(File.Exists(shot), "no screenshot was written");
        using var picture = SKBitmap.Decode(shot);
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        // Catches a blank window with a clear message before the finer comparison below.
        // DistinctColours samples every second pixel in both directions.
        Assert.True(PictureCompare.DistinctColours(picture) > 50, "the screenshot is (nearly) one flat colour");

        // The window must show what the software painter shows for the same scene.
        using var host = HeadlessHost.Start(new QuorvelGame(), "Splash");
        host.Step();
        var expected = temp.File("expected.png");
        host.Screenshot(expected, 1280, 720);
        using var software = SKBitmap.Decode(expected);
        // At 1280 by 720 the limit of 0.005 allows 4608 of 921600 pixels to differ by more than 40
        // in some channel, which leaves room for small differences along edges but not for a
        // missing object.
        Assert.InRange(PictureCompare.ShareDiffering(picture, software, tolerance: 40), 0, 0.005);
    }

    [DisplayTheory]
    [InlineData("en")]
    [InlineData("fa")]
    [InlineData("zh")]
    public void The_window_starts_in_the_chosen_language_and_reaches_the_map(string locale)
    {
        Display.Require();
        using var temp = new TempFolder();
        var shot = temp.File($"main-{locale}.png");

        // Enough frames at the start-up's frame rate for Splash, the curtain and its uncovering on the map.
        var (exit, output, error) = ProgramRun.Run("--locale", locale, "--frames", "480", "--screenshot", shot, "--window", "1280x720", "--data", temp.File("data"));

        Assert.True(exit == 0, $"exit {exit}\n{output}\n{error}");
        using var picture = SKBitmap.Decode(shot);
        // This side opens MainScene directly, while the program reached it by way of Splash, so a
        // match also shows that the scene change finished and left nothing drawn over the map.
        using var host = HeadlessHost.Start(new QuorvelGame(), "MainScene", options: new HostOptions { Locale = locale });
        // Gives the map time to move past its first moments, as it has done in the program by the
        // last of its 480 frames.
        host.Advance(1.5);
        var expected = temp.File("expected.png");
        host.Screenshot(expected, 1280, 720);
        using var software = SKBitmap.Decode(expected);
        Assert.InRange(PictureCompare.ShareDiffering(picture, software, tolerance: 40), 0, 0.005);
    }

    /// <summary>
    /// A plain theory, not a display one: these starts must be refused before a window is needed,
    /// so the test also runs where there is no display.
    /// </summary>
    [Theory]
    [InlineData("Unknown start scene 'Nowhere'", "--scene", "Nowhere")]
    [InlineData("--frames must be a whole number above 0", "--frames", "0")]
    [InlineData("--window must look like 1280x720", "--window", "wide")]
    [InlineData("unknown option '--fullscreen'", "--fullscreen")]
    [InlineData("--screenshot needs --frames", "--screenshot", "x.png")]
    public void Bad_start_exits_non_zero_before_any_window_opens(string message, params string[] args)
    {
        using var temp = new TempFolder();

        // The data folder is appended after the bad option, so the case under test comes first on
        // the command line.
        var (exit, _, error) = ProgramRun.Run([.. args, "--data", temp.Path]);

        Assert.NotEqual(0, exit);
        Assert.Contains(message, error);
    }

    [Theory]
    [InlineData("a file", "is a file")]
    [InlineData("a folder inside a file", "cannot be written")]
    [InlineData("a place that cannot be written", "cannot be written")]
    [InlineData("nothing", "needs a value")]
    public void A_data_folder_that_cannot_be_used_stops_with_exit_code_2(string place, string message)
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File("file"), "");
        // The second case fails because a path cannot continue below a regular file, the third
        // because /proc takes no new folders, even from root. The last passes an empty argument,
        // which must be reported as a missing value.
        var folder = place switch
        {
            "a file" => temp.File("file"),
            "a folder inside a file" => Path.Combine(temp.File("file"), "data"),
            "a place that cannot be written" => "/proc/quorvel-data",
            _ => "",
        };

        var (exit, _, error) = ProgramRun.Run("--data", folder, "--frames", "1");

        Assert.Equal(2, exit);
        Assert.Contains(message, error);
        // Stack trace lines start this way, so the user must get a plain message and not an
        // exception dump.
        Assert.DoesNotContain("   at ", error);
    }

    [DisplayTheory]
    [InlineData("relative")]
    [InlineData("trailing separators")]
    [InlineData("a link")]
    public void A_data_folder_as_a_person_gives_it_works(string form)
    {
        using var temp = new TempFolder();
        Directory.CreateDirectory(temp.File("real"));
        Directory.CreateSymbolicLink(temp.File("link"), temp.File("real"));
        // The relative form is worked out from this process's current directory, which the child
        // inherits because ProgramRun sets no other.
        var folder = form switch
        {
            "relative" => Path.GetRelativePath(Environment.CurrentDirectory, temp.File("real")),
            "trailing separators" => temp.File("real") + "//",
            _ => temp.File("link"),
        };

        var (exit, _, error) = ProgramRun.Run("--data", folder, "--frames", "2");

        Assert.True(exit == 0, error);
        // Looking under the real folder proves that each form led there; an exit code of 0 alone
        // would also fit a folder created somewhere else.
        Assert.True(File.Exists(Path.Combine(temp.File("real"), "prefs.json")));
    }

    /// <summary>The system's end at log-out or shutdown closes the game as the window's close does, through its saves.</summary>
    [DisplayTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void A_signal_to_end_closes_the_game_as_the_window_does(string signal)
    {
        using var temp = new TempFolder();

        // No --frames is given, so the program runs until the signal arrives. The startup report
        // serves as the cue because a signal sent earlier could hit the process before it is ready
        // to handle one.
        var (exit, output, error) = ProgramRun.RunUntilSignalled(StartupReport.Prefix, signal, "--window", "1280x720", "--data", temp.File("data"));

        // Zero shows that the program handled the signal and closed by itself: a process ended by
        // TERM alone would report 128 + 15 = 143.
        Assert.True(exit == 0, $"exit {exit}\n{output}\n{error}");
        Assert.Contains(StartupReport.Prefix, output);
    }

    [DisplayFact]
    public void A_data_folder_full_of_damaged_files_starts_and_exits_zero()
    {
        using var temp = new TempFolder();
        // Each file is damaged in its own way: nulls in place of maps, entries or titles, a root
        // of the wrong JSON type, an id of 100,000 characters, and bytes that are not JSON. A
        // loader that trusts the parsed shape would fail on one of them.
        File.WriteAllText(temp.File("prefs.json"), "{\"Ints\":null,\"Strings\":{\"pictureLink\":null}}");
        File.WriteAllText(temp.File("notifications.json"), "[null,{\"Id\":1,\"Due\":\"2000-01-01T00:00:00\",\"Title\":null}]");
        File.WriteAllText(temp.File("online-settings.json"), "[]");
        File.WriteAllText(temp.File("remote-config.json"), "5");
        File.WriteAllText(temp.File("device-id"), new string('x', 100_000));
        File.WriteAllBytes(temp.File("stats.json"), [1, 2, 3]);
        File.WriteAllBytes(temp.File("Breakfast_stats.json"), new byte[32]);
        Directory.CreateDirectory(temp.File("content/seafood"));
        File.WriteAllText(temp.File("content/seafood/manifest.json"), "{\"id\":\"seafood\",\"version\":1,\"scenes\":[\"MainScene\",null],\"files\":[null]}");

        // Running 120 frames gives code that reads these files after start-up a chance to meet
        // them too.
        var (exit, _, error) = ProgramRun.Run("--data", temp.Path, "--frames", "120");

        Assert.True(exit == 0, error);
        Assert.DoesNotContain("Unhandled exception", error);
    }

    [Fact]
    public void Help_lists_every_option_and_exits_zero()
    {
        var (exit, output, _) = ProgramRun.Run("--help");

        Assert.Equal(0, exit);
        foreach (var option in new[] { "--data", "--locale", "--window", "--seed", "--scene", "--frames", "--screenshot", "--help" })
            Assert.Contains(option, output);
    }
}
