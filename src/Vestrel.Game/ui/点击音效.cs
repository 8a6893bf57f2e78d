namespace Vestrel.Game.ui;

/// <summary>
/// The click sound that every click reaching the server-backed screen base plays (effect 3). The
/// sound player sets <see cref="播放"/> when it comes up; until then clicks are silent.
/// </summary>
public static class 点击音效
{
    /// <summary>The number of the click effect in the effect table.</summary>
    public const int 音效编号 = 3;

    public static Action<int> 播放 { get; set; } = 经音效管理器;

    public static void 重置() => 播放 = 经音效管理器;

    private static void 经音效管理器(int id) => 音乐音效管理器.instance?.播放音效(id);
}
