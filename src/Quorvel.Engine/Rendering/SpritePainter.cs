using SkiaSharp;

namespace Quorvel.Engine.Rendering;

/// <summary>Paints a picture into a canvas of the given size (in pixels, origin top-left).</summary>
public delegate void SpritePainter(SKCanvas canvas, float width, float height);
