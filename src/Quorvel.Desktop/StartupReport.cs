using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Quorvel.Engine;

namespace Quorvel.Desktop;

/// <summary>
/// Where a launch spends its time, from the process start to the first frame of the scene the start
/// scene hands over to (the map): logged once as one line, so that a slow start can be told apart from
/// a slow scene without a profiler.
/// </summary>
public sealed class StartupReport
{
    public const string Prefix = "start-up: ";

    private readonly DateTime _processStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();
    private readonly List<(string Step, double At, bool Beside)> _steps = [];
    private string? _startScene;
    private string? _nextScene;
    private bool _firstFrameDrawn;
    private bool _done;

    public StartupReport() => Mark("runtime started");

    public void Mark(string step) => Add(step, DateTime.UtcNow, beside: false);

    /// <summary>A step that ran on a worker beside the previous ones and ended at <paramref name="at"/>.</summary>
    public void MarkBeside(string step, DateTime at) => Add(step, at, beside: true);

    private void Add(string step, DateTime at, bool beside)
    {
        if (!_done)
            _steps.Add((step, (at - _processStart).TotalMilliseconds, beside));
    }

    /// <summary>A frame was drawn showing <paramref name="scene"/>, the frame's update having taken the given time.</summary>
    public void FrameDrawn(string? scene, double updateMilliseconds, double paintingMilliseconds)
    {
        if (_done)
            return;
        if (!_firstFrameDrawn)
        {
            _firstFrameDrawn = true;
            _startScene = scene;
            Mark("first frame drawn");
            return;
        }
        if (scene == _startScene || scene is null)
            return;
        _nextScene ??= scene;
        Mark(string.Create(CultureInfo.InvariantCulture, $"{_nextScene} built in {updateMilliseconds:F0} ms and drawn"));
        Log.Info(Line(paintingMilliseconds));
        _done = true;
    }

    private string Line(double paintingMilliseconds)
    {
        var parts = new List<string>();
        var previous = 0.0;
        foreach (var (step, at, beside) in _steps)
        {
            if (beside)
            {
                parts.Add(string.Create(CultureInfo.InvariantCulture, $"{step} beside it at {at:F0} ms"));
                continue;
            }
            parts.Add(string.Create(CultureInfo.InvariantCulture, $"{step} at {at:F0} ms (+{at - previous:F0})"));
            previous = at;
        }
        return Prefix + string.Join(", ", parts) + string.Create(CultureInfo.InvariantCulture,
            $"; of all that, compiling {JitInfo.GetCompiledMethodCount()} methods took {JitInfo.GetCompilationTime().TotalMilliseconds:F0} ms ({JitInfo.GetCompiledMethodCount(currentThread: true)} methods and {JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds:F0} ms of it on the main thread) and painting textures {paintingMilliseconds:F0} ms");
    }
}
