/*
 * Checks the life-extension dice in two halves. The screen tests queue byte replies in the request
 * fixture, press buttons and compare 续命资源, which holds the values read from the server, with the
 * texts on the page. The last test drives 续命Model alone, with its dice taken from a prepared
 * queue. A throw and its confirmation are two requests: the first shows the gain, the second
 * brings the new totals.
 */
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.games;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local.games;

/// <summary>The life-extension dice: the screen against the stand-in, and the local dice model.</summary>
[Collection(静态状态集合.名称)]
public sealed class 续命Tests : IDisposable
{
    private readonly 本地请求夹具 _夹 = new();

    private 本地界面夹具 _夹具 => _夹.界面;

    public void Dispose() => _夹.Dispose();

    private 续命UIBase 打开(byte[]? 回复) => _夹.打开<续命UIBase>(续命UIBase.界面名, 回复);

    /// <summary>
    /// Builds the 36-byte state reply: little-endian integers, mixed with bytes that pack several
    /// counters as decimal digits.
    /// </summary>
    private static byte[] 资源(byte 次数)
    {
        var b = new byte[36];
        b[0] = 次数;
        BitConverter.GetBytes(77).CopyTo(b, 1);
        BitConverter.GetBytes(3).CopyTo(b, 5);
        BitConverter.GetBytes(12).CopyTo(b, 9);
        BitConverter.GetBytes(4).CopyTo(b, 13);
        (b[17], b[18]) = (123, 245);
        BitConverter.GetBytes(6).CopyTo(b, 19);
        b[23] = 198;
        BitConverter.GetBytes(500000).CopyTo(b, 32);
        return b;
    }

    [Fact]
    public void The_state_is_read_once_per_screen_and_every_digit_lands_in_its_counter()
    {
        var 屏 = 打开(资源(125));
        Assert.Equal([101, .. 本地请求夹具.玩家key, 0], Assert.Single(_夹.请求).Payload);
        // In the first byte the units are the throws and the hundreds the free rerolls, so 125
        // means 5 throws and 1 reroll.
        Assert.Equal((5, 1, 77, 3, 12), (续命资源.今日可抛掷次数, 续命资源.免费改运次数, 续命资源.拥有善恶值, 续命资源.熟络度等级, 续命资源.当前熟络度));
        Assert.Equal((4, 3, 2, 1, 5, 2), (续命资源.已兑换扬善令_1, 续命资源.已兑换扬善令_5, 续命资源.已兑换扬善令_10, 续命资源.已兑换扬善令_15,
            续命资源.已兑换扬善令_20, 续命资源.已兑换扬善令_100));
        Assert.Equal((6, 8, 9, 1, 500000), (续命资源.已兑换惩恶令_2, 续命资源.已兑换惩恶令_10, 续命资源.已兑换惩恶令_30, 续命资源.已兑换惩恶令_100,
            续命资源.已兑换银两_5000000));
        Assert.Equal(("今日可抛掷次数:5", "免费改运:1", "熟络度:等级3", "12/30", "善恶值:77"),
            (屏.T投掷次数!.Value, 屏.T免费改运!.Value, 屏.T熟落度等级!.Value, 屏.T当前熟络度!.Value, 屏.T当前善恶值!.Value));
        // Opening the screen again sends no second request, because the state has already been
        // read.
        打开(资源(3));
        Assert.Single(_夹.请求);
    }

