/*
 * Drives the static 签到数据 store against a scripted server and checks both the store's fields and
 * the bytes sent. A test opens an 事件夹具, registers replies for commands 121 (read), 122 (sign in)
 * and 123 (make up), then calls the store and inspects tips, popups and the request count. Make-up
 * tests that reach payment first create a 台账, which puts a small purse behind the static ledger
 * hooks. Because the store and hooks are static, the class belongs to a shared xunit collection,
 * whose tests do not run in parallel with one another.
 */
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.events;

/// <summary>The monthly sign-in store: the read and its date, sign-in and make-up with their rewards and payment.</summary>
[Collection(静态状态集合.名称)]
public sealed class 签到Tests
{
    /// <summary>A 121 reply: first month, today's index, signed today, count, make-up day, boxes, then the past days.</summary>
    private static byte[] 状态回复(int 第几日, int 今日, int 累计, int 补签日, params int[] 前日) =>
        事件回复.状态(1).U8(0, 第几日, 今日, 累计, 补签日).U8(0, 1, 0, 0, 0).U8(前日.Length).U8(前日).ToArray();

    /// <summary>
    /// An in-memory purse. The constructor points the static hooks at this instance, so the
    /// balances asserted later are the ones the store spent from; a second instance would take the
    /// hooks over.
    /// </summary>
    private sealed class 台账
    {
        public int 元宝;
        public int 金叶子;

        public 台账(int 元宝, int 金叶子)
        {
            this.元宝 = 元宝;
            this.金叶子 = 金叶子;
            事件台账钩子.元宝 = () => this.元宝;
            事件台账钩子.金叶子 = () => this.金叶子;
            事件台账钩子.消耗金叶子与元宝 = n =>
            {
                // The combined balance is tested before either field changes, so a refusal leaves
                // both untouched.
                if (this.元宝 + this.金叶子 < n) return false;
                // 金叶子 goes first and 元宝 covers the rest. With 30 and 20 and a price of 50, 叶 is 30
                // and the other 20 come from 元宝, leaving 0 and 0.
                var 叶 = Math.Min(this.金叶子, n);
                this.金叶子 -= 叶;
                this.元宝 -= n - 叶;
                return true;
            };
        }
    }

    [Fact]
    public void 读取成功后才记下日期_失败会重试_新月份会重读()
    {
        using var 夹具 = new 事件夹具();
        var 次 = 0;
        // The first request gets status 0 and later ones the full state, so the second call
        // succeeds only if the failure was not remembered as a completed read.
        夹具.服务器.On(121, null, 10, _ => ++次 == 1 ? Vestrel.Wire.WireReply.Status(0) : Vestrel.Wire.WireReply.Gzip(状态回复(6, 0, 4, 6, 1, 1, 1, 0, 1, 0)));

        Assert.False(签到数据.拉取签到服务器数据());
        Assert.Equal([签到数据.读取失败提示], 夹具.显示的提示());
        Assert.Equal(-1, 签到数据.补签日);

        Assert.True(签到数据.拉取签到服务器数据());
        Assert.True(签到数据.拉取签到服务器数据());
        // Three reads have cost two requests: the failed one and the successful one. The third was
        // answered from the remembered date.
        Assert.Equal(2, 夹具.服务器.Requests.Count);
        Assert.Equal((6, 4, 6), (签到数据.签到第几日, 签到数据.累计签到次数, 签到数据.补签日));
        Assert.Equal([1, 1, 1, 0, 1, 0], 签到数据.今日前的签到情况);
        Assert.Equal([0, 1, 0, 0, 0], 签到数据.累计宝箱情况);
        // The request is the command byte, the 8-byte player key and a zero, 10 bytes in all,
        // which matches the length given to On.
        Assert.Equal([121, .. BitConverter.GetBytes(事件夹具.玩家key), 0], 夹具.服务器.Requests[0].Payload);

        // The same day of the next month is a new day.
        夹具.现在 = 夹具.现在.AddMonths(1);
        Assert.True(签到数据.拉取签到服务器数据());
        Assert.Equal(3, 夹具.服务器.Requests.Count);
    }

    [Fact]
    public void 签到与补签按序向前找补签日()
    {
        using var 夹具 = new 事件夹具();
        // A make-up costs 50, so 100 pays for exactly the two made below.
        _ = new 台账(100, 0);
        夹具.服务器.On(121, null, 10, 状态回复(6, 0, 4, 6, 1, 1, 1, 0, 1, 0));
        夹具.服务器.On(122, null, 10, 事件回复.状态(1).U8(1).奖励(5, 0, 10).U8(0).ToArray());
        夹具.服务器.On(123, null, 10, 事件回复.状态(1).U8(0).U8(0).ToArray());
        Assert.True(签到数据.拉取签到服务器数据());

        Assert.True(签到数据.签到());
        // Signing in raises the count from 4 to 5 and moves the make-up day from 6 to 5. The day
        // is a zero-based index into the past days, and index 5 is the nearest missed one.
        Assert.Equal((1, 5, 5), (签到数据.今日签到情况, 签到数据.累计签到次数, 签到数据.补签日));
        Assert.False(签到数据.签到());

        Assert.True(签到数据.确认补签());
        // Index 4 is already signed, so the backward search passes over it and stops at 3.
        Assert.Equal(3, 签到数据.补签日);
        Assert.True(签到数据.确认补签());
        // With no missed day left the make-up day falls to 0, which 无需补签 reports as nothing to
        // make up.
        Assert.Equal(0, 签到数据.补签日);
        Assert.True(签到数据.无需补签);
        Assert.False(签到数据.确认补签());
        Assert.Equal([1, 1, 1, 1, 1, 1], 签到数据.今日前的签到情况);
        Assert.Equal(7, 签到数据.累计签到次数);
        // One read, one sign-in and two make-ups. The repeated sign-in and the third make-up are
        // refused locally with a tip and send nothing.
        Assert.Equal(4, 夹具.服务器.Requests.Count);
        Assert.Equal(["签到成功!", "今日已签到", "补签成功!", "补签成功!", "没有需要补签的日期"], 夹具.显示的提示());
    }

