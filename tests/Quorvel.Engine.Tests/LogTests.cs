/*
 * Logs one error under a unique message and checks that the stored stack trace names the calling
 * method but carries no line numbers.
 */
using System.Runtime.CompilerServices;

namespace Quorvel.Engine.Tests;

public class LogTests
{
    /// <summary>
    /// Inlining could remove this method's own frame, and its name is what the first assertion
    /// looks for.
    /// </summary>
    [Fact]
    [MethodImpl(MethodImplOptions.NoInlining)]
    public void An_error_keeps_the_methods_that_led_to_it_without_reading_files_and_lines()
    {
        var message = "broken " + Guid.NewGuid();

        Log.Error(message);

        var stack = Log.Entries.Single(e => e.Message == message).StackTrace;
        Assert.Contains(nameof(An_error_keeps_the_methods_that_led_to_it_without_reading_files_and_lines), stack);
        Assert.DoesNotContain(":line ", stack);
    }
}
