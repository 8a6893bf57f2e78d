/*
 * Drives the chapter page 闯江湖C mostly through the numbers its buttons send, and reads back its
 * texts, pictures and state. Numbers from 0 pick a chapter on the current page, 11 and 12 turn
 * pages, and those from 20 challenge a stage. The fight itself is replaced by a hook that records
 * its arguments, so a won stage is reported to the page by calling 副本获胜 directly.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.campaign;
using Vestrel.Game.core;
using Vestrel.Game.local;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.local;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.local.本地模型夹具;

namespace Vestrel.Game.Tests.campaign;

/// <summary>The older chapter campaign page: chapters, pages, stage texts, challenges and results.</summary>
[Collection(静态状态集合.名称)]
public sealed class 闯江湖章节页Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();
    private readonly 闯江湖C _页;
    private readonly List<(int, int, int)> _开战 = [];

    public 闯江湖章节页Tests()
    {
        // The hook is static and is set before the page exists, so no challenge can reach another
        // handler.
        江湖战斗钩子.开启战斗_江湖 = (a, b, c) => _开战.Add((a, b, c));
        var 物体 = _夹具.World.Templates.Instantiate(闯江湖C.模板路径, _夹具.画面.管理器.获取层级父物体(UI层级.默认))!;
        _页 = 物体.GetComponent<闯江湖C>()!;
        _夹具.画面.主机.Step();
    }

    public void Dispose() => _夹具.Dispose();

    private static string 字(Text?[] 组) => string.Join(",", 组.Select(t => t!.Value));

    private string 小关(int k) => _页.T小关名字[k]!.Value + " " + _页.T小关经验[k]!.Value + " " + _页.T小关银两[k]!.Value;

    [Fact]
    public void The_page_opens_on_the_first_chapter_and_turns_pages_within_its_three()
    {
        // Eighteen chapters at six a page make three pages, so the highest page index is 2.
        Assert.Equal((18, 2), (_页.大关卡list.Count, _页.江湖最大页数));
        Assert.Equal("丐帮除奸,扁担帮2,扁担帮3,扁担帮4,扁担帮5,扁担帮6", 字(_页.T大关名字));
        Assert.Equal("关卡一 经验:9 玄石:50", 小关(0));
        Assert.Equal("关卡十 经验:10 玄石:50", 小关(9));

        // Comparing the log length shows that turning past either end is ignored without a
        // message.
        var 行数 = _夹具.日志.行.Count;
        _页.点击按钮(11);
        Assert.Equal((0, 行数), (_页.当前翻页数, _夹具.日志.行.Count));

        _页.点击按钮(12);
        _页.点击按钮(12);
        Assert.Equal("扁担帮13,扁担帮14,扁担帮15,扁担帮16,扁担帮17,扁担帮18", 字(_页.T大关名字));
        行数 = _夹具.日志.行.Count;
        _页.点击按钮(12);
        Assert.Equal((2, 行数), (_页.当前翻页数, _夹具.日志.行.Count));
    }

    [Fact]
    public void A_chapter_button_selects_the_chapter_it_names_and_highlights_itself()
    {
        _页.点击按钮(1);
        Assert.Equal(["关卡一 经验:9 玄石:60", "关卡二 经验:10 玄石:55", "关卡三 经验:9 玄石:60", "关卡四 经验:10 玄石:45"], Enumerable.Range(0, 4).Select(小关));
        Assert.Equal(_页.大关选中图, _页.大关选图[1]!.Sprite);

        _页.点击按钮(12);
        _页.点击按钮(0);

        // The button number is relative to the page: page 1 times 6 plus button 0 gives chapter 6.
        Assert.Equal(6, _页.当前选择大关);
        Assert.Equal("关卡一 经验:9 玄石:50", 小关(0));
        Assert.Equal([_页.大关选中图, _页.大关未选图], new[] { 0, 1 }.Select(i => _页.大关选图[i]!.Sprite));
    }

    /// <summary>
    /// Earlier stages are checked first, then stamina, then the lineup. The last case has no
    /// stamina either but names the stages, and the first lacks both stamina and lineup but names
    /// stamina.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 0, false, "体力不够了啊")]
    [InlineData(0, 20, 5, false, "宗主,请先安排出战阵容啊")]
    [InlineData(0, 21, 5, true, "还是先通过之前的关卡吧")]
    [InlineData(1, 20, 0, false, "还是先通过之前的关卡吧")]
    public void A_refused_challenge_says_why_and_spends_nothing(int 大关, int 功能ID, int 体力, bool 有阵容, string 提示)
    {
        资源管理器.体力 = 体力;
        本地钱袋.重置();
        if (有阵容) 阵容Model.instance!.add当前阵容(拥有(1010).id, 0, 阵容Model.instance.前排阵容);
        _页.点击按钮(大关);

        _页.点击按钮(功能ID);

        Assert.Equal([提示], _夹具.画面.显示的提示());
        Assert.Equal(体力, 本地钱袋.体力);
        Assert.Empty(_开战);
    }

    [Fact]
    public void A_challenge_spends_one_stamina_and_opens_the_victory_panel_with_the_stage_gains()
    {
        资源管理器.体力 = 5;
        资源管理器.体力Max = 50;
        本地钱袋.重置();
        阵容Model.instance!.add当前阵容(拥有(1010).id, 0, 阵容Model.instance.前排阵容);

        _夹具.点中(_页.GameObject.Find("小关0/挑战")!);

        // The 50 and 9 are the silver and experience shown in the text of stage one.
        Assert.Equal([(20, 50, 9)], _开战);
        Assert.Equal((4, 5), (本地钱袋.体力, 资源管理器.体力));
        Assert.Empty(_夹具.画面.显示的提示());
    }

    /// <summary>
    /// A stage keeps one record, and a later win overwrites it even when lower: stage 0 goes from 3
    /// to 2. The extra drop is asked for on each win, repeats included. Stage 2 opens because stage
    /// 1 is won, and 3 stays closed.
    /// </summary>
    [Fact]
    public void A_won_stage_is_kept_with_its_word_and_opens_the_next_stage()
    {
        var 额外 = new List<int>();
        本地掉落钩子.闯江湖额外掉落 = 额外.Add;

        _页.副本获胜(0, 3);
        _页.副本获胜(1, 1);
        _页.副本获胜(0, 2);

        Assert.Equal([0, 1, 0], 额外);
        Assert.Equal([2, 1], _页.小关卡存档list.Select(r => r.通关星数));
        Assert.Equal("小胜,惨胜,,,,,,,,", 字(_页.T结果));
        Assert.True(_页.判断该关卡是否可以挑战(2));
        Assert.False(_页.判断该关卡是否可以挑战(3));
    }

    /// <summary>
    /// These numbers sit in the gaps around the button ranges, with 30 just past the ten stages
    /// that start at 20.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(10)]
    [InlineData(13)]
    [InlineData(19)]
    [InlineData(30)]
    public void Other_numbers_do_nothing(int 功能ID)
    {
        资源管理器.体力 = 5;

        _页.点击按钮(功能ID);

        Assert.Equal((0, 0, 5), (_页.当前翻页数, _页.当前选择大关, 资源管理器.体力));
        Assert.Empty(_夹具.画面.显示的提示());
    }
}
