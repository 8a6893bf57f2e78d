using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Threading;

/// <summary>
/// Hands work from other threads to the main thread. Any thread may <see cref="Post"/>; the main
/// thread calls <see cref="Drain"/> once per frame, which runs what was posted before the drain
/// began, in the order it was posted. An action that throws is logged and the rest still run;
/// an action posted while a drain runs waits for the next one.
/// </summary>
public sealed class MainThreadQueue(ILog? log = null)
{
    private readonly object _gate = new();
    private readonly ILog _log = log ?? NullLog.Instance;
    private List<Action> _pending = [];

    public int PendingCount
    {
        get
        {
            lock (_gate) return _pending.Count;
        }
    }

    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (_gate) _pending.Add(action);
    }

    /// <summary>Runs the actions posted so far; returns how many ran (those that threw included).</summary>
    public int Drain()
    {
        List<Action> batch;
        lock (_gate)
        {
            if (_pending.Count == 0) return 0;
            batch = _pending;
            _pending = [];
        }
        foreach (var action in batch)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                _log.Error("An action handed to the main thread failed.", e);
            }
        }
        return batch.Count;
    }
}
