/*
 * Exercises the detail screen of one lineup disciple: slot captions, refusals when nothing is
 * chosen, and taking a weapon from another disciple. Slots are tapped to open the selection list,
 * a notification chooses the row, and the confirm button applies it. Who wears what is recorded
 * both in 弟子Model and in 装备管理器, and the two must agree.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.inventory;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.home;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.local.本地模型夹具;

namespace Vestrel.Game.Tests.local.home;

/// <summary>The lineup disciple detail: the slot texts, the refusals and moving a piece between disciples.</summary>
[Collection(静态状态集合.名称)]
public sealed class 阵容弟子详情Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    private 阵容弟子详情UIBaseNew 打开(int id) => _夹具.打开<阵容弟子详情UIBaseNew>(阵容弟子详情UIBaseNew.界面名, id.ToString(System.Globalization.CultureInfo.InvariantCulture));

    private static string 标签(Button? 钮) => 钮!.GameObject.GetChild(0)!.GetComponent<Text>()!.Value;

    private static void 穿(int 唯一, int 弟子)
    {
        // Writes both records of the link, the disciple's worn id and the piece's wearer; with
        // just one set, the starting state would contradict itself.
        弟子Model.根据装备唯一ID装备弟子(唯一, 弟子);
        装备管理器.根据弟子id穿戴当前装备唯一ID(唯一, 弟子);
    }

    [Fact]
    public void Empty_slots_are_named_and_confirming_without_a_row_is_refused()
    {
        var d = 拥有(1010);
        d.等级 = 12;
        var 屏 = 打开(1010);

        // Art slots are captioned from 1, so index 1 reads 位置2.
        Assert.Equal(("位置2", "武器(未装备)", "饰品(未装备)"), (标签(屏.BTN武功[1]), 标签(屏.Dic可操控按钮["BTN_武器"]), 标签(屏.Dic可操控按钮["BTN_饰品"])));
        Assert.Equal(("等级:12", d.名字), (屏.Dic可操控文字["TEXT_等级"].Value, 屏.Dic可操控文字["TEXT_弟子名字"].Value));

        _夹具.点中(屏.BTN武功[0]!.GameObject);
        _夹具.点(屏, "BTN_选择武功确定");
        // Leaves the art selection before the armour slot is tapped, so the second confirm is
        // judged as an equipment choice.
        _夹具.点(屏, "BTN_阵容选择返回");
        _夹具.点(屏, "BTN_防具");
        _夹具.点(屏, "BTN_选择装备确定");

        Assert.Equal([阵容弟子详情UIBaseNew.请选择武功, 阵容弟子详情UIBaseNew.请选择装备], _夹具.画面.显示的提示());
        Assert.True(屏.列表选择obj!.ActiveSelf);
    }

    [Fact]
    public void Choosing_another_disciples_weapon_takes_it_from_him_and_frees_the_old_one()
    {
        拥有(1010);
        拥有(1011);
        装备管理器.add一定数量装备(所有装备Config.武器起, 2);
        穿(1, 1011);
        穿(2, 1010);
        var 屏 = 打开(1010);
        _夹具.点(屏, "BTN_武器");

        NotificationCenter.DefaultCenter.PostNotification(null, 阵容弟子详情UIBaseNew.选择装备通知, "1");
        _夹具.点(屏, "BTN_选择装备确定");

        // Piece 1 moves from 1011 to 1010 and piece 2, worn by 1010 before, becomes free. Each -1
        // means none, and both sides of the link are checked.
        Assert.Equal((1, -1), (弟子Model.get穿戴武器唯一ID(1010), 弟子Model.get穿戴武器唯一ID(1011)));
        Assert.Equal((1010, -1), (装备管理器.根据唯一ID返回装备(1).装备弟子id, 装备管理器.根据唯一ID返回装备(2).装备弟子id));
        Assert.False(屏.列表选择obj!.ActiveSelf);
        Assert.Equal(装备管理器.根据唯一ID返回装备名字(1), 标签(屏.Dic可操控按钮["BTN_武器"]));
    }
}
