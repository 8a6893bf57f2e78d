using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.demoworld.roster;

/// <summary>The loadout page of a lineup disciple: its gear and art slots name their pieces in grade colours that read on the slot, and its bottom row stands whole on the page.</summary>
[Collection(静态状态集合.名称)]
public sealed class 弟子详情槽位可读Tests
{
    [Fact]
    public void 点阵上的弟子_装备与仙法槽位的名字在槽上看得清_底下一排居中()
    {
        using var 游戏 = new 演示游戏(Vestrel.StandIn.DemoAccount.SectName);
        游戏.注册并进入();
        游戏.点(主页面C.instance!.GameObject, "阵容");
        var 屏 = 游戏.界面("阵容");
        游戏.点(屏, "上阵按钮0");
        游戏.主机.Advance(0.5f);
        var 页 = 屏.FindDeep("通用弟子详情页面")!;
        Assert.True(页.ActiveInHierarchy);

        foreach (var 名 in new[] { "武器", "衣服", "饰品", "武功槽位1", "武功槽位2", "武功槽位3" })
        {
            var 槽 = 页.FindDeep(名)!;
            var 字 = 槽.GetComponentInChildren<Text>()!;
            var 对比 = 界面审查.对比度(字.Color, 槽.GetComponent<Image>()!.Color);
            Assert.False(string.IsNullOrEmpty(字.Value), 名);
            // The contrast that large text needs to be read at ease.
            Assert.True(对比 >= 3.0, $"{名} \"{字.Value}\" {字.Color} 对比 {对比:0.00}");
        }
        // The row of the page's five buttons along the bottom stands centred, clear of both edges.
        var 页框 = 页.Rect.CanvasBounds;
        var 左 = 页.FindDeep("真气按钮")!.Rect.CanvasBounds.XMin - 页框.XMin;
        var 右 = 页框.XMax - 页.FindDeep("天性按钮")!.Rect.CanvasBounds.XMax;
        Assert.True(左 >= 30f && MathF.Abs(左 - 右) < 2f, $"左 {左} 右 {右}");
        Assert.Empty(游戏.服务器.Problems);
    }
}
