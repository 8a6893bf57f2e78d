/*
 * Tests the tavern screen 酒馆UIBaseNew on top of 抽卡Model.instance, from the button press to the
 * result lines. The constructor fixes the clock on a Wednesday, an activity day with two featured
 * disciples, and makes rolls answer their lower bound. Pressing a draw button checks the purse,
 * runs the draw and lists what the model collected; 结果 runs one frame and reads the active lines.
 * Model, purse and random source are static, so they are reset around each test.
 */
using Vestrel.Game.local;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.model;
using Vestrel.Game.local.recruit;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local.recruit;

/// <summary>The local tavern screen over the draw model: the 元宝 test, the featured panel and the pooled result lines.</summary>
[Collection(静态状态集合.名称)]
public sealed class 酒馆界面Tests : IDisposable
{
    private DateTime _现在 = new(2026, 9, 2, 12, 0, 0);
    private readonly 本地界面夹具 _夹具;

    public 酒馆界面Tests()
    {
        _夹具 = new 本地界面夹具(() => _现在);
        资源管理器.重置();
        引擎随机数.范围函数 = (min, _) => min;
    }

    public void Dispose()
    {
        资源管理器.重置();
        引擎随机数.重置();
        _夹具.Dispose();
    }

    private 酒馆UIBaseNew 打开() => _夹具.打开<酒馆UIBaseNew>(酒馆UIBaseNew.界面名);

    private List<string> 结果(酒馆UIBaseNew 屏)
    {
        _夹具.画面.主机.Step();
        return [.. 屏.获得显示父物体!.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<Text>()!.Value)];
    }

    /// <summary>
    /// Each amount is one short of the price, 300 for one draw and 3000 for ten.
    /// </summary>
    [Theory]
    [InlineData(299, 酒馆UIBaseNew.一次按钮)]
    [InlineData(2999, 酒馆UIBaseNew.十次按钮)]
    public void A_draw_the_ingots_cannot_pay_is_refused_before_anything_changes(int 元宝, string 按钮)
    {
        本地钱袋.元宝 = 元宝;
        var 屏 = 打开();
        Assert.Equal(["您的灵石不足"], _夹具.新提示(() => _夹具.点(屏, 按钮)));
        Assert.Equal((元宝, 0), (本地钱袋.元宝, 弟子Model.弟子List.Count));
        Assert.Empty(结果(屏));
    }

    [Fact]
    public void A_ten_draw_on_a_wednesday_lists_activity_souls_then_disciples_then_souls()
    {
        本地钱袋.元宝 = 3000;
        var 屏 = 打开();
        Assert.True(屏.酒馆活动!.ActiveSelf);
        Assert.Equal(2, 屏.当前活动弟子id.Count);
        Assert.All(屏.text活动弟子array, t => Assert.True(t.GameObject.ActiveSelf));

        _夹具.点(屏, 酒馆UIBaseNew.十次按钮);
        var 行 = 结果(屏);
        Assert.Equal(0, 本地钱袋.元宝);
        string 名品(int id) => 弟子Model.get弟子Data(id).名字 + "(" + 弟子Model.get弟子Data(id).品质.文字() + ")";
        var 活动 = 屏.当前活动弟子id;
        var 弟子 = 抽卡Model.instance!.抽中弟子列表;
        // The expected order is fixed: featured souls, then new disciples, then souls from
        // repeats. The first group gets one soul per draw, hence 10 each.
        Assert.Equal(
            [
                .. 活动.Select(id => "获得魂魄:" + 名品(id) + "10个（活动）"),
                .. 弟子.Select(id => "获得弟子:" + 名品(id)),
                .. 抽卡Model.instance.抽中魂魄Dic.Select(p => "获得魂魄:" + 名品(p.Key) + p.Value + "个"),
            ], 行);
        // A draw gives either a new disciple or 30 souls, so disciples plus souls divided by 30
        // must come to the ten draws.
        Assert.Equal(10, 弟子.Count + 抽卡Model.instance.抽中魂魄Dic.Values.Sum() / 30);
        Assert.NotEmpty(抽卡Model.instance.抽中魂魄Dic);
    }

    [Fact]
    public void A_new_draw_or_a_new_opening_clears_the_lines_and_reuses_them()
    {
        本地钱袋.元宝 = 3000;
        var 屏 = 打开();
        _夹具.点(屏, 酒馆UIBaseNew.一次按钮);
        Assert.Equal(2, 结果(屏).Count(l => l.EndsWith("个（活动）", StringComparison.Ordinal)));
        var 条数 = 屏.获得显示父物体!.ChildCount;
        _夹具.点(屏, 酒馆UIBaseNew.一次按钮);
        Assert.Equal(3, 结果(屏).Count);
        // Both draws need three lines, two for activity souls and one for the draw itself. An
        // unchanged child count shows that the old text objects were reused.
        Assert.Equal(条数, 屏.获得显示父物体.ChildCount);

        // Hiding and opening again must clear the old lines too, not just the next draw.
        屏.GameObject.SetActive(false);
        打开();
        Assert.Empty(结果(屏));
    }

    [Fact]
    public void On_a_tuesday_activity_day_the_panel_shows_without_names_and_no_activity_souls()
    {
        _现在 = new DateTime(2026, 9, 1, 12, 0, 0);
        // Tuesday becomes an activity day but has no featured disciples, so the panel shows with
        // its names hidden and the draw yields its own line alone. It is added before opening,
        // when the panel is set up.
        抽卡Model.instance!.活动日.Add(DayOfWeek.Tuesday);
        本地钱袋.元宝 = 300;
        var 屏 = 打开();
        Assert.True(屏.酒馆活动!.ActiveSelf);
        Assert.All(屏.text活动弟子array, t => Assert.False(t.GameObject.ActiveSelf));
        _夹具.点(屏, 酒馆UIBaseNew.一次按钮);
        Assert.Empty(抽卡Model.instance.活动魂魄Dic);
        Assert.Single(结果(屏));
    }
}
