/*
 * Turns the argument list into host options, a request for help, or one error message. Parse walks
 * the arguments left to right, splits each into name and value, and lets Apply check the value and
 * return an updated copy of the options. The first error ends the walk, and nothing is printed
 * here: the caller decides what to show.
 */
using System.Globalization;
using Quorvel.Engine.Hosting;

namespace Quorvel.Desktop;

/// <summary>Reads the program's options; a bad one gives a message rather than a guess.</summary>
public static class CommandLine
{
    public static readonly string[] Locales = ["en", "fa", "zh"];

    public const string Usage = """
        Usage: Quorvel [options]

          --data DIR          folder for saves and settings (default: $QUORVEL_DATA, else the user's data folder)
          --locale en|fa|zh   language to start in
          --window WxH        window size in pixels (default 1280x720); the window can be resized
          --seed N            seed for the game's random numbers
          --scene NAME        scene to start in instead of the first one
          --frames N          run N frames, then quit
          --screenshot FILE   with --frames: save a PNG of the last frame
          --help              show this text

        Smoke run: Quorvel --scene Splash --frames 30 --screenshot shot.png
        """;

    public static CommandLineResult Parse(IReadOnlyList<string> args)
    {
        var options = new HostOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Help wins over whatever follows it, but an error earlier in the list is reported
            // first.
            if (arg is "--help" or "-h")
                return new CommandLineResult(options, ShowHelp: true, Error: null);
            if (!arg.StartsWith("--", StringComparison.Ordinal))
                return Fail($"unexpected argument '{arg}'");

            // Splits at the first equals sign, so "--data=a=b" gives the value "a=b".
            var equals = arg.IndexOf('=');
            var name = equals > 0 ? arg[..equals] : arg;
            var value = equals > 0 ? arg[(equals + 1)..] : null;
            if (value is null)
            {
                // Checked before looking for a value, so a misspelt last option is called unknown
                // rather than short of a value.
                if (!IsKnown(name))
                    return Fail($"unknown option '{name}'");
                if (i + 1 >= args.Count)
                    return Fail($"{name} needs a value");
                // Takes the next argument whatever it looks like and steps past it: in "--seed
                // --help" the seed gets "--help" and is refused.
                value = args[++i];
            }

            // Options build up from one argument to the next, so a repeated option keeps its last
            // value.
            var (next, error) = Apply(options, name, value);
            if (error is not null)
                return Fail(error);
            options = next;
        }
        // Waits until all arguments are read, so the two options may come in either order.
        if (options.ScreenshotPath is not null && options.Frames is null)
            return Fail("--screenshot needs --frames N to know when to take it");
        return new CommandLineResult(options, ShowHelp: false, Error: null);
    }

    /// <summary>
    /// Keep these names in step with the cases in Apply: one missing here is refused when its value
    /// is a separate argument, yet works with an equals sign.
    /// </summary>
    private static bool IsKnown(string name) =>
        name is "--data" or "--locale" or "--window" or "--seed" or "--scene" or "--frames" or "--screenshot";

    private static (HostOptions Options, string? Error) Apply(HostOptions o, string name, string value)
    {
        // Catches "--seed=" as well as an empty separate argument.
        if (value.Length == 0)
            return (o, $"{name} needs a value");
        switch (name)
        {
            case "--data":
                return (o with { DataFolder = value }, null);
            case "--locale":
                // The match is exact, so "EN" is refused.
                return Locales.Contains(value)
                    ? (o with { Locale = value }, null)
                    : (o, $"--locale must be one of {string.Join(", ", Locales)}, not '{value}'");
            case "--window":
                return TryParseSize(value, out var w, out var h)
                    ? (o with { WindowWidth = w, WindowHeight = h }, null)
                    : (o, $"--window must look like 1280x720, not '{value}'");
            case "--seed":
                // A leading sign is allowed, so "-5" works, but spaces and thousands separators
                // are not.
                return int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed)
                    ? (o with { Seed = seed }, null)
                    : (o, $"--seed must be a whole number, not '{value}'");
            case "--scene":
                return (o with { StartScene = value }, null);
            case "--frames":
                // Digits alone are accepted, so "-1" and "+5" fail to parse, and zero is refused
                // by the range check.
                return int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0
                    ? (o with { Frames = frames }, null)
                    : (o, $"--frames must be a whole number above 0, not '{value}'");
            case "--screenshot":
                return (o with { ScreenshotPath = value }, null);
            default:
                return (o, $"unknown option '{name}'");
        }
    }

    private static bool TryParseSize(string value, out int width, out int height)
    {
        width = height = 0;
        // Either case of x separates the sizes; "1x2x3" makes three parts and is refused, as is
        // "100x720" for its width below 160.
        var parts = value.Split('x', 'X');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= 160 and <= 16384 && height is >= 90 and <= 16384;
    }

    /// <summary>
    /// Drops the options gathered so far and carries defaults instead, so check Error before using
    /// Options.
    /// </summary>
    private static CommandLineResult Fail(string error) => new(new HostOptions(), ShowHelp: false, Error: error);
}
