using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>
/// The smelting hint (module "装备熔炼提示"), opened instead of a module while the equipment list is
/// full: its jump button opens the equipment screen with its smelting screen over it.
/// </summary>
public sealed class 装备熔炼提示C : UI基类
{
    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        if (btn.GameObject.Name != "跳转按钮") return;
        UIManager.instance?.OpenUI("装备");
        UIManager.instance?.OpenUI_不关闭其他UI("装备熔炼", "");
        关闭页面();
    }
}
