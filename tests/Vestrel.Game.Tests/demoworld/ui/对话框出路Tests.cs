using Vestrel.Engine.Input;
using Vestrel.Engine.Scene;
using Vestrel.Game.adventure;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.local.games;
using Vestrel.Game.local.gear;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.demoworld.local;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.demoworld.adventure.奇遇演示;

namespace Vestrel.Game.Tests.demoworld.ui;

/// <summary>
/// The ways out of what a screen shows over itself, tapped against the demo world: a page the screen
/// turns to leaves the screen's own close in reach, a dialog closes on its own button and on Esc, and
/// Esc closes the frontmost one only.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 对话框出路Tests
{
    private static bool 显示(GameObject 屏, string 名) => 屏.FindDeep(名) is { ActiveInHierarchy: true };

    private static void Esc(演示游戏 游戏)
    {
        游戏.主机.Input.Press(Key.Escape);
        游戏.主机.Advance(0.5f);
    }

    private static GameObject 龙脉探宝(演示游戏 游戏)
    {
        UIManager.instance!.OpenUI("奇遇", "0");
        Assert.True(游戏.主机.RunUntil(() => 游戏.显示着("参拜")), "奇遇没有打开参拜");
        游戏.界面("奇遇").GetComponent<奇遇C>()!.选中按钮tab(龙脉C.模块名);
        游戏.主机.Advance(0.5f);
        var 页 = 游戏.界面(龙脉C.模块名);
        游戏.点(页, "进入探宝按钮");
        游戏.主机.Advance(0.5f);
        Assert.True(显示(页, "探宝页面"), "进入探宝没有打开探宝页面");
        return 页;
    }

    /// <summary>
    /// The dig page is a page of the tab, not a dialog: outside the room its own 退出探宝按钮 is
    /// hidden, so the hub's 关闭 stays in reach and Esc leaves the hub with the page.
    /// </summary>
    [Fact]
    public void 龙脉探宝页_奇遇的关闭点得到_Esc离开奇遇()
    {
        using var 游戏 = 进入();
        var 页 = 龙脉探宝(游戏);
        Assert.False(显示(页, "退出探宝按钮"));
        var 关闭 = 游戏.界面("奇遇").Find("关闭按钮")!;
        Assert.Equal(关闭, 返回键.查找(返回键.画布(游戏.主机.World), 游戏.主机.World.Input)?.GameObject);

        Esc(游戏);

        Assert.False(游戏.显示着("奇遇"), "Esc 没有离开奇遇");
        Assert.False(游戏.显示着(龙脉C.模块名), "Esc 留下了龙脉");
    }

    /// <summary>今日得宝 is a dialog over the dig page whose one button is 确定: Esc closes it, and the dig page stays.</summary>
    [Fact]
    public void 龙脉今日得宝_Esc只关它()
    {
        using var 游戏 = 进入();
        var 页 = 龙脉探宝(游戏);
        游戏.点(页, "今日得宝按钮");
        游戏.主机.Advance(0.5f);
        Assert.True(显示(页, "今日得宝"));

        Esc(游戏);

        Assert.False(显示(页, "今日得宝"), "Esc 没有关上今日得宝");
        Assert.True(显示(页, "探宝页面"), "Esc 连探宝页面也关了");
        Assert.True(游戏.显示着("奇遇"));
    }

    /// <summary>
    /// 练气's result, shown as a 收气 reply shows it (the wait for the qi is not played here): Esc
    /// closes it and the screen stays.
    /// </summary>
    [Fact]
    public void 真气练气结果_Esc只关它()
    {
        using var 游戏 = 进入();
        UIManager.instance!.OpenUI("真气");
        游戏.主机.Advance(0.5f);
        var 屏 = 游戏.界面("真气");
        屏.GetComponent<真气C>()!.显示面板(真气C.结果面板, true);
        游戏.主机.Step();
        Assert.True(显示(屏, 真气C.结果面板));

        Esc(游戏);

        Assert.False(显示(屏, 真气C.结果面板), "Esc 没有关上练气结果");
        Assert.True(游戏.显示着("真气"), "Esc 离开了真气");
    }

    /// <summary>The one-click confirmations of 遁甲符 close on 确定 whatever the world answers, and on Esc (their 取消).</summary>
    [Theory]
    [InlineData("一键拜帖")]
    [InlineData("一键破阵")]
    public void 遁甲符一键确认_确定后关上_Esc也关上(string 动作)
    {
        using var 游戏 = 进入();
        资源管理器.元宝 = 500;
        var 界面 = 山门路.去(游戏, 遁甲符UIBase.界面名, "首页:去遁甲符UI");
        var 卡 = 动作 + "提示";
        if (!显示(界面, "BTN_" + 动作)) 游戏.点(界面, "BTN_闯阵");

        游戏.点(界面, "BTN_" + 动作);
        Assert.True(显示(界面, 卡));
        游戏.点(界面, "BTN_确认" + 动作);
        Assert.False(显示(界面, 卡), "确定后 " + 卡 + " 还开着");

        游戏.点(界面, "BTN_" + 动作);
        Assert.True(显示(界面, 卡));
        Esc(游戏);
        Assert.False(显示(界面, 卡), "Esc 没有关上 " + 卡);
        Assert.True(游戏.显示着(遁甲符UIBase.界面名), "Esc 离开了遁甲符");
    }

    /// <summary>From 山门's 仙法, the first art's 秘诀 and a tap on its first empty slot ("未装备").</summary>
    private static (GameObject 秘诀, 武功秘诀UIBaseNew 屏) 点开空栏(演示游戏 游戏)
    {
        var 仙法 = 山门路.去(游戏, 武功UIBaseNew.界面名, "首页:去武功UI");
        游戏.点(仙法.FindDeep(武功UIBaseNew.列表名)!, "点击0");
        游戏.点(仙法, "BTN_秘诀");
        var 秘诀 = 游戏.界面(武功秘诀UIBaseNew.界面名);
        var 屏 = 秘诀.GetComponent<武功秘诀UIBaseNew>()!;
        var 空栏 = Enumerable.Range(0, 武功秘诀UIBaseNew.栏数).First(k => 屏.T当前状态[k] is { GameObject.ActiveInHierarchy: true, Value: "未装备" });
        游戏.点(秘诀, "秘诀栏" + 空栏);
        return (秘诀, 屏);
    }

    /// <summary>秘诀's choice page for an empty slot ("未装备"): Esc closes it and leaves 秘诀 open.</summary>
    [Fact]
    public void 秘诀未装备的选择页_Esc关上()
    {
        using var 游戏 = 进入();
        var (秘诀, _) = 点开空栏(游戏);
        Assert.True(显示(秘诀, "武功秘诀页obj"));

        Esc(游戏);

        Assert.False(显示(秘诀, "武功秘诀页obj"), "Esc 没有关上未装备的选择页");
        Assert.True(游戏.显示着(武功秘诀UIBaseNew.界面名), "Esc 离开了秘诀");
    }

    /// <summary>秘诀's choice page for an empty slot of a new sect, which holds no manual for the art, says there is none to put in.</summary>
    [Fact]
    public void 秘诀未装备的选择页_无可装备时说出()
    {
        using var 游戏 = 进入();
        var (_, 屏) = 点开空栏(游戏);

        Assert.Empty(屏.可装备秘诀);
        Assert.Contains(游戏.主机.Renderer.Frame, d => d.Text == 武功秘诀UIBaseNew.无可装备);
    }
}
