using SkiaSharp;

namespace Quorvel.Engine.Rendering;

/// <summary>The part of a w-by-h picture that a fill amount leaves visible, as a clip path.</summary>
public static class FillShape
{
    /// <summary>Fill amounts a raster cache keeps apart; finer changes than this reuse a picture.</summary>
    public const int Steps = 64;

    public static bool IsPartial(in DrawCommand c) => c.Fill < 1f;

    /// <summary>The fill rounded to one of <see cref="Steps"/> steps; a visible sliver never rounds to nothing.</summary>
    public static float Quantize(float fill)
    {
        if (fill <= 0)
            return 0;
        if (fill >= 1)
            return 1;
        return Math.Max(1, MathF.Round(fill * Steps)) / Steps;
    }

    public static SKPath Clip(float fill, FillMethod method, int origin, bool clockwise, float w, float h)
    {
        fill = Math.Clamp(fill, 0f, 1f);
        using var builder = new SKPathBuilder();
        switch (method)
        {
            case FillMethod.Horizontal:
                builder.AddRect(origin == 1 ? SKRect.Create(w * (1 - fill), 0, w * fill, h) : SKRect.Create(0, 0, w * fill, h));
                break;
            case FillMethod.Vertical:
                builder.AddRect(origin == 1 ? SKRect.Create(0, 0, w, h * fill) : SKRect.Create(0, h * (1 - fill), w, h * fill));
                break;
            default:
                if (fill <= 0)
                    break;
                var radius = MathF.Sqrt(w * w + h * h);
                var oval = SKRect.Create(w / 2 - radius, h / 2 - radius, radius * 2, radius * 2);
                var start = origin switch { 1 => 0f, 2 => 270f, 3 => 180f, _ => 90f };
                builder.MoveTo(w / 2, h / 2);
                builder.ArcTo(oval, start, (clockwise ? 1 : -1) * fill * 360f, false);
                builder.Close();
                break;
        }
        return builder.Detach();
    }
}
