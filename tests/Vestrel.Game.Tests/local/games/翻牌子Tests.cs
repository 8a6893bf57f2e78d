/*
 * Checks the card-flipping game of nine cards against prepared byte replies. Opening the screen
 * requests the board and stores it in 翻牌子资源; pressing a card sends its index, and an accepted flip
 * swaps the cards for the rewards. The tests count and inspect the sent requests to show when the
 * client asks the server and when it stops by itself.
 */
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.games;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local.games;

[Collection(静态状态集合.名称)]
public sealed class 翻牌子Tests : IDisposable
{
    private readonly 本地请求夹具 _夹 = new();

    private 本地界面夹具 _夹具 => _夹.界面;

    public void Dispose() => _夹.Dispose();

    /// <summary>
    /// Builds a board reply of 46 bytes: the day count, then nine cards of five bytes, each a
    /// four-byte little-endian id and a one-byte amount.
    /// </summary>
    private static byte[] 板(byte 天数)
    {
        var b = new byte[46];
        b[0] = 天数;
        for (var k = 0; k < 9; k++) (b[1 + 5 * k], b[5 + 5 * k]) = ((byte)k, 1);
        // The id bytes 41 42 0F 00 read as 0x000F4241, which is 1000001, and the amount is 2.
        byte[] 第三张 = [0x41, 0x42, 0x0F, 0x00, 0x02];
        第三张.CopyTo(b, 1 + 5 * 3);
        return b;
    }

    private 翻牌子UIBase 打开(byte[]? 回复) => _夹.打开<翻牌子UIBase>(翻牌子UIBase.界面名, 回复);

    [Fact]
    public void Every_showing_reads_the_board_and_a_short_reply_keeps_the_stored_one()
    {
        打开(板(4));
        打开(板(5));
        Assert.Equal([101, .. 本地请求夹具.玩家key, 0], _夹.请求[^1].Payload);
        Assert.Equal(9, 翻牌子资源.奖励List.Count);
        Assert.Equal((5, 1000001, 2, 8), (翻牌子资源.连续签到天数, 翻牌子资源.奖励List[3].奖励id, 翻牌子资源.奖励List[3].奖励num, 翻牌子资源.奖励List[8].奖励id));

        // One byte short, the reply is rejected whole: the day count stays 5 and does not become
        // 6.
        Assert.Equal([翻牌子UIBase.资源失败], _夹.界面.新提示(() => 打开([.. 板(6)[..45]])));
        Assert.Equal((5, 9), (翻牌子资源.连续签到天数, 翻牌子资源.奖励List.Count));
    }

    [Theory]
    [InlineData(new byte[] { 0 }, false, 翻牌子UIBase.拒绝)]
    [InlineData(new byte[] { 1 }, true, null)]
    [InlineData(null, false, 翻牌子UIBase.翻牌失败)]
    public void A_flip_sends_the_card_index_and_an_accepted_one_shows_the_rewards(byte[]? 回复, bool 翻开, string? 提示)
    {
        var 屏 = 打开(板(1));
        _夹.答(11, 回复);
        // The child's position is the index sent, so child 7 puts a 7 in the payload.
        Assert.Equal(提示 is null ? [] : [提示], _夹.界面.新提示(() => _夹具.点中(屏.按钮父物体!.GetChild(7)!)));
        Assert.Equal([101, .. 本地请求夹具.玩家key, 7, 0], _夹.请求[^1].Payload);
        Assert.Equal((!翻开, 翻开), (屏.按钮父物体!.ActiveSelf, 屏.奖励父物体!.ActiveSelf));
        if (翻开) Assert.EndsWith(" ×1", 屏.T奖励!.Value, StringComparison.Ordinal);
    }

    [Fact]
    public void An_empty_board_says_so_and_a_card_without_a_reward_sends_no_flip()
    {
        // The reply has the full length but its cards hold no reward, so this is an empty board
        // and not a failed read.
        var 屏 = 打开(new byte[46]);
        Assert.True(屏.T无牌!.GameObject.ActiveSelf);
        Assert.False(屏.按钮父物体!.ActiveSelf);
        var 请求数 = _夹.请求.Count;
        // The method is called directly because the card buttons are hidden on an empty board.
        Assert.Equal([翻牌子UIBase.无牌], _夹.界面.新提示(() => 屏.翻牌子(3)));
        Assert.Equal(请求数, _夹.请求.Count);
    }
}
