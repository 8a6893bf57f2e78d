/*
 * Builds the disciple page in code as a hidden object tree and attaches its 通用弟子详情C component. The
 * object names are the contract between the two: the page routes clicks and finds texts, images
 * and panels by these strings, so a rename here needs the same change there. 构建 creates the
 * component first so that click handlers can capture it, adds the controls and dialogs, and
 * attaches it last. Tagged buttons reach the page through their names, while those made by 钮 call
 * a method directly.
 */
using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;
using 弟子模板 = Vestrel.Game.disciples.弟子模板;

namespace Vestrel.Game.roster;

/// <summary>
/// The loadout page object that the lineup screen carries: the disciple's texts, the gear and art
/// slots, the detail pages, the gear, art and true-qi lists with the qi filter, and the bond pages,
/// in the placeholder look. The page binds its own controls; the lineup screen does not look inside.
/// </summary>
internal static class 通用弟子详情模板
{
    public const string 对象名 = "通用弟子详情页面";
    /// <summary>
    /// The layout height of one list row. The row's own box is set 12 shorter, at 138.
    /// </summary>
    private const float 行高 = 150f;

    /// <summary>
    /// Returns the root inactive, so showing the page is left to the caller.
    /// </summary>
    public static GameObject 构建(World world, GameObject 父)
    {
        var 根 = Ui.Panel(父, 对象名, Box.Fill(), Palette.Parchment, UI基类.标签不检查);
        // Created before it is attached, because the 参悟 button and the manual slot buttons below
        // need the instance for their handlers.
        var 页面 = new 通用弟子详情C();
        // The close button, the weapon slot and the equip list's first row sit where the tutorial points.
        Ui.Button(根, "关闭按钮", "×", Box.At(464f, 740f, 100f, 100f), tag: UI基类.标签按钮);
        文(根, "弟子名字", Box.TopBand(100f, 30f), 52f, TextAnchor.MiddleCenter);
        // Each figure of the top line says what it is just above it.
        名目(文(根, "弟子等级", Box.At(-300f, 760f, 300f, 60f)), "等级");
        名目(文(根, "T经脉", Box.At(0f, 760f, 240f, 60f)), "经脉");
        名目(文(根, "T闭关等级", Box.At(260f, 760f, 240f, 60f)), "闭关");
        Ui.Slider(根, "S_经验条", Box.At(0f, 690f, 860f, 36f), tag: UI基类.标签Slider);
        文(根, "T天赋武功", Box.At(-200f, 600f, 400f, 60f));
        钮(根, "参悟按钮", "参悟", Box.At(300f, 600f, 220f, 90f), 页面.参悟天赋武功);

        // The gear and art slots show their pieces' names in grade colours, which read on ink, not on vermilion.
        var 装备 = Ui.Node(根, "装备", Box.At(0f, -456f, 1000f, 120f), UI基类.标签面板);
        string[] 装备名 = ["武器", "衣服", "饰品"];
        // The centres lie 320 apart, at -315, 5 and 325. The names are the ones the page's click
        // switch expects.
        for (var k = 0; k < 3; k++) 槽(装备, 装备名[k], Box.At(-315f + k * 320f, 0f, 290f, 110f));
        var 武功 = Ui.Node(根, "武功", Box.At(0f, -300f, 1000f, 180f), UI基类.标签面板);
        // The loop counts from 1 because the number is part of the name, and the page turns 武功槽位1
        // into slot 0. The centres are -320, 0 and 320.
        for (var k = 1; k <= 3; k++) 槽(武功, "武功槽位" + 数(k), Box.At(-320f + (k - 1) * 320f, 20f, 290f, 110f));
        文(武功, "武功3效果", Box.At(320f, -60f, 290f, 50f), 30f, TextAnchor.MiddleCenter);

        Ui.Text(根, "T无缘分", "暂无缘分", Box.At(0f, 80f, 400f, 60f), 36f, Palette.Muted, TextAnchor.MiddleCenter, UI基类.标签面板);
        // Two columns, odd numbers on the left. The integer division gives the row: 1 and 2 sit at
        // y 80, 3 and 4 at 14, and 7 alone at -118.
        for (var j = 1; j <= 7; j++)
            文(根, "缘分" + 数(j), Box.At(j % 2 == 1 ? -230f : 230f, 80f - (j - 1) / 2 * 66f, 420f, 60f));

        // The two arrays are paired by index: the first gives the object names used for routing,
        // the second the captions.
        string[] 底部 = ["真气按钮", "缘分详情", "查看缘分说明按钮", "经脉按钮", "天性按钮"];
        string[] 底部字 = ["真气", "缘分详情", "缘分说明", "经脉", "天性"];
        // Five buttons 195 apart, the row centred on the page.
        for (var k = 0; k < 底部.Length; k++) 按(根, 底部[k], 底部字[k], Box.Anchored(0f, 0f, 60f + k * 195f, 200f, 180f, 110f));

        装备页(根);
        武功详情页(根, 页面);
        真气页面(根);
        // Weapons are only the starting source. The page keeps this list in a field because 打开装备列表
        // switches the source to the tapped kind before showing it.
        页面.装备列表 = 列表(world, 根, "装备列表", 装备数据源.武器, 装备行, "关闭装备列表按钮");
        // The result is not kept, as the page opens this list by its panel name and does not
        // refresh it through a field.
        列表(world, 根, "武功列表", 2000, 武功行, "关闭武功列表按钮");
        var 真气列表 = 列表(world, 根, "真气装备列表", 7002, 真气行, "关闭真气装备列表按钮");
        按(真气列表.GameObject, "筛选按钮", "筛选", Box.Anchored(0f, 1f, 30f, -20f, 200f, 90f));
        页面.真气列表 = 真气列表;
        筛选面板(根);
        var 秘诀 = 对话框.声明(Ui.Panel(根, "武功秘诀列表", Box.At(0f, 0f, 900f, 900f), Palette.ParchmentShade, UI基类.标签面板));
        按(秘诀, "关闭武功秘诀列表按钮", "关闭", Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f));
        var 秘诀行们 = Ui.Node(秘诀, 通用弟子详情C.秘诀列表内容, new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), new(0f, -20f), new(-40f, 700f)));
        秘诀行们.AddComponent(new VerticalLayoutGroup { Spacing = 0f, ChildControlHeight = false, ChildForceExpandHeight = false });
        // The template row has to be the first child of this node. 填秘诀列表 copies child 0 and
        // destroys the children after it on each refill.
        可复制模板.创建(world, 秘诀行, 秘诀行们);
        秘诀.SetActive(false);
        弟子模板.缘分页(根);

        // Attached only now, when the controls it works with are in the tree and its two list
        // fields are set.
        根.AddComponent(页面);
        根.SetActive(false);
        return 根;
    }

    private static void 装备页(GameObject 根)
    {
        var 页 = 阵容详情模板.装备页(根);
        按(页, "更换装备按钮", "更换", Box.Anchored(0.5f, 0f, -200f, 170f, 300f, 110f));
    }

    /// <summary>
    /// Extends the shared art page with the controls for changing a loadout, then builds the
    /// separate fourth-art dialog, which holds only a fixed text and a close button.
    /// </summary>
    private static void 武功详情页(GameObject 根, 通用弟子详情C 页面)
    {
        var 页 = 阵容详情模板.武功页(根);
        文(页, "武功详情类别", Box.At(300f, 380f, 240f, 60f));
        Ui.Image(页, "武功详情品质白字图", null, Box.At(-340f, 380f, 96f, 96f), tag: UI基类.标签图);
        for (var k = 0; k < 3; k++)
        {
            // The handler needs its own copy, since a for loop shares k among closures and a later
            // click would otherwise send 3. The slot counts from 0, though the button's name and
            // caption count from 1.
            var 槽 = k;
            钮(页, "秘诀槽位" + 数(k + 1), "秘诀" + 数(k + 1), Box.At(-300f + k * 300f, -180f, 260f, 90f), () => 页面.点击装备秘诀(槽));
        }
        按(页, "更换武功按钮", "更换", Box.Anchored(0.5f, 0f, -340f, 170f, 260f, 110f));
        按(页, "卸下武功按钮", "卸下", Box.Anchored(0.5f, 0f, 0f, 170f, 260f, 110f));
        按(页, "查看第四武功详情按钮", "第四仙法", Box.Anchored(0.5f, 0f, 340f, 170f, 260f, 110f));
        var 第四 = 对话框.声明(Ui.Panel(根, "第四武功详情", Box.At(0f, 0f, 860f, 600f), Palette.ParchmentShade, UI基类.标签面板));
        Ui.Text(第四, "说明", "第四仙法槽位随闭关开启", Box.At(0f, 60f, 760f, 200f), 36f, Palette.InkText, TextAnchor.MiddleCenter);
        按(第四, "关闭第四武功详情按钮", "关闭", Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f));
        第四.SetActive(false);
    }

    private static void 真气页面(GameObject 根)
    {
        阵容详情模板.真气页(根);
        var 详情 = 对话框.声明(Ui.Panel(根, "真气详情", Box.At(0f, 0f, 860f, 800f), Palette.ParchmentShade, UI基类.标签面板));
        文(详情, "真气详情名字", Box.TopBand(100f, 30f), 48f, TextAnchor.MiddleCenter);
        文(详情, "真气详情等级", Box.At(0f, 200f, 400f, 60f), 36f, TextAnchor.MiddleCenter);
        // The index in both names is the row number that 加成行 and 显示加成行 put together, so image and
        // text must share it. The rows stand at y 80, -40 and -160.
        for (var j = 0; j < 3; j++)
        {
            Ui.Image(详情, "真气详情加成" + 数(j), null, Box.At(-200f, 80f - j * 120f, 100f, 100f), tag: UI基类.标签图);
            文(详情, "T真气详情加成" + 数(j), Box.At(100f, 80f - j * 120f, 400f, 80f));
        }
        按(详情, "更换真气按钮", "更换", Box.Anchored(0.5f, 0f, -280f, 40f, 250f, 110f));
        按(详情, "卸下真气按钮", "卸下", Box.Anchored(0.5f, 0f, 0f, 40f, 250f, 110f));
        按(详情, "关闭真气详情按钮", "关闭", Box.Anchored(0.5f, 0f, 280f, 40f, 250f, 110f));
        详情.SetActive(false);
    }

    private static void 筛选面板(GameObject 根)
    {
        var 面板 = 对话框.声明(Ui.Panel(根, "筛选面板", Box.At(0f, 0f, 900f, 1000f), Palette.ParchmentShade, UI基类.标签面板));
        // The captions must keep the order of 筛选按钮, because a button's index there is also the
        // index of its flag in the page's filter. Moving one caption alone would make the button
        // set a different condition from the one it shows.
        string[] 字 = ["金", "神", "仙", "攻击", "防御", "血量", "法力", "暴击", "防暴", "命中", "闪避", "格挡", "破招", "暴伤", "双属性"];
        for (var k = 0; k < 字.Length; k++)
        {
            // Three to a row: k = 14 gives column 2 and row 4, so x 280 and y -140. The caption is
            // null here because it is added below, after the tick.
            var 钮 = 按(面板, 通用弟子详情C.筛选按钮[k], null, Box.At(-280f + k % 3 * 280f, 380f - k / 3 * 130f, 250f, 110f));
            // The tick has to be child 0 of the button, since the page switches GetChild(0) on and
            // off. It starts hidden, in step with a cleared flag.
            var 勾 = Ui.Text(钮.GameObject, "勾", "✓", Box.Anchored(0f, 0.5f, 10f, 0f, 50f, 60f), 40f, Palette.Vermilion);
            // Keeps the text from catching the press meant for the button under it; the caption is
            // set the same way.
            勾.RaycastTarget = false;
            勾.GameObject.SetActive(false);
            Ui.Text(钮.GameObject, "字", 字[k], Box.Fill(), 34f, Palette.LightText, TextAnchor.MiddleCenter).RaycastTarget = false;
        }
        按(面板, "确认筛选按钮", "确认", Box.Anchored(0.5f, 0f, -200f, 40f, 300f, 110f));
        按(面板, "取消筛选按钮", "取消", Box.Anchored(0.5f, 0f, 200f, 40f, 300f, 110f));
        面板.SetActive(false);
    }

    /// <summary>A hidden paged list over a list source with its close button; its rows post their button's name.</summary>
    private static 翻页型列表基类 列表(World world, GameObject 根, string 名, int 数据源, TemplateBuilder 行, string 关闭)
    {
        // Shared by the gear, art and qi lists, which differ in row builder, data source and close
        // button.
        var 底 = 对话框.声明(弟子模板.分页列表(world, 根, 名, 行, 数据源, Box.At(0f, 45f, 1040f, 1490f)));
        底.AddComponent(new Image { Color = Palette.ParchmentShade, CornerRadius = Ui.PanelCornerRadius });
        // The rows start under the list's buttons.
        底.FindDeep("content")!.Rect.AnchoredPosition = new Vector2(0f, -156f);
        按(底, 关闭, "关闭", Box.Anchored(1f, 1f, -20f, -20f, 200f, 90f));
        底.SetActive(false);
        return 底.GetComponent<翻页型列表基类>()!;
    }

    private static GameObject 装备行(World world, GameObject? 内容) => 行(world, 内容, "名字", "T装备于", 通用弟子详情C.装备给弟子通知);

    private static GameObject 武功行(World world, GameObject? 内容) => 行(world, 内容, "武功名字", "T装备于", 通用弟子详情C.装备武功给弟子通知);

    /// <summary>A row of the manual list: the manual's name and effect, and its equip button (not a tagged control: the page binds it per row).</summary>
    private static GameObject 秘诀行(World world, GameObject? 内容)
    {
        var 行 = world.CreateObject(通用弟子详情C.秘诀行名, 内容);
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 行高 - 12f)).ApplyTo(行.Rect);
        行.AddComponent(new Image { Color = Palette.Parchment, CornerRadius = Ui.PanelCornerRadius });
        行.AddComponent(new LayoutElement { PreferredHeight = 行高 });
        Ui.Text(行, "秘诀名字", "", Box.Anchored(0f, 0.5f, 30f, 20f, 460f, 60f), 40f, alignment: TextAnchor.MiddleLeft).Outline = Palette.InkText;
        Ui.Text(行, "T效果加成", "", Box.Anchored(0f, 0.5f, 30f, -40f, 460f, 50f), 30f, Palette.Muted, TextAnchor.MiddleLeft);
        Ui.Button(行, 通用弟子详情C.秘诀装备按钮通知, "装备", Box.Anchored(1f, 0.5f, -30f, 0f, 200f, 100f));
        return 行;
    }

    private static GameObject 真气行(World world, GameObject? 内容) => 行(world, 内容, "真气name", "T装备于", 通用弟子详情C.装备真气通知);

    /// <summary>
    /// One layout for the three list kinds, with the object names passed in. The button is named
    /// after the notification, which is how a press finds the matching wear handler, so both sides
    /// use the same constant.
    /// </summary>
    private static GameObject 行(World world, GameObject? 内容, string 名字, string 说明, string 按钮)
    {
        var 行 = world.CreateObject("行", 内容);
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 行高 - 12f)).ApplyTo(行.Rect);
        行.AddComponent(new Image { Color = Palette.Parchment, CornerRadius = Ui.PanelCornerRadius });
        行.AddComponent(new LayoutElement { PreferredHeight = 行高 });
        Ui.Text(行, 名字, "", Box.Anchored(0f, 0.5f, 30f, 20f, 460f, 60f), 40f, alignment: TextAnchor.MiddleLeft, tag: UI基类.标签文本).Outline = Palette.InkText;
        Ui.Text(行, 说明, "", Box.Anchored(0f, 0.5f, 30f, -40f, 460f, 50f), 30f, Palette.Muted, TextAnchor.MiddleLeft, UI基类.标签文本);
        Ui.Button(行, 按钮, "装备", Box.Anchored(1f, 0.5f, -30f, 0f, 200f, 100f), tag: UI基类.标签按钮);
        return 行;
    }

    /// <summary>
    /// The caption is a child of the value's object, so it moves and hides with it. It takes the
    /// value's width and sits 45 above its centre.
    /// </summary>
    private static void 名目(Text 值, string 字) =>
        Ui.Text(值.GameObject, "名目", 字, Box.At(0f, 45f, 值.GameObject.Rect.SizeDelta.X, 40f), 28f, Palette.Muted, TextAnchor.MiddleLeft);

    private static Text 文(GameObject 父, string 名, Box 位置, float 大小 = 36f, TextAnchor 对齐 = TextAnchor.MiddleLeft) =>
        阵容详情模板.文本(父, 名, 位置, 大小, 对齐);

    /// <summary>
    /// The tag marks the button as one the page binds, so its click arrives in 点击按钮 under this
    /// name.
    /// </summary>
    private static Button 按(GameObject 父, string 名, string? 字, Box 位置) =>
        Ui.Button(父, 名, 字, 位置, tag: UI基类.标签按钮);

    /// <summary>
    /// Tagged like 按 but with an empty caption, as the piece's name is filled in when the page is
    /// drawn.
    /// </summary>
    private static Button 槽(GameObject 父, string 名, Box 位置) =>
        Ui.Button(父, 名, "", 位置, Palette.InkRaised, UI基类.标签按钮);

    /// <summary>A button the page does not bind: its click goes straight to <paramref name="点击"/>.</summary>
    private static void 钮(GameObject 父, string 名, string 字, Box 位置, Action 点击) =>
        Ui.Button(父, 名, 字, 位置, Palette.InkRaised).OnClick.AddListener(点击);

    /// <summary>
    /// Invariant digits keep the built names equal to the strings the page looks up, whatever the
    /// system's culture.
    /// </summary>
    private static string 数(int i) => i.ToString(CultureInfo.InvariantCulture);
}
