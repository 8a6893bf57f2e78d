using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.alliance;

/// <summary>The tournament sign-up reminder (module "紫禁之巅报名面板"): "前往报名按钮" opens the alliance page.</summary>
public sealed class 紫禁之巅报名提示 : UI基类
{
    public const string 模块名 = "紫禁之巅报名面板";

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        if (btn.GameObject.Name == "前往报名按钮") UIManager.instance?.OpenUI(联盟C.模块名);
    }
}
