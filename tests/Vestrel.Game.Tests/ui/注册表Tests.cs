/*
 * Exercises the registry's ways of answering a request for data: fixed numbers backed by connected
 * stores, sources registered at run time, and named lists made by producer delegates. It also
 * covers the load after login, which fills 7701 and 7702 from prepared server replies, and the
 * red-dot query that reads registered rows. Each test creates a 数据源夹具 first, except the conversion
 * test, which calls a static method on plain records.
 */
using Vestrel.Game.arts;
using Vestrel.Game.Tests.core;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>The registry: fixed numbers, registered sources, named lists and the login-time load.</summary>
[Collection(静态状态集合.名称)]
public sealed class 注册表Tests
{
    public static TheoryData<int> 固定编号 => [.. 固定编号来源.编号];

    /// <summary>
    /// Runs once per fixed number. Unconnected numbers count 0 rows; after connecting, count and
    /// row come straight from the two delegates, so index 2 of 3 yields the last row.
    /// </summary>
    [Theory]
    [MemberData(nameof(固定编号))]
    public void 固定编号的行数与行取自其存储_未接入时为空(int 编号)
    {
        using var f = new 数据源夹具();
        Assert.Equal(0, f.注册表.获取对应数据源数量(编号));
        // The bag answers a row past its end with an empty record, as its screens expect.
        if (!Vestrel.Game.inventory.背包config.是数据源(编号)) Assert.Null(f.注册表.获取单行数据(编号, 0));

        固定编号来源.接入(编号, () => 3, i => 编号 + "行" + i);

        Assert.Equal(3, f.注册表.获取对应数据源数量(编号));
        Assert.Equal(编号 + "行2", f.注册表.获取单行数据(编号, 2));
    }

    [Fact]
    public void 固定编号正是这些_8007与其他编号不是()
    {
        int[] 应为 =
        [
            1001, 1002, 1003, 1004, 1005, 2000, 2001, 2002, 2003, 2004, 2005, 2006, 2007,
            3001, 3002, 3003, 3004, 3005, 7001, 7002, 8001, 8002, 8003, 8004, 8005, 8006, 8008, 9001,
            9901, 9902, 9903, 9904, 9905,
        ];
        // Compares order as well as content, so a new number has to be added at the same place in
        // both lists.
        Assert.Equal(应为, 固定编号来源.编号);
        using var f = new 数据源夹具();
        // Covers gaps and edges of the ranges. Connecting such a number throws, while reading it
        // quietly gives 0 rows and null.
        foreach (var 编号 in new[] { 8007, 0, 1000, 1006, 2008, 9906, 7701, -1 })
        {
            Assert.False(固定编号来源.是固定编号(编号));
            Assert.Throws<ArgumentOutOfRangeException>(() => 固定编号来源.接入(编号, () => 1, _ => "x"));
            Assert.Equal(0, f.注册表.获取对应数据源数量(编号));
            Assert.Null(f.注册表.获取单行数据(编号, 0));
        }
    }

    [Fact]
    public void 登记的数据源先于固定编号_后登记的取代先前的()
    {
        using var f = new 数据源夹具();
        固定编号来源.接入(1001, () => 5, _ => "存储");
        var 源 = new 灵珠数据();
        源.设置本地数据();
        // Registered under 1001 although this source normally lives at 4404, to collide with the
        // connected store. The 24 pearl rows must win over the store's 5.
        f.注册表.更新或添加数据到GameMainData(1001, 源);

        Assert.Equal(24, f.注册表.获取对应数据源数量(1001));
        Assert.IsType<灵珠数据.运行data_>(f.注册表.获取单行数据(1001, 0));
        Assert.Null(f.注册表.获取单行数据(1001, 24));
    }

