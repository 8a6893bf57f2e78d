/*
 * Tests the equipment templates in 所有装备Config and the static in-memory store 装备管理器 built on them.
 * Items are created from a template id, receive a 唯一ID, and are afterwards addressed by that id
 * for upgrading, smelting and wearing. 本地装备钩子 is the route by which other code reaches the store,
 * and its defaults must give the same answers. Store, hooks, resources and random source are all
 * static, so the constructor resets them to give each test an empty start.
 */
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.local;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.inventory;

/// <summary>The local equipment templates and the in-memory store: ids, totals, upgrade, smelt, shards and the disciple model's seam.</summary>
[Collection(静态状态集合.名称)]
public sealed class 本地装备Tests : IDisposable
{
    public 本地装备Tests()
    {
        装备管理器.重置();
        本地装备钩子.重置();
        资源管理器.重置();
        引擎随机数.重置();
    }

    public void Dispose()
    {
        装备管理器.重置();
        资源管理器.重置();
        引擎随机数.重置();
    }

    /// <summary>
    /// Three outcomes: a known id gives its row at level 1, 1020006 has no row and gives Id -1, and
    /// ids outside the equipment ranges give a blank with Id 0. Both kinds of blank have level 0
    /// and no name, so the Id is what tells them apart.
    /// </summary>
    [Theory]
    [InlineData(1020003, 1020003, "绣花针3", 装备品质.乙, 50f, 0f)]
    [InlineData(1030000, 1030000, "大漠披风", 装备品质.乙, 0f, 50f)]
    [InlineData(1040002, 1040002, "天狐符2", 装备品质.乙, 0f, 0f)]
    [InlineData(1020006, -1, null, 装备品质.甲, 0f, 0f)]
    [InlineData(1000000, 0, null, 装备品质.甲, 0f, 0f)]
    [InlineData(1050000, 0, null, 装备品质.甲, 0f, 0f)]
    public void 模板表_范围内无行为负一_范围外为空白(int id, int 得Id, string? 名字, 装备品质 品质, float atk, float def)
    {
        var e = 所有装备Config.get装备(id);
        Assert.Equal((得Id, 名字, 品质, atk, def), (e.Id, e.名字, e.品质, e.atk总, e.def总));
        Assert.Equal(名字 is null ? 0 : 1, e.等级);
    }

    [Fact]
    public void 派生值按等级与精炼等级()
    {
        var e = 所有装备Config.get装备(1030000);
        e.等级 = 5;
        // At level 5 the value is 62: the base of 50 plus 3 for each of the four levels gained.
        Assert.Equal((62f, 62, 0f, 15), (e.def总, e.主数值, e.atk总, e.max精炼值));
        e.精炼等级 = 20;
        Assert.Equal(245680, e.max精炼值);
    }

    /// <summary>
    /// The next id is the highest one held plus one, starting from 1 when empty. After item 3 is
    /// destroyed the next item is 3 again, so a 唯一ID kept past its item's destruction can point to
    /// a different one.
    /// </summary>
    [Fact]
    public void 唯一ID取最大加一_批量添加连号_销毁最大者后复用()
    {
        Assert.Equal(1, 装备管理器.返回装备赋值id());
        装备管理器.add一定数量装备(1030001, 3);
        Assert.Equal([1, 2, 3], 装备管理器.拥有装备List.Select(e => e.唯一ID));
        Assert.All(装备管理器.拥有装备List, e => Assert.Equal("大漠披风1", e.名字));
        装备管理器.根据唯一ID销毁装备(3);
        装备管理器.add装备(1020000);
        Assert.Equal(3, 装备管理器.拥有装备List[^1].唯一ID);
        // A quantity of 0 adds nothing.
        装备管理器.add一定数量装备(1020000, 0);
        Assert.Equal(3, 装备管理器.获得拥有装备数量());
    }

    [Fact]
    public void 总值含精炼与进阶_钩子默认读到本店()
    {
        装备管理器.add装备(1020000);
        var e = 装备管理器.拥有装备List[0];
        (e.等级, e.精炼等级, e.进阶等级) = (25, 2, 1);
        e.装备弟子id = 1005;

        Assert.Equal(80, 装备管理器.get装备精炼数值(1));
        // The figures fit (50 + 24×3 + 80) × 1.2 = 242.4: level 25, then the refining value, then
        // one advance step applied to the sum.
        Assert.Equal(242.4f, 装备管理器.get装备总atk(1), 3);
        Assert.Equal(242.4f, 本地装备钩子.get装备总atk(1), 3);
        Assert.Equal(0f, 本地装备钩子.get装备总atk(2));
        // The low 32 bits of this id equal 1, so narrowing it to int would wrongly find item 1.
        Assert.Equal(0f, 本地装备钩子.get装备总atk(1L << 32 | 1));
        Assert.Equal(242.4f, 装备管理器.根据唯一ID返回装备加成数值(1), 3);
        Assert.Equal([1020000], 本地装备钩子.返回已装备弟子的装备(1005));
        Assert.Equal("天狐符", 本地装备钩子.装备名字(1040000));
        Assert.Null(本地装备钩子.装备名字(1));
        本地装备钩子.add装备(1040001);
        Assert.Equal(2, 装备管理器.获得拥有装备数量());
    }

