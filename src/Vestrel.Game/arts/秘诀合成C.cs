using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.arts;

/// <summary>
/// The older manuals' compose (module "秘诀合成"): the page stacks of <see cref="秘诀管理器"/> on the
/// template's list; a row's compose button posts "秘诀合成按钮" with the stack's position, and ten
/// pages or more become the manual through request 142.
/// </summary>
public sealed class 秘诀合成C : UI基类
{
    public const string 模块名 = "秘诀合成";
    public const string 合成通知 = "秘诀合成按钮";
    public const string 残页不足 = "所需残页不足";

    protected override void OnEnable()
    {
        base.OnEnable();
        NotificationCenter.DefaultCenter.AddObserver(this, 合成通知);
    }

    protected override void OnDisable() => NotificationCenter.DefaultCenter.RemoveObserver(this, 合成通知);

    public override void 初始化(int id)
    {
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        秘诀UIC.关闭后回到秘诀(btn);
    }

    public override void 数据填充()
    {
    }

    /// <summary>A row's compose button: the posted number is the stack's position in the page list.</summary>
    public void 秘诀合成按钮(Notification n)
    {
        ArgumentNullException.ThrowIfNull(n);
        var 文字 = Convert.ToString(n.data, CultureInfo.InvariantCulture) ?? "";
        World.Log.Debug(文字);
        if (!int.TryParse(文字, NumberStyles.Integer, CultureInfo.InvariantCulture, out var 序号)
            || 秘诀管理器.根据序号获得一个残页data(序号) is not { } 页) return;
        列表选中唯一ID = 页.id;
        if (!秘诀管理器.判断当前残本是否可合成(页.id))
        {
            UIManager.instance?.弹窗提示(残页不足, false);
            return;
        }
        秘诀管理器.合成武功秘诀(页.id);
        GameObject.GetComponentInChildren<秘诀残页列表>()?.刷新();
    }
}
