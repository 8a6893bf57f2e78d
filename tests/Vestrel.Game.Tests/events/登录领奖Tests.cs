/*
 * Checks the login-reward screen 登录领奖活动C and its main-page button. 打开 installs the reward names,
 * the read reply and the templates before opening the screen, since opening it sends the read and
 * builds one row per day. Tests then press row buttons and compare row texts, requests, rewards
 * and hints. Day indexes start at 0 on the wire and in 领取情况, while the rows display them from 1.
 * The event data is static and survives closing the screen and a failed read.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.events;

/// <summary>The login-reward event: its read, the rows, claims, make-ups and the main page's button.</summary>
[Collection(静态状态集合.名称)]
public sealed class 登录领奖Tests
{
    /// <summary>A 255/115 reply: today's index, the claim flags and one reward list per day.</summary>
    private static byte[] 活动(int 今天, int[] 已领, params (int 类, int id, int 数)[][] 奖励)
    {
        var 回复 = new 事件回复().U8(1, 已领.Length, 今天).U8(已领);
        foreach (var 日 in 奖励)
        {
            回复.U8(日.Length);
            foreach (var (类, id, 数) in 日) 回复.奖励(类, id, 数);
        }
        return 回复.ToArray();
    }

    /// <summary>
    /// Today is index 2, the third day, and only the first day is claimed. This gives one row of
    /// each kind: claimed, missed, due today with an empty reward list, and still to come.
    /// </summary>
    private static readonly byte[] 四天 = 活动(2, [1, 0, 0, 0], [(4, 0, 100)], [(0, 3, 5), (5, 0, 20)], [], [(3, 0, 1000)]);

    private static GameObject 打开(事件夹具 夹具, byte[]? 读取回复) => 打开(夹具, 读取回复, out _);

    private static GameObject 打开(事件夹具 夹具, byte[]? 读取回复, out Action<byte[]?> 设读取回复)
    {
        奖励名字来源.名字 = (类, id, _) => "名" + 类 + "_" + id;
        设读取回复 = 夹具.可变回复(255, 登录领奖活动C.读取子码, 11, 读取回复);
        公告设置模板.注册(夹具.画面.World.Templates);
        夹具.画面.管理器.OpenUI(登录领奖活动C.模块名);
        夹具.画面.主机.Step();
        return 夹具.画面.界面(登录领奖活动C.模块名);
    }

    /// <summary>
    /// Destroyed children are skipped, so i counts live rows even if old ones are still listed.
    /// </summary>
    private static GameObject 行(GameObject 界面, int i) => 界面.FindDeep("奖励父物体")!.Children.Where(c => !c.IsDestroyed).ElementAt(i);

    /// <summary>
    /// Joins description, day label and button label with bars; a hidden button reads as "-". The
    /// button is found by position, as the row's third child.
    /// </summary>
    private static string 行文(GameObject 界面, int i)
    {
        var 行物 = 行(界面, i);
        var 钮 = 行物.GetChild(2)!;
        return 行物.FindDeep("描述")!.GetComponent<Text>()!.Value + "|" + 行物.FindDeep("天数")!.GetComponent<Text>()!.Value + "|"
            + (钮.ActiveSelf ? 钮.GetChild(0)!.GetComponent<Text>()!.Value : "-");
    }

    private static void 点行(GameObject 界面, int i) => 行(界面, i).GetChild(2)!.GetComponent<Button>()!.OnClick.Invoke();

    private static void 点(GameObject 界面, string 名) => 界面.FindDeep(名)!.GetComponent<Button>()!.OnClick.Invoke();

    [Fact]
    public void 读取后每天一行_过去补领_今天领取_以后没有按钮()
    {
        using var 夹具 = new 事件夹具();
        var 界面 = 打开(夹具, 四天);

        Assert.Equal([255, .. 事件夹具.键, 115, 0], Assert.Single(夹具.请求()));
        Assert.Equal(["名4_0*100|第1天|已领取", "名0_3*5/名5_0*20|第2天|补领", "|第3天|领取", "名3_0*1000|第4天|-"],
            Enumerable.Range(0, 4).Select(i => 行文(界面, i)));
        Assert.Equal([1, 2, 3, 4], 登录领奖活动C.活动list.Select(d => d.活动第几天));
    }

    [Fact]
    public void 一天的活动不写第几天()
    {
        using var 夹具 = new 事件夹具();
        // With a single day the label stays empty, hence the two bars in a row below.
        var 界面 = 打开(夹具, 活动(0, [0], [(4, 0, 8)]));
        Assert.Equal("名4_0*8||领取", 行文(界面, 0));
    }

    [Fact]
    public void 领取今天_按钮变已领取且不再响应()
    {
        using var 夹具 = new 事件夹具();
        var 界面 = 打开(夹具, 四天);
        // The reply names day index 2 and one reward. That day's own list is empty, so the popup
        // must come from the reply.
        夹具.服务器.On(255, 登录领奖活动C.领取子码, 11, new 事件回复().U8(1, 2, 1).奖励(4, 0, 50).ToArray());

        点行(界面, 2);
        点行(界面, 2);
        夹具.画面.主机.Step();

        Assert.Equal([255, .. 事件夹具.键, 116, 2], 夹具.请求().Last());
        Assert.Equal(2, 夹具.请求().Count());
        Assert.Equal("|第3天|已领取", 行文(界面, 2));
        Assert.Equal([1, 0, 1, 0], 登录领奖活动C.领取情况);
        Assert.Equal(["4:0:50"], 夹具.弹出的奖励);
        Assert.Equal(["领取成功!"], 夹具.显示的提示());
    }

    [Fact]
    public void 补领先确认_取消只关面板_灵石不足不发_够了以回复的余额为准()
    {
        using var 夹具 = new 事件夹具();
        资源管理器.重置();
        var 界面 = 打开(夹具, 四天);
        // Here 元宝 comes first and 金叶子 second, the reverse of the merchant's purchase replies. Both
        // are stored as sent, not worked out from the price.
        夹具.服务器.On(255, 登录领奖活动C.补领子码, 11, new 事件回复().U8(1, 1, 0).I32(7).I32(3).ToArray());
        var 确认 = 界面.FindDeep("确认补签页面")!;

        点行(界面, 1);
        Assert.True(确认.ActiveSelf);
        点(界面, "取消补领按钮");
        Assert.False(确认.ActiveSelf);

        点行(界面, 1);
        (资源管理器.元宝, 资源管理器.金叶子) = (39, 60);
        点(界面, "确认补领按钮");
        Assert.True(确认.ActiveSelf);
        Assert.Single(夹具.请求());

        资源管理器.元宝 = 40;
        点(界面, "确认补领按钮");
        夹具.画面.主机.Step();

        Assert.Equal([255, .. 事件夹具.键, 117, 1], 夹具.请求().Last());
        Assert.False(确认.ActiveSelf);
        Assert.Equal((7, 3), (资源管理器.元宝, 资源管理器.金叶子));
        Assert.Equal("名0_3*5/名5_0*20|第2天|已领取", 行文(界面, 1));
        Assert.Equal(["灵石不足", "领取成功!"], 夹具.显示的提示());
        资源管理器.重置();
    }

    /// <summary>
    /// No answer, a day index of 9 in a four-day event and a reward cut short each give the hint; a
    /// zero status fails silently.
    /// </summary>
    public static TheoryData<byte[]?, string[]> 领取失败 => new()
    {
        { null, ["领取失败"] },
        { [0, 2, 0], [] },
        { [1, 9, 0], ["领取失败"] },
        { [1, 2, 1, 4, 0], ["领取失败"] },
    };

    [Theory]
    [MemberData(nameof(领取失败))]
    public void 领取失败什么都不变(byte[]? 回复, string[] 提示)
    {
        using var 夹具 = new 事件夹具();
        var 界面 = 打开(夹具, 四天);
        夹具.可变回复(255, 登录领奖活动C.领取子码, 11, 回复);

        点行(界面, 2);
        夹具.画面.主机.Step();

        Assert.Equal([1, 0, 0, 0], 登录领奖活动C.领取情况);
        Assert.Equal("|第3天|领取", 行文(界面, 2));
        Assert.Empty(夹具.弹出的奖励);
        Assert.Equal(提示, 夹具.显示的提示());
    }

    [Fact]
    public void 已领的天不发请求_读取失败保留原状()
    {
        using var 夹具 = new 事件夹具();
        var 界面 = 打开(夹具, 四天, out var 设读取回复);

        // A claimed day gives a hint and sends nothing, so the two requests counted below are the
        // opening read and the failed one on reopening.
        点行(界面, 0);
        界面.SetActive(false);
        设读取回复(null);
        界面.SetActive(true);
        夹具.画面.主机.Step();

        Assert.Equal(2, 夹具.请求().Count());
        Assert.Equal(4, 登录领奖活动C.活动持续天数);
        Assert.Equal("名0_3*5/名5_0*20|第2天|补领", 行文(界面, 1));
        Assert.Equal(["奖励已经领取过了", "读取失败"], 夹具.显示的提示());
    }

    [Fact]
    public void 主页面按钮每次运行只读一次_红点跟今天的领取()
    {
        using var 夹具 = new 事件夹具();
        var 设回复 = 夹具.可变回复(255, 登录领奖活动C.读取子码, 11, 四天);
        var 按钮 = 夹具.画面.World.CreateObject("登录领奖活动");
        夹具.画面.World.CreateObject("Text", 按钮);
        var 红点 = 夹具.画面.World.CreateObject("红点", 按钮);

        登录领奖活动C.主页面按钮(按钮, true);
        Assert.True(按钮.ActiveSelf && 红点.ActiveSelf);

        // The server now says today is claimed, but the button keeps its first read, so the dot
        // stays lit until 读取登录活动信息接口 is called directly.
        设回复(活动(2, [0, 0, 1, 0], [], [], [], []));
        登录领奖活动C.主页面按钮(按钮, false);
        登录领奖活动C.主页面按钮(按钮, true);

        Assert.Single(夹具.请求());
        Assert.True(红点.ActiveSelf);
        登录领奖活动C.读取登录活动信息接口();
        登录领奖活动C.主页面按钮(按钮, true);
        Assert.False(红点.ActiveSelf);
    }
}
