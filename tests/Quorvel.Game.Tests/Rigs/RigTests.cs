using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Skeletons;
using Quorvel.Game.Art.Rigs;
using SkiaSharp;

namespace Quorvel.Game.Tests.Rigs;

public class RigTests
{
    public static TheoryData<string, string> CustomerPoses()
    {
        var cases = new TheoryData<string, string>();
        foreach (var look in CustomerRig.Looks.Where(l => l.Skin != SkeletonData.DefaultSkinName))
            cases.Add(look.Skin, CustomerRig.Idle);
        foreach (var animation in CustomerRig.Data.Animations.Keys)
            cases.Add(SkeletonData.DefaultSkinName, animation);
        return cases;
    }

    [Theory]
    [MemberData(nameof(CustomerPoses))]
    public void Every_customer_skin_and_animation_draws_painted_parts(string skin, string animation) =>
        AssertDrawn(CustomerRig.Data, skin, animation);

    [Theory]
    [InlineData(StationRig.Open)]
    [InlineData(StationRig.Filling)]
    [InlineData(StationRig.Cooking)]
    [InlineData(StationRig.Empty)]
    public void Every_station_state_draws_painted_parts(string animation) =>
        AssertDrawn(StationRig.Data, SkeletonData.DefaultSkinName, animation);

    [Fact]
    public void Customer_moods_show_their_faces()
    {
        using var host = Start(CustomerRig.Data, out var customer);
        foreach (var (mood, face) in new[] { (CustomerRig.Happy, CustomerRig.FaceHappy), (CustomerRig.Worried, CustomerRig.FaceImpatient), (CustomerRig.Angry, CustomerRig.FaceAngry), (CustomerRig.Normal, CustomerRig.FaceNeutral) })
        {
            customer.AnimationState.SetAnimation(1, mood, true);
            host.Step();
            Assert.Equal(face, customer.Pose["face"].Sprite);
        }
    }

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
        Assert.True(painted > 300, $"{data.Name} {skin} {animation} painted only {painted} pixels");
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("no painter") || e.Message.Contains("failed to paint"));
    }

    private static HeadlessHost Start(SkeletonData data, out SkeletonAnimation skeleton)
    {
        SkeletonAnimation? made = null;
        var host = HeadlessHost.Start(scene: "Rig", register: w =>
        {
            CustomerRigArt.Register(w.Services.Art);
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
