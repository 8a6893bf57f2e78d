namespace Vestrel.Game.core;

/// <summary>
/// The owned true qi as the reward pop-up and the resource record reach it: a shown qi reward marks
/// the owned list to be read again; the record writes today's one-tap decomposition count. They go
/// to the qi store; tests may put their own here.
/// </summary>
public static class 真气库钩子
{
    public static Action 标记需要读取真气列表 { get; set; } = 不做;

    /// <summary>Today's number of one-tap qi decompositions, as the resource record carries it.</summary>
    public static Action<int> 写入今日一键分解次数 { get; set; } = 不做;

    public static void 重置()
    {
        标记需要读取真气列表 = 不做;
        写入今日一键分解次数 = 不做;
    }

    private static void 不做() => arts.真气数据.需要读取真气列表 = true;

    private static void 不做(int n) => arts.真气数据.今日一键分解次数 = n;
}
