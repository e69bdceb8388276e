using System.Numerics;

namespace Quorvel.Game.Tutorials;

/// <summary>
/// One step of a tutorial list. Anchors are fractions of the full-screen tutorial layer, (0,0) top-left;
/// the focus frame takes a local position and scale; pairs are two numbers.
/// </summary>
public sealed record HelpPanelInfo
{
    public int Id { get; init; }
    public string PanelName { get; init; } = "";

    /// <summary>What the step says, for whoever edits the list; the shown text comes from the string table.</summary>
    public string TextDescription { get; init; } = "";

    public float[] anchorsPanelMin { get; init; } = [0.3f, 0.1f];
    public float[] anchorsPanelMax { get; init; } = [0.7f, 0.3f];
    public float[] PosPanel { get; init; } = [0, 0];
    public float[] ScalePanel { get; init; } = [0, 0];
    public CharacterSide characterSide { get; init; } = CharacterSide.None;
    public ArrowPoint arrowPoint { get; init; } = ArrowPoint.None;
    public bool HasTabSkip { get; init; }
    public bool HasFocus { get; init; }
    public float[] FocusBoxPos { get; init; } = [0, 0];
    public float[] FocusBoxScale { get; init; } = [1, 1];
    public bool HasHandAnime { get; init; }
    public HandAnimationType HandAnimationType { get; init; }
    public float[] anchorsHandPosMin { get; init; } = [0.5f, 0.5f];
    public float[] anchorsHandPosMax { get; init; } = [0.5f, 0.5f];
    public float[] anchorsHandTargetMin { get; init; } = [0.5f, 0.5f];
    public float[] anchorsHandTargetMax { get; init; } = [0.5f, 0.5f];

    public static Vector2 Pair(float[] pair) => new(pair[0], pair[1]);
}
