using Vestrel.Engine.Logging;
using Vestrel.Engine.Platform;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.events;

/// <summary>
/// The outside links tapped against the demo world: 赞助's tiers, 月卡's 购买月卡 and 加入群组 on
/// 活动公告 and 传书. A link the settings do not name, or one the browser is not given, opens
/// nothing and says why in one toast and one warning; a shop page that did not open is not re-read on return.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 链接未设置Tests
{
    public static TheoryData<string, string, string, string?> 按钮 => new()
    {
        { 赞助C.模块名, "赞助40", "赞助40", null },
        { 赞助C.模块名, "赞助800", "赞助800", "ftp://shop.example/pay?custom_order_id=" },
        { 月卡C.模块名, "购买按钮", 月卡数据.商店链接名, null },
        { 月卡C.模块名, "购买按钮", 月卡数据.商店链接名, "shop.example/card" },
        { 公告C.模块名, "一键加群按钮", 一键加群C.链接名, null },
        { 传书C.模块名, "一键加群按钮", 一键加群C.链接名, null },
        { 传书C.模块名, "一键加群按钮", 一键加群C.链接名, "javascript:alert(1)" },
    };

    [Theory]
    [MemberData(nameof(按钮))]
    public void 链接没设或打不开_什么都不开_提示说出原因(string 模块, string 按钮名, string 链接名, string? 设置的链接)
    {
        月卡数据.重置();
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 主机 = 游戏.主机;
        Assert.Empty(主机.Services.Settings.Links);
        if (设置的链接 is not null) 主机.Services.Settings.Links[链接名] = 设置的链接;
        Assert.True(月卡数据.向服务器读取资源());
        UIManager.instance!.OpenUI_不关闭其他UI(模块, "");
        主机.Step();
        var 请求 = 游戏.服务器.Requests.Count;
        var 前 = 游戏.提示().Count;

        Assert.True(游戏.界面(模块).FindDeep(按钮名)!.ActiveInHierarchy, 按钮名);
        游戏.点(游戏.界面(模块), 按钮名);

        Assert.Empty(((RecordingLinkOpener)主机.Services.Links).Opened);
        string[] 提示 = 设置的链接 is null ? [链接设置.未设置 + 链接名] : [链接设置.打不开];
        Assert.Equal(提示, 游戏.提示().Skip(前));
        Assert.Contains(主机.Log.At(LogLevel.Warning), e => e.Message == 链接名 + (设置的链接 is null ? "链接未设置" : "链接无法打开"));

        var 生命周期 = (AppLifecycle)主机.Services.Lifecycle;
        生命周期.Pause();
        生命周期.Resume();
        主机.Step();
        Assert.Equal(请求, 游戏.服务器.Requests.Count);
    }
}
