namespace Vestrel.Game.campaign;

/// <summary>
/// The local drop tables as the campaign reaches them. The drop manager sets these when it comes
/// up; until then a key holds no entries: a lookup gives the blank entry (id 0, amount 0), a roll
/// credits and lists nothing, and no stage has an extra drop.
/// </summary>
public static class 本地掉落钩子
{
    /// <summary>(key, kind word): the first entry of that kind in the key's list, or the blank entry.</summary>
    public static Func<string, string, (int 二级ID, int 数量)> get返回单项奖励数据 { get; set; } = 空项;

    /// <summary>(key, show in the reward panel, lines): rolls the key, credits what it draws and shows or appends its lines.</summary>
    public static Action<string, bool, List<string>?> 通用掉落方法 { get; set; } = 不掉落;

    /// <summary>The campaign extra drop of a stage id.</summary>
    public static Action<int> 闯江湖额外掉落 { get; set; } = 无额外;

    public static void 重置()
    {
        get返回单项奖励数据 = 空项;
        通用掉落方法 = 不掉落;
        闯江湖额外掉落 = 无额外;
    }

    private static (int, int) 空项(string key, string kind) => (0, 0);

    private static void 不掉落(string key, bool 显示, List<string>? lines)
    {
    }

    private static void 无额外(int id)
    {
    }
}
