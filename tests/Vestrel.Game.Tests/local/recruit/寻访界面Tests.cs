/*
 * Drives the hero-search screen 寻访UIBase through its buttons and checks what it shows and what the
 * purse and disciple lists become. The constructor fixes the device clock and the random source
 * before opening the screen, so countdowns and draws are repeatable. Tests advance time with 过,
 * which moves clock and frames together, press buttons with 点, and read the result with 文 and 显示.
 * The draw rules live in the static 寻访管理器, whose featured ids and free-draw state the screen
 * reflects.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local;
using Vestrel.Game.local.model;
using Vestrel.Game.local.recruit;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local.recruit;

/// <summary>The hero-search screen: its texts, countdowns, pool pages, result pop-up and the featured window.</summary>
[Collection(静态状态集合.名称)]
public sealed class 寻访界面Tests : IDisposable
{
    private DateTime _此刻 = new(2024, 5, 1, 12, 0, 0);
    private readonly 本地界面夹具 _夹具;
    private readonly 寻访UIBase _屏;

    /// <summary>The grade roll of each draw; an id range answers its first soul (1001, 2002, 3002).</summary>
    private int _掷 = 1;

    /// <summary>Draws from 1001-1009 (甲 souls and the featured ones) go round 1001, 1004, 1007.</summary>
    private int _甲次;

    public 寻访界面Tests()
    {
        _夹具 = new 本地界面夹具(() => _此刻);
        // Rolls are told apart by their lower bound. The guarded case for (1, 101), the grade
        // roll, must stand before the plain 1, which answers other ranges starting at 1. 2001 and
        // 3001 are not souls, so their ranges answer 2002 and 3002 at once and no redraw is
        // needed.
        引擎随机数.范围函数 = (min, max) => min switch
        {
            1 when max == 101 => _掷,
            1001 => 1001 + 3 * (_甲次++ % 3),
            2001 => 2002,
            3001 => 3002,
            1 => 1,
            _ => min,
        };
        _屏 = _夹具.打开<寻访UIBase>(寻访UIBase.界面名);
    }

    public void Dispose() => _夹具.Dispose();

    /// <summary>Frames of a quarter second, the device clock moving with them.</summary>
    private void 过(double 秒)
    {
        // The small tolerance keeps a rounding error in 秒 from adding a frame; 10.5 s gives
        // exactly 42 frames.
        for (var t = 0.0; t < 秒 - 1e-6; t += 0.25)
        {
            // The clock moves before the frame runs, so the screen's update already sees the new
            // time.
            _此刻 = _此刻.AddSeconds(0.25);
            _夹具.画面.主机.Step(0.25f);
        }
    }

    private string 文(string 名) => _屏.Dic可操控文字[名].Value;

    /// <summary>
    /// Tests the whole parent chain, so an element inside a closed panel counts as hidden even if
    /// its own flag is set.
    /// </summary>
    private bool 显示(string 名) => _屏.控件物体(名)!.ActiveInHierarchy;

    private void 点(string 名) => _夹具.点(_屏, 名);

    [Fact]
    public void The_market_counts_its_five_free_draws_down_and_then_shows_the_cost()
    {
        Assert.Equal("今日免费5/5次", 文("TEXT_市井倒计时"));
        Assert.False(显示("TEXT_市井元宝数"));

        点(寻访UIBase.市井寻侠按钮);
        Assert.Equal("00:00:10可免费", 文("TEXT_市井倒计时"));
        Assert.True(显示("TEXT_市井元宝数"));
        点("BTN_招募魂魄详情关闭");
        // Half a second more than the 10 s cooldown, since a draw at exactly 10 s is still
        // refused.
        过(10.5);
        Assert.Equal("今日免费4/5次", 文("TEXT_市井倒计时"));
        Assert.False(显示("TEXT_市井元宝数"));

        // The rules count whole seconds of the device clock; 12 s is past the cooldown however they round.
        for (var i = 0; i < 4; i++)
        {
            过(1.5);
            点(寻访UIBase.市井寻侠按钮);
            点("BTN_招募魂魄详情关闭");
            过(10.5);
        }
        Assert.Equal("今日免费次数已上限", 文("TEXT_市井倒计时"));
        Assert.True(显示("TEXT_市井元宝数"));
        Assert.Empty(资源管理器.消费记录List);
        // Silver stands at 2000 after one free draw as well as after five, while the paid draw
        // below takes 10 and lifts it to 3000.
        Assert.Equal(2000, 本地钱袋.银两);

        点(寻访UIBase.市井寻侠按钮);
        Assert.Equal([10], 资源管理器.消费记录List.Select(r => r.消费金额));
        Assert.Equal(3000, 本地钱袋.银两);
        Assert.Equal("今日免费次数已上限", 文("TEXT_市井倒计时"));
    }

    [Fact]
    public void A_free_draw_of_a_new_disciple_shows_it_with_the_silver_of_a_paid_draw()
    {
        // The grade roll is 1, which in the market means 乙, and the id range then answers 2002.
        点(寻访UIBase.市井寻侠按钮);

        Assert.True(显示(寻访UIBase.结果弹框));
        Assert.Equal(["弟子", "狂父", "仙", "130", "135", "155", "130", "玄石：1000"],
            new[] { "魂魄", "名字", "品质", "血属性", "攻属性", "防属性", "内属性", "银两" }.Select(n => 文("TEXT_奖励弟子" + n)));
        Assert.False(显示("TEXT_奖励魂魄数量"));
        Assert.Equal("Player/2002", _屏.Dic可操控图片["IMG_奖励弟子头像"].Sprite);
        Assert.True(弟子Model.is拥有弟子(2002));
        // A draw leaves its id here for the screen, which has cleared it by the time the result is
        // on show.
        Assert.Null(弟子管理器.寻访弟子id);
        Assert.Equal(2000, 本地钱袋.银两);
    }

    [Fact]
    public void Drawing_again_from_the_result_draws_the_same_lottery_as_its_own_button()
    {
        // The first peak draw is free and leaves 1000. Drawing again falls inside the cooldown, so
        // it is paid: 1000 - 300 = 700.
        本地钱袋.元宝 = 1000;
        点(寻访UIBase.巅峰寻侠按钮);
        Assert.Equal(("弟子", 1000), (文("TEXT_奖励弟子魂魄"), 本地钱袋.元宝));

        点(寻访UIBase.再寻一次按钮);

        Assert.True(显示(寻访UIBase.结果弹框));
        Assert.Equal(("玄石：30000", 700), (文("TEXT_奖励弟子银两"), 本地钱袋.元宝));
    }

    /// <summary>
    /// The roll picks the grade and the grade sets the souls: 100 at the peak is 甲 and gives 30, 68
    /// is 乙 and gives 15, 37 in the market is 丙 and gives 5.
    /// </summary>
    [Theory]
    [InlineData(寻访UIBase.巅峰寻侠按钮, 100, 1001, "已有弟子自动转化魂魄30")]
    [InlineData(寻访UIBase.巅峰寻侠按钮, 68, 2002, "已有弟子自动转化魂魄15")]
    [InlineData(寻访UIBase.市井寻侠按钮, 37, 3002, "已有弟子自动转化魂魄5")]
    public void Drawing_an_owned_disciple_shows_the_souls_it_became(string 按钮, int 掷, int id, string 文本)
    {
        // The disciple is owned before the draw, which turns the result from a disciple into
        // souls.
        弟子Model.弟子List.Add(new 弟子Data { id = id });
        _掷 = 掷;

        点(按钮);

        Assert.Equal(("魂魄", 文本), (文("TEXT_奖励弟子魂魄"), 文("TEXT_奖励魂魄数量")));
        Assert.True(显示("TEXT_奖励魂魄数量"));
        Assert.Null(弟子管理器.寻访弟子魂魄id);
    }

    [Fact]
    public void A_paid_draw_without_enough_yuanbao_shows_nothing_but_the_window_still_grants_featured_souls()
    {
        本地钱袋.元宝 = 99;
        // Uses up the free forest draw, so that the next press has to be paid for.
        点(寻访UIBase.林间寻侠按钮);
        点("BTN_招募魂魄详情关闭");
        // 21 s lies past the opening of the featured window at 20 s but well within the forest's
        // 60 s cooldown. The next draw is therefore a paid one that 99 cannot cover, made while
        // the window is open.
        过(21);
        var 魂魄 = 弟子Model.弟子魂魄List.Count;
        Assert.NotNull(寻访管理器.当前林间活动魂魄id);

        点(寻访UIBase.林间寻侠按钮);

        Assert.False(显示(寻访UIBase.结果弹框));
        Assert.Empty(资源管理器.消费记录List);
        Assert.Contains(弟子Model.弟子魂魄List, s => s.id.ToString(System.Globalization.CultureInfo.InvariantCulture) == 寻访管理器.当前林间活动魂魄id);
        // The refused draw itself adds nothing; the one new entry is the featured soul of the
        // forest.
        Assert.Equal(魂魄 + 1, 弟子Model.弟子魂魄List.Count);
    }

    [Fact]
    public void The_featured_window_counts_down_shows_two_different_avatars_and_hides_them_when_it_closes()
    {
        过(0.25);
        Assert.Equal("00:00:20", 文("TEXT_活动倒计时"));
        Assert.False(显示(寻访UIBase.林间活动头像));

        过(20);
        Assert.False(显示("TEXT_活动倒计时"));
        Assert.True(显示(寻访UIBase.林间活动头像) && 显示(寻访UIBase.巅峰活动头像));
        // The two ids are consecutive answers of the rotation, 1001 and then 1004.
        Assert.Equal(("1001", "1004"), (寻访管理器.当前林间活动魂魄id, 寻访管理器.当前巅峰活动魂魄id));

        点(寻访UIBase.巅峰活动头像);
        Assert.True(显示("IMG_活动魂魄详情父物体"));
        Assert.Equal("1004", _屏.当前活动id);
        Assert.Equal(("圣僧", "神", "暂时没有写"), (文("TEXT_活动魂魄详情名字"), 文("TEXT_活动魂魄详情品质"), 文("TEXT_活动魂魄详情简介")));
        点("BTN_活动魂魄天赋武功");
        Assert.Equal(("1", "未添加属性"), (文("TEXT_活动武功等级"), 文("TEXT_活动武功破招")));
        点("BTN_活动武功详情关闭");
        点("BTN_活动魂魄详情返回");
        Assert.False(显示("IMG_活动魂魄详情父物体") || 显示("IMG_活动天赋武功父物体"));

        // Brings the total to 180.25 s, just past the close of the window at 180 s.
        过(160);
        Assert.False(显示(寻访UIBase.林间活动头像) || 显示(寻访UIBase.巅峰活动头像));
    }

    /// <summary>
    /// A null tab checks the grade list a page opens with; otherwise the named tab is pressed
    /// first.
    /// </summary>
    [Theory]
    [InlineData("BTN_巅峰寻侠奖励", null, "VSCR_巅峰甲弟子列表", "TEXT_巅峰弟子概率", "神级弟子（出现概率：32）")]
    [InlineData("BTN_巅峰寻侠奖励", "BTN_巅峰乙弟子", "VSCR_巅峰乙弟子列表", "TEXT_巅峰弟子概率", "仙级弟子（出现概率：68%）")]
    [InlineData("BTN_市井寻侠奖励", null, "VSCR_市井乙弟子列表", "TEXT_市井弟子概率", "仙级弟子（出现概率：36%）")]
    [InlineData("BTN_市井寻侠奖励", "BTN_市井丙弟子", "VSCR_市井丙弟子列表", "TEXT_市井弟子概率", "凡级弟子（出现概率：64%）")]
    [InlineData("BTN_林间寻侠奖励", null, "VSCR_林间甲弟子列表", "TEXT_林间弟子概率", "神级弟子（出现概率：4%）")]
    [InlineData("BTN_林间寻侠奖励", "BTN_林间乙弟子", "VSCR_林间乙弟子列表", "TEXT_林间弟子概率", "仙级弟子（出现概率：32%）")]
    [InlineData("BTN_林间寻侠奖励", "BTN_林间丙弟子", "VSCR_林间丙弟子列表", "TEXT_林间弟子概率", "凡级弟子（出现概率：64%）")]
    public void A_pool_page_shows_one_grade_list_with_its_odds(string 奖池, string? 页签, string 列表, string 概率文本, string 概率)
    {
        点(奖池);
        if (页签 is not null) 点(页签);

        // Filtering all the pool lists by visibility proves that the other grades, and the lists
        // of other pools, are hidden.
        Assert.Equal([列表], 寻访UIBase.奖池列表.Where(显示));
        Assert.Equal(概率, 文(概率文本));
    }

    [Fact]
    public void The_pool_lists_show_the_souls_of_their_grade_and_back_hides_the_page()
    {
        点("BTN_林间寻侠奖励");
        var 甲 = _屏.Dic可操控纵向滚动条["VSCR_林间甲弟子列表"];
        // The list's cells are read after a frame has run.
        _夹具.画面.主机.Step();
        // Content holds rows and the rows hold cells. Inactive ones at both levels are left out,
        // so unused cells do not reach the comparison.
        var 项 = 甲.GameObject.Find("Content")!.Children.Where(c => c.ActiveSelf).SelectMany(c => c.Children).Where(c => c.ActiveSelf);
        Assert.Equal(new[] { 1001, 1002, 1004, 1003, 1007 }.Select(id => 所有弟子魂魄Config.get弟子魂魄data(id).名字), 项.Select(c => c.FindDeep("name0")!.GetComponent<Text>()!.Value));

        点("BTN_奖励甲乙丙返回");
        Assert.False(显示(寻访UIBase.林间奖池页));
    }

    [Fact]
    public void A_pool_soul_tapped_shows_its_detail_panel()
    {
        点("BTN_林间寻侠奖励");
        _夹具.画面.主机.Step();
        // The first cell of the 甲 list belongs to 1001, the soul the panel is then compared with.
        var 格 = _屏.Dic可操控纵向滚动条["VSCR_林间甲弟子列表"].GameObject.Find("Content")!.Children.First(c => c.ActiveSelf).Children.First(c => c.ActiveSelf);

        _夹具.点中(格.FindDeep("点击0")!);

        Assert.True(显示("IMG_活动魂魄详情父物体"));
        Assert.Equal(所有弟子魂魄Config.get弟子魂魄data(1001).名字, 文("TEXT_活动魂魄详情名字"));
        点("BTN_活动魂魄详情返回");
        Assert.False(显示("IMG_活动魂魄详情父物体"));
    }
}
