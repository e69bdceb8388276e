namespace Quorvel.Game.Level;

/// <summary>Where the first two goal markers sit on the income bar, in the bar's own 110-wide units; the third sits at its end.</summary>
public static class GoalMarkers
{
    public const float Span = 110, Start = -80, MinGap = 40, Nudge = 37;

    /// <summary>The third goal's marker, at the bar's end.</summary>
    public const float End = Start + Span;

    /// <summary>
    /// None when the third goal is not positive: there is nothing to divide by. A second marker nudged clear of
    /// the first still stays a marker's width before the third, and the first a marker's width before the second,
    /// so the stars read left to right in the order their goals are reached.
    /// </summary>
    public static (float First, float Second)? Of(int g1, int g2, int g3, float markerWidth)
    {
        if (g3 <= 0)
            return null;
        var first = (float)g1 / g3 * Span + Start;
        var second = (float)g2 / g3 * Span + Start;
        if (second < first + MinGap)
            second = first + Nudge;
        second = Math.Min(second, End - markerWidth);
        return (Math.Min(first, second - markerWidth), second);
    }

    /// <summary>A marker position in bar units, scaled onto a bar <paramref name="width"/> wide centred on its parent.</summary>
    public static float OnBar(float x, float width) => ((x - Start) / Span - 0.5f) * width;

    /// <summary>A length on a bar <paramref name="width"/> wide, in bar units.</summary>
    public static float InBarUnits(float length, float width) => length / width * Span;
}
