/*
 * Runs the program from arguments to exit code: parse, check the data folder, start the compile
 * profile, then open and run the game. Exit code 2 means bad arguments, data folder or start
 * scene, 1 a window or file failure, and 0 success or help. Errors go to standard error.
 */
using Quorvel.Engine.Services;
using Quorvel.Game;

namespace Quorvel.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var parsed = CommandLine.Parse(args);
        if (parsed.Error is { } error)
        {
            Console.Error.WriteLine($"Quorvel: {error}");
            Console.Error.WriteLine("Run with --help to see the options.");
            return 2;
        }
        if (parsed.ShowHelp)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }

        var dataFolder = parsed.Options.DataFolder ?? AppStorage.DefaultDataFolder();
        // Checked before the compile profile and the host are given the folder.
        if (AppStorage.FolderProblem(dataFolder) is { } problem)
        {
            Console.Error.WriteLine($"Quorvel: {problem}");
            return 2;
        }
        // Comes before the host is made, so that its start-up code is covered too.
        CompileProfile.Start(dataFolder);

        using var host = new DesktopHost(parsed.Options);
        try
        {
            host.Start(new QuorvelGame());
            host.Run();
        }
        // An unknown start scene: the window never showed.
        catch (ArgumentException e) when (!host.IsWindowOpen)
        {
            // Once the window is open, an ArgumentException is not caught here and passes on with
            // its stack trace.
            Console.Error.WriteLine($"Quorvel: {e.Message}");
            return 2;
        }
        catch (Exception e) when (e is WindowUnavailableException or IOException)
        {
            Console.Error.WriteLine($"Quorvel: {e.Message}");
            return 1;
        }
        if (parsed.Options.ScreenshotPath is { } shot)
            Console.WriteLine($"Screenshot saved to {Path.GetFullPath(shot)}");
        return 0;
    }
}
