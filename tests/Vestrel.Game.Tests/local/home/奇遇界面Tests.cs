/*
 * Opens the two hub screens and the bare pages through the fixture and taps their buttons. Known
 * hub buttons must open their activity, an unknown button must change nothing, and the back button
 * must close the page.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.local;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.home;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local.home;

/// <summary>The adventure and trials hubs and the bare pages.</summary>
[Collection(静态状态集合.名称)]
public sealed class 奇遇界面Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    /// <summary>
    /// Being in the dictionary is not enough: an entry whose object is inactive counts as closed.
    /// </summary>
    private bool 已打开(string 名) =>
        _夹具.画面.管理器.UI已打开字典.TryGetValue(名, out var 屏) && 屏.ActiveInHierarchy;

    [Theory]
    [InlineData(奇遇UIBaseNew.界面名, "BTN_水阁", "水阁UI")]
    [InlineData(奇遇UIBaseNew.界面名, "BTN_参拜", "参拜UI")]
    [InlineData(历炼UIBaseNew.界面名, "BTN_血战", "血战UI")]
    public void A_hub_button_opens_its_activity(string 中枢, string 按钮, string 活动)
    {
        var 屏 = _夹具.打开<UIBase>(中枢);

        _夹具.点(屏, 按钮);

        Assert.True(已打开(活动));
    }

    [Theory]
    [InlineData(奇遇UIBaseNew.界面名)]
    [InlineData(历炼UIBaseNew.界面名)]
    [InlineData(传书UIBaseNew.界面名)]
    [InlineData(升品UIBaseNew.界面名)]
    [InlineData(集市UIBaseNew.界面名)]
    public void Other_buttons_do_nothing_and_back_closes(string 名)
    {
        var 屏 = _夹具.打开<UIBase>(名);
        var 前 = _夹具.画面.管理器.UI已打开字典.Count;
        // Adds a button whose name the screen does not know, then passes it straight to the click
        // handler.
        var 其它 = 本地控件.按钮(屏.GameObject, "BTN_其它", "其它", Box.Anchored(0.5f, 0f, 0f, 20f, 100f, 100f));

        屏.点击按钮(其它);

        Assert.True((已打开(名), _夹具.画面.管理器.UI已打开字典.Count) == (true, 前));
        _夹具.点(屏, UIBase.返回按钮);
        Assert.False(已打开(名));
    }
}
