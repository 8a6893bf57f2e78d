using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.recruit;

/// <summary>
/// The disciple hub: the owned disciples ("新弟子列表"; a row picks its disciple) and six page
/// buttons. The first opens the recruit screen; the others open the picked disciple's page.
/// </summary>
public sealed class 弟子UIBaseNew : UIBase
{
    public const string 界面名 = "新弟子UI";
    public const string 弟子列表 = "VSCR_弟子";
    public const string 选择通知 = "选择当前弟子";
    public const string 刷新通知 = "弟子UI刷新";
    /// <summary>The text shown while no disciple is owned.</summary>
    public const string 无弟子 = "TEXT_暂无弟子";
    public const string 先选弟子 = "清先选择弟子";

    public static readonly string[] 弟子页面UI = ["招募", "培养", "丹药", "突破", "武学", "经脉"];

    public Button?[] btn弟子按钮Array = new Button?[6];
    /// <summary>The first six children carry the page buttons.</summary>
    public GameObject? 弟子按钮array;
    public int id当前弟子 = -1;

    public override void 初始化()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, 选择通知);
        NotificationCenter.DefaultCenter.AddObserver(this, 刷新通知);
        绑定按钮();
        初始化刷新();
    }

    /// <summary>Binds each page button once, whatever the number of openings.</summary>
    public void 绑定按钮()
    {
        if (弟子按钮array is null) return;
        for (var k = 0; k < btn弟子按钮Array.Length; k++)
        {
            var 钮 = 弟子按钮array.GetChild(k)?.GetComponent<Button>();
            if (钮 is null || ReferenceEquals(btn弟子按钮Array[k], 钮)) continue;
            btn弟子按钮Array[k] = 钮;
            var 页 = k;
            钮.OnClick.AddListener(() => 打开页面(页));
        }
    }

    public void 初始化刷新()
    {
        id当前弟子 = -1;
        弟子Model.清除弟子UI弟子选择数据();
        重画列表();
    }

    public void 选择当前弟子(Notification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        if (!int.TryParse(Convert.ToString(notification.data, CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)) return;
        id当前弟子 = id;
        弟子Model.更改弟子UI弟子选择数据(id);
        重画列表();
    }

    public void 弟子UI刷新(Notification notification) => 重画列表();

    private void 重画列表()
    {
        this.重载列表(弟子列表);
        this.显示(无弟子, 弟子Model.弟子List.Count == 0);
    }

    public void 打开页面(int k)
    {
        if (k < 0 || k >= 弟子页面UI.Length) return;
        if (k == 0)
        {
            UIManager.instance?.OpenUI(弟子页面UI[0] + "UI");
            return;
        }
        if (id当前弟子 == -1)
        {
            UIManager.instance?.弹窗提示(先选弟子, false);
            return;
        }
        UIManager.instance?.OpenUI(弟子页面UI[k] + "UI", id当前弟子.ToString(CultureInfo.InvariantCulture));
    }
}
