using Vestrel.Engine.Scene;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>
/// Placed on an icon: the screen that fills the icon sets what it shows, and a tap opens its detail
/// pop-up over the current screens (0 equipment, 1 martial art, 2 disciple; anything else nothing).
/// </summary>
public sealed class 查看物品详情 : Component
{
    /// <summary>0 equipment, 1 martial art, 2 disciple; -1 until set.</summary>
    public int 类型 = -1;

    public int ID = -1;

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
    }
}
