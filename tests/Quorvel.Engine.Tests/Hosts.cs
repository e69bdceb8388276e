/*
 * Both helpers register the test's scene-building callbacks on a new headless world and start it
 * in a scene. With several scenes the first is started, so at least one is needed.
 */
using Quorvel.Engine.Hosting;

namespace Quorvel.Engine.Tests;

/// <summary>Starts headless worlds whose scenes are built by the test.</summary>
public static class Hosts
{
    public static HeadlessHost WithScene(Action build, string name = "Test")
    {
        return HeadlessHost.Start(register: w => w.SceneRegistry.Register(name, build), scene: name);
    }

    public static HeadlessHost WithScenes(params (string Name, Action Build)[] scenes)
    {
        return HeadlessHost.Start(register: w =>
        {
            foreach (var (name, build) in scenes)
                w.SceneRegistry.Register(name, build);
        }, scene: scenes[0].Name);
    }
}
