namespace Vestrel.Game.core;

/// <summary>
/// The local family's sign-in manager as the ledger reaches it: when the protagonist's creation
/// time is stored, the manager resets its sign-in days and its running total and takes that time
/// as its last sign-in. The manager sets <see cref="新建号"/> when it comes up; until then nothing resets.
/// </summary>
public static class 本地签到钩子
{
    public static Action<DateTime> 新建号 { get; set; } = 不做;

    public static void 重置() => 新建号 = 不做;

    private static void 不做(DateTime 建号时间)
    {
    }
}
