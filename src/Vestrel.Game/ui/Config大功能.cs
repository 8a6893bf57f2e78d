using Vestrel.Engine.Content;
using Vestrel.Game.tables;

namespace Vestrel.Game.ui;

/// <summary>
/// The module table: every screen of the server-backed family that is opened by name, keyed by
/// module name (also the name of the button that opens it and the last part of its template
/// path). Built once at start-up, read-only afterwards.
/// </summary>
public static class Config大功能
{
    /// <summary>The rows by module name, in the order they were added.</summary>
    public static readonly 映射表<string, 模块data> 模块配置dic = new(nameof(模块配置dic));

    /// <summary>Adds the 112 rows in table order. Called once, by the start-up table build.</summary>
    public static void 初始化配置()
    {
        一级("背包", 1);
        一级("弟子", 1);
        二级("弟子培养", 1, "弟子");
        二级("弟子突破", 12, "弟子");
        二级("弟子武学", 16, "弟子");
        二级("弟子传功", 16, "弟子");
        二级("弟子声望", 16, "弟子");
        二级("弟子指点", 1, "弟子");
        二级("弟子服丹", 1, "弟子");
        二级("弟子经脉", 1, "弟子");
        一级("弟子招募", 1, "弟子", 不关闭其他页面: true);
        一级("弟子详情面板", 1, "弟子");
        一级("灵珠", 1, "弟子", 不关闭其他页面: true);
        二级("弟子觉醒", 1, "弟子", 不关闭其他页面: true);
        二级("弟子飞升", 1, "弟子", 不关闭其他页面: true);
        一级("阵容", 0);
        一级("装备", 0);
        一级("装备合成", 1, "装备", 不关闭其他页面: true);
        一级("装备熔炼", 1, "装备", 不关闭其他页面: true);
        二级("装备打造", 3, "装备");
        二级("装备精炼", 10, "装备");
        二级("装备重铸", 6, "装备");
        二级("装备还原", 1, "装备");
        二级("装备进阶", 26, "装备");
        一级("武功", 0);
        二级("武功参悟", 1, "武功");
        二级("武功精研", 15, "武功");
        二级("武功分解", 15, "武功");
        二级("武功装备秘诀", 20, "武功");
        一级("秘诀", 20, "武功", 不关闭其他页面: true);
        一级("秘诀进阶", 30, "武功");
        一级("秘诀合成", 30, "武功");
        一级("秘诀兑换", 15, "武功", 不关闭其他页面: true);
        一级("武功残章", 1, "武功", 不关闭其他页面: true);
        一级("酒楼", 0);
        一级("江湖", 100);
        一级("传书", 1, 红点数据: 7701);
        一级("百晓生", 100);
        一级("奇遇", 2);
        二级("参拜", 1, "奇遇");
        二级("吃鸡", 1, "奇遇");
        二级("掌门诀", 6, "奇遇");
        二级("香香商店", 15, "奇遇");
        二级("练功", 16, "奇遇");
        二级("钱庄", 1, "奇遇");
        二级("闭关", 14, "奇遇");
        二级("龙脉", 15, "奇遇");
        二级("棋局", 1, "奇遇");
        二级("累计消费", 1, "奇遇");
        二级("财神到", 1, "奇遇");
        二级("郡主出游", 1, "奇遇");
        二级("行舟", 15, "奇遇");
        二级("指点", 1, "奇遇");
        二级("升级奖励", 1, "奇遇");
        二级("侠客行", 1, "奇遇");
        二级("高人传授", 1, "奇遇");
        二级("神秘兑换", 13, "奇遇");
        二级("侠义商店", 1, "奇遇");
        二级("水阁", 20, "奇遇");
        二级("消费排行", 1, "奇遇");
        二级("累计赞助", 1, "奇遇");
        二级("天池转生", 45, "奇遇");
        二级("灵气阁", 1, "奇遇");
        二级("充值商店", 1, "奇遇");
        二级("隐世铁匠", 1, "奇遇");
        二级("许愿台", 1, "奇遇");
        一级("行侠", 260);
        一级("历练", 3);
        一级("血战", 11);
        一级("论剑", 5);
        一级("切磋", 1);
        一级("真气", 10);
        二级("真气升级", 10, "真气");
        二级("真气分解", 10, "真气");
        一级("门派", 0);
        一级("走马灯", 1);
        一级("名山", 1);
        一级("主页面", 1, 层级: UI层级.顶部);
        一级("设置", 1);
        一级("门派起名", 1);
        一级("开场剧情", 1, "剧情");
        一级("战斗", 1);
        一级("战斗结算", 1, "战斗");
        一级("商贾", 5);
        一级("体力详情", 1, "主页面", 不关闭其他页面: true);
        一级("通用阵容详情", 1, "阵容");
        一级("通用奖励页面", 1, "奖励");
        一级("联盟", 10);
        二级("紫禁之巅", 10, "联盟");
        一级("紫禁之巅报名面板", 10, "联盟");
        一级("武林意志", 11, "武林谱");
        一级("武林谱", 1);
        一级("每日任务", 3, 红点数据: 7702);
        一级("门派升级", 0, "奖励");
        一级("装备熔炼提示", 0, "奖励");
        一级("公告", 0);
        一级("全服公告", 0, "公告");
        一级("签到", 1, 红点数据: 1);
        一级("设备登录提示", 1, "奖励");
        一级("网络数据错误提示", 1, "奖励");
        二级("月卡", 5, "奇遇");
        二级("赞助返利", 1, "奇遇");
        一级("赞助", 5, "充值");
        一级("版本更新提示", 1, "奖励");
        一级("服务器维护提示", 1, "奖励");
        一级("捏脸", 1, "捏脸");
        一级("广告遮挡", 1, "奖励");
        一级("资源加载面板", 1, "主页面");
        一级("登录领奖活动", 1, "签到");
        一级("通用装备详情", 1, "通用");
        一级("通用武功详情", 1, "通用");
        一级("通用弟子详情", 1, "通用");
    }

