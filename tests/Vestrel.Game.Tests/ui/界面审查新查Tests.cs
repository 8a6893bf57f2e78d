using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// The audit's checks on a small screen of their own, each fault made once and once avoided: a text
/// that wraps past its box, a button under the bottom bar, and a page that takes the screen's title,
/// close button and tabs.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 界面审查新查Tests : IDisposable
{
    private readonly 画面夹具 _画面 = new();
    private readonly GameObject _屏;

    public 界面审查新查Tests()
    {
        _屏 = Ui.Screen(_画面.World, _画面.管理器.获取层级父物体(UI层级.默认), "试屏");
        Ui.Panel(_屏, "底", Box.Fill(), Palette.Ink);
    }

    public void Dispose() => _画面.Dispose();

    private List<string> 查(string 种类)
    {
        _画面.主机.Step();
        return 界面审查.查(_画面.主机, _屏).Where(p => p.StartsWith(种类, StringComparison.Ordinal)).ToList();
    }

    [Theory]
    [InlineData(60f, true)]
    [InlineData(80f, false)]
    public void A_text_wrapping_into_more_lines_than_its_box_shows_is_named(float 高, bool 报)
    {
        // Two lines of 32 at the window's pitch need 75.
        Ui.Text(_屏, "说明", "附加十分之一攻击力的无视防御伤害", Box.At(0f, 0f, 300f, 高), 32f, Palette.LightText);

        Assert.Equal(报, 查("文字行数超出").Count == 1);
    }

    [Theory]
    [InlineData(-700f, false)]
    [InlineData(-800f, true)]
    public void A_button_under_the_bottom_bar_is_named(float y, bool 报)
    {
        Ui.Button(_屏, "签到按钮", "签到", Box.At(0f, y, 360f, 120f));
        主页底栏.添加(_屏);

        var 问题 = 查("控件在底栏下");

        Assert.Equal(报, 问题.Count == 1);
        Assert.All(问题, p => Assert.Contains("签到按钮", p, StringComparison.Ordinal));
    }

    [Fact]
    public void A_page_over_the_whole_screen_takes_its_title_close_button_and_tabs_and_a_page_on_its_ground_does_not()
    {
        Ui.Text(_屏, "标题", "真气", Box.TopBand(140f, 40f), 64f, Palette.Gold);
        Ui.Button(_屏, "关闭按钮", "关闭", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f));
        Ui.Button(_屏, "甲tab", "甲", Box.Anchored(0f, 1f, 60f, -220f, 260f, 100f));
        var 页 = Ui.Panel(_屏, "页", Box.Fill(), Palette.Ink);
        页.SetActive(false);
        _画面.主机.Step();
        var 页头 = 界面审查.页头(_画面.主机, _屏);
        Assert.True(页头.SetEquals(["标题", "关闭", "页签 甲tab"]), string.Join(", ", 页头));

        页.SetActive(true);
        _画面.主机.Step();
        Assert.Empty(界面审查.页头(_画面.主机, _屏));

        页.GetComponent<Image>()!.Enabled = false;
        _画面.主机.Step();
        Assert.True(页头.SetEquals(界面审查.页头(_画面.主机, _屏)));
    }
}
