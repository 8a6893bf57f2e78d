using System.Globalization;
using Vestrel.Game.campaign;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.home;

/// <summary>
/// The campaign screen: the dungeon list; a tap on a row attempts the dungeon's next stage or,
/// once all its stages are cleared, sweeps it. An attempt fights no battle and rolls no reward: it
/// clears the stage for one stamina, and the toast after it says so.
/// </summary>
public sealed class 江湖UIBaseNew : UIBase
{
    public const string 界面名 = "江湖UI";
    public const string 标题 = "闯江湖";
    public const string 江湖列表 = "VSCR_闯江湖列表";
    public const string 闯江湖通知 = "闯江湖";
    public const string 体力不够 = "体力不够!!!";
    public const string 阵容无弟子 = "阵容没有弟子,请选择弟子上阵";
    public const string 上一个未通关 = "上一个副本还未通关,请通关上一个副本!!!";

    /// <summary>The dungeon of the last tap.</summary>
    public int 当前江湖id;

    public override void 初始化()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, 闯江湖通知);
        NotificationCenter.DefaultCenter.AddObserver(this, "刷新列表");
        刷新列表();
    }

    /// <summary>Redraws the dungeon rows from the model.</summary>
    public void 刷新列表() => this.重载列表(江湖列表);

    /// <summary>What an attempt gave: the stage it cleared and the stamina it took, and the sweep it opens once the dungeon is cleared.</summary>
    public static string 通关提示(int d)
    {
        var 副本 = 闯江湖Model.闯江湖副本List.Find(x => x.id副本 == d) ?? 副本Config.get副本Data(d);
        var 关卡 = 副本.关卡 ?? [];
        var 已通 = Array.FindAll(关卡, s => s.是否闯关成功).Length;
        var 文 = 副本.name副本 + " 第" + 已通.ToString(CultureInfo.InvariantCulture) + "关通关，体力-1";
        return 已通 == 关卡.Length ? 文 + "，此后可扫荡得奖励" : 文;
    }

    public void 闯江湖(Notification n)
    {
        ArgumentNullException.ThrowIfNull(n);
        if (!int.TryParse(Convert.ToString(n.data, CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var d)) return;
        当前江湖id = d;
        var 提示 = 本地钱袋.体力 <= 0 ? 体力不够
            : 阵容Model.instance?.is阵容是否有弟子() != true ? 阵容无弟子
            : !闯江湖Model.判断上一个副本是否通关(d) ? 上一个未通关
            : null;
        if (提示 is not null)
        {
            UIManager.instance?.弹窗提示(提示, false);
            return;
        }
        var 全通 = 闯江湖Model.判断该副本是否通关(d);
        闯江湖Model.清除副本奖励显示List();
        if (全通)
        {
            闯江湖Model.扫荡副本(d);
            NotificationCenter.DefaultCenter.PostNotification(this, "首页刷新");
            UIManager.instance?.OpenUI(闯江湖扫荡奖励UIBaseNew.界面名);
        }
        else
        {
            闯江湖Model.闯关当前副本(d);
            NotificationCenter.DefaultCenter.PostNotification(this, "首页刷新");
            UIManager.instance?.弹窗提示(通关提示(d), false);
        }
        刷新列表();
    }
}
