namespace Vestrel.Engine.Scene;

/// <summary>A pending delayed or repeated call; cancel it to stop it.</summary>
public sealed class DelayedCall
{
    internal DelayedCall(object? owner, string? methodName, Action? action, double due, double interval, bool realtime)
    {
        Owner = owner;
        MethodName = methodName;
        Action = action;
        Due = due;
        Interval = interval;
        Realtime = realtime;
    }

    /// <summary>The component or object whose destruction ends the call; null for none.</summary>
    public object? Owner { get; }

    /// <summary>The method called by name, when the call was made by name.</summary>
    public string? MethodName { get; }

    internal Action? Action { get; }
    internal double Due { get; set; }
    internal double Interval { get; }
    internal bool Realtime { get; }
    internal long Order { get; set; }

    public bool IsCancelled { get; private set; }
    public bool IsRepeating => Interval > 0;

    public void Cancel() => IsCancelled = true;
}
