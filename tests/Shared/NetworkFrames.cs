using Quorvel.Engine.Hosting;

namespace Quorvel.Tests.Shared;

/// <summary>
/// Frames on the host's manual clock for tests that talk to a loopback server: before each frame every
/// request, download and background job in flight has its answer, except requests the server holds,
/// which only their time-out on that clock can end. A slow machine then changes how long a test takes, never what it sees.
/// </summary>
public static class NetworkFrames
{
    /// <summary>How long an answer may take on a busy machine before the test fails rather than hangs.</summary>
    private static readonly TimeSpan AnswerLimit = TimeSpan.FromSeconds(30);

    public static void StepOnline(this HeadlessHost host, LoopbackServer server, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            WaitForAnswers(host, server);
            host.Step();
        }
    }

    /// <summary>Runs frames until at least this much time has passed on the host's clock.</summary>
    public static void AdvanceOnline(this HeadlessHost host, LoopbackServer server, double seconds) =>
        host.StepOnline(server, Math.Max(1, (int)Math.Ceiling(seconds / HeadlessHost.FrameSeconds - 1e-6)));

    /// <summary>Runs frames until the condition holds, failing once the host's clock passed the given seconds.</summary>
    public static void RunOnlineUntil(this HeadlessHost host, LoopbackServer server, Func<bool> condition, double seconds = 10)
    {
        for (var waited = 0.0; !condition(); waited += HeadlessHost.FrameSeconds)
        {
            if (waited > seconds)
                throw new TimeoutException($"Condition not met within {seconds} s of the host's clock");
            host.StepOnline(server);
        }
    }

    private static void WaitForAnswers(HeadlessHost host, LoopbackServer server)
    {
        var services = host.World.Services;
        if (!SpinWait.SpinUntil(() => services.Content.Downloading == 0 && services.Background.Running == 0 && services.Web.InFlight.All(server.Holds), AnswerLimit))
            throw new TimeoutException($"No answer within {AnswerLimit.TotalSeconds} s for: {string.Join(", ", services.Web.InFlight)}");
    }
}
