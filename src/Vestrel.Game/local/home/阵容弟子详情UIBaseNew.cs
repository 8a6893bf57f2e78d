/*
 * Shows one deployed disciple and changes his arts and gear. 初始化 reads the disciple's id from its
 * argument, binds the art slots and fills the page through 刷新详情. A tap on a slot prepares the
 * candidates and opens the shared choice panel in art or gear mode; a row's notification records
 * the chosen id, and the matching confirm button applies it. Each link is kept twice, on the
 * disciple and on the art or piece, so a confirm undoes both sides of an old link before it writes
 * both sides of the new one, then rechecks bonds and redraws.
 */
using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.campaign;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.local.model;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.home;

/// <summary>
/// The detail of one deployed disciple: his stats, three art slots, three gear slots and bonds,
/// with the choice panel that fills a slot and moves the art or piece away from its former holder.
/// </summary>
public sealed class 阵容弟子详情UIBaseNew : UIBase
{
    public const string 界面名 = 阵容格子按钮C.详情界面;
    public const string 选择武功通知 = "选择当前武功";
    public const string 选择装备通知 = "选择当前装备";
    public const string 请选择武功 = "请选择武功";
    public const string 请选择装备 = "请选择装备";
    public const string 武功列表 = "VSCR_武功选择";
    public const string 武功列表内容 = "Content";
    public const string 装备列表 = "VSCR_装备选择";

    /// <summary>
    /// One entry per gear slot: button name, the kind its list offers and the label when empty. The
    /// order must match the 穿戴 array in 刷新详情, which is read by the same index.
    /// </summary>
    private static readonly (string 按钮, 装备品种 种类, string 空)[] 装备槽 =
        [("BTN_武器", 装备品种.武器, "武器(未装备)"), ("BTN_防具", 装备品种.衣服, "防具(未装备)"), ("BTN_饰品", 装备品种.饰品, "饰品(未装备)")];

    public GameObject? 武功Grid;
    public GameObject? 缘分Grid;
    public GameObject? 弟子缘分trans;
    public GameObject? 列表选择obj;
    public GameObject? 缘分obj;
    public int id弟子;
    public 弟子Data data弟子 = new();
    public Button?[] BTN武功 = new Button?[3];
    /// <summary>
    /// -1 means nothing picked yet. It is reset each time a slot is opened, so a pick made for one
    /// slot cannot be confirmed for another.
    /// </summary>
    public int 选择当前获得武功id = -1;
    public int index点击弟子槽位;
    public int 选择当前获得装备id = -1;
    public Color color = Color.White;

    /// <summary>Builds the row at a place of the art choice list under the list's content: its label and the post of "选择当前武功" are the template's.</summary>
    public Func<GameObject, int, 武功Config.武功运行Data, GameObject>? 武功行;

