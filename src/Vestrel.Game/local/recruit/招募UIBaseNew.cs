using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.recruit;

/// <summary>The recruit screen: the souls of disciples not owned ("新弟子招募列表"); a row recruits its disciple when the souls suffice.</summary>
public sealed class 招募UIBaseNew : UIBase
{
    public const string 界面名 = "招募UI";
    public const string 招募列表 = "VSCR_弟子招募";
    public const string 招募通知 = "招募弟子";
    /// <summary>The text shown while no soul can be listed.</summary>
    public const string 无魂魄 = "TEXT_暂无魂魄";
    public const string 魂魄不足 = "该魂魄数量不足,招募失败";

    public int 当前弟子id;

    public override void 初始化()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, 招募通知);
        重画列表();
    }

    private void 重画列表()
    {
        this.重载列表(招募列表);
        this.显示(无魂魄, 弟子Model.返回满足条件的招募魂魄().Count == 0);
    }

    public void 招募弟子(Notification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        if (!int.TryParse(Convert.ToString(notification.data, CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)) return;
        当前弟子id = id;
        游戏日志.当前.Debug("当前弟子id == " + id.ToString(CultureInfo.InvariantCulture));
        if (弟子管理器.返回是否可招募(id))
        {
            弟子管理器.招募弟子(id);
            var d = 弟子Model.get弟子Data(id);
            UIManager.instance?.弹窗提示("招募到" + d.品质.文字() + "级弟子: " + d.名字, false);
        }
        else
        {
            UIManager.instance?.弹窗提示(魂魄不足, false);
        }
        重画列表();
    }

    /// <summary>"BTN_返回" tells an open hub to redraw its list, then closes.</summary>
    public override void 点击按钮(Button btn) => 点击按钮(btn, 弟子UIBaseNew.刷新通知);
}
