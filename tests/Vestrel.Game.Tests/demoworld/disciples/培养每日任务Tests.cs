using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.disciples;
using Vestrel.Game.inventory;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.demoworld.disciples.养成演示;

namespace Vestrel.Game.Tests.demoworld.disciples;

/// <summary>A paid training, tapped against the demo world, shows on the daily-task page as done.</summary>
[Collection(静态状态集合.名称)]
public sealed class 培养每日任务Tests
{
    private static void 点(演示游戏 游戏, GameObject 屏, string 名, int 第 = 0)
    {
        var 钮 = 屏.GetComponentsInChildren<Button>().Where(b => b.GameObject.Name == 名).ElementAt(第);
        Assert.True(游戏.主机.Input.Click(钮.GameObject), 名);
        游戏.主机.Advance(0.5f);
    }

    /// <summary>The progress text of the task row whose name is <paramref name="任务"/> on the open daily-task page.</summary>
    private static string 进度(演示游戏 游戏, string 任务)
    {
        点(游戏, 主页面C.instance!.GameObject, "每日任务");
        var 行 = 游戏.界面("每日任务").GetComponentsInChildren<Text>().Single(t => t.GameObject.Name == "任务内容" && t.Value == 任务).GameObject.Parent!;
        var 文 = 行.Find("T进度")!.GetComponent<Text>()!.Value;
        游戏.回主页();
        return 文;
    }

    [Fact]
    public void 一次付费培养之后_弟子培养1次显示完成()
    {
        using var 游戏 = 进入();
        游戏.回主页();
        Assert.Equal("进度:0/1", 进度(游戏, "弟子培养1次"));
        var 丹 = 背包config.根据ID获取背包道具数量(弟子培养C.培养丹ID);

        点(游戏, 主页面C.instance!.GameObject, "弟子");
        点(游戏, 游戏.界面("弟子"), "操作0");
        点(游戏, 游戏.界面("弟子"), "弟子培养");
        点(游戏, 游戏.界面(弟子培养C.模块名), "培养");

        Assert.Equal(丹 - 弟子培养C.每次培养丹数, 背包config.根据ID获取背包道具数量(弟子培养C.培养丹ID));
        游戏.回主页();
        Assert.Equal("进度:1/1", 进度(游戏, "弟子培养1次"));
    }
}
