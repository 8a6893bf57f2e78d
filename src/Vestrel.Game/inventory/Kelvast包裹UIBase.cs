using System.Globalization;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.inventory;

/// <summary>
/// The local family's bag screen: two main buttons, the bag and the pill box, and inside the bag
/// four sub-tabs (常用, 盒子, 材料, 全部). Each page is a virtual list whose row framework loads its
/// rows when the page opens. Items are not used here; the screen only keeps which row was tapped.
/// </summary>
public sealed class Kelvast包裹UIBase : UIBase
{
    public const string 界面名 = "Kelvast包裹UI";
    public const string 包裹按钮图 = "pic/包裹按钮";
    public const string 查看道具详情通知 = "查看道具详情";
    public const string 点击执行方法通知 = "点击执行方法";

    public const string 包裹 = "BTN_Kelvast包裹", 药匣 = "BTN_Kelvast药匣";
    public const string 常用 = "BTN_Kelvast常用", 盒子 = "BTN_Kelvast盒子", 材料 = "BTN_Kelvast材料", 全部 = "BTN_Kelvast全部";

    public static readonly Color 灰 = new(128, 128, 128);
    public static readonly Color 白 = Color.White;

    /// <summary>(1, 0.92156863, 0.015686275): the lit button.</summary>
    public static readonly Color 高亮 = new(255, 235, 4);

    /// <summary>The five lists: 常用, 盒子, 材料, 全部 of the bag, then the pill box.</summary>
    public static readonly IReadOnlyList<string> 列表名 = ["VSCR_包裹常用", "VSCR_包裹盒子", "VSCR_包裹材料", "VSCR_包裹全部", "VSCR_药匣"];

    /// <summary>The data of the last row notification; kept for the whole process.</summary>
    public static string 当前id { get; private set; } = "";

    public static void 重置() => 当前id = "";

    public override void 初始化()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, 查看道具详情通知);
        NotificationCenter.DefaultCenter.AddObserver(this, 点击执行方法通知);
        打开当前页(常用);
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        var 名 = btn.GameObject.Name;
        switch (名)
        {
            case 包裹:
                打开当前页(常用);
                break;
            case 药匣:
            case 常用:
            case 盒子:
            case 材料:
                打开当前页(名);
                break;
            case 全部:
                World.Log.Debug(名);
                打开当前页(名);
                break;
        }
        base.点击按钮(btn);
    }

    /// <summary>Shows one page: every list hidden, the buttons back to their plain look, then the page's buttons lit and its list shown and loaded.</summary>
    public void 打开当前页(string 按钮名)
    {
        foreach (var 名 in 列表名) 列表物体(名)?.SetActive(false);
        设图(药匣, 包裹按钮图);
        设图(包裹, 包裹按钮图);
        foreach (var 名 in (ReadOnlySpan<string>)[常用, 盒子, 材料, 全部]) 设色(名, 灰);
        设色(包裹, 白);
        设色(药匣, 白);

        var (亮, 亮2, 列表) = 按钮名 switch
        {
            常用 => (药匣, 常用, 列表名[0]),
            盒子 => (盒子, null, 列表名[1]),
            材料 => (材料, null, 列表名[2]),
            全部 => (全部, null, 列表名[3]),
            药匣 => (包裹, null, 列表名[4]),
            _ => ((string?)null, (string?)null, (string?)null),
        };
        if (亮 is not null) 设色(亮, 高亮);
        if (亮2 is not null) 设色(亮2, 高亮);
        if (列表 is null) return;
        var 物体 = 列表物体(列表);
        if (物体 is null) return;
        物体.SetActive(true);
        物体.GetComponent<I滚动行框架>()?.Init();
    }

    public void 查看道具详情(Notification notification) => 记下(查看道具详情通知, notification);

    public void 点击执行方法(Notification notification) => 记下(点击执行方法通知, notification);

    private void 记下(string 通知, Notification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        var 文本 = Convert.ToString(notification.data, CultureInfo.InvariantCulture) ?? "";
        World.Log.Debug(通知 + 文本);
        当前id = 文本;
    }

    private GameObject? 列表物体(string 名) =>
        Dic可操控纵向滚动条.TryGetValue(名, out var 列表) ? 列表.GameObject : null;

    private void 设图(string 名, string 图)
    {
        if (Dic可操控图片.TryGetValue(名, out var 像)) 像.Sprite = 图;
    }

    private void 设色(string 名, Color 色)
    {
        if (Dic可操控图片.TryGetValue(名, out var 像)) 像.Color = 色;
    }
}
