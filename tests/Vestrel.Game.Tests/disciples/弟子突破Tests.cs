/*
 * Tests the breakthrough screen: the page figures, the confirmation that splits the cost between a
 * disciple's own souls and universal ones, and the request with code 179. 打开 reaches the screen
 * through the list, on the 乙 tab when asked. Bag contents, souls and the saved preference are set
 * before opening, and the reply before confirming. 突破 only opens the confirmation; 确认突破按钮 checks
 * the total and sends.
 */
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.inventory;

namespace Vestrel.Game.Tests.disciples;

/// <summary>Breakthrough: the page, the split of the confirmation, the request and its reply, the saved preference.</summary>
[Collection(静态状态集合.名称)]
public sealed class 弟子突破Tests
{
    private static 弟子突破C 打开(弟子界面夹具 f, bool 乙 = false)
    {
        var 列表 = f.打开列表();
        if (乙) f.点(列表, "查看乙");
        return f.打开养成<弟子突破C>(0, 弟子突破C.模块名);
    }

    private static string 文(弟子突破C 屏, string 名) => 屏.文本容器[名].Value;

    [Fact]
    public void 丙弟子进不了突破页()
    {
        using var f = new 弟子界面夹具();
        f.加弟子(3001);
        var 列表 = f.打开列表();
        f.点(列表, "查看丙");

        f.打开养成<弟子突破C>(0, 弟子突破C.模块名);

        Assert.False(f.显示着(弟子突破C.模块名));
        Assert.Equal(["丙弟子无法进行突破!"], f.显示的提示());
    }

    [Fact]
    public void 页面显示拥有的魂魄_当前与下一层增加_乙弟子所需减半()
    {
        using var f = new 弟子界面夹具();
        var d = f.加弟子(2001, 成长: 12.3f, 突破数: 0);
        d.突破攻 = 7.5f;
        f.加魂魄(2001, 9);
        // The universal soul depends on the grade: a 乙 disciple uses item 84, a 甲 one item 70. The
        // 50 of item 70 must not show here.
        背包测试表.装入("84:4,70:50");
        var 屏 = 打开(f, 乙: true);

        Assert.Equal("拥有" + d.弟子名字 + "魂魄:9", 文(屏, "拥有弟子魂魄"));
        Assert.Equal("拥有仙级万能魂魄:4", 文(屏, "拥有等级魂魄精华"));
        Assert.Equal(("0", "潜力:0"), (文(屏, "突破数"), 文(屏, "当前潜力")));
        Assert.Equal("7.5", 文(屏, "当前攻"));
        // The gain fits 3.5 times growth: 12.3 × 3.5 = 43.05, shown as 43. The success test
        // agrees, with growth 2 giving 7.
        Assert.Equal(["43", "43", "43", "43"], new[] { "下层攻", "下层防", "下层血", "下层内" }.Select(n => 文(屏, n)));
        // Half of the 45 a 甲 disciple pays at the same stage is 22.5, shown as 22.
        Assert.Equal("需要魂魄:22", 文(屏, "突破所需魂魄"));
    }

    [Theory]
    [InlineData(true, 10, 50, 10, 35, true)]
    [InlineData(false, 10, 50, 0, 45, true)]
    [InlineData(true, 10, 20, 10, 20, false)]
    [InlineData(false, 10, 20, 10, 20, false)]
    [InlineData(true, 60, 0, 45, 0, true)]
    public void 确认框按偏好拆分魂魄_两种合起来不够时不发送(bool 万能优先, int 万能, int 自己, int 显示万能, int 显示自己, bool 发送)
    {
        using var f = new 弟子界面夹具();
        var d = f.加弟子(1054);
        // With 0 no soul entry is created, so the last row also covers a disciple missing from the
        // soul store.
        if (自己 > 0) f.加魂魄(1054, 自己);
        背包测试表.装入("70:" + 万能);
        // Stored before the screen opens, because the preference is loaded when the page is
        // initialised.
        存档控制器.存储.SetInt("10086007" + 弟子突破C.优先键后缀, 万能优先 ? 1 : 0);
        f.回复(179, 13, 回复字节.状态(1).I16(1054).I32(100).I16(1).I32(0).I32(0).ToArray());
        var 屏 = 打开(f);

        f.点(屏, "突破");
        Assert.Equal("本次突破需要魂魄:45", 文(屏, "突破需要魂魄"));
        // The preferred kind is used up first and the other fills the rest: 10 universal leave 35
        // of 45, while own souls first cover all 45. When both together fall short, 10 + 20 = 30,
        // the full holdings are shown.
        Assert.Equal("消耗" + d.弟子名字 + "魂魄:" + 显示自己, 文(屏, "消耗弟子魂魄"));
        Assert.Equal("消耗神级万能魂魄:" + 显示万能, 文(屏, "消耗等级魂魄精华"));
        Assert.Equal(万能优先, 屏.图容器[弟子突破C.优先图].GameObject.ActiveSelf);

        f.点(屏, "确认突破按钮");
        // The request carries the preference, not the split.
        if (发送) Assert.Equal([179, 1054 & 0xFF, 1054 >> 8, 万能优先 ? (byte)1 : (byte)0, 0], 请求字节.字段(Assert.Single(f.请求)));
        else
        {
            Assert.Empty(f.请求);
            Assert.Equal(["魂魄不足啦"], f.显示的提示());
        }
    }

