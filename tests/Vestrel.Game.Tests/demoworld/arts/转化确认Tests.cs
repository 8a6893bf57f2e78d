/*
 * Taps through the game's own screens, served by a demo world, to the 参悟 screen and follows a
 * conversion from the question to the consumed arts. The expected arts come from the client's own
 * rule applied to the world's state. The state's text, taken before the first conversion tap, must
 * be the same after asking and after cancelling, and gives the old count once confirming has
 * changed the live state.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.demoworld.arts;

/// <summary>
/// 武功 → 操作 → 参悟 → 仙级转化, tapped: the conversion first names the arts it will consume and
/// asks; cancelling changes nothing, confirming consumes exactly the arts it named.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 转化确认Tests
{
    [Theory]
    [InlineData("自动转化", Vestrel.Game.tables.品质.乙, "仙级")]
    [InlineData("神级自动转化", Vestrel.Game.tables.品质.甲, "神级")]
    public void 转化先列出要消耗的仙法并询问_取消不变_确认只消耗所列(string 按钮, Vestrel.Game.tables.品质 品质, string 级名)
    {
        using var 演示 = new 武学演示();
        var 游戏 = 演示.游戏;
        // A missing button throws with its name; the 0.3 s after the click lets the next screen
        // open before it is looked up.
        void 点(GameObject 屏, string 名)
        {
            var 钮 = 屏.GetComponentsInChildren<Button>().Select(b => b.GameObject).FirstOrDefault(b => b.Name == 名) ?? throw new InvalidOperationException("没有 " + 名);
            游戏.主机.Input.Click(钮);
            游戏.主机.Advance(0.3f);
        }
        点(主页面C.instance!.GameObject, "武功");
        点(游戏.界面(武功UIC.模块名), "操作0");
        点(游戏.界面(武功UIC.模块名), 参悟C.模块名);
        var 屏 = 游戏.界面(参悟C.模块名);
        var 前 = 演示.状态文本;
        // ToList fixes the expected arts now, because the confirmation later removes them from the
        // state.
        var 会转化 = 演示.状态.Arts.Where(a => 武功数据C.转化会消耗(a.Id, a.Level, a.IsWorn, a.HasManual, 品质)).ToList();
        Assert.NotEmpty(会转化);

        点(屏, 按钮);
        var 确认 = 屏.FindDeep(参悟C.转化确认)!;
        Assert.True(确认.ActiveInHierarchy, "没有先询问");
        Assert.Equal(前, 演示.状态文本);
        var 说明 = 游戏.文本(屏, "T转化确认");
        Assert.StartsWith("将转化" + 会转化.Count + "部未穿戴的1级" + 级名 + "仙法", 说明);
        var 名单 = 游戏.文本(屏, "T转化名单");
        foreach (var a in 会转化.Take(参悟C.确认列出上限))
            Assert.Contains(武功Config.获取武功_名字带颜色(a.Id), 名单);
        // The confirmation covers the screen's controls on purpose.
        var 问题 = Vestrel.Game.Tests.ui.界面审查.查(游戏.主机, 屏).Where(p => !p.StartsWith("控件被盖", StringComparison.Ordinal)).ToList();
        Assert.True(问题.Count == 0, string.Join("\n", 问题));

        点(屏, "取消转化");
        Assert.False(确认.ActiveInHierarchy);
        Assert.Equal(前, 演示.状态文本);

        点(屏, 按钮);
        点(屏, "确认转化");
        Assert.False(确认.ActiveInHierarchy);
        var 剩下 = 演示.状态.Arts.Select(a => a.UniqueId).ToHashSet();
        Assert.All(会转化, a => Assert.DoesNotContain(a.UniqueId, 剩下));
        // The ids above prove the listed arts gone; a drop of exactly that many shows that no
        // other art went with them.
        Assert.Equal(演示.状态.Arts.Count, JsonCount(前) - 会转化.Count);
        Assert.EndsWith(会转化.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), 游戏.文本(屏, "T消耗武功数量"));
    }

    private static int JsonCount(string 状态) =>
        System.Text.Json.JsonSerializer.Deserialize<Vestrel.DemoWorld.core.PlayerState>(状态)!.Arts.Count;
}
