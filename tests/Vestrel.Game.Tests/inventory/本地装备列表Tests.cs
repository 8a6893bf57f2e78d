/*
 * Checks the rows that the static 装备管理器 prepares for list views: an id, text fields by position
 * and icons. 加 puts an item into the store, a 转化 or 返回 method turns the store into rows, and the
 * assertions read them back by field index. Some of these calls sort the store's own lists, so row
 * order and later lookups by index depend on them. The last test reaches the same rows by list
 * name through GameMainData. xunit creates the class anew for each test, so the fixture is fresh
 * each time.
 */
using Vestrel.Engine.Scene;
using Vestrel.Game.campaign;
using Vestrel.Game.inventory;
using Vestrel.Game.local;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.local;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.inventory;

/// <summary>The local store's list rows: lineup, shard, change and refine-material lists, and the in-place sorts.</summary>
[Collection(静态状态集合.名称)]
public sealed class 本地装备列表Tests : IDisposable
{
    private readonly 本地模型夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    /// <summary>
    /// New items are appended, so the last entry is the one just added. A disciple id of -1 means
    /// nobody wears it.
    /// </summary>
    private static 装备运行Data 加(int id, int 等级 = 1, int 弟子 = -1)
    {
        装备管理器.add装备(id);
        var e = 装备管理器.拥有装备List[^1];
        (e.等级, e.装备弟子id) = (等级, 弟子);
        return e;
    }

    [Fact]
    public void 更换列表先按模板再按等级排序_每行是自己的等级与加成()
    {
        var d = 本地模型夹具.拥有(1010);
        加(1020002, 3);
        加(1020001, 7, 弟子: 1010);
        加(1020000, 7);
        装备管理器.处理data装备刷新列表(装备品种.武器);
        // Index 2 is still the third item added, because sorting happens in the next call. Its
        // highlight must therefore travel with it to the first row.
        装备管理器.data装备刷新列表[2].阵容弟子详情装备选择是否点击 = true;

        var rows = 装备管理器.返回更换装备列表();

        // Level decides first, highest on top. Items 2 and 3 both have level 7, so the lower
        // template id, 1020000, puts item 3 ahead.
        Assert.Equal([3, 2, 1], rows.Select(r => r.id));
        Assert.Equal(["等级:7", "等级:7", "等级:3"], rows.Select(r => r.字段![3]));
        // Level 7 gives 50 + 6×3 = 68. Field 1 names the wearer and is empty text, not null, when
        // there is none.
        Assert.Equal(["绣花针1", "装备于" + d.名字, "神", "等级:7", "攻", "+68", "暂时无"], rows[1].字段!);
        Assert.Equal(["", ""], rows.Where(r => r.id != 2).Select(r => r.字段![1]));
        Assert.Equal([阵容Model.行背景(true), 阵容Model.行背景(false), 阵容Model.行背景(false)], rows.Select(r => r.icon![0]));
    }

    [Fact]
    public void 装备界面列表重排拥有装备_序号0为最高等级()
    {
        加(1030000, 2);
        加(1040001, 9).装备UI选择是否点击 = true;
        加(1020003, 5);

        // This call reorders the owned list itself, so an index taken earlier may refer to another
        // item afterwards: index 0 was item 1 and is now item 2.
        var rows = 装备管理器.转化装备UI列表List();

        Assert.Equal([2, 3, 1], rows.Select(r => r.id));
        Assert.Equal(2, 装备管理器.根据序号获取装备(0)!.唯一ID);
        Assert.Equal(阵容Model.行背景(true), rows[0].icon![0]);
        Assert.Equal(["天狐符1", "", "仙", "等级:9", "血", "+74", "暂时无"], rows[0].字段!);
    }

    [Fact]
    public void 阵容列表按种类_穿戴者名字或空文本()
    {
        var d = 本地模型夹具.拥有(1012);
        加(1020000, 4, 弟子: 1012);
        加(1030000);
        加(1020003);

        var rows = 装备管理器.转化阵容武器List();

        // Two weapons and one garment are owned, so the weapon list has two rows, the clothes list
        // one, and the accessory list is empty, not null.
        Assert.Equal(2, rows.Count);
        Assert.Equal(["绣花针", "神", "4", "功:+0", "35", "装备于" + d.名字], rows[0].字段!);
        Assert.Equal("", rows[1].字段![5]);
        Assert.Single(装备管理器.转化阵容衣服List());
        Assert.Empty(装备管理器.转化阵容饰品List());
    }

    [Fact]
    public void 碎片列表只有数量文本_没有图()
    {
        装备管理器.add装备碎片(1020001, 45);
        装备管理器.add装备碎片(1030000, 3);

        var rows = 装备管理器.转化装备碎片List();

        Assert.Equal([(1020001, "×45"), (1030000, "×3")], rows.Select(r => (r.id, Assert.Single(r.字段!)!)));
        Assert.All(rows, r => Assert.Empty(r.icon!));
        Assert.Contains("拥有装备碎片list.Count == 2", _夹具.日志.跟踪);
    }

    [Fact]
    public void 精炼材料列表_无种类为空_数量为0时无使用()
    {
        // The material rows follow the id lists that this call fills, so it has to come first.
        装备管理器.初始化装备材料id();
        Assert.Empty(装备管理器.转化精炼材料List(精炼材料类型.无));

        var rows = 装备管理器.转化精炼材料List(精炼材料类型.武器);

        Assert.Equal(装备管理器.装备武器材料id, rows.Select(r => r.id));
        var 道具 = 物品Config.getKelvast道具Data(rows[0].id);
        // With none owned the quantity reads 0 and the last field, the use label, is empty.
        Assert.Equal([道具.名字, 道具.道具描述, "数量:0", ""], rows[0].字段!);
        Assert.Equal([null], rows[0].icon!);
    }

    [Fact]
    public void 场景中的装备管理器回答列表名()
    {
        var world = new World(new ManualClock());
        // The local model is created inside Build so that its components exist in the world before
        // GameMainData is asked for lists by name.
        world.Build(() =>
        {
            本地模型.创建(world.CreateObject("启动"));
            return 0;
        });
        加(1020000);
        装备管理器.add装备碎片(1020001, 5);

        var 数据 = new GameMainData();
        Assert.Equal([1], 数据.通过ID获取数据("新装备列表")!.Select(r => r.id));
        Assert.Equal([1], 数据.通过ID获取数据("阵容武器列表")!.Select(r => r.id));
        // A list without entries must come back as an empty list; null would fail this assertion.
        Assert.Empty(数据.通过ID获取数据("更换武功列表")!);
        Assert.Equal([1020001], 数据.通过ID获取数据("新装备碎片列表")!.Select(r => r.id));
        Assert.NotEmpty(数据.通过ID获取数据("精炼衣服材料列表")!);
    }
}
