namespace Quorvel.Engine.UI;

public enum LayoutDirection
{
    /// <summary>One row, left to right, each child at its own size.</summary>
    Horizontal,
    /// <summary>One column, top to bottom, each child at its own size.</summary>
    Vertical,
    /// <summary>Rows of equal cells, left to right then top to bottom.</summary>
    Grid,
}
