using Vestrel.Game.inventory;

namespace Vestrel.Game.local;

/// <summary>
/// The local equipment store as the disciple model and the campaign reach it: the values of an
/// owned piece by its unique id, the template ids of the pieces a disciple wears, template names
/// and new pieces. By default they reach <see cref="装备管理器"/> and its template table; tests may
/// put their own here.
/// </summary>
public static class 本地装备钩子
{
    /// <summary>Levelled attack plus refinement, times one plus the advance ratio.</summary>
    public static Func<long, float> get装备总atk { get; set; } = 总atk;

    /// <summary>Levelled defence, without refinement or advance.</summary>
    public static Func<long, float> get装备升级def { get; set; } = 升级def;

    /// <summary>Levelled defence plus refinement, times one plus the advance ratio.</summary>
    public static Func<long, float> get装备总def { get; set; } = 总def;

    public static Func<long, float> get装备总hp { get; set; } = 总hp;

    public static Func<long, float> get装备总neili { get; set; } = 总neili;

    /// <summary>The kind (0 weapon, 1 clothes, 2 accessory) of the owned piece; 0 for a unique id not owned.</summary>
    public static Func<int, int> 装备种类 { get; set; } = 种类;

    /// <summary>A new list of the template ids of the pieces the disciple wears.</summary>
    public static Func<int, List<int>> 返回已装备弟子的装备 { get; set; } = 已穿;

    /// <summary>The name of an equipment template; null for an id without one.</summary>
    public static Func<int, string?> 装备名字 { get; set; } = 名字;

    /// <summary>Adds one owned piece of the template.</summary>
    public static Action<int> add装备 { get; set; } = 加;

    /// <summary>Adds <paramref name="num"/> pieces of the template; nothing for fewer than one.</summary>
    public static void add一定数量装备(int id, int num)
    {
        for (var i = 0; i < num; i++) add装备(id);
    }

    public static void 重置()
    {
        get装备总atk = 总atk;
        get装备升级def = 升级def;
        get装备总def = 总def;
        get装备总hp = 总hp;
        装备种类 = 种类;
        get装备总neili = 总neili;
        返回已装备弟子的装备 = 已穿;
        装备名字 = 名字;
        add装备 = 加;
    }

    private static float 总atk(long 唯一ID) => 按件(唯一ID, 装备管理器.get装备总atk);

    private static float 升级def(long 唯一ID) => 按件(唯一ID, 装备管理器.get装备升级def);

    private static float 总def(long 唯一ID) => 按件(唯一ID, 装备管理器.get装备总def);

    /// <summary>The slot kind of an owned piece (its main stat); 0 for an id not owned.</summary>
    private static int 种类(int 唯一ID) => 装备管理器.根据唯一ID获取装备(唯一ID) is { } 件 ? (int)件.主属性 : 0;

    private static float 总hp(long 唯一ID) => 按件(唯一ID, 装备管理器.get装备总hp);

    private static float 总neili(long 唯一ID) => 按件(唯一ID, 装备管理器.get装备总neili);

    /// <summary>The local store's ids are ints; a wider id names no piece.</summary>
    private static float 按件(long 唯一ID, Func<int, float> 值) => 唯一ID is >= int.MinValue and <= int.MaxValue ? 值((int)唯一ID) : 0;

    private static List<int> 已穿(int 弟子id) => 装备管理器.返回已装备弟子的装备(弟子id);

    private static string? 名字(int id) => 所有装备Config.get装备(id).名字;

    private static void 加(int id) => 装备管理器.add装备(id);
}
