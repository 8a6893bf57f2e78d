using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.local;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.local;

/// <summary>The purse's stamina clock, sect experience, figures on the world's and art progress, against a ledger and art list that stay the world's.</summary>
[Collection(静态状态集合.名称)]
public sealed class 本地钱袋Tests : IDisposable
{
    private DateTime _现在 = new(2026, 6, 1, 10, 0, 0);

    public 本地钱袋Tests()
    {
        数学工具.重置();
        资源管理器.重置();
        本地钱袋.重置();
        本地模型.重置();
        数学工具.设备时钟 = () => _现在;
        数学工具.服务器本地时间差值 = 0;
    }

    public void Dispose()
    {
        数学工具.重置();
        资源管理器.重置();
        本地钱袋.重置();
        本地模型.重置();
    }

    private long 此刻 => 数学工具.获取系统时间戳();

    [Theory]
    // Taken at 10 of 30 with 1000 s of the interval gone: the first point after 800 s more.
    [InlineData(10, 1000, 799, 10, 1000 + 799)]
    [InlineData(10, 1000, 800, 11, 0)]
    [InlineData(10, 1000, 800 + 1800 * 2, 13, 0)]
    // Far ahead: full, and the clock stops where the last point came.
    [InlineData(10, 1000, 1800 * 100, 30, 1800 * 100 - 800 - 1800 * 19)]
    public void Stamina_comes_back_one_point_an_interval_from_the_ledger_clock_up_to_the_maximum(int 体力, long 已过, long 再过, int 后, long 后已过)
    {
        资源管理器.体力 = 体力;
        资源管理器.上次恢复体力时间戳 = 此刻 - 已过;
        本地钱袋.取自台账();

        _现在 = _现在.AddSeconds(再过);

        Assert.Equal((后, 后已过), (本地钱袋.体力, 此刻 - 本地钱袋.上次恢复体力时间戳));
        Assert.Equal(体力, 资源管理器.体力);
    }

    [Fact]
    public void Spending_from_a_full_purse_restarts_its_clock_and_a_spend_it_cannot_cover_changes_nothing()
    {
        资源管理器.体力 = 30;
        本地钱袋.取自台账();
        _现在 = _现在.AddSeconds(5000);

        Assert.True(本地钱袋.use体力(2));
        Assert.False(本地钱袋.use体力(29));
        _现在 = _现在.AddSeconds(1799);
        Assert.Equal(28, 本地钱袋.体力);
        _现在 = _现在.AddSeconds(1);
        Assert.Equal((29, 30), (本地钱袋.体力, 资源管理器.体力));
    }

    [Fact]
    public void Experience_levels_the_purse_up_by_the_ledger_rule_and_leaves_the_ledger_as_it_was()
    {
        (资源管理器.等级, 资源管理器.当前门派经验) = (3, 5);
        var 满 = 资源管理器.经验进级(3, 0, 0, 0).经验Max;
        本地钱袋.取自台账();

        本地钱袋.add门派经验(满);

        Assert.Equal((4, 5f), (本地钱袋.等级, 本地钱袋.门派经验));
        Assert.Equal((3, 5f), (资源管理器.等级, 资源管理器.当前门派经验));
    }

    [Fact]
    public void Comprehension_experience_is_spent_from_the_purse_only_and_a_later_ledger_figure_keeps_the_spend()
    {
        资源管理器.参悟经验 = 30;

        Assert.True(本地钱袋.use参悟经验(20));
        Assert.False(本地钱袋.use参悟经验(11));
        Assert.True(本地钱袋.use参悟经验(10));
        Assert.Equal((0, 30), (本地钱袋.参悟经验, 资源管理器.参悟经验));

        // The world's figure read again unchanged, then raised by a world screen's gain: the spend stays spent, the gain shows.
        资源管理器.参悟经验 = 30;
        Assert.Equal(0, 本地钱袋.参悟经验);
        资源管理器.add参悟经验(15);
        Assert.Equal((15, 45), (本地钱袋.参悟经验, 资源管理器.参悟经验));
    }

    [Fact]
    public void A_world_figure_lowered_below_what_山门_spent_reads_0_and_a_later_gain_shows_whole()
    {
        资源管理器.元宝 = 100;
        Assert.True(本地钱袋.消耗元宝(80));
        Assert.Equal((20, 100), (本地钱袋.元宝, 资源管理器.元宝));

        // The world spent 50 of its own: 山门's 80 is no longer covered.
        资源管理器.元宝 = 50;
        Assert.Equal(0, 本地钱袋.元宝);
        Assert.False(本地钱袋.消耗元宝(1));
        本地钱袋.add元宝(45);
        Assert.Equal((45, 50), (本地钱袋.元宝, 资源管理器.元宝));
    }

    [Fact]
    public void Another_account_entering_empties_the_purse_and_the_same_account_entering_again_keeps_it()
    {
        资源管理器.元宝 = 100;
        本地模型.进入账号(1);
        Assert.True(本地钱袋.消耗元宝(30));
        本地钱袋.记下武功进度(7, 3, 1);

        本地模型.进入账号(1);
        Assert.Equal(70, 本地钱袋.元宝);

        本地模型.进入账号(2);
        var 世界 = new 武功Config.武功运行Data { 唯一ID = 7, 武功等级 = 2 };
        Assert.Equal((100, 2), (本地钱袋.元宝, 本地钱袋.武功进度(世界).等级));
    }

    [Fact]
    public void An_arts_local_progress_is_kept_by_its_unique_id_and_a_record_read_again_leaves_it()
    {
        var 世界 = new 武功Config.武功运行Data { 唯一ID = 7, 武功等级 = 2, now_参悟经验 = 5 };
        Assert.Equal((2, 5, 70), 本地钱袋.武功进度(世界));

        本地钱袋.记下武功进度(7, 3, 1);
        // The same art read again from the world comes as a new record at the world's level.
        var 重读 = new 武功Config.武功运行Data { 唯一ID = 7, 武功等级 = 2 };
        var 另一 = new 武功Config.武功运行Data { 唯一ID = 8, 武功等级 = 4 };
        Assert.Equal(((3, 1, 160), (4, 0, 270)), (本地钱袋.武功进度(重读), 本地钱袋.武功进度(另一)));
        Assert.Equal(2, 重读.武功等级);

        本地钱袋.重置();
        Assert.Equal((2, 0, 70), 本地钱袋.武功进度(重读));
    }
}
