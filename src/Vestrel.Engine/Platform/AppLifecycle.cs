using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Platform;

/// <summary>
/// Pause and resume raised by whoever owns the window: the desktop host calls <see cref="Pause"/>
/// when the window loses focus and <see cref="Resume"/> when it gets it back; tests call them by
/// hand. Each raises its event only when the state changes; a listener that throws is logged and
/// the other listeners still hear it.
/// </summary>
public sealed class AppLifecycle(ILog? log = null) : IAppLifecycle
{
    private readonly ILog _log = log ?? NullLog.Instance;

    public bool IsPaused { get; private set; }

    public event Action? Paused;
    public event Action? Resumed;

    public void Pause() => Change(paused: true);
    public void Resume() => Change(paused: false);

    private void Change(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        var listeners = paused ? Paused : Resumed;
        if (listeners is null) return;
        foreach (var listener in listeners.GetInvocationList().Cast<Action>())
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                _log.Error(paused ? "A pause listener failed." : "A resume listener failed.", e);
            }
        }
    }
}
