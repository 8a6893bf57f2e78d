using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.demoworld.adventure.奇遇演示;

namespace Vestrel.Game.Tests.demoworld.adventure;

/// <summary>
/// Leaving the adventure hub as a player does, by its close button or the back key, from any tab:
/// the main page is uncovered whole, its module buttons and the bottom bar take taps again.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 奇遇关闭Tests
{
    [Theory]
    [InlineData("参拜", false)]
    [InlineData("钱庄", false)]
    [InlineData("棋局", true)]
    [InlineData("闭关", true)]
    public void 关闭奇遇_页签画面一并收起_主页按钮点得到(string 页签, bool 用返回键)
    {
        using var 游戏 = 进入();
        var 主页 = 主页面C.instance!.GameObject;
        游戏.点(主页, "奇遇");
        Assert.True(游戏.主机.RunUntil(() => 游戏.显示着("参拜")), "奇遇没有打开参拜");
        var 奇遇 = 游戏.界面("奇遇");
        游戏.点(奇遇, 页签);
        游戏.主机.Advance(0.5f);
        Assert.True(游戏.显示着(页签));

        if (用返回键) UIManager.instance!.返回();
        else 游戏.点(奇遇, "关闭按钮");
        游戏.主机.Advance(0.5f);

        var 还开着 = UIManager.instance!.获取层级父物体(UI层级.默认).Children.Where(c => c.ActiveSelf).Select(c => c.Name).ToList();
        Assert.True(还开着.Count == 0, "主页上还留着 " + string.Join(", ", 还开着));
        foreach (var 名 in new[] { "背包", "奇遇", "签到" })
            Assert.True(游戏.主机.Input.Click(主页.FindDeep(名)!), 名 + " 点不到");
    }
}
