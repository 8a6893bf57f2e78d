/*
 * Tests the tendon-change screen from a locked stance to finished practice. 打开修炼 sets the silver,
 * unlocks the first stance and opens its practice page. 发 then adds or removes items, which moves
 * only a preview until the practice button stores it in the disciple. Chosen items live in the
 * static 弟子Model, apart from the screen, so one test clears them before starting a second round.
 */
using Vestrel.Game.local;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.model;
using Vestrel.Game.local.training;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.local.本地模型夹具;

namespace Vestrel.Game.Tests.local.training;

/// <summary>The tendon-change screen: stance states, the practice preview with chosen items, and the practice.</summary>
[Collection(静态状态集合.名称)]
public sealed class 易筋界面Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    /// <summary>
    /// Posts once for each item. The "1001" here is an item id, though the disciple opened by these
    /// tests has the same number.
    /// </summary>
    private static void 发(string 名, int 次 = 1)
    {
        for (var i = 0; i < 次; i++) NotificationCenter.DefaultCenter.PostNotification(null, 名, "1001");
    }

    private static string 文(UIBase 屏, string 名) => 屏.Dic可操控文字[名].Value;

    private (易筋UIBase 屏, 弟子Data d) 打开修炼(long 银两)
    {
        本地钱袋.银两 = 银两;
        var d = 拥有(1001);
        // The state has to be set before the screen opens and the button is pressed, because a
        // stance not yet understood opens no practice page.
        d.弟子易筋数据[0].易筋修炼情况 = 易筋满足枚举.领悟;
        var 屏 = _夹具.打开<易筋UIBase>(易筋UIBase.界面名, "1001");
        _夹具.点(屏, "BTN_打开易筋修炼");
        return (屏, d);
    }

    [Fact]
    public void A_locked_stance_lists_its_conditions_and_opens_no_practice()
    {
        var d = 拥有(1001);
        // Meets only the first condition of the second stance, so its row is green, the next stays
        // red, and the stance as a whole remains locked.
        d.弟子易筋数据[1].是否满足条件[0] = true;
        var 屏 = _夹具.打开<易筋UIBase>(易筋UIBase.界面名, "1001");
        _夹具.点中(屏.易筋点击[1]!.GameObject);

        Assert.Equal(("未领悟", "领悟" + d.弟子易筋数据[1].易筋name[0]), (文(屏, "TEXT_易筋状态"), 文(屏, "TEXT_招式领悟")));
        var 行 = 屏.招式满足条件Grid!.Children.Select(c => c.GetComponent<Text>()!).ToList();
        // The condition texts come first and a blank row follows them.
        Assert.Equal([.. d.弟子易筋数据[1].满足数值介绍, ""], 行.Select(t => t.Value).Take(4));
        Assert.Equal((new Engine.Graphics.Color(0, 255, 0), new Engine.Graphics.Color(255, 0, 0)), (行[0].Color, 行[1].Color));
        Assert.Equal("易筋/未领悟", 屏.易筋解锁Grid!.GetChild(1)!.GetComponent<Image>()!.Sprite);

        _夹具.点(屏, "BTN_打开易筋修炼");
        Assert.False(屏.招式修炼obj!.ActiveSelf);
    }

    [Fact]
    public void Chosen_items_move_the_preview_through_the_stages_and_practice_grants_them()
    {
        // Silver this high never limits the test, which needs 70 items at 10000 each.
        var (屏, d) = 打开修炼(long.MaxValue / 4);
        Assert.Equal((3500, "修炼满进度可增加基础血量5点", "0/350"), (屏.Max经验, 文(屏, "TEXT_易筋招式条件"), 文(屏, "TEXT_修炼进度")));
        发(易筋UIBase.减少通知);
        Assert.Empty(弟子Model.易筋添加道具);

        发(易筋UIBase.添加通知, 2);
        Assert.Equal("20000", 文(屏, "TEXT_易筋消耗银两"));
        // Seventy items fill the 3500 experience of the first stage exactly, 50 each, so the
        // preview moves to stage 1 with nothing left over. Progress is shown at a tenth, hence 350
        // and then 375.
        发(易筋UIBase.添加通知, 68);
        Assert.Equal(("0/375", "层次:1"), (文(屏, "TEXT_修炼进度"), 文(屏, "TEXT_易筋招式层次")));

        _夹具.点(屏, "BTN_易筋修炼");

        // Only now does the record change: the stage rises to 1 and the full stage grants 5 blood,
        // seen as +5 in the third cell.
        Assert.Equal((1, 0, 5), (d.弟子易筋数据[0].Now易筋等级, d.弟子易筋数据[0].Now_修炼进度, d.hp易筋));
        Assert.Empty(弟子Model.易筋添加道具);
        Assert.Equal("+0,+0,+5,+0", string.Join(",", 屏.一级属性Grid!.Children.Select(r => r.GetChild(0)!.GetChild(1)!.GetComponent<Text>()!.Value)));
        Assert.Equal("0/375", 文(屏, "TEXT_修炼进度"));
    }

    [Fact]
    public void The_preview_stops_at_the_last_stage_and_without_silver_nothing_is_chosen()
    {
        var (屏, _) = 打开修炼(long.MaxValue / 4);
        发(易筋UIBase.添加通知, 700);
        Assert.Equal(8, 屏.add_当前层数);
        // Reads the count that was accepted, as the test needs only that one more item changes
        // nothing at stage 8.
        var 数 = 弟子Model.getId易筋添加某道具(1001).总数量;
        发(易筋UIBase.添加通知);
        Assert.Equal(数, 弟子Model.getId易筋添加某道具(1001).总数量);

        弟子Model.Clear易筋添加道具();
        // One silver short of the price of an item. The page is closed and reopened so the preview
        // starts afresh, and the prompt confirms that silver is the reason for the refusal.
        本地钱袋.银两 = 9999;
        _夹具.点(屏, "BTN_招式修炼返回");
        _夹具.点(屏, "BTN_打开易筋修炼");
        发(易筋UIBase.添加通知);
        Assert.Empty(弟子Model.易筋添加道具);
        Assert.Equal(易筋UIBase.银两不足, 屏.GameObject.Find("提示")!.GetChild(0)!.GetComponent<Text>()!.Value);
    }
}
