/*
 * Drives the loading panel through its chain of server reads and checks what the player ends up
 * seeing. 资源加载夹具 opens the panel, waits for its worker and runs two frames, since results reach
 * the screen on the main thread; the tests then compare the request sequence, prompts and opened
 * screens. DemoAccount.ScriptLoad scripts a complete account, and a test overrides single replies
 * to make a step slow, failing or odd. The last test stands apart: it builds the configuration
 * tables without a panel.
 */
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.events;
using Vestrel.Game.modes;
using Vestrel.Game.tables;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.core;

[Collection(静态状态集合.名称)]
public sealed class 资源加载Tests
{
    /// <summary>
    /// The chain in the order it must be sent, written as 请求序列 writes it. Code 138 is expected
    /// three times in a row, so this is a sequence and not a set.
    /// </summary>
    private static readonly string[] 全部请求 =
    [
        "227", "150", "140", "197", "255/129", "138", "138", "138", "178", "255/30", "255/25", "255/113",
        "148", "186", "255/58", "188", "255/59", "201", "255/102", "255/41", "255/43",
    ];

    [Fact]
    public void 全部读取成功后隐藏面板并打开主页面()
    {
        using var 夹具 = new 资源加载夹具();
        DemoAccount.ScriptLoad(夹具.服务器);

        var 面板 = 夹具.打开并等待();

        Assert.Empty(夹具.核心.显示的提示());
        Assert.True(面板.资源读取正常);
        // Requests outside the list, such as 121 and 255/89, are dropped before comparing, so they
        // may fall anywhere in the run.
        var 链 = 夹具.请求序列().Where(全部请求.Contains).ToList();
        Assert.Equal(全部请求, 链);
        Assert.False(面板.GameObject.ActiveSelf);
        Assert.True(夹具.已打开("主页面"));
        Assert.Contains("主页面初始化", 夹具.核心.记录);
        Assert.False(资源管理器.开场剧情中);
        Assert.Equal(DemoAccount.SectName, 资源管理器.门派名字);
    }

    [Fact]
    public void 加载未完时再次显示不另起一轮()
    {
        using var 夹具 = new 资源加载夹具();
        DemoAccount.ScriptLoad(夹具.服务器);
        // The resource record arrives slowly, so the first run is still going when the panel is shown again.
        夹具.服务器.On(227, null, null, _ => WireReply.Gzip(DemoAccount.Resources(DemoAccount.SectName, 638000000000)).InSegments(8, 60));
        // Opened directly because 打开并等待 would block until the run is over, and the second call has
        // to land while it is in progress.
        夹具.核心.管理器.OpenUI("资源加载面板");
        var 面板 = 夹具.核心.画面.界面("资源加载面板").GetComponent<资源加载面板C>()!;
        var 第一轮 = 面板.加载任务;

        面板.数据填充();

        // The same task object means the running load was kept; the single 227 below confirms it
        // on the wire.
        Assert.Same(第一轮, 面板.加载任务);
        Assert.True(夹具.打开并等待().资源读取正常);
        Assert.Equal(1, 夹具.请求序列().Count(c => c == "227"));
    }

    [Fact]
    public void 同一服务器日的第二次加载不再读签到()
    {
        using var 夹具 = new 资源加载夹具();
        DemoAccount.ScriptLoad(夹具.服务器);

        Assert.True(夹具.打开并等待().资源读取正常);
        Assert.True(夹具.打开并等待().资源读取正常);

        var 序列 = 夹具.请求序列();
        Assert.Equal(2, 序列.Count(c => c == "227"));
        // 121 is skipped the second time, while 227 and 255/89 are read on both loads. What
        // suppresses it outlives one opening of the panel.
        Assert.Equal(1, 序列.Count(c => c == "121"));
        Assert.Equal(2, 序列.Count(c => c == "255/89"));
    }

    /// <summary>
    /// The numbers do not follow the order of the chain: 255/129 comes before 138 but reports 1019
    /// against 1004.
    /// </summary>
    [Theory]
    [InlineData((byte)150, null, "错误1001")]
    [InlineData((byte)255, (byte)129, "错误1019")]
    [InlineData((byte)138, null, "错误1004")]
    [InlineData((byte)201, null, "错误1015")]
    [InlineData((byte)255, (byte)43, "错误1018")]
    public void 第一个失败的步骤停下并显示其编号(byte 码, byte? 子码, string 提示)
    {
        using var 夹具 = new 资源加载夹具();
        夹具.服务器.On(码, 子码, null, [0]);
        DemoAccount.ScriptLoad(夹具.服务器);

        var 面板 = 夹具.打开并等待();

        Assert.False(面板.资源读取正常);
        Assert.Contains(提示, 夹具.核心.显示的提示());
        Assert.Single(夹具.核心.显示的提示(), t => t.StartsWith("错误", StringComparison.Ordinal));
        var 失败处 = 子码 is { } s ? "255/" + s : 码.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The failing request is the last of the chain, so no later step was sent.
        Assert.Equal(失败处, 夹具.请求序列().Last(全部请求.Contains));
        Assert.True(夹具.已打开("网络数据错误提示"));
        Assert.False(夹具.已打开("主页面"));
    }