    /// <summary>
    /// The rolls sit on both sides of the limits at 10 and 45: 9 gains three levels, 10 and 44 gain
    /// two, 45 gains one.
    /// </summary>
    [Theory]
    [InlineData(9, 3, 装备管理器.强化暴击类型.超暴击)]
    [InlineData(10, 2, 装备管理器.强化暴击类型.暴击)]
    [InlineData(44, 2, 装备管理器.强化暴击类型.暴击)]
    [InlineData(45, 1, 装备管理器.强化暴击类型.升级)]
    public void 本地强化按掷数加级并记下强化前(int 掷, int 加, 装备管理器.强化暴击类型 类型)
    {
        引擎随机数.范围函数 = (min, max) => { Assert.Equal((0, 100), (min, max)); return 掷; };
        装备管理器.add装备(1020000);

        装备管理器.强化装备(1);

        Assert.Equal((1 + 加, 类型), (装备管理器.拥有装备List[0].等级, 装备管理器.暴击类型));
        // The values from before the upgrade are captured first: level 1 and 50, whatever the roll
        // added.
        Assert.Equal((1, 50f), (装备管理器.强化前数值.强化前等级, 装备管理器.强化前数值.强化前数值));
    }

    [Fact]
    public void 熔炼按品质返还银两_记录精炼值与进阶石()
    {
        装备管理器.add装备(1030000);
        var e = 装备管理器.拥有装备List[0];
        (e.打造使用银两, e.总精炼值) = (1000, 100);
        var 前 = Vestrel.Game.local.本地钱袋.银两;

        // Ids that match no item return false and leave the silver unchanged.
        Assert.False(装备管理器.装备熔炼(-1));
        Assert.False(装备管理器.装备熔炼(99));
        Assert.Equal(前, Vestrel.Game.local.本地钱袋.银两);
        Assert.True(装备管理器.装备熔炼(1));

        // The wallet rises by the same 7700 that the record reports, and 70 of the 100 refining
        // points are recorded as returned.
        Assert.Equal(前 + 7700, Vestrel.Game.local.本地钱袋.银两);
        var r = 装备管理器.熔炼记录;
        Assert.Equal((7700, 70, 0, "仙"), (r.银两记录, r.精炼值记录, r.金色进阶石记录, r.品质));
        Assert.Empty(装备管理器.拥有装备List);
    }

    [Fact]
    public void 碎片增减_差数_合成条件()
    {
        装备管理器.add装备碎片(1040002, 5);
        装备管理器.add装备碎片(1040003, 7);
        装备管理器.use装备碎片(1040002, 5);
        装备管理器.use装备碎片(1040003, 5);
        Assert.Equal((0, 2), (装备管理器.get装备碎片数量(1040002), 装备管理器.get装备碎片数量(1040003)));
        装备管理器.add装备碎片(1040003, 10);
        // 12 shards are held and 18 are missing, so the target is 30.
        Assert.Equal(18, 装备管理器.返回装备碎片相差数量(1040003));
        装备管理器.add装备碎片(1040003, 18);
        // At 30 the answer is -1, and it is also -1 for a shard not held at all, so -1 alone does
        // not mean there are enough.
        Assert.Equal(-1, 装备管理器.返回装备碎片相差数量(1040003));
        Assert.Equal(-1, 装备管理器.返回装备碎片相差数量(1040000));
        // Index 0 is now 1040003 although 1040002 was added first: the entry that was used up no
        // longer takes a place. The flag tested next turns true at 90.
        var s = 装备管理器.根据序号装备碎片(0)!;
        Assert.Equal("天狐符3", s.名字);
        s.数量 = 89;
        Assert.False(s.是否满足合成条件);
        s.数量 = 90;
        Assert.True(s.是否满足合成条件);
    }

    [Fact]
    public void 解绑未拥有返回负一_清除选择只清第一件()
    {
        装备管理器.add一定数量装备(1020000, 2);
        // -1 stands for an id that is not owned; otherwise the disciple who wore the item is
        // returned, here 1001.
        Assert.Equal(-1, 装备管理器.根据装备id解绑装备(9));
        装备管理器.根据弟子id穿戴当前装备唯一ID(2, 1001);
        Assert.Equal(1001, 装备管理器.根据装备id解绑装备(2));
        Assert.False(装备管理器.根据所选装备判断是否装备弟子(2));

        装备管理器.弟子详情选择装备(1);
        装备管理器.弟子详情选择装备(2);
        // One clear after two selections deselects item 1 and leaves item 2 selected.
        装备管理器.清除阵容装备选择();
        Assert.Equal([false, true], 装备管理器.拥有装备List.Select(e => e.阵容弟子详情装备选择是否点击));
    }

    [Fact]
    public void 创建时按种类排好精炼材料()
    {
        // Fills three runs of nine consecutive ids: accessories from 1060019, clothes from 1060028
        // and weapons from 1060037.
        装备管理器.初始化装备材料id();
        Assert.Equal(Enumerable.Range(1060019, 9), 装备管理器.装备饰品材料id);
        Assert.Equal(Enumerable.Range(1060028, 9), 装备管理器.装备衣服材料id);
        Assert.Equal(Enumerable.Range(1060037, 9), 装备管理器.装备武器材料id);
        装备管理器.add当前添加材料id(1060019);
        装备管理器.add当前添加材料id(1060019);
        装备管理器.add当前添加材料id(1060045);
        // The material added twice counts twice, 3 each time, and 1060045 adds 19.
        Assert.Equal(3 + 3 + 19, 装备管理器.返回增加装备的精炼值());
    }
}
