/*
 * Paints a restaurant's room as three horizontal bands: wall down to 58, counter from 58 to 74,
 * and floor from there to 100. Backdrop sets the order, and Wall and Floor add the pattern that
 * the palette's styles choose. Heights are fixed while the width comes from the pen, so patterns
 * repeat sideways until they pass the right edge. The counter is painted after both patterns and
 * hides whatever strays into its band.
 */
using System.Numerics;
using SkiaSharp;

namespace Quorvel.Game.Art.Kit;

/// <summary>A restaurant's kitchen wall, counter and floor, stretched behind a level or an upgrade scene.</summary>
public static class Rooms
{
    /// <summary>The size a backdrop is painted for: the whole reference screen.</summary>
    public static readonly Vector2 BackdropSize = new(1920, 1080);

    private const float CounterTop = 58;
    private const float FloorTop = 74;

    public static void Backdrop(Pen pen, RestaurantPalette palette)
    {
        var w = pen.Width;
        pen.Wash(0, 0, w, CounterTop, palette.Wall.Fill, palette.WallDeep.Fill);
        Wall(pen, palette, w);
        pen.FillBox(0, CounterTop - 6, w, 3, 0, palette.Accent.Fill);
        Floor(pen, palette, w);
        pen.FillBox(0, CounterTop, w, FloorTop - CounterTop, 0, palette.Counter.Fill);
        pen.FillBox(0, CounterTop, w, 4, 0, palette.CounterTop.Fill);
        pen.FillBox(0, CounterTop + 4, w, 1.2f, 0, palette.Counter.Outline);
        pen.FillBox(0, FloorTop - 2, w, 2, 0, palette.Counter.Shadow);
    }

    private static void Wall(Pen pen, RestaurantPalette palette, float w)
    {
        var joint = palette.WallDeep.Shadow.WithAlpha(70);
        if (palette.WallStyle == WallPattern.Bricks)
        {
            // Rows start at 0, 5 and so on up to 50, so the last one's upright joints reach 55,
            // the lower edge of the accent strip Backdrop paints over them next. Odd rows shift by
            // 6, half a brick, to stagger the joints.
            for (var row = 0; row * 5f < CounterTop - 6; row++)
            {
                var y = row * 5f;
                pen.Line(0, y, w, y, joint, 0.7f);
                for (var x = row % 2 * 6f; x < w; x += 12)
                    pen.Line(x, y, x, y + 5, joint, 0.7f);
            }
            return;
        }
        for (var x = 40f; x < w; x += 80)
            pen.Line(x, 0, x, CounterTop, joint, 1.2f);
    }

    private static void Floor(Pen pen, RestaurantPalette palette, float w)
    {
        const float h = 100 - FloorTop;
        pen.FillBox(0, FloorTop, w, h, 0, palette.Floor.Fill);
        switch (palette.FloorStyle)
        {
            case FloorPattern.Checker:
                // Three rows of 9 make 27, one more than the floor's 26, so no bare strip is left
                // at the bottom.
                for (var row = 0; row < 3; row++)
                {
                    for (var col = 0; col * 9f < w; col++)
                    {
                        if ((row + col) % 2 == 0)
                            pen.FillBox(col * 9f, FloorTop + row * 9f, 9, 9, 0, palette.FloorAlt.Fill);
                    }
                }
                break;
            case FloorPattern.Tiles:
                for (var col = 0; col * 12f < w; col++)
                {
                    for (var row = 0; row < 2; row++)
                    {
                        // Cells are 12 wide but tiles only 11, which leaves half a unit of plain
                        // floor around each tile as a joint.
                        var cx = col * 12f + 6;
                        var cy = FloorTop + 6 + row * 12;
                        pen.FillBox(cx - 5.5f, cy - 5.5f, 11, 11, 1, palette.FloorAlt.Fill);
                        pen.Shape(Paths.Star(cx, cy, 4.5f, 2f, 4, 45), palette.Floor, Shading.Flat, 0.8f);
                    }
                }
                break;
            default:
                // Four boards of 6.5 fill the 26 units exactly, and odd rows move their end joints
                // by 20, half a board's length.
                for (var row = 0; row < 4; row++)
                {
                    var y = FloorTop + row * 6.5f;
                    pen.Line(0, y, w, y, palette.FloorAlt.Shadow, 0.8f);
                    for (var x = (row % 2) * 20f + 8; x < w; x += 40)
                        pen.Line(x, y, x, y + 6.5f, palette.FloorAlt.Shadow, 0.8f);
                }
                break;
        }
        // The translucent black goes on after the switch, so it darkens every floor style alike.
        pen.Wash(0, FloorTop, w, h, new SKColor(0, 0, 0, 0x30), SKColors.Transparent);
    }
}
