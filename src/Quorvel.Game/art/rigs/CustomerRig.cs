/*
 * Defines the customer as a tree of parts, the animations that pose them and the skins that
 * recolour them, all built once into Data. Every part hangs from the hips directly or through the
 * body and head, so moving the hips carries the whole figure. Idle and walk drive the body, while
 * the four moods choose a face and add gestures. An animation changes only the parts it names, so
 * what it leaves alone matters as much as what it sets.
 */
using System.Numerics;
using Quorvel.Engine.Skeletons;
using SkiaSharp;

namespace Quorvel.Game.Art.Rigs;

/// <summary>
/// The customer: a body with a head, hair, a face and two arms, standing on the object's origin. Its
/// animations are the walk, the idle and the four moods; its skins vary skin tone, hair and clothes.
/// </summary>
public static class CustomerRig
{
    public const string Idle = "idle";
    public const string Walk = "walk";
    public const string Happy = "happy";
    public const string Normal = "normal";
    public const string Worried = "worried";
    public const string Angry = "angry";

    public const string Body = "customer.body";
    public const string Head = "customer.head";
    public const string Hair = "customer.hair";
    public const string Arm = "customer.arm";
    /// <summary>
    /// Moods swap these on the face part. Skins don't replace them, so all looks share one set of
    /// faces.
    /// </summary>
    public const string FaceHappy = "customer.face-happy";
    public const string FaceNeutral = "customer.face-neutral";
    public const string FaceImpatient = "customer.face-impatient";
    public const string FaceAngry = "customer.face-angry";

    /// <summary>
    /// The default look must stay first, because Build skips the first entry when it adds skins.
    /// Names are lower-cased for sprites, so redHead's body is customer.body.redhead; two names
    /// differing only in case would collide.
    /// </summary>
    public static readonly IReadOnlyList<CustomerLook> Looks =
    [
        new(SkeletonData.DefaultSkinName, new SKColor(0xF1, 0xC2, 0x9A), new SKColor(0x5B, 0x3A, 0x29), new SKColor(0x3F, 0x8E, 0xD8)),
        new("redHead", new SKColor(0xF7, 0xD4, 0xB8), new SKColor(0xD0, 0x5A, 0x24), new SKColor(0x4C, 0xAF, 0x6E), LongHair: true),
        new("oldWomen", new SKColor(0xE8, 0xB9, 0x96), new SKColor(0xD9, 0xD9, 0xDE), new SKColor(0x9B, 0x59, 0xB6), LongHair: true),
        new("korean", new SKColor(0xF3, 0xD2, 0xAE), new SKColor(0x22, 0x1E, 0x24), new SKColor(0xF2, 0x7C, 0x8C)),
        new("arabMan", new SKColor(0xC6, 0x8E, 0x62), new SKColor(0x2E, 0x22, 0x1C), new SKColor(0xF4, 0xF1, 0xE8)),
        new("hipHopBoy", new SKColor(0x8D, 0x5A, 0x3B), new SKColor(0x1C, 0x16, 0x14), new SKColor(0xF5, 0xB4, 0x00)),
        new("traveller", new SKColor(0xE0, 0xAC, 0x84), new SKColor(0x8A, 0x6A, 0x3C), new SKColor(0x6B, 0x8E, 0x23)),
        new("Santa", new SKColor(0xF4, 0xC7, 0xA5), new SKColor(0xF8, 0xF8, 0xF8), new SKColor(0xD6, 0x28, 0x28)),
    ];

    /// <summary>
    /// Must stay below Looks: static members are initialised in the order they are written, and
    /// Build reads Looks.
    /// </summary>
    public static SkeletonData Data { get; } = Build();

    /// <summary>The sprite a part shows in a look; the default look keeps the plain names.</summary>
    public static string SpriteOf(string part, CustomerLook look) =>
        look.Skin == SkeletonData.DefaultSkinName ? part : $"{part}.{look.Skin.ToLowerInvariant()}";

