using Vestrel.Engine.Scene;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>
/// Placed on an icon: the screen that fills the icon sets what it shows, and a tap opens its detail
/// pop-up over the current screens (0 equipment, 1 martial art, 2 disciple); anything else has no
/// detail pop-up, and a tap says its name (<see cref="名字"/>) in a toast.
/// </summary>
public sealed class 查看物品详情 : Component
{
    /// <summary>0 equipment, 1 martial art, 2 disciple; -1 until set.</summary>
    public int 类型 = -1;

    public int ID = -1;

    /// <summary>What the icon shows, said when it has no detail pop-up.</summary>
    public string 名字 = "";

    public void 查看详情()
    {
        var 模块 = 类型 switch
        {
            0 => "通用装备详情",
            1 => "通用武功详情",
            2 => "通用弟子详情",
            _ => null,
        };
        if (模块 is not null) UIManager.instance?.OpenUI_不关闭其他UI(模块, 界面写入.数字(ID));
        else if (名字.Length > 0) UIManager.instance?.弹窗提示(名字, false);
    }

    /// <summary>
    /// A reward's detail, by its kind (<see cref="奖励类型"/>): gear and arts open their pop-ups; any
    /// other reward has none and says its name.
    /// </summary>
    public static void 查看奖励(int 奖励类型, int 奖励id, string 名字)
    {
        var 详情 = new 查看物品详情 { 名字 = 名字, ID = 奖励id };
        详情.类型 = 奖励类型 switch
        {
            (int)core.奖励类型.装备 => 0,
            (int)core.奖励类型.武功 => 1,
            _ => -1,
        };
        详情.查看详情();
    }
}
