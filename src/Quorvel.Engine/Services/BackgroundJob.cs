namespace Quorvel.Engine.Services;

/// <summary>A job of <see cref="BackgroundWork"/>; a routine can yield it, then read <see cref="Result"/>.</summary>
public sealed class BackgroundJob<T>(Task<T> task) : IWaitInstruction
{
    public bool KeepWaiting => !task.IsCompleted;

    /// <summary>The work's value; a job that threw rethrows here, on the routine's thread.</summary>
    public T Result => task.GetAwaiter().GetResult();
}
