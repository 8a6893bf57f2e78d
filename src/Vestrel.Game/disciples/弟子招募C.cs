using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

/// <summary>
/// Recruitment from souls (module "弟子招募"): the soul stacks on a paged list; a row's button
/// recruits its disciple through the roster store (which checks and sends 181). Closing refreshes
/// the disciple list and its recruit red dot.
/// </summary>
public sealed class 弟子招募C : UI基类
{
    public const string 模块名 = "弟子招募";
    public const string 列表名 = "弟子魂魄列表";
    public const string 招募通知 = "点击招募按钮";

    public 翻页型列表基类? 弟子魂魄列表 => 面板容器.TryGetValue(列表名, out var 面板) ? 面板.GetComponent<翻页型列表基类>() : null;

    protected override void OnEnable()
    {
        base.OnEnable();
        NotificationCenter.DefaultCenter.AddObserver(this, 招募通知);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        NotificationCenter.DefaultCenter.RemoveObserver(this, 招募通知);
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
    }

    /// <summary>The stack of a row: its disciple recruited by the roster store, then the page refreshed.</summary>
    public void 点击招募按钮(Notification n)
    {
        ArgumentNullException.ThrowIfNull(n);
        日志.Debug(Convert.ToString(n.data, CultureInfo.InvariantCulture) ?? "");
        if (n.data is not int 行 || 新弟子数据C.instance is not { } 库 || 库.根据序号获取弟子魂魄(行) is not { } 魂魄) return;
        列表选中唯一ID = 魂魄.唯一ID;
        库.招募弟子方法(魂魄.唯一ID);
        弟子魂魄列表?.刷新页面();
    }

    /// <summary>Closing: the disciple list from its first page and its red dot afresh.</summary>
    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        if (btn.GameObject.Name != "关闭按钮") return;
        if (弟子UIC.instance is { } 列表屏)
        {
            列表屏.弟子列表?.刷新页面_刷新翻页();
            列表屏.刷新招募红点();
        }
        if (GameObject.ActiveSelf) 关闭页面();
    }
}
