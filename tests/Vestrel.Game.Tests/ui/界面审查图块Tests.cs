/*
 * Checks which sprites the screen audit reports as lettered tiles, and that local screens, a shop
 * row and the six faces resolve to real pictures. xUnit builds a new instance for each test case,
 * so each gets its own fixture, with the icon table registered in its sprites before a screen
 * opens. The tile tests then pass their screen to one helper, which steps the host and filters the
 * audit's findings.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.UI;
using Vestrel.Game.local.activities;
using Vestrel.Game.local.home;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.local;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// Lettered tiles: a sprite nobody gave a picture falls back to a tile with one character on it.
/// The audit names every such tile on a screen, apart from the badges whose picture is a character;
/// the sprites the screens used to draw that way have pictures or plain grounds now.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 界面审查图块Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();

    public 界面审查图块Tests() => 图标表.注册(_夹具.World.Sprites);

    public void Dispose() => _夹具.Dispose();

    /// <summary>
    /// Findings are picked by their opening words, so this prefix must match the audit's wording;
    /// otherwise the list is empty and the tests expecting no tiles pass unchecked. The theory rows
    /// expecting a report guard against that.
    /// </summary>
    private List<string> 图块问题(UIBase 屏)
    {
        _夹具.画面.主机.Step();
        return 界面审查.查(_夹具.画面.主机, 屏.GameObject).Where(p => p.StartsWith("字母图块", StringComparison.Ordinal)).ToList();
    }

    [Theory]
    [InlineData("无名图", true)]
    [InlineData("经脉技能9[0]", true)]
    [InlineData("甲乙[1]", false)]
    [InlineData("攻防血内白字[3]", false)]
    [InlineData("已签到[2]", false)]
    public void The_audit_names_a_lettered_tile_but_not_a_character_badge(string 图, bool 报)
    {
        var 屏 = _夹具.打开<商店UIBaseNew>(商店UIBaseNew.界面名);
        Ui.Image(屏.GameObject, "试图", 图, Box.At(0f, 0f, 120f, 120f));

        var 问题 = 图块问题(屏);

        // Matching on the sprite's name keeps other tiles on the shop screen from deciding the
        // result.
        Assert.Equal(报, 问题.Any(p => p.Contains(图, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(商店UIBaseNew.界面名)]
    [InlineData(江湖UIBaseNew.界面名)]
    [InlineData(桃谷六仙UIBaseNew.界面名)]
    public void The_local_screens_that_showed_lettered_tiles_show_pictures(string 名)
    {
        var 屏 = _夹具.打开<UIBase>(名);

        var 问题 = 图块问题(屏);

        Assert.True(问题.Count == 0, string.Join("\n", 问题));
    }

    [Fact]
    public void A_shop_row_shows_the_item_it_sells_on_the_chosen_row_ground()
    {
        var 行 = GameMainData.instance!.通过ID获取数据("新商店列表")!.First(r => r.id == 1060002);

        Assert.Equal(图标表.本地道具图(1060002), 行.icon![1]);
        Assert.Equal("roast-chicken", _夹具.World.Sprites.Resolve(行.icon[1])!.Layers[^1].Icon);
    }

    [Fact]
    public void Each_face_of_the_six_immortals_shows_the_picture_of_its_text()
    {
        // Set before the screen opens, since the faces are read without a further step. The
        // repeated 0 shows that a face follows its value, not its place: first and sixth both read
        // 桃.
        桃谷六仙管理器.六仙数值 = [0, 1, 2, 3, 4, 0];
        var 屏 = _夹具.打开<桃谷六仙UIBaseNew>(桃谷六仙UIBaseNew.界面名);

        Assert.Equal(["桃", "花", "枝", "叶", "根", "桃"], 屏.T六仙显示.Select(t => t.Value));
        Assert.Equal(屏.T六仙显示.Select(t => 图标表.六仙面图(t.Value)), 屏.六仙图.Select(i => i.Sprite));
    }

    [Fact]
    public void A_dungeon_row_keeps_its_action_word_beside_its_lines_inside_the_card()
    {
        var 屏 = _夹具.打开<江湖UIBaseNew>(江湖UIBaseNew.界面名);
        _夹具.画面.主机.Step();
        var 字 = 屏.Dic可操控纵向滚动条[江湖UIBaseNew.江湖列表].GameObject.GetComponentsInChildren<Text>()
            .Where(t => t.GameObject.ActiveInHierarchy).ToList();
        var 动作字 = 字.First(t => t.GameObject.Name == "name7");
        var 卡 = 动作字.GameObject.Parent!.Rect.CanvasBounds;
        var 动作 = 动作字.GameObject.Rect.CanvasBounds;
        var 末行 = 字.First(t => t.GameObject.Name == "name6").GameObject.Rect.CanvasBounds;

        Assert.Equal("闯", 动作字.Value);
        // On a card spanning 0 to 200, the word must lie strictly between 40 and 160, and may
        // touch the last line's right edge.
        Assert.True(动作.XMin >= 末行.XMax && 动作.YMin > 卡.YMin + 40f && 动作.YMax < 卡.YMax - 40f, $"{动作} {末行} {卡}");
        Assert.True(末行.YMin >= 卡.YMin, $"{末行} {卡}");
    }
}
