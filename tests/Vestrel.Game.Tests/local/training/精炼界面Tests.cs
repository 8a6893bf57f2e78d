/*
 * Tests the refining screen for one piece of equipment: its display, the preview of added
 * experience, and the refine and give-up buttons. 打开 puts a piece into the equipment store, lets
 * the test change it, and opens the screen on it. The screen keeps its own level and value while
 * previewing, and the stored piece changes only when refining goes through.
 */
using Vestrel.Game.tables;
using Vestrel.Game.inventory;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.training;

namespace Vestrel.Game.Tests.local.training;

/// <summary>The refining screen of a piece of the local equipment store.</summary>
[Collection(静态状态集合.名称)]
public sealed class 精炼界面Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    /// <summary>
    /// Expects the piece just added to have unique id 1, so it must be the first in the store. The
    /// change is applied before the screen opens, so the screen loads the altered values.
    /// </summary>
    private 精炼UIBaseNew 打开(int 模板id, Action<装备运行Data>? 设 = null)
    {
        装备管理器.add装备(模板id);
        设?.Invoke(装备管理器.根据唯一ID返回装备(1));
        return _夹具.打开<精炼UIBaseNew>(精炼UIBaseNew.界面名, "1");
    }

    /// <summary>
    /// Each kind has nine materials with ids in a row, the three blocks starting 9 apart. Index 0
    /// gives the first id, while 9 and -1 fall outside the slots and give -1.
    /// </summary>
    [Theory]
    [InlineData(所有装备Config.武器起, "一级玄铁", "九级玄铁", 1060037, "VSCR_装备武器材料")]
    [InlineData(所有装备Config.衣服起, "一级蚕丝", "九级蚕丝", 1060028, "VSCR_装备衣服材料")]
    [InlineData(所有装备Config.饰品起, "一级荧粉", "九级荧粉", 1060019, "VSCR_装备饰品材料")]
    public void The_panel_shows_the_piece_and_the_materials_of_its_kind(int 模板id, string 首, string 末, int 首id, string 列表)
    {
        var 屏 = 打开(模板id, e => e.now精炼值 = 10);

        Assert.Equal(("10", "15", "0"), (屏.T当前进度!.Value, 屏.T升级需求!.Value, 屏.T精炼等级!.Value));
        Assert.Equal(GameConfig.品质转化文字(装备管理器.根据唯一ID返回装备(1).品质), 屏.T品质!.Value);
        Assert.Equal(Vestrel.Engine.UI.ImageType.Filled, 屏.进度条!.Type);
        Assert.Equal(10f / 15f, 屏.进度条.FillAmount, 4);
        Assert.Equal((首, 末), (屏.T材料名字_投入材料[0]!.Value, 屏.T材料名字_投入材料[8]!.Value));
        Assert.Equal((首id, -1, -1), (屏.序号转ID(0), 屏.序号转ID(9), 屏.序号转ID(-1)));
        Assert.Empty(_夹具.画面.主机.Log.At(Vestrel.Engine.Logging.LogLevel.Warning));

        _夹具.点(屏, "BTN_投入材料");
        // Comparing against all three lists checks that the other two kinds stay hidden.
        Assert.Equal([列表], new[] { "VSCR_装备武器材料", "VSCR_装备衣服材料", "VSCR_装备饰品材料" }.Where(n => 屏.Dic可操控纵向滚动条[n].GameObject.ActiveSelf));
    }

    /// <summary>
    /// From level 0, 75 covers 15 and then 50, leaving 10 towards 240 at level 2. Adding 4 to 10
    /// stops at 14 of 15. From level 9, 245680 is used up and 10 remains, with the same need shown
    /// at level 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 75, 2, 10, 240, true)]
    [InlineData(0, 10, 4, 0, 14, 15, false)]
    [InlineData(9, 0, 245690, 10, 10, 245680, true)]
    public void The_preview_carries_value_over_levels_and_leaves_the_piece_alone(int 级, int 值, int 加, int 预级, int 预值, int 预max, bool 升)
    {
        var 屏 = 打开(所有装备Config.武器起, e => (e.精炼等级, e.now精炼值) = (级, 值));

        屏.增加武器经验(加);

        Assert.Equal((预级, 预值, 预max, 升), (屏.精炼等级, 屏.now精炼值, 屏.max精炼值, 屏.是否精炼升级));
        Assert.Equal((级, 值), (屏.data当前装备.精炼等级, 屏.data当前装备.now精炼值));
    }

    [Theory]
    [InlineData("BTN_精炼")]
    [InlineData("BTN_放弃")]
    public void With_nothing_put_in_refining_and_giving_up_say_why_and_change_nothing(string 按钮)
    {
        var 屏 = 打开(所有装备Config.武器起, e => (e.精炼等级, e.now精炼值) = (2, 30));
        // Gives the panel a level unlike the stored 2. Refining can write this text back to the
        // piece, so 5 on screen and 2 in the store show that neither press did anything.
        屏.T精炼等级!.Value = "5";

        Assert.Equal([精炼UIBaseNew.无材料], _夹具.新提示(() => _夹具.点(屏, 按钮)));
        var e = 装备管理器.根据唯一ID返回装备(1);
        Assert.Equal((2, 30, "5", false), (e.精炼等级, e.now精炼值, 屏.T精炼等级.Value, 屏.精炼升级obj!.ActiveSelf));
    }

    /// <summary>A level-up is set by hand: nothing on the screen feeds a material, so no player reaches it.</summary>
    [Fact]
    public void Refining_stores_the_panel_back_and_a_level_up_shows_the_bonus()
    {
        var 屏 = 打开(所有装备Config.武器起, e => (e.精炼等级, e.now精炼值, e.等级) = (2, 30, 20));

        屏.T精炼等级!.Value = "3";
        // With this flag set the press goes through, where without it and with nothing put in it
        // is refused.
        屏.是否升级 = true;
        _夹具.点(屏, "BTN_精炼");

        var e = 装备管理器.根据唯一ID返回装备(1);
        // Read after refining, so it is the new total. At 60 for every 10 levels, a level 20 piece
        // gains 2 × 60 = 120, and the old total is this less 120.
        var 总 = (int)装备管理器.get装备总atk(1);
        Assert.Equal((3, 30), (e.精炼等级, e.now精炼值));
        Assert.Equal(("3", "每10级额外增加攻+60", "总计属性提升攻" + (总 - 120) + "→" + 总),
            (屏.T装备升级等级!.Value, 屏.T装备升级介绍!.Value, 屏.T装备精炼提升!.Value));
        _夹具.点中(屏.精炼升级obj!.Find("BTN_关闭精炼升级")!);
        // Closing has to hide the pop-up and clear the flag as well, or the next press would still
        // count as a level-up.
        Assert.False(屏.精炼升级obj.ActiveSelf || 屏.是否升级);
    }
}
