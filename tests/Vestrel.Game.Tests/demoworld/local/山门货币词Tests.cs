using Vestrel.Engine.Scene;
using Vestrel.Game.local.games;
using Vestrel.Game.local.recruit;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.local;

/// <summary>
/// The local sect's refusals and lists name a currency as the screen's labels do: the tavern and
/// the journey refuse a 灵石 price in 灵石, the sachet exchange refuses in 香囊, and the dragon vein's
/// treasures are 灵玉 and 玄石.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 山门货币词Tests
{
    private static List<string> 画着(演示游戏 游戏, GameObject 屏) => 山门路.画着(游戏, 屏);

    [Fact]
    public void 酒馆与下山_灵石不够时说灵石不足()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        山门路.充实山门(游戏);
        var 酒馆 = 山门路.去(游戏, 酒馆UIBaseNew.界面名, "首页:去酒馆UI");
        Assert.Contains(画着(游戏, 酒馆), t => t.Contains("3000灵石", StringComparison.Ordinal));
        游戏.点(酒馆, 酒馆UIBaseNew.十次按钮);
        Assert.Contains("您的灵石不足", 游戏.提示());

        var 下山 = 山门路.去(游戏, 下山UIBase.界面名, "首页:去下山UI");
        游戏.点(下山, "BTN_游历千日");
        Assert.Contains("掌门您的灵石不足", 画着(游戏, 下山));
        Assert.DoesNotContain(画着(游戏, 下山), t => t.Contains("元宝", StringComparison.Ordinal));
    }

    [Fact]
    public void 香香兑换_香囊不够时说香囊个数不足()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 香香 = 山门路.去(游戏, 香香商店UIBase.界面名, "首页:去香香商店UI", "香香商店UI:香香兑换");
        var 屏 = 香香.GetComponent<香香商店UIBase>()!;
        var 贵 = Enumerable.Range(0, 屏.商品id.Length).First(i => 香香商店资源.getdata(屏.商品id[i]).道具价格 > 香香商店资源.持有香囊数量);
        Assert.Contains(画着(游戏, 香香), t => t.StartsWith("您当前持有香囊", StringComparison.Ordinal));

        游戏.点(香香, "商品" + 贵.ToString(System.Globalization.CultureInfo.InvariantCulture));
        游戏.点(香香, "购买商品");

        Assert.Contains("香囊个数不足!", 游戏.提示());
        Assert.DoesNotContain(游戏.提示(), t => t.Contains("天元", StringComparison.Ordinal));
    }

    [Fact]
    public void 龙脉探宝_宝藏详情列出灵玉与玄石()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 龙脉 = 山门路.去(游戏, 龙脉UIBase.界面名, "首页:去龙脉UI", "龙脉UI:BTN_宝藏详情");

        var 宝藏 = 画着(游戏, 龙脉.FindDeep("宝藏Obj")!);

        Assert.Subset(宝藏.ToHashSet(), new HashSet<string> { "灵玉", "玄石" });
        Assert.DoesNotContain(宝藏, t => t is "金叶子" or "银两");
    }
}
