/*
 * Drives the instruction screen 指点C against a scripted server and compares the requests sent, the
 * tips shown and the disciple records. 打开 answers the experience-pool read and returns the screen,
 * then 点行 taps a button in a list row. The pool read is therefore request 0, and a level-up
 * request can only come after it. 资源管理器 is static, so it is reset both before and after a test,
 * and the shared collection keeps these tests from running in parallel with others that use the
 * same state.
 */
using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.events;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.disciples;

/// <summary>Instruction: the pool read, the checks before a level-up, the request and its reply.</summary>
[Collection(静态状态集合.名称)]
public sealed class 指点Tests : IDisposable
{
    private const int 弟子 = 1054;

    private readonly 弟子界面夹具 f = new();
    private bool 读取时忙碌;

    public 指点Tests()
    {
        资源管理器.重置();
        // Sect level 10 puts the four-times cap at 40, so a disciple at 39 may still level and one
        // at 40 may not.
        资源管理器.等级 = 10;
    }

    public void Dispose()
    {
        f.Dispose();
        资源管理器.重置();
    }

    /// <summary>The experience of levels <paramref name="从"/> to <paramref name="从"/> + n - 1 for a disciple whose first level needs 100.</summary>
    private static float 所需(int 从, int n) => Enumerable.Range(从, n).Aggregate(0f, (s, l) => s + GameConfig.升级经验倍数[l] * 100f);

    private 指点C 打开(long 经验池)
    {
        f.服务器.On(255, 指点C.读取子码, 11, _ =>
        {
            // Sampled inside the server's handler, the one moment when the read is certainly still
            // pending; after the steps below the loading state is already over.
            读取时忙碌 = 奇遇加载状态.加载中();
            return WireReply.Gzip(事件回复.状态(1).I64(经验池).ToArray());
        });
        f.画面.管理器.OpenUI(指点C.模块名);
        f.画面.主机.Step();
        f.画面.主机.Step();
        return f.界面<指点C>(指点C.模块名);
    }

    private void 点行(int 行, string 按钮)
    {
        var 行物体 = f.画面.界面(指点C.模块名).FindDeep("content")!.GetChild(行)!;
        Assert.True(f.画面.主机.Input.Click(行物体.FindDeep(按钮)), "没点到 " + 按钮);
        f.画面.主机.Step();
    }

    private static byte[] 升级回复(long 池, int 等级, int 经验) => 事件回复.状态(1).I64(池).I16(等级).I32(经验).ToArray();

    [Fact]
    public void 每次显示都读取经验池_读取期间奇遇页签被挡住()
    {
        var 屏 = 打开(123456789012);

        Assert.Equal([255, 指点C.读取子码, 0], 请求字节.字段(Assert.Single(f.请求)));
        Assert.Equal(("123456789012", 123456789012L), (屏.文本容器["弟子经验卷"].Value, 屏.指点经验值));
        Assert.True(读取时忙碌);
        Assert.False(奇遇加载状态.加载中());
    }

    /// <summary>
    /// The cap looks only at the level before the raise: 39 may take five levels although that ends
    /// at 44, while 40 is refused even for one.
    /// </summary>
    [Theory]
    [InlineData(39, 1, 0, 0f, (byte)5)]
    [InlineData(39, 5, 0, 0f, (byte)6)]
    [InlineData(40, 1, 0, 0f, (byte)0)]
    [InlineData(40, 5, 0, 0f, (byte)0)]
    [InlineData(20, 1, 30, -1f, (byte)0)]
    [InlineData(20, 1, 30, 0f, (byte)5)]
    [InlineData(20, 5, 30, -1f, (byte)0)]
    [InlineData(20, 5, 30, 0f, (byte)6)]
    public void 经验池要够还差的经验_等级须低于门派等级四倍(int 等级, int 级数, int 已有经验, float 池差, byte 子码)
    {
        var d = f.加弟子(弟子, 等级: 等级);
        d.弟子经验值 = 已有经验;
        // The pool is a whole number, so the float need is rounded up first. A difference of 0 is
        // then the smallest pool that suffices, and -1 falls one short.
        var 池 = (long)Math.Ceiling(所需(等级, 级数) - 已有经验) + (long)池差;
        var 屏 = 打开(池);
        f.服务器.On(255, 子码 == 0 ? (byte)5 : 子码, 13, _ => WireReply.Gzip([0]));

        点行(0, 级数 == 1 ? 指点C.提升一级通知 : 指点C.提升五级通知);

        var 发出 = f.请求.Skip(1).ToArray();
        // The id travels low byte first: 1054 = 4 * 256 + 30, so the bytes are 30 and 4.
        if (子码 != 0) Assert.Equal([255, 子码, 弟子 & 0xFF, 弟子 >> 8, 0], 请求字节.字段(Assert.Single(发出)));
        else
        {
            Assert.Empty(发出);
            Assert.Equal([池差 < 0 ? 指点C.经验不足提示 : 指点C.等级上限提示], f.显示的提示());
        }
    }

