/*
 * Checks the daily wish screen, where a chosen disciple brings in souls. The constructor owns
 * three disciples, of which only 1010 has grade 甲, and ties the clock to _现在 and the random draw
 * to _抽, so a test steers both by assigning the fields. The helper 许愿 walks the whole path: open,
 * choose, set the draw, press the button.
 */
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.activities;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.local.本地模型夹具;

namespace Vestrel.Game.Tests.local.activities;

[Collection(静态状态集合.名称)]
public sealed class 许愿Tests : IDisposable
{
    private DateTime _现在 = new(2026, 8, 1, 10, 0, 0);
    private readonly 本地界面夹具 _夹具;
    private readonly 弟子Data _甲;
    private int _抽;

    public 许愿Tests()
    {
        _夹具 = new 本地界面夹具(() => _现在);
        引擎随机数.范围函数 = (_, _) => _抽;
        _甲 = 拥有(1010);
        _甲.品质 = 弟子品质.甲;
        拥有(1011).品质 = 弟子品质.乙;
        拥有(1012).品质 = 弟子品质.丙;
    }

    public void Dispose() => _夹具.Dispose();

    private 许愿UIBaseNew 打开() => _夹具.打开<许愿UIBaseNew>(许愿UIBaseNew.界面名);

    private 许愿UIBaseNew 许愿(int 抽)
    {
        var 屏 = 打开();
        // The choice has to be posted before the press; without one the button only shows 请选择 and
        // uses up no wish.
        NotificationCenter.DefaultCenter.PostNotification(null, 许愿UIBaseNew.选择通知, _甲.id);
        _抽 = 抽;
        _夹具.点(屏, 许愿UIBaseNew.许愿按钮);
        return 屏;
    }

    [Fact]
    public void Only_grade_jia_disciples_are_listed_with_their_wish_disciple()
    {
        打开();
        var 行 = GameMainData.instance!.通过ID获取数据("许愿弟子列表")!;
        Assert.Equal([_甲.id], 行.Select(r => r.id));
        Assert.Equal([_甲.名字, "(" + _甲.弟子格数 + "格)", "1级", 弟子Model.get弟子Data(_甲.许愿弟子id).名字 ?? ""], 行[0].字段!);
    }

    /// <summary>
    /// The rows straddle the step at 50: a draw of 49 still gives 5 souls, 50 gives 10, and both 60
    /// and 89 give 2.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(49, 5)]
    [InlineData(50, 10)]
    [InlineData(60, 2)]
    [InlineData(89, 2)]
    public void A_wish_grants_souls_by_the_draw(int 抽, int 数)
    {
        var 屏 = 许愿(抽);
        var 目标 = _甲;
        Assert.Equal(数, 弟子Model.弟子魂魄List.Single().魂魄数);
        Assert.True(屏.获得obj!.ActiveSelf);
        Assert.Equal("获得魂魄:" + 目标.名字 + "×" + 数, 屏.T许愿获得!.Value);
        Assert.Equal("1/1", 屏.Dic可操控文字["TEXT_许愿次数"].Value);
    }

    [Fact]
    public void A_link_to_no_template_gives_the_soul_to_the_disciple_itself()
    {
        // The linked id has no template, so the lookup answers id -1 and the soul falls to 1010
        // itself; a draw of 95 gives one.
        Assert.Equal(-1, 弟子Model.get弟子Data(弟子Model.get弟子Data(_甲.id).许愿弟子id).id);
        Assert.Equal("获得魂魄:" + _甲.名字 + "×1", 许愿(95).T许愿获得!.Value);
        Assert.Equal((_甲.id, 1), (弟子Model.弟子魂魄List.Single().id, 弟子Model.弟子魂魄List.Single().魂魄数));
    }

    [Fact]
    public void One_wish_a_day_and_none_without_a_choice()
    {
        var 屏 = 打开();
        _夹具.点(屏, 许愿UIBaseNew.许愿按钮);
        Assert.Contains(许愿UIBaseNew.请选择, _夹具.画面.显示的提示());
        Assert.Equal(0, 许愿管理器.当天许愿次数);

        许愿(0);
        许愿(0);
        Assert.Contains(许愿UIBaseNew.超过上限, _夹具.画面.显示的提示());
        Assert.Equal(5, 弟子Model.弟子魂魄List.Single().魂魄数);

        // A new day allows another wish, and its 5 souls join the existing entry: 5 + 5 = 10.
        _现在 = _现在.AddDays(1);
        许愿(0);
        Assert.Equal(10, 弟子Model.弟子魂魄List.Single().魂魄数);
    }
}
