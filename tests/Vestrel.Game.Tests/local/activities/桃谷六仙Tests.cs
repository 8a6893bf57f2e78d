/*
 * Covers the six-dice throwing game and the spending of the 仙缘 it yields. A throw can be improved
 * by rethrowing and must be collected before the next one, and collected points go to 资源管理器.仙缘,
 * from which a chosen disciple is raised. Dice come from the _面 queue and days from _现在, so each
 * outcome is fixed by the test.
 */
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.activities;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.local.本地模型夹具;

namespace Vestrel.Game.Tests.local.activities;

[Collection(静态状态集合.名称)]
public sealed class 桃谷六仙Tests : IDisposable
{
    private DateTime _现在 = new(2026, 7, 1, 10, 0, 0);
    private readonly 本地界面夹具 _夹具;
    private readonly Queue<int> _面 = new();

    public 桃谷六仙Tests()
    {
        _夹具 = new 本地界面夹具(() => _现在);
        资源管理器.重置();
        // The range is ignored: any draw takes the next queued face, or the minimum once the queue
        // is empty. 点 therefore queues exactly the faces its click will use, as leftovers would
        // slip into a later throw.
        引擎随机数.范围函数 = (min, _) => _面.Count > 0 ? _面.Dequeue() : min;
    }

    public void Dispose()
    {
        资源管理器.重置();
        _夹具.Dispose();
    }

    private 桃谷六仙UIBaseNew 打开() => _夹具.打开<桃谷六仙UIBaseNew>(桃谷六仙UIBaseNew.界面名);

    private void 点(桃谷六仙UIBaseNew 屏, string 名, params int[] 面)
    {
        foreach (var v in 面) _面.Enqueue(v);
        _夹具.点(屏, 名);
    }

    private static string 面(桃谷六仙UIBaseNew 屏) => string.Concat(屏.T六仙显示.Select(t => t.Value));

    /// <summary>
    /// A 0 is a peach, and only the peaches count: two or fewer would be worth nothing here, three
    /// give 10, four 30, five 40 and six 60.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 1, 2, 3, 4 }, 0)]
    [InlineData(new[] { 0, 0, 0, 2, 3, 4 }, 10)]
    [InlineData(new[] { 0, 0, 0, 0, 3, 4 }, 30)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 4 }, 40)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0 }, 60)]
    public void The_peaches_decide_the_yield(int[] 面值, int 仙缘) => Assert.Equal(仙缘, 桃谷六仙管理器.计算仙缘(面值));

    [Fact]
    public void A_rethrow_keeps_the_peaches_and_six_peaches_must_be_collected()
    {
        var 屏 = 打开();
        点(屏, 桃谷六仙UIBaseNew.投掷按钮, 3, 0, 4, 1, 0, 2);
        Assert.Equal("桃桃花枝叶根", 面(屏));
        Assert.Equal("可获得仙缘:0", 屏.T获得仙缘数量!.Value);
        Assert.False(屏.Dic可操控按钮[桃谷六仙UIBaseNew.投掷按钮].GameObject.ActiveSelf);

        // Four faces are enough because the two peaches are kept and only the other dice are
        // thrown again.
        点(屏, 桃谷六仙UIBaseNew.继续投掷按钮, 0, 0, 0, 0);
        Assert.Equal("桃桃桃桃桃桃", 面(屏));
        Assert.Equal("可获得仙缘:60", 屏.T获得仙缘数量.Value);
        // With six peaches the rethrow is refused before it is counted, so the display stays at
        // 1/5.
        点(屏, 桃谷六仙UIBaseNew.继续投掷按钮);
        Assert.Contains(桃谷六仙UIBaseNew.已最大, _夹具.画面.显示的提示());
        Assert.Equal("继续投掷:1/5", 屏.T继续投掷次数!.Value);

        点(屏, 桃谷六仙UIBaseNew.收获按钮);
        Assert.Equal(60, 资源管理器.仙缘);
        Assert.Contains("收获仙缘:60", _夹具.画面.显示的提示());
        Assert.Equal("当前仙缘:60", 屏.T仙缘值!.Value);
        Assert.True(屏.Dic可操控按钮[桃谷六仙UIBaseNew.投掷按钮].GameObject.ActiveSelf);
    }

    [Fact]
    public void Three_throws_a_day_and_the_next_day_restores_them()
    {
        var 屏 = 打开();
        for (var i = 0; i < 3; i++)
        {
            点(屏, 桃谷六仙UIBaseNew.投掷按钮, 1, 1, 1, 1, 1, 1);
            点(屏, 桃谷六仙UIBaseNew.收获按钮);
        }
        点(屏, 桃谷六仙UIBaseNew.投掷按钮);
        Assert.Contains(桃谷六仙UIBaseNew.投掷上限, _夹具.画面.显示的提示());
        Assert.Contains("收获仙缘:0", _夹具.画面.显示的提示());

        _现在 = _现在.AddDays(1);
        Assert.Equal("投掷:0/3", 打开().T投掷次数!.Value);
    }

    [Fact]
    public void Spending_raises_one_level_at_most_and_keeps_the_rest()
    {
        var d = 拥有(1010);
        d.max仙缘经验 = 5;
        资源管理器.仙缘 = 12;
        var 屏 = 打开();
        _夹具.点(屏, "BTN_兑换仙缘");
        // No disciple is chosen yet, so this click must not take any points.
        _夹具.点(屏, "BTN_消耗仙缘");
        Assert.Equal(12, 资源管理器.仙缘);
        Assert.Contains(桃谷六仙UIBaseNew.先选弟子, _夹具.画面.显示的提示());

        NotificationCenter.DefaultCenter.PostNotification(null, 桃谷六仙UIBaseNew.选择通知, "1010");
        Assert.True(d.弟子页面是否选择);
        // Of the 12 points only the 5 needed for the level are taken, and the next level needs 10.
        // The second click puts the remaining 7 towards it, which is not enough to level again.
        _夹具.点(屏, "BTN_消耗仙缘");
        Assert.Equal((1, 10, 0, 5, 7), (d.仙缘等级, d.max仙缘经验, d.now仙缘经验, d.记录消耗仙缘, 资源管理器.仙缘));
        Assert.Contains("弟子" + d.名字 + "仙缘等级升级", _夹具.画面.显示的提示());
        _夹具.点(屏, "BTN_消耗仙缘");
        Assert.Equal((1, 7, 0), (d.仙缘等级, d.now仙缘经验, 资源管理器.仙缘));
        _夹具.点(屏, "BTN_消耗仙缘");
        Assert.Contains(桃谷六仙管理器.仙缘不足, _夹具.画面.显示的提示());

        var 行 = GameMainData.instance!.通过ID获取数据("仙缘弟子列表")!.Single();
        Assert.Equal(["仙缘等级:1", "仙缘hp+100", "仙缘经验:7/10"], 行.字段!.Skip(3));
    }
}
