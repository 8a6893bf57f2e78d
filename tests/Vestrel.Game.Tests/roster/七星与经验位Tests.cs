/*
 * Drives the lineup page through its fixture to test unlocking, deploying and strengthening the
 * support slots, and choosing the six experience slots. Each test sets the static lineup data,
 * item counts and points, scripts the server replies, opens the page and then clicks. Results are
 * read back from the same static stores, the page's texts and panels, the hints in order, and the
 * requests sent. In the slot arrays 44 marks an open slot with no disciple and 0 a locked one.
 */
using System.Buffers.Binary;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.roster;

/// <summary>The support groups (unlock, deployment, strengthening) and the experience-slot choice.</summary>
[Collection(静态状态集合.名称)]
public sealed class 七星与经验位Tests
{
    private const int 甲 = 阵容页夹具.甲弟子;

    /// <summary>A 197-layout reply: the slots, the totals, the slot bonuses, the percentages and the free counts, then extra bytes.</summary>
    private static byte[] 阳七星回复(int[] 槽位, int[] 系数, int[] 免费, params byte[] 其后)
    {
        // The blocks follow one another: status at 0, seven 16-bit slots from 1, four 32-bit
        // totals from 15, seven 32-bit bonuses from 31, percentages from 59 and free counts from
        // 66, which ends at byte 73. Totals are 100 to 400 and bonuses 1 to 7, so a value read
        // from the wrong offset shows up.
        var r = new byte[阵容数据.阳七星回复长度 + 其后.Length];
        r[0] = 1;
        for (var i = 0; i < 7; i++) BinaryPrimitives.WriteInt16LittleEndian(r.AsSpan(1 + 2 * i), (short)槽位[i]);
        for (var k = 0; k < 4; k++) BinaryPrimitives.WriteInt32LittleEndian(r.AsSpan(15 + 4 * k), 100 * (k + 1));
        for (var i = 0; i < 7; i++) BinaryPrimitives.WriteInt32LittleEndian(r.AsSpan(31 + 4 * i), i + 1);
        for (var i = 0; i < 7; i++) r[59 + i] = (byte)系数[i];
        for (var i = 0; i < 7; i++) r[66 + i] = (byte)免费[i];
        其后.CopyTo(r, 阵容数据.阳七星回复长度);
        return r;
    }

    private static readonly int[] 零 = new int[7];

    [Fact]
    public void 阳七星解锁_没有七星令不发请求_成功后槽位打开且扣一个_无回复提示()
    {
        using var f = new 阵容页夹具();
        // The first request gets no data and the second succeeds. The click made without tokens
        // must not reach the server, since it would use up the null entry and a later request
        // would find the queue empty.
        var 回复 = new Queue<byte[]?>([null, [1, 2]]);
        f.服务器.On(254, null, 10, _ => 回复.Dequeue() is { } r ? WireReply.Gzip(r) : WireReply.CloseWithoutData);
        var 屏 = f.打开阵容();
        f.点(屏, "阳七星tab");
        屏.点击阳上阵按钮(2);
        Assert.True(屏.面板容器["阳七星解锁面板"].ActiveSelf);

        // Three clicks cover three outcomes: no tokens gives a hint and no request, the closed
        // connection gives a failure and costs nothing, and the success takes one token, from 3 to
        // 2.
        f.点(屏, "确认解锁按钮");
        背包config.修改物品数量(阵容管理C.七星令, 3);
        f.点(屏, "确认解锁按钮");
        f.点(屏, "确认解锁按钮");

        Assert.Equal(["七星令不足, 快去参拜吧", "解锁失败!"], f.提示);
        Assert.Equal(2, f.请求(254).Count);
        Assert.Equal(阵容数据.空位, 阵容数据.阳七星ID数组[2]);
        Assert.Equal(2, 背包config.根据ID获取背包道具数量(阵容管理C.七星令));
        Assert.False(屏.面板容器["阳七星解锁面板"].ActiveSelf);
        Assert.True(屏.阳七星强化按钮[2]!.ActiveSelf);
        Assert.Equal("点击上阵", 屏.T阳七星已上阵名字[2]!.Value);
    }

