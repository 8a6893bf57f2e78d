using System.Globalization;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// Worship (hub tab "参拜"): once a day the player worships at the statue for rewards the server
/// chooses. The state (202) is read on the first showing and again when the server day of the
/// month has changed; the worship is 203.
/// </summary>
public sealed class 参拜C : UI基类
{
    public const string 模块名 = "参拜";
    public const byte 读取请求码 = 202;
    public const byte 参拜请求码 = 203;

    /// <summary>Worships the server counted.</summary>
    public int 已参拜次数 { get; private set; }

    public int 参拜次数max { get; private set; } = 5;

    /// <summary>1 when today's worship is done.</summary>
    public int 今日参拜情况 { get; private set; }

    /// <summary>The server-adjusted time of the last successful read; none before it.</summary>
    public DateTime? dateTime { get; private set; }

    public override void 初始化(int id)
    {
    }

    /// <summary>Reads the state until a read has succeeded, and again on another day of the month; then draws.</summary>
    public override void 数据填充()
    {
        if (dateTime is not { } 上次 || 数学工具.获取当前DateTime().Day != 上次.Day) 向服务器读取参拜信息();
        刷新页面数据();
    }

    /// <summary>202, with the hub's tabs held while it runs.</summary>
    public void 向服务器读取参拜信息() => 参拜信息返回处理(奇遇请求.开屏读取(奇遇请求.简单(读取请求码)));

    /// <summary>A status-1 reply of 4 bytes or more gives the count, the maximum and today's state; anything else changes nothing.</summary>
    public void 参拜信息返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 4) is not { } r) return;
        已参拜次数 = r.ReadU8();
        参拜次数max = r.ReadU8();
        今日参拜情况 = r.ReadU8();
        dateTime = 数学工具.获取当前DateTime();
    }

    public void 刷新页面数据()
    {
        this.写文本("T已参拜次数", 已参拜次数.ToString(CultureInfo.InvariantCulture) + "/" + 参拜次数max.ToString(CultureInfo.InvariantCulture));
        if (按钮容器.TryGetValue("参拜按钮", out var 按钮) && 按钮?.GameObject.GetComponent<Image>() is { } 图)
            图.Sprite = 图集表项.取(World, static a => a.参拜按钮图, 今日参拜情况);
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "参拜按钮":
                if (今日参拜情况 != 1) 参拜接口();
                else 养成界面写入.提示("今日已经参拜过了!请明日再来");
                break;
            case "关闭奖励详情按钮":
                this.显示面板("奖励详情", false);
                break;
            case "雕像选择按钮":
                养成界面写入.提示("还未获得其他雕像!");
                break;
        }
    }

    public void 参拜接口() => 参拜返回处理(服务器往来.提交(奇遇请求.简单(参拜请求码)));

    /// <summary>
    /// Status 1 with its whole reward list: the toast, today done and one more worship, the rewards
    /// to the common pop-up (when there are any), the redraw. No reply, or a reply cut short, is
    /// "参拜失败!"; another status changes nothing.
    /// </summary>
    public void 参拜返回处理(byte[]? 回复)
    {
        if (奇遇请求.奖励列表(回复, "参拜失败!") is not { } 奖励) return;
        养成界面写入.提示("参拜成功!");
        今日参拜情况 = 1;
        已参拜次数 += 1;
        if (奖励.Count > 0) UIManager.instance?.通用奖励弹出(奖励);
        刷新页面数据();
    }
}
