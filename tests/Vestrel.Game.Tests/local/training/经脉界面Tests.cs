using Vestrel.Game.local;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.training;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.local.training;

/// <summary>The meridian practice screen against the stand-in: the one request and what each reply shows.</summary>
[Collection(静态状态集合.名称)]
public sealed class 经脉界面Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();
    private readonly 传输环境 _传输 = new();
    private WireReply _回复 = WireReply.CloseWithoutData;

    public 经脉界面Tests()
    {
        存档控制器.重置();
        // Account 12345 and zone 7 together give the key 12345007 that the requests carry.
        存档控制器.Instance.当前角色.账号 = "12345";
        存档控制器.Instance.当前角色.区服 = 7;
        // The lambda reads the field at each request, so a reply set later takes effect without
        // registering again.
        _传输.服务器.On(101, null, 10, _ => _回复);
    }

    public void Dispose()
    {
        _传输.Dispose();
        存档控制器.重置();
        _夹具.Dispose();
    }

    private 经脉UIBase 打开(byte[]? 资源)
    {
        // Set before opening, because opening already sends the request that this answers.
        答(资源);
        return _夹具.打开<经脉UIBase>(经脉UIBase.界面名);
    }

    private void 答(byte[]? 回复) => _回复 = 回复 is null ? WireReply.CloseWithoutData : WireReply.Gzip(回复);

    private static bool 显示(经脉UIBase 屏, string 名) => 屏.Dic可操控按钮[名].GameObject.ActiveSelf;

    private static string 文(经脉UIBase 屏, string 名) => 屏.Dic可操控文字[名].Value;

    [Fact]
    public void Opening_reads_the_counters_with_the_bare_local_request()
    {
        本地钱袋.元宝 = 1211;
        // Three little-endian int32 counters and two single bytes, 14 in all: 9, 3, 0x2710 =
        // 10000, then 200 done of 5. The done count is shown as sent, not cut to the maximum.
        var 屏 = 打开([9, 0, 0, 0, 3, 0, 0, 0, 0x10, 0x27, 0, 0, 200, 5]);

        Assert.Equal((9, 3, 10000, 200, 5), (经脉资源.练功丹, 经脉资源.蜂蜜, 经脉资源.练脉丹, 经脉资源.已练功次数, 经脉资源.练功次数上限));
        Assert.Equal(("练功丹:9", "玉蜂蜜:3", "练脉丹:10000", "练功次数:200/5", "本次练脉丹:0", "灵石:1211"),
            (文(屏, "TEXT_练功丹"), 文(屏, "TEXT_蜂蜜货币"), 文(屏, "TEXT_练脉丹"), 文(屏, "TEXT_练功剩余次数"), 文(屏, "TEXT_本次练功获得练脉丹"), 文(屏, "TEXT_元宝")));
        var 请求 = Assert.Single(_传输.服务器.Requests);
        Assert.Equal([101, .. BitConverter.GetBytes(12345007L), 0], 请求.Payload);
    }

    /// <summary>
    /// Only 102 among the accepted rows gives the double text; 199 still begins a run, while 99 and
    /// 200 on either side fail it.
    /// </summary>
    [Theory]
    [InlineData(102, "可能翻倍")]
    [InlineData(101, "可能翻3倍")]
    [InlineData(199, "可能翻3倍")]
    [InlineData(99, null)]
    [InlineData(200, null)]
    public void A_start_reply_begins_a_run_or_fails_it(byte 状态, string? 翻倍)
    {
        var 屏 = 打开(new byte[14]);
        答([状态]);
        _夹具.点(屏, "BTN_练功");

        if (翻倍 is null)
        {
            Assert.Equal((true, false, false), (显示(屏, "BTN_调息祛寒"), 显示(屏, "BTN_练功"), 显示(屏, "BTN_收攻")));
            return;
        }
        // The one-byte reply carries no amount, so the 8 pills come from the client.
        Assert.Equal((翻倍, 8, true, false), (文(屏, "TEXT_可能翻倍"), 经脉资源.本次练功获得练脉丹, 显示(屏, "BTN_继续练功"), 显示(屏, "BTN_练功")));
    }

    [Fact]
    public void Continue_and_honey_replies_write_their_values_and_a_missing_or_short_reply_is_a_failure()
    {
        var 屏 = 打开([0, 0, 0, 0, 7, 0, 0, 0, 0, 0, 0, 0, 0, 5]);
        答([102]);
        _夹具.点(屏, "BTN_练功");
        // Status 101, then int32 16 for the run and 0x012C = 300 for the purse. Honey is absent
        // from this reply and stays 7.
        答([101, 16, 0, 0, 0, 0x2C, 1, 0, 0]);
        _夹具.点(屏, "BTN_继续练功");
        Assert.Equal((16, 300, 7, "本次练脉丹:16", "灵石:300"), (经脉资源.本次练功获得练脉丹, 本地钱袋.元宝, 经脉资源.蜂蜜, 文(屏, "TEXT_本次练功获得练脉丹"), 文(屏, "TEXT_元宝")));

        // The honey reply adds a third int32, the honey left: 32, 0x012B = 299, 6.
        答([102, 32, 0, 0, 0, 0x2B, 1, 0, 0, 6, 0, 0, 0]);
        _夹具.点(屏, "BTN_玉蜂蜜");
        Assert.Equal((32, 299, 6, "玉蜂蜜:6", "可能翻倍"), (经脉资源.本次练功获得练脉丹, 本地钱袋.元宝, 经脉资源.蜂蜜, 文(屏, "TEXT_蜂蜜货币"), 文(屏, "TEXT_可能翻倍")));
        Assert.Equal(299, 资源管理器.元宝);

        // Refused honey practice and collect keep the run and say so.
        答([0]);
        Assert.Equal([经脉UIBase.练功失败], _夹具.新提示(() => _夹具.点(屏, "BTN_玉蜂蜜")));
        答([2]);
        Assert.Equal([经脉UIBase.收功失败], _夹具.新提示(() => _夹具.点(屏, "BTN_收攻")));
        Assert.Equal((32, 6, true), (经脉资源.本次练功获得练脉丹, 经脉资源.蜂蜜, 显示(屏, "BTN_继续练功")));

        答(null);
        _夹具.点(屏, "BTN_继续练功");
        Assert.Contains(经脉UIBase.练功失败, _夹具.画面.显示的提示());
        // The status alone would be accepted, but only two bytes of the first int32 follow, so 32
        // and 299 must stay.
        答([101, 1, 0]);
        _夹具.点(屏, "BTN_继续练功");
        Assert.Equal((32, 299), (经脉资源.本次练功获得练脉丹, 本地钱袋.元宝));
    }

    [Fact]
    public void Collecting_the_last_run_offers_the_cold_resistant_practice()
    {
        var 屏 = 打开([0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 4, 5]);
        答([102]);
        _夹具.点(屏, "BTN_练功");
        // Status 1, done count 5, then int32 20 as the new pill total; 5 of 5 is what swaps the
        // practice button for the cold-resistant one.
        答([1, 5, 20, 0, 0, 0]);
        _夹具.点(屏, "BTN_收攻");

        Assert.Equal(("练功次数:5/5", "练脉丹:20", "本次练脉丹:0"), (文(屏, "TEXT_练功剩余次数"), 文(屏, "TEXT_练脉丹"), 文(屏, "TEXT_本次练功获得练脉丹")));
        Assert.Equal((false, true, true), (显示(屏, "BTN_练功"), 显示(屏, "BTN_去冲穴"), 显示(屏, "BTN_御寒练功")));

        答([101, 3, 0, 0, 0]);
        _夹具.点(屏, "BTN_御寒练功");
        Assert.Equal((3, "练功丹:3", false, true), (经脉资源.练功丹, 文(屏, "TEXT_练功丹"), 显示(屏, "BTN_御寒练功"), 显示(屏, "BTN_继续练功")));
    }
}
