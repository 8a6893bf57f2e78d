/*
 * Drives the training screen as a player would: it clicks buttons on a headless host, then reads
 * back prompts, texts, request bytes and stored records. 打开 registers the reply to the proposal
 * read (code 141) and opens the screen through the list. A test then registers the reply for
 * training (142) or for accepting and abandoning (143) before the click that sends the request.
 * The fixture resets static stores when it is created and disposed, so tests set static data after
 * 打开, and the shared collection keeps them from running in parallel.
 */
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.events;
using Vestrel.Game.inventory;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.inventory;

namespace Vestrel.Game.Tests.disciples;

/// <summary>Training: the pending proposal, training once or ten times, accepting and abandoning.</summary>
[Collection(静态状态集合.名称)]
public sealed class 弟子培养Tests
{
    private const int 弟子 = 1054;

    /// <summary>
    /// Status 0 on the read means that no proposal is waiting, a normal idle state without a
    /// prompt. A null reply instead closes the connection without data and is reported as a failed
    /// read.
    /// </summary>
    private static readonly byte[] 无提案 = [0];

    /// <summary>The list on the 甲 tab with one disciple and <paramref name="培养丹"/> pills, then the training screen opened on it.</summary>
    private static (弟子界面夹具 夹具, 弟子培养C 屏) 打开(byte[]? 读取回复, int 培养丹 = 100)
    {
        var 夹具 = new 弟子界面夹具();
        夹具.加弟子(弟子);
        // Item 3 is the training pill; the bag text is written as id:count.
        背包测试表.装入("3:" + 培养丹);
        // The screen sends its read while opening, so the reply must be registered first. The 12
        // bytes are code 1, player key 8, disciple id 2 and a closing zero.
        夹具.回复(141, 12, 读取回复);
        夹具.打开列表();
        var 屏 = 夹具.打开养成<弟子培养C>(0, 弟子培养C.模块名);
        夹具.等(0.2f);
        return (夹具, 屏);
    }

    private static string[] 预加(弟子培养C 屏) => [.. 弟子培养C.预加文本.Select(n => 屏.文本容器[n].Value)];

    /// <summary>
    /// Asserts as well as reads: 同意 and 放弃 must show together, and 培养 exactly when they do not. A
    /// mixed state fails the test here.
    /// </summary>
    private static bool 决定中(弟子培养C 屏)
    {
        bool 培养 = 屏.按钮容器["培养"]!.GameObject.ActiveSelf, 同意 = 屏.按钮容器["同意"]!.GameObject.ActiveSelf;
        Assert.Equal(同意, 屏.按钮容器["放弃"]!.GameObject.ActiveSelf);
        Assert.NotEqual(培养, 同意);
        return 同意;
    }

    /// <summary>
    /// Eleven bytes: status, two bytes left at 0, the index of the raised stat, the index of the
    /// lowered stat, two amounts, and the pills left as a 32-bit number. Index 0 is 攻 and index 2
    /// is 血.
    /// </summary>
    private static byte[] 培养回复(int 增, int 减, int a, int b, int 培养丹) => 回复字节.状态(1).U8(0).U8(0).U8(增).U8(减).U8(a).U8(b).I32(培养丹).ToArray();

    private static byte[] 同意回复(int 攻, int 防, int 血, int 内, int 潜力) =>
        回复字节.状态(1).U8(0).U8(0).I32(攻).I32(防).I32(血).I32(内).I32(潜力).ToArray();

