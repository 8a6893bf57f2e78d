using System.Collections;
using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// The god of wealth (hub tab "财神到"): for two days from the event start the player has five
/// chances to invest 灵石 at rising prices (216); the server turns each into a new sum, shown
/// after five rolling digits. The state (215) is read on every showing.
/// </summary>
public sealed class 财神到C : UI基类
{
    public const string 模块名 = "财神到";
    public const byte 读取请求码 = 215;
    public const byte 迎财神请求码 = 216;
    public const int 机会数 = 5;

    /// <summary>The price of chances 1-5.</summary>
    public static readonly IReadOnlyList<int> 迎财神所需元宝 = [5, 28, 280, 2800, 28000];

    /// <summary>Seconds between two steps of the rolling digits.</summary>
    public const float 步长 = 0.2f;

    public long 活动开始时间戳 { get; private set; }
    public long 活动时间 { get; } = 172800;
    public int 已迎财神次数 { get; private set; }
    public int 所需元宝 { get; private set; } = 迎财神所需元宝[0];

    /// <summary>Set once the god has left; never cleared.</summary>
    public bool 活动结束 { get; private set; }

    public int 本次迎财神所得 { get; private set; }

    /// <summary>The start is known: the countdown waits for a successful read.</summary>
    public bool 已读取 { get; private set; }

    /// <summary>While the digits roll.</summary>
    public bool 展示中 { get; private set; }

    public static int 价格(int 已用) => 迎财神所需元宝[Math.Clamp(已用, 0, 机会数 - 1)];

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        向服务器读取资源信息();
        刷新页面数据();
    }

    /// <summary>215 with the hub's tabs held; anything but a whole status-1 reply shows "资源获取失败!" and keeps the values.</summary>
    public void 向服务器读取资源信息()
    {
        if (奇遇请求.开屏读取(奇遇请求.简单(读取请求码), 10, "资源获取失败!", "资源获取失败!") is not { } r) return;
        活动开始时间戳 = r.ReadI64();
        已迎财神次数 = r.ReadU8();
        已读取 = true;
        所需元宝 = 价格(已迎财神次数);
    }

    public void 刷新页面数据()
    {
        this.写文本("T财神剩余机会", "财神显灵2天，灵石变灵石！你还有" + 界面写入.数字(机会数 - 已迎财神次数) + "次机会！");
        this.写文本("T所需元宝", 界面写入.数字(所需元宝));
        this.写文本("T现有元宝", 界面写入.数字(资源管理器.元宝));
        var 用完 = 已迎财神次数 >= 机会数;
        this.显示面板("可迎财神", !用完);
        this.显示面板("不可迎财神", 用完);
        this.显示按钮("BTN_迎财神", !用完);
        if (活动结束) 离开();
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "BTN_迎财神":
                迎财神方法();
                break;
            case "确认结果按钮":
                this.显示面板("迎财神结果页面", false);
                break;
        }
    }

    /// <summary>One chance: refused while rolling, after the god left, with no chance left or without the price in 灵石 alone.</summary>
    public void 迎财神方法()
    {
        if (展示中) 养成界面写入.提示("请稍后再试");
        else if (活动结束) 养成界面写入.提示("财神已经离开");
        else if (已迎财神次数 >= 机会数) 养成界面写入.提示("掌门的5次机会已经用完,不可再参加活动了");
        else if (资源管理器.元宝 < 所需元宝) 养成界面写入.提示("灵石不够啦");
        else 迎财神返回处理(服务器往来.提交(奇遇请求.简单(迎财神请求码)));
    }

    /// <summary>Status 1 with its whole reply: the sum, the 灵石 total, the count, then the rolling digits. No reply: "迎财神失败!".</summary>
    public void 迎财神返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 10) is not { } r)
        {
            if (回复 is null) 养成界面写入.提示("迎财神失败!");
            return;
        }
        本次迎财神所得 = r.ReadI32();
        资源管理器.更新元宝(r.ReadI32());
        已迎财神次数 = r.ReadU8();
        所需元宝 = 价格(已迎财神次数);
        StartRoutine(迎财神进程());
    }

    /// <summary>Ten rolls of five random digits, 0.2 s apart, then the result.</summary>
    public IEnumerator 迎财神进程()
    {
        this.显示按钮("BTN_迎财神", false);
        展示中 = true;
        yield return new WaitForSeconds(步长);
        for (var 次数 = 1; 次数 <= 10; 次数++)
        {
            写数字(引擎随机数.Range(0, 10), 引擎随机数.Range(0, 10), 引擎随机数.Range(0, 10), 引擎随机数.Range(0, 10), 引擎随机数.Range(0, 10));
            yield return new WaitForSeconds(步长);
        }
        迎财神展示();
        yield return new WaitForSeconds(步长);
        展示中 = false;
        if (已迎财神次数 < 机会数) this.显示按钮("BTN_迎财神", true);
    }

    /// <summary>The sum's digits, and the result panel with the price just paid.</summary>
    public void 迎财神展示()
    {
        var n = 本次迎财神所得;
        this.显示面板("迎财神展示", true);
        写数字(n % 10, n / 10 % 10, n / 100 % 10, n / 1000 % 10, n / 10000 % 10);
        this.显示面板("迎财神结果页面", true);
        this.写文本("T迎财神结果", "投入的" + 界面写入.数字(价格(已迎财神次数 - 1)) + "灵石变成了" + 界面写入.数字(n) + "灵石!");
        刷新页面数据();
    }

    /// <summary>The time left of the god's stay, at every fixed step from the first successful read until it has run out.</summary>
    protected override void FixedUpdate()
    {
        if (活动结束 || !已读取) return;
        var 剩 = 活动时间 - (数学工具.获取系统时间戳() - 活动开始时间戳);
        if (剩 > 0)
        {
            this.写文本("T财神离开时间", 界面写入.数字(剩 / 3600) + "时" + 界面写入.数字(剩 % 3600 / 60) + "分" + 界面写入.数字(剩 % 60) + "秒后财神离开");
            return;
        }
        活动结束 = true;
        this.写文本("T财神离开时间", "财神已经离开");
        离开();
    }

    private void 离开()
    {
        this.显示按钮("BTN_迎财神", false);
        this.写文本("T财神时间标题", "");
    }

    private void 写数字(int 个, int 十, int 百, int 千, int 万)
    {
        int[] 位 = [万, 千, 百, 十, 个];
        for (var i = 0; i < 位.Length; i++) this.写文本("T财神元宝" + (i + 1).ToString(CultureInfo.InvariantCulture), 界面写入.数字(位[i]));
    }
}
