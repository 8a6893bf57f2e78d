using Vestrel.Engine.Logging;
using Vestrel.Game.arts;
using Vestrel.Game.battle;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.disciples;
using Vestrel.Game.inventory;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>
/// Empties the game's static stores. <see cref="账号"/> is what another account's entry in the same
/// run empties (<see cref="登录注册C"/>), so that it starts as a fresh process does; <see cref="全部"/>,
/// for tests and benchmarks that run the game again and again in one process, empties that and the
/// rest, so that the start scene begins as a fresh process does.
/// </summary>
internal static class 静态重置
{
    /// <summary>
    /// Every store that holds something of the account that entered (a figure, a name, a day, a
    /// choice, an id or an "already read today") and the controllers of its screens, which are made
    /// anew. What belongs to the machine stays: the settings and the link (<see cref="服务器请求C"/>),
    /// the account store with the login screen's fields, the login screen itself, the screen manager,
    /// the sound, the log, the seams the start scene wired and the tables built from code. The local
    /// sect's models are made anew by <see cref="local.本地模型.进入账号"/>.
    /// </summary>
    public static void 账号()
    {
        资源管理器.重置账号();
        掌握武林数据.重置();
        战斗结算管理器C.重置();
        战斗UIC.重置();
        UIManager.重置账号();
        灵气阁状态.重置();
        累计赞助状态.重置();
        武功数据C.重置();
        秘诀数据C.重置();
        真气数据.重置账号();
        背包config.重置();
        Kelvast包裹UIBase.重置();
        roster.新装备数据C.重置();
        roster.新弟子数据C.重置();
        roster.阵容数据.重置();
        roster.通用阵容详情Data.重置();
        alliance.联盟Data.重置();
        events.签到数据.重置账号();
        events.月卡数据.重置();
        events.每日任务Data.重置账号();
        events.活动工具C.重置账号();
        events.登录领奖活动C.重置();
        events.侠客行C.重置();
        events.商贾config.重置账号();
        events.传书Data.重置账号();
        界面();
    }

    /// <summary>The screens' controllers: every screen of the account before is destroyed, and its next opening makes it anew.</summary>
    private static void 界面()
    {
        主页面C.重置();
        首页C.重置();
        弟子UIC.重置();
        灵珠UIC.重置();
        弟子详情C.重置();
        武功UIC.重置();
        武功管理C.重置();
        掌握武林C.重置();
        武林谱C.重置();
        武功残章C.重置();
        装备管理C.重置();
        秘诀UIC.重置();
        真气C.重置();
        背包C.重置();
        adventure.水阁C.重置();
        events.商贾C.重置();
        modes.论剑C.重置();
        modes.名山C.重置页面();
        modes.血战C.重置();
        alliance.联盟C.重置();
        alliance.紫禁之巅C.重置();
        roster.通用弟子详情C.重置();
        onboarding.开场剧情.重置();
        战斗管理器C.重置();
    }

    /// <summary>The ledger, rewards and the stores' seams, the account store and the clock.</summary>
    public static void 核心()
    {
        资源管理器.重置();
        local.本地钱袋.重置();
        奖励C.重置();
        奖励展示C.重置();
        背包钩子.重置();
        装备库钩子.重置();
        roster.新装备数据C.重置();
        弟子库钩子.重置();
        掌握武林钩子.重置();
        掌握武林数据.重置();
        武功库钩子.重置();
        秘诀库钩子.重置();
        真气库钩子.重置();
        论剑钩子.重置();
        丹药表钩子.重置();
        主页面钩子.重置();
        世界消息钩子.重置();
        月卡钩子.重置();
        未接钩子.重置();
        应用退出.重置();
        新手引导钩子.重置();
        onboarding.Guidance.重置();
        引擎随机数.重置();
        poolMgr.重置();
        存档控制器.重置();
        数学工具.重置();
        战斗结算管理器C.重置();
        战斗画面钩子.重置();
        战斗结算画面钩子.重置();
        名山提示钩子.重置();
        battle.战斗画面操作钩子.重置();
        tools.后台测试C.重置();
    }

    /// <summary>The screen framework: the hub, the screen manager, the module table and the screens' seams.</summary>
    public static void 画面()
    {
        NotificationCenter.重置();
        UIManager.重置();
        主页底栏.重置();
        Config大功能.重置();
        本地界面表.重置();
        门派等级来源.重置();
        拥有装备数量来源.重置();
        奇遇加载状态.重置();
        今日签到状态.重置();
        数据源红点查询.重置();
        每日数据拉取.重置();
        联盟轮询.重置();
        主页面红点.重置();
        新手引导钩子.重置();
        onboarding.Guidance.重置();
        点击音效.重置();
        界面();
        水阁刷新钩子.重置();
        白字图集.重置();
        ID名字查询.重置();
        events.世界消息C.重置();
        events.登录领奖活动C.重置();
        events.设置UI.重置();
        events.奇遇加载钩子.重置();
        events.侠客行C.重置();
        战斗UIC.重置();
        数学工具.重置();
        游戏日志.当前 = NullLog.Instance;
    }

    /// <summary>Everything, the tables and the screen framework included.</summary>
    public static void 全部()
    {
        账号();
        核心();
        画面();
        服务器请求C.重置();
        资源加载面板C.账号异常 = false;
        GameMainData.重置();
        登录注册C.重置();
        GameConfig.重置();
        物品Config.重置();
        武功Config.重置();
        真气数据.重置();
        modes.名山C.重置();
        modes.血战Data.重置();
        丹药元数据C.重置();
        经脉config.重置();
        声望数据.重置();
        音乐音效管理器.重置();
        UI提示C.重置();
        events.商贾config.重置();
        local.本地模型.重置();
        adventure.隐世铁匠数据.重置();
        alliance.门派阵容查看.重置();
        游戏日志.当前 = NullLog.Instance;
    }
}
