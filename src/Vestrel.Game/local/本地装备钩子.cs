namespace Vestrel.Game.local;

/// <summary>
/// The local equipment store as the disciple model and the campaign reach it: the values of an
/// owned piece by its unique id, the template ids of the pieces a disciple wears, template names
/// and new pieces. The store sets these when it comes up; until then no piece is owned, so every
/// value is 0, nobody wears anything, no template has a name and adding keeps nothing.
/// </summary>
public static class 本地装备钩子
{
    /// <summary>Levelled attack plus refinement, times one plus the advance ratio.</summary>
    public static Func<long, float> get装备总atk { get; set; } = 无值;

    /// <summary>Levelled defence, without refinement or advance.</summary>
    public static Func<long, float> get装备升级def { get; set; } = 无值;

    /// <summary>Levelled defence plus refinement, times one plus the advance ratio.</summary>
    public static Func<long, float> get装备总def { get; set; } = 无值;

    public static Func<long, float> get装备总hp { get; set; } = 无值;

    public static Func<long, float> get装备总neili { get; set; } = 无值;

    /// <summary>The kind (0 weapon, 1 clothes, 2 accessory) of the owned piece; 0 for a unique id not owned.</summary>
    public static Func<int, int> 装备种类 { get; set; } = 无种类;

    /// <summary>A new list of the template ids of the pieces the disciple wears.</summary>
    public static Func<int, List<int>> 返回已装备弟子的装备 { get; set; } = 无装备;

    /// <summary>The name of an equipment template; null for an id without one.</summary>
    public static Func<int, string?> 装备名字 { get; set; } = 无名字;

    /// <summary>Adds one owned piece of the template.</summary>
    public static Action<int> add装备 { get; set; } = 不加;

    /// <summary>Adds <paramref name="num"/> pieces of the template; nothing for fewer than one.</summary>
    public static void add一定数量装备(int id, int num)
    {
        for (var i = 0; i < num; i++) add装备(id);
    }

    public static void 重置()
    {
        get装备总atk = 无值;
        get装备升级def = 无值;
        get装备总def = 无值;
        get装备总hp = 无值;
        装备种类 = 无种类;
        get装备总neili = 无值;
        返回已装备弟子的装备 = 无装备;
        装备名字 = 无名字;
        add装备 = 不加;
    }

    private static float 无值(long 唯一ID) => 0;

    private static int 无种类(int 唯一ID) => 0;

    private static List<int> 无装备(int 弟子id) => [];

    private static string? 无名字(int id) => null;

    private static void 不加(int id)
    {
    }
}
