using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.onboarding;
using Vestrel.Game.Tests.core;
using Vestrel.StandIn;
using static Vestrel.Game.onboarding.捏脸C;
using static Vestrel.Game.Tests.onboarding.头像Tests;

namespace Vestrel.Game.Tests.onboarding;

[Collection(静态状态集合.名称)]
public sealed class 捏脸Tests
{
    /// <summary>The core fixture with the real sect-naming screen and the editor's template.</summary>
    private sealed class 夹具 : IDisposable
    {
        /// <summary>
        /// The property initializer of 核心 runs before this body, so its template registry already
        /// exists. Both templates have to be in place before 打开, and the naming screen is needed
        /// because a successful upload opens it.
        /// </summary>
        public 夹具()
        {
            登录模板.注册(核心.World.Templates);
            捏脸模板.注册(核心.World.Templates);
        }

        public 核心夹具 核心 { get; } = new(建表: false);

        /// <summary>
        /// Steps the host once between opening and fetching, so the screen has had a frame before a
        /// test reads it. Calling this again after hiding the screen shows the same instance, which
        /// the reopening test relies on.
        /// </summary>
        public 捏脸C 打开()
        {
            核心.管理器.OpenUI("捏脸");
            核心.画面.主机.Step();
            return 核心.界面<捏脸C>("捏脸");
        }

        public StandInServer 服务器() => 核心.服务器;

        public bool 显示着(string 模块) => 核心.管理器.UI已打开字典.TryGetValue(模块, out var 界面) && 界面.ActiveSelf;

        /// <summary>
        /// Asserts that the click landed, so a hidden or missing target fails here with its path
        /// instead of at a later comparison.
        /// </summary>
        public void 点(GameObject 物体)
        {
            Assert.True(核心.画面.主机.Input.Click(物体), "没点到 " + 物体.Path);
            核心.画面.主机.Step();
        }

        public void Dispose() => 核心.Dispose();
    }

    /// <summary>
    /// Lists the chosen option of each part in enum order, from 0 to 部位数 - 1. The upload test turns
    /// the same array into payload bytes, so this order is also the order on the wire.
    /// </summary>
    private static int[] 脸(捏脸C 屏) => [.. Enumerable.Range(0, 头像部件.部位数).Select(p => 屏.序号((捏脸部位)p))];

    /// <summary>The names of the option tables a gender's container shows.</summary>
    private static string[] 显示的表(捏脸C 屏, string 容器) =>
        [.. 屏.面板容器[容器].Children.Where(c => c.ActiveSelf).Select(c => c.Name)];

    /// <summary>
    /// A button's highlight is its second child, so the button counts as lit when the child at
    /// index 1 is active.
    /// </summary>
    private static bool 点亮(捏脸C 屏, string 按钮) => 屏.按钮容器[按钮]!.GameObject.GetChild(1)!.ActiveSelf;

    /// <summary>The editor shows the gender's face in its groups, and its preview widget holds the same face.</summary>
    private static void 画着(捏脸C 屏, bool 男)
    {
        显示了(屏.预览!, 男, 脸(屏));
        Assert.Equal(男 ? 1 : 2, 屏.预览!.玩家性别);
        Assert.Equal(脸(屏), Enumerable.Range(0, 头像部件.部位数).Select(屏.预览.序号));
    }

    [Fact]
    public void 首次打开是男的随机脸_脸型表和脸型高亮()
    {
        using var 夹 = new 夹具();
        var 屏 = 夹.打开();

        Assert.Equal(1, 屏.当前性别);
        Assert.True(屏.面板容器["男身体"].ActiveSelf);
        Assert.False(屏.面板容器["女身体"].ActiveSelf);
        Assert.False(屏.面板容器["女选择表"].ActiveSelf);
        Assert.Equal(["男脸型选择表"], 显示的表(屏, "男选择表"));
        Assert.True(点亮(屏, "选择脸型按钮"));
        Assert.True(点亮(屏, "选择男按钮"));
        Assert.False(点亮(屏, "选择女按钮"));
        Assert.Equal("胡子", 屏.文本容器["T胡子"].Value);
        画着(屏, 男: true);
    }

