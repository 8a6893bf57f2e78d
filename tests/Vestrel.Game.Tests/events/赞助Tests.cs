/*
 * Checks the sponsorship screen 赞助C, whose requests share command 255 and differ by sub-code: 92
 * reads the state and 93 claims the first top-up reward. 打开 registers the 92 reply, opens the
 * screen and hands back a setter, so a test can change the next reply while the screen stays open.
 * A read that succeeds is written to the static 资源管理器, and the rise in 元宝 is announced as a tip.
 * For that reason tests set 资源管理器.元宝 before opening.
 */
using Vestrel.Engine.Platform;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.events;

/// <summary>The sponsorship screen: its state read, the VIP ladder, the first top-up reward and the tier pages.</summary>
[Collection(静态状态集合.名称)]
public sealed class 赞助Tests
{
    /// <summary>A 255/92 reply.</summary>
    private static byte[] 状态(bool 首充已领, int[] 次数, int 元宝, int vip, int 侠义值) =>
        事件回复.状态(1).U8(首充已领 ? 1 : 0).U8(次数).I32(元宝).U8(vip).I32(侠义值).ToArray();

    /// <summary>
    /// One top-up count for each of the seven tiers; zero keeps that tier's double mark visible.
    /// </summary>
    private static readonly int[] 无充值 = [0, 0, 0, 0, 0, 0, 0];

    /// <summary>
    /// The reply has to be registered before OpenUI, because opening the screen is what sends the
    /// read.
    /// </summary>
    private static GameObject 打开(事件夹具 夹具, byte[]? 回复, out Action<byte[]?> 设回复)
    {
        设回复 = 夹具.可变回复(255, 赞助C.读取子码, 11, 回复);
        商店模板.注册(夹具.画面.World.Templates);
        夹具.画面.管理器.OpenUI(赞助C.模块名);
        夹具.画面.主机.Step();
        return 夹具.画面.界面(赞助C.模块名);
    }

    private static bool 显示(GameObject 界面, string 名) => 界面.FindDeep(名)!.ActiveSelf;

    private static string 字(GameObject 界面, string 名) => 界面.FindDeep(名)!.GetComponent<Text>()!.Value;

    private static void 点(GameObject 界面, string 名) => 界面.FindDeep(名)!.GetComponent<Button>()!.OnClick.Invoke();

    [Fact]
    public void 读取写入台账_标出翻倍档_宣告到账()
    {
        using var 夹具 = new 事件夹具();
        // Starting from 100, a reply of 180 is announced as 80 arrived: the tip shows the
        // difference, not the new balance.
        资源管理器.元宝 = 100;
        var 界面 = 打开(夹具, 状态(false, [1, 0, 2, 0, 0, 0, 5], 180, 3, 40), out _);

        Assert.Equal([255, .. 事件夹具.键, 92, 0], Assert.Single(夹具.请求()));
        Assert.Equal(["宗主的80灵石已到账"], 夹具.显示的提示());
        Assert.Equal((180, 3), (资源管理器.元宝, 资源管理器.Vip等级));
        // A mark shows where the tier's count is zero, so 1,0,2,0,0,0,5 hides marks 0, 2 and 6.
        Assert.Equal([false, true, false, true, true, true, false], Enumerable.Range(0, 7).Select(i => 显示(界面, "首充翻倍" + i)));
        Assert.True(显示(界面, "首充奖励"));
        Assert.True(显示(界面, "领取首充奖励"));

        // Showing the screen again does not repeat the read; the request from the first opening
        // remains the single one.
        界面.SetActive(false);
        夹具.画面.管理器.OpenUI(赞助C.模块名);
        Assert.Single(夹具.请求());
    }

    /// <summary>
    /// The text gives the distance to the next level: VIP3 starts at 20, so 15 leaves 5, and VIP20
    /// at 300000, so 299000 leaves 1000. Levels 0 and 1 show neither text nor privilege button;
    /// level 20 has no next level but keeps the button.
    /// </summary>
    public static TheoryData<int, int, string?, bool> 阶梯 => new()
    {
        { 2, 15, "您是VIP2再赞助5Tavrin点享受VIP3", true },
        { 19, 299000, "您是VIP19再赞助1000Tavrin点享受VIP20", true },
        { 1, 0, null, false },
        { 0, 0, null, false },
        { 20, 300000, null, true },
    };

    [Theory]
    [MemberData(nameof(阶梯))]
    public void VIP升级文字与特权按钮(int vip, int 侠义值, string? 文字, bool 特权按钮)
    {
        using var 夹具 = new 事件夹具();
        资源管理器.元宝 = 500;
        // The reply repeats the 500 already held, so no arrival tip is expected.
        var 界面 = 打开(夹具, 状态(true, 无充值, 500, vip, 侠义值), out _);

        Assert.Equal(文字 is not null, 显示(界面, "Tvip升级"));
        if (文字 is not null) Assert.Equal(文字, 字(界面, "Tvip升级"));
        Assert.Equal(特权按钮, 显示(界面, "查看VIP特权按钮"));
        Assert.False(显示(界面, "首充奖励"));
        Assert.Empty(夹具.显示的提示());
    }