    [Fact]
    public void 命名列表各由其产出者现做_同一产出者的名字给同一列表()
    {
        using var f = new 数据源夹具();
        var 产出 = 命名列表产出.当前;
        var 编号 = 0;
        // Reflection gives every parameterless producer a distinct marker, so the ID in a list
        // tells which producer made it. A producer added later with the same delegate type is
        // picked up without changing this loop.
        foreach (var 属性 in typeof(命名列表产出).GetProperties().Where(p => p.PropertyType == typeof(Func<List<ScrollData>?>)))
        {
            var 标记 = ++编号;
            属性.SetValue(产出, (Func<List<ScrollData>?>)(() => [new ScrollData { id = 标记 }]));
        }
        // These two producers take an argument, so they are set by hand. Offsets of 1000 and 2000
        // keep their markers apart from the counted ones and expose the argument passed.
        产出.装备管理器_转化精炼材料List = k => [new ScrollData { id = 1000 + (int)k }];
        产出.阵容Model_返回阵容选择List = n => [new ScrollData { id = 2000 + n }];

        Assert.Equal(43, GameMainData.列表名.Count);
        var 各列表 = GameMainData.列表名.ToDictionary(n => n, n => f.注册表.通过ID获取数据(n)!.Single().id);
        // Three pairs of names share a producer, hence 43 names but 40 distinct markers.
        Assert.Equal(40, 各列表.Values.Distinct().Count());
        Assert.Equal(各列表["更换装备列表"], 各列表["更换武功列表"]);
        Assert.Equal(各列表["武功秘诀残本"], 各列表["新武功列表"]);
        Assert.Equal(各列表["新商店列表"], 各列表["新背包列表"]);
        Assert.Equal([1001, 1002, 1003], new[] { "精炼武器材料列表", "精炼衣服材料列表", "精炼饰品材料列表" }.Select(n => 各列表[n]));
        Assert.Equal([2001, 2002, 2003, 2004], new[] { "阵容一格弟子", "阵容两格弟子", "阵容三格弟子", "阵容四格弟子" }.Select(n => 各列表[n]));
        // Each request builds a new list, so two callers don't share one instance.
        Assert.NotSame(f.注册表.通过ID获取数据("新弟子列表"), f.注册表.通过ID获取数据("新弟子列表"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("新弟子列表 ")]
    [InlineData("不存在的列表")]
    public void 表外的名字没有列表(string 名字)
    {
        using var f = new 数据源夹具();
        Assert.Null(f.注册表.通过ID获取数据(名字));
    }

    [Fact]
    public void 未接入的产出者给空列表()
    {
        using var f = new 数据源夹具();
        Assert.All(GameMainData.列表名, n => Assert.Empty(f.注册表.通过ID获取数据(n)!));
    }

    /// <summary>
    /// The second request depends on the first: if 41 fails, 43 isn't sent even though its reply is
    /// ready. When only 43 fails, the result is false but 7701 stays registered.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, new byte[] { 41 })]
    [InlineData(true, false, false, new byte[] { 41, 43 })]
    [InlineData(true, true, true, new byte[] { 41, 43 })]
    public void 登录后加载_先拉传书_成功才拉每日任务(bool 传书成功, bool 任务成功, bool 结果, byte[] 请求)
    {
        using var f = new 数据源夹具();
        f.答(41, 传书成功 ? new 回复构造().I16(0).字节() : new 回复构造(0).字节());
        f.答(43, 任务成功 ? new 回复构造().I16(0).I64(0).I64(0).I32(0).字节() : null);

        Assert.Equal(结果, f.注册表.登录后加载的数据());

        Assert.Equal(请求, f.服务器.Requests.Select(r => r.SubCode!.Value));
        Assert.Equal(传书成功, f.注册表.数据源列表.ContainsKey(7701));
        Assert.Equal(传书成功 && 任务成功, f.注册表.数据源列表.ContainsKey(7702));
    }

    [Fact]
    public async Task 登录后加载可在加载线程上跑()
    {
        using var f = new 数据源夹具();
        f.答(41, new 回复构造().I16(0).字节());
        f.答(43, new 回复构造().I16(0).I64(0).I64(0).I32(0).字节());

        // Runs the same load on a thread-pool thread, so the load must not require the test's own
        // thread.
        Assert.True(await Task.Run(f.注册表.登录后加载的数据));
    }

    [Fact]
    public void 注册表出现前没有红点_之后按登记的行回答()
    {
        using var f = new 数据源夹具();
        // Clears the registry so that the query is asked while none exists; it must answer false
        // and not throw.
        GameMainData.重置();
        Assert.False(数据源红点查询.有红点(7701));

        using var g = new 数据源夹具();
        Assert.False(数据源红点查询.有红点(7701));
        Assert.Equal(0, g.注册表.获取对应数据源数量(7701));
        // Registers a single row for 7701, which is enough to light its dot; 7702 remains
        // unregistered and stays dark.
        g.答(41, new 回复构造().I16(1).I64(1).U8(1).U8(0).U8(0).U8(0).字节());
        g.注册表.传书初始化数据();
        Assert.True(数据源红点查询.有红点(7701));
        Assert.False(数据源红点查询.有红点(7702));
    }

    [Fact]
    public void 转换数据类型_每条记录的属性文字_编号从1起()
    {
        var 结果 = GameMainData.转换数据类型(new List<灵珠数据.运行data_>
        {
            new() { 道具ID = 166, 现有数量 = 2, 灵珠名字 = "甲" },
            new() { 道具ID = 170, 现有数量 = 0, 灵珠名字 = "乙" },
        });

        Assert.Equal([1, 2], 结果.Select(r => r.id));
        // Fields are the property values as text. Only 170 gives True in the fourth field, in line
        // with the synthesis switch that begins at 169.
        Assert.Equal(["166", "2", "甲", "False", "False"], 结果[0].字段!);
        Assert.Equal(["170", "0", "乙", "True", "False"], 结果[1].字段!);
        Assert.Empty(结果[0].icon!);
    }
}
