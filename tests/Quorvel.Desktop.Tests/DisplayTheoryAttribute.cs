namespace Quorvel.Desktop.Tests;

/// <summary>A theory that needs a display; skipped with the reason when there is none, except on CI.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        Skip = Display.SkipReason;
    }
}
