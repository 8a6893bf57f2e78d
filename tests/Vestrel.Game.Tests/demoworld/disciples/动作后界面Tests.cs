using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.demoworld.disciples.养成演示;

namespace Vestrel.Game.Tests.demoworld.disciples;

/// <summary>
/// A raising screen read after its action, reached by taps from the main page of a demo-world
/// sect: the world takes the action, and what the screen then shows has no texts over each
/// other and none lost on its ground.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 动作后界面Tests
{
    /// <summary>Taps as "screen:button", the row buttons as "行n:button" (n-th such button on the screen).</summary>
    public static TheoryData<string, string> 动作 => new()
    {
        { "弟子培养", "主页面:弟子 > 弟子:行0:操作0 > 弟子:弟子培养 > 弟子培养:培养" },
        { "弟子培养", "主页面:弟子 > 弟子:行0:操作0 > 弟子:弟子培养 > 弟子培养:培养10次 > 弟子培养:培养" },
        { "装备重铸", "主页面:装备 > 装备:行0:操作0 > 装备:装备重铸 > 装备重铸:炼形按钮 > 装备重铸:炼形重铸按钮" },
    };

    private static GameObject 找(GameObject 屏, string 控件)
    {
        var 钮们 = 屏.GetComponentsInChildren<Button>();
        if (!控件.StartsWith('行')) return 钮们.First(b => b.GameObject.Name == 控件).GameObject;
        var i = 控件.IndexOf(':', StringComparison.Ordinal);
        return 钮们.Where(b => b.GameObject.Name == 控件[(i + 1)..]).ElementAt(int.Parse(控件[1..i], System.Globalization.CultureInfo.InvariantCulture)).GameObject;
    }

    [Theory]
    [MemberData(nameof(动作))]
    public void 动作后的界面清楚可读(string 界面, string 路径)
    {
        using var 游戏 = 进入();
        游戏.回主页();
        var 之前 = 状态(游戏).Actions;
        foreach (var 步 in 路径.Split(" > "))
        {
            var i = 步.IndexOf(':', StringComparison.Ordinal);
            var 屏 = 步[..i] == "主页面" ? 主页面C.instance!.GameObject : 游戏.界面(步[..i]);
            Assert.True(游戏.主机.Input.Click(找(屏, 步[(i + 1)..])), 步);
            游戏.主机.Advance(0.5f);
        }

        Assert.True(状态(游戏).Actions > 之前, "世界没有接受动作");
        var 问题 = 界面审查.查(游戏.主机, 游戏.界面(界面)).Where(p => p.Contains("重叠", StringComparison.Ordinal) || p.Contains("看不清", StringComparison.Ordinal));
        Assert.Empty(问题);
        Assert.Empty(游戏.服务器.Problems);
    }

    [Theory]
    [InlineData("武功", "武功列表")]
    [InlineData("弟子", "弟子列表")]
    [InlineData("传书", "")]
    [InlineData("每日任务", "任务列表")]
    public void 列表的行之间留有空隙(string 界面, string 列表)
    {
        using var 游戏 = 进入();
        游戏.回主页();
        Assert.True(游戏.主机.Input.Click(找(主页面C.instance!.GameObject, 界面)));
        游戏.主机.Advance(0.5f);
        var 屏 = 游戏.界面(界面);
        var 内容 = (列表 == "" ? 屏 : 屏.FindDeep(列表)!).FindDeep("content")!;
        var 行们 = 内容.Children.Where(c => c.ActiveSelf).Select(c => c.Rect.GetWorldCorners()).OrderByDescending(c => c[1].Y).ToList();
        Assert.True(行们.Count >= 2, "列表不到两行");
        for (var i = 1; i < 行们.Count; i++)
        {
            // Corners 0 and 1 are the bottom-left and top-left; a row's top stays below the row above's bottom.
            var (上底, 下顶) = (Math.Min(行们[i - 1][0].Y, 行们[i - 1][1].Y), Math.Max(行们[i][0].Y, 行们[i][1].Y));
            Assert.True(上底 - 下顶 >= 8f, $"第{i}行与上一行相距 {上底 - 下顶}");
        }
    }
}
