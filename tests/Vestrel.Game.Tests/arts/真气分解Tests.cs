/*
 * Plays the smelting screen against canned replies: items are loaded into the fixture, the screen
 * is opened, buttons are clicked, and the sent bytes, prompts and balances are compared. 打开 hands
 * back the fixture with the screen, and the caller must dispose it. The picked ids, the daily
 * count and the 气海 balance are static state shared with the screen, so a test sets them before the
 * click that reads them.
 */
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.disciples;
using Vestrel.Game.Tests.inventory;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.arts.武学存储夹具;

namespace Vestrel.Game.Tests.arts;

/// <summary>Smelting true qi singly, in batches and by the one-click after a video.</summary>
[Collection(静态状态集合.名称)]
public sealed class 真气分解Tests
{
    /// <summary>
    /// Returns the first kind id of a quality. Tests call it before any fixture exists, so it fills
    /// the static table itself when that is empty.
    /// </summary>
    private static byte 品质种类(int 品质)
    {
        if (真气数据.真气元数据配置.Count == 0) 真气数据.初始化真气元数据();
        return (byte)真气数据.真气元数据配置.Keys.First(k => 真气数据.真气元数据配置[k].真气品质 == 品质);
    }

    private static (武功界面夹具 夹具, 真气分解C 屏) 打开(params byte[][] 真气)
    {
        var 夹具 = new 武功界面夹具();
        夹具.装入真气(真气);
        return (夹具, 夹具.画面.打开<真气分解C>(真气分解C.模块名));
    }

    private static void 点行(武功界面夹具 夹具, 真气分解C 屏, int 行, string 按钮)
    {
        var 行物体 = 屏.面板容器[真气分解C.列表名].FindDeep("content")!.GetChild(行)!;
        Assert.True(夹具.画面.主机.Input.Click(行物体.FindDeep(按钮)), "没点到 " + 按钮);
        夹具.画面.主机.Step();
    }

    /// <summary>
    /// A success reply is status 1 followed by the 气海 gained as a 64-bit number.
    /// </summary>
    private static byte[] 所得(long 气海) => 回复字节.状态(1).I64(气海).ToArray();

    [Fact]
    public void 批量勾选_拒锁定_同一个只加一次_三个发三十六字节()
    {
        // Store order puts the worn item first; all others are unworn level-1 items.
        byte 神 = 品质种类(0), 仙 = 品质种类(1);
        // None of these is worn, so quality decides: item 2, of quality 0, takes row 0 and the
        // three of quality 1 follow.
        var (夹具, 屏) = 打开(真气记录(1, 仙), 真气记录(2, 神), 真气记录(3, 仙), 真气记录(4, 仙));
        using var _ = 夹具;
        真气数据.真气列表[3].锁定状态 = 1;
        var 锁定的 = 真气数据.真气列表[3].唯一ID;
        资源管理器.气海 = 10;
        夹具.回复(255, 真气分解C.批量分解子码, 36, 所得(90));
        夹具.画面.点(屏, "切换模式");

        // Rows 0 to 2 are picked and row 3 is refused as locked. Picking row 1 again, or using 操作1
        // and then 操作0 on row 0, must still end at three ids.
        for (var i = 0; i < 4; i++) 点行(夹具, 屏, i, "操作0");
        屏.操作数据源单行(1, 0);
        点行(夹具, 屏, 0, "操作1");
        点行(夹具, 屏, 0, "操作0");
        Assert.Equal(["已锁定的真气不能分解!"], 夹具.显示的提示());
        Assert.DoesNotContain(锁定的, 真气数据.批量分解id);
        Assert.Equal(3, 真气数据.批量分解id.Count);

        夹具.画面.点(屏, "确认批量分解按钮");
        Assert.Equal("（本次分解包含神级真气）", 屏.文本容器["T含有甲真气提示"].Value);
        夹具.画面.点(屏, "确定分解按钮");

        var 请求 = 请求字节.字段(Assert.Single(夹具.请求of(255, 真气分解C.批量分解子码)));
        Assert.Equal(3, 请求[2]);
        Assert.Equal(0, 请求[^1]);
        // Two leading bytes and a count, three 8-byte ids and a closing 0 make 28; the registered
        // length of 36 is eight more than what 字段 returns.
        Assert.Equal(3 + 24 + 1, 请求.Length);
        // The reply carries the gain, not the new balance: 10 + 90 = 100.
        Assert.Equal(100, 资源管理器.气海);
        Assert.Equal("气海:90", 屏.文本容器["分解所得"].Value);
        Assert.Empty(真气数据.批量分解id);
        // One read loaded the list and the second follows the smelting; the failure test below
        // sees only the first.
        Assert.Equal(2, 夹具.请求of(255, 真气数据.真气列表子码).Length);
    }