    [Theory]
    [InlineData(3, "善恶值:+20", 3, 0, null)]
    [InlineData(0, "", 0, 0, 续命UIBase.无投掷)]
    [InlineData(7, "", 7, 0, 续命UIBase.无结果)]
    [InlineData(105, "", 5, 1, 续命UIBase.无结果)]
    public void A_throw_reply_shows_the_gain_of_its_code_or_refuses_and_sets_both_counts(byte 码, string 增加, int 次数, int 免费, string? 拒绝)
    {
        var 屏 = 打开(资源(125));
        _夹.答(10, [码]);
        Assert.Equal(拒绝 is null ? [] : [拒绝], _夹具.新提示(() => _夹具.点(屏, "BTN_掷")));
        Assert.Equal(拒绝 is null, 屏.投掷结果显示!.ActiveSelf);
        // Even a refused reply sets both counts: 105 has no result to show but still means 5
        // throws and 1 free reroll.
        Assert.Equal((增加, 次数, 免费), (屏.T本次善恶值增加!.Value, 续命资源.今日可抛掷次数, 续命资源.免费改运次数));
        // After an accepted throw the text keeps the old 5 until the result is confirmed; a
        // refusal updates it at once.
        Assert.Equal("今日可抛掷次数:" + (拒绝 is null ? 5 : 次数), 屏.T投掷次数!.Value);
    }

    [Fact]
    public void Confirming_hides_the_result_and_shows_the_server_totals_and_a_short_reply_is_a_failure()
    {
        var 屏 = 打开(资源(125));
        _夹.答(10, [1]);
        _夹具.点(屏, "BTN_掷");
        var 前 = _夹具.画面.显示的提示().Count();
        // Three bytes are too few for the totals, so the result stays open and can be confirmed
        // again.
        _夹.答(10, [2, 0, 0]);
        _夹具.点(屏, "BTN_确定结果");
        Assert.Equal([续命UIBase.资源失败], _夹具.画面.显示的提示().Skip(前));
        Assert.True(屏.投掷结果显示!.ActiveSelf);

        // Layout: one byte of free rerolls, then three integers for the points, the familiarity
        // level and the current familiarity. The remaining throw comes from the earlier throw
        // reply.
        _夹.答(10, [2, 90, 0, 0, 0, 4, 0, 0, 0, 1, 0, 0, 0]);
        _夹具.点(屏, "BTN_确定结果");
        Assert.False(屏.投掷结果显示.ActiveSelf);
        Assert.Equal(("今日可抛掷次数:1", "免费改运:2", "熟络度:等级4", "1/40", "善恶值:90"),
            (屏.T投掷次数!.Value, 屏.T免费改运!.Value, 屏.T熟落度等级!.Value, 屏.T当前熟络度!.Value, 屏.T当前善恶值!.Value));
    }

    [Fact]
    public void The_dice_model_keeps_peaches_on_a_reroll_sorts_stably_and_raises_one_level_at_a_time()
    {
        var 模型 = 续命Model.instance!;
        // Six values serve the first throw and four the reroll, since the two dice showing 1 are
        // peaches and are kept.
        var 点 = new Queue<int>([4, 1, 6, 1, 2, 4, 5, 5, 5, 5]);
        引擎随机数.范围函数 = (_, _) => 点.Dequeue();
        模型.新投掷骰子();
        Assert.Equal([1, 1, 2, 4, 4, 6], 模型.返回骰子数据().Select(d => d.骰子数));
        Assert.Equal(2, 模型.返回桃子数());
        var 桃 = 模型.骰子数据List[0];
        模型.改命骰子();
        Assert.Equal([1, 1, 5, 5, 5, 5], 模型.骰子数据List.Select(d => d.骰子数));
        Assert.Same(桃, 模型.骰子数据List[0]);

        模型.add熟络度(9);
        模型.add熟络度(3);
        Assert.Equal((2, 2, 20), (模型.get熟络度等级(), 模型.get当前熟络度(), 模型.get下一级熟络度()));
        // 12 points passed the need of 10 and left 2 at level 2. Now 2 + 65 = 67, less 20, leaves
        // 47 at level 3: one call raises one level, although 47 is above the need of 30.
        模型.add熟络度(65);
        Assert.Equal((3, 47), (模型.get熟络度等级(), 模型.get当前熟络度()));
        Assert.False(模型.use善恶值(1));
        模型.add善恶值(5);
        Assert.True(模型.use善恶值(5));
    }
}
