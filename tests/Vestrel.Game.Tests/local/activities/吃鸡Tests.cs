/*
 * Checks how the screen copes with the state reply it asks for on opening, and which buttons
 * remain after a failed practice. Replies are scripted through _夹 before the screen opens, because
 * opening already sends the request.
 */
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.activities;
using Vestrel.Game.local.training;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local.activities;

[Collection(静态状态集合.名称)]
public sealed class 吃鸡Tests : IDisposable
{
    private readonly 本地请求夹具 _夹 = new();

    private 本地界面夹具 _夹具 => _夹.界面;

    public void Dispose() => _夹.Dispose();

    [Theory]
    [InlineData(12, false)]
    [InlineData(11, true)]
    [InlineData(-1, true)]
    public void Opening_reads_three_counters_and_a_short_or_missing_reply_is_a_toast(int 长度, bool 失败)
    {
        // A length of -1 stands for no reply at all. Three counters need 12 bytes, so 11 fails
        // just as a missing reply does.
        _夹.答(10, 长度 < 0 ? null : new byte[长度]);
        var 前 = _夹具.画面.显示的提示().Count();
        _夹具.打开<吃鸡UIBase>(吃鸡UIBase.界面名);
        Assert.Equal([101, .. 本地请求夹具.玩家key, 0], Assert.Single(_夹.请求).Payload);
        Assert.Equal(失败 ? [经脉UIBase.资源失败] : [], _夹具.画面.显示的提示().Skip(前));
    }

    [Fact]
    public void A_failed_practice_says_so_and_offers_only_cold_dispelling()
    {
        _夹.答(10, new byte[12]);
        var 屏 = _夹具.打开<吃鸡UIBase>(吃鸡UIBase.界面名);
        Assert.Equal([经脉UIBase.练功失败], _夹具.新提示(() => _夹具.点(屏, "BTN_练功")));
        Assert.Equal([true, false, false, false, false],
            new[] { "BTN_调息祛寒", "BTN_练功", "BTN_继续练功", "BTN_玉蜂蜜", "BTN_收攻" }.Select(n => 屏.Dic可操控按钮[n].GameObject.ActiveSelf));
    }
}
