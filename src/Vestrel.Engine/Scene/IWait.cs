namespace Vestrel.Engine.Scene;

/// <summary>Something a routine can wait on (a tween, a request…): the routine resumes once it stops waiting.</summary>
public interface IWait
{
    bool KeepWaiting { get; }
}
