namespace Quorvel.Engine;

/// <summary>Yield to resume on the first frame at which the condition no longer holds.</summary>
public sealed class WaitWhile(Func<bool> condition)
{
    public Func<bool> Condition { get; } = () => !condition();
}
