/*
 * Tests the tavern draw of 抽卡Model: a first draw from its own pool, then a 30/70 split between the
 * 甲 and 乙 pools, each picked by weight. The constructor fills small pools and adds the component
 * to a world, which makes it the static instance. Draws pile up in 抽中弟子列表, 抽中魂魄Dic and 活动魂魄Dic
 * until 清除该次抽卡列表 empties them.
 */
using Vestrel.Game.local;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.model;
using Vestrel.Game.local.recruit;
using Vestrel.Game.ui;
using static Vestrel.Game.local.recruit.抽卡Model;

namespace Vestrel.Game.Tests.local.recruit;

[Collection(静态状态集合.名称)]
public sealed class 抽卡ModelTests : IDisposable
{
    private readonly 本地模型夹具 _夹具 = new();
    private readonly 抽卡Model _酒馆;

    public 抽卡ModelTests()
    {
        资源管理器.重置();
        var 酒馆 = new 抽卡Model
        {
            首抽弟子List = [new(1010, 1)],
            酒馆抽卡甲弟子List = [new(1012, 0)],
            酒馆抽卡乙弟子List = [new(1013, 3), new(1014, 2)],
            活动弟子id = [1015, 1016, 1017],
        };
        var world = new Engine.Scene.World(new Engine.Scene.ManualClock());
        world.Build(() => world.CreateObject("酒馆").AddComponent(酒馆));
        _酒馆 = 酒馆;
    }

    public void Dispose()
    {
        数学工具.重置();
        资源管理器.重置();
        _夹具.Dispose();
    }

    [Fact]
    public void The_first_draw_comes_from_its_pool_then_the_branches_split_30_70()
    {
        Assert.Same(_酒馆, instance);
        // A weight given as 0 counts as 5 once the component is built.
        Assert.Equal(5, _酒馆.酒馆抽卡甲弟子List[0].权重);
        var 问 = new List<(int, int)>();
        // 0 is the first draw. 29 is below 30 and picks 甲, where 4 finds 1012. Twice 30 picks 乙
        // with weights 3 and 2: roll 3 falls to 1014, roll 2 to 1013.
        var 值 = new Queue<int>([0, 29, 4, 30, 3, 30, 2]);
        引擎随机数.范围函数 = (min, max) => { 问.Add((min, max)); return 值.Dequeue(); };

        _酒馆.抽卡一次(null);
        _酒馆.抽卡一次(null);
        _酒馆.抽卡一次(null);
        _酒馆.抽卡一次(null);
        Assert.Equal([1010, 1012, 1014, 1013], _酒馆.抽中弟子列表);
        Assert.Equal([(0, 1), (0, 100), (0, 5), (0, 100), (0, 5), (0, 100), (0, 5)], 问);
        Assert.Empty(_酒馆.活动魂魄Dic);
    }

    [Fact]
    public void A_ten_draw_grants_a_new_disciple_once_then_souls_and_activity_souls_per_draw()
    {
        引擎随机数.范围函数 = (min, _) => min;
        _酒馆.抽卡十次([1015, 1016]);

        Assert.Equal([1010, 1012], _酒馆.返回抽中弟子id());
        // One draw gives 1010 and nine give 1012. The first of those grants the disciple and the
        // other eight become 30 souls each, 240 in all.
        Assert.Equal([(1012, 240)], _酒馆.返回抽中魂魄Dic().Select(p => (p.Key, p.Value)));
        Assert.Equal([(1015, 10), (1016, 10)], _酒馆.返回活动魂魄Dic().Select(p => (p.Key, p.Value)));
        Assert.Equal([(1015, 10), (1016, 10), (1012, 240)], 弟子Model.弟子魂魄List.Select(s => (s.id, s.魂魄数)));
        Assert.Equal(100, 弟子Model.getId获取当前已有弟子(1012).max_经验);

        _酒馆.清除该次抽卡列表();
        Assert.Empty(_酒馆.抽中弟子列表);
        Assert.Empty(_酒馆.抽中魂魄Dic);
        Assert.Empty(_酒馆.活动魂魄Dic);
    }

    [Fact]
    public void Drawing_needs_300_元宝_a_draw()
    {
        本地钱袋.元宝 = 2999;
        // Nine draws cost 2700, ten cost 3000.
        Assert.True(_酒馆.判断元宝是否满足抽卡要求(9));
        Assert.False(_酒馆.判断元宝是否满足抽卡要求(10));
    }

    /// <summary>
    /// The rows are a Wednesday, a Friday, a Monday and a Tuesday. A day without activity answers
    /// null, not an empty list.
    /// </summary>
    [Theory]
    [InlineData("2024-05-01 12:00", new[] { 1017, 1015 })]
    [InlineData("2024-05-03 12:00", new[] { 1016 })]
    [InlineData("2024-04-29 12:00", new[] { 1016 })]
    [InlineData("2024-04-30 12:00", null)]
    public void The_featured_disciples_follow_the_cycle_by_day(string 今天, int[]? 期望)
    {
        _酒馆.上线日期 = new DateTime(2024, 4, 26);
        数学工具.设备时钟 = () => DateTime.Parse(今天, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(期望, _酒馆.get今天的活动弟子idList());
    }

    [Fact]
    public void An_empty_pool_draws_nothing() => Assert.Equal(-1, 根据权重返回抽中弟子id([]));
}
