using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// The daily-spending red packet (hub tab "郡主出游"): while the event runs the server counts the
/// 灵石 spent and fills a packet with 灵玉; in the claim stage one request (226) takes it. The
/// event (225) is read on every showing; the screen shows the server's figures and checks nothing.
/// </summary>
public sealed class 郡主出游C : UI基类
{
    public const string 模块名 = "郡主出游";
    public const byte 读取请求码 = 225;
    public const byte 领取请求码 = 226;

    /// <summary>灵石 to spend in one day for the extra reward.</summary>
    public const int 额外奖励消费 = 5000;

    public int 奖励类型 { get; private set; }
    public int 奖励id { get; private set; }
    public int 奖励num { get; private set; }

    /// <summary>0 running, 1 packet ready, 2 claimed.</summary>
    public int 领奖励阶段 { get; private set; }

    public long 活动结束时间戳 { get; private set; }
    public int 红包已放入金叶子 { get; private set; }
    public int 今日消费金额 { get; private set; }
    public int 累计金额 { get; private set; }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        向服务器读取资源信息();
        刷新页面数据();
    }

    /// <summary>225 with the hub's tabs held. No reply: "资源获取失败!"; a failed or short reply keeps the values.</summary>
    public void 向服务器读取资源信息()
    {
        if (奇遇请求.开屏读取(奇遇请求.简单(读取请求码), 29, "资源获取失败!") is not { } r) return;
        领奖励阶段 = r.ReadU8();
        今日消费金额 = r.ReadI32();
        累计金额 = r.ReadI32();
        红包已放入金叶子 = r.ReadI32();
        奖励类型 = r.ReadU8();
        奖励id = r.ReadI16();
        奖励num = r.ReadI32();
        活动结束时间戳 = r.ReadI64();
    }

    public void 刷新页面数据()
    {
        this.写文本("T今日消费元宝", 界面写入.数字(今日消费金额));
        this.写文本("T累计消费元宝", 界面写入.数字(累计金额));
        this.写文本("T红包放入金叶子", 界面写入.数字(红包已放入金叶子));
        this.写文本("T额外奖励", 今日消费金额 < 额外奖励消费
            ? "再花费" + 界面写入.数字(额外奖励消费 - 今日消费金额) + "灵石可获得" + 界面写入.数字(奖励num) + 奖励Data.根据类型id获取name(奖励类型, 奖励id, 0)
            : "1000培养丹已存入红包");
        this.显示文本("T红包放入金叶子", true);
        switch (领奖励阶段)
        {
            case 0:
                this.显示按钮("领红包按钮", false);
                this.显示文本("T今日消费元宝", true);
                this.显示文本("T累计消费元宝", true);
                this.显示文本("T额外奖励", true);
                break;
            case 1:
                this.显示按钮("领红包按钮", true);
                this.显示文本("T今日消费元宝", false);
                this.显示文本("T额外奖励", false);
                break;
            default:
                this.显示按钮("领红包按钮", false);
                this.显示文本("T今日消费元宝", false);
                this.显示文本("T累计消费元宝", false);
                this.显示文本("T额外奖励", false);
                break;
        }
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "领红包按钮":
                领红包接口();
                break;
            case "查看说明按钮":
                this.显示面板("说明详情", true);
                break;
            case "关闭说明详情按钮":
                this.显示面板("说明详情", false);
                break;
        }
    }

    public void 领红包接口() => 领红包返回处理(服务器往来.提交(奇遇请求.简单(领取请求码)));

    /// <summary>
    /// Status 1 with its whole reward list: claimed, the rows to the common pop-up (also when there
    /// are none), the packet emptied. No reply, or a reply cut short: "领取失败!"; another status changes nothing.
    /// </summary>
    public void 领红包返回处理(byte[]? 回复)
    {
        if (奇遇请求.奖励列表(回复, "领取失败!") is not { } 奖励) return;
        领奖励阶段 = 2;
        UIManager.instance?.通用奖励弹出(奖励);
        红包已放入金叶子 = 0;
        刷新页面数据();
    }

    /// <summary>The time left of the event, at every fixed step.</summary>
    protected override void FixedUpdate()
    {
        var s = 活动结束时间戳 - 数学工具.获取系统时间戳();
        this.写文本("T活动结束时间", 活动结束倒计时.文字(s, "活动已结束,掌门请急时领取奖励"));
    }
}
