using System.Numerics;
using Vestrel.Game.core;
using Vestrel.Game.onboarding;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.onboarding;

/// <summary>The guided tutorial in the tutorial layer of a headless screen manager, reporting to the stand-in.</summary>
[Collection(静态状态集合.名称)]
public sealed class 引导Tests : IDisposable
{
    private readonly 核心夹具 _夹具 = new(建表: false);
    private readonly Guidance _引导;

    /// <summary>What the stand-in answers to the next progress report.</summary>
    private Func<WireReply> _回复 = () => WireReply.Status(1);

    public 引导Tests()
    {
        登录模板.注册(_夹具.World.Templates);
        引导模板.注册(_夹具.World.Templates);
        新手引导钩子.重置(); // the core fixture records the tutorial's calls; here the real one answers them
        _引导 = Guidance.创建(_夹具.管理器)!;
        _夹具.画面.主机.Step();
        // The handler calls _回复 anew for each request, so a test may swap the field after setup
        // and still affect later replies.
        _夹具.服务器.On(255, Guidance.进度子码, Guidance.进度请求长度, _ => _回复());
    }

    public void Dispose() => _夹具.Dispose();

    /// <summary>The progress values the stand-in received, in order.</summary>
    private List<int> 上报() => [.. _夹具.请求.Where(r => r.SubCode == Guidance.进度子码).Select(r => (int)r.Payload[10])];

    private string 显示的对话()
    {
        // A frame is rendered before the text is read, and line breaks are removed so that
        // wrapping does not matter in comparisons.
        _夹具.画面.主机.Render();
        return _夹具.画面.主机.TextOf(_引导.T管家对话!.GameObject.Path).Replace("\n", "", StringComparison.Ordinal);
    }

    private bool 遮罩显示 => _引导.引导模块!.ActiveInHierarchy;

    private bool 管家显示 => _引导.宗门管家对话板!.GameObject.ActiveInHierarchy;

    private int 失败提示数() => _夹具.显示的提示().Count(t => t == Guidance.更新失败提示);

    /// <summary>
    /// Columns are the step, the butler board's Y, the arrow's X and Y, and the line spoken.
    /// </summary>
    public static TheoryData<int, float, float, float, string> 步骤 => new()
    {
        { 0, -302f, -348.5f, -43f, "寻仙台每日都会有散仙游仙到来，前往寻仙便有机会将其招入宗门" },
        { 15, 0f, -315f, -456f, "点击选择装备武器" },
        { 24, 0f, 214f, 869f, "查看体力元气" },
        { 41, 0f, -447f, 673f, "点这里,进入装备合成功能,当碎片足够时,可以合成神、仙、凡级装备" },
    };

    [Theory]
    [MemberData(nameof(步骤))]
    public void 显示进度所指的一步_进度加一_上报12字节请求(int 步, float 管家Y, float x, float y, string 内容)
    {
        新手引导钩子.写入引导进度(步);

        新手引导钩子.打开引导();

        Assert.True(遮罩显示 && 管家显示);
        Assert.Equal(内容, 显示的对话());
        Assert.Equal(new Vector2(x, y), _引导.引导标志!.AnchoredPosition);
        Assert.Equal(_引导.引导标志.AnchoredPosition, _引导.可点的按钮!.AnchoredPosition);
        Assert.Equal(new Vector2(0f, 管家Y), _引导.宗门管家对话板!.AnchoredPosition);
        Assert.Equal(步 + 1, 新手引导钩子.引导进度());
        var 请求 = Assert.Single(_夹具.请求, r => r.SubCode == Guidance.进度子码);
        // Twelve bytes: 255, eight for the player key, 57, the new progress and 0. The progress
        // therefore sits at index 10, where 上报 reads it; step 41 sends 42.
        byte[] 期望 = [255, .. BitConverter.GetBytes(核心夹具.玩家key), 57, (byte)(步 + 1), 0];
        Assert.Equal(期望, 请求.Payload);
    }

    [Fact]
    public void 到42后不再显示也不上报_关闭只藏画面_跳过报200()
    {
        新手引导钩子.写入引导进度(41);
        新手引导钩子.打开引导();
        // The second opening finds the progress at 42 and does nothing, so just one report exists.
        新手引导钩子.打开引导();
        Assert.Equal(42, _引导.引导进度);
        Assert.Equal([42], 上报());

        _引导.关闭引导();
        新手引导钩子.打开引导();
        Assert.False(遮罩显示 || 管家显示);
        Assert.Equal(42, _引导.引导进度);

        新手引导钩子.跳过新手引导();
        新手引导钩子.打开引导();
        Assert.Equal([42, 200], 上报());
        Assert.Equal(200, 新手引导钩子.引导进度());
        Assert.False(遮罩显示);
    }

    [Fact]
    public void 上报无回复只提示_所示之步不退_下次报当时的值_失败状态同样提示()
    {
        var 回复 = new Queue<WireReply>([WireReply.CloseWithoutData, WireReply.Status(0)]);
        // Each report takes the next queued answer: first a closed connection, then status 0. A
        // third report would throw on the empty queue.
        _回复 = 回复.Dequeue;
        新手引导钩子.写入引导进度(3);

        新手引导钩子.打开引导();
        Assert.Equal(1, 失败提示数());
        // The failed report does not roll the progress back: step 3 stays on screen, and the next
        // opening shows step 4 and sends 5 without repeating 4.
        Assert.Equal(4, _引导.引导进度);
        Assert.Equal("选择上阵弟子", 显示的对话());

        新手引导钩子.打开引导();
        Assert.Equal(2, 失败提示数());
        Assert.Equal([4, 5], 上报());
        Assert.Equal("上阵弟子", 显示的对话());
    }

    [Theory]
    [InlineData("开启新手引导按钮", 1)]
    [InlineData("关闭新手引导按钮", 200)]
    public void 起名页的引导开关_从第0步开始或跳过(string 按钮, int 上报值)
    {
        // Starting from 9 shows that switching the guide on goes back to step 0, which reports 1,
        // and does not resume.
        新手引导钩子.写入引导进度(9);
        var 屏 = _夹具.打开("门派起名").GetComponent<门派起名C>()!;
        // The pages are switched by hand to reach the guide buttons without going through naming.
        屏.面板容器["起名页面"].SetActive(false);
        屏.面板容器["引导开关页面"].SetActive(true);
        _夹具.画面.主机.Step();

        _夹具.点击(屏, 按钮);

        Assert.Equal([上报值], 上报());
        Assert.False(屏.GameObject.ActiveSelf);
        Assert.Equal(上报值 == 1, 遮罩显示);
        if (上报值 == 1) Assert.Equal(Guidance.instance!.引导配置表[0].管家内容, 显示的对话());
    }

    [Fact]
    public void 体力面板在25和26步打开引导_遮罩不挡下面的按钮()
    {
        // Opening the panel shows step 25 and reports 26; closing it shows step 26 and reports 27.
        // The click has to reach the close button while the guide is showing.
        新手引导钩子.写入引导进度(25);
        _夹具.打开("体力详情");
        var 面板 = _夹具.界面<体力详情C>("体力详情");
        Assert.Equal("关闭体力元气", 显示的对话());

        _夹具.点击(面板, "关闭按钮");

        Assert.False(面板.GameObject.ActiveSelf);
        Assert.Equal("继续挑战云境", 显示的对话());
        Assert.Equal([26, 27], 上报());
        Assert.Contains("引导结束文字", _夹具.记录);
    }
}
