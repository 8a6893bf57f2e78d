/*
 * Takes a reward key through three steps: working copies of its table entries are drawn, the
 * copies are credited, and their texts are written. The drawn amount, and for a pile the picked
 * kind and id, stay in the copy, so crediting and display read the same result. The kind word
 * chooses the route in both switches, so a new kind needs a case in each as well as a place in the
 * drawing set. The campaign extra drop runs apart from this, with its own table, the bag and
 * another pop-up.
 */
using Vestrel.Engine.Logging;
using Vestrel.Game.arts;
using Vestrel.Game.campaign;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.local.model;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.drops;

public sealed partial class 掉落管理器
{
    /// <summary>The level prefixes of the refining materials (declared ahead of the sets built from them).</summary>
    private static readonly string[] 级 = ["一级", "二级", "三级", "四级", "五级", "六级", "七级", "八级", "九级"];

    /// <summary>The kind words whose amount a roll draws; any other word keeps its table amount.</summary>
    public static readonly IReadOnlySet<string> 掉落种类 = new[]
    {
        "银两", "元宝", "装备", "武功", "弟子魂魄", "弟子经验", "门派经验", "金箱子", "叫花鸡", "新手礼包", "装备碎片",
        "小还丹", "大还丹", "小金丹", "龙虎丹", "金色进阶石", "神秘武功页", "武功秘诀残本",
    }.Concat(级.SelectMany(l => new[] { l + "荧粉", l + "蚕丝", l + "玄铁" })).ToHashSet(StringComparer.Ordinal);

    /// <summary>
    /// Kinds handled alike as items: eight plain words plus three materials at nine levels, 35 in
    /// all. Each must also be in 掉落种类 for its amount to be drawn.
    /// </summary>
    private static readonly HashSet<string> 道具种类 = new[]
    {
        "叫花鸡", "新手礼包", "小还丹", "大还丹", "小金丹", "龙虎丹", "金色进阶石", "神秘武功页",
    }.Concat(级.SelectMany(l => new[] { l + "荧粉", l + "蚕丝", l + "玄铁" })).ToHashSet(StringComparer.Ordinal);

    /// <summary>
    /// Rolls a key, credits everything it drew, then shows its lines: in the panel, or appended to
    /// <paramref name="扫荡奖励str"/> when the panel flag is false. A key the table lacks credits
    /// and shows nothing.
    /// </summary>
    public void 通用掉落方法(string 掉落事件, bool 是否打开默认奖励页面, List<string>? 扫荡奖励str)
    {
        // Taken before anything is credited, because 生成门派经验显示 subtracts it from the level
        // afterwards.
        上次门派等级 = 本地钱袋.等级;
        if (!奖励配置字典.TryGetValue(掉落事件 ?? "", out var 表))
        {
            游戏日志.当前.Warn("没有这个掉落事件 " + 掉落事件);
            return;
        }
        // The draw overwrites amount, kind and id, so it works on copies and leaves the shared
        // table entries alone.
        var 当前 = 表.ConvertAll(e => new 新单项奖励数据(e));
        foreach (var c in 当前)
        {
            if (c.是否从奖励堆掉落)
            {
                c.数量 = 掉落处理(c);
                // A pile ends the drawing; entries after it are not drawn, though they still go
                // through crediting and display.
                break;
            }
            if (c.ID is { } 种 && 掉落种类.Contains(种)) c.数量 = 掉落处理(c);
        }
        // All crediting is finished before any text is made, since the experience lines show
        // levels as they stand afterwards.
        foreach (var c in 当前) 入账(c);
        获取Text奖励并显示(当前, 是否打开默认奖励页面, 扫荡奖励str);
    }

    /// <summary>Draws one copy's amount; a pile also gets its picked item's kind and id.</summary>
    public int 掉落处理(新单项奖励数据 data_)
    {
        ArgumentNullException.ThrowIfNull(data_);
        if (data_.是否从奖励堆掉落)
        {
            var 堆 = data_.奖励堆 ?? [];
            var 总 = 堆.Sum(i => i.权重);
            // An empty or missing pile, or one whose weights sum to zero, draws nothing and keeps
            // its kind and id unset by the pick.
            if (总 <= 0) return 0;
            var r = 引擎随机数.Range(0, 总);
            var 累 = 0;
            for (var i = 0; i < 堆.Count; i++)
            {
                累 += 堆[i].权重;
                // Picks the first item whose running total exceeds r. With weights 50, 30 and 20,
                // r runs from 0 to 99: 49 picks index 0, 50 picks index 1 and 80 picks index 2.
                if (累 <= r) continue;
                游戏日志.当前.Debug("拿到第 index == " + 数(i));
                (data_.ID, data_.二级ID) = (堆[i].ID, 堆[i].二级ID);
                // The upper bound is exclusive, hence the + 1: a range of 2 to 5 calls Range(2,
                // 6).
                return 引擎随机数.Range(堆[i].范围数值.x, 堆[i].范围数值.y + 1);
            }
            return 0;
        }
        // The draw is 0 to 99, so a chance of 30 passes on 0 to 29, 100 always passes and 0 never
        // does.
        if (data_.是否概率 && 引擎随机数.Range(0, 100) >= data_.百分比概率) return 0;
        return data_.是否范围 ? 引擎随机数.Range(data_.范围数值.x, data_.范围数值.y + 1) : data_.数量;
    }

