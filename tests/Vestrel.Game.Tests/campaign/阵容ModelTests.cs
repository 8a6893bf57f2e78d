/*
 * Checks the lineup model: two rows of four cells in which a disciple takes one to four
 * neighbouring cells. Placing writes the disciple's id into each of its cells, and the lists,
 * experience and conditions are all read back from those cells. Whether a disciple counts as
 * deployed is kept apart in 弟子Model, and bonds in 缘分Model, so callers must update all three
 * together. The owned disciples set up in the constructor cover every cell count.
 */
using Vestrel.Game.campaign;
using Vestrel.Game.local;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.local;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.local.本地模型夹具;

namespace Vestrel.Game.Tests.campaign;

[Collection(静态状态集合.名称)]
public sealed class 阵容ModelTests : IDisposable
{
    // Owned disciples by cell count: 1010 (1), 1011 (2), 102 (3), 107 (4), 1012 (1).
    private readonly 本地模型夹具 _夹具 = new();
    private readonly 阵容Model _阵容 = new();

    public 阵容ModelTests()
    {
        foreach (var id in new[] { 1010, 1011, 102, 107, 1012 }) 拥有(id);
    }

    public void Dispose() => _夹具.Dispose();

    /// <summary>
    /// Reduces a row to its ids; -1 stands for an empty cell.
    /// </summary>
    private static int[] 格(阵容Model.阵容data[] 排) => 排.Select(c => c.id).ToArray();

    /// <summary>
    /// A disciple of n cells at index needs cells index to index + n - 1 empty and no higher than
    /// 3. So 1011 with two cells fits at 2 (cells 2 and 3) but not at 3, and 102 with three cells
    /// at 1 is blocked by an occupied cell 1 or 3.
    /// </summary>
    [Theory]
    [InlineData(1011, 2, new int[0], true)]
    [InlineData(1011, 3, new int[0], false)]
    [InlineData(107, 0, new int[0], true)]
    [InlineData(107, 1, new int[0], false)]
    [InlineData(107, 0, new[] { 3 }, false)]
    [InlineData(102, 1, new int[0], true)]
    [InlineData(102, 1, new[] { 3 }, false)]
    [InlineData(102, 1, new[] { 1 }, false)]
    [InlineData(1010, 3, new int[0], true)]
    [InlineData(1010, 3, new[] { 3 }, false)]
    [InlineData(1099, 0, new int[0], false)]
    public void A_disciple_fits_where_its_cells_are_empty_and_inside_the_row(int id, int index, int[] 占用, bool 可以)
    {
        // The cell is written directly, past the placing code, so a single one can be occupied at
        // any position.
        foreach (var i in 占用) _阵容.前排阵容[i] = new 阵容Model.阵容data { id = 1012 };
        Assert.Equal(可以, _阵容.返回是否可添加弟子(id, index, _阵容.前排阵容));
    }

    [Fact]
    public void A_disciple_that_is_not_owned_never_fits_and_is_logged()
    {
        Assert.False(_阵容.返回是否可添加弟子(1099, 0, _阵容.前排阵容));
        Assert.Equal(["弟子id有误 请查看问题"], _夹具.日志.错误);
    }

    [Fact]
    public void Placing_fills_consecutive_cells_of_one_row_and_taking_down_empties_them()
    {
        Assert.False(_阵容.is阵容是否有弟子());
        Assert.Empty(_阵容.返回上阵弟子idList());

        _阵容.add当前阵容(1011, 1, _阵容.前排阵容);
        Assert.Equal([-1, 1011, 1011, -1], 格(_阵容.前排阵容));
        Assert.Equal([1011], _阵容.返回上阵弟子idList());
        Assert.False(_阵容.返回是否可发送关闭其它阵容选择());

        _阵容.add当前阵容(102, 1, _阵容.后排阵容);
        Assert.Equal([-1, 102, 102, 102], 格(_阵容.后排阵容));
        Assert.True(_阵容.返回是否可发送关闭其它阵容选择());

        // Only the id is given, so both rows are searched: 1011 stands in the front row and 102 in
        // the back.
        _阵容.通过id让弟子下阵(1011);
        Assert.Equal([-1, -1, -1, -1], 格(_阵容.前排阵容));
        Assert.Equal([102], _阵容.返回上阵弟子idList());
        _阵容.通过id让弟子下阵(102);
        Assert.False(_阵容.is阵容是否有弟子());
    }

