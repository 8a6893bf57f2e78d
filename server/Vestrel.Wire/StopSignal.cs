using System.Runtime.InteropServices;

namespace Vestrel.Wire;

/// <summary>Blocks a server's program until Ctrl+C or SIGTERM (how the game's start script stops it).</summary>
public static class StopSignal
{
    public static void Wait()
    {
        using var stopped = new ManualResetEventSlim();
        ConsoleCancelEventHandler onCancel = (_, e) =>
        {
            e.Cancel = true;
            stopped.Set();
        };
        Console.CancelKeyPress += onCancel;
        using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, e =>
        {
            e.Cancel = true;
            stopped.Set();
        });
        stopped.Wait();
        Console.CancelKeyPress -= onCancel;
    }
}