    /// <summary>The item hook: items are shown but kept nowhere.</summary>
    public void 添加道具(新单项奖励数据 data_)
    {
    }

    /// <summary>The campaign extra drop of a stage id: with its chance, one of its items into the bag and the reward pop-up.</summary>
    public void 闯江湖额外掉落(int 关卡ID)
    {
        if (!闯江湖奖励字典.TryGetValue(关卡ID, out var 行)) return;
        // A draw equal to the chance fails, so a chance of 0 never drops anything.
        if (随机小数() >= 行.奖励掉落概率 || 行.掉落列表 is not { Count: > 0 } 列) return;
        var 项 = 列[引擎随机数.Range(0, 列.Count)];
        背包C.instance?.物品放入背包(项.ID, 项.num);
        奖励展示C.instance?.打开奖励面板([new 奖励元 { 图标ID = 0, 物品ID = 项.ID, 获得num = 项.num }]);
    }

    private void 入账(新单项奖励数据 c)
    {
        var n = c.数量;
        switch (c.ID)
        {
            // These four are passed on even when the amount is 0; the zero test below covers only
            // the other kinds.
            case "银两": 本地钱袋.add银两(n); return;
            case "元宝": 本地钱袋.add元宝(n); return;
            case "门派经验": 本地钱袋.add门派经验(n); return;
            case "弟子经验": 阵容Model.instance?.阵容给弟子经验值(n); return;
        }
        if (n == 0) return;
        switch (c.ID)
        {
            case "装备": 本地装备钩子.add一定数量装备(c.二级ID, n); break;
            case "装备碎片": 本地装备碎片钩子.add装备碎片(c.二级ID, n); break;
            // The table's id is translated through 本地奖励对照 first; the display methods use the same
            // translation to find the name.
            case "武功": 武功数据C.add山门武功(本地奖励对照.武功(c.二级ID), n); break;
            case "弟子魂魄": 弟子Model.add弟子魂魄(本地奖励对照.魂魄(c.二级ID), n); break;
            case "武功秘诀残本": 秘诀管理器.add秘诀残页(c.二级ID, n); break;
            case { } 种 when 道具种类.Contains(种): 添加道具(c); break;
        }
    }

    /// <summary>Writes every copy's text, in copy order, to the panel or to the list.</summary>
    public void 获取Text奖励并显示(List<新单项奖励数据> data_当前掉落, bool 是否打开默认奖励页面, List<string>? 扫荡奖励str)
    {
        ArgumentNullException.ThrowIfNull(data_当前掉落);
        游戏日志.当前.Debug("获取Text奖励并显示 data_当前掉落.Count == " + 数(data_当前掉落.Count));
        if (是否打开默认奖励页面)
        {
            // Must run before the lines are written: without 奖励Content, 取行 yields nothing and the
            // text is dropped.
            确保面板();
            奖励面板?.SetActive(true);
        }
        foreach (var c in data_当前掉落)
        {
            switch (c.ID)
            {
                case "银两" or "元宝": 生成门派奖励显示(c, 是否打开默认奖励页面, 扫荡奖励str); break;
                case "门派经验": 生成门派经验显示(c, 是否打开默认奖励页面, 扫荡奖励str); break;
                case "弟子经验": 生成弟子经验显示(c, 是否打开默认奖励页面, 扫荡奖励str); break;
                case "装备": 生成掉落装备显示(c, 是否打开默认奖励页面, 扫荡奖励str); break;
                case "装备碎片": 生成掉落装备碎片显示(c, 是否打开默认奖励页面, 扫荡奖励str); break;
                case "武功": 生成掉落武功装备显示(c, 是否打开默认奖励页面, 扫荡奖励str); break;
                case "弟子魂魄": 生成弟子魂魄显示(c, 是否打开默认奖励页面, 扫荡奖励str); break;
                case "武功秘诀残本": 生成武功秘诀残本(c, 是否打开默认奖励页面, 扫荡奖励str); break;
                case { } 种 when 道具种类.Contains(种): 生成掉落道具通用显示(c, 是否打开默认奖励页面, 扫荡奖励str); break;
            }
        }
    }

