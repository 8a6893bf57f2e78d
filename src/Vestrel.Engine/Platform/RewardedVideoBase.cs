using Vestrel.Engine.Logging;
using Vestrel.Engine.Threading;

namespace Vestrel.Engine.Platform;

/// <summary>
/// The state and the reports shared by the rewarded-video services: idle, loading, loaded, showing.
/// A service decides how a load ends and how a showing ends; reports wait in a queue until the
/// next <see cref="Update"/>, where an exception in a listener is logged and stops only that report.
/// </summary>
public abstract class RewardedVideoBase : IRewardedVideo
{
    private enum State { Idle, Loading, Loaded, Showing }

    private readonly MainThreadQueue _reports;
    private State _state;

    protected RewardedVideoBase(ILog? log)
    {
        Log = log ?? NullLog.Instance;
        _reports = new MainThreadQueue(Log);
    }

    protected ILog Log { get; }

    public RewardedVideoCredentials? Credentials { get; private set; }

    /// <summary>The request of the video being loaded, loaded or shown; null when idle.</summary>
    public RewardedVideoRequest? Current { get; private set; }

    public bool IsInitialised => Credentials is not null;
    public bool IsLoaded => _state == State.Loaded;
    public bool IsShowing => _state == State.Showing;

    public event Action<RewardedVideoRequest>? Loaded;
    public event Action<RewardedVideoRequest>? RewardVerified;
    public event Action<RewardedVideoRequest>? Closed;
    public event Action<string>? Failed;

    public void Initialise(RewardedVideoCredentials credentials) =>
        Credentials = credentials ?? throw new ArgumentNullException(nameof(credentials));

    public void Load(RewardedVideoRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (!IsInitialised)
        {
            ReportFailure("The advert service is not initialised.");
            return;
        }
        if (IsShowing)
        {
            ReportFailure("A video is showing.");
            return;
        }
        Current = request;
        _state = State.Loading;
        OnLoad(request);
    }

    public void Show()
    {
        if (_state != State.Loaded || Current is null)
        {
            ReportFailure("No video is loaded.");
            return;
        }
        _state = State.Showing;
        OnShow(Current);
    }

    public void Update(float unscaledDeltaSeconds)
    {
        OnUpdate(unscaledDeltaSeconds);
        _reports.Drain();
    }

    /// <summary>A load began; end it with <see cref="CompleteLoad"/> or <see cref="FailLoad"/>, now or later.</summary>
    protected abstract void OnLoad(RewardedVideoRequest request);

    /// <summary>A showing began; end it with <see cref="FinishShowing"/>, now or later.</summary>
    protected abstract void OnShow(RewardedVideoRequest request);

    protected virtual void OnUpdate(float unscaledDeltaSeconds)
    {
    }

    protected void CompleteLoad()
    {
        if (_state != State.Loading || Current is not { } request) return;
        _state = State.Loaded;
        _reports.Post(() => Loaded?.Invoke(request));
    }

    protected void FailLoad(string reason)
    {
        if (_state != State.Loading) return;
        _state = State.Idle;
        Current = null;
        ReportFailure(reason);
    }

    /// <summary>Ends the showing: reward verified (when <paramref name="verified"/>), then closed.</summary>
    protected void FinishShowing(bool verified)
    {
        if (_state != State.Showing || Current is not { } request) return;
        _state = State.Idle;
        Current = null;
        if (verified) _reports.Post(() => RewardVerified?.Invoke(request));
        _reports.Post(() => Closed?.Invoke(request));
    }

    private void ReportFailure(string reason)
    {
        Log.Info("Rewarded video: " + reason);
        _reports.Post(() => Failed?.Invoke(reason));
    }
}
