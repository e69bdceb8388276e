using Quorvel.Engine;
using Quorvel.Engine.Hosting;

namespace Quorvel.Game.Tests.Layout;

/// <summary>
/// The screens of one language looked at one by one: each screen's faults gathered with every screen that
/// shows them, and one picture per screen saved in a folder of that language.
/// </summary>
public sealed class ScreenSurvey
{
    private readonly string _locale;
    private readonly string _pictures;
    private readonly Dictionary<string, SortedSet<string>> _faults = [];
    private readonly HashSet<string> _pictured = [];

    public ScreenSurvey(string folder, string locale)
    {
        _locale = locale;
        _pictures = Path.Combine(folder, locale);
        if (Directory.Exists(_pictures))
            Directory.Delete(_pictures, recursive: true);
        Directory.CreateDirectory(_pictures);
    }

    /// <summary>Each fault once, with the screens it was found on.</summary>
    public IReadOnlyList<string> Faults => _faults.Select(f => $"{f.Key}  [{string.Join(", ", f.Value)}]").ToList();

    /// <summary>Looks at the scene as it stands, or at one of its panels alone; a developers' tool is not translated.</summary>
    public void Look(HeadlessHost host, string scene, GameObject? panel = null, bool forPlayers = true)
    {
        var screen = panel is null ? scene : $"{scene} {panel.Name}";
        var check = new LayoutCheck(host.Text, english: _locale == "en" || !forPlayers);
        foreach (var fault in check.Faults(ScreenPieces.Of(host), panel))
        {
            if (!_faults.TryGetValue(fault, out var screens))
                _faults[fault] = screens = [];
            screens.Add(screen);
        }
        // A package's scene is built as the game's own one of that name.
        if (_pictured.Add(screen.Split('/')[^1]))
            host.Screenshot(Path.Combine(_pictures, screen.Replace('/', '-').Replace(' ', '-') + ".png"), 1280, 720);
    }
}
