using Vestrel.Engine.UI;
using Vestrel.Game.inventory;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.inventory;

/// <summary>The bag screen's tabs, row taps and quantity panel on the headless host.</summary>
[Collection(静态状态集合.名称)]
public sealed class 背包界面Tests
{
    /// <summary>
    /// Checks three things that must agree: which list is visible, which tab has the selected
    /// sprite, and 当前页面. All four pages are visited, so a second list left open fails too.
    /// </summary>
    private static void 只显示列表(背包界面夹具 夹具, int 页)
    {
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal(i == 页, 夹具.显示中(背包C.列表名[i]));
            var 图 = 夹具.背包.按钮容器[背包C.标签页名[i]]!.GameObject.GetComponent<Image>()!;
            Assert.Equal(i == 页 ? "tab页选中[1]" : "tab页选中[0]", 图.Sprite);
        }
        Assert.Equal(页, 夹具.背包.当前页面);
    }

    [Fact]
    public void 打开时在普通页再次打开回到普通页并刷新列表()
    {
        // The initializer sets the progress after the constructor has installed the hooks. That
        // works because the hook reads the property when called, so the tutorial opens with 19 and
        // not the default 200.
        using var 夹具 = new 背包界面夹具 { 引导进度 = 19 };
        var 背包 = 夹具.打开背包();

        只显示列表(夹具, 0);
        Assert.Same(背包, 背包C.instance);
        Assert.Equal([9902, 9903, 9904, 9905], Enumerable.Range(0, 4).Select(i => 夹具.列表(i).数据源序号));
        Assert.Equal(0, 夹具.列表(0).刷新次数);
        Assert.Equal([19], 夹具.打开的引导);
        Assert.False(夹具.显示中(背包C.使用面板名));

        // Leaving on the material tab makes the reopening prove something: the page has to go back
        // from 3 to 0.
        夹具.点("材料道具tab");
        夹具.点("关闭按钮");
        Assert.False(背包.GameObject.ActiveSelf);
        夹具.打开背包();

        只显示列表(夹具, 0);
        // The first opening made no refresh (0 above), so this 1 comes from the second opening.
        Assert.Equal(1, 夹具.列表(0).刷新次数);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void 每个标签页只显示自己的列表(int 页)
    {
        using var 夹具 = new 背包界面夹具();
        夹具.打开背包();
        // The screen opens on page 0, so another tab is chosen first; otherwise the click on 普通
        // would have nothing to change.
        if (页 == 0) 夹具.点("令牌道具tab");

        夹具.点(背包C.标签页名[页]);
        只显示列表(夹具, 页);
        // A second click on the selected tab must not toggle its list off.
        夹具.点(背包C.标签页名[页]);
        只显示列表(夹具, 页);
    }

    [Fact]
    public void 确认奖励展示关掉面板并回到普通页()
    {
        using var 夹具 = new 背包界面夹具();
        夹具.打开背包();
        夹具.点("盒子道具tab");
        // The panel is switched on by hand, so the confirm button is tested without a server
        // reward.
        夹具.物体(背包C.奖励面板名).SetActive(true);

        夹具.点("确认奖励展示按钮");

        Assert.False(夹具.显示中(背包C.奖励面板名));
        只显示列表(夹具, 0);
    }

    [Theory]
    [InlineData(58, "前往弟子页面使用此道具")]
    [InlineData(59, "前往高人传授使用此道具")]
    [InlineData(66, "前往练功页面使用此道具")]
    [InlineData(67, "前往练功页面使用此道具")]
    [InlineData(72, "前往传功页面使用此道具")]
    [InlineData(32, "前往装备武功页面使用此道具")]
    [InlineData(8, "前往装备武功页面使用此道具")]
    public void 别处使用的道具只提示去处(int id, string 提示)
    {
        using var 夹具 = new 背包界面夹具();
        背包测试表.装入(id + ":2");
        夹具.打开背包();

        // The row is posted from the item's own view: 32 and 8 go through the material tab, the
        // others through 普通.
        夹具.点使用(id);

        Assert.Equal([提示], 夹具.显示的提示());
        Assert.False(夹具.显示中(背包C.使用面板名));
        Assert.Empty(夹具.服务器.Requests);
    }

    [Fact]
    public void 培养丹打开弟子更名令叠开门派起名都不发请求()
    {
        using var 夹具 = new 背包界面夹具();
        背包测试表.装入("3:5,27:1");
        夹具.打开背包();

        夹具.点使用(27);
        // The rename screen stacks on the bag, whereas 弟子 below replaces what was shown and is
        // alone afterwards.
        Assert.Equal(["背包", "门派起名"], 夹具.画面.默认层显示的());

        夹具.点("普通道具tab");
        夹具.点使用(3);
        Assert.Equal(["弟子"], 夹具.画面.默认层显示的());
        Assert.Empty(夹具.服务器.Requests);
        Assert.False(夹具.显示中(背包C.使用面板名));
    }

    /// <summary>
    /// Chest 6 and key 7 are used as a pair; with either one absent, the hint names the missing
    /// half.
    /// </summary>
    [Theory]
    [InlineData("6:2", 6, "宗主没有金钥匙")]
    [InlineData("7:2", 7, "宗主没有金箱子")]
    public void 金箱子与金钥匙缺一不开面板(string 背包, int id, string 提示)
    {
        using var 夹具 = new 背包界面夹具();
        背包测试表.装入(背包);
        夹具.打开背包();

        夹具.点使用(id);

        Assert.Equal([提示], 夹具.显示的提示());
        Assert.False(夹具.显示中(背包C.使用面板名));
    }

    [Fact]
    public void 数量面板加减与最大()
    {
        using var 夹具 = new 背包界面夹具();
        背包测试表.装入("4:3");
        夹具.打开背包();

        夹具.点使用(4);
        Assert.True(夹具.显示中(背包C.使用面板名));
        Assert.Equal("您使用“蟠桃”的数量", 夹具.文本("使用道具name"));
        Assert.Equal("总数：3", 夹具.文本("数量总数"));
        Assert.Equal("1", 夹具.文本("使用数量"));

        // The count is held between 1 and the stock of 3: minus at 1 stays at 1, three pluses go
        // 2, 3, 3, minus gives 2, and zdB jumps to 3.
        夹具.点("jianB");
        Assert.Equal(1, 夹具.背包.使用道具num);
        夹具.点("jiaB", 3);
        Assert.Equal(3, 夹具.背包.使用道具num);
        Assert.Equal("3", 夹具.文本("使用数量"));
        夹具.点("jianB");
        Assert.Equal("2", 夹具.文本("使用数量"));
        夹具.点("zdB");
        Assert.Equal("3", 夹具.文本("使用数量"));

        夹具.点("取消使用道具");
        Assert.False(夹具.显示中(背包C.使用面板名));
        // Opening the panel again starts at 1, not at the 3 left by the cancelled use.
        夹具.点使用(4);
        Assert.Equal("1", 夹具.文本("使用数量"));
        夹具.点("关闭道具使用按钮");
        Assert.False(夹具.显示中(背包C.使用面板名));
        Assert.Empty(夹具.服务器.Requests);
    }

    /// <summary>
    /// zdB takes the smallest of the stock, the partner's stock for 6 and 7, and 999: 1500 gives
    /// 999, and "6:5,7:2" gives 2 from either side.
    /// </summary>
    [Theory]
    [InlineData("4:1500", 4, "zdB", 999)]
    [InlineData("4:1500", 4, "jiaB", 2)]
    [InlineData("6:5,7:2", 6, "zdB", 2)]
    [InlineData("6:1,7:4", 7, "zdB", 1)]
    [InlineData("6:5,7:2", 7, "zdB", 2)]
    public void 数量受存量与999所限(string 背包, int id, string 按钮, int 数量)
    {
        using var 夹具 = new 背包界面夹具();
        背包测试表.装入(背包);
        夹具.打开背包();
        夹具.点使用(id);

        夹具.点(按钮);
        // One more plus tests the cap: after zdB it must change nothing. In the jiaB row there is
        // still room, so 1 goes to 2 and then 3, hence the raised expectation.
        夹具.点("jiaB");
        if (按钮 == "jiaB") 数量++;

        Assert.Equal(数量, 夹具.背包.使用道具num);
        Assert.Equal(数量.ToString(System.Globalization.CultureInfo.InvariantCulture), 夹具.文本("使用数量"));
    }
}