    [Fact]
    public void 打开时读取提案_请求12字节_有提案时两行显示合计并进入决定()
    {
        // Stat 2 rises and stat 0 falls. For a proposal that was read, both lines show the sum of
        // the two amounts, 4 + 6 = 10; the two 9s do not affect the lines.
        var (夹具, 屏) = 打开([1, 9, 9, 2, 0, 4, 6]);
        // A deconstructed variable cannot itself be declared with using, so this second one
        // disposes the fixture when the test ends.
        using var _ = 夹具;

        // The id goes low byte first: 1054 is 0x041E, so 30 and then 4.
        Assert.Equal([141, 1054 & 0xFF, 1054 >> 8, 0], 请求字节.字段(Assert.Single(夹具.请求)));
        Assert.Equal(["-10", "", "+10", ""], 预加(屏));
        Assert.Equal(弟子培养C.增加颜色, 屏.文本容器["预加血"].Color);
        Assert.Equal(弟子培养C.减少颜色, 屏.文本容器["预加攻"].Color);
        Assert.True(决定中(屏));
        Assert.Equal("100", 屏.文本容器["培养丹num"].Value);
        Assert.Equal("50", 屏.文本容器["潜力num"].Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void 没有提案是空闲_读取失败只提示(bool 没回复)
    {
        var (夹具, 屏) = 打开(没回复 ? null : 无提案);
        using var _ = 夹具;

        Assert.Equal(["", "", "", ""], 预加(屏));
        Assert.Equal(没回复 ? ["培养信息获取失败!"] : [], 夹具.显示的提示());
        if (!没回复) Assert.False(决定中(屏));
    }

    [Theory]
    [InlineData(1, 5, true)]
    [InlineData(1, 4, false)]
    [InlineData(10, 50, true)]
    [InlineData(10, 49, false)]
    public void 培养丹不够所选次数时不发送(int 倍数, int 培养丹, bool 发送)
    {
        var (夹具, 屏) = 打开(无提案, 培养丹);
        using var _ = 夹具;
        // One training costs 5 pills and ten cost 50, so the rows test the exact price and one
        // pill less.
        夹具.回复(142, 13, 培养回复(2, 0, 4, 6, 培养丹 - 5 * 倍数));
        if (倍数 == 10) 夹具.点(屏, "培养10次");

        夹具.点(屏, "培养");

        var 培养请求 = 夹具.请求.Where(p => p[0] == 142).ToArray();
        if (发送) Assert.Equal([142, 1054 & 0xFF, 1054 >> 8, (byte)倍数, 0], 请求字节.字段(Assert.Single(培养请求)));
        else Assert.Empty(培养请求);
        Assert.Equal(发送 ? [] : ["培养丹不足啦"], 夹具.显示的提示());
    }

    [Fact]
    public void 培养成功写入培养丹数并显示提案_减少一行只显示第一个量()
    {
        var (夹具, 屏) = 打开(无提案);
        using var _ = 夹具;
        夹具.回复(142, 13, 培养回复(2, 0, 4, 6, 95));

        夹具.点(屏, "培养");
        夹具.等(0.2f);

        Assert.Equal(95, 背包config.根据ID获取背包道具数量(3));
        Assert.Equal("95", 屏.文本容器["培养丹num"].Value);
        // Straight after training the lowered line shows the first amount alone, -4, while the
        // raised line shows 4 + 6. The opening read would show -10 for the same amounts.
        Assert.Equal(["-4", "", "+10", ""], 预加(屏));
        Assert.True(决定中(屏));
    }

    [Theory]
    [InlineData("no reply")]
    [InlineData("status 0")]
    [InlineData("short")]
    public void 培养失败提示且背包页面不变_每日任务已先记下(string 情形)
    {
        var (夹具, 屏) = 打开(无提案);
        using var _ = 夹具;
        // Must come after 打开, because the fixture's constructor resets 每日任务Data.
        每日任务Data.还没有完成的任务.Add(5);
        // The short case keeps 9 of 11 bytes and breaks off inside the pill count. The proposal
        // bytes are complete by then, yet none of them may reach the screen.
        夹具.回复(142, 13, 情形 switch
        {
            "no reply" => null,
            "status 0" => [0, .. 培养回复(2, 0, 4, 6, 95)[1..]],
            _ => 培养回复(2, 0, 4, 6, 95)[..9],
        });

        夹具.点(屏, "培养");
        夹具.等(0.2f);

        Assert.Equal(["培养失败!"], 夹具.显示的提示());
        // The mark is set although training failed, so it does not depend on a good reply.
        Assert.True(每日任务Data.进行了还没有完成的任务);
        Assert.Equal(100, 背包config.根据ID获取背包道具数量(3));
        Assert.Equal(["", "", "", ""], 预加(屏));
        Assert.False(决定中(屏));
    }

    [Fact]
    public void 同意写入记录并回到空闲_请求末尾为1()
    {
        var (夹具, 屏) = 打开([1, 0, 0, 0, 1, 3, 3]);
        using var _ = 夹具;
        夹具.回复(143, 13, 同意回复(110, 96, 103, 104, 44));

        夹具.点(屏, "同意");
        夹具.等(0.2f);

        Assert.Equal([143, 1054 & 0xFF, 1054 >> 8, 1, 0], 请求字节.字段(夹具.请求[^1]));
        var d = 夹具.库.根据唯一ID获取弟子(弟子)!;
        // The reply carries new totals, not differences: 基础攻 goes from 101.5 to 110.
        Assert.Equal((110f, 96f, 103f, 104f, 44), (d.基础攻, d.基础防, d.基础血, d.基础内, d.弟子剩余潜力));
        Assert.Equal("110", 屏.文本容器["基础攻"].Value);
        Assert.Equal(["", "", "", ""], 预加(屏));
        Assert.False(决定中(屏));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void 同意失败提示且记录不变_有回复时仍回到空闲(bool 有回复)
    {
        var (夹具, 屏) = 打开([1, 0, 0, 0, 1, 3, 3]);
        using var _ = 夹具;
        夹具.回复(143, 13, 有回复 ? [0] : null);

        夹具.点(屏, "同意");
        夹具.等(0.2f);

        Assert.Equal(["培养失败!"], 夹具.显示的提示());
        Assert.Equal((101.5f, 50), (夹具.库.根据唯一ID获取弟子(弟子)!.基础攻, 夹具.库.根据唯一ID获取弟子(弟子)!.弟子剩余潜力));
        // A reply with status 0 clears the proposal from the screen although nothing is written.
        // Without a reply the proposal stays, 3 + 3 drawn as +6 and -6, and can still be decided.
        Assert.Equal(有回复 ? ["", "", "", ""] : ["+6", "-6", "", ""], 预加(屏));
        Assert.Equal(!有回复, 决定中(屏));
    }

    [Fact]
    public void 第一次放弃只显示提醒并记下_取消后再放弃立即发送()
    {
        var (夹具, 屏) = 打开([1, 0, 0, 0, 1, 3, 3]);
        using var _ = 夹具;
        夹具.回复(143, 13, [1]);

        夹具.点(屏, "放弃");
        Assert.True(屏.面板容器[弟子培养C.首次放弃提醒].ActiveSelf);
        // The mark is stored as soon as the reminder appears, before the player confirms or
        // cancels, under a key that begins with the player's key.
        Assert.Equal(1, 存档控制器.存储.GetInt("10086007" + 弟子培养C.放弃提醒键后缀));
        Assert.DoesNotContain(夹具.请求, p => p[0] == 143);

        夹具.点(屏, "取消放弃按钮");
        Assert.False(屏.面板容器[弟子培养C.首次放弃提醒].ActiveSelf);
        // With the mark stored, this click skips the reminder and sends at once, with 0 where
        // accepting sends 1.
        夹具.点(屏, "放弃");
        夹具.等(0.2f);

        Assert.Equal([143, 1054 & 0xFF, 1054 >> 8, 0, 0], 请求字节.字段(Assert.Single(夹具.请求, p => p[0] == 143)));
        Assert.False(屏.面板容器[弟子培养C.首次放弃提醒].ActiveSelf);
        Assert.Equal(["", "", "", ""], 预加(屏));
        Assert.False(决定中(屏));
    }

    [Fact]
    public void 确认放弃没有回复时提示放弃失败且仍在决定()
    {
        var (夹具, 屏) = 打开([1, 0, 0, 0, 1, 3, 3]);
        using var _ = 夹具;
        夹具.回复(143, 13, null);

        夹具.点(屏, "放弃");
        夹具.点(屏, "确认放弃按钮");
        夹具.等(0.2f);

        Assert.Equal(["放弃失败!"], 夹具.显示的提示());
        Assert.True(决定中(屏));
    }

    [Fact]
    public void 次数按钮只换倍数和两个标记_关闭后倍数保留()
    {
        var (夹具, 屏) = 打开(无提案);
        using var _ = 夹具;

        夹具.点(屏, "培养10次");
        Assert.Equal(10, 屏.培养倍数);
        Assert.Equal((false, true), (屏.图容器["培养1次"].GameObject.ActiveSelf, 屏.图容器["培养10次"].GameObject.ActiveSelf));
        Assert.False(决定中(屏));

        夹具.点(屏, "关闭按钮");
        // Reopening does not put the multiplier back to 1; it is read through the reference from
        // the first opening.
        夹具.打开养成<弟子培养C>(0, 弟子培养C.模块名);
        Assert.Equal(10, 屏.培养倍数);

        夹具.点(屏, "培养1次");
        Assert.Equal(1, 屏.培养倍数);
        Assert.Equal((true, false), (屏.图容器["培养1次"].GameObject.ActiveSelf, 屏.图容器["培养10次"].GameObject.ActiveSelf));
    }
}