    [Fact]
    public void 选女和选项改变预览_确认上传19字节_成功后打开门派起名()
    {
        using var 夹 = new 夹具();
        夹.服务器().On(255, 上传子码, 上传长度, [1]);
        var 屏 = 夹.打开();
        // Moves to the eyebrow tab first, so the checks after the gender click can show that
        // changing gender goes back to the face-shape tab.
        夹.核心.点击(屏, "选择眉毛按钮");

        夹.核心.点击(屏, "选择女按钮");
        Assert.Equal("配饰", 屏.文本容器["T胡子"].Value);
        Assert.Equal(["女脸型选择表"], 显示的表(屏, "女选择表"));
        Assert.False(屏.面板容器["男选择表"].ActiveSelf);
        Assert.True(点亮(屏, "选择脸型按钮"));
        Assert.False(点亮(屏, "选择眉毛按钮"));

        夹.核心.点击(屏, "选择胡子按钮");
        夹.点(屏.面板容器["女选择表"].Find("女胡子选择表/选项4")!);
        夹.核心.点击(屏, "选择眼睛按钮");
        夹.点(屏.面板容器["女选择表"].Find("女眼睛选择表/选项2")!);
        Assert.Equal((4, 2), (屏.胡子序号, 屏.眼睛序号));
        Assert.Equal("相貌/女/配饰/4", Assert.Single(显示的(屏.面板容器["女胡子组"])));
        画着(屏, 男: false);

        var 选的 = 脸(屏);
        夹.核心.点击(屏, "确认捏脸按钮");

        var 请求 = Assert.Single(夹.核心.请求, r => r.Code == 255).Payload;
        // The payload is the code 255, the player key's bytes, 100, one byte for each part in enum
        // order, then 2 and 0. The leading 2 of that tail equals the gender number the preview
        // holds for a female face.
        byte[] 期望 = [255, .. BitConverter.GetBytes(核心夹具.玩家key), 100, .. 选的.Select(i => (byte)i), 2, 0];
        Assert.Equal(期望, 请求);
        Assert.True(夹.显示着("门派起名"));
        Assert.False(夹.显示着("捏脸"));
    }

    public static TheoryData<string> 失败回复 => new() { "状态0", "状态2", "空回复", "没有回复" };

    [Theory]
    [MemberData(nameof(失败回复))]
    public void 上传失败提示且留在原处(string 种类)
    {
        using var 夹 = new 夹具();
        // The default arm serves the 没有回复 case by closing the connection without data. All four
        // kinds must end in the same hint, with the editor open and the face unchanged.
        夹.服务器().On(255, 上传子码, 上传长度, _ => 种类 switch
        {
            "状态0" => WireReply.Status(0),
            "状态2" => WireReply.Status(2),
            "空回复" => WireReply.Gzip([]),
            _ => WireReply.CloseWithoutData,
        });
        var 屏 = 夹.打开();
        var 选的 = 脸(屏);

        夹.核心.点击(屏, "确认捏脸按钮");

        Assert.Contains(上传失败提示, 夹.核心.显示的提示());
        Assert.False(夹.核心.管理器.UI已打开字典.ContainsKey("门派起名"));
        Assert.True(夹.显示着("捏脸"));
        Assert.Equal(选的, 脸(屏));
    }

    [Fact]
    public void 随机只换部位_再点男不变_换页签移动高亮和选项表()
    {
        using var 夹 = new 夹具();
        var 屏 = 夹.打开();
        夹.核心.点击(屏, "选择头发按钮");
        Assert.Equal(["男头发选择表"], 显示的表(屏, "男选择表"));
        Assert.True(点亮(屏, "选择头发按钮"));
        Assert.False(点亮(屏, "选择脸型按钮"));

        // The expected face is taken before the click, because the seed has to be set before the
        // screen draws its random values.
        var 期望 = 播种(7, 男: true);
        夹.核心.点击(屏, "随机按钮");
        Assert.Equal(期望, 脸(屏));
        画着(屏, 男: true);

        夹.核心.点击(屏, "选择男按钮");
        Assert.Equal(期望, 脸(屏));
        Assert.Equal(捏脸部位.头发, 屏.当前捏脸部位);
        Assert.True(点亮(屏, "选择头发按钮"));
    }

    [Fact]
    public void 女的再打开换回男并两次随机_男的再打开原页签的表和高亮一致()
    {
        using var 夹 = new 夹具();
        var 屏 = 夹.打开();
        夹.核心.点击(屏, "选择女按钮");
        屏.GameObject.SetActive(false);
        // Reopening from a female face draws twice, so the expectation is the second face from
        // seed 11. Comparing with the first would fail even when the reset to male works.
        var 期望 = 播种(11, 男: true, 第几张: 2);

        夹.打开();
        Assert.Equal(1, 屏.当前性别);
        Assert.Equal(期望, 脸(屏));
        Assert.Equal("胡子", 屏.文本容器["T胡子"].Value);
        画着(屏, 男: true);

        夹.核心.点击(屏, "选择眉毛按钮");
        屏.GameObject.SetActive(false);
        夹.打开();
        Assert.Equal(["男眉毛选择表"], 显示的表(屏, "男选择表"));
        Assert.True(点亮(屏, "选择眉毛按钮"));
    }
}
