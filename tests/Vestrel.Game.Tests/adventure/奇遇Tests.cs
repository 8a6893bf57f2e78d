/*
 * Opens the hub on the headless host through the fixture 奇遇夹具 and checks which tabs it shows and
 * what a tab click opens. Each test first sets the static game state (level, VIP, today's
 * activities), then scripts the switch reply, opens the hub, and reads tab visibility, prompts and
 * sent requests. That order matters, because opening sends the switch request and decides the
 * tabs. The game state is static, so the class joins the shared collection and disposes the
 * fixture, which resets it.
 */
using Vestrel.Game.adventure;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.events;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.adventure;

/// <summary>The hub: which tabs the switch list, today's activities and the sponsorship switch show, and how tabs open.</summary>
[Collection(静态状态集合.名称)]
public sealed class 奇遇Tests : IDisposable
{
    /// <summary>The tabs some source decides, in the order the results are written.</summary>
    private static readonly string[] 受控页签 =
        ["升级奖励", "钱庄", "财神到", "侠客行", "棋局", "累计消费", "郡主出游", "侠义商店", "赞助返利", "神秘兑换", "消费排行", "累计赞助", "充值商店", "许愿台", "月卡"];

    private readonly 奇遇夹具 f = new();

    /// <summary>The tabs whose screens other folders build stand in as test screens, so every tab but 神秘兑换 has a screen.</summary>
    public 奇遇Tests() => f.画面.登记模块("侠客行", "月卡", "充值商店", "指点", "天池转生");

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Builds a good switch reply: status 1, a 16-bit count, one byte per id, then a closing byte 1
    /// that the hub keeps as 是否开启赞助功能. A reply without that last byte counts as unreadable.
    /// </summary>
    private static byte[] 开关(params int[] id) => 事件回复.状态(1).I16(id.Length).U8(id).U8(1).ToArray();

    /// <summary>
    /// The reply has to be scripted before the open, since the hub asks for the switch list as it
    /// appears. A null reply closes the link without an answer.
    /// </summary>
    private 奇遇C 打开(byte[]? 开关回复, string 参数 = "0")
    {
        f.回复(奇遇C.开关请求码, null, 10, 开关回复);
        return f.打开<奇遇C>(奇遇C.模块名, 参数);
    }

    private static string 显示的受控页签(奇遇C 屏) => string.Join(",", 受控页签.Where(n => 奇遇夹具.显示(屏, n)));

    /// <summary>
    /// The three rows with switch 17 and sponsorship 2 show the gate on the sponsored tabs: VIP 2
    /// passes with no merchant visits, VIP 1 passes with 6 visits, and VIP 1 with 5 visits shows
    /// nothing. With sponsorship 0, switch 17 adds no tab either.
    /// </summary>
    public static TheoryData<int[], int[], int, bool, int, int, string> 页签情形 => new()
    {
        // switch ids, activity ids, sponsorship switch, yesterday's ranking, VIP, merchant visits, tabs shown
        { [], [200, 1700], 1, false, 1, 0, "棋局,许愿台,月卡" },
        { [14, 17, 19, 8, 40], [], 0, false, 1, 0, "升级奖励" },
        { [17], [1400, 1600], 2, false, 2, 0, "侠义商店,累计赞助,充值商店,月卡" },
        { [17], [1400], 2, false, 1, 6, "侠义商店,累计赞助,月卡" },
        { [17], [1400], 2, false, 1, 5, "" },
        { [5, 10, 15, 18], [400, 300, 300, 9999], 1, true, 1, 0, "钱庄,财神到,侠客行,累计消费,郡主出游,赞助返利,消费排行,月卡" },
    };

    [Theory]
    [MemberData(nameof(页签情形))]
    public void 页签随开关表今日活动与赞助开关显示(int[] 开关id, int[] 活动, int 赞助, bool 昨天排行, int vip, int 商贾, string 应显示)
    {
        奇遇夹具.今日活动(赞助, 昨天排行, 活动);
        资源管理器.Vip等级 = vip;
        资源管理器.进入商贾次数 = 商贾;

        var 屏 = 打开(开关(开关id));

        Assert.Equal([[奇遇C.开关请求码, 0]], f.请求());
        Assert.Equal(应显示, 显示的受控页签(屏));
        // This 1 is the closing byte of the switch reply, so it holds in the rows whose
        // sponsorship switch is 0 or 2 as well.
        Assert.Equal(1, 屏.是否开启赞助功能);
    }

