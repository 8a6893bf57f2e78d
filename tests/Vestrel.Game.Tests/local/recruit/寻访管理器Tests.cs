/*
 * Tests the rules of hero search in the static members of 寻访管理器: free draws and cooldowns, grade
 * odds, the featured window and the pool lists. The constructor installs a clock that reads _此刻
 * and adds the manager to a world; 过 then moves that clock without running frames. 抽出 scripts the
 * random answers and records the ranges asked for, so a test can check both the outcome and the
 * rolls behind it. Results land in the static 弟子Model and 弟子管理器, which is why the class shares the
 * static-state collection.
 */
using Vestrel.Game.core.Kavo;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.model;
using Vestrel.Game.local.recruit;
using Vestrel.Game.ui;
using static Vestrel.Game.local.recruit.寻访管理器;

namespace Vestrel.Game.Tests.local.recruit;

[Collection(静态状态集合.名称)]
public sealed class 寻访管理器Tests : IDisposable
{
    private static readonly DateTime 起点 = new(2024, 5, 1, 12, 0, 0);

    private readonly 本地模型夹具 _夹具 = new();
    private DateTime _此刻 = 起点;

    public 寻访管理器Tests()
    {
        // Set before the manager is added, so that times it takes while starting count from 起点.
        数学工具.设备时钟 = () => _此刻;
        var world = new Engine.Scene.World(new Engine.Scene.ManualClock());
        world.Build(() => world.CreateObject("寻访").AddComponent(new 寻访管理器()));
    }

    public void Dispose()
    {
        // The clock is static and captures this instance; left in place it would reach into later
        // tests.
        数学工具.重置();
        _夹具.Dispose();
    }

    private void 过(double 秒) => _此刻 = _此刻.AddSeconds(秒);

    /// <summary>The engine's range answers the values given in turn and records what it was asked.</summary>
    private List<(int, int)> 抽出(params int[] 值)
    {
        var 问 = new List<(int, int)>();
        var 队 = new Queue<int>(值);
        // Dequeue throws once the values run out, so a roll beyond the scripted ones fails the
        // test.
        引擎随机数.范围函数 = (min, max) => { 问.Add((min, max)); return 队.Dequeue(); };
        return 问;
    }

    [Fact]
    public void The_market_gives_five_free_draws_each_more_than_its_cooldown_apart()
    {
        Assert.True(市井是否免费寻侠());
        // The cooldown must be exceeded, not just reached: at 10 s the countdown reads 0 and the
        // draw is still refused, at 11 s it is granted.
        过(10);
        Assert.False(市井是否免费寻侠());
        Assert.Equal((寻侠状态.免费倒计时, 0f), (市井寻侠, 返回市井倒计时时间()));
        过(1);
        Assert.True(市井是否免费寻侠());
        Assert.Equal(寻侠状态.可免费寻侠, 市井寻侠);
        for (var i = 0; i < 3; i++)
        {
            过(11);
            Assert.True(市井是否免费寻侠());
        }
        // 4 s after the fifth draw the countdown still runs, 10 - 4 = 6. Once the cooldown has
        // passed, the daily limit of five is what refuses.
        过(4);
        Assert.Equal(6f, 返回市井倒计时时间());
        过(100);
        Assert.False(市井是否免费寻侠());
        Assert.Equal((寻侠状态.当日免费次数已过, 5), (市井寻侠, 市井免费寻侠List.Count));
    }

    [Fact]
    public void The_forest_and_the_peak_are_free_first_and_then_after_their_cooldowns()
    {
        Assert.True(林间是否免费寻侠());
        Assert.True(巅峰是否免费寻侠());
        过(60);
        Assert.False(林间是否免费寻侠());
        Assert.Equal(寻侠状态.可免费寻侠, 林间寻侠);
        过(1);
        Assert.True(林间是否免费寻侠());
        Assert.False(巅峰是否免费寻侠());
        // 61 s have gone by since the peak's free draw, and 180 - 61 = 119. Another 120 s makes
        // 181, just over the cooldown.
        Assert.Equal((寻侠状态.免费倒计时, 119f), (巅峰寻侠, 返回巅峰倒计时时间()));
        过(120);
        Assert.True(巅峰是否免费寻侠());
        Assert.Equal(寻侠状态.可免费寻侠, 巅峰寻侠);
    }

