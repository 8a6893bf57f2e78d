namespace Vestrel.Game.local;

/// <summary>
/// The local equipment store as the disciple model reads it: the values of an owned piece by its
/// unique id and the template ids of the pieces a disciple wears. The store sets these when it
/// comes up; until then no piece is owned, so every value is 0 and nobody wears anything.
/// </summary>
public static class 本地装备钩子
{
    /// <summary>Levelled attack plus refinement, times one plus the advance ratio.</summary>
    public static Func<long, float> get装备总atk { get; set; } = 无值;

    /// <summary>Levelled defence, without refinement or advance.</summary>
    public static Func<long, float> get装备升级def { get; set; } = 无值;

    public static Func<long, float> get装备总hp { get; set; } = 无值;

    public static Func<long, float> get装备总neili { get; set; } = 无值;

    /// <summary>A new list of the template ids of the pieces the disciple wears.</summary>
    public static Func<int, List<int>> 返回已装备弟子的装备 { get; set; } = 无装备;

    public static void 重置()
    {
        get装备总atk = 无值;
        get装备升级def = 无值;
        get装备总hp = 无值;
        get装备总neili = 无值;
        返回已装备弟子的装备 = 无装备;
    }

    private static float 无值(long 唯一ID) => 0;

    private static List<int> 无装备(int 弟子id) => [];
}
