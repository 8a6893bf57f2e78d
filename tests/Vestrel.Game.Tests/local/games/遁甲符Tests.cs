/*
 * Exercises 遁甲符UIBase against a request fixture that answers with scripted bytes. A test opens the
 * screen with a resource record, queues a reply through 答, clicks a button and then checks the
 * cells, the visible buttons, the notices and the ingot totals. Those totals live in the static
 * 资源管理器 and 本地钱袋, so they outlast a screen, and Dispose resets 资源管理器 after each test.
 */
using Vestrel.Game.local;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.games;

namespace Vestrel.Game.Tests.local.games;

[Collection(静态状态集合.名称)]
public sealed class 遁甲符Tests : IDisposable
{
    private readonly 本地请求夹具 _夹具 = new();

    public void Dispose()
    {
        _夹具.Dispose();
        资源管理器.重置();
    }

    /// <summary>
    /// Builds the record as one attempt byte, three 32-bit chances and one byte for each reward id.
    /// With no rewards it is 13 bytes long; a collection reply uses the same layout.
    /// </summary>
    private static byte[] 资源(byte 次数, int 金, int 银, int 铜, params byte[] 奖励) =>
        [次数, .. BitConverter.GetBytes(金), .. BitConverter.GetBytes(银), .. BitConverter.GetBytes(铜), .. 奖励];

    /// <summary>
    /// Each byte packs a cell's number in its units digit and its colour in its hundreds digit, and
    /// the tens digit is dropped: 205 gives number 5 and colour 2, while 13 gives number 3 and
    /// colour 0.
    /// </summary>
    private static readonly byte[] 格 = [205, 13, 101, 9, 200, 1, 2, 3];

    private 遁甲符UIBase 打开(byte 次数 = 0) => _夹具.打开<遁甲符UIBase>(遁甲符UIBase.界面名, 资源(次数, 20, 30, 50));

    private bool 显示(遁甲符UIBase 屏, string 名) => 屏.Dic可操控按钮[名].GameObject.ActiveSelf;

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void The_entry_set_shows_while_fewer_than_five_attempts_were_made(byte 次数, bool 入口)
    {
        var 屏 = 打开(次数);
        Assert.Equal(("20%", "30%", "50%"), (屏.T金概率!.Value, 屏.T银概率!.Value, 屏.T铜概率!.Value));
        Assert.Equal("今日闯阵:" + 次数 + "/5", 屏.T今日剩余闯阵次数!.Value);
        Assert.All(遁甲符UIBase.入口按钮, n => Assert.Equal(入口, 显示(屏, n)));
        Assert.All(遁甲符UIBase.阵中按钮, n => Assert.False(显示(屏, n)));
        Assert.Equal(10, Assert.Single(_夹具.请求).Payload.Length);
    }

    [Fact]
    public void Entering_lays_out_the_cells_from_their_units_and_hundreds()
    {
        var 屏 = 打开();
        // The reply has to be queued before the click, because the click sends the request and
        // lays out the answer.
        _夹具.答(10, 格);
        _夹具.界面.点(屏, "BTN_闯阵");
        Assert.Equal([5, 3, 1, 9, 0, 1, 2, 3], 屏.当前阵数字);
        Assert.Equal([2, 0, 1, 0, 2, 0, 0, 0], 屏.当前阵颜色);
        Assert.True(屏.星宿阵obj!.ActiveSelf);
        Assert.All(遁甲符UIBase.阵中按钮, n => Assert.True(显示(屏, n)));
        Assert.Equal("9", 屏.阵Content!.GetChild(3)!.GetChild(0)!.GetComponent<Vestrel.Engine.UI.Text>()!.Value);

        // A refused break (first byte 0) says so and changes nothing.
        _夹具.答(10, [0, 1, 1, 1, 1, 1, 1, 1]);
        Assert.Equal(["破阵失败!"], _夹具.界面.新提示(() => _夹具.界面.点(屏, "BTN_破阵")));
        Assert.Equal(5, 屏.当前阵数字[0]);
    }

