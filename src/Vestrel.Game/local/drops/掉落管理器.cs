using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.campaign;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.drops;

/// <summary>
/// The local family's drop manager: the fixed reward table (key → ordered entries) and the campaign
/// extra-drop table, both built when the manager is created and read-only afterwards; the roll
/// that draws a key's amounts and credits them to the local purse, the lineup and the local stores
/// (arts to 山门's own, beside the world's art list);
/// and its reward panel, whose lines stay until the close button hides it.
/// </summary>
public sealed partial class 掉落管理器 : Component
{
    public const int 奖励行池 = 7;
    public const string 关闭按钮名 = "BTN关闭奖励";

    public static 掉落管理器? instance;

    /// <summary>The float draw of the extra drop, 0 to 1; tests may put a scripted one in its place.</summary>
    public static Func<float> 随机小数 { get; set; } = 平台小数;

    public Dictionary<string, List<单项奖励数据>> 奖励配置字典 { get; } = new(StringComparer.Ordinal);

    /// <summary>The working list of the table build; afterwards an empty list nothing uses.</summary>
    public List<单项奖励数据> 奖励列表 { get; private set; } = [];

    public Dictionary<int, 均等并列奖励元> 闯江湖奖励字典 { get; } = [];

    /// <summary>The sect level at the start of the last roll.</summary>
    public int 上次门派等级;

    public List<int> 弟子等级List { get; } = [];

    public GameObject? 奖励面板;
    public GameObject? 奖励Content;
    public Button? BTN关闭奖励;

    public static void 重置()
    {
        instance = null;
        随机小数 = 平台小数;
    }

    protected override void Awake()
    {
        instance = this;
        配置闯江湖奖励();
        奖励字典配置();
    }

    protected override void Start()
    {
        关闭奖励面板();
        BTN关闭奖励?.OnClick.AddListener(关闭奖励面板);
    }

    protected override void OnDestroy()
    {
        if (instance != this) return;
        instance = null;
        本地掉落钩子.重置();
    }

    /// <summary>The first entry of the key whose kind word is <paramref name="ID"/>; a new blank entry when none.</summary>
    public 单项奖励数据 get返回单项奖励数据(string 掉落事件, string ID) =>
        奖励配置字典.TryGetValue(掉落事件 ?? "", out var list) && list.Find(e => string.Equals(e.ID, ID, StringComparison.Ordinal)) is { } e
            ? e
            : new 单项奖励数据();

    /// <summary>Returns every shown line to its pool, then hides the panel.</summary>
    public void 关闭奖励面板()
    {
        回收Text奖励显示();
        奖励面板?.SetActive(false);
    }

    public void 回收Text奖励显示()
    {
        if (奖励Content is null) return;
        foreach (var 行 in 奖励Content.Children.ToList())
        {
            if (!行.ActiveSelf) continue;
            if (poolMgr.instance is { } 池) 池.放回物体对象(奖励行池, 行);
            else 行.SetActive(false);
        }
    }

    /// <summary>The panel in the pop-up layer, made on first need when the scene set none.</summary>
    private void 确保面板()
    {
        if (奖励面板 is not null && 奖励Content is not null) return;
        var 父 = UIManager.instance?.获取层级父物体(UI层级.弹出顶部);
        if (父 is null) return;
        var 面板 = Ui.Panel(父, "奖励面板", Box.Anchored(0.5f, 0.5f, 0f, 0f, 900f, 1100f), Palette.InkDeep.WithAlpha(0.95f));
        Ui.Text(面板, "标题", "获得奖励", Box.TopBand(110f, 20f), 50f, Palette.Gold);
        var 内容 = Ui.Node(面板, "奖励Content", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, 10f), new(-60f, -300f)));
        内容.AddComponent(new VerticalLayoutGroup { Spacing = 8f, ChildForceExpandHeight = false });
        var 关 = Ui.Button(面板, 关闭按钮名, "关闭", Box.Anchored(0.5f, 0f, 0f, 50f, 300f, 110f), Palette.InkRaised);
        关.OnClick.AddListener(关闭奖励面板);
        (奖励面板, 奖励Content, BTN关闭奖励) = (面板, 内容, 关);
    }

    /// <summary>The reward line that pool 7 copies: one text, the width of the panel.</summary>
    private static GameObject 奖励行(World world, GameObject? parent)
    {
        var 行 = world.CreateObject("Text奖励显示", parent);
        Box.Anchored(0.5f, 1f, 0f, 0f, 800f, 130f).ApplyTo(行.Rect);
        var 字 = 行.AddComponent<Text>();
        (字.FontSize, 字.Color) = (40f, Palette.LightText);
        return 行;
    }

    /// <summary>A line from pool 7 (its template made on first need), or a shown hidden line of the panel, or a new one.</summary>
    private Text? 取行()
    {
        if (奖励Content is null) return null;
        if (poolMgr.instance is { } 池) 池.Text奖励显示 ??= 可复制模板.创建(World, 奖励行, null);
        var 行 = poolMgr.instance?.获取物体对象(奖励行池);
        if (行 is not null) 行.SetParent(奖励Content);
        else 行 = 奖励Content.Children.FirstOrDefault(c => !c.ActiveSelf) ?? 奖励行(World, 奖励Content);
        行.SetActive(true);
        行.SetAsLastSibling();
        return 行.GetComponent<Text>() ?? 行.GetComponentInChildren<Text>();
    }

    private static float 平台小数() => Random.Shared.NextSingle();
}