    [Fact]
    public void 突破成功写入次数潜力魂魄和万能魂魄_增加攻防血内_魂魄为0时仍保留()
    {
        using var f = new 弟子界面夹具();
        var d = f.加弟子(1054, 成长: 2f, 突破数: 2);
        d.突破血 = 100;
        f.加魂魄(1054, 80);
        背包测试表.装入("70:5");
        // Status, disciple id, remaining potential, breakthrough count, universal souls left, own
        // souls left: 17 bytes.
        f.回复(179, 13, 回复字节.状态(1).I16(1054).I32(300).I16(3).I32(2).I32(0).ToArray());
        var 屏 = 打开(f);

        f.点(屏, "突破");
        f.点(屏, "确认突破按钮");

        Assert.Equal((3, 300), (d.突破数, d.弟子剩余潜力));
        // Gains are added to what is there, so 突破血 goes from 100 to 107 while the others rise from
        // 0 to 7.
        Assert.Equal((7f, 7f, 107f, 7f), (d.突破攻, d.突破防, d.突破血, d.突破内));
        // The entry stays in the store with count 0, whereas study removes it.
        Assert.Equal(0, f.库.弟子魂魄容器[1054].数量);
        Assert.Equal(2, 背包config.根据ID获取背包道具数量(70));
        Assert.True(阵容数据.需要重新读取面板数据);
        Assert.False(屏.面板容器[弟子突破C.突破确认提示].ActiveSelf);
        Assert.Equal(("3", "需要魂魄:80"), (文(屏, "突破数"), 文(屏, "突破所需魂魄")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void 突破失败提示且什么都不变(bool 有回复)
    {
        using var f = new 弟子界面夹具();
        var d = f.加弟子(1054, 突破数: 2);
        f.加魂魄(1054, 80);
        // The reply stops before the own souls left, so 13 of 17 bytes arrive and even the
        // complete fields must not be written.
        f.回复(179, 13, 有回复 ? 回复字节.状态(1).I16(1054).I32(300).I16(3).I32(2).ToArray() : null);
        var 屏 = 打开(f);

        f.点(屏, "突破");
        f.点(屏, "确认突破按钮");

        Assert.Equal(["突破失败!"], f.显示的提示());
        Assert.Equal((2, 50, 0f), (d.突破数, d.弟子剩余潜力, d.突破攻));
        Assert.Equal(80, f.库.查询弟子魂魄数量byID(1054));
        Assert.False(阵容数据.需要重新读取面板数据);
    }

    [Fact]
    public void 偏好切换后立即存下_按玩家key分开()
    {
        using var f = new 弟子界面夹具();
        f.加弟子(1054);
        var 屏 = 打开(f);

        f.点(屏, "优先使用等级魂魄精华按钮");
        Assert.True(屏.优先使用魂魄精华);
        Assert.Equal(1, 存档控制器.存储.GetInt("10086007" + 弟子突破C.优先键后缀));
        Assert.True(屏.图容器[弟子突破C.优先图].GameObject.ActiveSelf);

        // 区服 is part of the key: 8 has no stored value and reads as false, and going back to 7
        // finds the stored 1 again.
        存档控制器.Instance.当前角色.区服 = 8;
        屏.初始化页面属性();
        Assert.False(屏.优先使用魂魄精华);
        存档控制器.Instance.当前角色.区服 = 7;
        屏.初始化页面属性();
        Assert.True(屏.优先使用魂魄精华);
    }
}