    /// <summary>True when the sect level has reached the module's open level. The name must be a row.</summary>
    public static bool 是否可跳转该功能(string 跳转UI) => 门派等级来源.等级 >= 模块配置dic[跳转UI].开放等级;

    /// <summary>The first module, in table order, whose open level is exactly <paramref name="玩家等级"/>; null when none.</summary>
    public static string? 根据等级返回当前能解锁的模块名字(int 玩家等级)
    {
        foreach (var (名, 行) in 模块配置dic)
            if (行.开放等级 == 玩家等级) return 名;
        return null;
    }

    /// <summary>
    /// The template path of a module: "模块/" + folder + "/A_" + name for a first-level row,
    /// "/B_" for a second-level one, the folder being the row's 父级 or else the name itself.
    /// Null for any other level, which opens nothing.
    /// </summary>
    public static string? 模板路径(string 模块名, in 模块data 行)
    {
        var 文件夹 = string.IsNullOrEmpty(行.父级) ? 模块名 : 行.父级;
        return 行.模块级别 switch
        {
            1 => TemplateRegistry.MainModulePath(文件夹, 模块名),
            2 => TemplateRegistry.SubModulePath(文件夹, 模块名),
            _ => null,
        };
    }

    /// <summary>Empties the table (tests build it again).</summary>
    public static void 重置() => 模块配置dic.Clear();

    private static void 一级(string 名, int 开放等级, string 父级 = "", bool 不关闭其他页面 = false, int 红点数据 = 0,
        UI层级 层级 = UI层级.默认) => 添加(名, 1, 开放等级, 父级, 不关闭其他页面, 红点数据, 层级);

    private static void 二级(string 名, int 开放等级, string 父级 = "", bool 不关闭其他页面 = false) =>
        添加(名, 2, 开放等级, 父级, 不关闭其他页面, 0, UI层级.默认);

    private static void 添加(string 名, int 级别, int 开放等级, string 父级, bool 不关闭其他页面, int 红点数据, UI层级 层级) =>
        模块配置dic.Add(名, new 模块data
        {
            模块级别 = 级别,
            开放等级 = 开放等级,
            显示等级 = 开放等级,
            有红点 = 红点数据 != 0,
            数据编号 = 红点数据,
            ui层级 = 层级,
            父级 = 父级,
            不关闭其他页面 = 不关闭其他页面,
        });
}
