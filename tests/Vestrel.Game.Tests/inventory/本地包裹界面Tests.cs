/*
 * Tests the local bag screen by clicking its buttons and comparing a one-line text picture of the
 * page. 页面 builds that picture from the lists that are active and the colours of the six buttons,
 * so a wrong list or tint shows up as a string difference. 框架 reaches the test scroll component
 * behind a list, which records how often it was loaded and under which data name. The screen also
 * listens on the static notification centre, which the row tests post to directly.
 */
using Vestrel.Engine.Graphics;
using Vestrel.Engine.UI;
using Vestrel.Game.inventory;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.inventory;

/// <summary>The local family's bag screen: its pages, button looks and the row notifications it keeps.</summary>
[Collection(静态状态集合.名称)]
public sealed class 本地包裹界面Tests
{
    private static readonly string[] 按钮 =
    [
        Kelvast包裹UIBase.包裹, Kelvast包裹UIBase.药匣, Kelvast包裹UIBase.常用,
        Kelvast包裹UIBase.盒子, Kelvast包裹UIBase.材料, Kelvast包裹UIBase.全部,
    ];

    /// <summary>The page as drawn: the list shown, and each button as "名=色" (亮 lit, 灰 grey, 白 white).</summary>
    private static string 页面(Kelvast包裹UIBase 屏)
    {
        var 显示 = Kelvast包裹UIBase.列表名.Where(名 => 屏.Dic可操控纵向滚动条[名].GameObject.ActiveSelf);
        // The common prefix is cut from the button names to keep the expected strings short.
        var 色 = 按钮.Select(名 => 名["BTN_Kelvast".Length..] + "=" + 色名(屏.Dic可操控图片[名].Color));
        return string.Join(",", 显示) + " " + string.Join(",", 色);
    }

    /// <summary>
    /// An unexpected colour comes out as hex, so a failed comparison shows the actual value.
    /// </summary>
    private static string 色名(Color c) =>
        c == Kelvast包裹UIBase.高亮 ? "亮" : c == Kelvast包裹UIBase.灰 ? "灰" : c == Color.White ? "白" : c.ToHex();

    private static 测试滚动框架 框架(Kelvast包裹UIBase 屏, string 列表) =>
        屏.Dic可操控纵向滚动条[列表].GameObject.GetComponent<测试滚动框架>()!;

    /// <summary>
    /// On this page 药匣 is lit along with 常用, while 包裹 is white.
    /// </summary>
    private const string 常用页 = "VSCR_包裹常用 包裹=白,药匣=亮,常用=亮,盒子=灰,材料=灰,全部=灰";

    [Fact]
    public void 打开时显示常用页并载入它的行()
    {
        using var 夹具 = new 背包界面夹具();
        var 屏 = 夹具.打开本地包裹();

        Assert.Equal(常用页, 页面(屏));
        Assert.Equal(Kelvast包裹UIBase.包裹按钮图, 屏.Dic可操控图片[Kelvast包裹UIBase.包裹].Sprite);
        Assert.Equal(Kelvast包裹UIBase.包裹按钮图, 屏.Dic可操控图片[Kelvast包裹UIBase.药匣].Sprite);
        // A list sets itself up (and loads) when first shown; the opened page loads once more.
        Assert.Equal([2, 0, 0, 0, 0], Kelvast包裹UIBase.列表名.Select(名 => 框架(屏, 名).Init次数));
        var 常用 = 框架(屏, "VSCR_包裹常用");
        Assert.Equal("包裹常用列表", 常用.数据名);
        Assert.Equal(["查看道具详情", "点击执行方法"], 常用.点击通知);
    }

    /// <summary>
    /// 包裹 and 常用 lead to the same page. The strings also fix how the first two buttons swap: 药匣
    /// turns white and 包裹 is lit on the 药匣 page, and both are white on the other three.
    /// </summary>
    [Theory]
    [InlineData(Kelvast包裹UIBase.包裹, 常用页)]
    [InlineData(Kelvast包裹UIBase.常用, 常用页)]
    [InlineData(Kelvast包裹UIBase.药匣, "VSCR_药匣 包裹=亮,药匣=白,常用=灰,盒子=灰,材料=灰,全部=灰")]
    [InlineData(Kelvast包裹UIBase.盒子, "VSCR_包裹盒子 包裹=白,药匣=白,常用=灰,盒子=亮,材料=灰,全部=灰")]
    [InlineData(Kelvast包裹UIBase.材料, "VSCR_包裹材料 包裹=白,药匣=白,常用=灰,盒子=灰,材料=亮,全部=灰")]
    [InlineData(Kelvast包裹UIBase.全部, "VSCR_包裹全部 包裹=白,药匣=白,常用=灰,盒子=灰,材料=灰,全部=亮")]
    public void 每个按钮打开它的页(string 按钮名, string 预期)
    {
        using var 夹具 = new 背包界面夹具();
        var 屏 = 夹具.打开本地包裹();
        // Moves to the materials page first, so the click under test has to change the page even
        // when it targets the one shown on opening. For 材料 it checks that a second click is
        // harmless.
        夹具.点中(屏.Dic可操控按钮[Kelvast包裹UIBase.材料].GameObject);

        夹具.点中(屏.Dic可操控按钮[按钮名].GameObject);

        Assert.Equal(预期, 页面(屏));
        var 显示的 = 预期.Split(' ')[0];
        // A lower bound, because lists already shown before this click have been loaded additional
        // times.
        Assert.True(框架(屏, 显示的).Init次数 >= 2);
    }

    /// <summary>
    /// Both notifications carry the row id as an integer, and the screen stores it as text in the
    /// static 当前id. The bag contents and the request list prove that nothing is used or sent.
    /// </summary>
    [Theory]
    [InlineData(Kelvast包裹UIBase.点击执行方法通知)]
    [InlineData(Kelvast包裹UIBase.查看道具详情通知)]
    public void 行通知只记下编号(string 通知)
    {
        using var 夹具 = new 背包界面夹具();
        背包测试表.装入("3:2");
        夹具.打开本地包裹();

        NotificationCenter.DefaultCenter.PostNotification(null, 通知, 1060005);

        Assert.Equal("1060005", Kelvast包裹UIBase.当前id);
        Assert.Equal("3:2", 背包测试表.写(背包config.背包列表));
        Assert.Empty(夹具.服务器.Requests);
    }

    [Fact]
    public void 返回关闭界面()
    {
        using var 夹具 = new 背包界面夹具();
        var 屏 = 夹具.打开本地包裹();

        夹具.点中(屏.Dic可操控按钮[UIBase.返回按钮].GameObject);

        Assert.False(屏.GameObject.ActiveSelf);
    }
}
