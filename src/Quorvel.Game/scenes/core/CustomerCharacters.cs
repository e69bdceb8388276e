/*
 * Builds the customers as posed skeletons that share one set of parts and animations and differ
 * mainly in the pictures named by their row in Looks. Templates wraps a row in a function, and
 * calling that function runs Build, which makes the objects, gets the skeleton data from Rig and
 * wires both to a Character. The animation names tie the two halves together: Build hands them to
 * the Character and Rig declares clips under them, so both use the same constants.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Skeletons;
using Quorvel.Game.Art;
using Quorvel.Game.Level;

namespace Quorvel.Game.Scenes.Core;

/// <summary>
/// The customer characters as skeletal rigs: a body, head, hair, two arms and a face whose look follows
/// the mood; each character wears a few skins (everyday, Persian, Christmas).
/// </summary>
public static class CustomerCharacters
{
    public const string Idle = "idle", Walk = "walk", Happy = "happy", Normal = "normal", Worried = "worried", Angry = "angry";

    // An impatient customer fidgets faster.
    private const float WorriedSpeed = 1.3f, AngrySpeed = 1.6f;

    /// <summary>
    /// The strings are endings of picture names, passed to CustomerArtNames in Rig. They share one
    /// type and are given by position, so two swapped values still compile and only show as a wrong
    /// or missing picture.
    /// </summary>
    private sealed record Look(CharacterNames Name, string Tone, string Hair, string Outfit, string EverydayOutfit, string ScarfColour);

    // The last one comes only while the Christmas event runs.
    private static readonly Look[] Looks =
    [
        new(CharacterNames.instaModel, "light", "bun", "dress-purple", "dress-teal", "rose"),
        new(CharacterNames.korean, "light", "bob", "jacket-blue", "sweater-green", "navy"),
        new(CharacterNames.oldWomen, "tan", "grey-curls", "cardigan-lilac", "coat-brown", "plum"),
        new(CharacterNames.redHead, "light", "red-long", "sweater-green", "jacket-blue", "olive"),
        new(CharacterNames.traveller, "tan", "cap", "coat-brown", "hoodie-orange", "sand"),
        new(CharacterNames.arabMan, "brown", "short-black", "robe-white", "jacket-blue", "white"),
        new(CharacterNames.hipHopBoy, "dark", "cap-back", "hoodie-orange", "tracksuit-yellow", "grey"),
        new(CharacterNames.babyGirl, "brown", "pigtails", "romper-pink", "dress-teal", "rose"),
        new(CharacterNames.Santa, "light", "santa-hat", "santa-suit", "santa-suit", "red"),
    ];

    /// <summary>
    /// Nothing is built here: each function captures its own look and makes a new object and a new
    /// rig whenever it is called. The array keeps the order of Looks.
    /// </summary>
    public static Func<Transform?, GameObject>[] Templates() => Looks.Select(look => (Func<Transform?, GameObject>)(parent => Build(parent, look))).ToArray();

    private static GameObject Build(Transform? parent, Look look)
    {
        var root = Ui.Node(parent, "Character", Vector2.Zero, CoreLayout.CharacterSize);
        // The skeleton sits on this child while the Character sits on the root, so the drawing can
        // be offset without moving the customer itself.
        var mesh = Ui.Node(root.Transform, "Mesh", new Vector2(0, 10), CoreLayout.CharacterSize);
        Ui.Node(mesh.Transform, "SpeechAnchor", new Vector2(0, -150));
        var skeleton = SkeletonAnimation.AddTo(mesh, Rig(look));
        var character = root.AddComponent<Character>();
        character.skeletonAnim = skeleton;
        character.CharacterName = look.Name;
        character.idle = [new(Idle)];
        character.walk = [new(Walk)];
        character.happy = [new(Happy)];
        character.normal = [new(Normal)];
        character.worried = [new(Worried)];
        character.angry = [new(Angry)];
        character.worriedTimeScale = WorriedSpeed;
        character.angryTimeScale = AngrySpeed;
        // Santa wears his own suit in every season, so his three skin lists stay empty. For the
        // others, "everyday", "modest" and "festive" have to match the skins declared in Rig.
        var festive = look.Name == CharacterNames.Santa;
        character.skinNormal = festive ? [] : ["default", "everyday"];
        character.skinMuslems = festive ? [] : ["modest"];
        character.skinChristmas = festive ? [] : ["festive", "everyday"];
        return root;
    }

    private static SkeletonData Rig(Look look)
    {
        // These two names are used twice: as the pictures of the parts, and as the keys the skins
        // below replace. "modest" swaps both, "everyday" only the body and "festive" only the
        // hair.
        var body = CustomerArtNames.Body(look.Outfit);
        var hair = CustomerArtNames.Hair(look.Hair);
        return new SkeletonDataBuilder("customer-" + look.Name)
            .Part("armL", null, new Vector2(-62, 10), new Vector2(34, 110), CustomerArtNames.Arm(look.Tone), pivot: new Vector2(0.5f, 0.1f))
            .Part("armR", null, new Vector2(62, 10), new Vector2(34, 110), CustomerArtNames.Arm(look.Tone), pivot: new Vector2(0.5f, 0.1f))
            .Part("body", null, new Vector2(0, 50), new Vector2(130, 160), body)
            .Part("head", "body", new Vector2(0, -120), new Vector2(112, 112), CustomerArtNames.Head(look.Tone))
            .Part("hair", "head", new Vector2(0, -44), new Vector2(128, 62), hair)
            .Part("face", "head", new Vector2(0, 12), new Vector2(76, 56), CustomerArtNames.Face(Happy))
            .Animation(Idle, 2f, (t, pose) => pose.Move("body", 0, 3 * MathF.Sin(t * MathF.PI)))
            .Animation(Walk, 0.6f, (t, pose) =>
            {
                // One full swing fills the 0.6 seconds, so the end meets the start. At 0.15
                // seconds swing is 1: the body is 6 units up and the arms are turned 22 and -22
                // degrees.
                var swing = MathF.Sin(t / 0.6f * 2 * MathF.PI);
                // The absolute value lifts the body twice per cycle, once for each step, and never
                // pushes it below its rest height.
                pose.Move("body", 0, -6 * MathF.Abs(swing));
                pose.Turn("armL", 22 * swing);
                pose.Turn("armR", -22 * swing);
            })
            .Animation(Happy, 1f, (t, pose) => pose.Show("face", CustomerArtNames.Face(Happy)))
            .Animation(Normal, 1f, (t, pose) => pose.Show("face", CustomerArtNames.Face(Normal)))
            .Animation(Worried, 1f, (t, pose) =>
            {
                pose.Show("face", CustomerArtNames.Face(Worried));
                pose.Turn("head", 4 * MathF.Sin(t * 2 * MathF.PI));
            })
            .Animation(Angry, 0.5f, (t, pose) =>
            {
                pose.Show("face", CustomerArtNames.Face(Angry));
                // The sine completes one cycle in the clip's 0.5 seconds, so the head shakes 3
                // units to either side and ends where it began.
                pose.Move("head", 3 * MathF.Sin(t * 4 * MathF.PI), 0);
            })
            .Skin("everyday", (body, CustomerArtNames.Body(look.EverydayOutfit)))
            .Skin("modest", (hair, CustomerArtNames.Scarf(look.ScarfColour)), (body, CustomerArtNames.Body(look.EverydayOutfit)))
            .Skin("festive", (hair, CustomerArtNames.Hair("festive-hat")))
            .Build();
    }
}
