using Vestrel.Engine.Scene;

namespace Vestrel.Game.ui;

/// <summary>
/// The sprite tables of the scene: pictures that depend on a number (grade badges, stat badges,
/// tab and switch states, victory and defeat art, meridian skill icons, chests, frames), each
/// table an array of sprite names picked by index. A new atlas holds the scene's content (see
/// <see cref="填充场景内容"/>): entry i of table t is the sprite "t[i]".
/// </summary>
public sealed class 图集C : Component
{
    public static 图集C? instance;

    public string[] 甲乙 = [];
    public string[] 选中 = [];
    public string[] 攻防血内白字 = [];
    public string[] 装备全部 = [];
    public string[] 武器 = [];
    public string[] 服装 = [];
    public string[] 饰品 = [];
    public string[] 甲选中 = [];
    public string[] 乙选中 = [];
    public string[] 丙选中 = [];
    public string[] 经脉技能1 = [];
    public string[] 经脉技能2 = [];
    public string[] 经脉技能3 = [];
    public string[] 经脉技能4 = [];
    public string[] 经脉技能5 = [];
    public string[] 经脉技能6 = [];
    public string[] 经脉技能7 = [];
    public string[] 经脉技能8 = [];
    public string[] tab页选中 = [];
    public string[] 已签到 = [];
    public string[] 胜利失败图 = [];
    public string[] 胜利文字图 = [];
    public string[] 失败文字图 = [];
    public string[] 胜利失败背景图 = [];
    public string[] 按钮开关 = [];
    public string[] 参拜按钮图 = [];
    public string[] 名山宝箱图 = [];
    public string[] 血战攻防血内图 = [];
    public string[] 真气加成图 = [];
    public string[] 宝箱1图 = [];
    public string[] 宝箱2图 = [];
    public string[] 宝箱3图 = [];
    public string[] 宝箱4图 = [];
    public string[] 宝箱5图 = [];
    public string[] 品质框图 = [];
    public string[] 累计赞助档位图 = [];

    public 图集C() => 填充场景内容();

    /// <summary>The atlas of the scene: the one whose creation hook ran, else none.</summary>
    public static 图集C? Instance => instance;

    /// <summary>The atlas, found in <paramref name="world"/> (and kept) when a caller asks before its creation hook ran.</summary>
    public static 图集C? 查找(World world)
    {
        if (instance is not null && !instance.IsDestroyed) return instance;
        foreach (var go in world.AllObjects())
            if (go.GetComponent<图集C>() is { } found)
                return instance = found;
        return null;
    }

    public static void 重置() => instance = null;

    protected override void Awake() => instance = this;

    public string 转为白字甲乙(int ID) => 甲乙[ID];

    public string 转为白字攻防血内(int ID) => 攻防血内白字[ID];

    public string 转为选中(int ID) => 选中[ID];

    public string 获取装备全部图(int id) => 装备全部[id];

    public string 获取武器图(int id) => 武器[id];

    public string 获取服装图(int id) => 服装[id];

    public string 获取饰品图(int id) => 饰品[id];

    public string 获取胜利失败图(int 序号) => 胜利失败图[序号];

    public string 获取胜利背景图(int 序号) => 胜利失败背景图[序号];

    public string 获取按钮开关图(int 序号) => 按钮开关[序号];

    public string 获取tab页选中图(int 序号) => tab页选中[序号];

    /// <summary>The tab sprite (1 selected, 0 not) of the scene's atlas; the table entry's name until the atlas is up.</summary>
    public static string tab页图(int n) =>
        instance is { } 图集 && (uint)n < (uint)图集.tab页选中.Length ? 图集.获取tab页选中图(n) : 表项名(nameof(tab页选中), n);

    /// <summary>The icon of meridian skill group 1 to 8 in selection state <paramref name="选中"/>; no sprite for another group.</summary>
    public string? 获取经脉技能图(int 序号, int 选中) => 序号 switch
    {
        1 => 经脉技能1[选中],
        2 => 经脉技能2[选中],
        3 => 经脉技能3[选中],
        4 => 经脉技能4[选中],
        5 => 经脉技能5[选中],
        6 => 经脉技能6[选中],
        7 => 经脉技能7[选中],
        8 => 经脉技能8[选中],
        _ => null,
    };

    /// <summary>
    /// Fills every table with the scene's pictures: one entry per grade, state or kind the screens
    /// use (two states where a table shows a choice, three grades, four stat badges, seventeen
    /// true-qi bonus kinds, six quality frames, ten sponsorship tiers).
    /// </summary>
    public void 填充场景内容()
    {
        甲乙 = 表(nameof(甲乙), 3);
        选中 = 表(nameof(选中), 2);
        攻防血内白字 = 表(nameof(攻防血内白字), 4);
        装备全部 = 表(nameof(装备全部), 2);
        武器 = 表(nameof(武器), 2);
        服装 = 表(nameof(服装), 2);
        饰品 = 表(nameof(饰品), 2);
        甲选中 = 表(nameof(甲选中), 2);
        乙选中 = 表(nameof(乙选中), 2);
        丙选中 = 表(nameof(丙选中), 2);
        经脉技能1 = 表(nameof(经脉技能1), 2);
        经脉技能2 = 表(nameof(经脉技能2), 2);
        经脉技能3 = 表(nameof(经脉技能3), 2);
        经脉技能4 = 表(nameof(经脉技能4), 2);
        经脉技能5 = 表(nameof(经脉技能5), 2);
        经脉技能6 = 表(nameof(经脉技能6), 2);
        经脉技能7 = 表(nameof(经脉技能7), 2);
        经脉技能8 = 表(nameof(经脉技能8), 2);
        tab页选中 = 表(nameof(tab页选中), 2);
        已签到 = 表(nameof(已签到), 2);
        胜利失败图 = 表(nameof(胜利失败图), 2);
        胜利文字图 = 表(nameof(胜利文字图), 3);
        失败文字图 = 表(nameof(失败文字图), 3);
        胜利失败背景图 = 表(nameof(胜利失败背景图), 2);
        按钮开关 = 表(nameof(按钮开关), 2);
        参拜按钮图 = 表(nameof(参拜按钮图), 2);
        名山宝箱图 = 表(nameof(名山宝箱图), 3);
        血战攻防血内图 = 表(nameof(血战攻防血内图), 4);
        真气加成图 = 表(nameof(真气加成图), 17);
        宝箱1图 = 表(nameof(宝箱1图), 2);
        宝箱2图 = 表(nameof(宝箱2图), 2);
        宝箱3图 = 表(nameof(宝箱3图), 2);
        宝箱4图 = 表(nameof(宝箱4图), 2);
        宝箱5图 = 表(nameof(宝箱5图), 2);
        品质框图 = 表(nameof(品质框图), 6);
        累计赞助档位图 = 表(nameof(累计赞助档位图), 10);
    }

    /// <summary>The sprite name of entry <paramref name="index"/> of a table, as the sprite registry draws table entries.</summary>
    public static string 表项名(string table, int index) => table + "[" + index.ToString(System.Globalization.CultureInfo.InvariantCulture) + "]";

    private static string[] 表(string table, int count)
    {
        var 项 = new string[count];
        for (var i = 0; i < count; i++) 项[i] = 表项名(table, i);
        return 项;
    }
}