    public override void 初始化(string info)
    {
        NotificationCenter.DefaultCenter.AddObserver(this, 选择武功通知);
        NotificationCenter.DefaultCenter.AddObserver(this, 选择装备通知);
        // Text that is not an integer gives id 0.
        id弟子 = int.TryParse(info, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;
        游戏日志.当前.Info("阵容弟子详情 " + 数(id弟子));
        for (var k = 0; k < BTN武功.Length; k++)
        {
            BTN武功[k] = 武功Grid?.GetChild(k)?.GetComponent<Button>();
            // Each listener captures its own slot number; the shared loop variable would have
            // reached 3 by the time of a tap.
            var 槽 = k;
            BTN武功[k]?.OnClick.RemoveAllListeners();
            BTN武功[k]?.OnClick.AddListener(() => 点击武功槽(槽));
        }
        刷新详情();
        列表选择obj?.SetActive(false);
        缘分obj?.SetActive(false);
        刷新缘分(缘分Grid, false);
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        switch (btn.GameObject.Name)
        {
            case "BTN_选择武功确定": 武功确定(); break;
            case "BTN_选择装备确定": 装备确定(); break;
            case "BTN_阵容选择返回": 列表选择obj?.SetActive(false); break;
            case "BTN_缘分":
                缘分obj?.SetActive(true);
                刷新缘分(弟子缘分trans, true);
                break;
            case "BTN_关闭缘分obj" or "BTN_关闭缘分obj1": 缘分obj?.SetActive(false); break;
            default:
                // Gear buttons are matched through the slot table; a name not found gives -1 and
                // goes on to the base handling alone.
                var 槽 = Array.FindIndex(装备槽, s => s.按钮 == btn.GameObject.Name);
                if (槽 >= 0) 点击装备槽(装备槽[槽].种类);
                break;
        }
        base.点击按钮(btn, 阵容UIBaseNew.刷新通知);
    }

    public void 刷新详情()
    {
        // The record is fetched again on each refresh, and the bond lines and 武功确定 work on this
        // same field, so it has to be set before either runs.
        data弟子 = 弟子Model.getId获取当前已有弟子(id弟子);
        var d = data弟子;
        this.设文本("TEXT_弟子名字", d.名字 ?? "");
        this.设文本("TEXT_天赋武功", 天赋武功名字(d.天赋武功id));
        this.设文本("TEXT_品质", d.品质.文字());
        this.设文本("TEXT_突破", "+" + 数(d.突破等级));
        this.设文本("TEXT_等级", "等级:" + 数(d.等级));
        this.设文本("TEXT_经验", 数(d.Now_经验) + "/" + 数(d.max_经验));
        this.设文本("TEXT_攻", 整(弟子Model.计算弟子攻击力(id弟子)));
        this.设文本("TEXT_防", 整(弟子Model.计算弟子防御(id弟子)));
        this.设文本("TEXT_血", 整(弟子Model.计算弟子血量(id弟子)));
        this.设文本("TEXT_内", 整(弟子Model.计算弟子内力(id弟子)));
        for (var k = 0; k < d.武功槽位id.Length && k < BTN武功.Length; k++)
        {
            var 槽 = d.武功槽位id[k];
            // An empty slot, -1, shows its position counted from one, so slot 0 reads "位置1".
            写标签(BTN武功[k], 槽 == -1 ? "位置" + 数(k + 1) : 武功数据C.山门武功名字(槽));
        }
        int[] 穿戴 = [d.武器唯一ID, d.衣服唯一ID, d.饰品唯一ID];
        for (var i = 0; i < 装备槽.Length; i++)
        {
            Dic可操控按钮.TryGetValue(装备槽[i].按钮, out var 钮);
            写标签(钮, 穿戴[i] == -1 ? 装备槽[i].空 : 装备管理器.根据唯一ID返回装备名字(穿戴[i]) ?? "");
        }
        刷新缘分(缘分Grid, false);
    }

    /// <summary>One line per bond of the disciple, in the attack text's colour: full when satisfied, 0.4 when not.</summary>
    private void 刷新缘分(GameObject? 容器, bool 带描述)
    {
        if (Dic可操控文字.TryGetValue("TEXT_攻", out var 攻)) color = 攻.Color;
        if (容器 is null) return;
        var ids = data弟子.缘分id;
        for (var k = 0; k < 容器.ChildCount; k++)
        {
            var 行 = 容器.GetChild(k)!;
            行.SetActive(k < ids.Length);
            if (k >= ids.Length || 行.GetComponent<Text>() is not { } 字) continue;
            var 缘 = 缘分Config.get缘分data(ids[k]);
            字.Value = 带描述 ? 缘.name缘分 + ":" + 缘.缘分描述 : 缘.name缘分 ?? "";
            字.Color = color.WithAlpha(缘分Model.返回是否满足缘分(id弟子, ids[k]) ? 1f : 0.4f);
        }
    }

    public void 点击武功槽(int k)
    {
        选择当前获得武功id = -1;
        index点击弟子槽位 = k;
        // The candidates are prepared for this disciple first, since 刷新武功列表 only draws what 武功数据C
        // already holds. The old marks are cleared before drawing so that no row opens gold.
        武功数据C.处理data武功刷新列表(data弟子);
        武功数据C.清除武功选择();
        切换列表(true);
        刷新武功列表();
        // Each slot's list opens at its first row.
        if (武功列表物体() is { } 列表 && 列表.GetComponent<ScrollView>() is { Content: { } 内容 } 滚动)
        {
            滚动.StopMovement();
            内容.AnchoredPosition = Vector2.Zero;
        }
    }

    public void 点击装备槽(装备品种 种类)
    {
        选择当前获得装备id = -1;
        切换列表(false);
        // The candidates for the tapped kind must be ready and their marks cleared before the list
        // is reloaded from them.
        装备管理器.处理data装备刷新列表(种类);
        装备管理器.清除阵容装备选择();
        this.重载列表(装备列表);
    }

    private void 切换列表(bool 武功)
    {
        列表选择obj?.SetActive(true);
        this.显示(武功列表, 武功);
        this.显示("BTN_选择武功确定", 武功);
        this.显示(装备列表, !武功);
        this.显示("BTN_选择装备确定", !武功);
    }

    /// <summary>Rebuilds the art rows from the prepared candidates, each at its place in the list; the list stays where it was scrolled.</summary>
    public void 刷新武功列表()
    {
        if (武功列表物体()?.Find(武功列表内容) is not { } 内容 || 武功行 is null) return;
        // The loop runs over a copy because destroying a row can change the child collection being
        // walked.
        foreach (var 旧 in 内容.Children.ToArray()) 旧.Destroy();
        // Each new row sets the height again, so the reset matters when there are no candidates:
        // the content then stays at zero height instead of keeping the old length.
        内容.Rect.SizeDelta = Vector2.Zero;
        var 候选 = 武功数据C.data武功刷新列表;
        for (var i = 0; i < 候选.Count; i++) 武功行(内容, i, 候选[i]);
    }

    private GameObject? 武功列表物体() => 列表选择obj?.FindDeep(武功列表);

    public void 选择当前武功(Notification n)
    {
        if (!读id(n, out var id)) return;
        选择当前获得武功id = id;
        游戏日志.当前.Info("选择武功 " + 数(id));
        // Clearing first keeps the choice single: the mark is then set on the tapped art alone,
        // and the rebuilt rows show it.
        武功数据C.清除武功选择();
        武功数据C.弟子详情选择武功(id);
        刷新武功列表();
    }

    public void 选择当前装备(Notification n)
    {
        if (!读id(n, out var id)) return;
        选择当前获得装备id = id;
        游戏日志.当前.Info("选择装备 " + 数(id));
        装备管理器.清除阵容装备选择();
        装备管理器.弟子详情选择装备(id);
        this.重载列表(装备列表);
    }

    private void 武功确定()
    {
        var a = 选择当前获得武功id;
        if (a == -1)
        {
            UIManager.instance?.弹窗提示(请选择武功, false);
            return;
        }
        var k = index点击弟子槽位;
        var 槽 = data弟子.武功槽位id;
        // The art now in the slot is released on both sides, in its own record and in the slot,
        // before the chosen one is considered.
        if (槽[k] != -1)
        {
            武功数据C.set解绑武功(槽[k]);
            槽[k] = -1;
        }
        if (武功数据C.判断武功是否穿戴(a))
        {
            // p is the former holder. His bonds are checked only after the art has left both him
            // and its own record, so the check sees him without it.
            var p = 弟子Model.判断武功是否装备弟子并解绑(a);
            武功数据C.set解绑武功(a);
            缘分Model.装备判断缘分是否解锁(p, 缘分解锁类型.武功);
        }
        // The slot and the art's record are written together; with only one of them, the page and
        // the art's owner would disagree.
        槽[k] = a;
        武功数据C.set武功数据(a, id弟子);
        缘分Model.装备判断缘分是否解锁(id弟子, 缘分解锁类型.武功);
        列表选择obj?.SetActive(false);
        刷新详情();
    }

    private void 装备确定()
    {
        var e = 选择当前获得装备id;
        if (e == -1)
        {
            UIManager.instance?.弹窗提示(请选择装备, false);
            return;
        }
        // The chosen piece is first taken from whoever wears it, on the disciple's side and then
        // on the piece's, and the former wearer's bonds are checked again.
        if (装备管理器.根据所选装备判断是否装备弟子(e))
        {
            弟子Model.判断装备是否装备弟子并解绑(e);
            var w = 装备管理器.根据装备id解绑装备(e);
            游戏日志.当前.Info("原穿戴弟子 " + 数(w));
            缘分Model.装备判断缘分是否解锁(w, 缘分解锁类型.装备);
        }
        if (弟子Model.判断该弟子是否穿戴装备(e, id弟子))
        {
            // The disciple's present piece, found through the chosen one, is released before the
            // new one takes its place; otherwise its record would still name him as wearer.
            var u = 弟子Model.返回当前弟子穿戴装备的唯一ID(e, id弟子);
            var 原 = 装备管理器.根据装备id解绑装备(u);
            游戏日志.当前.Info("原穿戴弟子 " + 数(原));
            缘分Model.装备判断缘分是否解锁(原, 缘分解锁类型.装备);
        }
        // Both sides of the new link are written before the bond check and the redraw, which
        // depend on them.
        弟子Model.根据装备唯一ID装备弟子(e, id弟子);
        装备管理器.根据弟子id穿戴当前装备唯一ID(e, id弟子);
        缘分Model.装备判断缘分是否解锁(id弟子, 缘分解锁类型.装备);
        列表选择obj?.SetActive(false);
        刷新详情();
    }

    /// <summary>The talent art's name; empty for a kind the art table lacks, so a stray id cannot break the page.</summary>
    private static string 天赋武功名字(int id) =>
        id >= 1 && id <= 武功Config.武功元数据字典.Count ? 武功Config.查看元数据(id).武功名字 ?? "" : "";

    private static bool 读id(Notification n, out int id)
    {
        ArgumentNullException.ThrowIfNull(n);
        // A false result leaves id at 0, so callers return without using it.
        return int.TryParse(Convert.ToString(n.data, CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out id);
    }

    private static void 写标签(Button? 钮, string 字)
    {
        // The label is the button's first child; a missing button, child or text is passed over
        // silently.
        if (钮?.GameObject.GetChild(0)?.GetComponent<Text>() is { } t) t.Value = 字;
    }

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Fractions round up, so 12.1 is shown as 13.
    /// </summary>
    private static string 整(float v) => 数((int)MathF.Ceiling(v));
}
