using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>The notice that another device has logged in to the account (module "设备登录提示"); its button ends the application.</summary>
public sealed class 其他设备登录C : UI基类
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
        if (btn.GameObject.Name == "确定按钮") 应用退出.退出(应用退出.其他设备登录);
    }
}
