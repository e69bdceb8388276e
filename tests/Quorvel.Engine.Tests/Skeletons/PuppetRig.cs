/*
 * Supplies the puppet and the world that the skeleton tests share. Data is built once and reused,
 * while Start makes a new host and puppet per call; the caller disposes the host. Expected values
 * in the tests follow from the numbers here.
 */
using System.Numerics;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Skeletons;
using SkiaSharp;

namespace Quorvel.Engine.Tests.Skeletons;

/// <summary>A small rig for the tests: a body with a head, an arm and a bare target bone.</summary>
public static class PuppetRig
{
    /// <summary>
    /// Parents must come before their children, and part order is also drawing order. Tests reach
    /// the arm as index 2. Animation time is in seconds, so "wave" has the arm at 45 degrees after
    /// half a second.
    /// </summary>
    public static readonly SkeletonData Data = new SkeletonDataBuilder("puppet")
        .Part("body", null, new Vector2(0, 0), new Vector2(120, 160), "puppet_body")
        .Part("head", "body", new Vector2(0, -120), new Vector2(90, 90), "puppet_face")
        .Part("arm", "body", new Vector2(70, -40), new Vector2(30, 100), "puppet_arm", pivot: new Vector2(0.5f, 0))
        .Part("target", null, new Vector2(0, 0), Vector2.Zero, null)
        .Animation("idle", 1f, (t, pose) => pose.Move("body", 0, -10 * MathF.Sin(t * MathF.Tau)))
        .Animation("wave", 2f, (t, pose) => pose.Turn("arm", 90 * t))
        .Animation("raise", 0.5f, (_, pose) => pose.Turn("arm", -120))
        .Animation("smile", 0.5f, (_, pose) => pose.Show("head", "puppet_face_happy"))
        .Skin("ginger", ("puppet_body", "puppet_body_ginger"), ("puppet_face_happy", "puppet_face_happy_ginger"))
        .Build();

    /// <summary>A world with one puppet at the screen centre, its sprites painted as flat colours.</summary>
    public static HeadlessHost Start(out SkeletonAnimation puppet)
    {
        // Filled in by the scene builder, which has run when WithScene returns.
        SkeletonAnimation? made = null;
        var host = Hosts.WithScene(() =>
        {
            var art = World.Current.Services.Art;
            foreach (var name in new[] { "puppet_body", "puppet_body_ginger", "puppet_face", "puppet_face_happy", "puppet_face_happy_ginger", "puppet_arm" })
                art.Register(name, (canvas, w, h) => canvas.DrawRect(0, 0, w, h, new SKPaint { Color = SKColors.Orange }));
            var obj = new GameObject("Puppet");
            obj.Transform.LocalPosition = new Vector3(960, 600, 0);
            made = SkeletonAnimation.AddTo(obj, Data);
        });
        puppet = made!;
        return host;
    }
}
