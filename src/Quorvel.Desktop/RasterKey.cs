using System.Numerics;
using Quorvel.Engine.Rendering;

namespace Quorvel.Desktop;

/// <summary>
/// Everything that decides how a command's picture looks at a pixel size, and nothing else: two commands
/// with equal keys can share one texture whatever their place, tint or order.
/// </summary>
internal readonly record struct RasterKey(
    DrawKind Kind,
    string? Name,
    Vector2 Size,
    int Width,
    int Height,
    ShapeKind Shape,
    float CornerRadius,
    TextStyle TextStyle,
    bool FlipX,
    bool FlipY,
    float Fill,
    FillMethod FillMethod,
    int FillOrigin,
    bool FillClockwise,
    bool Desaturate,
    int StripLeft = 0)
{
    /// <summary>What the key shows whatever its size and fill: the same for every step of a growing panel or a filling bar, and every strip of a wide picture.</summary>
    public RasterKey Picture => this with { Size = default, Width = 0, Height = 0, Fill = 0, FillMethod = default, FillOrigin = 0, FillClockwise = false, StripLeft = 0 };

    /// <summary>The key of a command rasterized at a pixel size with an already quantized fill.</summary>
    public static RasterKey Of(in DrawCommand c, int width, int height, float fill)
    {
        var partial = fill < 1;
        var key = new RasterKey(
            c.Kind, null, c.Size, width, height,
            default, 0, default, false, false,
            fill,
            partial ? c.FillMethod : default,
            partial ? c.FillOrigin : 0,
            partial && c.FillClockwise,
            c.Desaturate);
        return c.Kind switch
        {
            DrawKind.Sprite => key with { Name = c.Sprite, FlipX = c.FlipX, FlipY = c.FlipY },
            DrawKind.Shape => key with { Shape = c.Shape, CornerRadius = c.Shape == ShapeKind.RoundedRectangle ? c.CornerRadius : 0 },
            _ => key with { Name = c.Text, TextStyle = c.TextStyle },
        };
    }
}