    [Fact]
    public void A_paid_action_is_refused_on_the_device_when_ingots_are_short_and_takes_the_new_total_otherwise()
    {
        var 屏 = 打开();
        _夹具.答(10, 格);
        _夹具.界面.点(屏, "BTN_闯阵");
        _夹具.界面.点(屏, "BTN_递上拜贴");
        // 39 is one short of what the action needs and 40 is just enough, so the two clicks pin
        // the price check to its boundary.
        本地钱袋.元宝 = 39;
        _夹具.答(10, [.. 格, .. BitConverter.GetBytes(777)]);
        Assert.Equal(["灵石不足!"], _夹具.界面.新提示(() => _夹具.界面.点(屏, "BTN_确认递上拜帖")));
        // The two requests are the opening and the entry; the refused click sent none.
        Assert.Equal(2, _夹具.请求.Count);
        本地钱袋.元宝 = 40;
        // Ledger and purse start at different values, so the check below can tell a purse moved by
        // the difference (40 + 477 = 517) from one overwritten with 777.
        资源管理器.元宝 = 300;
        _夹具.界面.点(屏, "BTN_确认递上拜帖");
        // The reply's total is the world's: the ledger takes it, the purse moves by as much.
        Assert.Equal((3, 777, 40 + 777 - 300), (_夹具.请求.Count, 资源管理器.元宝, 本地钱袋.元宝));
        Assert.True(屏.递上拜帖提示!.ActiveSelf);

        // A reply too short for the ingot total is not read.
        _夹具.答(10, 格);
        Assert.Equal(["递上拜帖失败!"], _夹具.界面.新提示(() => _夹具.界面.点(屏, "BTN_确认递上拜帖")));
        Assert.Equal((777, 517), (资源管理器.元宝, 本地钱袋.元宝));
    }

    [Fact]
    public void Collecting_zeroes_the_cells_keeps_the_reward_ids_and_shows_the_entry_set()
    {
        var 屏 = 打开();
        _夹具.答(10, 格);
        _夹具.界面.点(屏, "BTN_闯阵");
        _夹具.答(10, 资源(1, 25, 30, 45));
        _夹具.界面.点(屏, "BTN_收取");
        Assert.Empty(屏.本次奖励idList);
        Assert.All(屏.当前阵数字, n => Assert.Equal(0, n));
        Assert.False(屏.星宿阵obj!.ActiveSelf);
        Assert.True(显示(屏, "BTN_闯阵"));
        Assert.Equal(("25%", "今日闯阵:1/5"), (屏.T金概率!.Value, 屏.T今日剩余闯阵次数!.Value));

        本地钱袋.元宝 = 500;
        // The ids 7 and 9 follow the 13-byte head, so they are what the reward list must hold.
        _夹具.答(10, 资源(2, 25, 30, 45, 7, 9));
        _夹具.界面.点(屏, "BTN_一键拜帖");
        _夹具.界面.点(屏, "BTN_确认一键拜帖");
        Assert.Equal([7, 9], 屏.本次奖励idList);
    }

    /// <summary>No reply, a refusal (a zero first cell, or a collection of nothing but zeros) and a short reply: each says the action failed, and no empty formation is shown.</summary>
    [Theory]
    [InlineData("none", "BTN_闯阵", "闯阵失败!")]
    [InlineData("refused", "BTN_闯阵", "闯阵失败!")]
    [InlineData("short", "BTN_闯阵", "闯阵失败!")]
    [InlineData("none", "BTN_确认一键破阵", "一键破阵失败!")]
    [InlineData("refused", "BTN_确认一键破阵", "一键破阵失败!")]
    [InlineData("short", "BTN_确认一键拜帖", "一键拜帖失败!")]
    [InlineData("zeros", "BTN_确认一键拜帖", "一键拜帖失败!")]
    public void A_reply_that_lays_out_nothing_says_the_action_failed_and_keeps_the_entry_set(string 回复, string 按钮, string 失败)
    {
        var 屏 = 打开();
        资源管理器.元宝 = 500;
        // The refused reply is a full 12 bytes, eight cells and a total of 0, so only its zero
        // first cell marks it as a refusal. If its total were taken, the ledger would drop from
        // 500 to 0 and the check below would fail.
        _夹具.答(10, 回复 switch { "none" => null, "refused" => [0, 1, 1, 1, 1, 1, 1, 1, 0, 0, 0, 0], "zeros" => new byte[46], _ => [3, 1, 1] });
        // The two confirm buttons are reached through the button that asks for confirmation, so
        // that one is clicked first and stays outside the notice check.
        if (按钮 == "BTN_确认一键破阵") _夹具.界面.点(屏, "BTN_一键破阵");
        if (按钮 == "BTN_确认一键拜帖") _夹具.界面.点(屏, "BTN_一键拜帖");
        Assert.Equal([失败], _夹具.界面.新提示(() => _夹具.界面.点(屏, 按钮)));
        Assert.Equal((0, 500, "20%"), (屏.当前阵数字[0], 资源管理器.元宝, 屏.T金概率!.Value));
        Assert.False(屏.星宿阵obj!.ActiveSelf);
        Assert.All(遁甲符UIBase.入口按钮, n => Assert.True(显示(屏, n)));
        Assert.All(遁甲符UIBase.阵中按钮, n => Assert.False(显示(屏, n)));
    }
}
