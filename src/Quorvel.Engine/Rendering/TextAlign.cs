namespace Quorvel.Engine.Rendering;

public enum TextAlign
{
    Left,
    Center,
    Right,
    /// <summary>The side the text reads from: left, or right in right-to-left text.</summary>
    Start,
}