    [Fact]
    public void 每次显示重读开关表_只保留最近一次的结果()
    {
        var 设 = f.回复(奇遇C.开关请求码, null, 10, 开关(14));
        var 屏 = f.打开<奇遇C>(奇遇C.模块名, "11");
        f.画面.管理器.关闭所有UI();
        // Changing the reply while the hub is closed means only a second read can bring in id 5.
        // The open list must then hold 钱庄 alone, without 升级奖励 left over from id 14.
        设(开关(5));

        f.画面.管理器.OpenUI(奇遇C.模块名, "11");
        f.画面.主机.Step();

        Assert.Equal(2, f.请求().Length);
        Assert.Equal(["钱庄"], 屏.开放奇遇id);
        Assert.Equal("钱庄", 显示的受控页签(屏));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0, 1, 0, 14, 0 })]
    [InlineData(new byte[] { 1, 2, 0, 14, 5 })]
    [InlineData(new byte[] { 1, 1, 0, 14 })]
    public void 开关表读不到_提示并隐藏开关页签_活动页签照常(byte[]? 回复)
    {
        // Activity 200 does not depend on the switch reply, so 棋局 must survive each bad one: no
        // answer, status 0, a count of 2 with no closing byte, and a count of 1 with no closing
        // byte.
        奇遇夹具.今日活动(1, false, 200);

        var 屏 = 打开(回复);

        Assert.Equal([奇遇C.读取失败提示], f.显示的提示());
        Assert.Equal(["棋局"], 屏.开放奇遇id);
        Assert.Equal("棋局,月卡", 显示的受控页签(屏));
        Assert.Equal(0, 屏.是否开启赞助功能);
    }

    [Fact]
    public void 未到显示等级的页签隐藏_不受开关的页签到级即显示_没有界面的页签不显示()
    {
        // The fixture starts at level 50, so the level is lowered before the hub opens. 天池转生 has a
        // registered screen from the constructor, so a missing screen is not what hides it.
        资源管理器.等级 = 13;
        var 屏 = 打开(开关(19, 14));

        Assert.True(奇遇夹具.显示(屏, "升级奖励"));
        Assert.False(奇遇夹具.显示(屏, "神秘兑换"));
        Assert.True(奇遇夹具.显示(屏, "参拜"));
        Assert.False(奇遇夹具.显示(屏, "闭关"));
        Assert.False(奇遇夹具.显示(屏, "天池转生"));
    }

    [Fact]
    public void 带序号打开_零点二秒后高亮并打开该页签_奇遇不关()
    {
        f.画面.登记模块("侠义商店", "参拜");
        var 屏 = 打开(开关(17), "7");
        // Opening runs a single frame, which is too early for the delayed tab. Advancing 0.25
        // seconds passes the 0.2 second delay.
        Assert.False(f.显示着("侠义商店"));

        f.画面.主机.Advance(0.25f);

        Assert.True(f.显示着("侠义商店"));
        Assert.True(f.显示着(奇遇C.模块名));
        Assert.Equal(图集C.表项名("tab页选中", 1), 屏.按钮容器["侠义商店"]!.GameObject.GetComponent<Vestrel.Engine.UI.Image>()!.Sprite);
    }

    [Fact]
    public void 点页签_换高亮并只留奇遇和该页签_读取中则拒绝()
    {
        f.画面.登记模块("钱庄", "参拜");
        var 屏 = 打开(开关(5), "0");
        // Lets the delayed opening of the first tab run out, so that it cannot fire between the
        // clicks below and change the highlight.
        f.画面.主机.Advance(0.25f);
        var 参拜图 = 屏.按钮容器["参拜"]!.GameObject.GetComponent<Vestrel.Engine.UI.Image>()!;

        // Replaces the static loading check so the hub believes a read is running. The click must
        // be refused with a prompt, and the same click works once the check is reset.
        奇遇加载状态.加载中 = static () => true;
        f.点(屏, "钱庄");
        Assert.Equal([奇遇C.点太快提示], f.显示的提示());
        Assert.False(f.显示着("钱庄"));

        奇遇加载状态.重置();
        f.点(屏, "钱庄");

        Assert.True(f.显示着("钱庄"));
        Assert.False(f.显示着("参拜"));
        Assert.True(f.显示着(奇遇C.模块名));
        Assert.Equal(图集C.表项名("tab页选中", 0), 参拜图.Sprite);
        Assert.Same(屏.按钮容器["钱庄"]!.GameObject.GetComponent<Vestrel.Engine.UI.Image>(), 屏.上次选中);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void 背后没有界面的页签不显示_开关表有19也不显示神秘兑换_龙脉到级即显示并能打开(int 赞助)
    {
        奇遇夹具.今日活动(赞助);
        资源管理器.Vip等级 = 3;

        var 屏 = 打开(开关(19, 7));

        // Id 19 still enters the open list; the tab stays hidden because no screen stands behind
        // it.
        Assert.Contains("神秘兑换", 屏.开放奇遇id);
        Assert.False(奇遇夹具.显示(屏, "神秘兑换"));
        Assert.True(奇遇夹具.显示(屏, "月卡"));
        Assert.True(奇遇夹具.显示(屏, 龙脉C.模块名));
        Assert.True(屏.有界面(龙脉C.模块名));
        Assert.False(屏.有界面("神秘兑换"));

        // The read gets no answer, yet the screen must still open beside the hub.
        f.回复(龙脉C.读取请求码, null, 10, null);
        f.点(屏, 龙脉C.模块名);

        Assert.True(f.显示着(龙脉C.模块名));
        Assert.True(f.显示着(奇遇C.模块名));
    }
}
