/*
 * Covers the true-qi screen and the upgrade screen reached from it, using canned replies and
 * button clicks. 打开 loads the items, registers the training reply and opens the screen, which asks
 * for that reply on its first opening; 打开升级 goes on from there through the item list. The asserts
 * compare request bytes, the texts on screen and the static balances in 资源管理器. The returned
 * fixture has to be disposed by the test.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.disciples;
using Vestrel.Game.Tests.inventory;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.arts.武学存储夹具;

namespace Vestrel.Game.Tests.arts;

/// <summary>The true-qi screen: the training state, start, countdown and collect; locks and the upgrade limit.</summary>
[Collection(静态状态集合.名称)]
public sealed class 真气界面Tests
{
    /// <summary>
    /// Builds the training reply in wire order: status, training flag, 气海 balance, start time, mode
    /// and the number of skips used.
    /// </summary>
    private static byte[] 练气信息(bool 练气中, long 气海 = 77, long 开始 = 0, int 模式 = 0, int 跳过 = 0) =>
        回复字节.状态(1).U8(练气中 ? 1 : 0).I64(气海).I64(开始).U8(模式).U8(跳过).ToArray();

    /// <summary>
    /// The reply is registered before the screen opens, since opening sends the request at once;
    /// null stands for no answer.
    /// </summary>
    private static (武功界面夹具 夹具, 真气C 屏) 打开(byte[]? 信息, params byte[][] 真气)
    {
        var 夹具 = new 武功界面夹具();
        夹具.装入真气(真气);
        夹具.回复(255, 真气请求.练气信息子码, 11, 信息);
        return (夹具, 夹具.画面.打开<真气C>(真气C.模块名));
    }

    private static string 文本(UI基类 屏, string 名) => 屏.文本容器[名].Value;

    [Fact]
    public void 首次打开读一次练气信息_运行中显示倒计时()
    {
        // Mode 0 lasts 3600 seconds, so this start leaves 3725 seconds, which is 1 hour, 2 minutes
        // and 5 seconds.
        var 开始 = 数学工具.获取系统时间戳() + 3725 - 3600;
        var (夹具, 屏) = 打开(练气信息(true, 气海: 1234, 开始: 开始, 模式: 0, 跳过: 4));
        using var _ = 夹具;

        Assert.Equal([255, 22, 0], 请求字节.字段(Assert.Single(夹具.请求of(255, 真气请求.练气信息子码))));
        Assert.Equal(1234, 资源管理器.气海);
        Assert.True(屏.练气状态);
        Assert.Equal("练气中", 文本(屏, "T练气状态"));
        Assert.True(夹具.显示(屏, "跳过练气按钮"));
        Assert.False(夹具.显示(屏, "练气按钮"));
        屏.走时();
        // The clock may tick between computing the start and drawing the text, so one second less
        // is accepted too.
        Assert.Contains(文本(屏, "T练气倒计时"), new[] { "1小时2分钟5秒后可收气", "1小时2分钟4秒后可收气" });

        夹具.画面.点(屏, "关闭按钮");
        夹具.画面.打开<真气C>(真气C.模块名);
        // Reopening must use the state already held instead of asking again.
        Assert.Single(夹具.请求of(255, 真气请求.练气信息子码));
    }

    /// <summary>
    /// The first choice costs 220000: having exactly that is enough and leaves 0, while one less is
    /// refused before anything is sent.
    /// </summary>
    [Theory]
    [InlineData(220000L, true)]
    [InlineData(219999L, false)]
    public void 练气按银两_足够时发送模式(long 银两, bool 发送)
    {
        var (夹具, 屏) = 打开(练气信息(false));
        using var _ = 夹具;
        资源管理器.银两 = 银两;
        夹具.回复(255, 真气请求.练气子码, 12, 回复字节.状态(1).ToArray());

        夹具.画面.点(屏, "练气按钮");

        if (发送)
        {
            Assert.Equal([255, 23, 1, 0], 请求字节.字段(Assert.Single(夹具.请求of(255, 真气请求.练气子码))));
            Assert.True(屏.练气状态);
            Assert.False(夹具.显示(屏, "选择练气10次"));
            Assert.Equal(0, 资源管理器.银两);
        }
        else
        {
            Assert.Equal(["玄石不足"], 夹具.显示的提示());
            Assert.Empty(夹具.请求of(255, 真气请求.练气子码));
        }
    }

    [Fact]
    public void 选模式写所需银两_时间到可收气_收气写账本()
    {
        // A start 28800 seconds back leaves no time to wait, so one 走时 call moves the screen to
        // its finished state. Five skips hide the skip button, which four still show.
        var (夹具, 屏) = 打开(练气信息(true, 开始: 数学工具.获取系统时间戳() - 28800, 模式: 1, 跳过: 5));
        using var _ = 夹具;
        Assert.False(夹具.显示(屏, "跳过练气按钮"));
        屏.走时();
        Assert.Equal(("", "练气完成"), (文本(屏, "T练气倒计时"), 文本(屏, "T练气状态")));
        Assert.True(夹具.显示(屏, "收气按钮"));
        // The reply holds 12 items gained, the new 银两 and 气海 balances, and 40 气海 gained. The
        // balances replace the old ones; the gains appear only in the result text.
        夹具.回复(255, 真气请求.收气子码, 12, 回复字节.状态(1).I32(12).I64(5000).I64(900).I32(40).ToArray());

        夹具.画面.点(屏, "收气按钮");

        Assert.Equal([255, 24, 0, 0], 请求字节.字段(Assert.Single(夹具.请求of(255, 真气请求.收气子码))));
        Assert.Equal((5000L, 900L), (资源管理器.银两, 资源管理器.气海));
        Assert.Equal("获得真气:12个\n获得气海:40点", 文本(屏, "T练气结果"));
        // Collecting does not fetch the new items here; it only marks the list for a later read.
        Assert.True(真气数据.需要读取真气列表);
        Assert.False(屏.练气状态);
        Assert.Equal((1, "220000"), (屏.当前选择练气模式, 文本(屏, "T预计所需银两")));

        夹具.画面.点(屏, "确认结果按钮");
        夹具.画面.点(屏, "选择练气100次");
        Assert.Equal((28800L, "2200000"), (屏.练气所需时间, 文本(屏, "T预计所需银两")));
    }

    /// <summary>
    /// A refusal, a reply cut short and no reply must all leave the training, the balance and the
    /// list mark untouched.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 1, 12, 0 })]
    [InlineData(null)]
    public void 收气失败不改(byte[]? 回复)
    {
        var (夹具, 屏) = 打开(练气信息(true, 开始: 1, 模式: 0));
        using var _ = 夹具;
        屏.走时();
        资源管理器.银两 = 10;
        夹具.回复(255, 真气请求.收气子码, 12, 回复);

        夹具.画面.点(屏, "收气按钮");

        Assert.True(屏.练气状态);
        Assert.Equal(10, 资源管理器.银两);
        Assert.False(真气数据.需要读取真气列表);
    }

    private static void 点行(武功界面夹具 夹具, 真气C 屏, int 行, string 按钮)
    {
        var 行物体 = 屏.面板容器[真气C.列表名].FindDeep("content")!.GetChild(行)!;
        Assert.True(夹具.画面.主机.Input.Click(行物体.FindDeep(按钮)), "没点到 " + 按钮);
        夹具.画面.主机.Step();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void 锁定发当前状态_写回复的状态(bool 成功)
    {
        var (夹具, 屏) = 打开(练气信息(false), 真气记录(0x0102030405060708, 8, 等级: 3));
        using var _ = 夹具;
        // The success reply repeats the id and ends with the new lock state, 1. The request
        // carries the current state, 0, so the screen must store what the reply says.
        夹具.回复(255, 真气请求.锁定子码, 20, 成功 ? [1, 8, 7, 6, 5, 4, 3, 2, 1, 1] : [0]);
        夹具.画面.点(屏, "已有真气tab");

        点行(夹具, 屏, 0, "锁定真气");

        Assert.Equal([255, 114, 8, 7, 6, 5, 4, 3, 2, 1, 0, 0], 请求字节.字段(Assert.Single(夹具.请求of(255, 真气请求.锁定子码))));
        Assert.Equal(成功 ? 1 : 0, 真气数据.真气列表[0].锁定状态);
        Assert.Equal(成功 ? [] : ["真气锁定失败"], 夹具.显示的提示());
    }

    [Fact]
    public void 十级真气不能升级()
    {
        var (夹具, 屏) = 打开(练气信息(false), 真气记录(5, 8, 等级: 10));
        using var _ = 夹具;
        夹具.画面.点(屏, "已有真气tab");

        点行(夹具, 屏, 0, "升级真气");

        Assert.Equal(["真气已达到最大等级"], 夹具.显示的提示());
        // The item is recorded as the current one even though the level limit stops the upgrade
        // screen from opening.
        Assert.Same(真气数据.真气列表[0], 屏.当前升级真气data);
        Assert.False(夹具.画面.显示着(真气C.升级模块));
    }

    // The upgrade.

    [Theory]
    [InlineData(1, 2, 480)]
    [InlineData(9, 3, 983040)]
    [InlineData(1, 0, 1920)]
    [InlineData(9, 1, 245760)]
    [InlineData(10, 2, 245760)]
    public void 升级所需气海(int 等级, int 品质, int 需要) => Assert.Equal(需要, 真气升级C.下一级经验(等级, 品质));

    /// <summary>
    /// 气海 is passed through the training reply because opening the screen overwrites the balance
    /// with the value in it.
    /// </summary>
    private static (武功界面夹具 夹具, 真气升级C 屏) 打开升级(int 等级, long 气海)
    {
        var (夹具, 真气) = 打开(练气信息(false, 气海: 气海), 真气记录(0x0102030405060708, 8, 等级: (byte)等级));
        夹具.画面.点(真气, "已有真气tab");
        点行(夹具, 真气, 0, "升级真气");
        return (夹具, 夹具.画面.界面<真气升级C>(真气升级C.模块名));
    }

    [Fact]
    public void 升级到十级_发送写回_隐藏下一级_再点到顶()
    {
        var (夹具, 屏) = 打开升级(9, 0);
        using var _ = 夹具;
        var 需要 = 真气升级C.下一级经验(9, 真气数据.真气元数据配置[8].真气品质);
        Assert.Equal(需要.ToString(System.Globalization.CultureInfo.InvariantCulture), 文本(屏, "T需要气海"));
        // Exactly the needed amount is enough. The reply's 5 is the remaining balance and replaces
        // the old value.
        资源管理器.气海 = 需要;
        夹具.回复(255, 真气升级C.强化子码, 19, 回复字节.状态(1).I64(5).ToArray());

        夹具.画面.点(屏, "强化按钮");

        Assert.Equal([255, 26, 8, 7, 6, 5, 4, 3, 2, 1, 0], 请求字节.字段(Assert.Single(夹具.请求of(255, 真气升级C.强化子码))));
        Assert.Equal((10, 5L, "5"), (真气数据.真气列表[0].真气等级, 资源管理器.气海, 文本(屏, "T剩余气海")));
        Assert.False(屏.文本容器["下一级"].GameObject.ActiveSelf);
        // At level 10 the limit is checked before sending, so the request count stays at one.
        夹具.画面.点(屏, "强化按钮");
        Assert.Equal(["真气已达到最大等级"], 夹具.显示的提示());
        Assert.Single(夹具.请求of(255, 真气升级C.强化子码));
    }

    /// <summary>
    /// A 差 of -1 is one point short and is refused without a request. With 0 the request goes out,
    /// and either a refusal or a reply too short for the balance keeps level 3.
    /// </summary>
    [Theory]
    [InlineData(-1, null, "气海不足,无法升级真气")]
    [InlineData(0, new byte[] { 0 }, "强化失败!")]
    [InlineData(0, new byte[] { 1, 5 }, "强化失败!")]
    public void 升级被拒或失败不改(int 差, byte[]? 回复, string 提示)
    {
        var (夹具, 屏) = 打开升级(3, 0);
        using var _ = 夹具;
        资源管理器.气海 = 屏.根据等级算出下一级经验() + 差;
        夹具.回复(255, 真气升级C.强化子码, 19, 回复);

        夹具.画面.点(屏, "强化按钮");

        Assert.Equal([提示], 夹具.显示的提示());
        Assert.Equal(3, 真气数据.真气列表[0].真气等级);
        Assert.Equal(差 < 0 ? 0 : 1, 夹具.请求of(255, 真气升级C.强化子码).Length);
    }
}
