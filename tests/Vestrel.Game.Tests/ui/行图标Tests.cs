/*
 * Opens screens of a demo-world game and checks which picture their rows show. The theory logs in,
 * taps its way to a list and hands the screen to 行图, which resolves the active row icons to sprite
 * descriptors whose shape is compared. The second test opens the comprehension page directly and
 * matches its badge to the grade in the art's metadata.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>The lists whose rows stand for a disciple, a piece or an art show its picture, not a lettered placeholder tile.</summary>
[Collection(静态状态集合.名称)]
public sealed class 行图标Tests
{
    private static List<SpriteDescriptor> 行图(演示游戏 游戏, GameObject 屏) =>
        屏.GetComponentsInChildren<Image>()
            .Where(i => i.GameObject.Name == 翻页单行列表渲染.图标 && i.GameObject.ActiveInHierarchy)
            .Select(i => 游戏.主机.World.Sprites.Resolve(i.Sprite)!)
            .ToList();

    [Theory]
    [InlineData("弟子", null, SpriteShape.Avatar)]
    [InlineData("弟子", "弟子招募", SpriteShape.Avatar)]
    [InlineData("奇遇", "指点", SpriteShape.Avatar)]
    [InlineData("武林谱", null, SpriteShape.Avatar)]
    [InlineData("武林谱", "装备tab", SpriteShape.Icon)]
    [InlineData("武林谱", "武功tab", SpriteShape.Icon)]
    public void 行显示它的头像或图标(string 模块, string? 再点, SpriteShape 形状)
    {
        using var 游戏 = new 演示游戏(Vestrel.StandIn.DemoAccount.SectName);
        游戏.注册并进入();
        Vestrel.Game.core.资源管理器.等级 = 60;
        主页面C.instance!.初始主页面按钮显示();
        游戏.点(主页面C.instance.GameObject, 模块);
        游戏.主机.Advance(0.5f);
        var 屏 = 游戏.界面(模块);
        if (再点 is not null)
        {
            游戏.点(屏, 再点);
            游戏.主机.Advance(0.5f);
            // The second tap may switch a tab in place or open a screen of its own, so the search
            // moves only when a screen of that name is showing.
            if (游戏.显示着(再点)) 屏 = 游戏.界面(再点);
        }
        var 图 = 行图(游戏, 屏);
        // Assert.All passes on an empty list, so a screen without icons has to fail here.
        Assert.NotEmpty(图);
        Assert.All(图, d => Assert.Equal(形状, d.Shape));
    }

    /// <summary>The comprehension page of an art shows the art's grade badge beside its name.</summary>
    [Fact]
    public void 参悟页显示仙法的品级图()
    {
        using var 演示 = new Vestrel.Game.Tests.demoworld.arts.武学演示();
        var 种类 = Vestrel.Game.arts.武功数据C.拥有甲武功list[0].Id;
        var 屏 = 演示.打开武功操作<Vestrel.Game.arts.参悟C>(种类, "武功参悟");
        var 图 = 屏.图容器["品质图"];
        Assert.Equal(白字图集.甲乙((int)Vestrel.Game.arts.武功Config.查看元数据(种类).品质), 图.Sprite);
    }
}
