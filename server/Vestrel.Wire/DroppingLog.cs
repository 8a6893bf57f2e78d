namespace Vestrel.Wire;

/// <summary>
/// A log that never throws into the code that logs: a line its sink cannot take (a full disk, a
/// closed output) is dropped and counted, and the first line the sink takes again comes after one
/// line saying how many were dropped and why. Thread-safe.
/// </summary>
public sealed class DroppingLog(Action<string>? sink)
{
    private readonly object _gate = new();
    private long _unsaid;
    private string _why = "";

    /// <summary>Lines dropped since the start.</summary>
    public long Dropped { get; private set; }

    public void Write(string line)
    {
        if (sink is null) return;
        lock (_gate)
        {
            try
            {
                if (_unsaid > 0)
                {
                    sink($"{_unsaid} log line{(_unsaid == 1 ? "" : "s")} could not be written ({_why}) and {(_unsaid == 1 ? "was" : "were")} dropped");
                    _unsaid = 0;
                }
                sink(line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                _unsaid++;
                Dropped++;
                _why = e.Message.ReplaceLineEndings(" ");
            }
        }
    }
}
