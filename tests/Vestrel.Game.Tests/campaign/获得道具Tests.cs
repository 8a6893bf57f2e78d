/*
 * Checks the list of gained items: how entries merge, which kinds are really granted, and how the
 * list screen shows them. The list is static, so the class shares a collection with other users of
 * static state and each test makes its own fixture.
 */
using Vestrel.Game.campaign;
using Vestrel.Game.local;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.local;
using Vestrel.Game.ui;
using static Vestrel.Game.campaign.获得道具Model;

namespace Vestrel.Game.Tests.campaign;

[Collection(静态状态集合.名称)]
public sealed class 获得道具Tests
{
    /// <summary>
    /// Flattens a row to id, fields and icon count, so one string compares them all.
    /// </summary>
    private static string 行文本(ScrollData r) => r.id + ":" + string.Join("|", r.字段!) + ":" + r.icon!.Count;

    /// <summary>
    /// Item 7 is recorded as 1 and then 4, giving 5, and it takes the later kind but keeps its
    /// place.
    /// </summary>
    [Fact]
    public void Repeated_ids_merge_into_one_line_whose_kind_is_the_last_recorded()
    {
        using var 夹具 = new 本地模型夹具();
        add获得道具UI展示(1020001, 2, 通用奖励类型.武器);
        add获得道具UI展示(7, 1, 通用奖励类型.包裹道具);
        add获得道具UI展示(1020001, 3, 通用奖励类型.武器);
        add获得道具UI展示(7, 4, 通用奖励类型.武器);

        Assert.Equal([(通用奖励类型.武器, 1020001, 5), (通用奖励类型.武器, 7, 5)], 获得道具List.Select(d => (d.奖励类型, d.Id, d.数量)));
        Assert.Equal(["1020001:||获得：╳5:0", "7:||获得：╳5:0"], 返回获得道具List().Select(行文本));
    }

    [Theory]
    [InlineData(通用奖励类型.包裹道具, 3, 0)]
    [InlineData(通用奖励类型.衣服, 0, 0)]
    [InlineData(通用奖励类型.衣服, 2, 2)]
    [InlineData(通用奖励类型.饰品, 1, 1)]
    [InlineData(通用奖励类型.武器, 3, 3)]
    public void Granting_adds_equipment_pieces_only(通用奖励类型 类型, int 数, int 件数)
    {
        using var 夹具 = new 本地模型夹具();
        var 加的 = new List<int>();
        本地装备钩子.add装备 = 加的.Add;

        add奖励添加到数据(1030000, 数, 类型);

        Assert.Equal(Enumerable.Repeat(1030000, 件数), 加的);
        Assert.Empty(获得道具List);
    }

    [Fact]
    public void The_list_screen_shows_the_rows_and_closes_on_back()
    {
        using var 夹具 = new 本地界面夹具();
        add获得道具UI展示(1040000, 1, 通用奖励类型.饰品);
        // The name is set by hand; the nameless second row shows only its amount.
        获得道具List[0].名字 = "天孤符";
        var 屏 = 夹具.打开<获得列表objUIBase>(获得列表objUIBase.界面名);
        var 列表 = 屏.Dic可操控纵向滚动条[获得列表objUIBase.列表名];
        Assert.Equal(["天孤符|获得：╳1"], 夹具.显示的行(列表));

        add获得道具UI展示(3, 2, 通用奖励类型.包裹道具);
        // Rows are rebuilt on this call, so the new item needs it to appear.
        屏.打开列表显示();
        Assert.Equal(["天孤符|获得：╳1", "获得：╳2"], 夹具.显示的行(列表));

        夹具.点(屏, UIBase.返回按钮);
        Assert.False(屏.GameObject.ActiveSelf);
    }
}