    [Fact]
    public void 五级越过经验表末尾时按已达最大等级拒绝()
    {
        资源管理器.等级 = 100;
        // Five levels from Count - 2 would need table entries up to Count + 2, three past the last
        // index. The unlimited pool rules out a refusal for lack of experience.
        f.加弟子(弟子, 等级: GameConfig.升级经验倍数.Count - 2);
        打开(long.MaxValue);

        点行(0, 指点C.提升五级通知);

        Assert.Single(f.请求);
        Assert.Equal([指点C.等级上限提示], f.显示的提示());
    }

    [Fact]
    public void 升级成功写入经验池等级与经验_重读基础属性_阵容待重读()
    {
        f.加弟子(1001, 等级: 3);
        var d = f.加弟子(弟子, 等级: 3);
        var 屏 = 打开(100000);
        // The reply carries the new pool, level and experience, and the screen must take over
        // these values as they are.
        f.服务器.On(255, 指点C.五级子码, 13, _ => WireReply.Gzip(升级回复(777, 8, 12)));
        f.服务器.On(255, 63, 14, _ => WireReply.Gzip([1, 0]));
        // The row is looked up because two disciples are listed and their order belongs to the
        // library, not to this test.
        var 行 = f.库.甲弟子列表.IndexOf(d);

        点行(行, 指点C.提升五级通知);

        Assert.Equal((777L, "777"), (屏.指点经验值, 屏.文本容器["弟子经验卷"].Value));
        Assert.Equal((8, 12), (d.弟子等级, d.弟子经验值));
        Assert.Equal([255, 63, 1, 弟子 & 0xFF, 弟子 >> 8, 0], 请求字节.字段(f.请求[2]));
        Assert.True(阵容数据.需要重新读取面板数据);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void 升级失败或短回复什么都不变(bool 有回复)
    {
        var d = f.加弟子(弟子, 等级: 3);
        var 屏 = 打开(100000);
        // The short reply reports success and a pool of 5 but ends before level and experience.
        // The pool must stay at 100000, so nothing may be written until the whole reply has been
        // read.
        f.服务器.On(255, 指点C.一级子码, 13, _ => 有回复 ? WireReply.Gzip(事件回复.状态(1).I64(5).ToArray()) : WireReply.CloseWithoutData);

        点行(0, 指点C.提升一级通知);

        Assert.Equal((100000L, 3), (屏.指点经验值, d.弟子等级));
        Assert.False(阵容数据.需要重新读取面板数据);
        Assert.Equal(有回复 ? [] : [Vestrel.Game.ui.UIManager.无应答提示], f.显示的提示());
    }

    [Fact]
    public void 乙页列出乙弟子并按乙列表升级()
    {
        f.加弟子(弟子, 等级: 3);
        var 乙 = f.加弟子(2001, 等级: 4);
        var 屏 = 打开(100000);
        // Status 0 keeps the level at 4, which leaves the request as the thing under test.
        f.服务器.On(255, 指点C.一级子码, 13, _ => WireReply.Gzip([0]));

        f.点(屏, "查看乙");
        点行(0, 指点C.提升一级通知);

        Assert.Equal(弟子数据源.乙弟子, 屏.弟子列表!.数据源序号);
        Assert.Equal(2001, 屏.弟子ID);
        Assert.Equal([255, 指点C.一级子码, 2001 & 0xFF, 2001 >> 8, 0], 请求字节.字段(f.请求[^1]));
        Assert.Equal(-1, 屏.列表选中唯一ID);
        Assert.Equal(4, 乙.弟子等级);
    }
}
