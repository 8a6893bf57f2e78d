using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// The sponsorship rebate (hub tab "赞助返利"): a silver and then a gold basin each collect for a
/// day and then pay a daily 灵石 rebate. The state (255/96) is read on every showing, after a claim
/// (255/97) and when a collecting day has run out.
/// </summary>
public sealed class 赞助返利C : UI基类
{
    public const string 模块名 = "赞助返利";
    public const byte 读取子码 = 96;
    public const byte 领取子码 = 97;

    public long 活动开始时间戳 { get; private set; }
    public long 活动时间 { get; } = 86400;

    /// <summary>1 silver collecting, 2 silver paying, 3 gold collecting, 4 gold paying.</summary>
    public int 活动阶段 { get; private set; }

    public int 聚宝盆存放金额 { get; private set; }
    public int 返利领取金额 { get; private set; }
    public int 今日返利领取情况 { get; private set; }

    /// <summary>Real seconds between two reads while the server still reports a collecting day that has run out.</summary>
    public const float 重读间隔 = 5f;

    private double _下次重读 = double.NegativeInfinity;

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        向服务器读取资源信息();
        刷新页面数据();
    }

    /// <summary>255/96 with the hub's tabs held; anything but a whole status-1 reply shows "信息获取失败!" and keeps the fields.</summary>
    public void 向服务器读取资源信息()
    {
        if (奇遇请求.开屏读取(奇遇请求.子码(读取子码), 19, "信息获取失败!", "信息获取失败!") is not { } r) return;
        活动阶段 = r.ReadU8();
        今日返利领取情况 = r.ReadU8();
        聚宝盆存放金额 = r.ReadI32();
        返利领取金额 = r.ReadI32();
        活动开始时间戳 = r.ReadI64();
    }

    public void 刷新页面数据()
    {
        switch (活动阶段)
        {
            case 1 or 3:
                this.显示文本("T聚宝银盆说明", 活动阶段 == 1);
                this.显示文本("T聚宝金盆说明", 活动阶段 == 3);
                this.显示面板("G今日可领取金额", false);
                this.显示按钮("领取返利按钮", false);
                this.写文本("T标题", 活动阶段 == 1 ? "聚宝银盆" : "聚宝金盆");
                break;
            case 2 or 4:
                this.显示文本("T聚宝银盆说明", false);
                this.显示文本("T聚宝金盆说明", false);
                this.显示面板("G今日可领取金额", true);
                this.写文本("T今日可领取金额", 界面写入.数字(返利领取金额));
                this.写文本("T返利充值倒计时", "");
                // A basin that collected nothing pays nothing: no button offers a claim the server refuses.
                this.显示按钮("领取返利按钮", 今日返利领取情况 != 1 && 返利领取金额 > 0);
                this.写文本("T标题", 活动阶段 == 2 ? "聚宝银盆" : "聚宝金盆");
                break;
        }
        this.写文本("T本次总赞助金额", 界面写入.数字(聚宝盆存放金额));
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "领取返利按钮":
                领取返利();
                break;
            case "确认结果按钮":
                this.显示面板("返利结果页面", false);
                break;
        }
    }

    /// <summary>The collecting day's countdown, at every fixed step of phases 1 and 3; at its end the state is read again.</summary>
    protected override void FixedUpdate()
    {
        if (活动阶段 is not (1 or 3)) return;
        var 已过 = 数学工具.获取系统时间戳() - 活动开始时间戳;
        if (已过 >= 活动时间)
        {
            if (Time.RealtimeSinceStartup < _下次重读) return;
            _下次重读 = Time.RealtimeSinceStartup + 重读间隔;
            向服务器读取资源信息();
            this.写文本("T返利充值倒计时", "");
            刷新页面数据();
            return;
        }
        var 剩 = 活动时间 - 已过;
        this.写文本("T返利充值倒计时", 界面写入.数字(剩 / 3600) + "时" + 界面写入.数字(剩 % 3600 / 60) + "分" + 界面写入.数字(剩 % 60) + "秒后财神离开");
    }

    private void 领取返利()
    {
        if (今日返利领取情况 == 1)
        {
            养成界面写入.提示("今日奖励已领取!");
            return;
        }
        if (服务器往来.成功回复(服务器往来.提交(奇遇请求.子码(领取子码)), 5) is not { } r)
        {
            养成界面写入.提示("领取返利失败!");
            return;
        }
        今日返利领取情况 = 1;
        this.显示面板("返利结果页面", true);
        this.写文本("T结果", "成功领取返利" + 界面写入.数字(返利领取金额) + "灵石！");
        资源管理器.更新元宝(r.ReadI32());
        向服务器读取资源信息();
        刷新页面数据();
    }
}
