/*
 * Checks the welcome of the god of wealth against prepared server replies. Opening the screen
 * reads the start time and the number of welcomes made, from which the client works out the price
 * and the chances left. Pressing the button first runs the client's own checks and only then sends
 * a request, whose reply replaces the wallet, count and price. The wallet is static, so 资源管理器 is
 * reset around each test.
 */
using Vestrel.Game.local;
using System.Buffers.Binary;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.games;

namespace Vestrel.Game.Tests.local.games;

/// <summary>The god of wealth against the stand-in: the state read on every opening, the client's checks, the welcome and its digits.</summary>
[Collection(静态状态集合.名称)]
public sealed class 财神到Tests : IDisposable
{
    private readonly 本地请求夹具 _夹 = new();

    public 财神到Tests() => 资源管理器.重置();

    public void Dispose()
    {
        资源管理器.重置();
        _夹.Dispose();
    }

    /// <summary>
    /// Builds the 12-byte state reply: an eight-byte start time followed by the four-byte number of
    /// welcomes, both little-endian.
    /// </summary>
    private static byte[] 状态(uint 次数)
    {
        var b = new byte[12];
        BinaryPrimitives.WriteInt64LittleEndian(b, 1_780_000_000);
        BinaryPrimitives.WriteUInt32LittleEndian(b.AsSpan(8), 次数);
        return b;
    }

    /// <summary>
    /// Builds the 17-byte welcome reply: a status byte, then yield, wallet total, welcomes made and
    /// next price as four-byte integers.
    /// </summary>
    private static byte[] 迎(byte 状态, uint 所得, uint 元宝, uint 次数, uint 所需)
    {
        var b = new byte[17];
        b[0] = 状态;
        foreach (var (k, v) in new[] { (1, 所得), (5, 元宝), (9, 次数), (13, 所需) }) BinaryPrimitives.WriteUInt32LittleEndian(b.AsSpan(k), v);
        return b;
    }

    private 财神到UIBase 打开(byte[]? 回复) => _夹.打开<财神到UIBase>(财神到UIBase.界面名, 回复);

    private static string 文(财神到UIBase 屏, string 名) => 屏.Dic可操控文字[名].Value;

    /// <summary>
    /// Joins the five digit fields in order of their number; field 1 holds the units, so the text
    /// reads backwards.
    /// </summary>
    private static string 计数(财神到UIBase 屏) => string.Concat(Enumerable.Range(1, 5).Select(k => 文(屏, "TEXT_财神元宝" + k)));

    [Fact]
    public void The_state_read_sets_the_cost_by_the_welcomes_made()
    {
        本地钱袋.元宝 = 5000;
        var 屏 = 打开(状态(2));
        Assert.Equal([101, .. 本地请求夹具.玩家key, 0], _夹.请求[^1].Payload);
        // The price grows tenfold with each welcome: 28, 280 and then 2800 after two. Two of five
        // chances are used, which leaves the 3 in the text.
        Assert.Equal((2800, 1_780_000_000L), (财神到资源.所需元宝, 财神到资源.开始时间戳));
        Assert.Equal("财神显灵2天，灵石变灵石！你还要3次机会！", 文(屏, "TEXT_财神剩余机会"));
        Assert.Equal(("2800", "5000", "00000"), (文(屏, "TEXT_所需元宝"), 文(屏, "TEXT_现有元宝"), 计数(屏)));
    }

    [Theory]
    [InlineData(5u, 100000000, 财神到UIBase.机会不足)]
    [InlineData(0u, 27, 财神到UIBase.灵石不足)]
    public void A_welcome_the_client_refuses_sends_nothing(uint 次数, int 元宝, string 提示)
    {
        本地钱袋.元宝 = 元宝;
        var 屏 = 打开(状态(次数));
        // After five welcomes the price is 280000 and the wallet could pay it, so only the missing
        // chance refuses. In the other row 27 is one short of 28.
        Assert.Equal(次数 == 5 ? 280000 : 28, 财神到资源.所需元宝);
        var 前 = _夹.请求.Count;
        Assert.Equal([提示], _夹.界面.新提示(() => _夹.界面.点(屏, 财神到UIBase.迎财神按钮)));
        Assert.Equal(前, _夹.请求.Count);
    }

    [Theory]
    [InlineData(12345u, "54321")]
    [InlineData(7u, "70000")]
    [InlineData(9_876_543u, "34567")]
    public void A_welcome_shows_the_yield_digit_by_digit_and_takes_the_servers_totals(uint 所得, string 显示)
    {
        本地钱袋.元宝 = 300;
        var 屏 = 打开(状态(1));
        _夹.答(10, 迎(1, 所得, 12_000, 2, 2800));
        _夹.界面.点(屏, 财神到UIBase.迎财神按钮);
        // Unused fields show 0, so 7 becomes 70000. Of 9876543 only the last five digits, 76543,
        // fit, and they appear as 34567.
        Assert.Equal(显示, 计数(屏));
        // The wallet takes the server's total of 12000 as it stands; it is not worked out from the
        // 300, the price and the yield.
        Assert.Equal((12_000, 2, 2800), (本地钱袋.元宝, 财神到资源.已迎财神次数, 财神到资源.所需元宝));
        Assert.Equal(("12000", "2800"), (文(屏, "TEXT_现有元宝"), 文(屏, "TEXT_所需元宝")));
    }

    [Theory]
    [InlineData(new byte[] { 0 }, 财神到UIBase.迎财神未成)]
    [InlineData(new byte[] { 1, 0, 0 }, 财神到UIBase.迎财神未成)]
    [InlineData(null, 财神到UIBase.迎财神失败)]
    public void A_refused_short_or_missing_welcome_changes_nothing(byte[]? 回复, string? 提示)
    {
        本地钱袋.元宝 = 300;
        var 屏 = 打开(状态(1));
        _夹.答(10, 回复);
        Assert.Equal(提示 is null ? [] : [提示], _夹.界面.新提示(() => _夹.界面.点(屏, 财神到UIBase.迎财神按钮)));
        Assert.Equal((300, 1, 280), (本地钱袋.元宝, 财神到资源.已迎财神次数, 财神到资源.所需元宝));
    }

    [Fact]
    public void A_missing_state_keeps_the_last_one_and_the_back_button_closes()
    {
        var 屏 = 打开(状态(3));
        // The screen is hidden first so that opening it counts as a new showing and requests the
        // state again.
        屏.GameObject.SetActive(false);
        Assert.Equal([财神到UIBase.资源失败], _夹.界面.新提示(() => 打开(null)));
        Assert.Equal((3, 28000), (财神到资源.已迎财神次数, 财神到资源.所需元宝));
        _夹.界面.点(屏, Vestrel.Game.ui.UIBase.返回按钮);
        Assert.False(屏.GameObject.ActiveSelf);
    }
}
