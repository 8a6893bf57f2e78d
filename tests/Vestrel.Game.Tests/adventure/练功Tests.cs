/*
 * Checks the practice screen as a small state machine built from the times practised, the progress
 * and the multiplier, which together decide the visible buttons. 打开 feeds that state in through
 * the read reply, and the tests then press a button and compare the request, the toast, the static
 * totals and the new set of buttons. A step reply carries the whole new state, so the screen takes
 * it over instead of computing it. Collecting sets the progress back to 0.
 */
using Vestrel.Game.adventure;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.inventory;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.events;
using Vestrel.Game.Tests.inventory;

namespace Vestrel.Game.Tests.adventure;

/// <summary>Kung-fu practice: the buttons by state, the step checks and reply, the result toast, collecting.</summary>
[Collection(静态状态集合.名称)]
public sealed class 练功Tests : IDisposable
{
    /// <summary>
    /// 显示的 joins the visible names in this order, so the expected strings in the tests must follow
    /// it.
    /// </summary>
    private static readonly string[] 按钮 = ["练功按钮", "御寒练功按钮", "继续练功按钮", "玉蜂蜜按钮", "收攻按钮", "上限收攻按钮", "调息祛寒按钮"];

    private readonly 奇遇夹具 f = new();

    public 练功Tests()
    {
        背包测试表.重置();
        资源管理器.元宝 = 0;
        资源管理器.金叶子 = 0;
    }

    public void Dispose()
    {
        f.Dispose();
        背包config.重置();
        背包物品表.重置();
    }

    private 练功C 打开(int 次数, int 进度, int 系数, int 未收 = 0)
    {
        // The reply holds the times as I16, progress and multiplier as one byte each, and the
        // uncollected power as I16.
        f.回复(练功C.读取请求码, null, 10, 事件回复.状态(1).I16(次数).U8(进度, 系数).I16(未收).ToArray());
        var 屏 = f.打开<练功C>(练功C.模块名);
        f.画面.主机.Advance(0.15f);
        return 屏;
    }

    private static string 显示的(练功C 屏) => string.Join(",", 按钮.Where(n => 奇遇夹具.显示(屏, n)));

    /// <summary>
    /// At progress 0 the times decide: below 4 the plain button shows, at 4 the other one. Once
    /// started, multiplier 0 leaves only 调息祛寒按钮, and progress 5 leaves only the button that
    /// collects at the limit.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, "练功按钮")]
    [InlineData(4, 0, 0, "御寒练功按钮")]
    [InlineData(1, 2, 3, "继续练功按钮,玉蜂蜜按钮,收攻按钮")]
    [InlineData(1, 5, 2, "上限收攻按钮")]
    [InlineData(1, 2, 0, "调息祛寒按钮")]
    public void 按钮随状态(int 次数, int 进度, int 系数, string 应显示)
    {
        var 屏 = 打开(次数, 进度, 系数);

        Assert.Equal([[练功C.读取请求码, 0]], f.请求());
        Assert.Equal(应显示, 显示的(屏));
        if (次数 == 3) Assert.Equal("3/4", 奇遇夹具.文本(屏, "T练功剩余次数"));
        if (系数 == 3) Assert.Equal("可能翻3倍", 奇遇夹具.文本(屏, "T可能翻倍"));
    }

    /// <summary>
    /// The same 120 灵石, split as 100 and 20, is enough at progress 3 but not at 4, so the price
    /// rises with progress and is checked against the sum of both balances.
    /// </summary>
    [Theory]
    [InlineData(4, 120, false)]
    [InlineData(3, 120, true)]
    public void 继续练功按进度查灵石(int 进度, int 灵石, bool 发出)
    {
        资源管理器.元宝 = 灵石 - 20;
        资源管理器.金叶子 = 20;
        var 屏 = 打开(1, 进度, 2);
        f.回复(练功C.练功请求码, null, 11, [0]);

        f.点(屏, "继续练功按钮");

        if (发出) Assert.Equal([练功C.练功请求码, 0, 0], f.请求()[^1]);
        else Assert.Equal(["灵石不足"], f.显示的提示());
        Assert.Equal(发出 ? 2 : 1, f.请求().Length);
    }

