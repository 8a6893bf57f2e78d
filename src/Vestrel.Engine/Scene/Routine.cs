using System.Collections;

namespace Vestrel.Engine.Scene;

/// <summary>
/// A running routine: an iterator stepped once per frame, pausing on what it yields (null for
/// the next frame, a wait record, a nested iterator, another routine, or any <see cref="IWait"/>).
/// </summary>
public sealed class Routine : IWait
{
    internal enum WaitKind { None, NextFrame, ScaledUntil, RealUntil, Until, While, Other, Custom }

    internal readonly Stack<IEnumerator> Stack = new();
    internal WaitKind Kind;
    internal int YieldFrame;
    internal double Deadline;
    internal Func<bool>? Condition;
    internal IWait? Awaited;

    internal Routine(Component? owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Push(body);
    }

    public Component? Owner { get; }

    /// <summary>True once the routine ran to its end, failed or was stopped.</summary>
    public bool IsDone { get; internal set; }

    public bool KeepWaiting => !IsDone;

    public void Stop()
    {
        IsDone = true;
        Stack.Clear();
    }
}