    /// <summary>
    /// The cases are a refusal, a success status too short to hold the 64-bit gain, and no reply;
    /// each must end in the same prompt with nothing changed.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 1, 9, 0 })]
    [InlineData(null)]
    public void 单个分解失败不改(byte[]? 回复)
    {
        var (夹具, 屏) = 打开(真气记录(0x0102030405060708, 品质种类(1)));
        using var _ = 夹具;
        资源管理器.气海 = 10;
        夹具.回复(255, 真气分解C.分解子码, 19, 回复);

        点行(夹具, 屏, 0, 真气分解C.分解通知);
        Assert.Equal("", 屏.文本容器["T含有甲真气提示"].Value);
        夹具.画面.点(屏, "确定分解按钮");

        // The id 0x0102030405060708 travels low byte first, hence 8 down to 1.
        Assert.Equal([255, 65, 8, 7, 6, 5, 4, 3, 2, 1, 0], 请求字节.字段(Assert.Single(夹具.请求of(255, 真气分解C.分解子码))));
        Assert.Equal(["分解失败!"], 夹具.显示的提示());
        Assert.Equal(10, 资源管理器.气海);
        Assert.Single(夹具.请求of(255, 真气数据.真气列表子码));
    }

    [Fact]
    public void 穿戴中的不能单个分解()
    {
        var (夹具, 屏) = 打开(真气记录(1, 品质种类(1), 位置: 3));
        using var _ = 夹具;

        点行(夹具, 屏, 0, 真气分解C.分解通知);

        Assert.Equal(["穿戴中的真气不能分解!"], 夹具.显示的提示());
        Assert.False(夹具.显示(屏, 真气分解C.确认面板));
    }

    /// <summary>
    /// Ten uses a day is the limit: the button is still there after nine and gone after ten.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void 一键按钮按今日次数显示(int 次数, bool 显示)
    {
        var (夹具, 屏) = 打开();
        using var _ = 夹具;
        真气数据.今日一键分解次数 = 次数;

        夹具.画面.点(屏, "切换模式");

        Assert.Equal(显示, 夹具.显示(屏, "一键分解按钮"));
    }

    [Fact]
    public void 一键分解_检查档位_看完领取加气海并隐藏按钮()
    {
        byte 神 = 品质种类(0), 仙 = 品质种类(1);
        // The quality 0 item is level 2, so choosing 甲级 alone finds nothing to smelt; the level 1
        // item becomes eligible once 乙级 is chosen too.
        var (夹具, 屏) = 打开(真气记录(1, 神, 等级: 2), 真气记录(2, 仙));
        using var _ = 夹具;
        月卡钩子.月卡剩余天数 = () => 1;
        真气数据.今日一键分解次数 = 9;
        资源管理器.气海 = 1;
        夹具.回复(255, 奖励C.领取子码, 奖励C.领取请求长度, [.. 所得(50), 4, 3]);
        夹具.画面.点(屏, "切换模式");
        夹具.画面.点(屏, "一键分解按钮");

        夹具.画面.点(屏, "确定一键分解按钮");
        夹具.画面.点(屏, "一键_甲级按钮");
        夹具.画面.点(屏, "确定一键分解按钮");
        Assert.Equal(["未选择需要分解的类型", "没有可分解的真气"], 夹具.显示的提示());
        Assert.Empty(夹具.请求of(255, 奖励C.领取子码));

        夹具.画面.点(屏, "一键_乙级按钮");
        夹具.画面.点(屏, "确定一键分解按钮");

        var 请求 = 请求字节.字段(Assert.Single(夹具.请求of(255, 奖励C.领取子码)));
        Assert.Equal([255, 87, 13], 请求[..3]);
        Assert.Equal([1, 0, 1, 0, 0, 0], 请求[7..13]);
        // The gain of 50 is added to 1, the daily count goes from 9 to 10, and the 4 after the
        // gain in the reply becomes the Vip level.
        Assert.Equal((51L, 10, 4), (资源管理器.气海, 真气数据.今日一键分解次数, 资源管理器.Vip等级));
        Assert.Equal("气海:50", 屏.文本容器["分解所得"].Value);
        Assert.False(夹具.显示(屏, "一键分解按钮"));
        Assert.False(夹具.显示(屏, 真气分解C.一键面板));
    }
}
