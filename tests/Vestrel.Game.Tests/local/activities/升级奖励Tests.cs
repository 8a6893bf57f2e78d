/*
 * Opens the level-up rewards screen on scripted replies and checks what it sends, shows and
 * stores. 打开 supplies the state reply that opening asks for; a claim test then sets a second reply
 * before it calls 领取奖励. The claimed flags sit in the static 升级奖励Data, which a good read overwrites
 * and a failed one leaves alone.
 */
using Vestrel.Game.local;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.activities;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local.activities;

/// <summary>The level-up rewards screen against the stand-in: the claimed flags, the four slots and a claim.</summary>
[Collection(静态状态集合.名称)]
public sealed class 升级奖励Tests : IDisposable
{
    private readonly 本地请求夹具 _夹 = new();

    private 本地界面夹具 _夹具 => _夹.界面;

    public 升级奖励Tests() => 资源管理器.等级 = 60;

    public void Dispose() => _夹.Dispose();

    private 升级奖励UIBase 打开(byte[]? 回复) => _夹.打开<升级奖励UIBase>(升级奖励UIBase.界面名, 回复);

    private static string 量(升级奖励UIBase 屏, int 槽) => 屏.升级奖励[槽].GetChild(1)!.GetChild(0)!.GetComponent<Text>()!.Value;

    private static string? 标签(升级奖励UIBase 屏, int 槽) =>
        屏.升级奖励[槽].GetChild(0) is { ActiveSelf: true } 签 ? 签.GetChild(0)!.GetComponent<Text>()!.Value : null;

    [Fact]
    public void Opening_reads_the_flags_and_shows_the_next_four_with_masks_by_level()
    {
        // Must be set before opening, because the masks follow the level: at 25 rewards 4 and 5
        // are uncovered while 6 and 7 stay masked.
        资源管理器.等级 = 25;
        // Each byte packs three flags as decimal digits, lowest digit first, and the last byte
        // holds just one, which makes 13. Here 111 sets rewards 0 to 2 and 1 sets reward 3, so 4
        // is the first open one.
        var 屏 = 打开([111, 1, 0, 0, 0]);
        Assert.Equal([101, .. 本地请求夹具.玩家key, 0], Assert.Single(_夹.请求).Payload);
        Assert.Equal([1, 1, 1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0], 升级奖励Data.奖励领取情况);
        Assert.Equal([4, 5, 6, 7], 屏.领取对应index);
        Assert.Equal(["400", "500", "600", "700"], Enumerable.Range(0, 4).Select(i => 量(屏, i)));
        Assert.Equal([false, false, true, true], 屏.不能领奖遮挡.Select(m => m.ActiveSelf));
    }

    /// <summary>
    /// With fewer than four rewards open, claimed ones from the end of the list make up the four:
    /// if 4 alone is open, the slots hold 4, 10, 11 and 12.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0, 0, 0, 0, 0 }, new[] { 0, 1, 2, 3 }, 2, "V1")]
    [InlineData(new byte[] { 111, 111, 111, 1, 0 }, new[] { 9, 10, 11, 12 }, 0, null)]
    [InlineData(new byte[] { 111, 111, 11, 0, 0 }, new[] { 8, 9, 10, 11 }, 1, "V2")]
    [InlineData(new byte[] { 111, 111, 111, 11, 0 }, new[] { 9, 10, 11, 12 }, 1, null)]
    [InlineData(new byte[] { 111, 111, 111, 111, 1 }, new[] { 9, 10, 11, 12 }, 3, null)]
    [InlineData(new byte[] { 111, 101, 111, 111, 1 }, new[] { 4, 10, 11, 12 }, 0, null)]
    public void The_slots_show_the_open_rewards_then_the_last_ones(byte[] 状态, int[] 奖励, int 槽, string? 标签字)
    {
        var 屏 = 打开(状态);
        Assert.Equal(奖励, 屏.领取对应index);
        Assert.Equal(标签字, 标签(屏, 槽));
    }

    [Fact]
    public void A_claim_sends_the_reward_level_and_a_success_sets_the_flag_and_the_total()
    {
        var 屏 = 打开(new byte[5]);
        // The leading 1 means success and the next four bytes are the new total, low byte first:
        // 0x04D2 is 1234.
        _夹.答(11, [1, 0xD2, 0x04, 0, 0]);
        var 提示 = _夹.界面.新提示(() => 屏.领取奖励(2));
        Assert.Equal(["恭喜宗主!获得灵石100"], 提示);
        Assert.Equal([101, .. 本地请求夹具.玩家key, 10, 0], _夹.请求[^1].Payload);
        Assert.Equal(1234, 本地钱袋.元宝);
        Assert.Equal([0, 1, 3, 4], 屏.领取对应index);
    }

    [Theory]
    [InlineData(new byte[] { 0, 0xD2, 0x04, 0, 0 })]
    [InlineData(new byte[] { 1, 0xD2 })]
    [InlineData(null)]
    public void A_refused_short_or_missing_claim_reply_changes_nothing(byte[]? 回复)
    {
        var 屏 = 打开(new byte[5]);
        var 元宝 = 本地钱袋.元宝;
        _夹.答(11, 回复);
        Assert.Equal([升级奖励UIBase.领取失败], _夹.界面.新提示(() => 屏.领取奖励(0)));
        Assert.Equal((元宝, 0), (本地钱袋.元宝, 升级奖励Data.奖励领取情况[0]));
    }

    [Fact]
    public void A_failed_state_read_keeps_the_flags_and_fills_the_page_from_them()
    {
        升级奖励Data.奖励领取情况[0] = 1;
        var 前 = _夹具.画面.显示的提示().Count();
        var 屏 = 打开([1, 2]);
        Assert.Equal([升级奖励UIBase.资源失败], _夹具.画面.显示的提示().Skip(前));
        Assert.Equal([1, 2, 3, 4], 屏.领取对应index);
    }
}
