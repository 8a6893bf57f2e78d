namespace Vestrel.Game.core;

/// <summary>
/// The loading panel shown while the account loads. The request call raises <see cref="账号异常"/>
/// from whichever thread it runs on; the panel takes it on the main thread and shows its toast.
/// </summary>
public class 资源加载面板C
{
    private static int _账号异常;

    /// <summary>Set when a reply starts with "+" or ")": the server marks the account abnormal.</summary>
    public static bool 账号异常
    {
        get => Volatile.Read(ref _账号异常) != 0;
        set => Volatile.Write(ref _账号异常, value ? 1 : 0);
    }

    /// <summary>Reads and clears the flag in one step, so a setting is shown exactly once.</summary>
    public static bool 取走账号异常() => Interlocked.Exchange(ref _账号异常, 0) != 0;
}
