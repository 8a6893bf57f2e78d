using System.Globalization;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.disciples;
using Vestrel.Game.events;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// Meals (hub tab "吃鸡"): a free meal in the noon window (12-13 h) and one in the evening window
/// (18-19 h) restores stamina; a missed meal is made up later that day with a rewarded video. The
/// two flags are read (204) on every showing, and the hour of that read decides the buttons.
/// </summary>
public sealed class 吃鸡C : UI基类
{
    public const string 模块名 = "吃鸡";
    public const byte 读取请求码 = 204;
    public const byte 吃请求码 = 205;

    /// <summary>The advert kind of a make-up meal.</summary>
    public const int 广告位 = 8;

    public const string 已吃 = "吃过了";

    public int 吃中午叫花鸡情况 { get; private set; }
    public int 吃晚上叫花鸡情况 { get; private set; }

    /// <summary>The server-adjusted time of the last successful read; its hour drives the windows.</summary>
    public DateTime dateTime { get; private set; }

    /// <summary>The meal being made up: 0 noon, 1 evening.</summary>
    public byte 补吃类型 { get; private set; }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        向服务器读取吃鸡信息();
        刷新页面数据();
    }

    /// <summary>204, with the hub's tabs held; a failed read keeps the flags and the hour.</summary>
    public void 向服务器读取吃鸡信息()
    {
        if (服务器往来.成功回复(奇遇请求.开屏读取(奇遇请求.简单(读取请求码)), 3) is not { } r) return;
        吃中午叫花鸡情况 = r.ReadU8();
        吃晚上叫花鸡情况 = r.ReadU8();
        dateTime = 数学工具.获取当前DateTime();
    }

    public void 刷新页面数据()
    {
        var h = dateTime.Hour;
        if (活动工具C.有该类型活动(活动工具C.活动类型.吃鸡) && 文本容器.TryGetValue("T吃鸡活动", out var 活动)) 活动.GameObject.SetActive(true);

        bool 中午开;
        if (吃中午叫花鸡情况 == 1)
        {
            this.写文本("T叫花鸡情况", 已吃);
            this.显示按钮("吃叫花鸡按钮", false);
            this.显示按钮("补吃中午按钮", false);
            中午开 = false;
        }
        else
        {
            this.写文本("T叫花鸡情况", "");
            中午开 = h is 12 or 13;
            this.显示按钮("补吃中午按钮", !中午开 && h >= 14);
            this.显示按钮("吃叫花鸡按钮", 中午开);
        }

        var 晚上开 = false;
        if (吃晚上叫花鸡情况 == 1)
        {
            this.写文本("T小叫花鸡情况", 已吃);
            this.显示按钮("吃叫花鸡按钮", false);
            this.显示按钮("补吃晚上按钮", false);
        }
        else
        {
            this.写文本("T小叫花鸡情况", "");
            if (h is 18 or 19)
            {
                this.显示按钮("补吃晚上按钮", false);
                this.显示按钮("吃叫花鸡按钮", true);
                晚上开 = true;
            }
            else if (h >= 20)
            {
                this.显示按钮("补吃晚上按钮", true);
                this.显示按钮("吃叫花鸡按钮", false);
            }
            else this.显示按钮("补吃晚上按钮", false);
        }

        this.显示按钮("叫花鸡", 中午开 || 晚上开);
        if (GameConfig.送审包)
        {
            this.显示按钮("补吃中午按钮", false);
            this.显示按钮("补吃晚上按钮", false);
        }
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "吃叫花鸡按钮" or "叫花鸡":
                吃叫花鸡接口();
                break;
            case "补吃中午按钮":
                补吃(0);
                break;
            case "补吃晚上按钮":
                补吃(1);
                break;
        }
    }

    public void 吃叫花鸡接口() => 吃叫花鸡返回处理(服务器往来.提交(奇遇请求.简单(吃请求码)));

    /// <summary>Status 1 with the meal and the stamina: the meal's flag, the stamina, the toast, the redraw; anything else "吃蟠桃失败".</summary>
    public void 吃叫花鸡返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 6) is not { } r)
        {
            养成界面写入.提示("吃蟠桃失败");
            return;
        }
        记下一餐(r.ReadU8());
        资源管理器.更新体力(r.ReadI32());
        养成界面写入.提示("吃蟠桃成功，体力恢复");
        刷新页面数据();
    }

    /// <summary>The video's claim (255/87, kind 8, the meal as its first argument).</summary>
    public void 广告看完返回() => 奖励C.看完广告接口(广告位, 补吃类型, 补吃叫花鸡返回处理, 0, 0);

    /// <summary>
    /// A granted make-up: the meal's flag, the stamina, the VIP level, the advert points and the
    /// toast with them. A reply that is not status 1 or is cut short is "补吃失败" and changes nothing.
    /// </summary>
    public void 补吃叫花鸡返回处理(byte[] 回复)
    {
        if (服务器往来.成功回复(回复, 8) is not { } r)
        {
            养成界面写入.提示("补吃失败");
            return;
        }
        var 餐 = r.ReadU8();
        var 体力 = r.ReadI32();
        var vip = r.ReadU8();
        var 积分 = r.ReadU8();
        记下一餐(餐);
        资源管理器.更新体力(体力);
        资源管理器.更新VIP(vip);
        资源管理器.广告积分 += 积分;
        养成界面写入.提示("吃蟠桃成功，体力恢复，获得Tavrin点:" + 积分.ToString(CultureInfo.InvariantCulture));
        刷新页面数据();
    }

    private void 补吃(byte 类型)
    {
        补吃类型 = 类型;
        奖励C.调用奖励(广告看完返回, 广告位, null);
    }

    private void 记下一餐(int 餐)
    {
        if (餐 == 1) 吃中午叫花鸡情况 = 1;
        else if (餐 == 2) 吃晚上叫花鸡情况 = 1;
    }
}
