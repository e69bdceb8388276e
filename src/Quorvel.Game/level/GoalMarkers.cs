namespace Quorvel.Game.Level;

/// <summary>Where the first two goal markers sit on the income bar, in the bar's own 110-wide units.</summary>
public static class GoalMarkers
{
    public const float Span = 110, Start = -80, MinGap = 40, Nudge = 37;

    /// <summary>None when the third goal is not positive: there is nothing to divide by.</summary>
    public static (float First, float Second)? Of(int g1, int g2, int g3)
    {
        if (g3 <= 0)
            return null;
        var first = (float)g1 / g3 * Span + Start;
        var second = (float)g2 / g3 * Span + Start;
        return (first, second < first + MinGap ? first + Nudge : second);
    }

    /// <summary>A marker position in bar units, scaled onto a bar <paramref name="width"/> wide centred on its parent.</summary>
    public static float OnBar(float x, float width) => ((x - Start) / Span - 0.5f) * width;
}
