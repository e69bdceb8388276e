/*
 * Builds the hostess as a skeleton with the same part offsets and sizes as the customers, so the
 * hair, scarf and face pictures fit both. Build places her on a card and attaches the data from
 * Rig. The public Skins and Animations tables name what Rig declares, so a renamed skin or clip
 * has to change in both places.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Skeletons;
using Quorvel.Game.Art;
using Quorvel.Game.Level;

namespace Quorvel.Game.Scenes.Core;

/// <summary>The hostess beside the result card: she breathes and sways, then cheers a won level or droops at a lost one.</summary>
public static class HostessRig
{
    /// <summary>
    /// Breathe moves the body and Sway turns the head, so the two can play together without
    /// overwriting each other. Cheer and Droop are the ones that set a face.
    /// </summary>
    public const string Breathe = "breathe", Sway = "sway", Cheer = "cheer", Droop = "droop";
    private static readonly Vector2 Size = new(300, 420);

    /// <summary>Per locale (English, Persian, Chinese): the happy and sad skins, everyday first and Christmas second.</summary>
    public static readonly SaraSkinsKey[] Skins =
    [
        new("en", ["everyday", "christmas"], ["everyday", "christmas"]),
        new("fa", ["modest", "modest-christmas"], ["modest", "modest-christmas"]),
        new("zh", ["everyday", "christmas"], ["everyday", "christmas"]),
    ];

    /// <summary>Idle layers first, then the happy and the sad animation, as the level end reads them.</summary>
    public static readonly string[] Animations = [Breathe, Sway, Cheer, Droop];

    /// <summary>
    /// The offset is measured from the card, so she follows wherever the card is put; x = -520
    /// places her to the left of its centre.
    /// </summary>
    public static SkeletonAnimation Build(Transform card) => SkeletonAnimation.AddTo(Ui.Node(card, "Sara", new Vector2(-520, 40), Size), Rig());

    private static SkeletonData Rig()
    {
        // Kept in a variable because the skins use this same name as the key of the picture to
        // replace. "everyday" replaces nothing but is still declared, since the Skins table asks
        // for it by name.
        var hair = CustomerArtNames.Hair("bun");
        var body = CustomerArtNames.Body("dress-teal");
        return new SkeletonDataBuilder("hostess")
            .Part("armL", null, new Vector2(-62, 10), new Vector2(34, 110), CustomerArtNames.Arm("tan"), pivot: new Vector2(0.5f, 0.1f))
            .Part("armR", null, new Vector2(62, 10), new Vector2(34, 110), CustomerArtNames.Arm("tan"), pivot: new Vector2(0.5f, 0.1f))
            .Part("body", null, new Vector2(0, 50), new Vector2(130, 160), body)
            .Part("head", "body", new Vector2(0, -120), new Vector2(112, 112), CustomerArtNames.Head("tan"))
            .Part("hair", "head", new Vector2(0, -44), new Vector2(128, 62), hair)
            .Part("face", "head", new Vector2(0, 12), new Vector2(76, 56), CustomerArtNames.Face(CustomerCharacters.Normal))
            .Animation(Breathe, 2f, (t, pose) => pose.Move("body", 0, 3 * MathF.Sin(t * MathF.PI)))
            .Animation(Sway, 3f, (t, pose) => pose.Turn("head", 3 * MathF.Sin(t * 2 * MathF.PI / 3)))
            .Animation(Cheer, 0.8f, (t, pose) =>
            {
                pose.Show("face", CustomerArtNames.Face(CustomerCharacters.Happy));
                // The arms are raised and wave between 135 and 165 degrees, mirrored by the
                // opposite signs: at 0.2 seconds they stand at 165 and -165.
                pose.Turn("armL", 150 + 15 * MathF.Sin(t / 0.8f * 2 * MathF.PI));
                pose.Turn("armR", -150 - 15 * MathF.Sin(t / 0.8f * 2 * MathF.PI));
            })
            .Animation(Droop, 2f, (t, pose) =>
            {
                pose.Show("face", CustomerArtNames.Face(CustomerCharacters.Worried));
                // The offset does not depend on time, so the head stays 6 units lower for the
                // whole clip.
                pose.Move("head", 0, 6);
            })
            .Skin("everyday")
            .Skin("christmas", (hair, CustomerArtNames.Hair("festive-hat")))
            .Skin("modest", (hair, CustomerArtNames.Scarf("navy")))
            .Skin("modest-christmas", (hair, CustomerArtNames.Scarf("red")))
            .Build();
    }
}
