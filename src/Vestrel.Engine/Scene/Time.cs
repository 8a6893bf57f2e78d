namespace Vestrel.Engine.Scene;

/// <summary>The time of one world, as its components read it during a frame.</summary>
public sealed class Time
{
    /// <summary>Length of one fixed step in scaled seconds.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>The longest frame the world accepts; longer gaps are cut to this.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    private readonly IClockSource _clock;
    private float _timeScale = 1f;

    internal Time(IClockSource clock)
    {
        _clock = clock;
    }

    /// <summary>Scaled seconds of the current frame (or <see cref="FixedDeltaTime"/> inside a fixed step).</summary>
    public float DeltaTime { get; internal set; }

    /// <summary>Unscaled seconds of the current frame.</summary>
    public float UnscaledDeltaTime { get; internal set; }

    /// <summary>Scaled seconds since the world started.</summary>
    public double TimeSinceStart { get; internal set; }

    /// <summary>Unscaled seconds since the world started.</summary>
    public double UnscaledTime { get; internal set; }

    /// <summary>Real seconds since the clock started, read live.</summary>
    public double RealtimeSinceStartup => _clock.Elapsed;

    /// <summary>Frames run so far.</summary>
    public int FrameCount { get; internal set; }

    /// <summary>The world time scale: 0 freezes scaled time, 2 runs it twice as fast.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) && value >= 0 ? value : 1f;
    }

    /// <summary>True while fixed steps run.</summary>
    public bool InFixedStep { get; internal set; }

    /// <summary>The local wall clock.</summary>
    public DateTimeOffset Now => _clock.WallNow;

    /// <summary>The local time zone.</summary>
    public TimeZoneInfo Zone => _clock.Zone;
}
