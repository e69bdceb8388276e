namespace Quorvel.Desktop.Tests;

/// <summary>
/// A test that needs a display to open windows on. Without one it is skipped, except on CI (CI=true),
/// where a missing display is a broken setup and the test fails through <see cref="Display.Require"/>.
/// </summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        Skip = Display.SkipReason;
    }
}
