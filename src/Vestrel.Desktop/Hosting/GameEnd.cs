using Vestrel.Engine.Logging;

namespace Vestrel.Desktop.Hosting;

/// <summary>
/// The one line that says why the game ends, in the log and on the terminal: its window was closed,
/// the game quit by itself (and why), a signal stopped it, or an exception ended it (with its
/// stack). Only the first reason given is written, from whichever thread gives it. A plain reason
/// is an information line of the log, which the console does not show, so it is written to the
/// terminal as well; an exception is an error line, which both show.
/// </summary>
public sealed class GameEnd(TextWriter terminal)
{
    public const string Prefix = "The game ends";

    private readonly TextWriter _terminal = terminal ?? throw new ArgumentNullException(nameof(terminal));
    private int _said;

    /// <summary>The game's log once its services exist; before that only the terminal is written to.</summary>
    public ILog? Log { get; set; }

    /// <summary>Writes "The game ends: REASON." unless a reason was written already.</summary>
    public void Say(string reason)
    {
        if (Interlocked.Exchange(ref _said, 1) != 0) return;
        var line = $"{Prefix}: {reason}.";
        Log?.Info(line);
        Write(line);
    }

    /// <summary>Writes that an exception ends the game, with its stack, unless a reason was written already.</summary>
    public void Fault(Exception exception, string where = "")
    {
        ArgumentNullException.ThrowIfNull(exception);
        if (Interlocked.Exchange(ref _said, 1) != 0) return;
        var line = $"{Prefix} on an exception{where}.";
        if (Log is { } log) log.Error(line, exception);
        else Write(line + Environment.NewLine + exception);
    }

    private void Write(string line)
    {
        try
        {
            _terminal.WriteLine(line);
            _terminal.Flush();
        }
        catch (IOException)
        {
            // A closed terminal: the log has the line.
        }
    }
}
