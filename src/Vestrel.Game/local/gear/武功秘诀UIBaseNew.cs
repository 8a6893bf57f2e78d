/*
 * Works on one art record: 初始化 looks it up by id, binds the buttons and paints the slots. A tap in
 * 点击秘诀栏 stores the slot in 点击当前index and opens the chooser for an empty slot or the take-out
 * prompt for a filled one; 点击装备行 equips into that stored slot and 确定回收 empties it. The link
 * between art and manual is held on both sides: the slot array 秘诀唯一ID holds the manual's unique
 * ID, and the manual's 装备武功唯一ID holds the art's, with -1 for none. Both handlers repaint the slots
 * from the records afterwards.
 */
using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.gear;

/// <summary>
/// The three manual slots of one art: each slot's manual with name, grade and bonus, the take-out
/// prompt of a filled slot and the chooser page of an empty one.
/// </summary>
public sealed class 武功秘诀UIBaseNew : UIBase
{
    public const string 界面名 = "武功秘诀UI";
    public const string 未解锁提示 = "请精研当前武功解锁秘诀栏";
    public const string 同类提示 = "不能装备同类秘诀";
    public const string 无可装备 = "暂无可装备的秘诀";
    public const int 栏数 = 3;

    public GameObject? 武功秘诀页obj;
    public GameObject? 回收obj;
    public Button?[] BTN点击秘诀 = new Button?[栏数];
    public Button?[] BTN秘诀装备 = [];
    public GameObject?[] 装备显示obj = new GameObject?[栏数];
    public Text?[] T当前状态 = new Text?[栏数];
    public Text?[] T秘诀名字 = new Text?[栏数];
    public Text?[] T秘诀品质 = new Text?[栏数];
    public Text?[] T秘诀描述 = new Text?[栏数];
    public Text? T武功名字;
    public Text? T武功名字1;

    /// <summary>The chooser's line shown while it offers no manual.</summary>
    public Text? T无可装备秘诀;
    public Text? T武功品质;
    public Text? T武功精研等级;
    public Text? T回收秘诀;

    public int id武功获得;
    /// <summary>
    /// While this is null, the slot refresh and the tap handlers return at once, so the screen
    /// stays blank rather than failing.
    /// </summary>
    public 武功Config.武功运行Data? data武功;
    /// <summary>
    /// Changed only after a tap passes the lock check in 点击秘诀栏. The starting -1 is rejected by the
    /// range checks that guard each write to a slot.
    /// </summary>
    public int 点击当前index = -1;

    /// <summary>The chooser's entries: the held manuals of the art's kind (the store's own records).</summary>
    public List<秘诀运行Data> 可装备秘诀 = [];

