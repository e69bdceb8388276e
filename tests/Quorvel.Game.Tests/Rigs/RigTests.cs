/*
 * Renders the station rig in four animations and checks that something was painted. AssertDrawn
 * gets a headless host from Start, plays the animation, takes a screenshot, counts the pixels that
 * are not black and searches the log for painter errors. The log is cleared after start-up, so
 * only later messages are judged.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Skeletons;
using Quorvel.Game.Art.Rigs;
using SkiaSharp;

namespace Quorvel.Game.Tests.Rigs;

public class RigTests
{
    [Theory]
    [InlineData(StationRig.Open)]
    [InlineData(StationRig.Filling)]
    [InlineData(StationRig.Cooking)]
    [InlineData(StationRig.Empty)]
    public void Every_station_state_draws_painted_parts(string animation) =>
        AssertDrawn(StationRig.Data, SkeletonData.DefaultSkinName, animation);

    private static void AssertDrawn(SkeletonData data, string skin, string animation)
    {
        using var host = Start(data, out var skeleton);
        Log.ClearHistory();
        skeleton.SetSkin(skin);
        skeleton.AnimationState.SetAnimation(0, animation, true);
        host.Advance(0.3);
        var path = Path.Combine(host.DataFolder, "rig.png");

        host.Screenshot(path, 480, 270);

        using var shot = SKBitmap.Decode(path);
        var painted = shot.Pixels.Count(p => p != SKColors.Black);
        // A shot has 480 x 270 = 129,600 pixels, and more than 300 must differ from pure black,
        // which counts as unpainted.
        Assert.True(painted > 300, $"{data.Name} {skin} {animation} painted only {painted} pixels");
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("no painter") || e.Message.Contains("failed to paint"));
    }

    private static HeadlessHost Start(SkeletonData data, out SkeletonAnimation skeleton)
    {
        // A lambda cannot capture an out parameter, so the scene builder fills this local; it must
        // have run before Start returns.
        SkeletonAnimation? made = null;
        var host = HeadlessHost.Start(scene: "Rig", register: w =>
        {
            StationRigArt.Register(w.Services.Art);
            w.SceneRegistry.Register("Rig", () =>
            {
                var obj = new GameObject(data.Name);
                obj.Transform.LocalPosition = new Vector3(960, 800, 0);
                made = SkeletonAnimation.AddTo(obj, data);
            });
        });
        skeleton = made!;
        return host;
    }
}