    /// <summary>
    /// The rows surround the price of 50: 30+20 just reaches it, 30+19 misses by one and must
    /// change neither balance, and 60+0 leaves 10 without touching 元宝.
    /// </summary>
    [Theory]
    [InlineData(30, 20, true, 0, 0)]
    [InlineData(30, 19, false, 30, 19)]
    [InlineData(60, 0, true, 10, 0)]
    public void 补签花费灵玉优先(int 金叶子, int 元宝, bool 允许, int 余金叶子, int 余元宝)
    {
        using var 夹具 = new 事件夹具();
        var 账 = new 台账(元宝, 金叶子);
        夹具.服务器.On(121, null, 10, 状态回复(3, 1, 2, 2, 1, 0, 0));
        夹具.服务器.On(123, null, 10, 事件回复.状态(1).U8(0).U8(0).ToArray());
        Assert.True(签到数据.拉取签到服务器数据());

        Assert.Equal(允许, 签到数据.确认补签());

        Assert.Equal((余金叶子, 余元宝), (账.金叶子, 账.元宝));
        // A refused payment stops before command 123 is sent, leaving the initial read as the sole
        // request.
        Assert.Equal(允许 ? 2 : 1, 夹具.服务器.Requests.Count);
        if (!允许) Assert.Equal(["灵石不足"], 夹具.显示的提示());
    }

    [Fact]
    public void 补签日越界时不补签()
    {
        using var 夹具 = new 事件夹具();
        _ = new 台账(100, 0);
        // Day 9 lies outside the three past days, whose indexes are 0 to 2, so the make-up must
        // stop before it pays or sends.
        夹具.服务器.On(121, null, 10, 状态回复(3, 1, 2, 9, 1, 0, 0));
        Assert.True(签到数据.拉取签到服务器数据());

        Assert.False(签到数据.确认补签());

        Assert.Single(夹具.服务器.Requests);
        Assert.Equal(["没有需要补签的日期"], 夹具.显示的提示());
    }

    /// <summary>
    /// After the sign-in rewards comes a box number, where 0 means no box. Box 3 sets index 2 of
    /// the box states, and its own two rewards are appended to the sign-in reward in a single
    /// popup.
    /// </summary>
    public static TheoryData<string, byte[], string, int[]> 奖励块 => new()
    {
        { "without a box", 事件回复.状态(1).U8(2).奖励(5, 0, 10).奖励(0, 4, 2).U8(0).ToArray(), "5:0:10,0:4:2", [0, 0, 0, 0, 0] },
        { "with box 3", 事件回复.状态(1).U8(1).奖励(5, 0, 10).U8(3).U8(2).奖励(0, 3, 100).奖励(13, 101, 1).ToArray(), "5:0:10,0:3:100,13:101:1", [0, 0, 1, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(奖励块))]
    public void 签到奖励一次弹出(string 情形, byte[] 回复, string 奖励, int[] 宝箱)
    {
        using var 夹具 = new 事件夹具();
        夹具.服务器.On(122, null, 10, 回复);

        Assert.True(签到数据.签到(), 情形);

        Assert.Equal([奖励], 夹具.弹出的奖励);
        Assert.Equal(宝箱, 签到数据.累计宝箱情况);
    }

    /// <summary>
    /// Three ways to fail: the connection closes without data, the status is 0, or the reply
    /// promises two rewards and ends inside the first. Only the closed connection raises a tip
    /// here.
    /// </summary>
    [Theory]
    [InlineData(null, "签到失败")]
    [InlineData(new byte[] { 0 }, null)]
    [InlineData(new byte[] { 1, 2, 5, 0 }, null)]
    public void 签到失败不变(byte[]? 回复, string? 提示)
    {
        using var 夹具 = new 事件夹具();
        夹具.服务器.On(122, null, 10, _ => 回复 is null ? Vestrel.Wire.WireReply.CloseWithoutData : Vestrel.Wire.WireReply.Gzip(回复));

        Assert.False(签到数据.签到());

        Assert.Equal(0, 签到数据.今日签到情况);
        Assert.Empty(夹具.弹出的奖励);
        Assert.Equal(提示 is null ? [] : [提示], 夹具.显示的提示());
    }

    /// <summary>
    /// Progress is count/26, with 0.13 added at 3 and 21 but not at 2 or 22. So 21 gives about
    /// 0.938 while 22 gives about 0.846.
    /// </summary>
    [Theory]
    [InlineData(2, 2f / 26)]
    [InlineData(3, 3f / 26 + 0.13f)]
    [InlineData(21, 21f / 26 + 0.13f)]
    [InlineData(22, 22f / 26)]
    public void 宝箱进度(int 次数, float 预期)
    {
        using var 夹具 = new 事件夹具();
        夹具.服务器.On(121, null, 10, 状态回复(3, 0, 次数, 0, 1, 1, 1));
        Assert.True(签到数据.拉取签到服务器数据());
        Assert.Equal(预期, 签到数据.宝箱进度值(), 5);
    }
}
