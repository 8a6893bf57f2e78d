using Vestrel.Engine.UI;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.inventory;

/// <summary>
/// Composing equipment from fragments (module "装备合成"): a row's "点击合成按钮" composes its
/// stack through the equipment store; closing sends the workshop back to its first page with its
/// red dot refreshed.
/// </summary>
public sealed class 装备合成C : UI基类
{
    public const string 模块名 = "装备合成";
    public const string 合成通知 = "点击合成按钮";

    protected override void OnEnable()
    {
        base.OnEnable();
        NotificationCenter.DefaultCenter.AddObserver(this, 合成通知);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        NotificationCenter.DefaultCenter.RemoveObserver(this, 合成通知);
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        if (新手引导钩子.引导进度() == 42) onboarding.Guidance.instance?.关闭引导();
    }

    public void 点击合成按钮(Notification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        if (!通知行号.读(notification.data, out var 序号)) return;
        列表选中唯一ID = 序号;
        新装备数据C.instance?.合成装备(序号);
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        if (btn.GameObject.Name != "关闭按钮" || 装备管理C.instance is not { } hub) return;
        hub.回到首页();
        hub.刷新合成红点();
    }
}
