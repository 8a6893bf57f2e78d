/*
 * Drives the bag screens with 真列表 on, so the rows are laid out, drawn and hit by the pointer as
 * the framework does it. The fixture empties the bag when it is built, so items go in after it and
 * before the screen opens. The host is then stepped, because drawn text comes from the last frame
 * and a page turn shows only in the next one. The paging tests share the ids in 普通, while the
 * local bag test reads the settings left on the row framework.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.inventory;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.inventory;

/// <summary>The bag screens with the framework's own lists: what the rows draw and how the pages turn.</summary>
[Collection(静态状态集合.名称)]
public sealed class 背包列表装配Tests
{
    private const string 列表路径 = "UI/默认/背包/列表区/普通道具列表";

    /// <summary>What the rows of the 普通 list drew for one field in the last frame, in draw order (the rows share one name).</summary>
    private static List<string> 画出的(背包界面夹具 夹具, string 字段) =>
        夹具.画面.主机.Renderer.TextRuns
            .Where(d => d.ObjectPath == 列表路径 + "/content/行/" + 字段)
            .Select(d => d.Text!)
            .ToList();

    /// <summary>Seven 普通 items whose use button opens the quantity panel, kept in the order they enter the bag (no item 17).</summary>
    private static readonly int[] 普通 = Enumerable.Range(1, 道具表.数量 - 1)
        .Where(id => 背包测试表.查找(id)!.道具类型 == (int)道具分类.普通 && id is not (3 or 17 or 58 or 59 or 66 or 67 or 72 or 背包config.新手礼包))
        .Take(7).ToArray();

    [Fact]
    public void 普通页画出背包的行_箭头翻到下一页再翻回()
    {
        using var 夹具 = new 背包界面夹具(真列表: true);
        // A material goes in first and takes bag position 0, so bag positions and 普通 rows differ
        // by one. Rows read from the whole bag instead of the category view would start with this
        // item.
        var 材料 = Enumerable.Range(1, 道具表.数量 - 1).First(id => 背包测试表.查找(id)!.道具类型 == (int)道具分类.装备武功材料);
        背包config.物品放入背包(材料, 4);
        // The count marks the place: 普通[0] gets 1 and 普通[6] gets 7, so the quantity texts below
        // also prove the order.
        for (var i = 0; i < 普通.Length; i++) 背包config.物品放入背包(普通[i], i + 1);

        var 背包 = 夹具.打开背包();
        夹具.画面.主机.Step();

        Assert.IsType<翻页型列表基类>(背包.背包列表);
        Assert.Equal(普通[..5].Select(背包测试表.名字), 画出的(夹具, "道具名字"));
        Assert.Equal(["数量：1", "数量：2", "数量：3", "数量：4", "数量：5"], 画出的(夹具, "道具数量"));
        Assert.Equal(5, 画出的(夹具, "使用按钮开关/" + 背包C.使用道具通知 + "/Text").Count);
        // Seven items at five rows a page make two pages, with page 1 showing first.
        Assert.Equal(("1", "2"), (夹具.画面.主机.TextOf(列表路径 + "/控制面板/T当前页数"), 夹具.画面.主机.TextOf(列表路径 + "/控制面板/总页数")));
        Assert.False(夹具.显示中("向左"));

        夹具.点中(夹具.物体("普通道具列表").Find("控制面板/向右")!);
        夹具.画面.主机.Step();

        // Page two holds 7 - 5 = 2 rows. Comparing the whole sequence also fails if a row left
        // from page one is still drawn.
        Assert.Equal(普通[5..].Select(背包测试表.名字), 画出的(夹具, "道具名字"));
        Assert.Equal(["数量：6", "数量：7"], 画出的(夹具, "道具数量"));
        Assert.Equal("2", 夹具.画面.主机.TextOf(列表路径 + "/控制面板/T当前页数"));

        夹具.点中(夹具.物体("普通道具列表").Find("控制面板/向左")!);
        夹具.画面.主机.Step();
        Assert.Equal(普通[..5].Select(背包测试表.名字), 画出的(夹具, "道具名字"));
    }

    [Fact]
    public void 行的使用按钮按行号打开数量面板()
    {
        using var 夹具 = new 背包界面夹具(真列表: true);
        foreach (var id in 普通) 背包config.物品放入背包(id, 3);
        夹具.打开背包();
        夹具.画面.主机.Step();
        夹具.点中(夹具.物体("普通道具列表").Find("控制面板/向右")!);
        夹具.画面.主机.Step();

        // Only active rows count, since unused row objects may remain under content. Index 1 here
        // is the second row of page two.
        var 第二行 = 夹具.物体("普通道具列表").Find("content")!.Children.Where(行 => 行.ActiveInHierarchy).ElementAt(1);
        夹具.点中(第二行.Find("使用按钮开关/" + 背包C.使用道具通知)!);

        // Row 1 of page two is view index 5 + 1 = 6. A handler that took the row number without
        // the page offset would pick 普通[1].
        Assert.Equal(普通[6], 夹具.背包.当前使用道具id);
        Assert.True(夹具.显示中(背包C.使用面板名));
    }

    [Fact]
    public void 本地包裹的列表由行框架填满()
    {
        using var 夹具 = new 背包界面夹具(真列表: true);
        var 屏 = 夹具.打开本地包裹();

        var 列表 = 屏.Dic可操控纵向滚动条[Kelvast包裹UIBase.列表名[0]].GameObject;
        var 框架 = Assert.IsType<Scroll框架>(列表.GetComponent<I滚动行框架>());
        Assert.Equal((背包模板.本地行列表[0], 背包模板.每行个数), (框架.dataId, 框架.oneLineNum));
        Assert.Equal(背包模板.本地点击通知, 框架.点击监听方法);
        // The template is checked instead of the live rows: each child needs an ItemRender.
        var 线 = 列表.GetComponent<LupoScroll>()!.GetItemTemplateObject()!;
        Assert.All(线.Children, 项 => Assert.NotNull(项.GetComponent<ItemRender>()));
    }
}