    /// <summary>
    /// Text that is not an integer gives id -1. The button arrays must be filled before this runs,
    /// because the loops bind only the buttons present at that moment.
    /// </summary>
    public override void 初始化(string info)
    {
        id武功获得 = int.TryParse(info, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : -1;
        data武功 = 武功数据C.山门武功(id武功获得);
        武功秘诀页obj?.SetActive(false);
        回收obj?.SetActive(false);
        for (var k = 0; k < BTN点击秘诀.Length; k++) 绑(BTN点击秘诀[k], k, 点击秘诀栏);
        for (var k = 0; k < BTN秘诀装备.Length; k++) 绑(BTN秘诀装备[k], k, 点击装备行);
        刷新秘诀栏();
        刷新武功();
    }

    /// <summary>
    /// Removing the old listeners first keeps a second 初始化 from making one tap act twice. Since k
    /// is a parameter, each listener keeps its own index instead of sharing the caller's loop
    /// variable.
    /// </summary>
    private static void 绑(Button? 钮, int k, Action<int> 动作)
    {
        if (钮 is null) return;
        钮.OnClick.RemoveAllListeners();
        钮.OnClick.AddListener(() => 动作(k));
    }

    public void 刷新武功()
    {
        if (data武功 is not { } a) return;
        写(T武功名字, a.武功名字);
        写(T武功品质, GameConfig.品质转化文字(a.品质));
        写(T武功精研等级, a.now精研等级.ToString(CultureInfo.InvariantCulture));
    }

    public void 刷新秘诀栏()
    {
        if (data武功 is not { } a) return;
        for (var k = 0; k < 栏数 && k < a.秘诀唯一ID.Length; k++)
        {
            var uid = a.秘诀唯一ID[k];
            var 空 = uid == -1;
            装备显示obj[k]?.SetActive(!空);
            T当前状态[k]?.GameObject.SetActive(空);
            if (空)
            {
                // Uses the same bound as the lock check in 点击秘诀栏, so the label and the tap agree;
                // change the two together.
                写(T当前状态[k], k < a.now精研等级 + 栏数 ? "未装备" : "未解锁");
                continue;
            }
            // The slot holds a unique ID, so the held manual is found first and its id then
            // selects the config row; an ID with no held manual looks up -1.
            var 模 = 秘诀Config.Get秘诀data(秘诀管理器.通过秘诀唯一ID返回秘诀(uid)?.id ?? -1);
            写(T秘诀名字[k], 模.名字);
            写(T秘诀品质[k], GameConfig.品质转化文字(模.品质));
            写(T秘诀描述[k], 加成文本(模));
        }
    }

    /// <summary>The bonus label, then the percentage with "%" or "+" and the flat value.</summary>
    public static string 加成文本(秘诀Config.秘诀data 模)
    {
        ArgumentNullException.ThrowIfNull(模);
        // A ratio of 0.5 is written as "50%" and a flat value of 30 as "+30", each straight after
        // the label.
        return 模.介绍加成属性 + (模.是否百分比提升
            ? (模.提升比例 * 100).ToString(CultureInfo.InvariantCulture) + "%"
            : "+" + 模.提升数值.ToString(CultureInfo.InvariantCulture));
    }

    public void 点击秘诀栏(int k)
    {
        if (data武功 is not { } a || k < 0 || k >= a.秘诀唯一ID.Length) return;
        if (k - 栏数 >= a.now精研等级)
        {
            UIManager.instance?.弹窗提示(未解锁提示, false);
            return;
        }
        点击当前index = k;
        var uid = a.秘诀唯一ID[k];
        if (uid == -1)
        {
            武功秘诀页obj?.SetActive(true);
            可装备秘诀 = 秘诀管理器.返回可装备的秘诀List(a.Id, a.唯一ID);
            刷新选择页();
        }
        else
        {
            回收obj?.SetActive(true);
            写(T回收秘诀, "回收秘诀:" + 秘诀管理器.通过秘诀唯一ID返回秘诀name(uid));
        }
    }

    public void 刷新选择页()
    {
        if (data武功 is { } a) 写(T武功名字1, a.武功名字);
        T无可装备秘诀?.GameObject.SetActive(可装备秘诀.Count == 0);
        for (var k = 0; k < BTN秘诀装备.Length; k++)
        {
            if (BTN秘诀装备[k]?.GameObject is not { } 行) continue;
            行.SetActive(k < 可装备秘诀.Count);
            if (k >= 可装备秘诀.Count) continue;
            var m = 可装备秘诀[k];
            var 模 = 秘诀Config.Get秘诀data(m.id);
            // 点击装备行 reads this word back to choose its action, so new wording must be changed
            // there too. A manual linked to no art (-1) offers 装备, and a linked one offers 回收.
            写(行.GetChild(0)?.GetComponent<Text>(), m.装备武功唯一ID == -1 ? "装备" : "回收");
            写(行.GetChild(1)?.GetComponent<Text>(), 加成文本(模));
            写(行.GetChild(2)?.GetComponent<Text>(), 模.名字);
        }
    }

    public void 点击装备行(int k)
    {
        if (data武功 is not { } a || k < 0 || k >= 可装备秘诀.Count || BTN秘诀装备[k]?.GameObject.GetChild(0)?.GetComponent<Text>() is not { } 字)
            return;
        var m = 可装备秘诀[k];
        if (字.Value == "回收")
        {
            m.装备武功唯一ID = -1;
            秘诀管理器.回收武功秘诀((int)m.唯一ID, a);
            武功秘诀页obj?.SetActive(false);
        }
        else if (字.Value == "装备")
        {
            // The same-kind test takes the manual's config id, while the slot stores its unique
            // ID; don't swap them. A refusal leaves the chooser open for another choice.
            if (秘诀管理器.判断武功的秘诀唯一ID是否包含(a, m.id)) UIManager.instance?.弹窗提示(同类提示, false);
            else if (点击当前index >= 0 && 点击当前index < a.秘诀唯一ID.Length)
            {
                a.秘诀唯一ID[点击当前index] = m.唯一ID;
                m.装备武功唯一ID = a.唯一ID;
                武功秘诀页obj?.SetActive(false);
            }
        }
        刷新秘诀栏();
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        // These names must match the buttons built in 秘诀模板; an unknown name is ignored. Only the
        // 返回按钮 case is passed on to the base handler.
        switch (btn.GameObject.Name)
        {
            case "BTN_武功秘诀页obj":
                武功秘诀页obj?.SetActive(false);
                break;
            case "BTN_回收obj" or "BTN_取消回收":
                回收obj?.SetActive(false);
                break;
            case "BTN_确定回收":
                确定回收();
                break;
            case 返回按钮:
                base.点击按钮(btn);
                UIManager.instance?.判断UI是否打开("武功UI", "初始化刷新");
                break;
        }
    }

    /// <summary>Takes the manual out of the slot last tapped.</summary>
    public void 确定回收()
    {
        if (data武功 is not { } a || 点击当前index < 0 || 点击当前index >= a.秘诀唯一ID.Length) return;
        // The manager is given the slot's unique ID, so this call has to come before the slot is
        // overwritten with -1.
        秘诀管理器.回收秘诀方法(a.秘诀唯一ID[点击当前index]);
        a.秘诀唯一ID[点击当前index] = -1;
        回收obj?.SetActive(false);
        刷新秘诀栏();
    }

    private static void 写(Text? 字, string 文本)
    {
        if (字 is not null) 字.Value = 文本;
    }
}
