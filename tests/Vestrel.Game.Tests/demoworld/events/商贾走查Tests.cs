using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.demoworld.events;

/// <summary>
/// The merchant tapped against the demo world: the buy dialog names what is bought and the
/// currency of its total, for a good and for a pack; the pack tab's rows lay out without a text
/// over another or under a button.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 商贾走查Tests
{
    [Fact]
    public void 购买对话框写明物品与货币_礼包页排布不重叠()
    {
        using var 游戏 = new 演示游戏(Vestrel.StandIn.DemoAccount.SectName);
        游戏.注册并进入();
        void 点(GameObject 钮)
        {
            游戏.主机.Input.Click(钮);
            游戏.主机.Advance(0.3f);
        }
        GameObject 首行钮(GameObject 屏, string 列表, string 名) =>
            屏.FindDeep(列表)!.GetComponentsInChildren<Button>().Select(b => b.GameObject).First(b => b.Name == 名);
        点(主页面C.instance!.GameObject.FindDeep("商贾")!);
        var 屏 = 游戏.界面(商贾C.模块名);

        点(首行钮(屏, "商贾列表", 商贾C.购买通知));
        Assert.True(屏.FindDeep(商贾C.数量面板)!.ActiveInHierarchy);
        Assert.Equal(商贾config.商贾运行list![0].物品名称, 游戏.文本(屏, 商贾C.购买物品));
        Assert.NotEqual("", 游戏.文本(屏, 商贾C.购买物品));
        Assert.Equal("灵石", 游戏.文本(屏, "价格货币"));
        Assert.Equal(":" + 商贾config.商贾运行list![0].售价, 游戏.文本(屏, "购买价格"));
        点(屏.FindDeep("关闭购买按钮")!);

        点(屏.FindDeep("礼包tab")!);
        var 问题 = 界面审查.查(游戏.主机, 屏);
        Assert.True(问题.Count == 0, string.Join("\n", 问题));
        var 首行 = 首行钮(屏, "礼包列表", "操作0").Parent!;
        var 包名 = 首行.Find("物品名称")!.GetComponent<Text>()!.Value;
        点(首行.Find("操作0")!);
        Assert.True(屏.FindDeep(商贾C.数量面板)!.ActiveInHierarchy);
        Assert.Equal(包名, 游戏.文本(屏, 商贾C.购买物品));
        Assert.Equal(":" + 首行.Find("售价")!.GetComponent<Text>()!.Value, 游戏.文本(屏, "购买价格"));
        问题 = 界面审查.查(游戏.主机, 屏.FindDeep(商贾C.数量面板)!);
        Assert.True(问题.Count == 0, string.Join("\n", 问题));
    }
}
