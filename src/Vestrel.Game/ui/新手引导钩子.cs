using Vestrel.Game.onboarding;

namespace Vestrel.Game.ui;

/// <summary>
/// The tutorial as the screens, the bag and the ledger reach it: its progress, the call that writes
/// the progress the server reports, the call that shows the next step, the call that moves the
/// progress to a step and reports it, and the skip. Each goes to the live tutorial
/// (<see cref="Guidance.instance"/>); while there is none the progress is kept here (0 at start)
/// and nothing opens or is reported. Tests put their own calls here.
/// </summary>
public static class 新手引导钩子
{
    private static int _进度;

    public static Func<int> 引导进度 { get; set; } = 读进度;

    /// <summary>Writes the tutorial progress (the resource record carries it).</summary>
    public static Action<int> 写入引导进度 { get; set; } = 写进度;

    public static Action 打开引导 { get; set; } = 打开;

    /// <summary>Moves the progress to a step and reports it to the server (255/57).</summary>
    public static Action<int> 更新引导进度 { get; set; } = 更新;

    /// <summary>Ends the tutorial for good (the first-run road's "no tutorial" choice).</summary>
    public static Action 跳过新手引导 { get; set; } = 跳过;

    /// <summary>The progress kept while no tutorial is live; the tutorial takes it over when it comes up and hands it back when it goes.</summary>
    internal static int 留存进度
    {
        get => _进度;
        set => _进度 = value;
    }

    public static void 重置()
    {
        _进度 = 0;
        引导进度 = 读进度;
        写入引导进度 = 写进度;
        打开引导 = 打开;
        更新引导进度 = 更新;
        跳过新手引导 = 跳过;
    }

    private static int 读进度() => Guidance.instance?.引导进度 ?? _进度;

    private static void 写进度(int 进度)
    {
        if (Guidance.instance is { } 引导) 引导.引导进度 = 进度;
        else _进度 = 进度;
    }

    private static void 打开() => Guidance.instance?.打开引导();

    private static void 更新(int 进度)
    {
        if (Guidance.instance is not { } 引导) return;
        引导.引导进度 = 进度;
        引导.向服务器更新引导进度();
    }

    private static void 跳过() => Guidance.instance?.跳过新手引导();
}
