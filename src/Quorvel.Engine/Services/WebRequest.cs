namespace Quorvel.Engine.Services;

/// <summary>A web request in flight; a routine can yield it to wait for the reply.</summary>
public sealed class WebRequest : IWaitInstruction
{
    public bool IsDone => Response is not null;
    public WebResponse? Response { get; internal set; }
    public bool KeepWaiting => !IsDone;
}
