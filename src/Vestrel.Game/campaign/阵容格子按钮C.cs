using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.campaign;

/// <summary>
/// One placed disciple in the lineup editor's grid, taken from the object pool: its name, a small
/// menu with the take-down and detail buttons, and its way back to the pool.
/// </summary>
public sealed class 阵容格子按钮C : Component
{
    public const string 下阵按钮名 = "BTN下阵";
    public const string 详情按钮名 = "BTN详情";
    public const string 关闭其它通知 = "关闭其它格子详情和下阵";
    public const string 回收通知 = "回收阵容格子显示";
    public const string 详情界面 = "阵容弟子详情UI";

    /// <summary>Template id of the disciple the cell shows.</summary>
    public int id弟子;

    public Button? BTN下阵;
    public Button? BTN格子;
    public Button? BTN详情;

    /// <summary>The pool the cell object goes back to.</summary>
    public int 回收编号;

    protected override void Start()
    {
        找按钮();
        BTN格子 ??= GetComponent<Button>();
        BTN格子?.OnClick.AddListener(打开关闭BTN下阵);
        BTN详情?.OnClick.AddListener(打开弟子详情);
        BTN下阵?.OnClick.AddListener(弟子下阵);
        NotificationCenter.DefaultCenter.AddObserver(this, 回收通知);
        NotificationCenter.DefaultCenter.AddObserver(this, 关闭其它通知);
    }

    protected override void OnEnable()
    {
        找按钮();
        菜单(false);
    }

    /// <summary>Binds the cell to a disciple and its pool, and shows the disciple's name on the first child.</summary>
    public void 阵容格子赋值(int id, int 池)
    {
        id弟子 = id;
        回收编号 = 池;
        if (GameObject.GetChild(0)?.GetComponent<Text>() is { } 名字) 名字.Value = 弟子Model.get弟子Data(id).名字 ?? "";
    }

    /// <summary>Opens or closes the menu; opening it with more than one disciple placed closes the other cells' menus.</summary>
    public void 打开关闭BTN下阵()
    {
        if (BTN下阵 is { GameObject.ActiveSelf: true })
        {
            菜单(false);
            return;
        }
        菜单(true);
        if (阵容Model.instance?.返回是否可发送关闭其它阵容选择() == true)
            NotificationCenter.DefaultCenter.PostNotification(this, 关闭其它通知, 文本(id弟子));
    }

    public void 打开弟子详情() => UIManager.instance?.生成UI(详情界面, 文本(id弟子));

    /// <summary>Takes the disciple down: flag, cell object, lineup cells, bonds, and the partners' co-deployment bonds again.</summary>
    public void 弟子下阵()
    {
        弟子Model.set让弟子下阵(id弟子);
        回收阵容格子显示();
        阵容Model.instance?.通过id让弟子下阵(id弟子);
        缘分Model.RemoveAt缘分(id弟子);
        缘分Model.判断齐上阵是否解锁();
    }

    /// <summary>Closes the menu unless the opening cell is this disciple's.</summary>
    public void 关闭其它格子详情和下阵(Notification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        if (int.TryParse(阵容UIBase.数据文本(notification), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) && id == id弟子) return;
        菜单(false);
    }

    /// <summary>Gives the cell object back to its pool; a cell already back there (hidden) is not queued twice.</summary>
    public void 回收阵容格子显示(Notification? notification = null)
    {
        if (!GameObject.ActiveSelf) return;
        poolMgr.instance?.放回物体对象(回收编号, GameObject);
    }

    private void 找按钮()
    {
        BTN下阵 ??= GameObject.Find(下阵按钮名)?.GetComponent<Button>();
        BTN详情 ??= GameObject.Find(详情按钮名)?.GetComponent<Button>();
    }

    private void 菜单(bool 显示)
    {
        BTN下阵?.GameObject.SetActive(显示);
        BTN详情?.GameObject.SetActive(显示);
    }

    private static string 文本(int id) => id.ToString(CultureInfo.InvariantCulture);
}
