using Vestrel.Game.core;
using Vestrel.Game.local;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.local;

[Collection(静态状态集合.名称)]
public sealed class 翻牌子Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();
    private readonly 传输环境 _传输 = new();
    private StandInReply _板 = StandInReply.CloseWithoutData;
    private StandInReply _翻 = StandInReply.CloseWithoutData;

    public 翻牌子Tests()
    {
        存档控制器.重置();
        存档控制器.Instance.当前角色.账号 = "12345";
        存档控制器.Instance.当前角色.区服 = 7;
        _传输.服务器.On(101, null, 10, _ => _板);
        _传输.服务器.On(101, null, 11, _ => _翻);
    }

    public void Dispose()
    {
        _传输.Dispose();
        存档控制器.重置();
        _夹具.Dispose();
    }

    private static StandInReply 答(byte[]? 回复) => 回复 is null ? StandInReply.CloseWithoutData : StandInReply.Gzip(回复);

    private static byte[] 板(byte 天数)
    {
        // One day byte and nine cards of five bytes, an int32 id and a count: 1 + 9 * 5 = 46.
        var b = new byte[46];
        b[0] = 天数;
        for (var k = 0; k < 9; k++) (b[1 + 5 * k], b[5 + 5 * k]) = ((byte)k, 1);
        // 0x000F4241 = 1000001 with count 2, written at offset 16 over the card at index 3; an id
        // above one byte shows that all four bytes are read.
        byte[] 第三张 = [0x41, 0x42, 0x0F, 0x00, 0x02];
        第三张.CopyTo(b, 1 + 5 * 3);
        return b;
    }

    private 翻牌子UIBase 打开(byte[]? 回复)
    {
        _板 = 答(回复);
        return _夹具.打开<翻牌子UIBase>(翻牌子UIBase.界面名);
    }

    private List<string> 新提示(Action 动作)
    {
        var 前 = _夹具.画面.显示的提示().Count();
        动作();
        return [.. _夹具.画面.显示的提示().Skip(前)];
    }

    [Fact]
    public void Every_showing_reads_the_board_and_a_short_reply_keeps_the_stored_one()
    {
        打开(板(4));
        打开(板(5));
        Assert.Equal([101, .. BitConverter.GetBytes(12345007L), 0], _传输.服务器.Requests[^1].Payload);
        Assert.Equal(9, 翻牌子资源.奖励List.Count);
        Assert.Equal((5, 1000001, 2, 8), (翻牌子资源.连续签到天数, 翻牌子资源.奖励List[3].奖励id, 翻牌子资源.奖励List[3].奖励num, 翻牌子资源.奖励List[8].奖励id));

        // One byte is missing at the very end. The day byte 6 did arrive, yet 5 stays, so nothing
        // is stored from an incomplete board.
        Assert.Equal([翻牌子UIBase.资源失败], 新提示(() => 打开([.. 板(6)[..45]])));
        Assert.Equal((5, 9), (翻牌子资源.连续签到天数, 翻牌子资源.奖励List.Count));
    }

    /// <summary>
    /// Status 0 leaves the cards up without a toast; only a missing reply brings the failure toast.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0 }, false, null)]
    [InlineData(new byte[] { 1 }, true, null)]
    [InlineData(null, false, 翻牌子UIBase.翻牌失败)]
    public void A_flip_sends_the_card_index_and_an_accepted_one_shows_the_rewards(byte[]? 回复, bool 翻开, string? 提示)
    {
        var 屏 = 打开(板(1));
        _翻 = 答(回复);
        Assert.Equal(提示 is null ? [] : [提示], 新提示(() => _夹具.点中(屏.按钮父物体!.GetChild(7)!)));
        // The card index sits between the key and the closing zero, which makes this request 11
        // bytes long.
        Assert.Equal([101, .. BitConverter.GetBytes(12345007L), 7, 0], _传输.服务器.Requests[^1].Payload);
        Assert.Equal((!翻开, 翻开), (屏.按钮父物体!.ActiveSelf, 屏.奖励父物体!.ActiveSelf));
    }
}
