using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Threading;

/// <summary>
/// Hands work from other threads to the main thread. Any thread may <see cref="Post"/>; the main
/// thread calls <see cref="Drain"/> once per frame, which runs what was posted before the drain
/// began, in the order it was posted. An action that throws is logged and the rest still run;
/// an action posted while a drain runs waits for the next one.
/// The main thread is the one that made the queue, until another thread <see cref="Claim"/>s it: a
/// window builds its world and first screen on the thread pool while the window opens, and its
/// loop's thread claims the queue before the first frame.
/// </summary>
public sealed class MainThreadQueue(ILog? log = null)
{
    private readonly object _gate = new();
    private readonly ILog _log = log ?? NullLog.Instance;
    private List<Action> _pending = [];
    private int _mainThread = Environment.CurrentManagedThreadId;

    /// <summary>Whether the calling thread is the main thread.</summary>
    public bool IsMainThread => Environment.CurrentManagedThreadId == Volatile.Read(ref _mainThread);

    /// <summary>Makes the calling thread the main thread from now on.</summary>
    public void Claim() => Volatile.Write(ref _mainThread, Environment.CurrentManagedThreadId);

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