    /// <summary>
    /// The second reply has good status, counts, balance and VIP level 9 but lacks the final 32-bit
    /// value. The level must stay 1, so nothing may be applied until the whole reply has been read.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 1, 0, 1, 1, 1, 1, 1, 1, 1, 0, 0, 0, 0, 9 })]
    [InlineData(null)]
    public void 读取失败不改任何值也不再读(byte[]? 回复)
    {
        using var 夹具 = new 事件夹具();
        资源管理器.元宝 = 100;
        var 界面 = 打开(夹具, 回复, out _);
        var 屏 = 界面.GetComponent<赞助C>()!;

        Assert.Equal(["读取失败!"], 夹具.显示的提示());
        Assert.Equal((100, 1, 0), (资源管理器.元宝, 资源管理器.Vip等级, 屏.累计侠义值));
        Assert.All(Enumerable.Range(0, 7), i => Assert.True(显示(界面, "首充翻倍" + i)));
        // The first-entry flag is cleared even though the read failed, which is what stops a
        // further read.
        Assert.False(屏.首次进入读取资源);
        Assert.True(显示(界面, "首充奖励"));
        Assert.False(显示(界面, "领取首充奖励"));
    }

    [Fact]
    public void 首充奖励_失败不变_领取后隐藏_再领不发请求()
    {
        using var 夹具 = new 事件夹具();
        资源管理器.元宝 = 0;
        // Status 1 with two rewards promised but cut off inside the first: the claim fails and the
        // reward stays claimable.
        var 设首充 = 夹具.可变回复(255, 赞助C.首充子码, 11, [1, 2, 5, 0]);
        var 界面 = 打开(夹具, 状态(false, [0, 0, 0, 1, 0, 0, 0], 0, 2, 0), out _);

        点(界面, "领取首充奖励");
        Assert.True(显示(界面, "首充奖励"));
        设首充(事件回复.状态(1).U8(2).奖励(4, 0, 100).奖励(0, 3, 50).ToArray());
        点(界面, "领取首充奖励");
        Assert.False(显示(界面, "首充奖励"));
        // Called directly because the button's panel is now hidden. The method itself must refuse,
        // with a tip and no third claim request.
        界面.GetComponent<赞助C>()!.领取首充奖励();

        Assert.Equal(["领取失败!", "首充奖励已领取"], 夹具.显示的提示());
        Assert.Equal(["4:0:100,0:3:50"], 夹具.弹出的奖励);
        // Byte 9 is the sub-code, after the command byte and the 8-byte key.
        Assert.Equal([92, 93, 93], 夹具.请求().Select(p => (int)p[9]));
        Assert.All(夹具.请求().Skip(1), p => Assert.Equal([255, .. 事件夹具.键, 93, 0], p));
    }

    [Fact]
    public void 档位页面带编码后的key_回到前台重读一次且不重建特权()
    {
        using var 夹具 = new 事件夹具();
        夹具.画面.主机.Services.Settings.Links["赞助40"] = "https://shop.example/t40?custom_order_id=";
        资源管理器.元宝 = 10;
        var 界面 = 打开(夹具, 状态(false, 无充值, 10, 1, 0), out var 设回复);
        var 生命周期 = (AppLifecycle)夹具.画面.主机.Services.Lifecycle;
        // Returning to the foreground before a tier page has been opened must not trigger a read.
        生命周期.Pause();
        生命周期.Resume();
        Assert.Single(夹具.请求());

        点(界面, "赞助40");
        设回复(状态(false, [0, 0, 1, 0, 0, 0, 0], 410, 2, 40));
        // The first return after opening a tier page reads again and the second does not, giving
        // two requests in total.
        生命周期.Pause();
        生命周期.Resume();
        生命周期.Pause();
        生命周期.Resume();

        Assert.Equal("https://shop.example/t40?custom_order_id=10086007", Assert.Single(((RecordingLinkOpener)夹具.画面.主机.Services.Links).Opened).AbsoluteUri);
        Assert.Equal(2, 夹具.请求().Count());
        Assert.Equal(["宗主的400灵石已到账"], 夹具.显示的提示());
        Assert.False(显示(界面, "首充翻倍2"));
        // The distance is VIP3's 20 minus the 40 in the reply, hence -20.
        Assert.Equal("您是VIP2再赞助-20Tavrin点享受VIP3", 字(界面, "Tvip升级"));
        var 行 = 界面.FindDeep("特权父物体")!.Children;
        // Still one row per level after the second read, so the privilege list was not built
        // twice. Row n holds VIP n+1, which puts VIP12 at index 11.
        Assert.Equal(20, 行.Count);
        Assert.Equal("VIP12", 行[11].GetChild(0)!.GetComponent<Text>()!.Value);
        Assert.Equal("可购买VIP12礼包\n行舟次数12\n购买蟠桃28\n购买玉蜂蜜28\n购买机甲盒22\n参加对应VIP活动\n可在寻侠台将抽到的神魂转化为5万能",
            行[11].GetChild(1)!.GetComponent<Text>()!.Value);
        Assert.Equal("可购买VIP1礼包\n行舟次数2\n购买蟠桃5\n购买玉蜂蜜5\n购买机甲盒5\n参加对应VIP活动", 行[0].GetChild(1)!.GetComponent<Text>()!.Value);
    }
}
