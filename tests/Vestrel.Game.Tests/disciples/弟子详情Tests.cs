/*
 * Verifies the detail panel of an owned disciple: stats, meridian level, experience bar, innate
 * art and up to seven bond names. 打开 goes straight to the panel with the disciple's id as text,
 * without the list, so the disciple must be added to the fixture first. Expected texts are mostly
 * looked up in the same static tables the fixture builds.
 */
using Vestrel.Engine.Graphics;
using Vestrel.Game.arts;
using Vestrel.Game.disciples;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.disciples;

/// <summary>The detail panel of an owned disciple.</summary>
[Collection(静态状态集合.名称)]
public sealed class 弟子详情Tests
{
    private static 弟子详情C 打开(弟子界面夹具 夹具, int id)
    {
        // Leaves other screens open and passes the id as the panel's argument; after one step the
        // panel is reachable through its static instance.
        夹具.画面.管理器.OpenUI_不关闭其他UI(弟子详情C.模块名, id.ToString());
        夹具.画面.主机.Step();
        return 弟子详情C.instance!;
    }

    private static string 文(弟子详情C 屏, string 名) => 屏.文本容器[名].Value;

    private static string[] 缘分名(弟子详情C 屏) => [.. Enumerable.Range(1, 7).Select(i => 文(屏, "缘分" + i))];

    [Fact]
    public void 显示记录的基础值_介绍_经脉_经验条_天赋武功与六个缘分()
    {
        using var 夹具 = new 弟子界面夹具();
        var d = 夹具.加弟子(1054);
        d.已经激活大经脉num = 3;
        var 天赋 = 武功Config.查看元数据(GameConfig.get弟子基础成长Data(1054).天赋武功id);

        var 屏 = 打开(夹具, 1054);

        Assert.Equal(d.弟子名字, 文(屏, "弟子名字"));
        Assert.Equal(GameConfig.get弟子元Data(1054).弟子介绍, 文(屏, "T人物介绍"));
        Assert.Equal("3重", 文(屏, "T经脉"));
        // Base stats read as whole numbers (101.5 reads 101), as on the training screen.
        Assert.Equal(["101", "102", "103", "104"], new[] { "面板攻击", "面板防御", "面板血量", "面板内力" }.Select(n => 文(屏, n)));
        // The fixture gives 30 experience, and the bar is that share of the level's maximum.
        Assert.Equal(30f / d.max经验, 屏.Slider容器["S_经验条"].Value, 5);
        Assert.Equal(天赋.武功名字, 文(屏, "T天赋武功"));
        Assert.Equal(Color.FromHex(GameConfig.通过品质获取颜色参数(天赋.品质)), 屏.文本容器["T天赋武功"].Color);
        Assert.Equal("2", 文(屏, "天赋武功等级"));
        Assert.Equal(天赋.简介, 文(屏, "T天赋武功介绍"));
        var 缘分 = GameConfig.弟子_缘分config[1054].缘分ID;
        // This disciple has six bonds for seven lines, so the last stays empty.
        Assert.Equal([.. 缘分.Take(6).Select(b => GameConfig.缘分config[b].缘分名字), ""], 缘分名(屏));
        Assert.False(屏.面板容器["T无缘分"].ActiveSelf);

        夹具.点(屏, "缘分详情");
        Assert.Equal(GameConfig.弟子config[1054].名字 + "的缘分", 文(屏, "缘分标题"));
        var 第一 = GameConfig.缘分config[缘分[0]];
        Assert.Equal("【" + 第一.缘分名字 + "】:" + 第一.缘分描述, 文(屏, "缘分描述1"));
        Assert.Equal("", 文(屏, "缘分描述7"));
    }

    [Fact]
    public void 没有缘分行时七行为空并显示无缘分_缘分详情只提示()
    {
        using var 夹具 = new 弟子界面夹具();
        夹具.加弟子(2005);
        var 屏 = 打开(夹具, 2005);

        Assert.All(缘分名(屏), n => Assert.Equal("", n));
        Assert.True(屏.面板容器["T无缘分"].ActiveSelf);

        夹具.点(屏, "缘分详情");
        // Without bonds the click gives a prompt and the sub-panel stays closed.
        Assert.False(屏.面板容器["缘分详情"].ActiveSelf);
        Assert.Equal([弟子缘分面板.无缘分提示], 夹具.显示的提示());
    }

    [Fact]
    public void 第一个缘分不在缘分表时显示无缘分和其余缘分名()
    {
        using var 夹具 = new 弟子界面夹具();
        var 已知 = GameConfig.弟子_缘分config[1054].缘分ID[1];
        // Added after the fixture is built, since its constructor rebuilds the tables. 88888 has
        // no row in 缘分config, and the zeros give empty lines.
        GameConfig.添加弟子_缘分配置项(2006, "88888", 已知, "0", "0", "0", "0", "0");
        夹具.加弟子(2006);

        var 屏 = 打开(夹具, 2006);

        // The no-bond sign follows the first slot alone, so it shows beside a valid second bond,
        // which keeps its own line.
        Assert.True(屏.面板容器["T无缘分"].ActiveSelf);
        Assert.Equal(["", GameConfig.缘分config[已知].缘分名字, "", "", "", "", ""], 缘分名(屏));
    }

    [Fact]
    public void 关闭后再打开另一个弟子面板又显示_不是自己的弟子时面板不变()
    {
        using var 夹具 = new 弟子界面夹具();
        夹具.加弟子(1054);
        夹具.加弟子(1043);
        var 屏 = 打开(夹具, 1054);
        夹具.点(屏, "关闭弟子详情按钮");

        // The result is not used: 屏 from the first opening must show the new disciple, so the same
        // panel object serves both.
        打开(夹具, 1043);
        Assert.True(屏.面板容器[弟子详情C.模块名].ActiveInHierarchy);
        Assert.Equal(GameConfig.获取弟子元数据_名字带颜色(1043), 文(屏, "弟子名字"));

        // 1001 was never added to the store, so the panel keeps showing 1043 instead of going
        // blank.
        打开(夹具, 1001);
        Assert.Equal(GameConfig.获取弟子元数据_名字带颜色(1043), 文(屏, "弟子名字"));
        Assert.Equal(1043, 屏.弟子_!.唯一ID);
    }
}
