/*
 * Drives 香香商店UIBase with byte replies built by the helpers below. The opening record fills the
 * static fields of 香香商店资源, from which the screen shows its texts and tests its limits. A turn or
 * purchase that passes the local checks sends one request, and an accepted reply overwrites the
 * sachet total and counts with its own. Because that state is static, 资源管理器.重置 runs both before
 * and after each test.
 */
using Vestrel.Game.local;
using System.Buffers.Binary;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.games;

namespace Vestrel.Game.Tests.local.games;

/// <summary>The sachet shop against the stand-in: the resource record, the two wheels' prices and turns, the goods limits and purchases.</summary>
[Collection(静态状态集合.名称)]
public sealed class 香香商店Tests : IDisposable
{
    private readonly 本地请求夹具 _夹 = new();

    public 香香商店Tests() => 资源管理器.重置();

    public void Dispose()
    {
        资源管理器.重置();
        _夹.Dispose();
    }

    /// <summary>
    /// Lays out the ten-byte record: a little-endian sachet total, the turns made on each wheel,
    /// then up to four bytes of purchase limits. Limits not given stay 0, and more than four would
    /// overrun the array and throw.
    /// </summary>
    private static byte[] 资源(int 香囊, byte 培养, byte 功力, params byte[] 剩)
    {
        var b = new byte[10];
        BinaryPrimitives.WriteInt32LittleEndian(b, 香囊);
        (b[4], b[5]) = (培养, 功力);
        剩.CopyTo(b, 6);
        return b;
    }

