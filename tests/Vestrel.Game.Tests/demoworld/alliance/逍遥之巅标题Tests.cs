using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.alliance;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.demoworld.alliance.联盟演示夹具;

namespace Vestrel.Game.Tests.demoworld.alliance;

/// <summary>
/// The alliance page's two tournament buttons tapped against the demo world: each caption is the
/// title of what it opens, the two read apart, both pages go by the tournament's one name
/// 逍遥之巅 in their titles and their texts, and the sign-up reminders name the alliance's side.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 逍遥之巅标题Tests
{
    private static string 字(GameObject 物) => 物.GetComponentsInChildren<Text>().First().Value;

    [Fact]
    public void 两个按钮的字是各自打开的标题_报名提醒说的是宗盟那个()
    {
        using var 游戏 = 进入();
        var 页 = 建盟(游戏);
        游戏.服务器.PlayerOrNull(玩家key(游戏))!.Alliance.Current!.Level = 2;
        页.GameObject.SetActive(false);
        页 = 打开联盟(游戏);
        var 宗门钮 = 页.GameObject.FindDeep("紫禁之巅按钮")!;
        var 宗盟钮 = 页.GameObject.FindDeep(联盟C.打开紫禁之巅面板按钮)!;
        Assert.True(宗门钮.ActiveInHierarchy && 宗盟钮.ActiveInHierarchy);
        string 宗门字 = 字(宗门钮), 宗盟字 = 字(宗盟钮);
        Assert.NotEqual(宗门字, 宗盟字);

        游戏.点(页.GameObject, "紫禁之巅按钮");
        Assert.True(游戏.显示着(紫禁之巅C.模块名));
        Assert.Equal(宗门字, 游戏.文本(游戏.界面(紫禁之巅C.模块名), "标题"));
        Assert.Equal("逍遥之巅", 宗门字);
        Assert.Equal(模块标题.标题(联盟C.模块名) + 宗门字, 宗盟字);
        foreach (var 屏 in new[] { 游戏.界面(紫禁之巅C.模块名), 页.GameObject })
            Assert.All(屏.GetComponentsInChildren<Text>().Select(t => t.Value).Where(v => v.Contains("之巅", StringComparison.Ordinal)),
                v => Assert.Contains(宗门字, v));

        游戏.界面(紫禁之巅C.模块名).SetActive(false);
        游戏.点(页.GameObject, 联盟C.打开紫禁之巅面板按钮);
        var 面板 = 页.面板容器[联盟C.紫禁之巅面板];
        Assert.True(面板.ActiveInHierarchy);
        Assert.Equal(宗盟字, 面板.FindDeep("标题")!.GetComponent<Text>()!.Value);

        UIManager.instance!.OpenUI(紫禁之巅报名提示.模块名);
        游戏.主机.Step();
        var 提醒 = 游戏.界面(紫禁之巅报名提示.模块名);
        Assert.Equal(宗盟字, 游戏.文本(提醒, "标题"));
        Assert.Contains(宗盟字, 游戏.文本(提醒, "说明"));
        Assert.Contains("[" + 模块标题.标题(联盟C.模块名) + "-" + 宗门字 + "]", new 世界消息C().荣耀之巅报名模板);
    }
}