    /// <summary>
    /// The order follows the cells, not the time of placing: 1012 in cell 0 comes before 1010 in
    /// cell 2. 1011 fills two cells but is listed once. Each placed disciple gains the whole 100,
    /// not a share.
    /// </summary>
    [Fact]
    public void Placed_disciples_are_listed_front_then_back_and_all_gain_the_full_experience()
    {
        _阵容.add当前阵容(1010, 2, _阵容.前排阵容);
        _阵容.add当前阵容(1011, 0, _阵容.后排阵容);
        _阵容.add当前阵容(1012, 0, _阵容.前排阵容);
        Assert.Equal([1012, 1010, 1011], _阵容.返回上阵弟子idList());

        _阵容.阵容给弟子经验值(100);
        Assert.All(new[] { 1010, 1011, 1012 }, id => Assert.Equal(100, 弟子Model.getId获取当前已有弟子(id).Now_经验));
        Assert.Equal(0, 弟子Model.getId获取当前已有弟子(102).Now_经验);
        Assert.Equal([1, 1, 1], _阵容.返回弟子当前等级List());

        // An empty requirement is met even without a match; otherwise each id must be placed, and
        // 102 is not.
        Assert.True(_阵容.判断齐上阵是否满足条件([]));
        Assert.True(_阵容.判断齐上阵是否满足条件([1011, 1012]));
        Assert.False(_阵容.判断齐上阵是否满足条件([1011, 102]));
    }

    [Fact]
    public void The_picker_lists_undeployed_disciples_of_one_cell_count_with_their_background()
    {
        拥有(1065);
        // This flag alone picks the selected background for 1065, while 102 keeps the other one.
        弟子Model.getId获取当前已有弟子(1065).是否选择格子 = true;
        弟子Model.getId获取当前已有弟子(1065).等级 = 12;
        拥有(1028);
        // Marking 1028 as deployed in 弟子Model is enough to keep it out of the picker, although it
        // stands in no cell.
        弟子Model.set让弟子上阵(1028);
        _阵容.Sprite选中背景 = "选中";
        _阵容.Sprite未选中背景 = "未选中";
        阵容Model.instance = _阵容;

        var rows = 阵容Model.返回阵容选择List(3);
        Assert.Equal([102, 1065], rows.Select(r => r.id));
        Assert.Equal(["萧峰", "(神)", "1级"], rows[0].字段!);
        Assert.Equal(["12级"], rows[1].字段!.Skip(2));
        Assert.Equal([["未选中", "空白"], ["选中", "空白"]], rows.Select(r => r.icon!));
    }

    [Fact]
    public void Deploying_to_the_front_row_and_taking_down_re_evaluates_the_partners_bonds()
    {
        // The order the lineup screens follow: place, register the bonds, evaluate worn items and
        // arts, and for the front row every co-deployment bond; taking down unregisters first.
        void 上阵(int id, int index)
        {
            _阵容.add当前阵容(id, index, _阵容.前排阵容);
            弟子Model.set让弟子上阵(id);
            缘分Model.add缘分(id, 弟子Model.getId获取当前已有弟子(id).缘分id);
            缘分Model.装备判断缘分是否解锁(id, 缘分解锁类型.装备);
            缘分Model.装备判断缘分是否解锁(id, 缘分解锁类型.武功);
            缘分Model.判断齐上阵是否解锁();
        }
        // The partner has no bonds of its own, so any change seen comes from 1010's bond.
        var 伙伴 = new 弟子Data { id = 10074, 等级 = 1, 缘分id = [] };
        弟子Model.弟子List.Add(伙伴);
        缘分Model.已装备武功 = _ => [];

        上阵(1010, 0);
        // Bond 20001 needs both disciples in the lineup, so 1010 alone does not unlock it.
        Assert.False(缘分Model.返回是否满足缘分(1010, 20001));
        上阵(10074, 1);
        Assert.True(缘分Model.返回是否满足缘分(1010, 20001));
        Assert.Equal(0.22f, 缘分Model.通过弟子id返回加成类型提升数值(1010, 缘分加成类型.hp));

        弟子Model.set让弟子下阵(10074);
        _阵容.通过id让弟子下阵(10074);
        缘分Model.RemoveAt缘分(10074);
        // The evaluation comes last, after the partner has left the cells; without it 1010 would
        // keep a bond whose condition no longer holds.
        缘分Model.判断齐上阵是否解锁();
        Assert.False(缘分Model.返回是否满足缘分(1010, 20001));
        Assert.Equal(上阵情况.未上阵, 伙伴.上阵情况);
        Assert.Equal([1010], _阵容.返回上阵弟子idList());
    }

    [Fact]
    public void Created_in_a_scene_the_lineup_serves_the_picker_lists()
    {
        // This test builds its own world, as the other tests use a lineup made with new and no
        // scene.
        var world = new Engine.Scene.World(new Engine.Scene.ManualClock());
        world.Build(() =>
        {
            本地模型.创建(world.CreateObject("启动"));
            return 0;
        });
        Assert.NotNull(阵容Model.instance);
        Assert.Equal([1011], new GameMainData().通过ID获取数据("阵容两格弟子")!.Select(r => r.id));
        Assert.Empty(new GameMainData().通过ID获取数据("阵容弟子列表")!);
        Assert.Equal([1, 1, 1], 阵容C.List阵容.Select(a => a.ID));
        Assert.Same(阵容C.List阵容[0], 阵容C.通过id获取阵容("1"));
        // An unknown id gives an entry with ID 0 instead of null and does not add it to the list,
        // so the count stays 3.
        Assert.Equal(0, 阵容C.通过id获取阵容("2").ID);
        Assert.Equal(3, 阵容C.List阵容.Count);
    }
}
