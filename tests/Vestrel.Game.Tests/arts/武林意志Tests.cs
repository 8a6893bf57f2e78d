/*
 * Checks the mastery screen: totals come from request 255/31, while each set's row and its
 * achieved mark come from the configuration and the static list of drawn disciples. Each test
 * creates its own fixture, changes the drawn list or the scripted reply, then opens the screen and
 * inspects its object tree. Rows are read by child position: name 1, disciple slots 2, badges 3,
 * mark 4.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.disciples;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.arts;

/// <summary>The mastery screen: the totals from the server, the set rows and their marks, the re-read flag and the tabs.</summary>
[Collection(静态状态集合.名称)]
public sealed class 武林意志Tests
{
    /// <summary>
    /// Status 1 and eleven consecutive 32-bit numbers, so each total is distinct and a swapped pair
    /// shows up.
    /// </summary>
    private static byte[] 总加成回复(int 起) => [1, .. Enumerable.Range(起, 11).SelectMany(v => BitConverter.GetBytes(v))];

    private static 掌握武林C 打开(武功界面夹具 夹具)
    {
        夹具.画面.管理器.OpenUI(掌握武林C.模块名);
        夹具.画面.主机.Step();
        return 夹具.画面.界面<掌握武林C>(掌握武林C.模块名);
    }

    private static GameObject 内容(武功界面夹具 夹具) => 夹具.画面.界面(掌握武林C.模块名).FindDeep(掌握武林C.列表内容)!;

    private static string 字(GameObject? o) => o!.GetComponent<Text>()!.Value;

    private static string[] 总加成(掌握武林C 屏) => [.. 掌握武林C.总加成文本.Select(t => 屏.文本容器[t].Value)];

    [Fact]
    public void 首次填充读取总加成并按表建行_徽章只显示非零加成_全部获得才达成()
    {
        using var 夹具 = new 武功界面夹具();
        var 套 = GameConfig.武林意志配置;
        // Set 0 is drawn completely and set 1 only in its first disciple, so only row 0 may read
        // as achieved.
        新弟子数据C.已抽出弟子列表.AddRange(套[0].ID组.Select(id => id.ToString()));
        新弟子数据C.已抽出弟子列表.Add(套[1].ID组[0].ToString());
        夹具.回复(255, 武功请求.武林意志子码, 11, 总加成回复(101));

        var 屏 = 打开(夹具);

        Assert.Equal([255, 31, 0], 请求字节.字段(Assert.Single(夹具.请求of(255, 31))));
        Assert.Equal(Enumerable.Range(101, 11).Select(v => v.ToString()), 总加成(屏));
        // Ninth of the eleven numbers: 101 + 8 = 109.
        Assert.Equal(109, 屏.破招总加成);
        var 行们 = 内容(夹具).Children;
        Assert.Equal(套.Count, 行们.Count);
        for (var i = 0; i < 套.Count; i++)
        {
            var 行 = 行们[i];
            Assert.True(行.ActiveSelf);
            Assert.Equal(套[i].名字, 字(行.GetChild(1)));
            var 槽 = 行.GetChild(2)!.Children;
            // A row shows at most eight disciples, even if its set has more.
            Assert.Equal(Math.Min(8, 套[i].ID组.Count), 槽.Count(s => s.ActiveSelf));
            Assert.Equal(GameConfig.get弟子元Data(套[i].ID组[0]).名字, 字(槽[0].GetChild(0)));
            var 值 = 掌握武林C.徽章值(套[i]);
            var 徽章 = 行.GetChild(3)!.Children;
            for (var k = 0; k < 值.Length; k++)
            {
                Assert.Equal(值[k] >= 1, 徽章[k].ActiveSelf);
                if (值[k] >= 1) Assert.Equal(值[k].ToString(), 字(徽章[k].GetChild(0)!.GetChild(0)));
            }
            Assert.Equal(i == 0 ? "已达成" : "未达成", 字(行.GetChild(4)));
        }
        // The shown badges stand side by side: a hidden bonus leaves no gap.
        var 显示 = 行们[0].GetChild(3)!.Children.Where(b => b.ActiveSelf).Select(b => b.Rect.CanvasBounds).ToList();
        for (var k = 1; k < 显示.Count; k++)
            Assert.InRange(显示[k].X - (显示[k - 1].X + 显示[k - 1].Width), 0f, 20f);
        var 第二 = 行们[1].GetChild(2)!.Children;
        // The second child of a slot is shown only while that disciple has not been drawn.
        Assert.False(第二[0].GetChild(1)!.ActiveSelf);
        Assert.True(第二[1].GetChild(1)!.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void 酒楼标记后每次填充重读_失败的回复保留上次总加成_标记刷新(bool 回复失败)
    {
        using var 夹具 = new 武功界面夹具();
        var 套 = GameConfig.武林意志配置[2];
        var 回复 = 总加成回复(1);
        // The handler captures the variable, so assigning new bytes later changes the next reply.
        夹具.服务器.On(255, 武功请求.武林意志子码, 11, _ => WireReply.Gzip(回复));
        var 屏 = 打开(夹具);
        夹具.画面.点(屏, "关闭按钮");
        打开(夹具);
        // Closing and reopening without the flag sends no second request.
        Assert.Single(夹具.请求of(255, 31));
        Assert.Equal("未达成", 字(内容(夹具).GetChild(2)!.GetChild(4)));

        掌握武林钩子.标记需要重新读取();
        新弟子数据C.已抽出弟子列表.AddRange(套.ID组.Select(id => id.ToString()));
        // The failing reply has a good status but stops after three bytes, so the totals must stay
        // at the first read's values.
        回复 = 回复失败 ? [1, 5, 0] : 总加成回复(50);
        夹具.画面.点(屏, "关闭按钮");
        打开(夹具);
        夹具.画面.点(屏, "关闭按钮");
        打开(夹具);

        // Filling does not clear the flag, so both later openings read again: 1 + 2 = 3 requests.
        Assert.True(掌握武林数据.需要重新读取信息);
        Assert.Equal(3, 夹具.请求of(255, 31).Length);
        Assert.Equal(回复失败 ? "1" : "50", 屏.文本容器["攻加成"].Value);
        // The mark follows the drawn list, so it updates even when the totals could not be read.
        Assert.Equal("已达成", 字(内容(夹具).GetChild(2)!.GetChild(4)));
        // Repeated fills must not add rows to those already built.
        Assert.Equal(GameConfig.武林意志配置.Count, 内容(夹具).ChildCount);
    }

    [Fact]
    public void 页签只显示所选列表并换图()
    {
        using var 夹具 = new 武功界面夹具();
        var 屏 = 打开(夹具);

        夹具.画面.点(屏, "装备tab");

        Assert.Equal([false, true, false], 掌握武林C.页签.Select(p => 夹具.显示(屏, p.面板)));
        Assert.Equal(["tab页选中[0]", "tab页选中[1]", "tab页选中[0]"],
            掌握武林C.页签.Select(p => 屏.按钮容器[p.按钮]!.GameObject.GetComponent<Image>()!.Sprite));
    }
}
