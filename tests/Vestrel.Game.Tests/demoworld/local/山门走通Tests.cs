/*
 * Drives the demo game only by taps and judges it mostly by what the renderer recorded for the
 * frame. Each test builds its own 演示游戏, registers and enters before anything else, then reaches
 * its screen through 山门路, whose steps pair a screen with the control to tap there. The tests that
 * need a populated sect call 充实山门 before they walk. The last one takes its screens and steps from
 * the 界面 table and passes 界面审查's findings through 有意, which drops the one overlap that is
 * expected.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.campaign;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.local.home;
using Vestrel.Game.local.model;
using Vestrel.Game.local.recruit;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.local;

/// <summary>
/// The local sect as the game starts it, filled by taps from the main page: tavern draws bring
/// disciples, the lineup takes one, the campaign's dungeon is cleared and swept; then every local
/// screen shows what the sect holds without a layout fault.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 山门走通Tests
{
    [Fact]
    public void 酒馆抽卡_结果行画在活动栏之下_阵容选择列出弟子并上阵()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        // The activity panel shows on the tavern's activity days only (Monday among them).
        数学工具.设备时钟 = () => new DateTime(2025, 3, 10, 9, 0, 0);
        游戏.注册并进入();
        var 酒馆 = 山门路.去(游戏, 酒馆UIBaseNew.界面名, "首页:去酒馆UI");
        游戏.点(酒馆, 酒馆UIBaseNew.一次按钮);
        var 行 = 游戏.主机.Renderer.TextRuns.Where(d => d.ObjectPath.EndsWith("/获得显示父物体/text酒馆获得", StringComparison.Ordinal)).ToList();
        // Also keeps the Assert.All below from passing on an empty list.
        Assert.Contains(行, d => d.Text!.StartsWith("获得弟子:", StringComparison.Ordinal));
        // Single fails unless exactly one activity panel is drawn, so the clock must be set to an
        // activity day first.
        var 活动栏 = 游戏.主机.Renderer.Frame.Single(d => d.ObjectPath.EndsWith("/IMG_酒馆活动", StringComparison.Ordinal)).Bounds;
        Assert.All(行, d => Assert.True(d.Bounds.YMax <= 活动栏.YMin, d.Text + " is drawn over the activity panel"));

        var 阵 = 山门路.去(游戏, 阵容UIBaseNew.界面名, "首页:主页按钮1");
        游戏.点(阵.FindDeep("Btn前排")!, "格0");
        游戏.点(阵, "页0");
        var 选择 = 阵.FindDeep(阵容UIBaseNew.选择列表[0])!;
        Assert.NotNull(选择.FindDeep("点击0"));
        游戏.点(选择, "点击0");
        游戏.点(阵, "BTN_阵容选择确定");
        Assert.True(阵容Model.instance!.is阵容是否有弟子());
        Assert.Contains(阵.FindDeep("Btn前排")!.Children, c => c.Tag == 阵容UIBaseNew.格子标签 && c.ActiveSelf);
    }

    [Fact]
    public void 弟子页的行_文字在选择底图上看得清()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        山门路.充实山门(游戏);
        山门路.去(游戏, 弟子UIBaseNew.界面名, "首页:去新弟子UI");
        游戏.主机.Step();
        var 画 = 游戏.主机.Renderer.Frame;
        var 底 = 画.Where(d => d.Kind == Engine.Headless.RecordedKind.Image && d.ObjectPath.EndsWith("/项/icon0", StringComparison.Ordinal)).ToList();
        // Without a plate the loop would check nothing and still pass.
        Assert.NotEmpty(底);
        foreach (var 图 in 底)
        {
            var 色 = 游戏.主机.World.Sprites.Resolve(图.Sprite)!.Tint;
            // The colour seen is the sprite's tint times the draw's colour, channel by channel:
            // 200 under 128 gives 200 * 128 / 255 = 100. The product is an int, so it can't
            // overflow a byte before the division.
            var 见 = new Engine.Graphics.Color((byte)(色.R * 图.Color.R / 255), (byte)(色.G * 图.Color.G / 255), (byte)(色.B * 图.Color.B / 255), 255);
            // The label is the plate's sibling: ".../项/icon0" becomes ".../项/name0". The path
            // alone may match several rows, so the text's centre must also lie within this plate.
            var 字 = 画.First(d => d.Kind == Engine.Headless.RecordedKind.TextRun && d.ObjectPath == 图.ObjectPath[..^"icon0".Length] + "name0" && 图.Bounds.Contains(d.Bounds.Center));
            Assert.True(界面审查.对比度(字.Color, 见) >= 3, 字.Text + " " + 字.Color.ToHex() + " on " + 见.ToHex());
        }
    }

    /// <summary>Where a placed lineup cell covers its "+" cell, as the lineup screen means it to.</summary>
    private static bool 有意(string 问题) => 问题.Contains("/Btn前排/格0", StringComparison.Ordinal) && 问题.Contains("/Btn前排/阵容格子", StringComparison.Ordinal);

    /// <summary>
    /// Screen name, then the taps that lead to it. An empty array checks the main page itself; a
    /// last step on the named screen, as in 续命UI, has it reviewed after that tap.
    /// </summary>
    public static TheoryData<string, string[]> 界面 => new()
    {
        { "弟子UI", ["首页:去弟子UI"] },
        { "新弟子UI", ["首页:去新弟子UI"] },
        { "新阵容UI", ["首页:主页按钮1"] },
        { "江湖UI", ["首页:主页按钮2"] },
        { "获得列表objUI", ["首页:去获得列表objUI"] },
        { "Kelvast包裹UI", ["首页:去Kelvast包裹UI"] },
        { "装备UI", ["首页:去装备UI"] },
        { "阵容UI", ["首页:去阵容UI"] },
        { "许愿UI", ["首页:主页按钮4", "奇遇UI:BTN_许愿"] },
        { "桃谷六仙UI", ["首页:主页按钮4", "奇遇UI:BTN_桃谷六仙"] },
        { "首页", [] },
        { "翻牌子UI", ["首页:去翻牌子UI"] },
        { "续命UI", ["首页:去续命UI", "续命UI:BTN_掷"] },
        { "升级奖励UI", ["首页:去升级奖励UI", "升级奖励UI:BTN_领取0"] },
        { "武学UI", ["首页:去新弟子UI", "新弟子UI:点击0", "新弟子UI:BTN_武学"] },
        { "突破UI", ["首页:去新弟子UI", "新弟子UI:点击0", "新弟子UI:BTN_突破", "突破UI:BTN_打开武学自悟界面"] },
        { "经脉UI", ["首页:去新弟子UI", "新弟子UI:点击0", "新弟子UI:BTN_经脉", "经脉UI:BTN_练功"] },
    };

    [Theory]
    [MemberData(nameof(界面))]
    public void 山门充实之后_本地界面显示所有且没有版面问题(string 名, string[] 步)
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        山门路.充实山门(游戏);
        // An empty sect would leave the lists with little to lay out.
        Assert.NotEmpty(弟子Model.弟子List);
        山门路.去(游戏, 名, 步);
        Assert.True(游戏.显示着(名), 名 + " is not shown");
        游戏.主机.Step();
        // Comparing with an empty list makes a failure print the remaining problems.
        Assert.Equal([], 界面审查.查(游戏.主机, 游戏.界面(名)).Where(p => !有意(p)));
    }
}
