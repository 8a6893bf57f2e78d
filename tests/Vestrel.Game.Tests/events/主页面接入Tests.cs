/*
 * Drives the main page from a scripted account load to its finished state and checks what the
 * event code adds to it. Replies, guide progress and templates are all set before the page opens,
 * because opening and 资源读取完成初始化页面 use them.
 */
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.events;

/// <summary>The main page after the account load: today's activities, the login-reward button, the notices and the ticker.</summary>
[Collection(静态状态集合.名称)]
public sealed class 主页面接入Tests
{
    /// <summary>
    /// Seconds counted from year 1, as DateTime ticks are, not from the Unix epoch.
    /// </summary>
    private static long 秒(int 月, int 日) => new DateTime(2026, 月, 日).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>
    /// Progress 0 keeps the notice shut and 3 opens it; an already claimed reward (1) hides the red
    /// dot and 0 shows it.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 0)]
    public void 加载完读今日活动_登录领奖按钮带红点_引导进度不为0开公告_跑马栏在页上(int 引导进度, int 今日已领)
    {
        using var 夹具 = new 资源加载夹具(真主页面: true);
        事件夹具.重置事件();
        活动工具C.初始化活动元数据();
        DemoAccount.ScriptLoad(夹具.服务器);
        夹具.服务器.On(255, 32, 11, new 事件回复().U8(1).I16(1).I16(1200).I64(秒(3, 1)).I64(秒(4, 1)).I16(0).I16(0).U8(0, 0, 0, 0, 1).ToArray());
        夹具.服务器.On(255, 115, 11, new 事件回复().U8(1, 1, 0, 今日已领).U8(0).ToArray());
        新手引导钩子.写入引导进度(引导进度);
        资源管理器.门派名字 = "青云";
        事件接入.接入();
        公告设置模板.注册(夹具.World.Templates);
        夹具.核心.管理器.OpenUI("主页面", "0");
        夹具.核心.画面.主机.Step();

        主页面C.instance!.资源读取完成初始化页面();
        夹具.核心.画面.主机.Step();

        // Other load requests are filtered out; these two must come once each, in this order.
        Assert.Equal(["255/32", "255/115"], 夹具.请求序列().Where(c => c is "255/32" or "255/115"));
        var 按钮 = 主页面C.instance.按钮容器["登录领奖活动"]!.GameObject;
        Assert.True(按钮.ActiveSelf);
        Assert.Equal(今日已领 == 0, 按钮.Find("红点")!.ActiveSelf);
        Assert.Equal(引导进度 != 0, 夹具.已打开(公告C.模块名));

        世界消息钩子.重置(); // the ticker itself, not the fixture's record
        世界消息钩子.添加引导结束文字();
        Assert.Same(主页面C.instance.GameObject, 世界消息C.instance!.GameObject.Parent);
        Assert.EndsWith(世界消息C.instance.引导后文字2, 世界消息C.instance.T五个小聊天组[0].Value, StringComparison.Ordinal);
        事件夹具.重置事件();
    }
}
