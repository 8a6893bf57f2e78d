using Vestrel.Game.tables;

namespace Vestrel.Game.ui;

/// <summary>
/// The producers of the registry's named scroll lists, one per model operation of the local
/// family (disciples, equipment, manuals, campaign, lineup, home page and the feature managers).
/// Each owner sets its producer when it comes up; until then a producer hands out a new empty list.
/// A producer hands out a new list object on every call (the scroll list keeps what it is given).
/// </summary>
public sealed class 命名列表产出 : 当前实例<命名列表产出>
{
    // 弟子Model, 寻访管理器 and the pill screen (the local disciple model).
    public Func<List<ScrollData>?> 弟子Model_转化修炼list { get; set; } = 空;
    public Func<List<ScrollData>?> 弟子Model_转化培养list { get; set; } = 空;
    public Func<List<ScrollData>?> 弟子Model_转化突破list { get; set; } = 空;
    public Func<List<ScrollData>?> 弟子Model_转化易筋list { get; set; } = 空;
    public Func<List<ScrollData>?> 弟子Model_转化Tavrinlist { get; set; } = 空;
    public Func<List<ScrollData>?> 弟子Model_转化招募list { get; set; } = 空;
    public Func<List<ScrollData>?> 弟子Model_转化共修list { get; set; } = 空;
    public Func<List<ScrollData>?> 弟子Model_转化BTN弟子List { get; set; } = 空;
    public Func<List<ScrollData>?> 弟子Model_返回弟子页面List { get; set; } = 空;
    public Func<List<ScrollData>?> 弟子Model_返回招募弟子列表 { get; set; } = 空;
    public Func<List<ScrollData>?> 寻访管理器_转化甲弟子列表 { get; set; } = 空;
    public Func<List<ScrollData>?> 寻访管理器_转化乙弟子列表 { get; set; } = 空;
    public Func<List<ScrollData>?> 寻访管理器_转化丙弟子列表 { get; set; } = 空;

    /// <summary>The list the pill screen keeps for its current disciple (丹药UIBase.scrolls).</summary>
    public Func<List<ScrollData>?> 丹药UIBase_scrolls { get; set; } = 空;

    // 装备管理器 (the local equipment store).
    public Func<List<ScrollData>?> 装备管理器_转化装备UI列表List { get; set; } = 空;
    public Func<List<ScrollData>?> 装备管理器_转化装备碎片List { get; set; } = 空;
    public Func<List<ScrollData>?> 装备管理器_转化阵容武器List { get; set; } = 空;
    public Func<List<ScrollData>?> 装备管理器_转化阵容衣服List { get; set; } = 空;
    public Func<List<ScrollData>?> 装备管理器_转化阵容饰品List { get; set; } = 空;
    public Func<List<ScrollData>?> 装备管理器_返回更换装备列表 { get; set; } = 空;
    public Func<精炼材料类型, List<ScrollData>?> 装备管理器_转化精炼材料List { get; set; } = static _ => new List<ScrollData>();

    // 秘诀管理器 (the local manual fragments).
    public Func<List<ScrollData>?> 秘诀管理器_转化武功秘诀残本 { get; set; } = 空;

    // The local campaign and lineup.
    public Func<List<ScrollData>?> 闯江湖Model_返回闯江湖List { get; set; } = 空;
    public Func<List<ScrollData>?> 闯江湖Model_返回闯江湖奖励List { get; set; } = 空;
    public Func<List<ScrollData>?> 获得道具Model_返回获得道具List { get; set; } = 空;
    public Func<List<ScrollData>?> 阵容C_转化阵容弟子List { get; set; } = 空;

    /// <summary>The lineup choices for a group of 1 to 4 slots.</summary>
    public Func<int, List<ScrollData>?> 阵容Model_返回阵容选择List { get; set; } = static _ => new List<ScrollData>();

    // The local home page and feature managers.
    public Func<List<ScrollData>?> 主页管理器_转化主页按钮list { get; set; } = 空;
    public Func<List<ScrollData>?> 桃谷六仙管理器_转化弟子仙缘List { get; set; } = 空;
    public Func<List<ScrollData>?> 许愿管理器_转化许愿弟子列表 { get; set; } = 空;
    public Func<List<ScrollData>?> 水阁Model_返回水阁列表List { get; set; } = 空;
    public Func<List<ScrollData>?> 丹药Model_转化丹药List { get; set; } = 空;
    public Func<List<ScrollData>?> qing轻功Model_获取转换后的List { get; set; } = 空;
    public Func<List<ScrollData>?> 商店Model_转化商品列表List { get; set; } = 空;
    public Func<List<ScrollData>?> 武功UIBaseNew_转化武功UI列表 { get; set; } = 空;

    private static List<ScrollData>? 空() => new();
}
