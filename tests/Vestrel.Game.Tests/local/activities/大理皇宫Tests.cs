/*
 * Follows the draw counters from scripted replies into 大理皇宫资源 and on to the screen's texts and
 * buttons. 打开 answers the state request, and a second reply set through _夹.答 answers the draw that
 * a click sends. With free draws left the single draw is offered, and at zero the ten-draw takes
 * its place.
 */
using Vestrel.Game.local;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.activities;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local.activities;

/// <summary>The palace draw against the stand-in: the counters, the button it offers and the ten-draw's price check.</summary>
[Collection(静态状态集合.名称)]
public sealed class 大理皇宫Tests : IDisposable
{
    private readonly 本地请求夹具 _夹 = new();

    private 本地界面夹具 _夹具 => _夹.界面;

    public void Dispose() => _夹.Dispose();

    private 大理皇宫UIBase 打开(byte[]? 回复) => _夹.打开<大理皇宫UIBase>(大理皇宫UIBase.界面名, 回复);

    private static (bool 单, bool 十) 按钮(大理皇宫UIBase 屏) => (屏.单抽按钮!.ActiveSelf, 屏.十连抽按钮!.ActiveSelf);

    [Fact]
    public void Free_draws_offer_the_single_draw_until_a_reply_brings_them_to_zero()
    {
        本地钱袋.元宝 = 600;
        // The first byte is today's free draws and the next four are the running total, low byte
        // first.
        var 屏 = 打开([1, 7, 0, 0, 0]);
        Assert.Equal([101, .. 本地请求夹具.玩家key, 0], Assert.Single(_夹.请求).Payload);
        Assert.Equal((1, 7, "剩余免费次数:1", "600"), (大理皇宫资源.今日免费次数, 大理皇宫资源.累计抽取次数, 屏.T剩余免费次数!.Value, 屏.T元宝!.Value));
        Assert.Equal((true, false), 按钮(屏));

        // A draw reply puts a success byte before the same two counters, so 0 free draws and a
        // total of 8; the trailing 9, 9 leave both untouched.
        _夹.答(10, [1, 0, 8, 0, 0, 0, 9, 9]);
        _夹具.点(屏, 大理皇宫UIBase.单抽按钮名);
        Assert.Equal((0, 8, "600"), (大理皇宫资源.今日免费次数, 大理皇宫资源.累计抽取次数, 屏.T元宝.Value));
        Assert.Equal((false, true), 按钮(屏));

        // The reopened screen is the same object, so 屏 stays valid. The failed read still counts
        // as the third request, after the first opening and the draw.
        Assert.Equal([大理皇宫UIBase.资源失败], _夹.界面.新提示(() => 打开(null)));
        Assert.Equal((3, false, true), (_夹.请求.Count, 按钮(屏).单, 按钮(屏).十));
        打开([3, 0, 0, 0, 0]);
        Assert.Equal((true, false, "剩余免费次数:3"), (按钮(屏).单, 按钮(屏).十, 屏.T剩余免费次数.Value));
    }

    /// <summary>
    /// The two currencies are added together: 600 + 400 reaches 1000, while 600 + 399 stops at 999
    /// and no draw request goes out.
    /// </summary>
    [Theory]
    [InlineData(399, true)]
    [InlineData(400, false)]
    public void The_ten_draw_needs_a_thousand_of_both_currencies(int 金叶子, bool 拒绝)
    {
        (本地钱袋.元宝, 资源管理器.金叶子) = (600, 金叶子);
        var 屏 = 打开([0, 0, 0, 0, 0]);
        _夹.答(10, [1, 0, 10, 0, 0, 0]);
        var 提示 = _夹.界面.新提示(() => _夹具.点(屏, 大理皇宫UIBase.十连抽按钮名));
        Assert.Equal(拒绝 ? [大理皇宫UIBase.余额不足] : [], 提示);
        Assert.Equal(拒绝 ? 1 : 2, _夹.请求.Count);
        Assert.Equal(拒绝 ? 0 : 10, 大理皇宫资源.累计抽取次数);
    }

    [Theory]
    [InlineData(new byte[] { 0, 0, 9, 0, 0, 0 }, 大理皇宫UIBase.抽取失败)]
    [InlineData(new byte[] { 1, 0, 9 }, 大理皇宫UIBase.抽取失败)]
    [InlineData(null, 大理皇宫UIBase.抽取失败)]
    public void A_refused_short_or_missing_draw_reply_keeps_the_counters(byte[]? 回复, string? 提示)
    {
        var 屏 = 打开([2, 5, 0, 0, 0]);
        _夹.答(10, 回复);
        Assert.Equal(提示 is null ? [] : [提示], _夹.界面.新提示(() => _夹具.点(屏, 大理皇宫UIBase.单抽按钮名)));
        Assert.Equal((2, 5), (大理皇宫资源.今日免费次数, 大理皇宫资源.累计抽取次数));
    }
}