    [Fact]
    public void 阳七星上阵_前一位空着被拒_请求字节_回复写入组()
    {
        using var f = new 阵容页夹具();
        f.弟子.加弟子(甲);
        阵容数据.阳七星ID数组 = [44, 44, 0, 0, 0, 0, 0];
        // The deployment reply is the same layout cut off before the percentages, so it carries
        // slots, totals and bonuses but leaves strengthening data out.
        var 回复 = 阳七星回复([甲, 44, 0, 0, 0, 0, 0], 零, 零)[..阵容数据.阳七星上阵回复长度];
        f.回复(198, null, 13, 回复);
        var 屏 = f.打开阵容();

        // Slot 1 is refused because slot 0 holds 44, an open place without a disciple. Slot 0 has
        // no predecessor and can be filled.
        屏.点击阳上阵按钮(1);
        Assert.Equal(["宗主,上一个位置必须有弟子"], f.提示);
        屏.点击阳上阵按钮(0);
        屏.操作数据源单行(0, 0);

        // The disciple id travels as low byte then high byte, followed by two zero bytes for slot
        // 0.
        Assert.Equal([198, 甲 & 0xFF, 甲 >> 8, 0, 0], Assert.Single(f.请求(198)));
        Assert.Equal(甲, 阵容数据.阳七星ID数组[0]);
        // The builder's fourth total is 400 and its seventh bonus is 7, so these two values show
        // that the reply's numbers were stored along with the slots.
        Assert.Equal((400, 7), (阵容数据.阳七星_内, 阵容数据.阳七星号位加成(6)));
        Assert.False(屏.弟子选择面板!.ActiveSelf);
        Assert.NotEmpty(f.请求(238));
    }

    /// <summary>
    /// The change text is new minus old: 15 - 10 gives +5%, 8 - 10 gives -2%, and an equal value
    /// gives 0% with no sign. A token is spent even when the percentage falls.
    /// </summary>
    [Theory]
    [InlineData(10, 15, "+5%")]
    [InlineData(10, 10, "0%")]
    [InlineData(10, 8, "-2%")]
    public void 七星令强化_变化文字_扣一个七星令(int 原, int 新, string 变化)
    {
        using var f = new 阵容页夹具();
        阵容数据.阳七星ID数组 = [44, 0, 0, 0, 0, 0, 0];
        阵容数据.阳七星_加成系数[0] = 原;
        背包config.修改物品数量(阵容管理C.七星令, 2);
        f.回复(255, 101, 12, 阳七星回复([44, 0, 0, 0, 0, 0, 0], [新, 0, 0, 0, 0, 0, 0], 零));
        var 屏 = f.打开阵容();
        屏.点击阳七星强化按钮(0);
        Assert.Equal(("10%", "剩余免费次数:1"), (屏.文本容器["T槽位加成"].Value, 屏.文本容器["T免费次数"].Value));

        f.点(屏, "七星令强化槽位");

        Assert.Equal([255, 101, 0, 0], Assert.Single(f.请求(255, 101)));
        Assert.Equal(变化, 屏.文本容器["T本次加成变化"].Value);
        Assert.Equal(新 + "%", 屏.文本容器["T强化后加成"].Value);
        Assert.Equal(1, 背包config.根据ID获取背包道具数量(阵容管理C.七星令));
        Assert.True(屏.面板容器["阳七星强化结果面板"].ActiveSelf);
    }

    [Fact]
    public void 强化的拒绝_满五十_免费已用_无回复()
    {
        using var f = new 阵容页夹具();
        阵容数据.阳七星ID数组 = [44, 44, 0, 0, 0, 0, 0];
        阵容数据.阳七星_加成系数[0] = 50;
        阵容数据.阳七星_加成强化免费次数[1] = 1;
        背包config.修改物品数量(阵容管理C.七星令, 2);
        f.回复(255, 101, 12, null);
        var 屏 = f.打开阵容();

        // Slot 0 is at 50, so both ways of strengthening are refused. Slot 1 has used its free
        // try, so the advert is refused, and the token attempt reaches the server but gets no
        // data. None of the four clicks costs a token.
        屏.点击阳七星强化按钮(0);
        f.点(屏, "七星令强化槽位");
        f.点(屏, "看广告强化槽位");
        屏.点击阳七星强化按钮(1);
        f.点(屏, "看广告强化槽位");
        f.点(屏, "七星令强化槽位");

        Assert.Equal(["当前已强化到最大", "当前已强化到最大", "今日免费次数不足", "强化失败!"], f.提示);
        Assert.Equal(2, 背包config.根据ID获取背包道具数量(阵容管理C.七星令));
    }

