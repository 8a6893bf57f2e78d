/*
 * Tests the pavilion's rules mostly through 水阁管理器 itself: the refresh timer, the rising price of
 * boxes, the daily allowance and the random exchange list. Time comes from _现在, which the tests
 * push forward between calls. One last test opens and closes the screen.
 */
using Vestrel.Game.local;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.activities;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local.activities;

[Collection(静态状态集合.名称)]
public sealed class 水阁Tests : IDisposable
{
    private DateTime _现在 = new(2026, 5, 1, 9, 0, 0);
    private readonly 本地界面夹具 _夹具;

    public 水阁Tests() => _夹具 = new 本地界面夹具(() => _现在);

    public void Dispose() => _夹具.Dispose();

    private static 水阁管理器 管理器 => 水阁管理器.instance!;

    [Fact]
    public void A_refresh_is_due_at_start_and_then_every_thirty_seconds()
    {
        Assert.True(管理器.判断现在时间是否大于下次刷新时间());
        管理器.记录刷新时间和下次刷新时间();
        _现在 = _现在.AddSeconds(29);
        Assert.False(管理器.判断现在时间是否大于下次刷新时间());
        // Exactly 30 seconds is already due, so the limit is inclusive.
        _现在 = _现在.AddSeconds(1);
        Assert.True(管理器.判断现在时间是否大于下次刷新时间());
    }

    [Fact]
    public void Boxes_cost_0_25_and_100_and_a_fourth_is_neither_priced_nor_recorded()
    {
        // 99 covers the first two boxes, at 0 and 25, but can't reach the 100 of the third until
        // the purse is raised to 500.
        本地钱袋.元宝 = 99;
        var 价 = new List<string>();
        for (var i = 0; i < 2; i++)
        {
            价.Add(管理器.返回当前使用元宝显示());
            Assert.True(管理器.返回当前是否可购买());
            管理器.add今日秘诀匣购买次数(1);
        }
        价.Add(管理器.返回当前使用元宝显示());
        Assert.Equal(["需要灵石:0", "需要灵石:25", "需要灵石:100"], 价);
        Assert.False(管理器.判断元宝是否可购买());

        本地钱袋.元宝 = 500;
        Assert.True(管理器.判断元宝是否可购买());
        管理器.add今日秘诀匣购买次数(1);
        Assert.Equal((true, 水阁管理器.超过上限, "3/3"), (管理器.返回当日已达购买上限(), 管理器.返回当前使用元宝显示(), 管理器.返回当前购买次数显示()));
        Assert.False(管理器.返回当前是否可购买());
        Assert.Equal([0, 25, 100], 资源管理器.消费记录List.Select(r => r.消费金额));
    }

    /// <summary>
    /// Each check compares with the previous check and then becomes the new reference. Three gaps
    /// of 23 hours add up to 69 hours without a reset, while a single gap of 24 hours clears the
    /// count.
    /// </summary>
    [Fact]
    public void Day_checks_23_hours_apart_never_reset_the_allowance_and_24_hours_do()
    {
        管理器.判断是否过了一天();
        管理器.add今日秘诀匣购买次数(2);
        for (var i = 0; i < 3; i++)
        {
            _现在 = _现在.AddHours(23);
            管理器.判断是否过了一天();
        }
        Assert.Equal(2, 管理器.今日秘诀匣购买次数);
        _现在 = _现在.AddHours(24);
        管理器.判断是否过了一天();
        Assert.Equal(0, 管理器.今日秘诀匣购买次数);
    }

    [Fact]
    public void An_exchange_list_holds_distinct_pool_ids_and_the_rows_stay_empty()
    {
        var 列表 = 水阁Model.instance!.随机水阁兑换列表(15);
        // Asking for 15 returns the whole pool in random order, so both sides are sorted before
        // they are compared.
        Assert.Equal(水阁Model.instance.all所有水阁兑换物.Order(), 列表.Order());
        Assert.Equal(3, 水阁Model.instance.随机水阁兑换列表(3).Distinct().Count());
        Assert.Empty(GameMainData.instance!.通过ID获取数据("水阁兑换列表")!);
    }

    [Fact]
    public void The_pavilion_screen_opens_and_its_back_button_closes_it()
    {
        var 屏 = _夹具.打开<水阁UIBase>(水阁UIBase.界面名);
        _夹具.点(屏, 水阁UIBase.返回按钮);
        Assert.False(屏.GameObject.ActiveSelf);
    }
}