    private static SkeletonData Build()
    {
        // Offsets are relative to the parent and negative y is up. The body, 220 tall and centred
        // at -110, reaches down to the origin. The front arm hangs from the body at -80, which
        // puts it at -190, level with the back arm hung from the hips. Both arms pivot a tenth of
        // the way down, so they swing from the shoulder.
        var builder = new SkeletonDataBuilder("customer")
            .Part("hips", null, Vector2.Zero, Vector2.Zero, null)
            .Part("armBack", "hips", new Vector2(-64, -190), new Vector2(40, 130), Arm, rotation: 8, pivot: new Vector2(0.5f, 0.1f))
            .Part("body", "hips", new Vector2(0, -110), new Vector2(170, 220), Body)
            .Part("head", "body", new Vector2(0, -170), new Vector2(136, 140), Head)
            .Part("hair", "head", new Vector2(0, -34), new Vector2(150, 96), Hair)
            .Part("face", "head", new Vector2(0, 14), new Vector2(96, 66), FaceNeutral)
            .Part("armFront", "body", new Vector2(66, -80), new Vector2(40, 130), Arm, rotation: -8, pivot: new Vector2(0.5f, 0.1f))
            .Animation(Idle, 2f, (t, pose) =>
            {
                // The wave's period equals the animation's length, so the last frame meets the
                // first without a jump.
                pose.Move("hips", 0, -4 * Wave(t, 2f));
                pose.Turn("head", 2 * Wave(t, 2f));
                // Tracks are cleared without a reset, so the idle puts the walking arms back itself.
                pose.Turn("armFront", 0);
                pose.Turn("armBack", 0);
            })
            .Animation(Walk, 0.6f, (t, pose) =>
            {
                // The absolute value gives two hops per cycle, one for each step. At 0.15 s the
                // hips are 8 units up and the arms at 22 and -22 degrees.
                pose.Move("hips", 0, -8 * MathF.Abs(Wave(t, 0.6f)));
                // Straightens the head, which the idle may have left tilted.
                pose.Turn("head", 0);
                pose.Turn("armFront", 22 * Wave(t, 0.6f));
                pose.Turn("armBack", -22 * Wave(t, 0.6f));
            })
            .Animation(Happy, 1f, (t, pose) =>
            {
                pose.Show("face", FaceHappy);
                pose.Turn("head", 5 * Wave(t, 1f));
                pose.Move("hips", 0, -6 * MathF.Abs(Wave(t, 1f)));
            })
            .Animation(Normal, 1.5f, (t, pose) =>
            {
                pose.Show("face", FaceNeutral);
                pose.Turn("head", 1.5f * Wave(t, 1.5f));
            })
            .Animation(Worried, 1.2f, (t, pose) =>
            {
                pose.Show("face", FaceImpatient);
                // The arm trembles between -30 and -42 degrees. The 0.4 s period fits three times
                // into 1.2 s, so the loop stays smooth; a new length should remain a multiple of
                // it.
                pose.Turn("armFront", -30 - 12 * MathF.Abs(Wave(t, 0.4f)));
            })
            .Animation(Angry, 0.8f, (t, pose) =>
            {
                pose.Show("face", FaceAngry);
                // A quick shake of 4 degrees each way, four times per 0.8 s loop.
                pose.Turn("head", 4 * Wave(t, 0.2f));
                pose.Turn("armFront", -45);
                pose.Turn("armBack", 45);
            });
        // Each skin replaces the body, head, hair and arm sprites. Both arm parts use the same Arm
        // sprite, so one entry covers the two.
        foreach (var look in Looks.Skip(1))
            builder.Skin(look.Skin, (Body, SpriteOf(Body, look)), (Head, SpriteOf(Head, look)), (Hair, SpriteOf(Hair, look)), (Arm, SpriteOf(Arm, look)));
        return builder.Build();
    }

    /// <summary>
    /// A sine that completes one cycle per period, from -1 to 1: t = 0.15 with period 0.6 is a
    /// quarter turn and gives 1. The period must not be zero, or the result is not a number.
    /// </summary>
    private static float Wave(float t, float period) => MathF.Sin(t / period * MathF.Tau);
}