    [Fact]
    public void 广告强化的领取回复_免费次数用掉_VIP与Tavrin点()
    {
        using var f = new 阵容页夹具();
        阵容数据.阳七星ID数组 = [44, 0, 0, 0, 0, 0, 0];
        资源管理器.广告积分 = 5;
        背包config.修改物品数量(阵容管理C.七星令, 2);
        var 屏 = f.打开阵容();
        屏.点击阳七星强化按钮(0);

        // Calls the claim handler directly with the 73-byte layout plus two more bytes. The 6
        // becomes the VIP level and the 4 is added to the points, 5 + 4 = 9, while the tokens stay
        // at 2 because this path uses the free try.
        屏.广告确认接口返回(阳七星回复([44, 0, 0, 0, 0, 0, 0], [3, 0, 0, 0, 0, 0, 0], 零, 6, 4));

        Assert.Equal(1, 阵容数据.阳七星_加成强化免费次数[0]);
        Assert.Equal("剩余免费次数:0", 屏.文本容器["T免费次数"].Value);
        Assert.Equal((6, 9), (资源管理器.Vip等级, 资源管理器.广告积分));
        Assert.Equal(["广告奖励领取成功，获得Tavrin点:4"], f.提示);
        Assert.Equal(2, 背包config.根据ID获取背包道具数量(阵容管理C.七星令));
    }

    [Fact]
    public void 阴七星_每次打开都读_解锁总是第一个锁着的位_剩余数量来自回复()
    {
        using var f = new 阵容页夹具();
        var 组 = new byte[阵容数据.阴七星回复长度];
        组[0] = 1;
        for (var i = 0; i < 2; i++) BinaryPrimitives.WriteInt16LittleEndian(组.AsSpan(1 + 2 * i), 44);
        f.回复(255, 174, 11, 组);
        // The last four bytes hold the remaining token count, 3. The test starts the successful
        // unlock with 6 tokens at a price of 6, so ending with 3 proves that the count is taken
        // from the reply and not worked out locally.
        f.回复(255, 176, 11, [1, 2, 3, 0, 0, 0]);
        背包config.修改物品数量(阵容管理C.七星令, 5);
        阵容数据.阳七星ID数组[6] = 阵容数据.空位;
        var 屏 = f.打开阵容();
        f.点(屏, "阴七星tab");
        f.点(屏, "出战tab");
        f.点(屏, "阴七星tab");
        Assert.Equal(2, f.请求(255, 174).Count);

        // Slot 4 is clicked, but the slot that opens is 2, the first locked one after the two open
        // slots. Its price is 6 tokens, so the first attempt with 5 is refused.
        屏.点击阴上阵按钮(4);
        Assert.Equal("是否使用6个七星令解锁槽位？", 屏.文本容器["T阴七星解锁需求"].Value);
        f.点(屏, "确认解锁阴按钮");
        背包config.修改物品数量(阵容管理C.七星令, 6);
        f.点(屏, "确认解锁阴按钮");

        Assert.Equal(["七星令不足, 快去参拜吧"], f.提示);
        Assert.Equal(阵容数据.空位, 阵容数据.阴七星ID数组[2]);
        Assert.Equal(3, 背包config.根据ID获取背包道具数量(阵容管理C.七星令));
        Assert.False(屏.面板容器["阴七星锁2"].ActiveSelf);
    }

