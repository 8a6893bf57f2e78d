namespace Vestrel.Engine.Platform;

/// <summary>Notices of the application going to the background and coming back.</summary>
public interface IAppLifecycle
{
    bool IsPaused { get; }
    event Action? Paused;
    event Action? Resumed;
}
