using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.ui;

/// <summary>
/// The bar along the bottom of the main page and of every full screen reached from it: the home
/// button "主页" (the screen manager's home action) and the module buttons of the five screens a
/// player goes back and forth between, each opened through the screen's unlock check. The
/// positions are fixed in the reference canvas, so the tutorial's spots fall on them.
/// </summary>
public static class 主页底栏
{
    public const string 名 = "底栏";
    public const string 主页 = "主页";

    /// <summary>The centre height of the bar's buttons in the reference canvas.</summary>
    public const float 高度 = -860f;

    private const float 宽 = 150f;
    private const float 高 = 130f;

    /// <summary>The bar's buttons and their centres; "主页" first.</summary>
    public static readonly (string 名, float x)[] 按钮 =
        [(主页, -455f), ("背包", -292f), ("阵容", -110f), ("弟子", 70f), ("装备", 248f), ("武功", 421f)];

    /// <summary>The full screens that carry the bar (first-level modules opened over the main page, pop-ups excluded).</summary>
    public static readonly IReadOnlySet<string> 全屏模块 = new HashSet<string>(StringComparer.Ordinal)
    {
        "背包", "弟子", "阵容", "装备", "武功", "酒楼", "传书", "奇遇", "血战", "论剑", "真气", "门派", "名山",
        "设置", "商贾", "赞助", "联盟", "武林谱", "武林意志", "每日任务", "签到", "秘诀", "武功残章",
    };

    private static bool _启用;

    /// <summary>The start scene turns the bar on; screens made by other hosts (tests of one screen) have none.</summary>
    public static void 启用() => _启用 = true;

    public static void 重置() => _启用 = false;

    /// <summary>Whether the screen of this module gets the bar when it is made.</summary>
    public static bool 带底栏(string 模块) => _启用 && 全屏模块.Contains(模块);

    /// <summary>
    /// Adds the bar to a screen's root, in front of the screen's own controls; the main page's has
    /// no home button (it is the home).
    /// </summary>
    public static GameObject 添加(GameObject 屏, bool 带主页 = true)
    {
        ArgumentNullException.ThrowIfNull(屏);
        var 栏 = Ui.Node(屏, 名, Box.At(0f, 高度, 1080f, 高 + 20f));
        Ui.Image(栏, "底", null, Box.Fill(), Palette.InkDeep.WithAlpha(0.92f)).RaycastTarget = true;
        // A screen without the screen base does not route its buttons' clicks: the bar does it itself.
        var 自接 = 屏.GetComponent<UI基类>() is null;
        foreach (var (钮, x) in 按钮)
        {
            if (钮 == 主页 && !带主页) continue;
            var 位置 = Box.At(x, 0f, 宽, 高);
            var 名 = 钮;
            var 按 = 钮 == 主页 ? Ui.Button(栏, 钮, "主页", 位置, Palette.Gold, UI基类.标签按钮) : 选项.声明屏(模块按钮(栏, 钮, 位置, 34f), 钮);
            if (!自接) continue;
            if (名 == 主页)
                按.OnClick.AddListener(() =>
                {
                    UIManager.instance?.点击主页();
                    if (拥有装备数量来源.需要熔炼) UIManager.instance?.OpenUI("装备熔炼提示");
                });
            else 按.OnClick.AddListener(() => UI基类.打开模块(名));
        }
        return 栏;
    }

    /// <summary>
    /// A module button as the screen base reads it: its caption (child 0, the title of the screen it
    /// opens unless <paramref name="字"/> says otherwise), the lock mark "锁"
    /// with the unlock text (child 1) and the hidden red dot "红点" (child 2).
    /// </summary>
    public static Button 模块按钮(GameObject 父, string 名, Box 位置, float 字号 = 40f, string? 字 = null, Color? 色 = null)
    {
        var 钮 = Ui.Button(父, 名, 字 ?? 模块标题.标题(名), 位置, tag: UI基类.标签大功能按钮);
        // The screen base tints an unlocked button white and a locked one grey, so the colour is the sprite's.
        var 图 = 钮.GameObject.GetComponent<Image>()!;
        图.Sprite = 底色(父.World, 色 ?? Palette.Vermilion);
        图.Color = Color.White;
        if (钮.GameObject.GetChild(0)?.GetComponent<Text>() is { } 题) 题.FontSize = 字号;
        var 锁 = Ui.Node(钮.GameObject, "锁", new Box(new(0f, 0f), new(1f, 0f), new(0.5f, 0f), new(0f, 4f), new(0f, 34f)));
        var 锁字 = Ui.Text(锁, "锁定文字", "", Box.Fill(), 24f, Palette.Gold);
        锁字.RaycastTarget = false;
        var 点 = Ui.Image(钮.GameObject, "红点", null, Box.Anchored(1f, 1f, -12f, -12f, 28f, 28f), Palette.Vermilion);
        点.CornerRadius = 14f;
        点.RaycastTarget = false;
        点.GameObject.SetActive(false);
        return 钮;
    }

    /// <summary>A plain rounded face of one colour as a sprite, registered under its colour.</summary>
    public static string 底色(World world, Color 色)
    {
        var 名 = "主页/按钮底/" + 色.ToHex();
        world.Sprites.Register(new SpriteDescriptor(名, SpriteShape.Tile, 色, "", Palette.LightText,
            [new SpriteLayer(LayerShape.RoundedRect, new RectF(0f, 0f, 1f, 1f), 色, 0.2f)]));
        return 名;
    }
}
