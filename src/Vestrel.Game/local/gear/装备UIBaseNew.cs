using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.inventory;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.gear;

/// <summary>
/// The local equipment list: every piece the local sect owns (what its campaign drops and
/// composition gave; none at the start, and the world's gear is not in it), the workshop pages for
/// the chosen piece, and smelting. Recasting, raising the grade and advancing have nothing behind
/// them: their buttons say so at once, with or without a piece chosen.
/// </summary>
public sealed class 装备UIBaseNew : UIBase
{
    public const string 界面名 = "装备UI";
    public const string 装备列表 = "VSCR_装备列表";
    public const string 选择通知 = "选择当前装备";
    public const string 请先选择 = "请先选择装备";
    public const string 使用中 = "弟子使用中的装备不可熔炼";

    public static readonly IReadOnlyList<string> 装备页面UI = ["合成", "打造", "精炼", "重铸", "升品", "进阶", "熔炼"];

    /// <summary>The pages with nothing behind them: 重铸, 升品 and 进阶.</summary>
    private static bool 未开放页(int k) => k is 3 or 4 or 5;

    public GameObject? 装备按钮array;
    public Button?[] btn装备按钮Array = new Button?[7];
    public int id当前装备 = -1;
    public GameObject? 熔炼提示obj;
    public GameObject? 熔炼结果obj;
    public GameObject? 熔炼Content;
    public Text?[] text熔炼材料 = [];

    public override void 初始化()
    {
        base.初始化();
        NotificationCenter.DefaultCenter.AddObserver(this, 选择通知);
        for (var k = 0; k < btn装备按钮Array.Length; k++)
        {
            var 钮 = 装备按钮array?.GetChild(k)?.GetComponent<Button>();
            btn装备按钮Array[k] = 钮;
            var 页 = k;
            钮?.OnClick.RemoveAllListeners();
            钮?.OnClick.AddListener(() => 打开页面(页));
        }
        列表重置();
        熔炼提示obj?.SetActive(false);
        熔炼结果obj?.SetActive(false);
    }

    public void 刷新列表() => this.重载列表(装备列表);

    private void 列表重置()
    {
        id当前装备 = -1;
        装备管理器.清除装备UI列表选择();
        刷新列表();
    }

    public void 选择当前装备(Notification n)
    {
        ArgumentNullException.ThrowIfNull(n);
        if (!int.TryParse(Convert.ToString(n.data, CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)) return;
        id当前装备 = id;
        装备管理器.清除装备UI列表选择();
        装备管理器.装备UI选择装备(id);
        刷新列表();
    }

    public void 打开页面(int k)
    {
        if (k is < 0 or > 6) return;
        var 管理 = UIManager.instance;
        if (k == 0)
        {
            管理?.OpenUI(装备页面UI[0] + "UI");
            return;
        }
        if (未开放页(k))
        {
            管理?.弹窗提示(local.home.奇遇模板.未开放, false);
            return;
        }
        if (id当前装备 == -1)
        {
            管理?.弹窗提示(请先选择, false);
            return;
        }
        if (k == 6)
        {
            if (装备管理器.根据所选装备判断是否装备弟子(id当前装备)) 管理?.弹窗提示(使用中, false);
            else 熔炼提示obj?.SetActive(true);
            return;
        }
        管理?.OpenUI(装备页面UI[k] + "UI", id当前装备.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Smelts the chosen piece and lists what it gave.</summary>
    public void 熔炼确定()
    {
        熔炼提示obj?.SetActive(false);
        if (!装备管理器.装备熔炼(id当前装备)) return;
        熔炼结果obj?.SetActive(true);
        var 记录 = 装备管理器.get熔炼材料记录();
        写行(0, "熔炼" + 记录.品质 + "级装备1件", true);
        写行(1, "精炼材料：玄石" + 记录.银两记录.ToString(CultureInfo.InvariantCulture), true);
        写行(2, "获得：金色进阶石" + 记录.金色进阶石记录.ToString(CultureInfo.InvariantCulture) + "个", 记录.金色进阶石记录 > 0);
        for (var k = 0; k < text熔炼材料.Length; k++)
        {
            if (text熔炼材料[k] is not { } t) continue;
            var 有 = k < 记录.返回材料记录.Count;
            t.GameObject.SetActive(有);
            if (有) t.Value = 记录.返回材料记录[k];
        }
        列表重置();
    }

    private void 写行(int i, string 字, bool 显示)
    {
        if (熔炼Content?.GetChild(i) is not { } 行) return;
        行.SetActive(显示);
        if (显示 && 行.GetComponent<Text>() is { } t) t.Value = 字;
    }
}