    /// <summary>
    /// The toast names the multiplier held before the step, not the new one: going from 3 to 2
    /// reports a triple gain. A new multiplier of 0 overrides this with the cold warning.
    /// </summary>
    [Theory]
    [InlineData(3, 2, "<color=#FF8000>恭喜!功力翻三倍!!!</color>")]
    [InlineData(2, 0, "<color=#64B2FF>寒气入体,请调息御寒。</color>")]
    [InlineData(2, 3, "<color=#DB5FFF>翻两倍!</color>")]
    public void 练功一步_写总额与道具_结果提示(int 原系数, int 新系数, string 提示)
    {
        背包config.修改物品数量(练功C.寒潭鳕鱼, 1);
        资源管理器.元宝 = 100;
        var 屏 = 打开(1, 1, 原系数);
        // In order: 元宝, 金叶子, 练功丹, 寒潭鳕鱼, times, progress, multiplier and the amount gained. The
        // four totals overwrite the local ones.
        f.回复(练功C.练功请求码, null, 11, 事件回复.状态(1).I32(60).I32(7).I32(2).I32(0).I16(1).U8(2, 新系数).I16(40).ToArray());

        f.点(屏, "玉蜂蜜按钮");
        f.画面.主机.Advance(0.3f);

        // The 1 marks a step that uses a 寒潭鳕鱼; the other practice button tested sends 0 here.
        Assert.Equal([练功C.练功请求码, 1, 0], f.请求()[^1]);
        Assert.Equal((60, 7, 2, 0), (资源管理器.元宝, 资源管理器.金叶子, 背包config.获取道具数量(练功C.练功丹), 背包config.获取道具数量(练功C.寒潭鳕鱼)));
        Assert.Equal((2, 新系数, "40"), (屏.当前练功进度, 屏.当前翻倍系数, 奇遇夹具.文本(屏, "T本次练功获得练脉丹")));
        Assert.Equal([提示], f.显示的提示());
        Assert.Equal(新系数 == 0 ? "调息祛寒按钮" : "继续练功按钮,玉蜂蜜按钮,收攻按钮", 显示的(屏));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 1, 60, 0, 0, 0, 7, 0, 0, 0, 2, 0, 0, 0, 0, 0, 0, 0, 1, 0, 2, 3, 40 })]
    public void 练功失败什么都不变_任务照记(byte[]? 回复)
    {
        每日任务Data.还没有完成的任务.Add(练功C.练功任务);
        资源管理器.元宝 = 100;
        var 屏 = 打开(0, 0, 0);
        f.回复(练功C.练功请求码, null, 11, 回复);

        f.点(屏, "练功按钮");

        Assert.Equal(["练功失败!"], f.显示的提示());
        // The daily task is marked once the step is attempted, whatever the server answers.
        Assert.True(每日任务Data.进行了还没有完成的任务);
        Assert.Equal((100, 0), (资源管理器.元宝, 屏.当前练功进度));
    }

    /// <summary>
    /// With no fish and 5 灵石 both are lacking, and the fish message wins because that check comes
    /// first.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "寒潭鳕鱼不足!")]
    [InlineData(1, 49, "灵石不足!")]
    public void 鳕鱼练功的检查(int 鳕鱼, int 灵石, string 提示)
    {
        背包config.修改物品数量(练功C.寒潭鳕鱼, 鳕鱼);
        资源管理器.元宝 = 灵石;
        var 屏 = 打开(1, 1, 2);

        f.点(屏, "玉蜂蜜按钮");

        Assert.Equal([提示], f.显示的提示());
        Assert.Single(f.请求());
    }

    [Fact]
    public void 收功写功力并回到未练功()
    {
        资源管理器.功力num = 5;
        var 屏 = 打开(2, 5, 2, 80);
        // The I32 is the new total of power, not the gain: 5 held plus 80 uncollected makes 85.
        f.回复(练功C.收功请求码, null, 10, 事件回复.状态(1).I16(2).I32(85).ToArray());

        f.点(屏, "上限收攻按钮");
        f.画面.主机.Advance(0.15f);

        Assert.Equal([练功C.收功请求码, 0], f.请求()[^1]);
        Assert.Equal((85, 0, 0), (资源管理器.功力num, 屏.当前练功进度, 屏.累计未收功力));
        Assert.Equal(("85", "练功按钮"), (奇遇夹具.文本(屏, "T功力点"), 显示的(屏)));
    }
}