    /// <summary>
    /// Written to the top of the panel, so a later line of this sort lands above an earlier one: 银两
    /// followed by 元宝 shows 元宝 first.
    /// </summary>
    public void 生成门派奖励显示(新单项奖励数据 c, bool 面板, List<string>? list) =>
        写(货币名.显示名(c.ID) + "+" + 数(c.数量), 面板, list, 置顶: true);

    public void 生成门派经验显示(新单项奖励数据 c, bool 面板, List<string>? list)
    {
        // Levels gained by this roll: from 4 to 6 adds "等级+2", and no change adds nothing.
        var 升 = 本地钱袋.等级 - 上次门派等级;
        写("门派经验 +" + 数(c.数量) + (升 == 0 ? "" : "等级+" + 数(升)), 面板, list, 置顶: true);
    }

    public void 生成弟子经验显示(新单项奖励数据 c, bool 面板, List<string>? list)
    {
        if (阵容Model.instance is not { } 阵容) return;
        // One entry gives a line per fielded disciple, each with the same amount but its own level
        // and level-up mark.
        foreach (var id in 阵容.返回上阵弟子idList())
        {
            var 名 = 弟子Model.get弟子Data(id).名字;
            var 等级 = 数(弟子Model.get弟子等级(id));
            var 升级 = 弟子Model.get弟子升级记录(id).是否升级;
            var 文 = 面板
                ? 名 + "\nexp+ " + 数(c.数量) + (升级 ? "\n等级" + 等级 + "(升级)" : "等级" + 等级)
                : 名 + "exp+ " + 数(c.数量) + "等级" + 等级 + (升级 ? "(升级)" : "");
            写(文, 面板, list);
        }
    }

    public void 生成掉落装备显示(新单项奖励数据 c, bool 面板, List<string>? list)
    {
        // An amount of 0, such as a missed chance, leaves no line.
        if (c.数量 > 0) 写("获得" + 装备部位(c.二级ID) + ":" + 装备名(c.二级ID) + "×" + 数(c.数量), 面板, list);
    }

    public void 生成掉落装备碎片显示(新单项奖励数据 c, bool 面板, List<string>? list)
    {
        if (c.数量 > 0) 写("获得装备碎片:" + 装备名(c.二级ID) + "×" + 数(c.数量), 面板, list);
    }

    public void 生成掉落武功装备显示(新单项奖励数据 c, bool 面板, List<string>? list)
    {
        if (c.数量 > 0) 写("获得武功:" + 武功名(c.二级ID) + "×" + 数(c.数量), 面板, list);
    }

    public void 生成弟子魂魄显示(新单项奖励数据 c, bool 面板, List<string>? list)
    {
        if (c.数量 > 0) 写("获得弟子魂魄:" + 弟子Model.get弟子Data(本地奖励对照.魂魄(c.二级ID)).名字 + "×" + 数(c.数量), 面板, list);
    }

    public void 生成武功秘诀残本(新单项奖励数据 c, bool 面板, List<string>? list)
    {
        if (c.数量 <= 0) return;
        var 名 = 秘诀Config.Get秘诀data(c.二级ID).name残本;
        写("获得武功秘诀残本:" + 名 + (面板 ? "×" : "残本×") + 数(c.数量), 面板, list);
    }

    public void 生成掉落道具通用显示(新单项奖励数据 c, bool 面板, List<string>? list)
    {
        if (c.数量 > 0) 写("获得" + 物品Config.getKelvast道具Data(c.二级ID).名字 + "×" + 数(c.数量), 面板, list);
    }

    /// <summary>The slot of an equipment template by its id range.</summary>
    public static string 装备部位(int id) => id switch
    {
        >= 1020000 and < 1030000 => "武器",
        >= 1030000 and < 1040000 => "衣服",
        >= 1040000 and < 1050000 => "饰品",
        _ => "",
    };

    private static string 装备名(int id) => 本地装备钩子.装备名字(id) ?? "";

    /// <summary>The art's name from the art table; an id the table lacks shows its number.</summary>
    private static string 武功名(int id)
    {
        // The art table throws on an unknown id; catching that here keeps one missing name from
        // stopping the remaining lines, after the rewards are already credited.
        try
        {
            return 武功Config.查看元数据(本地奖励对照.武功(id)).武功名字;
        }
        catch (表查询异常)
        {
            return 数(id);
        }
    }

    private void 写(string 文, bool 面板, List<string>? list, bool 置顶 = false)
    {
        // The list keeps copy order and ignores 置顶; with a null list the text is discarded.
        if (!面板)
        {
            list?.Add(文);
            return;
        }
        if (取行() is not { } 行) return;
        行.Value = 文;
        if (置顶) 行.GameObject.SetAsFirstSibling();
    }
}
