/*
 * Covers two parts of training: the pill screen 丹药UIBase and the item tiles 道具ItemC. The screen is
 * opened with a disciple id as text and shows the pill bonuses recorded on that disciple, which 页面
 * gathers into one string for comparison. Taking a pill and clearing the tiles are both triggered
 * by notifications, not by direct calls.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.training;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.local.本地模型夹具;

namespace Vestrel.Game.Tests.local.training;

/// <summary>The pill screen and the item tiles of the tendon-change picker.</summary>
[Collection(静态状态集合.名称)]
public sealed class 丹药界面Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    /// <summary>
    /// Joins the four main texts, a space and the second-level values in row order, so one
    /// comparison covers values and order alike.
    /// </summary>
    private static string 页面(丹药UIBase 屏)
    {
        var 主 = new[] { "血", "功", "防", "内力" }.Select(n => 屏.Dic可操控文字["TEXT_丹药" + n + "属性"].Value);
        var 二级 = 屏.二级属性Gird!.Children.Select(r => r.GetChild(0)!.GetChild(1)!.GetComponent<Text>()!.Value);
        return string.Join(",", 主) + " " + string.Join(",", 二级);
    }

    [Fact]
    public void The_screen_shows_the_disciples_recorded_pill_bonuses()
    {
        拥有(1010);
        var d = 拥有(1012);
        (d.丹药hp, d.丹药atk, d.丹药def, d.丹药neili) = (40, 12, 9, 7);
        (d.丹药暴击, d.丹药躲闪, d.丹药格挡, d.丹药防暴, d.丹药命中, d.丹药破招) = (1, 2, 3, 4, 5, 6);

        var 屏 = _夹具.打开<丹药UIBase>(丹药UIBase.界面名, "1010");
        Assert.Equal("血：0,功：0,防：0,内：0 0,0,0,0,0,0", 页面(屏));
        Assert.Equal("Player/1010", 屏.Dic可操控图片["IMG_丹药弟子头像"].Sprite);

        // Opening again with another id must refresh the screen already held in 屏.
        _夹具.画面.管理器.OpenUI(丹药UIBase.界面名, "1012");
        Assert.Equal("血：40,功：12,防：9,内：7 1,2,3,4,5,6", 页面(屏));
        Assert.Equal("1012", 屏.当前弟子id);
    }

    [Fact]
    public void Taking_a_pill_changes_nothing_shown()
    {
        var d = 拥有(1012);
        d.丹药hp = 40;
        var 屏 = _夹具.打开<丹药UIBase>(丹药UIBase.界面名, "1012");
        var 前 = 页面(屏);

        NotificationCenter.DefaultCenter.PostNotification(null, 丹药UIBase.服用通知, 27);

        Assert.Equal(前, 页面(屏));
        Assert.Empty(丹药UIBase.scrolls);
        Assert.Empty(_夹具.显示的行(屏.Dic可操控纵向滚动条[丹药UIBase.丹药列表]));
        // The notification does arrive: its number is logged, though page and list stay as they
        // were.
        Assert.Contains(_夹具.日志.行, l => l.文本 == "27");
    }

    [Fact]
    public void Clearing_the_picker_removes_every_item_tile()
    {
        var 父 = _夹具.画面.管理器.获取层级父物体(UI层级.默认);
        var 块 = Enumerable.Range(0, 3).Select(i =>
        {
            var 物体 = Ui.Panel(父, "块" + i);
            var 数 = Ui.Text(物体, "数", "");
            return 物体.AddComponent(new 道具ItemC { TextNum = 数, NowNum = 5 + i });
        }).ToList();
        _夹具.画面.主机.Step();
        块[1].初始化传送道具(3004);
        // The tile at index 1 began with NowNum 5 + 1 = 6, which becomes both its maximum and its
        // text.
        Assert.Equal(("6", 6, 3004), (块[1].TextNum!.Value, 块[1].MaxNow, 块[1].id易筋道具));

        NotificationCenter.DefaultCenter.PostNotification(null, 道具ItemC.删除通知);
        // One notification reaches all three tiles, and their removal is checked after a frame has
        // run.
        _夹具.画面.主机.Step();

        Assert.All(块, b => Assert.True(b.GameObject.IsDestroyed));
        Assert.DoesNotContain(父.Children, c => c.Name.StartsWith("块", StringComparison.Ordinal));
    }
}
