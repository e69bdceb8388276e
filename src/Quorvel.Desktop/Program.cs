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
        if (AppStorage.FolderProblem(dataFolder) is { } problem)
        {
            Console.Error.WriteLine($"Quorvel: {problem}");
            return 2;
        }
        CompileProfile.Start(dataFolder);

        using var host = new DesktopHost(parsed.Options);
        var game = new QuorvelGame();
        try
        {
            host.Register(game);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine($"Quorvel: {e.Message}");
            return 2;
        }
        try
        {
            host.OpenWindow(game);
            host.Run();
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
