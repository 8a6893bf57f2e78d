namespace Vestrel.DemoWorld.core;

/// <summary>How a demo world starts.</summary>
public sealed record DemoServerOptions
{
    /// <summary>The database file; null keeps everything in memory for the life of the world (tests).</summary>
    public string? DatabasePath { get; init; }

    /// <summary>Listen on loopback; false serves only through <see cref="DemoServer.Serve"/>.</summary>
    public bool Listen { get; init; } = true;

    /// <summary>Request port; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>Text-request port; 0 takes a free one.</summary>
    public int TextPort { get; init; }

    /// <summary>The clock; null is the machine's.</summary>
    public WorldClock? Clock { get; init; }

    /// <summary>The time sessions expire by; null is the machine's (tests move their own).</summary>
    public TimeProvider? SessionTime { get; init; }

    /// <summary>
    /// The sect name new players start with; empty (the default) sends them down the first-run road
    /// of story, face and naming.
    /// </summary>
    public string PresetSectName { get; init; } = "";

    /// <summary>
    /// Who the operator is, asked at the start, at every entry into the game (a login of its key is
    /// let in by its secret alone) and at every operator request, which is served only in a live
    /// session that the secret of the operator named then opened; null, or null answers, refuse
    /// every operator request.
    /// </summary>
    public Func<tools.OperatorCredentials?>? Operator { get; init; }

    /// <summary>The most connections open at once; 0 (the default) takes the cap below the process's file limit.</summary>
    public int MaxConnections { get; init; }

    /// <summary>How long a connection may last; null keeps the listener's own deadline.</summary>
    public TimeSpan? RequestDeadline { get; init; }

    /// <summary>How a throttled login attempt waits its time; null waits it (tests record the waits instead).</summary>
    internal Func<TimeSpan, Task>? LoginWait { get; init; }

    /// <summary>The monotonic milliseconds the login throttle's slots run on; null is the machine's (tests move their own).</summary>
    internal Func<long>? LoginTimeMs { get; init; }

    /// <summary>Where log lines go.</summary>
    public Action<string>? Log { get; init; }
}