    /// <summary>
    /// 255/102 is the step that ends the load without a numbered prompt; the network error screen
    /// still opens.
    /// </summary>
    [Fact]
    public void 秘诀列表失败没有编号提示()
    {
        using var 夹具 = new 资源加载夹具();
        夹具.服务器.On(255, 102, null, [0]);
        DemoAccount.ScriptLoad(夹具.服务器);

        夹具.打开并等待();

        Assert.DoesNotContain(夹具.核心.显示的提示(), t => t.StartsWith("错误", StringComparison.Ordinal));
        Assert.True(夹具.已打开("网络数据错误提示"));
    }

    /// <summary>
    /// An empty sect name, a success status with too little data and a failure status must all lead
    /// to the same first-login path.
    /// </summary>
    public static TheoryData<byte[]> 首次登录的资源回复 => new()
    {
        DemoAccount.Resources("", 638000000000),
        new byte[] { 1, 0, 0 },
        new byte[] { 0 },
    };

    [Theory]
    [MemberData(nameof(首次登录的资源回复))]
    public void 无门派名或资源读取失败走主页面的首次之路(byte[] 回复)
    {
        using var 夹具 = new 资源加载夹具();
        夹具.服务器.On(227, null, null, 回复);
        DemoAccount.ScriptLoad(夹具.服务器);

        var 面板 = 夹具.打开并等待();

        // The chain stops after 227 without an error, and the panel stays active, unlike after a
        // complete load.
        Assert.Equal(["227"], 夹具.请求序列());
        Assert.Empty(夹具.核心.显示的提示());
        Assert.True(资源管理器.开场剧情中);
        Assert.True(面板.GameObject.ActiveSelf);
        Assert.True(夹具.已打开("主页面"));
        Assert.Contains("主页面初始化", 夹具.核心.记录);
    }

    [Fact]
    public void 账号异常回复在主线程提示一次()
    {
        using var 夹具 = new 资源加载夹具();
        夹具.服务器.On(150, null, null, "+"u8.ToArray());
        DemoAccount.ScriptLoad(夹具.服务器);

        夹具.打开并等待();
        // 打开并等待 has already run two frames. A third shows that the prompt is not repeated, because
        // the flag is cleared once it has been shown.
        夹具.核心.画面.主机.Step();

        Assert.Single(夹具.核心.显示的提示(), 资源加载面板C.账号异常提示);
        Assert.False(资源加载面板C.账号异常);
    }

    [Fact]
    public void 启动建表按顺序建好每张表并接上游戏服务器()
    {
        // The tables are static, so they are emptied first to prove that the startup call itself
        // fills them, and again in the finally block so later tests do not inherit them.
        GameConfig.重置();
        商贾config.重置();
        Config大功能.重置();
        武功Config.重置();
        真气数据.重置();
        名山C.重置();
        血战Data.重置();
        声望数据.重置();
        try
        {
            配置管理器.初始化全部配置();

            Assert.Equal(112, Config大功能.模块配置dic.Count);
            Assert.NotEmpty(GameConfig.缘分config);
            Assert.Equal(55, 名山C.名山配置.Count);
            Assert.Equal(20, 血战Data.血战难度2对阵字典_3星.Count);
            Assert.Equal("皇人山守卫", GameConfig.获取弟子元数据_名字(40123));
            // The shop list and its running list must both keep this order, as they are compared
            // position by position.
            int[] 商品 = [76, 6, 7, 4, 5, 72, 27, 54];
            Assert.Equal(商品, 商贾config.配置list.Select(g => g.商品ID));
            Assert.Equal(商品, 商贾config.商贾运行list!.Select(r => r.物品ID));
            Assert.NotSame(表行读取器.无服务器, GameConfig.行读取);
            Assert.Equal(80, 声望数据.所需灵珠配置表.Count);
            Assert.Equal(32, 声望数据.灵珠属性配置表.Count);
        }
        finally
        {
            GameConfig.重置();
            物品Config.重置();
            商贾config.重置();
            Config大功能.重置();
            武功Config.重置();
            真气数据.重置();
            名山C.重置();
            血战Data.重置();
            声望数据.重置();
        }
    }
}
