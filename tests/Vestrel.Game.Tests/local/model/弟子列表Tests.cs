/*
 * Checks the rows that 弟子Model builds for its list pages: training tabs, co-cultivation,
 * recruitment and the disciple page. Each test fills the static stores, calls a conversion method
 * and compares the row's texts and icons by position. Some conversions also write back, reordering
 * the disciple store or updating a recruit state, so a call can affect what later readers see.
 */
using Vestrel.Game.tables;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.local.本地模型夹具;

namespace Vestrel.Game.Tests.local.model;

[Collection(静态状态集合.名称)]
public sealed class 弟子列表Tests : IDisposable
{
    private readonly 本地模型夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    [Fact]
    public void A_sorting_list_reorders_the_store_for_every_later_reader()
    {
        // Added out of id order, so the sorting below has something to change.
        拥有(1012);
        拥有(1010).上阵情况 = 上阵情况.已上阵;
        拥有(1011);
        弟子Model.注册列表(命名列表产出.当前);

        var 行 = 弟子Model.转化培养list();
        Assert.Equal([1010, 1011, 1012], 行.Select(r => r.id));
        // Read from the store after the conversion: the first entry is now 1010, so the list was
        // reordered in place and the page list below sees that order.
        var d = 弟子Model.弟子List[0];
        Assert.Equal([d.名字, "品质：神", "等级：1", "EXP总:0now/max:0/6000", "已上阵", "传功", "培养"], 行[0].字段!);
        Assert.Equal(["Player/1010", "pic/包裹按钮", "pic/包裹按钮"], 行[0].icon!);
        Assert.Equal("", 行[1].字段![4]);

        var 页面 = 命名列表产出.当前.弟子Model_返回弟子页面List()!;
        Assert.Equal([1010, 1011, 1012], 页面.Select(r => r.id));
        Assert.Equal([d.名字, "已上阵", "(1格)", "1级", "武学境界0重", "武学等级0级", "经脉未添加属性"], 页面[0].字段!);
    }

    [Theory]
    [InlineData("修炼", "根骨：无思无虑", 2)]
    [InlineData("突破", "武学境界：0", 2)]
    [InlineData("易筋", "易筋：1式", 2)]
    [InlineData("Tavrin", "行侠阶段：0阶", 1)]
    public void Each_tab_list_shows_its_own_fourth_text_and_buttons(string 列表, string 第四, int 按钮数)
    {
        拥有(1010);
        var 行 = Assert.Single(列表 switch
        {
            "修炼" => 弟子Model.转化修炼list(),
            "突破" => 弟子Model.转化突破list(),
            "易筋" => 弟子Model.转化易筋list(),
            _ => 弟子Model.转化Tavrinlist(),
        });
        Assert.Equal(第四, 行.字段![3]);
        // Five texts are common to the tabs and each button adds one. Icons follow the same
        // pattern, with one portrait plus one per button.
        Assert.Equal(5 + 按钮数, 行.字段.Count);
        Assert.Equal(1 + 按钮数, 行.icon!.Count);
    }

    [Fact]
    public void The_co_cultivation_list_holds_only_grade_甲()
    {
        var d = 拥有(1010);
        d.品质 = 弟子品质.乙;
        Assert.Empty(弟子Model.转化共修list());
        d.品质 = 弟子品质.甲;
        Assert.Equal(["Player/1010", "pic/包裹按钮", "pic/包裹按钮"], Assert.Single(弟子Model.转化共修list()).icon!);
    }

    /// <summary>
    /// The needed number depends on the grade. 乙 needs 15, so 12 shows 3 missing; 甲 needs 30, so 29
    /// shows 1 missing; 丙 is satisfied with 5.
    /// </summary>
    [Theory]
    [InlineData(弟子品质.乙, 12, "加3可招募", 招募情况.未达标)]
    [InlineData(弟子品质.乙, 15, "可招募", 招募情况.可招募)]
    [InlineData(弟子品质.甲, 29, "加1可招募", 招募情况.未达标)]
    [InlineData(弟子品质.丙, 5, "可招募", 招募情况.可招募)]
    public void The_recruit_list_needs_souls_by_grade_and_stores_the_state(弟子品质 品质, int 数量, string 文本, 招募情况 状态)
    {
        弟子Model.弟子魂魄List.Add(new 弟子魂魄Data { id = 2, 名字 = "乙", 品质 = 品质, 魂魄数 = 数量 });
        var 行 = Assert.Single(弟子Model.转化招募list());
        Assert.Equal(["乙", "品质：" + GameConfig.品质转化文字((int)品质), "数量：" + 数量, 文本], 行.字段!);
        // Building the list also stores the state in the soul record, so no separate refresh is
        // needed.
        Assert.Equal(状态, 弟子Model.弟子魂魄List[0].招募情况);
        Assert.Equal(状态 == 招募情况.可招募 ? "pic/包裹按钮" : "pic/弟子背景", 行.icon![0]);
    }

    [Fact]
    public void Souls_of_an_owned_disciple_show_recruited_and_stay_off_the_newer_list()
    {
        拥有(1010);
        弟子Model.弟子魂魄List.Add(new 弟子魂魄Data { id = 1011, 名字 = "b", 魂魄数 = 3, List弟子魂魄icon = ["Player/1011"] });
        弟子Model.弟子魂魄List.Add(new 弟子魂魄Data { id = 1010, 名字 = "a", 魂魄数 = 1 });
        // The rows come out in a different order from the one in which the souls were stored, 1011
        // before 1010.
        Assert.Equal([1010, 1011], 弟子Model.转化招募list().Select(r => r.id));
        Assert.Equal("已招募", 弟子Model.转化招募list()[0].字段![3]);
        Assert.Equal(["Player/1011", "pic/弟子背景", "pic/弟子背景", "pic/包裹按钮"], 弟子Model.转化招募list()[1].icon!);

        // This list drops the owned 1010, and its texts use a half-width colon and a space, unlike
        // the older list.
        var 新 = Assert.Single(弟子Model.返回招募弟子列表());
        Assert.Equal(["b", "品质: 神", "数量: 3", "未达标"], 新.字段!);
    }

    [Fact]
    public void Sorting_by_deployment_puts_those_not_deployed_first()
    {
        var 列表 = new List<弟子Data>
        {
            new() { id = 1, 上阵情况 = 上阵情况.已上阵 }, new() { id = 2 }, new() { id = 3, 上阵情况 = 上阵情况.已上阵 }, new() { id = 4 },
        };
        // Just the first two places are checked, and their ids are ordered first, so the order
        // among undeployed disciples is left open.
        Assert.Equal([2, 4], 弟子Model.弟子按照上阵冒泡排序(列表).Take(2).Select(d => d.id).Order());
    }
}