    [Fact]
    public void 经验位_解锁需要二十点_全选阳七星停在空位_选择的检查_设置成功()
    {
        using var f = new 阵容页夹具();
        f.弟子.门派等级 = 20;
        阵容数据.阵容ID数组[5] = 甲;
        阵容数据.阳七星ID数组 = [甲, 1002, 1003, 44, 0, 0, 0];
        资源管理器.广告积分 = 19;
        // One buffer answers both the unlock and the setting request: status, six slot codes from
        // byte 1, then a 32-bit point balance from byte 7.
        var 设置 = new byte[阵容数据.经验位设置回复长度];
        设置[0] = 1;
        new byte[] { 1, 2, 3, 10, 11, 12 }.CopyTo(设置, 1);
        BinaryPrimitives.WriteInt32LittleEndian(设置.AsSpan(7), 4);
        f.回复(255, 130, 11, 设置);
        f.回复(255, 131, 17, 设置);
        var 屏 = f.打开阵容();

        // With 19 points the unlock is refused and with 20 it passes. The balance then becomes 4
        // because the reply says so, not 20 - 20 = 0.
        f.点(屏, "经验位选择按钮");
        f.点(屏, "确认解锁经验位按钮");
        资源管理器.广告积分 = 20;
        f.点(屏, "确认解锁经验位按钮");
        Assert.Equal((1, 4), (阵容数据.经验位功能解锁情况, 资源管理器.广告积分));
        Assert.False(屏.面板容器["经验位功能解锁面板"].ActiveSelf);

        f.点(屏, "经验位选择按钮");
        Assert.Equal([1, 2, 3, 10, 11, 12], 屏.经验位选择临时list);
        // Selecting the whole group drops the main-slot picks and adds codes from 10 upward. It
        // stops before 13 because that slot holds 44, leaving three picks, which is below the six
        // needed to confirm.
        f.点(屏, "全选阳七星按钮");
        Assert.Equal([10, 11, 12], 屏.经验位选择临时list);
        f.点(屏, "确认经验位选择按钮");
        // Code 13 is refused as unfilled and 11 is toggled off, leaving 10 and 12. Adding 7, 1, 2
        // and 11 makes six, so the next pick, 3, is refused.
        屏.经验位选择方法(13);
        屏.经验位选择方法(11);
        Assert.False(屏.面板容器["阵容选择父物体"].FindDeep("阵容序号11")!.GetChild(0)!.ActiveSelf);
        foreach (var p in (int[])[7, 1, 2, 11]) 屏.经验位选择方法(p);
        屏.经验位选择方法(3);
        f.点(屏, "确认经验位选择按钮");

        Assert.Equal(["Tavrin点不足", "功能解锁成功!", "选择位置不能低于6个!", "选择位置未解锁或未上阵弟子!", "最多选择六个获取经验位置", "经验位设置成功!"], f.提示);
        // The request lists the codes in the order they were picked, with 11 last because it was
        // removed and added again. The stored list checked next comes from the reply instead.
        Assert.Equal([255, 131, 10, 12, 7, 1, 2, 11, 0], Assert.Single(f.请求(255, 131)));
        Assert.Equal([1, 2, 3, 10, 11, 12], 阵容数据.经验位阵容序号);
        Assert.False(屏.面板容器["经验位选择面板"].ActiveSelf);
    }

    [Fact]
    public void 经验位设置失败与以0开头的记录不打勾()
    {
        using var f = new 阵容页夹具();
        f.弟子.门派等级 = 20;
        阵容数据.阵容ID数组[5] = 甲;
        阵容数据.经验位功能解锁情况 = 1;
        // A saved list that starts with 0 counts as no selection, so the panel opens with nothing
        // ticked although the later codes are not zero.
        阵容数据.经验位阵容序号 = [0, 1, 2, 3, 4, 5];
        f.回复(255, 131, 17, [0]);
        var 屏 = f.打开阵容();

        f.点(屏, "经验位选择按钮");
        Assert.Empty(屏.经验位选择临时list);
        Assert.DoesNotContain(屏.面板容器["阵容选择父物体"].Children, b => b.GetChild(0)!.ActiveSelf);
        f.点(屏, "全选上阵按钮");
        f.点(屏, "确认经验位选择按钮");

        Assert.Equal(["设置经验位失败!"], f.提示);
        Assert.Equal([0, 1, 2, 3, 4, 5], 阵容数据.经验位阵容序号);
        Assert.True(屏.面板容器["经验位选择面板"].ActiveSelf);
    }
}
