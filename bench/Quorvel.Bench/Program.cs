using System.Numerics;
using Quorvel.Bench;
using Quorvel.Desktop;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Rendering;

Console.WriteLine($"Quorvel benchmark on {Environment.ProcessorCount} cores, {Environment.OSVersion}");

// "sweep [FOLDER]" plays only the campaign sweep and writes its CSV and chart to FOLDER.
var sweepFolder = args.Length > 1 ? args[1] : "sweep";
if (args is ["sweep", ..])
{
    CampaignSweepBench.Print(sweepFolder);
    return;
}
// "saves" times only the save files' writes and loads.
if (args is ["saves", ..])
{
    SaveLoadBench.Print();
    return;
}

// "startup" measures only the window program's launches to the map.
if (args is ["startup", ..])
{
    StartupBench.Print();
    return;
}

// "memory" measures only the window program's peak memory on the map and in a level.
if (args is ["memory", ..])
{
    MemoryBench.Print();
    return;
}

using (var host = HeadlessHost.Start(scene: SyntheticScene.Busy, register: SyntheticScene.Register))
{
    // A drawing host builds the display list every frame; the headless one only when asked.
    var median = Measure.MedianMilliseconds(600, 1200, () =>
    {
        host.Step();
        host.BuildDisplayList();
    });
    Console.WriteLine($"engine frame, {SyntheticScene.ObjectCount} objects with a behaviour and a routine: median {median:F3} ms (goal <= 0.5 ms)");
}

SaveLoadBench.Print();
StartupBench.Print();
MemoryBench.Print();
LevelBench.Print();
AutoPlayBench.Print();
CampaignSweepBench.Print(sweepFolder);

{
    var painter = new CommandPainter(new ArtBook(), new TextPainter());
    var next = 0;
    var median = Measure.MedianMilliseconds(50, 500, () =>
    {
        var command = new DrawCommand
        {
            Kind = DrawKind.Text,
            Size = new Vector2(900, 80),
            Text = PersianText.Numbered(next++, 40),
            TextStyle = new TextStyle { Font = FontLibrary.Persian, RightToLeft = true, FontSize = 40 },
        };
        painter.Rasterize(command, 900, 80).Dispose();
    });
    Console.WriteLine($"first draw of a new 40-character Persian text (shape, bidi, raster 900x80): median {median:F3} ms (goal <= 2 ms)");
}

if (DisplayProbe.WhyNoDisplay() is { } reason)
{
    Console.WriteLine($"window frame: skipped ({reason})");
    return;
}

var empty = WindowFrame(SyntheticScene.Empty);
var busy = WindowFrame(SyntheticScene.Busy);
Console.WriteLine($"window frame: empty {empty:F3} ms, {SyntheticScene.ObjectCount} sprites {busy:F3} ms, ratio {busy / empty:F2}");
var texts = WindowFrame(SyntheticScene.Texts);
Console.WriteLine($"window frame: {SyntheticScene.ObjectCount} cached Persian texts {texts:F3} ms, {(texts - empty) / (busy - empty):F2} times the cost of as many sprites (goal: about 1)");

static double WindowFrame(string scene)
{
    using var host = new DesktopHost(new HostOptions { StartScene = scene, DataFolder = Path.Combine(Path.GetTempPath(), "quorvel-bench") });
    host.Boot(null, SyntheticScene.Register);
    host.OpenWindow();
    host.World.Services.Device.TargetFrameRate = 0;
    return Measure.MedianMilliseconds(60, 300, () => host.Frame());
}
