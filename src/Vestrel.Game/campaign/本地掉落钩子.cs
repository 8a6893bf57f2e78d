namespace Vestrel.Game.campaign;

/// <summary>
/// The local drop tables as the campaign reaches them. Until the drop manager comes up a key
/// holds no entries: a lookup gives the blank entry (id 0, amount 0), a roll
/// credits and lists nothing, and no stage has an extra drop.
/// </summary>
public static class 本地掉落钩子
{
    /// <summary>(key, kind word): the first entry of that kind in the key's list, or the blank entry.</summary>
    public static Func<string, string, (int 二级ID, int 数量)> get返回单项奖励数据 { get; set; } = 查表;

    /// <summary>(key, show in the reward panel, lines): rolls the key, credits what it draws and shows or appends its lines.</summary>
    public static Action<string, bool, List<string>?> 通用掉落方法 { get; set; } = 掉落;

    /// <summary>The campaign extra drop of a stage id.</summary>
    public static Action<int> 闯江湖额外掉落 { get; set; } = 额外掉落;

    public static void 重置()
    {
        get返回单项奖励数据 = 查表;
        通用掉落方法 = 掉落;
        闯江湖额外掉落 = 额外掉落;
    }

    private static (int, int) 查表(string key, string kind) =>
        local.drops.掉落管理器.instance?.get返回单项奖励数据(key, kind) is { } e ? (e.二级ID, e.数量) : (0, 0);

    private static void 掉落(string key, bool 显示, List<string>? lines) => local.drops.掉落管理器.instance?.通用掉落方法(key, 显示, lines);

    private static void 额外掉落(int id) => local.drops.掉落管理器.instance?.闯江湖额外掉落(id);
}