    /// <summary>
    /// Lays out a wheel reply: the prize in byte 0, the new sachet total in bytes 1 to 4 and the
    /// turns made in byte 5.
    /// </summary>
    private static byte[] 转(byte 所得, int 香囊, byte 次数)
    {
        var b = new byte[6];
        b[0] = 所得;
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(1), 香囊);
        b[5] = 次数;
        return b;
    }

    private 香香商店UIBase 打开(byte[]? 回复) => _夹.打开<香香商店UIBase>(香香商店UIBase.界面名, 回复);

    [Fact]
    public void The_record_is_read_once_per_screen_object_with_the_purchases_left_as_digits()
    {
        打开(资源(500, 3, 8, 213, 0, 0, 207));
        Assert.Equal((500, 3, 8), (香香商店资源.持有香囊数量, 香香商店资源.今日培养丹转盘次数, 香香商店资源.今日功力转盘次数));
        // Entry 0 is -1, meaning no limit. Each limit byte is then read by decimal digit from the
        // units up: 213 fills entries 1 to 3 with 3, 1, 2. The last byte gives only its units and
        // hundreds, so 207 becomes 7 and 2.
        Assert.Equal([-1, 3, 1, 2, 0, 0, 0, 0, 0, 0, 7, 2], 香香商店资源.道具剩余兑换次数);
        // This second record is not read: the screen object already has its data, so no request
        // goes out and the total stays 500.
        var 屏 = 打开(资源(1, 0, 0));
        Assert.Single(_夹.请求);
        Assert.Equal(500, 香香商店资源.持有香囊数量);

        屏.打开香香商店兑换();
        Assert.Equal("您当前持有香囊500个", 屏.T当前拥有香囊!.Value);
        string 行(int i, string 名) => 屏.香香商品Content!.GetChild(i)!.FindDeep(名)!.GetComponent<Text>()!.Value;
        Assert.Equal(("无兑换限制", "X1"), (行(0, "兑换限制"), 行(0, "价格")));
        Assert.Equal(("每天3次", "终身0次", "终身7次", "每月0次"), (行(1, "兑换限制"), 行(8, "兑换限制"), 行(10, "兑换限制"), 行(9, "兑换限制")));
    }

    [Theory]
    [InlineData(3, true, 70, 100)]
    [InlineData(8, true, 45, 40)]
    [InlineData(3, false, 10, 20)]
    [InlineData(0, false, 0, 20)]
    public void The_turn_price_sums_the_next_spins_in_five_spin_mode(byte 已转, bool 五次, int 价, int 香囊)
    {
        // The mode is read from storage, so it is set before the wheel page works out its price.
        存档控制器.存储.SetInt(香香商店UIBase.一键五次键, 五次 ? 1 : 0);
        var 屏 = 打开(资源(0, 已转, 0));
        屏.打开积分转盘页面();
        // Sachets come at 20 a spin, and five-spin mode is capped by the ten turns a day: after 3
        // turns five spins give 100, after 8 only two are left and give 40. The first turn of the
        // day is free.
        Assert.Equal((价, 香囊), (屏.本次消耗元宝, 屏.本次获取香囊));
        Assert.Equal(("今日次数:" + 已转 + "/10", 五次), (屏.T转盘今日次数!.Value, 屏.一键五次图标!.ActiveSelf));
    }

    [Fact]
    public void The_setting_control_turns_five_spin_mode_on_and_off()
    {
        var 屏 = 打开(资源(0, 3, 0));
        屏.打开积分转盘页面();
        屏.切换设置(香香商店UIBase.一键五次键);
        Assert.Equal((1, 70, true), (存档控制器.存储.GetInt(香香商店UIBase.一键五次键), 屏.本次消耗元宝, 屏.一键五次图标!.ActiveSelf));
        屏.切换设置(香香商店UIBase.一键五次键);
        Assert.Equal((0, 10), (存档控制器.存储.GetInt(香香商店UIBase.一键五次键), 屏.本次消耗元宝));
    }

    [Fact]
    public void Each_wheel_is_refused_by_its_own_count_and_a_turn_stores_the_reply()
    {
        本地钱袋.元宝 = 1000;
        // The pill wheel is at its limit of ten while the power wheel stands at 2, so a count
        // shared between them would show up at once.
        var 屏 = 打开(资源(40, 10, 2));
        屏.打开积分转盘页面();
        var 前 = _夹.请求.Count;
        Assert.Equal([香香商店UIBase.次数不足], _夹.界面.新提示(屏.培养丹_转));
        Assert.Equal(前, _夹.请求.Count);

        屏.打开功力转盘();
        _夹.答(10, 转(4, 60, 3));
        Assert.Equal(["获得功力:4"], _夹.界面.新提示(屏.功力_转));
        Assert.Equal([101, .. 本地请求夹具.玩家key, 0], _夹.请求[^1].Payload);
        // The reply's total of 60 replaces the 40 held, and only the count of the wheel that was
        // turned moves.
        Assert.Equal((60, 3, 10), (香香商店资源.持有香囊数量, 香香商店资源.今日功力转盘次数, 香香商店资源.今日培养丹转盘次数));
        Assert.Equal(("今日次数:3/10", "10", 1000), (屏.T转盘今日次数!.Value, 屏.T本次消耗元宝!.Value, 本地钱袋.元宝));
    }

    /// <summary>
    /// The first reply has its full six bytes, so only the zero prize rejects it; the second is cut
    /// off within the total.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0, 9, 0, 0, 0, 5 }, 香香商店UIBase.转盘未转)]
    [InlineData(new byte[] { 3, 9 }, 香香商店UIBase.转盘未转)]
    [InlineData(null, 香香商店UIBase.资源失败)]
    public void A_zero_short_or_missing_wheel_reply_changes_nothing(byte[]? 回复, string? 提示)
    {
        本地钱袋.元宝 = 1000;
        var 屏 = 打开(资源(40, 1, 0));
        屏.打开积分转盘页面();
        _夹.答(10, 回复);
        Assert.Equal(提示 is null ? [] : [提示], _夹.界面.新提示(屏.培养丹_转));
        Assert.Equal((40, 1), (香香商店资源.持有香囊数量, 香香商店资源.今日培养丹转盘次数));
    }

    [Fact]
    public void A_turn_the_ingots_cannot_pay_is_not_sent()
    {
        本地钱袋.元宝 = 4;
        var 屏 = 打开(资源(40, 1, 0));
        屏.打开积分转盘页面();
        Assert.Equal(["灵石不足!"], _夹.界面.新提示(屏.培养丹_转));
        Assert.Single(_夹.请求);
    }

    /// <summary>
    /// Row 0 has no limit and costs 1 sachet. Row 2 has no purchases left, so 500 sachets do not
    /// help, and row 1 has one left but costs 60, one more than the 59 held.
    /// </summary>
    [Theory]
    [InlineData(0, 1, null)]
    [InlineData(2, 500, 香香商店UIBase.超过次数)]
    [InlineData(1, 59, "香囊个数不足!")]
    public void A_purchase_is_tested_for_its_limit_then_its_price(int 行, int 香囊, string? 提示)
    {
        var 屏 = 打开(资源(香囊, 0, 0, 1));
        屏.打开香香商店兑换();
        屏.点击商品(行);
        _夹.答(11, [1, 0, 0, 0, 0, 0, 0, 0, 0]);
        var 前 = _夹.请求.Count;
        Assert.Equal([提示 ?? "购买成功!"], _夹.界面.新提示(屏.购买商品));
        Assert.Equal(提示 is null ? 前 + 1 : 前, _夹.请求.Count);
    }

    [Fact]
    public void A_purchase_sends_the_row_and_stores_the_sachets_and_limits()
    {
        var 屏 = 打开(资源(500, 0, 0, 1));
        屏.打开香香商店兑换();
        屏.点击商品(1);
        Assert.Equal(("60", true), (屏.T道具售价!.Value, 屏.道具信息页面!.ActiveSelf));
        // Nine bytes: a success flag, the sachet total (500 - 60 = 440) and four limit bytes. The
        // 100 in the last one sets entry 11 to 1 through its hundreds digit, and the zero bytes
        // clear entry 1.
        var 回 = new byte[9];
        回[0] = 1;
        BinaryPrimitives.WriteInt32LittleEndian(回.AsSpan(1), 440);
        回[8] = 100;
        _夹.答(11, 回);
        屏.购买商品();
        Assert.Equal([101, .. 本地请求夹具.玩家key, 1, 0], _夹.请求[^1].Payload);
        Assert.Equal((440, 0, 1, false), (香香商店资源.持有香囊数量, 香香商店资源.道具剩余兑换次数[1], 香香商店资源.道具剩余兑换次数[11], 屏.道具信息页面.ActiveSelf));
        Assert.Equal("您当前持有香囊440个", 屏.T当前拥有香囊!.Value);
    }

    /// <summary>
    /// A lone 0 is a refusal and raises no notice here, while a short or missing reply gives 购买失败.
    /// In each case the goods page stays open.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0 }, null)]
    [InlineData(new byte[] { 1, 0, 0, 0 }, 香香商店UIBase.购买失败)]
    [InlineData(null, 香香商店UIBase.购买失败)]
    public void A_refused_short_or_missing_purchase_changes_nothing(byte[]? 回复, string? 提示)
    {
        var 屏 = 打开(资源(500, 0, 0, 1));
        屏.点击商品(1);
        _夹.答(11, 回复);
        Assert.Equal(提示 is null ? [] : [提示], _夹.界面.新提示(屏.购买商品));
        Assert.Equal((500, 1, true), (香香商店资源.持有香囊数量, 香香商店资源.道具剩余兑换次数[1], 屏.道具信息页面!.ActiveSelf));
    }
}
