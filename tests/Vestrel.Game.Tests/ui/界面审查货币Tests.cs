using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.local.activities;
using Vestrel.Game.local.games;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.demoworld.local;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// The audit of the currency words in every text drawn: on a small screen of its own, what is drawn
/// is judged and what is hidden or a player's is not; on the local sect's screens, the cards and the
/// preview that a tap shows name the currency as the screens' labels do.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 界面审查货币Tests
{
    /// <summary>A screen with a label and a card over it; the card's text is drawn only while the card shows.</summary>
    private static (GameObject 屏, GameObject 卡, Text 文) 试屏(画面夹具 画面, string 标签, string 卡文)
    {
        var 屏 = Ui.Screen(画面.World, 画面.管理器.获取层级父物体(UI层级.默认), "试屏");
        Ui.Panel(屏, "底", Box.Fill(), Palette.Ink);
        Ui.Text(屏, "标签", 标签, Box.At(0f, 600f, 600f, 80f), 40f, Palette.LightText);
        var 卡 = Ui.Panel(屏, "卡", Box.At(0f, 0f, 900f, 400f), Palette.InkRaised);
        var 文 = Ui.Text(卡, "文", 卡文, Box.At(0f, 0f, 820f, 160f), 40f, Palette.LightText);
        画面.主机.Step();
        return (屏, 卡, 文);
    }

    [Theory]
    [InlineData("一键拜帖需要120元宝,确定吗?", "", false, true)]
    [InlineData("3级:银两50", "灵石", false, true)]
    [InlineData("一键拜帖需要120灵石,确定吗?", "", false, false)]
    [InlineData("红包放入金叶子", "灵玉", false, true)]
    [InlineData("元宝阁宗主", "", true, false)]
    public void A_drawn_text_naming_a_currency_by_a_word_the_screens_labels_do_not_use_is_named(string 卡文, string 标签, bool 玩家写的, bool 报)
    {
        using var 画面 = new 画面夹具();
        var (屏, _, 文) = 试屏(画面, 标签, 卡文);
        文.Literal = 玩家写的;

        var 问题 = 界面审查.查画出的货币(画面.主机, 屏);

        Assert.True(报 == (问题.Count == 1), string.Join("\n", 问题));
        Assert.All(问题, p => Assert.Contains("试屏/卡/文", p, StringComparison.Ordinal));
    }

    [Fact]
    public void A_card_is_judged_while_it_shows_and_a_toast_by_the_labels_of_the_screen_under_it()
    {
        using var 画面 = new 画面夹具();
        var (屏, 卡, _) = 试屏(画面, "持有香囊", "需要5元宝");
        卡.SetActive(false);
        画面.主机.Step();
        Assert.Empty(界面审查.查画出的货币(画面.主机, 屏));

        卡.SetActive(true);
        画面.主机.Step();
        Assert.Single(界面审查.查画出的货币(画面.主机, 屏));
        // The screen audit itself reads the card.
        Assert.Single(界面审查.查(画面.主机, 屏), p => p.Contains("货币词不符", StringComparison.Ordinal));

        卡.SetActive(false);
        画面.管理器.弹窗提示("天元不足", false);
        画面.主机.Step();
        Assert.Contains(界面审查.查画出的货币(画面.主机, 屏), p => p.Contains("\"天元不足\"", StringComparison.Ordinal));
        画面.管理器.弹窗提示("香囊不足", false);
        画面.主机.Step();
        Assert.DoesNotContain(界面审查.查画出的货币(画面.主机, 屏), p => p.Contains("\"香囊不足\"", StringComparison.Ordinal));
    }

    /// <summary>The cards and pages a tap shows on the local sect's screens, with the text each must draw.</summary>
    public static TheoryData<string, string, string, string> 卡与页 => new()
    {
        { 遁甲符UIBase.界面名, "BTN_一键拜帖", "一键拜帖提示", "一键拜帖需要120灵石,确定吗?" },
        { 遁甲符UIBase.界面名, "BTN_一键破阵", "一键破阵提示", "一键破阵需要120灵石,确定吗?" },
        { 遁甲符UIBase.界面名, "BTN_递上拜贴", "递上拜帖提示", "递上拜帖需要40灵石,确定吗?" },
        { 遁甲符UIBase.界面名, "BTN_谋后而动", "谋定后动提示", "谋定后动需要15灵石,确定吗?" },
        { 升级奖励UIBase.界面名, "BTN_奖励预览", "奖励预览页面", "3级:灵石50" },
    };

    [Theory]
    [MemberData(nameof(卡与页))]
    public void 山门点出的确认卡与奖励预览按屏上的货币词说话(string 界面名, string 按钮, string 卡名, string 文)
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 屏 = 山门路.去(游戏, 界面名, "首页:去" + 界面名);
        if (屏.GetComponent<遁甲符UIBase>() is { } 符 && 遁甲符UIBase.阵中按钮.Contains(按钮))
        {
            // The demo world lays out no formation (it answers 闯阵 "no"), so the formation set is shown
            // from a formation the page holds, as a server that lays one out would leave it.
            符.当前阵数字[0] = 3;
            符.初始化页面();
            游戏.主机.Step();
        }

        游戏.点(屏, 按钮);

        Assert.True(屏.FindDeep(卡名)!.ActiveInHierarchy, 卡名);
        var 问题 = 界面审查.查画出的货币(游戏.主机, 屏);
        Assert.True(问题.Count == 0, string.Join("\n", 问题));
        Assert.Contains(文, string.Concat(山门路.画着(游戏, 屏)), StringComparison.Ordinal);
    }
}