    /// <summary>
    /// The rows sit on both sides of each boundary: market 1-36 乙, then 丙; forest 1-64 丙, 65-96 乙,
    /// then 甲; peak 1-68 乙, then 甲.
    /// </summary>
    [Theory]
    [InlineData("市井", 36, 弟子品质.乙)]
    [InlineData("市井", 37, 弟子品质.丙)]
    [InlineData("林间", 64, 弟子品质.丙)]
    [InlineData("林间", 65, 弟子品质.乙)]
    [InlineData("林间", 96, 弟子品质.乙)]
    [InlineData("林间", 97, 弟子品质.甲)]
    [InlineData("巅峰", 68, 弟子品质.乙)]
    [InlineData("巅峰", 69, 弟子品质.甲)]
    public void A_roll_picks_the_grade_and_a_soul_the_table_holds_of_it(string 奖池, int 抽, 弟子品质 品质)
    {
        // The grades count from 0, so 甲, 乙 and 丙 start at 1001, 2001 and 3001.
        var 起 = 1001 + 1000 * (int)品质;
        var 问 = 抽出(抽, 起, 起 + 1);
        Action 抽取 = 奖池 switch { "市井" => 市井寻侠方法, "林间" => 林间寻侠方法, _ => 巅峰寻侠方法 };
        抽取();

        // 1001 is a soul; 2001 and 3001 are not, so those grades draw again and get 2002 and 3002.
        var 期望 = 品质 == 弟子品质.甲 ? 起 : 起 + 1;
        Assert.Equal(品质 == 弟子品质.甲 ? [(1, 101), (起, 起 + 9)] : new[] { (1, 101), (起, 起 + 9), (起, 起 + 9) }, 问);
        var d = Assert.Single(弟子Model.弟子List);
        Assert.Equal((期望, 品质), (d.id, d.品质));
        Assert.Equal(期望.ToString(), 弟子管理器.寻访弟子id);
    }

    [Theory]
    [InlineData("市井")]
    [InlineData("林间")]
    [InlineData("巅峰")]
    public void The_rolls_give_each_grade_the_share_the_screen_shows(string 奖池)
    {
        Action 抽取 = 奖池 switch { "市井" => 市井寻侠方法, "林间" => 林间寻侠方法, _ => 巅峰寻侠方法 };
        var 份 = new Dictionary<弟子品质, int>();
        for (var 抽 = 1; 抽 <= 100; 抽++)
        {
            var 次 = 0;
            // The first call answers the grade roll and later calls step through the id range, so
            // the search for an existing soul must end. For 乙 the offsets run 2 to 8, 0, 1,
            // reaching 2002 by the tenth call.
            引擎随机数.范围函数 = (min, max) => 次++ == 0 ? 抽 : min + 次 % (max - min);
            抽取();
            // The first digit of the id gives the grade: '1' is 甲, '2' is 乙, '3' is 丙.
            var 品质 = (弟子品质)(弟子管理器.寻访弟子id![0] - '1');
            份[品质] = 份.GetValueOrDefault(品质) + 1;
        }

        var 显示 = 奖池 switch
        {
            "市井" => new Dictionary<弟子品质, int> { [弟子品质.乙] = 市井乙概率, [弟子品质.丙] = 100 - 市井乙概率 },
            "林间" => new() { [弟子品质.甲] = 林间甲概率, [弟子品质.乙] = 林间乙概率, [弟子品质.丙] = 100 - 林间甲概率 - 林间乙概率 },
            _ => new() { [弟子品质.甲] = 100 - 巅峰乙概率, [弟子品质.乙] = 巅峰乙概率 },
        };
        Assert.Equal(显示.OrderBy(p => p.Key), 份.OrderBy(p => p.Key));
    }

    [Fact]
    public void The_window_is_open_strictly_between_its_ends_and_grants_featured_souls_then()
    {
        // The forest takes 1003. The peak passes over 1003, already featured in the forest, and
        // 1005, which is not among the offered souls, and takes 1007. The last two values are the
        // numbers of souls granted.
        抽出(1003, 1003, 1005, 1007, 2, 3);
        当前林间活动魂魄id = 返回林间活动魂魄id();
        当前巅峰活动魂魄id = 返回巅峰活动魂魄id();
        Assert.Equal(("1003", "1007"), (当前林间活动魂魄id, 当前巅峰活动魂魄id));

        Assert.Equal(20f, 刷新活动时间());
        过(20);
        // At exactly 20 s the window is neither pending nor open, so both times answer -1.
        Assert.Equal((false, -1f, -1f), (当前是否在活动时间("BTN_林间寻侠"), 刷新活动时间(), 返回活动结束时间()));
        过(1);
        Assert.Equal(159f, 返回活动结束时间());
        // Asking is not a plain query: inside the window the call also grants the featured souls
        // of that button's pool.
        Assert.True(当前是否在活动时间("BTN_林间寻侠"));
        Assert.True(当前是否在活动时间("BTN_巅峰寻侠"));
        Assert.False(当前是否在活动时间("BTN_市井寻侠"));
        Assert.Equal([(1003, 2), (1007, 3)], 弟子Model.弟子魂魄List.Select(s => (s.id, s.魂魄数)));

        过(159);
        Assert.Equal((false, -1f), (当前是否在活动时间("BTN_林间寻侠"), 返回活动结束时间()));
    }

    [Fact]
    public void The_pools_list_the_offered_souls_by_grade()
    {
        var 数据 = new GameMainData();
        Assert.Equal([1001, 1002, 1004, 1003, 1007], 数据.通过ID获取数据("甲弟子列表")!.Select(r => r.id));
        Assert.Equal([2002], 数据.通过ID获取数据("乙弟子列表")!.Select(r => r.id));
        var 丙 = 数据.通过ID获取数据("丙弟子列表")!;
        Assert.Equal([3002, 3007], 丙.Select(r => r.id));
        Assert.Equal([所有弟子魂魄Config.get弟子魂魄data(3002).名字], 丙[0].字段!);
        Assert.Equal([null], 丙[0].icon!);
        Assert.False(判断是否隔天());
    }
}
