namespace Quorvel.Engine;

/// <summary>Something a routine can wait on, such as a scene load or a web request.</summary>
public interface IWaitInstruction
{
    bool KeepWaiting { get; }
}
