using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Storage;

/// <summary>
/// Writes one store's file through <see cref="AtomicFile.TrySave"/>, either at once on the caller's
/// thread or behind it. Behind the caller, the text handed over is written on the thread pool, one
/// write at a time in the order the texts were handed over; a text still waiting when a newer one
/// comes is skipped (the file goes from the older state it holds straight to the newest, never
/// back). Every write is still a whole atomic replacement, so a crash keeps the old or the new
/// file whole. <see cref="Flush"/> waits until the newest text is on disk; the owner calls it
/// before the process ends.
/// </summary>
internal sealed class AtomicFileWriter(string path, string what, FileLoadProblem? loadProblem, ILog log,
    UnixFileMode? unixMode = null, bool writeBehind = false)
{
    private readonly object _gate = new();
    private readonly object _fileGate = new();
    private string? _pending;
    private bool _writing;
    private bool _lastSucceeded = true;

    /// <summary>Runs between writing the temporary file and renaming it; lets tests interrupt a write there.</summary>
    public Action? BeforeReplace { get; set; }

    /// <summary>Whether the last write finished well; behind the caller, it first waits for the writes handed over.</summary>
    public bool LastSucceeded
    {
        get
        {
            Flush();
            lock (_gate) return _lastSucceeded;
        }
    }

    /// <summary>Writes <paramref name="text"/>, at once or behind the caller. Callers hand texts over in the order they were taken.</summary>
    public void Write(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (!writeBehind)
        {
            lock (_fileGate)
            {
                bool ok = WriteNow(text);
                lock (_gate) _lastSucceeded = ok;
            }
            return;
        }
        lock (_gate)
        {
            _pending = text;
            if (_writing) return;
            _writing = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(static w => w.Drain(), this, preferLocal: false);
    }

    /// <summary>Returns once every text handed over so far is written (or its write failed).</summary>
    public void Flush()
    {
        lock (_gate)
        {
            while (_writing) Monitor.Wait(_gate);
        }
    }

    private void Drain()
    {
        while (true)
        {
            string text;
            lock (_gate)
            {
                if (_pending is null)
                {
                    _writing = false;
                    Monitor.PulseAll(_gate);
                    return;
                }
                text = _pending;
                _pending = null;
            }
            bool ok;
            lock (_fileGate) ok = WriteNow(text);
            lock (_gate) _lastSucceeded = ok;
        }
    }

    private bool WriteNow(string text)
    {
        try
        {
            return AtomicFile.TrySave(path, what, text, loadProblem, log, unixMode, BeforeReplace);
        }
        catch (Exception e) when (writeBehind)
        {
            // Behind the caller nobody else would see it: the previous file is kept and the failure logged.
            log.Error($"Could not write the {what} to {path}; {AtomicFile.WhatIsLeft(path)}.", e);
            return false;
        }
    }
}
