using System.Collections;

namespace Quorvel.Engine;

/// <summary>A running routine: a stack of iterators and what the top one waits for.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();

    internal Routine(Behaviour? owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    public Behaviour? Owner { get; }
    public bool IsRunning { get; private set; } = true;

    internal IEnumerator Top => _stack.Peek();
    internal int Depth => _stack.Count;
    internal WaitKind Wait { get; set; }
    internal double WaitTarget { get; set; }
    internal long ResumeFrame { get; set; }
    internal Func<bool>? Condition { get; set; }
    internal Routine? Awaited { get; set; }
    internal IWaitInstruction? Custom { get; set; }

    internal void Push(IEnumerator child) => _stack.Push(child);
    internal void Pop() => _stack.Pop();

    /// <summary>Stops the routine; it never resumes. Safe to call more than once.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        _stack.Clear();
        Owner?.ForgetRoutine(this);
    }

    internal enum WaitKind
    {
        NextFrame,
        ScaledTime,
        RealTime,
        Until,
        Routine,
        Custom,
    }
}
