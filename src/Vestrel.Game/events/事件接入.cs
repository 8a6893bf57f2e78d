using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// Puts the event stores behind the screen framework's hooks: today's sign-in state for the red
/// dot, the home action's daily re-pull (sign-in, monthly card, today's activities), the main
/// page's login-reward button and the merchant's goods as list source 9001.
/// </summary>
public static class 事件接入
{
    /// <summary>Builds the event tables of the start-up table build's steps 25-28, in its order (the merchant's are steps 16 and 18).</summary>
    public static void 初始化表()
    {
        活动工具C.初始化活动元数据();
        活动工具C.活动弟子对应销售描述_配置方法();
        每日任务Data.初始化配置();
        签到数据.初始化签到奖励配置();
    }

    public static void 接入()
    {
        今日签到状态.读取 = () => 签到数据.今日签到情况;
        每日数据拉取.拉取 = 每日拉取;
        登录领奖按钮.开关 = 显示 => 主页面C.instance?.开关登录领奖活动(显示);
        固定编号来源.接入(商贾config.数据源编号, 商贾config.数据源数量, 商贾config.数据源单行);
    }

    /// <summary>The daily re-pull; each read reports its own failure.</summary>
    public static void 每日拉取()
    {
        签到数据.拉取签到服务器数据();
        月卡数据.向服务器读取资源();
        活动工具C.读取今日活动列表();
    }

    public static void 重置()
    {
        今日签到状态.重置();
        每日数据拉取.重置();
        登录领奖按钮.重置();
    }
}
