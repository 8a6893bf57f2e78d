namespace Vestrel.Game.ui;

/// <summary>
/// The requests a screen sent off the frame (<see cref="UIBase"/>'s 不阻塞提交) whose reply is not
/// yet posted to the main thread. The game never waits on it; a host that runs frames on a clock
/// of its own (the headless tests) may wait for it to reach zero before each frame, so that a
/// reply lands in the frame after its request however long the server took.
/// </summary>
public static class 离帧请求
{
    private static int _在途;

    /// <summary>The requests sent off the frame whose reply is not yet posted.</summary>
    public static int 在途 => Volatile.Read(ref _在途);

    /// <summary>Waits until every request sent off the frame has its reply posted; false when <paramref name="最长"/> passes first.</summary>
    public static bool 等到落地(TimeSpan 最长) => SpinWait.SpinUntil(() => 在途 == 0, 最长);

    internal static void 发出() => Interlocked.Increment(ref _在途);

    internal static void 落地() => Interlocked.Decrement(ref _在途);
}
