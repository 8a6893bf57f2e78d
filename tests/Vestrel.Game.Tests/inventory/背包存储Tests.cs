/*
 * Pins the static bag store through its text form, such as "3:2,5:1", which keeps both counts and
 * order visible. 背包测试表 swaps in a fixed item lookup and loads a bag through 修改物品数量; a test then
 * calls one of the writers or readers and compares the bag, a category view or a list source. The
 * store is shared static state, so the class sits in the static-state collection and resets it
 * around each case.
 */
using Vestrel.Game.inventory;
using Vestrel.Game.Tests.core;
using Vestrel.Game.tables;

namespace Vestrel.Game.Tests.inventory;

/// <summary>The bag's writers, readers, category views and list sources.</summary>
[Collection(静态状态集合.名称)]
public sealed class 背包存储Tests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each theory row starts from an empty bag on
    /// the fixed table.
    /// </summary>
    public 背包存储Tests() => 背包测试表.重置();

    public void Dispose()
    {
        // Both resets are needed: the first empties the bag, the second drops the lookup that 重置
        // of the test table put in place.
        背包config.重置();
        背包物品表.重置();
    }

    /// <summary>One write on a bag: the bag before, the writer, the bag after, and (for an empty start) whether the bag is marked changed.</summary>
    [Theory]
    [InlineData("", "放入", 3, 0, "", false)]
    [InlineData("", "放入", 3, -5, "", false)]
    [InlineData("3:2,5:1", "放入", 3, 4, "3:6,5:1", null)]
    [InlineData("3:2", "放入", 4, 1, "3:2,4:1", null)]
    [InlineData("", "放入", 201, 3, "", false)]
    [InlineData("", "放入", -1, 3, "", false)]
    [InlineData("3:2,5:1", "修改", 3, 0, "5:1", null)]
    [InlineData("3:2", "修改", 3, -4, "", null)]
    [InlineData("3:2,5:1", "修改", 3, 7, "3:7,5:1", null)]
    [InlineData("5:1", "修改", 3, 7, "5:1,3:7", null)]
    [InlineData("", "修改", 3, 0, "", false)]
    [InlineData("", "修改", 3, -1, "", false)]
    [InlineData("", "修改", 3, 2, "3:2", true)]
    [InlineData("", "修改", 250, 2, "", false)]
    [InlineData("3:2,5:1", "消耗", 3, 1, "3:1,5:1", null)]
    [InlineData("3:2,5:1", "消耗", 3, 2, "5:1", null)]
    [InlineData("3:2", "消耗", 3, 5, "", null)]
    [InlineData("3:2", "消耗", 4, 1, "3:2", null)]
    [InlineData("", "消耗", 4, 1, "", false)]
    public void 写入规则(string 之前, string 写法, int id, int 数量, string 之后, bool? 已脏)
    {
        // Loading uses 修改物品数量, itself a writer, so a filled start may already have touched the
        // changed flag. An empty text makes no write at all, which is why only those rows state a
        // value for 已脏.
        背包测试表.装入(之前);

        switch (写法)
        {
            case "放入": 背包config.物品放入背包(id, 数量); break;
            case "修改": 背包config.修改物品数量(id, 数量); break;
            default: 背包config.消耗物品(id, 数量); break;
        }

        // The text compare covers order too: raising item 3 in "3:2,5:1" leaves it first, while
        // setting it in "5:1" appends it.
        Assert.Equal(之后, 背包测试表.写(背包config.背包列表));
        if (已脏 is { } 脏) Assert.Equal(脏, 背包config.数据已脏);
    }

    /// <summary>
    /// Both ways of reaching zero must drop the record itself. If a zero record stayed in place,
    /// adding item 3 again would revive it at the front and give "3:1,4:1,5:1".
    /// </summary>
    [Theory]
    [InlineData("消耗")]
    [InlineData("修改")]
    public void 用完后再得到的道具排到最后也在视图最后(string 移除)
    {
        背包测试表.装入("3:2,4:1,5:1");

        if (移除 == "消耗") 背包config.消耗物品(3, 2);
        else 背包config.修改物品数量(3, 0);
        背包config.物品放入背包(3, 1);

        Assert.Equal("4:1,5:1,3:1", 背包测试表.写(背包config.背包列表));
        Assert.Equal("4,5,3", 背包测试表.写ID(背包config.普通道具列表));
    }

    [Fact]
    public void 视图按分类取背包顺序新手礼包排在普通最前()
    {
        // 0 灵石 (currency), 165 a spirit pearl, 54 精力丹, 6/7 chest and key, 27 and 28 tokens, 32 and 8 materials.
        背包测试表.装入("0:9,54:1,6:2,27:1,165:3,32:4,3:1,7:5,28:1,8:1,17:1");

        // Item 17 is loaded last yet leads this view; 54 and 3 follow in bag order.
        Assert.Equal("17,54,3", 背包测试表.写ID(背包config.普通道具列表));
        Assert.Equal("6,7", 背包测试表.写ID(背包config.盒子道具列表));
        Assert.Equal("27,28", 背包测试表.写ID(背包config.令牌道具列表));
        Assert.Equal("32,8", 背包测试表.写ID(背包config.材料道具列表));

        // The list sources of the registry: the whole bag counts the currency and the pearl.
        Assert.Equal(11, 背包config.数据源数量(9901));
        // The four views hold 3 + 2 + 2 + 2 = 9 records; items 0 and 165 are in none of them,
        // which makes up the 11 of the whole bag.
        Assert.Equal([3, 2, 2, 2], new[] { 9902, 9903, 9904, 9905 }.Select(背包config.数据源数量));
        // Rows count from 0 in bag order: 0, 54, 6, 27, 165, so row 4 is the pearl.
        Assert.Equal(new 背包运行data(165, 3), 背包config.数据源单行(9901, 4));
        Assert.Equal(new 背包运行data(17, 1), 背包config.数据源单行(9902, 0));
        Assert.Equal(new 背包运行data(7, 5), 背包config.数据源单行(9903, 1));
        // A known source asked past its end gives a default record, whereas the unknown source
        // 9906 below gives null.
        Assert.Equal(default(背包运行data), 背包config.数据源单行(9903, 2));
        Assert.Null(背包config.数据源单行(9906, 0));
        Assert.Equal(0, 背包config.数据源数量(9900));
    }

    [Fact]
    public void 视图在每次写入后跟上背包()
    {
        背包测试表.装入("6:2,7:1");
        Assert.Equal("6:2,7:1", 背包测试表.写(背包config.盒子道具列表));

        // The view was already read above, so a cached copy that this write failed to renew would
        // still show item 7.
        背包config.消耗物品(7, 1);
        Assert.Equal("6:2", 背包测试表.写(背包config.盒子道具列表));
        背包config.物品放入背包(6, 3);
        // 2 + 3 = 5 on the existing record, still at row 0; rows 1 and -1 lie outside the view and
        // give the default.
        Assert.Equal(new 背包运行data(6, 5), 背包config.根据序号获取背包盒子道具(0));
        Assert.Equal(default(背包运行data), 背包config.根据序号获取背包盒子道具(1));
        Assert.Equal(default(背包运行data), 背包config.根据序号获取背包盒子道具(-1));
    }

    [Fact]
    public void 读取不在背包的道具得零()
    {
        背包测试表.装入("3:4");

        Assert.Equal(4, 背包config.获取道具数量(3));
        Assert.Equal(4, 背包config.根据ID获取背包道具数量(3));
        Assert.Equal(0, 背包config.获取道具数量(5));
        Assert.Equal(new 背包运行data(3, 4), 背包config.通过id获取道具(3));
        // A missing id comes back as (0, 0), not as (5, 0): the requested id isn't echoed.
        Assert.Equal(new 背包运行data(0, 0), 背包config.通过id获取道具(5));
        Assert.Equal(default(背包运行data), 背包config.根据序号获取背包道具(1));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(17, true)]
    [InlineData(6, true)]
    [InlineData(27, true)]
    [InlineData(28, false)]
    [InlineData(32, false)]
    [InlineData(0, false)]
    [InlineData(165, false)]
    public void 使用按钮只给普通盒子和更名令(int id, bool 有按钮)
    {
        var 项 = new 背包运行data(id, 12);

        // Category alone doesn't decide: 27 and 28 are both tokens, but only 27 gets the button.
        Assert.Equal(有按钮, 项.使用按钮开关);
        Assert.Equal("数量：12", 项.道具数量);
        Assert.Equal(背包测试表.名字(id), 项.道具名字);
        Assert.Equal("", 项.打开url);
    }

    [Fact]
    public void 精炼材料按装备种类()
    {
        // The two stocks land in different kinds and slots: 33 is the second weapon material (0,
        // 7, 0) and 40 the third jewellery one (0, 0, 2). Clothes therefore stay at zero but keep
        // their names.
        背包测试表.装入("33:7,40:2");

        Assert.Equal(new 精炼数据(0, 0, 0, "普通蚕丝", "高级蚕丝", "稀有蚕丝"), 背包config.返回精炼材料(装备类型.衣服));
        Assert.Equal(new 精炼数据(0, 7, 0, "普通纯铁", "高级纯铁", "稀有纯铁"), 背包config.返回精炼材料(装备类型.武器));
        Assert.Equal(new 精炼数据(0, 0, 2, "普通荧粉", "高级荧粉", "稀有荧粉"), 背包config.返回精炼材料(装备类型.饰品));
        // A value outside the three kinds gives empty names as well as zero counts, and doesn't
        // throw.
        Assert.Equal(new 精炼数据(0, 0, 0, "", "", ""), 背包config.返回精炼材料((装备类型)3));
    }
}
