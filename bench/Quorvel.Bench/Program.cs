using Quorvel.Bench;
using Quorvel.Desktop;
using Quorvel.Engine.Hosting;

Console.WriteLine($"Quorvel benchmark on {Environment.ProcessorCount} cores, {Environment.OSVersion}");

using (var host = HeadlessHost.Start(scene: SyntheticScene.Busy, register: SyntheticScene.Register))
{
    var median = Measure.MedianMilliseconds(600, 1200, () => host.Step());
    Console.WriteLine($"engine frame, {SyntheticScene.ObjectCount} objects with a behaviour and a routine: median {median:F3} ms (goal <= 0.5 ms)");
}

SaveLoadBench.Print();

if (DisplayProbe.WhyNoDisplay() is { } reason)
{
    Console.WriteLine($"window frame: skipped ({reason})");
    return;
}

var empty = WindowFrame(SyntheticScene.Empty);
var busy = WindowFrame(SyntheticScene.Busy);
Console.WriteLine($"window frame: empty {empty:F3} ms, {SyntheticScene.ObjectCount} sprites {busy:F3} ms, ratio {busy / empty:F2}");

static double WindowFrame(string scene)
{
    using var host = new DesktopHost(new HostOptions { StartScene = scene, DataFolder = Path.Combine(Path.GetTempPath(), "quorvel-bench") });
    host.Boot(null, SyntheticScene.Register);
    host.OpenWindow();
    host.World.Services.Device.TargetFrameRate = 0;
    return Measure.MedianMilliseconds(60, 300, () => host.Frame());
}
