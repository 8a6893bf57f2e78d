/*
 * Builds the object trees of the adventure hub, of tab screens and of the chat board, and
 * registers the builders, except the chat board's, at their module paths. A tab screen starts from
 * 页, which makes the root and returns the dark page under the hub's strip; the builder fills that
 * page, adds the screen component to the page's parent, and returns this parent as the screen.
 * Popup pages come from 面板 and start hidden. The class holds no state: object names and tags are
 * what ties these trees to the screen classes, so a name changed here must change there too.
 */
using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.inventory;
using Vestrel.Game.onboarding;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>The templates of the adventure hub and of its tab screens, at their module paths.</summary>
public static class 奇遇模板
{
    /// <summary>
    /// Default size of 文本 and the fixed size of 说明文字, also used for several captions. The boxes
    /// hold fixed sizes of their own, so raising this enlarges the text without making room for it.
    /// </summary>
    private const float 字号 = 40f;

    /// <summary>Registers every template of the folder; the module table must be built.</summary>
    public static void 注册(TemplateRegistry 模板)
    {
        // A null registry is refused before the module table is read. After this, the table must
        // hold a row for each module named below, or the run stops partway with the earlier
        // screens already registered.
        ArgumentNullException.ThrowIfNull(模板);
        登记(模板, 奇遇C.模块名, 奇遇界面);
        // The hub asks the registry for this same path in 有界面 and keeps a tab hidden when nothing
        // stands there. Dropping a tab's registration therefore makes its button vanish from the
        // strip without an error.
        登记(模板, 参拜C.模块名, 参拜界面);
        登记(模板, 吃鸡C.模块名, 吃鸡界面);
        登记(模板, 升级奖励C.模块名, 升级奖励界面);
        登记(模板, 闭关C.模块名, 闭关界面);
        登记(模板, 掌门诀C.模块名, 掌门诀界面);
        登记(模板, 行舟C.模块名, 行舟界面);
        登记(模板, 财神到C.模块名, 财神到界面);
        登记(模板, 郡主出游C.模块名, 郡主出游界面);
        登记(模板, 棋局C.模块名, 棋局界面);
        登记(模板, 广告点商城C.模块名, 广告点商城界面);
        登记(模板, 钱庄C.模块名, 钱庄界面);
        登记(模板, 赞助返利C.模块名, 赞助返利界面);
        登记(模板, 累计赞助C.模块名, 累计赞助界面);
        登记(模板, 高人传授C.模块名, 高人传授界面);
        登记(模板, 灵气阁C.模块名, 灵气阁界面);
        登记(模板, 隐世铁匠C.模块名, 隐世铁匠界面);
        登记(模板, 消费排行C.模块名, 消费排行界面);
        登记(模板, 累计消费C.模块名, 累计消费界面);
        登记(模板, 练功C.模块名, 练功界面);
        登记(模板, 许愿台C.模块名, 许愿台界面);
        // The dragon-vein tab brings its own registration, which receives the same registry.
        龙脉模板.注册(模板);
    }

    /// <summary>
    /// The row is taken with the indexer, so a module missing from the table throws here at
    /// registration and does not turn into a tab that can't open. The path comes from
    /// Config大功能.模板路径, as it does in the hub's own check, so both sides use the same key.
    /// </summary>
    private static void 登记(TemplateRegistry 模板, string 模块, TemplateBuilder 构建) =>
        模板.Register(Config大功能.模板路径(模块, Config大功能.模块配置dic[模块])!, 构建);

    /// <summary>
    /// The hub fills the top of the canvas with its tabs, five to a row, so that every tab fits the
    /// strip; a tab screen opens under the strip.
    /// </summary>
    private static GameObject 奇遇界面(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 奇遇C.模块名);
        var 条 = Ui.Panel(根, "页签条", Box.TopBand(560f), Palette.InkDeep);
        // The close button hangs on the root beside the strip, not in the tab grid, so the grid
        // does not lay it out as another tab.
        按钮(根, "关闭按钮", "关闭", Box.Anchored(1f, 1f, -40f, -30f, 180f, 90f));
        // The holder is 240 narrower than the strip and shifted 100 left, which leaves 20 units
        // free on the left and 220 on the right: just the close button's 180 width and its 40
        // margin. Its height is 560 - 80 = 480.
        var 父 = Ui.Node(条, 奇遇C.按钮父物体, new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(-100f, -20f), new(-240f, -80f)));
        // Five cells across need 5 x 160 + 4 x 10 = 840 units. The 29 tabs then make six rows, 6 x
        // 70 + 5 x 10 = 470 high, within the holder's 480. A 31st tab would start a seventh row
        // and need 550, so the strip, and the page offset in 页, would have to grow.
        父.AddComponent(new GridLayoutGroup { CellSize = new(160f, 70f), Spacing = new(10f, 10f) });
        foreach (var 名 in 奇遇C.全部页签)
        {
            // The object's name is the module name itself, because the hub compares a clicked
            // button's name with 全部页签 and finds the button by that name when it shows or hides the
            // tab. The visible caption comes from 模块标题 and may differ.
            var 钮 = 选项.声明屏(Ui.Button(父, 名, 模块标题.标题(名), null, Palette.InkRaised, UI基类.标签按钮), 名);
            // Tabs start with picture 0, the unselected look. 选中按钮tab later gives the chosen tab
            // picture 1 and puts the tab chosen before it back to 0.
            钮.GameObject.GetComponent<Image>()!.Sprite = 图集C.tab页图(0);
            if (钮.GameObject.FindDeep("Text")?.GetComponent<Text>() is { } 字) 字.FontSize = 30f;
        }
        // The component joins the root after the strip and its buttons are built, so they already
        // exist when it first looks for them. The other builders keep this order too.
        根.AddComponent(new 奇遇C());
        return 根;
    }

    /// <summary>A tab screen: below the hub's strip, with its title.</summary>
    internal static GameObject 页(World world, GameObject? parent, string 名, string 标题)
    {
        // The screen root carries the module's name, while the panel inside it is what callers
        // receive. They fill the panel and reach the root again through its Parent, so the panel
        // must stay a direct child of the root.
        var 根 = Ui.Screen(world, parent, 名);
        // Stretched over the root with its pivot at the bottom and 560 units taken off the height,
        // the page ends where the hub's strip begins. The 560 must match the strip's height in
        // 奇遇界面, or the page would cover the tabs or leave a gap below them.
        var 底 = Ui.Panel(根, "底", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0f), Vector2.Zero, new(0f, -560f)), Palette.Ink);
        Ui.Text(底, "标题", 标题, Box.TopBand(100f, 20f), 56f, Palette.Gold);
        return 底;
    }

    /// <summary>A bound text; light, for the tab screens' dark grounds, their pages and their buttons, unless <paramref name="色"/> says otherwise.</summary>
    private static Text 文本(GameObject 父, string 名, Box 位置, float 字 = 字号, Color? 色 = null) =>
        Ui.Text(父, 名, "", 位置, 字, 色 ?? Palette.LightText, tag: UI基类.标签文本);

    /// <summary>The explanation on a dark page.</summary>
    private static Text 说明文字(GameObject 页, string 字, Box 位置) => Ui.Text(页, "说明", 字, 位置, 字号, Palette.LightText);

    /// <summary>A bound button (a gold one gets its caption in ink from <see cref="Ui.Button"/>).</summary>
    private static Button 按钮(GameObject 父, string 名, string? 字, Box 位置, Color? 色 = null) => Ui.Button(父, 名, 字, 位置, 色, UI基类.标签按钮);

    /// <summary>A column of caption and value pairs from <paramref name="y"/> down, one every 95 units.</summary>
    private static void 标签文本列(GameObject 父, float y, params (string 名, string 字)[] 项)
    {
        // Each pair makes two texts at the same height: a plain caption on the left, whose object
        // name is the caption itself, and a bound, empty value on the right under the given name.
        // Three pairs from 300 land at 300, 205 and 110.
        foreach (var (名, 字) in 项)
        {
            Ui.Text(父, 字, 字, Box.At(-220f, y, 360f, 70f), 34f, Palette.Muted);
            文本(父, 名, Box.At(200f, y, 360f, 70f));
            y -= 95f;
        }
    }

    /// <summary>
    /// A popup page that fills its parent, hidden unless 显示 is true. Inside a tab screen the parent
    /// is the page under the strip, so the popup leaves the hub's tabs uncovered. The slightly
    /// transparent ground lets the page show through.
    /// </summary>
    private static GameObject 面板(GameObject 父, string 名, bool 显示 = false)
    {
        var 板 = Ui.Panel(父, 名, Box.Fill(), Palette.InkDeep.WithAlpha(0.9f), UI基类.标签面板);
        板.SetActive(显示);
        return 板;
    }

    // Worship.

    private static GameObject 参拜界面(World world, GameObject? parent)
    {
        var 底 = 页(world, parent, 参拜C.模块名, "参拜");
        Ui.Image(底, "雕像", "参拜雕像", Box.At(0f, 200f, 500f, 600f));
        按钮(底, "雕像选择按钮", "雕像", Box.At(-380f, 200f, 200f, 100f), Palette.InkRaised);
        Ui.Text(底, "次数名", "已参拜", Box.At(-120f, -180f, 240f, 70f), 字号, Palette.Muted);
        文本(底, "T已参拜次数", Box.At(120f, -180f, 240f, 70f), 44f);
        var 钮 = 按钮(底, "参拜按钮", "参拜", Box.At(0f, -330f, 360f, 130f));
        钮.GameObject.GetComponent<Image>()!.Sprite = 图集C.表项名("参拜按钮图", 0);
        // The name ends in the name of the panel built next, 奖励详情. Change the two together.
        按钮(底, "打开面板_奖励详情", "奖励", Box.At(300f, -330f, 200f, 100f), Palette.InkRaised);
        var 详情 = 对话框.声明(面板(底, "奖励详情"));
        说明文字(详情, "每日参拜可获得随机奖励,有机会获得饰品", Box.At(0f, 60f, 860f, 200f));
        按钮(详情, "关闭奖励详情按钮", "关闭", Box.At(0f, -160f, 280f, 110f));
        底.Parent!.AddComponent(new 参拜C());
        return 底.Parent!;
    }

    // Meals.

    private static GameObject 吃鸡界面(World world, GameObject? parent)
    {
        var 底 = 页(world, parent, 吃鸡C.模块名, 模块标题.标题(吃鸡C.模块名));
        // The notice has its full wording from the start and is hidden on the next line, so the
        // screen only has to show it when it applies and never has to write it.
        文本(底, "T吃鸡活动", Box.TopBand(70f, 130f), 36f).Value = "双倍吃桃活动进行中";
        底.FindDeep("T吃鸡活动")!.SetActive(false);
        // The dish is itself a bound button with no caption and a picture in place of the plain
        // look, so a tap on it reaches the screen under a different name from the eat button
        // further down.
        var 菜 = Ui.Button(底, "叫花鸡", null, Box.At(0f, 180f, 420f, 420f), Palette.Gold, UI基类.标签按钮);
        菜.GameObject.GetComponent<Image>()!.Sprite = "蟠桃";
        Ui.Text(底, "中午", "午时(12:00-14:00)", Box.At(-250f, -120f, 460f, 60f), 34f, Palette.Muted);
        文本(底, "T叫花鸡情况", Box.At(-250f, -190f, 460f, 60f));
        Ui.Text(底, "晚上", "酉时(18:00-20:00)", Box.At(250f, -120f, 460f, 60f), 34f, Palette.Muted);
        文本(底, "T小叫花鸡情况", Box.At(250f, -190f, 460f, 60f));
        按钮(底, "吃叫花鸡按钮", "吃蟠桃", Box.At(0f, -330f, 360f, 120f));
        按钮(底, "补吃中午按钮", "补吃午时", Box.At(-250f, -470f, 360f, 110f), Palette.InkRaised);
        按钮(底, "补吃晚上按钮", "补吃酉时", Box.At(250f, -470f, 360f, 110f), Palette.InkRaised);
        底.Parent!.AddComponent(new 吃鸡C());
        return 底.Parent!;
    }

    // Level-up rewards.

    private static GameObject 升级奖励界面(World world, GameObject? parent)
    {
        var 底 = 页(world, parent, 升级奖励C.模块名, "升级奖励");
        // The screen object is made before the rows because each row's claim button needs it as
        // the listener's target. The same instance is added to the root at the end; a second new
        // one there would leave the buttons calling an object that is not on the screen.
        var 屏 = new 升级奖励C();
        var 父 = Ui.Node(底, 升级奖励C.领奖父物体, new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -60f), new(-80f, -160f)), UI基类.标签面板);
        父.AddComponent(new VerticalLayoutGroup { Spacing = 10f, ChildControlHeight = false, ChildForceExpandHeight = false });
        // There is one row for each entry of 领取所需等级, so the list alone decides how many rows there
        // are and in what order. A new entry needs no change here, but the rows' holder does not
        // scroll.
        for (var i = 0; i < 升级奖励C.领取所需等级.Count; i++)
        {
            var 行 = Ui.Panel(父, "奖励" + i.ToString(CultureInfo.InvariantCulture), Box.At(0f, 0f, 1000f, 130f), Palette.Parchment);
            行.AddComponent(new LayoutElement { PreferredHeight = 130f });
            Ui.Text(行, "等级", 升级奖励C.领取所需等级[i].ToString(CultureInfo.InvariantCulture) + "级", Box.Anchored(0f, 0.5f, 30f, 0f, 160f, 90f), 字号, Palette.InkText);
            Ui.Image(行, "灵石", "灵石", Box.Anchored(0f, 0.5f, 220f, 0f, 90f, 90f));
            Ui.Text(行, "说明", "宗门等级奖励", Box.Anchored(0f, 0.5f, 340f, 0f, 300f, 90f), 34f, Palette.InkText);
            var 领 = Ui.Button(行, "领取按钮", "领取", Box.Anchored(1f, 0.5f, -30f, 0f, 220f, 100f));
            领.GameObject.GetComponent<Image>()!.Sprite = 图集C.表项名("按钮开关", 0);
            // The row index travels with the click, so the third row calls 领取奖励方法 with 2. The
            // button needs no bound name of its own, which matters because every row calls it
            // 领取按钮.
            领.OnClick.AddPersistentListener(屏, nameof(升级奖励C.领取奖励方法), i);
        }
        底.Parent!.AddComponent(屏);
        return 底.Parent!;
    }

    // Seclusion.

    private static GameObject 闭关界面(World world, GameObject? parent)
    {
        var 底 = 页(world, parent, 闭关C.模块名, "闭关");
        按钮(底, "查看闭关说明按钮", "说明", Box.Anchored(0f, 1f, 40f, -30f, 180f, 90f), Palette.InkRaised);
        文本(底, "T闭关弟子", Box.At(0f, 330f, 700f, 80f), 48f);
        文本(底, "T闭关状态", Box.At(0f, 240f, 500f, 70f));
        文本(底, "T闭关倒计时", Box.At(0f, 170f, 500f, 70f));
        // The bar starts full, with value 1, until the screen writes the real progress.
        Ui.Slider(底, "闭关进度", Box.At(0f, 100f, 800f, 36f), value: 1f, tag: UI基类.标签Slider);
        var 卷轴 = Ui.Node(底, "卷轴", Box.At(0f, -20f, 800f, 80f), UI基类.标签面板);
        Ui.Text(卷轴, "说明", "闭关中", Box.Fill(), 34f, Palette.Muted);
        Ui.Text(底, "卷轴名", "闭关卷轴", Box.At(-200f, -120f, 300f, 70f), 34f, Palette.Muted);
        文本(底, "T闭关卷轴", Box.At(-20f, -120f, 160f, 70f));
        Ui.Text(底, "碎片名", "碎片", Box.At(160f, -120f, 160f, 70f), 34f, Palette.Muted);
        文本(底, "T碎片", Box.At(300f, -120f, 160f, 70f));
        // The three buttons of the seclusion's stages share one place. Only this one starts
        // visible; whoever shows another must hide this one, or they lie on top of each other.
        按钮(底, "闭关按钮", "闭关", Box.At(0f, -280f, 360f, 120f));
        按钮(底, "出关按钮", "出关", Box.At(0f, -280f, 360f, 120f)).GameObject.SetActive(false);
        按钮(底, "破关按钮", "破关", Box.At(0f, -280f, 360f, 120f), Palette.Gold).GameObject.SetActive(false);

        var 选择 = 对话框.声明(面板(底, "选择闭关弟子页面"));
        // The row button takes its name from 闭关C.选择通知, and 闭关栏 adds the two columns for the
        // seclusion level and the scrolls needed, which the lists of the other screens leave out.
        甲弟子列表(world, 选择, "闭关弟子列表", 闭关C.选择通知, "闭关", 闭关栏: true);
        按钮(选择, "退出选择闭关弟子页面", "返回", Box.Anchored(1f, 1f, -40f, -30f, 200f, 100f), Palette.InkRaised);

        var 破关 = 对话框.声明(面板(底, "破关页面"));
        文本(破关, "T破关", Box.At(0f, 100f, 860f, 200f));
        按钮(破关, "确认破关", "确定", Box.At(-200f, -120f, 320f, 110f));
        按钮(破关, "退出破关页面", "取消", Box.At(200f, -120f, 320f, 110f), Palette.InkRaised);

        var 出关 = 对话框.声明(面板(底, "出关页面"));
        文本(出关, "T当前闭关重数", Box.At(0f, 220f, 700f, 80f), 48f);
        // Built without a picture: which attribute the seclusion raised is known only when the
        // page is shown.
        Ui.Image(出关, "闭关属性", null, Box.At(-150f, 80f, 120f, 120f), tag: UI基类.标签图);
        文本(出关, "T闭关属性加成", Box.At(80f, 80f, 300f, 80f));
        文本(出关, "T武功解锁成", Box.At(0f, -40f, 700f, 80f));
        按钮(出关, "关闭出关按钮", "确定", Box.At(0f, -200f, 320f, 110f));

        var 说明 = 对话框.声明(面板(底, "闭关说明详情"));
        说明文字(说明, "神级弟子闭关22小时可提升闭关重数,增加二级属性并提升天赋武功效果。", Box.At(0f, 80f, 880f, 300f));
        按钮(说明, "关闭闭关说明详情按钮", "关闭", Box.At(0f, -200f, 280f, 110f));

        底.Parent!.AddComponent(new 闭关C());
        return 底.Parent!;
    }

    // The sect leader's skills.

    private static GameObject 掌门诀界面(World world, GameObject? parent)
    {
        var 底 = 页(world, parent, 掌门诀C.模块名, "掌门诀");
        for (var k = 0; k < 掌门诀C.字诀.Count; k++)
        {
            var 名 = 掌门诀C.字诀[k].名;
            // Rows go down 150 units apiece from 300, so the first three skills sit at 300, 150
            // and 0.
            var y = 300f - k * 150f;
            Ui.Text(底, 名, 名, Box.At(-390f, y, 200f, 80f), 字号, Palette.Gold);
            // The names are put together from the skill's own name, as in T + name + 等级, and the
            // upgrade button's is 升级 + name. Renaming an entry of 掌门诀C.字诀 therefore renames its
            // controls as well, and code that spells out the old names would no longer find them.
            文本(底, "T" + 名 + "等级", Box.At(-220f, y, 120f, 80f));
            文本(底, "T" + 名 + "魄力", Box.At(-40f, y, 220f, 80f));
            文本(底, "T" + 名 + "加成", Box.At(150f, y, 160f, 80f));
            按钮(底, "升级" + 名, "升级", Box.At(380f, y, 200f, 100f)).GameObject.GetComponent<Image>()!.Sprite = 图集C.表项名("按钮开关", 0);
        }

        var 选择 = 面板(底, "选择魂魄页面");
        文本(选择, "T升级诀", Box.Anchored(0.5f, 1f, -300f, -60f, 300f, 80f), 48f);
        文本(选择, "T升级诀等级", Box.Anchored(0.5f, 1f, 0f, -60f, 200f, 80f));
        文本(选择, "T升级诀魄力", Box.Anchored(0.5f, 1f, 260f, -60f, 260f, 80f));
        // Taking 380 off the height leaves 190 units above and below the grid. The three buttons
        // at the bottom use exactly that space, 80 of margin and 110 of height, so a taller button
        // would run into the entries.
        var 父 = Ui.Node(选择, 掌门诀C.魂魄父物体, new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, 0f), new(-80f, -380f)), UI基类.标签面板);
        父.AddComponent(new GridLayoutGroup { CellSize = new(320f, 140f), Spacing = new(10f, 10f) });
        // The entry pattern hangs on the page and not in the grid, so the pattern itself takes up
        // no cell. Its 320 x 140 size repeats the grid's cell size; change both together.
        可复制模板.创建(world, (w, p) =>
        {
            var 条 = Ui.Button(p!, 掌门诀C.魂魄条目, null, Box.At(0f, 0f, 320f, 140f), Palette.Parchment, UI基类.标签面板).GameObject;
            Ui.Panel(条, "选中", Box.Fill(), Palette.Gold.WithAlpha(0.5f)).SetActive(false);
            // The name (in its grade's colour, outlined on the parchment) over the count, each in its half of the entry.
            Ui.Text(条, "名字", "", Box.Anchored(0.5f, 1f, 0f, -12f, 300f, 60f), 34f, Palette.InkText).Outline = Palette.InkText;
            Ui.Text(条, "数量", "", Box.Anchored(0.5f, 0f, 0f, 14f, 300f, 50f), 30f, Palette.Vermilion);
            return 条;
        }, 选择);
        按钮(选择, "升级字诀", "升级", Box.Anchored(0.5f, 0f, -330f, 80f, 300f, 110f));
        按钮(选择, "使用所有魂魄按钮", "一键使用", Box.Anchored(0.5f, 0f, 0f, 80f, 300f, 110f), Palette.Gold);
        按钮(选择, "放弃升级字诀", "返回", Box.Anchored(0.5f, 0f, 330f, 80f, 300f, 110f), Palette.InkRaised);

        var 一键 = 对话框.声明(面板(底, "一键使用魂魄操作面板"));
        // Object names and captions follow different scales here: the button named for 乙级 reads 仙
        // and the one for 丙级 reads 凡. Code must go by the names, since the captions are only for
        // show.
        foreach (var (名, 字, x) in new[] { ("一键_乙级按钮", "仙", -200f), ("一键_丙级按钮", "凡", 200f) })
        {
            var 钮 = Ui.Button(一键, 名, null, Box.At(x, 120f, 260f, 110f), Palette.InkRaised, UI基类.标签按钮);
            // The tick is a hidden child, so choosing a grade means showing it and the button
            // itself stays as it is. The caption is added by hand below because the button was
            // made with none.
            Ui.Text(钮.GameObject, "勾", "✓", Box.Anchored(0f, 0.5f, 40f, 0f, 60f, 60f), 44f, Palette.Gold).GameObject.SetActive(false);
            Ui.Text(钮.GameObject, "Text", 字, Box.Fill(), 40f, Palette.LightText);
        }
        按钮(一键, "确定一键使用按钮", "观看视频", Box.At(-200f, -120f, 320f, 110f));
        按钮(一键, "关闭一键使用魂魄操作面板", "取消", Box.At(200f, -120f, 320f, 110f), Palette.InkRaised);

        底.Parent!.AddComponent(new 掌门诀C());
        return 底.Parent!;
    }

    // Boat trips.

    private static GameObject 行舟界面(World world, GameObject? parent)
    {
        var 底 = 页(world, parent, 行舟C.模块名, "行舟");
        var 船 = Ui.Image(底, "船", "行舟船", Box.At(0f, 250f, 400f, 260f), Palette.Parchment, UI基类.标签面板).GameObject;
        var 动画 = 船.AddComponent<Animator>();
        动画.AddTrigger("move");
        动画.AddState("停泊", 0f);
        动画.AddState("航行", 1.5f);
        // The ship rests in 停泊 until the move trigger starts 航行, which names no source state. When
        // 航行 reaches its end it goes back to 停泊, so a later trigger can start the trip again.
        动画.AddTransition(null, "航行").OnTrigger("move");
        动画.AddTransition("航行", "停泊").AtExitTime();
        // The event names a method of Tool动画事件处理, which is added to the same ship object just
        // below. That component carries 行舟C.动画结束通知, the name under which the boat screen hears of
        // the end of the trip; without either half the trip would play and the screen would not be
        // told.
        动画.AddEvent("航行", 1f, nameof(Tool动画事件处理.动画结束触发事件));
        动画.DefaultState = "停泊";
        船.AddComponent(new Tool动画事件处理 { 事件名字 = 行舟C.动画结束通知 });

        Ui.Text(底, "弟子名", "行舟弟子", Box.At(-250f, 30f, 300f, 70f), 34f, Palette.Muted);
        文本(底, "T选择弟子名字", Box.At(-250f, -40f, 400f, 70f));
        Ui.Text(底, "魂魄名", "目标魂魄", Box.At(250f, 30f, 300f, 70f), 34f, Palette.Muted);
        文本(底, "T目标魂魄名字", Box.At(250f, -40f, 400f, 70f));
        按钮(底, "换子弟按钮", "换弟子", Box.At(-250f, -150f, 280f, 100f), Palette.InkRaised);
        Ui.Text(底, "次数名", "今日次数", Box.At(120f, -150f, 220f, 70f), 34f, Palette.Muted);
        文本(底, "T行舟次数", Box.At(330f, -150f, 200f, 70f));
        Ui.Text(底, "令名", "行舟令", Box.At(120f, -230f, 220f, 70f), 34f, Palette.Muted);
        文本(底, "T行舟令数量", Box.At(330f, -230f, 200f, 70f));
        // The button has no caption of its own; a bound text fills it, so the screen can change
        // the wording without touching the button.
        var 行 = 按钮(底, "行舟按钮", null, Box.At(0f, -360f, 380f, 130f));
        文本(行.GameObject, "T行舟文字", Box.Fill());
        按钮(底, "广告增加免费次数按钮", "看视频加次数", Box.At(0f, -500f, 380f, 110f), Palette.Gold);

        var 换 = 对话框.声明(面板(底, "换弟子页面"));
        var 列表 = 甲弟子列表(world, 换, "行舟弟子列表", "操作0", "选择");
        按钮(换, "关闭换弟子页面", "返回", Box.Anchored(1f, 1f, -40f, -30f, 200f, 100f), Palette.InkRaised);

        var 结果 = 对话框.声明(面板(底, "行舟结果页面"));
        Ui.Text(结果, "标题", "行舟归来", Box.At(0f, 200f, 600f, 90f), 56f, Palette.Gold);
        文本(结果, "奖励内容", Box.At(0f, 40f, 860f, 120f), 44f);
        按钮(结果, "确认结果按钮", "确定", Box.At(0f, -160f, 320f, 110f));

        var 屏 = 底.Parent!.AddComponent(new 行舟C());
        // The list is built before the screen component exists, so the link between them can only
        // be made now. If the list carries no 翻页型列表基类 the link is skipped without an error.
        if (列表.GetComponent<翻页型列表基类>() is { } 翻页) 翻页.传递的基类页面 = [屏];
        return 底.Parent!;
    }

    // God of wealth.

    private static GameObject 财神到界面(World world, GameObject? parent)
    {
        var 底 = 页(world, parent, 财神到C.模块名, 模块标题.标题(财神到C.模块名));
        // A bound text with a starting value: it reads correctly before the screen has written
        // anything, and the screen can still replace it.
        文本(底, "T财神时间标题", Box.At(0f, 420f, 500f, 60f), 34f).Value = "财神离开倒计时";
        文本(底, "T财神离开时间", Box.At(0f, 350f, 800f, 70f));
        文本(底, "T财神剩余机会", Box.At(0f, 270f, 960f, 70f), 36f);
        var 展示 = Ui.Node(底, "迎财神展示", Box.At(0f, 120f, 800f, 160f), UI基类.标签面板);
        // The digits are numbered from 1, unlike most rows in these templates, and stand 160
        // apart: T财神元宝1 at -320, T财神元宝3 at 0, T财神元宝5 at 320. Each shows 0 until a result is
        // written.
        for (var i = 1; i <= 5; i++)
            文本(展示, "T财神元宝" + i.ToString(CultureInfo.InvariantCulture), Box.At(-320f + (i - 1) * 160f, 0f, 140f, 150f), 80f).Value = "0";
        // This group and 不可迎财神 occupy the same box, one for the days' remaining chances and one
        // for when they are used up. The second starts hidden, and the two are to be switched
        // together. Grouping the captions with their figures lets one call hide them all.
        var 可 = Ui.Node(底, "可迎财神", Box.At(0f, -60f, 900f, 140f), UI基类.标签面板);
        Ui.Text(可, "所需名", "需要灵石", Box.At(-300f, 30f, 260f, 60f), 34f, Palette.Muted);
        文本(可, "T所需元宝", Box.At(-300f, -30f, 260f, 60f));
        Ui.Text(可, "现有名", "现有灵石", Box.At(300f, 30f, 260f, 60f), 34f, Palette.Muted);
        文本(可, "T现有元宝", Box.At(300f, -30f, 260f, 60f));
        var 不可 = Ui.Node(底, "不可迎财神", Box.At(0f, -60f, 900f, 140f), UI基类.标签面板);
        Ui.Text(不可, "说明", "今日机会已用完", Box.Fill(), 字号, Palette.Muted);
        不可.SetActive(false);
        按钮(底, "BTN_迎财神", "迎财神", Box.At(0f, -260f, 380f, 130f), Palette.Gold);
        var 结果 = 对话框.声明(面板(底, "迎财神结果页面"));
        文本(结果, "T迎财神结果", Box.At(0f, 60f, 900f, 160f), 44f);
        按钮(结果, "确认结果按钮", "确定", Box.At(0f, -160f, 320f, 110f));
        底.Parent!.AddComponent(new 财神到C());
        return 底.Parent!;
    }

    // Daily-spending red packet.

    private static GameObject 郡主出游界面(World world, GameObject? parent)
    {
        var 底 = 页(world, parent, 郡主出游C.模块名, 模块标题.标题(郡主出游C.模块名));
        文本(底, "T活动结束时间", Box.At(0f, 420f, 900f, 60f), 34f);
        标签文本列(底, 300f, ("T今日消费元宝", "今日消费"), ("T累计消费元宝", "累计消费"), ("T红包放入金叶子", "红包灵玉"));
        文本(底, "T额外奖励", Box.At(0f, 0f, 960f, 120f), 36f);
        // The packet button is hidden when built, so it can't be tapped before the screen has
        // decided that there is something to collect.
        按钮(底, "领红包按钮", "领红包", Box.At(0f, -200f, 380f, 130f), Palette.Gold).GameObject.SetActive(false);
        按钮(底, "查看说明按钮", "说明", Box.Anchored(0f, 1f, 40f, -30f, 180f, 90f), Palette.InkRaised);
        var 说明 = 对话框.声明(面板(底, "说明详情"));
        说明文字(说明, "活动期间消费灵石,仙子会将灵玉放入红包;每日消费5000灵石另有奖励。活动结束后领取红包。", Box.At(0f, 80f, 880f, 300f));
        按钮(说明, "关闭说明详情按钮", "关闭", Box.At(0f, -200f, 280f, 110f));
        底.Parent!.AddComponent(new 郡主出游C());
        return 底.Parent!;
    }

    // Chess board.

    private static GameObject 棋局界面(World world, GameObject? parent)
    {
        var 底 = 页(world, parent, 棋局C.模块名, 模块标题.标题(棋局C.模块名));
        // Made ahead of the controls because the three chests register it as the target of their
        // clicks, then added to the root as the last step.
        var 屏 = new 棋局C();
        文本(底, "T活动倒计时", Box.At(0f, 420f, 900f, 60f), 34f);
        文本(底, "T当前局数", Box.At(-300f, 340f, 300f, 70f));
        文本(底, "T已下次数", Box.At(250f, 340f, 360f, 70f));
        // Filled makes the bar's visible length follow its fill amount, so progress is shown
        // without resizing the 900-unit box.
        Ui.Image(底, "进度条", null, Box.At(0f, 260f, 900f, 30f), Palette.Gold, UI基类.标签图).Type = ImageType.Filled;
        string[] 名 = ["T60次奖励", "T120次奖励", "T300次奖励"];
        // The three milestones mix two ways of counting. For i = 1 the column stands at x = 0 and
        // uses 奖励图1 and T领取次数1, but the picture 宝箱2图[0] and the button 领取固定奖励2. The names in 名
        // carry the milestone's count instead of an index.
        for (var i = 0; i < 3; i++)
        {
            var x = -320f + i * 320f;
            var 图 = Ui.Button(底, "奖励图" + 界面写入.数字(i), null, Box.At(x, 140f, 140f, 140f), Color.White);
            // A chest stands for the milestone's reward; a tap shows what it holds.
            图.GameObject.GetComponent<Image>()!.Sprite = "宝箱" + 界面写入.数字(i + 1) + "图[0]";
            图.OnClick.AddPersistentListener(屏, nameof(棋局C.查询奖励详情), i);
            文本(底, 名[i], Box.At(x, 40f, 300f, 60f), 30f);
            文本(底, "T领取次数" + 界面写入.数字(i), Box.At(x, -20f, 300f, 50f), 30f);
            var 钮 = Ui.Button(底, "领取固定奖励" + 界面写入.数字(i + 1), null, Box.At(x, -100f, 240f, 90f), Palette.InkRaised, UI基类.标签按钮);
            // The claim button holds three captions in the same box and only 未达成 starts visible. A
            // change of state has to hide the old caption as well as show the new one.
            Ui.Text(钮.GameObject, "已领取", "已领取", Box.Fill(), 34f, Palette.Muted).GameObject.SetActive(false);
            Ui.Text(钮.GameObject, "可领取", "领取", Box.Fill(), 34f, Palette.Gold).GameObject.SetActive(false);
            Ui.Text(钮.GameObject, "未达成", "未达成", Box.Fill(), 34f, Palette.LightText);
        }
        // Each price stands under the button it pays for, shown and hidden with it, and names its currency.
        var 玄石钮 = 按钮(底, "银两下子", "玄石取宝", Box.At(0f, -280f, 380f, 130f));
        // The price is a child of the button, so hiding the button hides the price with it and the
        // two can't disagree.
        取宝价(玄石钮.GameObject, "T下子花费银两", "玄石");
        // The single and tenfold draws start hidden because the 玄石取宝 button stands between them at
        // the same height: it reaches from -190 to 190 and they would overlap it. The screen shows
        // either that one or this pair.
        var 一子 = 按钮(底, "下一子按钮", "取宝一次", Box.At(-220f, -280f, 360f, 130f));
        取宝价(一子.GameObject, "T下一子花费元宝", "灵石");
        一子.GameObject.SetActive(false);
        var 十子 = 按钮(底, "下十子按钮", "取宝十次", Box.At(220f, -280f, 360f, 130f), Palette.Gold);
        取宝价(十子.GameObject, "T下十子花费元宝", "灵石");
        十子.GameObject.SetActive(false);
        按钮(底, "重开棋局按钮", "重开", Box.At(0f, -480f, 260f, 100f), Palette.InkRaised).GameObject.SetActive(false);
        var 详情 = 对话框.声明(面板(底, "奖励详情"));
        按钮(详情, "关闭奖励详情按钮", "关闭", Box.At(0f, -200f, 280f, 110f));
        底.Parent!.AddComponent(屏);
        return 底.Parent!;
    }

    /// <summary>A draw's price under its button: the figure the screen writes, then the currency's name beside it.</summary>
    private static void 取宝价(GameObject 钮, string 名, string 币)
    {
        // The price row's centre lies 100 below the button's. With a 130-high button and a 60-high
        // row that leaves a gap of 5 units: the button ends at -65 and the row starts at -70.
        var 行 = Ui.Node(钮, 名 + "行", Box.At(0f, -100f, 360f, 60f));
        // The figure's box ends at the row's centre and is aligned right, while the currency's
        // begins there and is aligned left. Number and name thus stay side by side however many
        // digits the price has.
        文本(行, 名, Box.Anchored(0.5f, 0.5f, -110f, 0f, 220f, 60f), 34f).Alignment = TextAnchor.MiddleRight;
        Ui.Text(行, 名 + "币", 币, Box.Anchored(0.5f, 0.5f, 60f, 0f, 120f, 60f), 34f, Palette.Gold, TextAnchor.MiddleLeft);
    }

    // Advert-point shop.

    private static GameObject 广告点商城界面(World world, GameObject? parent)
    {
        const float 行高 = 170f;
        var 底 = 页(world, parent, 广告点商城C.模块名, 模块标题.标题(广告点商城C.模块名));
        文本(底, "T商店积分", Box.Anchored(0.5f, 1f, 0f, -140f, 700f, 70f));
        按钮(底, "查看侠义商店规则", "规则", Box.Anchored(0f, 1f, 40f, -30f, 180f, 90f), Palette.InkRaised);
        // The list is 280 shorter than the page and moved down 90, so it starts 230 below the
        // page's top, 20 under the points text, and stops 50 above the bottom. 行高 goes both to the
        // list and to each row, and the two must agree.
        var 列表 = 分页列表(world, 底, 广告点商城C.列表名, 广告点商城数据.编号, 行高, new(0f, -90f), new(-80f, -280f), (w, p) =>
        {
            var 行 = 行底(w, p, 行高);
            Ui.Text(行, "兑换物名字", "", Box.Anchored(0f, 1f, 30f, -15f, 420f, 60f), 38f, Palette.InkText, TextAnchor.MiddleLeft, UI基类.标签文本).Outline = Palette.InkText;
            Ui.Text(行, "T简介", "", Box.Anchored(0f, 0f, 30f, 10f, 440f, 80f), 26f, Palette.Muted, TextAnchor.MiddleLeft, UI基类.标签文本);
            Ui.Text(行, "T剩余兑换数量", "", Box.Anchored(1f, 1f, -250f, -15f, 300f, 60f), 30f, Palette.InkText, tag: UI基类.标签文本);
            Ui.Text(行, "T兑换积分", "", Box.Anchored(1f, 0f, -250f, 15f, 300f, 60f), 30f, Palette.Vermilion, tag: UI基类.标签文本);
            Ui.Button(行, "操作0", "兑换", Box.Anchored(1f, 0.5f, -20f, 0f, 160f, 90f), tag: UI基类.标签按钮);
            return 行;
        });
        var 规则 = 对话框.声明(面板(底, "侠义商店规则说明"));
        说明文字(规则, "观看视频可获得Tavrin点,Tavrin点可在此兑换道具。", Box.At(0f, 80f, 880f, 300f));
        按钮(规则, "关闭侠义商店详情按钮", "关闭", Box.At(0f, -200f, 280f, 110f));
        var 屏 = 底.Parent!.AddComponent(new 广告点商城C());
        if (列表.GetComponent<翻页型列表基类>() is { } 翻页) 翻页.传递的基类页面 = [屏];
        return 底.Parent!;
    }

    // Bank notes.

    private static GameObject 钱庄界面(World world, GameObject? parent)
    {
        var 底 = 页(world, parent, 钱庄C.模块名, "钱庄");
        var 屏 = new 钱庄C();
        按钮(底, "钱庄详情按钮", "说明", Box.Anchored(0f, 1f, 40f, -30f, 180f, 90f), Palette.InkRaised);
        // The buying page and the bought page cover the same area, and the screen starts on the
        // buying one. The other is hidden two steps below, after which the screen decides which of
        // them is shown.
        var 购买 = Ui.Node(底, "购买钱票页面", Box.Fill(), UI基类.标签面板);
        文本(购买, "T购买倒计时", Box.At(0f, 350f, 800f, 70f));
        foreach (var (名, 字, y) in new[] { ("购买铜票", "铜票 1000灵石", 150f), ("购买银票", "银票 5000灵石", 0f), ("购买金票", "金票 10000灵石", -150f) })
            按钮(购买, 名, 字, Box.At(0f, y, 480f, 120f), Palette.Gold);
        var 已买 = Ui.Node(底, "已购买钱票页面", Box.Fill(), UI基类.标签面板);
        已买.SetActive(false);
        文本(已买, "T钱票类型", Box.At(0f, 400f, 400f, 80f), 48f);
        // The eight rebate rows, below the ticket's name and above the bottom bar.
        var 父 = Ui.Node(已买, "钱票父物体", Box.At(0f, -101f, 1000f, 842f), UI基类.标签面板);
        // Eight rows of 100 and seven gaps of 6 add up to 842, the height given to the holder.
        // Another row or a wider gap needs a taller holder.
        父.AddComponent(new VerticalLayoutGroup { Spacing = 6f, ChildControlHeight = false, ChildForceExpandHeight = false });
        // The loop reads the first eight entries of 钱票领取对应等级, so a shorter list would throw while
        // the screen is being built. The row index also names the amount text, T返利金额0 to T返利金额7,
        // and is the argument of the claim.
        for (var i = 0; i < 8; i++)
        {
            var 行 = 行底(world, 父, 100f);
            Ui.Text(行, "等级", 钱庄C.钱票领取对应等级[i].ToString(CultureInfo.InvariantCulture) + "级", Box.Anchored(0f, 0.5f, 30f, 0f, 160f, 80f), 字号, Palette.InkText);
            文本(行, "T返利金额" + 界面写入.数字(i), Box.Anchored(0.5f, 0.5f, -60f, 0f, 300f, 80f), 色: Palette.InkText);
            var 领 = Ui.Button(行, "领取返利", "领取", Box.Anchored(1f, 0.5f, -20f, 0f, 200f, 72f));
            领.OnClick.AddPersistentListener(屏, nameof(钱庄C.领取返利方法), i);
            // The claim button and the 已领取 mark share one place and both start hidden, so a row
            // offers nothing until the screen knows the state of its rebate.
            领.GameObject.SetActive(false);
            Ui.Text(行, "已领取返利", "已领取", Box.Anchored(1f, 0.5f, -20f, 0f, 200f, 72f), 34f, Palette.Muted).GameObject.SetActive(false);
        }
        var 详情 = 对话框.声明(面板(底, "钱庄详情页面"));
        说明文字(详情, "活动期间购买一张钱票,宗门达到对应等级即可领取灵玉返利。", Box.At(0f, 80f, 880f, 300f));
        按钮(详情, "关闭钱庄详情按钮", "关闭", Box.At(0f, -200f, 280f, 110f));
        底.Parent!.AddComponent(屏);
        return 底.Parent!;
    }

    // Sponsorship rebate.

    private static GameObject 赞助返利界面(World world, GameObject? parent)
    {
        var 底 = 页(world, parent, 赞助返利C.模块名, "赞助返利");
        文本(底, "T标题", Box.At(0f, 400f, 500f, 80f), 52f).Color = Palette.Gold;
        Ui.Text(底, "总名", "本次总赞助", Box.At(-200f, 300f, 300f, 70f), 34f, Palette.Muted);
        文本(底, "T本次总赞助金额", Box.At(150f, 300f, 300f, 70f));
        // The silver and gold explanations lie in the same box and are both active when built.
        // They can be read only when one of them is hidden, which is left to the screen once it
        // knows the kind of basin.
        文本(底, "T聚宝银盆说明", Box.At(0f, 170f, 900f, 120f), 34f).Value = "聚宝银盆收集一日赞助,次日起每日可领取返利。";
        文本(底, "T聚宝金盆说明", Box.At(0f, 170f, 900f, 120f), 34f).Value = "聚宝金盆收集一日赞助,次日起每日可领取返利。";
        文本(底, "T返利充值倒计时", Box.At(0f, 60f, 800f, 70f));
        // Caption and amount sit in one tagged group, so today's claim can be shown or hidden as a
        // whole.
        var 组 = Ui.Node(底, "G今日可领取金额", Box.At(0f, -60f, 700f, 90f), UI基类.标签面板);
        Ui.Text(组, "名", "今日可领取", Box.At(-160f, 0f, 300f, 80f), 34f, Palette.Muted);
        文本(组, "T今日可领取金额", Box.At(150f, 0f, 300f, 80f));
        按钮(底, "领取返利按钮", "领取返利", Box.At(0f, -220f, 380f, 130f), Palette.Gold);
        var 结果 = 对话框.声明(面板(底, "返利结果页面"));
        文本(结果, "T结果", Box.At(0f, 60f, 900f, 160f), 44f);
        按钮(结果, "确认结果按钮", "确定", Box.At(0f, -160f, 320f, 110f));
        底.Parent!.AddComponent(new 赞助返利C());
        return 底.Parent!;
    }

    // Cumulative sponsorship tiers.

    private static GameObject 累计赞助界面(World world, GameObject? parent)
    {
        const float 行高 = 170f;
        var 底 = 页(world, parent, 累计赞助C.模块名, "累计赞助");
        文本(底, "T活动结束时间", Box.Anchored(0.5f, 1f, 0f, -120f, 900f, 60f), 34f);
        文本(底, "T累计赞助", Box.Anchored(0.5f, 1f, 0f, -190f, 600f, 70f));
        按钮(底, "查看累计赞助活动规则", "规则", Box.Anchored(0f, 1f, 40f, -30f, 180f, 90f), Palette.InkRaised);
        // The list begins 310 below the page's top, half of the 360 taken off plus the shift of
        // 130, which clears the total's text ending at 260. It stops 50 above the bottom.
        var 列表 = 分页列表(world, 底, 累计赞助C.列表名, 累计充值活动数据.编号, 行高, new(0f, -130f), new(-80f, -360f), (w, p) =>
        {
            var 行 = 行底(w, p, 行高);
            Ui.Image(行, "累计赞助档", null, Box.Anchored(0f, 0.5f, 20f, 0f, 110f, 110f), tag: UI基类.标签图);
            Ui.Text(行, "T赞助金额", "", Box.Anchored(0f, 1f, 150f, -15f, 460f, 60f), 36f, Palette.InkText, TextAnchor.MiddleLeft, UI基类.标签文本);
            Ui.Text(行, "T奖励内容", "", Box.Anchored(0f, 0f, 150f, 15f, 560f, 70f), 28f, Palette.Muted, TextAnchor.MiddleLeft, UI基类.标签文本);
            // The claim button stands inside a switch node of its own, so a row can hide it by the
            // node while the button keeps its name, 操作0, and its bound caption. The preview button
            // 操作1 is outside the node and stays in view.
            var 领 = Ui.Node(行, "领取按钮开关", Box.Anchored(1f, 0.5f, -200f, 0f, 160f, 90f), UI基类.标签面板);
            var 钮 = Ui.Button(领, "操作0", null, Box.Fill(), tag: UI基类.标签按钮);
            Ui.Text(钮.GameObject, "T领取文字", "", Box.Fill(), 34f, Palette.LightText, tag: UI基类.标签文本);
            Ui.Button(行, "操作1", "奖励", Box.Anchored(1f, 0.5f, -20f, 0f, 160f, 90f), Palette.InkRaised, UI基类.标签按钮);
            return 行;
        });
        var 展示 = 对话框.声明(面板(底, "展示奖励页面"));
        var 父 = Ui.Node(展示, "道具奖励父物体", Box.At(0f, 60f, 900f, 700f), UI基类.标签面板);
        父.AddComponent(new VerticalLayoutGroup { Spacing = 10f, ChildControlHeight = false, ChildForceExpandHeight = false });
        // 行底 names its object 行, so the pattern gets its own name and the panel tag afterwards. It
        // hangs on the popup beside the holder and does not take a place among the rewards.
        可复制模板.创建(world, (w, p) =>
        {
            var 条 = 行底(w, p, 110f);
            条.Name = "道具Prefab";
            条.Tag = UI基类.标签面板;
            var 图 = Ui.Button(条, "图标", null, Box.Anchored(0f, 0.5f, 20f, 0f, 90f, 90f), Palette.ParchmentShade);
            // The detail hook is placed on the icon itself and the click goes straight to it, so
            // the sponsorship screen has no part in showing an item.
            var 钩 = 图.GameObject.AddComponent(new 查看物品详情());
            图.OnClick.AddPersistentListener(钩, nameof(查看物品详情.查看详情));
            Ui.Text(条, "名字", "", Box.Anchored(0f, 0.5f, 140f, 0f, 500f, 80f), 34f, Palette.InkText, TextAnchor.MiddleLeft);
            Ui.Text(条, "奖励数量", "", Box.Anchored(1f, 0.5f, -30f, 0f, 200f, 80f), 34f, Palette.Vermilion);
            return 条;
        }, 展示);
        按钮(展示, "关闭奖励预览按钮", "关闭", Box.At(0f, -380f, 280f, 110f));
        var 规则 = 对话框.声明(面板(底, "累计赞助活动规则说明"));
        说明文字(规则, "活动期间累计赞助达到档位即可领取对应奖励,每档限领一次。", Box.At(0f, 80f, 880f, 300f));
        按钮(规则, "关闭累计赞助活动规则按钮", "关闭", Box.At(0f, -200f, 280f, 110f));
        var 屏 = 底.Parent!.AddComponent(new 累计赞助C());
        if (列表.GetComponent<翻页型列表基类>() is { } 翻页) 翻页.传递的基类页面 = [屏];
        return 底.Parent!;
    }

    // Master teaching.

    private static GameObject 高人传授界面(World world, GameObject? parent)
    {
        const float 行高 = 170f;
        var 底 = 页(world, parent, 高人传授C.模块名, "高人传授");
        var 列表 = 分页列表(world, 底, 高人传授C.列表名, 高人传授数据.编号, 行高, new(0f, -60f), new(-80f, -220f), (w, p) =>
        {
            var 行 = 行底(w, p, 行高);
            Ui.Text(行, "高人", "高人来访", Box.Anchored(0f, 1f, 30f, -15f, 300f, 60f), 36f, Palette.InkText, TextAnchor.MiddleLeft);
            Ui.Text(行, "获得经验值", "", Box.Anchored(0f, 0f, 30f, 15f, 520f, 60f), 30f, Palette.Muted, TextAnchor.MiddleLeft, UI基类.标签文本);
            Ui.Button(行, "操作0", "答谢", Box.Anchored(1f, 0.5f, -230f, 0f, 180f, 90f), Palette.InkRaised, UI基类.标签按钮);
            var 酒 = Ui.Button(行, "操作1", null, Box.Anchored(1f, 0.5f, -20f, 0f, 190f, 90f), tag: UI基类.标签按钮);
            Ui.Text(酒.GameObject, "T女儿红数量", "", Box.Fill(), 30f, Palette.LightText, tag: UI基类.标签文本);
            return 行;
        });
        var 结果 = 对话框.声明(面板(底, "传授结果"));
        var 父 = Ui.Node(结果, 高人传授C.结果父物体, Box.At(0f, 80f, 900f, 700f), UI基类.标签面板);
        父.AddComponent(new VerticalLayoutGroup { Spacing = 8f, ChildControlHeight = false, ChildForceExpandHeight = false });
        // The result page has six ready-made rows, all hidden, instead of a pattern to copy. The
        // screen fills and shows as many as it needs, and a seventh result would have no row to go
        // in.
        for (var i = 0; i < 6; i++)
        {
            var 行 = 行底(world, 父, 100f);
            Ui.Text(行, "name", "", Box.Anchored(0f, 0.5f, 20f, 0f, 260f, 80f), 34f, Palette.InkText, TextAnchor.MiddleLeft);
            Ui.Text(行, "exp", "", Box.Anchored(0f, 0.5f, 290f, 0f, 160f, 80f), 34f, Palette.Vermilion);
            // The old level, the arrow and the new level form one node, so a disciple who gained
            // experience but no level can have all three hidden at once.
            var 升 = Ui.Node(行, "levelup", Box.Anchored(1f, 0.5f, -20f, 0f, 360f, 80f));
            Ui.Text(升, "level", "", Box.Anchored(0f, 0.5f, 0f, 0f, 120f, 80f), 34f, Palette.InkText);
            Ui.Text(升, "箭头", "→", Box.At(0f, 0f, 80f, 80f), 34f, Palette.InkText);
            Ui.Text(升, "level_new", "", Box.Anchored(1f, 0.5f, 0f, 0f, 120f, 80f), 34f, Palette.Gold);
            行.SetActive(false);
        }
        按钮(结果, "关闭传授结果", "确定", Box.At(0f, -400f, 300f, 110f));
        var 屏 = 底.Parent!.AddComponent(new 高人传授C());
        if (列表.GetComponent<翻页型列表基类>() is { } 翻页) 翻页.传递的基类页面 = [屏];
        return 底.Parent!;
    }

    // Spirit pavilion.

    private static GameObject 灵气阁界面(World world, GameObject? parent)
    {
        const float 行高 = 150f;
        var 底 = 页(world, parent, 灵气阁C.模块名, "灵气阁");
        文本(底, "T剩余灵珠碎片", Box.Anchored(0.5f, 1f, -200f, -130f, 460f, 60f), 34f);
        文本(底, "T刷新免费倒计时", Box.Anchored(0.5f, 1f, 250f, -130f, 460f, 60f), 34f);
        // The list leaves 330 units above it for the two texts and 230 below. The refresh button
        // reaches 90 + 110 = 200 from the bottom, so it stays clear of the rows.
        var 列表 = 分页列表(world, 底, 灵气阁C.列表名, 灵气阁数据.编号, 行高, new(0f, -50f), new(-80f, -560f), (w, p) =>
        {
            var 行 = 行底(w, p, 行高);
            Ui.Text(行, "T灵珠名字", "", Box.Anchored(0f, 0.5f, 30f, 0f, 440f, 70f), 36f, Palette.InkText, TextAnchor.MiddleLeft, UI基类.标签文本).Outline = Palette.InkText;
            // The two price groups lie in the same place, one for each currency, and both are
            // active when built. A row has to hide the one that does not apply, or the two prices
            // print over each other.
            var 元 = Ui.Node(行, "元宝开关", Box.Anchored(1f, 0.5f, -260f, 0f, 200f, 70f), UI基类.标签面板);
            Ui.Text(元, "T元宝价格", "", Box.Fill(), 32f, Palette.Vermilion, tag: UI基类.标签文本);
            var 碎 = Ui.Node(行, "灵珠碎片开关", Box.Anchored(1f, 0.5f, -260f, 0f, 200f, 70f), UI基类.标签面板);
            Ui.Text(碎, "T碎片价格", "", Box.Fill(), 32f, Palette.GradeImmortal, tag: UI基类.标签文本);
            var 钮 = Ui.Button(行, "操作0", null, Box.Anchored(1f, 0.5f, -20f, 0f, 180f, 90f), tag: UI基类.标签按钮);
            Ui.Text(钮.GameObject, "T购买文字", "", Box.Fill(), 32f, Palette.LightText, tag: UI基类.标签文本);
            return 行;
        });
        按钮(底, "刷新灵珠按钮", "刷新", Box.Anchored(0.5f, 0f, 0f, 90f, 300f, 110f), Palette.Gold);
        var 屏 = 底.Parent!.AddComponent(new 灵气阁C());
        if (列表.GetComponent<翻页型列表基类>() is { } 翻页) 翻页.传递的基类页面 = [屏];
        return 底.Parent!;
    }

    // Hidden smith.

    private static GameObject 隐世铁匠界面(World world, GameObject? parent)
    {
        var 底 = 页(world, parent, 隐世铁匠C.模块名, "隐世铁匠");
        按钮(底, "查看隐世铁匠说明按钮", "说明", Box.Anchored(0f, 1f, 40f, -30f, 180f, 90f), Palette.InkRaised);
        var 父 = Ui.Node(底, 隐世铁匠C.打造父物体, Box.At(0f, 100f, 960f, 600f), UI基类.标签面板);
        父.AddComponent(new VerticalLayoutGroup { Spacing = 12f, ChildControlHeight = false, ChildForceExpandHeight = false });
        可复制模板.创建(world, (w, p) =>
        {
            var 行 = 行底(w, p, 150f);
            行.Name = 隐世铁匠C.打造预制体;
            行.Tag = UI基类.标签面板;
            Ui.Image(行, "图标", null, Box.Anchored(0f, 0.5f, 20f, 0f, 110f, 110f), Palette.ParchmentShade);
            var 名 = Ui.Text(行, "名字", "", Box.Anchored(0f, 0.5f, 150f, 0f, 460f, 90f), 38f, Palette.InkText, TextAnchor.MiddleLeft);
            // The item's name serves as the button: the added Button needs a graphic to act on,
            // and the text itself is given as that. The click goes to the hook on the same object,
            // so the name opens the item's details while the 打造 button beside it stays separate.
            var 点名 = 名.GameObject.AddComponent<Button>();
            点名.TargetGraphic = 名;
            var 钩 = 名.GameObject.AddComponent(new 查看物品详情());
            点名.OnClick.AddPersistentListener(钩, nameof(查看物品详情.查看详情));
            Ui.Button(行, "打造", "打造", Box.Anchored(1f, 0.5f, -30f, 0f, 200f, 100f));
            return 行;
        }, 底);
        var 页面 = 对话框.声明(面板(底, "打造页面"));
        文本(页面, "打造所需装备1", Box.At(-250f, 200f, 400f, 80f));
        Ui.Text(页面, "加", "+", Box.At(0f, 200f, 80f, 80f), 48f, Palette.Gold);
        文本(页面, "打造所需装备2", Box.At(250f, 200f, 400f, 80f));
        Ui.Text(页面, "箭头", "↓", Box.At(0f, 80f, 80f, 80f), 48f, Palette.Gold);
        文本(页面, "当前打造装备", Box.At(0f, -20f, 500f, 80f), 48f);
        按钮(页面, "合成按钮", "打造", Box.At(-200f, -200f, 320f, 110f), Palette.Gold);
        按钮(页面, "关闭打造按钮", "返回", Box.At(200f, -200f, 320f, 110f), Palette.InkRaised);
        var 确认 = 对话框.声明(面板(底, "确认打造面板"));
        文本(确认, "T确认打造文字", Box.At(0f, 80f, 900f, 240f), 38f);
        按钮(确认, "确定打造按钮", "确定", Box.At(-200f, -160f, 320f, 110f));
        按钮(确认, "取消打造按钮", "取消", Box.At(200f, -160f, 320f, 110f), Palette.InkRaised);
        var 说明 = 对话框.声明(面板(底, "隐世铁匠说明详情"));
        说明文字(说明, "以两件未穿戴且未强化的装备和天外陨铁,可打造神级装备。", Box.At(0f, 80f, 880f, 300f));
        按钮(说明, "关闭隐世铁匠说明详情按钮", "关闭", Box.At(0f, -200f, 280f, 110f));
        底.Parent!.AddComponent(new 隐世铁匠C());
        return 底.Parent!;
    }

    // Spending ranking.

    private static GameObject 消费排行界面(World world, GameObject? parent)
    {
        var 底 = 页(world, parent, 消费排行C.模块名, 模块标题.标题(消费排行C.模块名));
        文本(底, "T活动结束时间", Box.At(0f, 420f, 900f, 60f), 34f);
        标签文本列(底, 320f, ("T累计消费元宝", "本期消费"), ("T预计返还灵玉", "预计返还灵玉"), ("T预计返还Tavrin点", "预计返还Tavrin点"));
        按钮(底, "排行榜按钮", "排行榜", Box.At(-300f, -100f, 260f, 110f), Palette.Gold);
        按钮(底, "查看奖励按钮", "奖励", Box.At(0f, -100f, 260f, 110f), Palette.InkRaised);
        按钮(底, "查看活动说明按钮", "说明", Box.At(300f, -100f, 260f, 110f), Palette.InkRaised);

        var 榜 = 对话框.声明(面板(底, "排行榜页面"));
        // The ten ranks above the refresh and close buttons.
        var 父 = Ui.Node(榜, "排行榜父物体", Box.At(0f, 74f, 960f, 980f), UI基类.标签面板);
        // Ten rows of 90 with nine gaps of 8 take 972 of the holder's 980 units, so the ranking
        // has no room for an eleventh row.
        父.AddComponent(new VerticalLayoutGroup { Spacing = 8f, ChildControlHeight = false, ChildForceExpandHeight = false });
        可复制模板.创建(world, (w, p) =>
        {
            var 行 = 行底(w, p, 90f);
            行.Name = "排行榜Prefab";
            行.Tag = UI基类.标签面板;
            Ui.Text(行, "排名", "", Box.Anchored(0f, 0.5f, 20f, 0f, 100f, 70f), 40f, Palette.Vermilion);
            头像模板.头像(行, "玩家头像", Box.Anchored(0f, 0.5f, 130f, 0f, 72f, 72f));
            // Literal is set here and on the chat board's line, the two places in these templates
            // where the text is a player's wording and not the game's.
            Ui.Text(行, "门派名字", "", Box.Anchored(0f, 0.5f, 250f, 0f, 400f, 70f), 36f, Palette.InkText, TextAnchor.MiddleLeft).Literal = true;
            Ui.Text(行, "消费金额", "", Box.Anchored(1f, 0.5f, -20f, 0f, 280f, 70f), 34f, Palette.InkText);
            return 行;
        }, 榜);
        var 刷新 = 按钮(榜, "刷新排名按钮", null, Box.At(-200f, -480f, 280f, 100f)).GameObject;
        文本(刷新, "T刷新文字", Box.Fill(), 36f).Value = "刷新";
        // The cover lies over the whole refresh button and starts hidden. Showing it dims the
        // button while its caption and the button itself stay in place.
        Ui.Panel(刷新, "刷新遮罩", Box.Fill(), Palette.InkDeep.WithAlpha(0.5f), UI基类.标签面板).SetActive(false);
        按钮(榜, "关闭排行榜按钮", "关闭", Box.At(200f, -480f, 280f, 100f), Palette.InkRaised);

        var 奖励 = 对话框.声明(面板(底, "查看奖励页面"));
        说明文字(奖励, "活动结束后按排名通过传音发放灵玉与Tavrin点返还。", Box.At(0f, 80f, 880f, 300f));
        按钮(奖励, "关闭查看奖励页面", "关闭", Box.At(0f, -200f, 280f, 110f));
        var 说明 = 对话框.声明(面板(底, "活动说明详情"));
        说明文字(说明, "活动期间消费灵石参与排行,消费越多返还越多。", Box.At(0f, 80f, 880f, 300f));
        按钮(说明, "关闭活动说明详情按钮", "关闭", Box.At(0f, -200f, 280f, 110f));
        var 结束 = 对话框.声明(面板(底, "活动结束提示页面"));
        说明文字(结束, "活动已结束,奖励已通过传音发放。", Box.At(0f, 80f, 880f, 200f));
        按钮(结束, "确认活动结束按钮", "确定", Box.At(0f, -160f, 280f, 110f));
        底.Parent!.AddComponent(new 消费排行C());
        return 底.Parent!;
    }

    // Cumulative spending gifts.

    private static GameObject 累计消费界面(World world, GameObject? parent)
    {
        var 底 = 页(world, parent, 累计消费C.模块名, "累计消费");
        // Needed before the loop, since each gift's preview button names this instance as its
        // listener; the root receives the same one at the end.
        var 屏 = new 累计消费C();
        文本(底, "T活动倒计时", Box.At(0f, 420f, 900f, 60f), 34f);
        Ui.Text(底, "总名", "本期累计消费", Box.At(-200f, 330f, 340f, 70f), 34f, Palette.Muted);
        文本(底, "T当前累计消费", Box.At(180f, 330f, 300f, 70f));
        Ui.Slider(底, "S累计消费", Box.At(0f, 240f, 900f, 36f), tag: UI基类.标签Slider);
        // Gifts are counted from 1 in the object names but from 0 in the data. For k = 2 the row
        // stands at y = -20, the button is 礼包2, the amount comes from 礼包领取需要[1] and the click
        // calls 礼包预览 with 1.
        for (var k = 1; k <= 4; k++)
        {
            var y = 130f - (k - 1) * 150f;
            var 看 = Ui.Button(底, "礼包" + 界面写入.数字(k), 界面写入.数字(累计消费C.礼包领取需要[k - 1]) + "灵石礼包", Box.At(-200f, y, 420f, 120f), Palette.InkRaised);
            看.OnClick.AddPersistentListener(屏, nameof(累计消费C.礼包预览), k - 1);
            var 领 = Ui.Button(底, "领取累计消费礼包" + 界面写入.数字(k), null, Box.At(240f, y, 240f, 110f), tag: UI基类.标签按钮);
            Ui.Text(领.GameObject, "Text", "未达成", Box.Fill(), 36f, Palette.LightText);
            var 标 = Ui.Text(底, "已领取_" + 界面写入.数字(k), "✓", Box.At(400f, y, 60f, 60f), 44f, Palette.Gold).GameObject;
            // The tick is made as a plain text and then given the panel tag, so the screen handles
            // it as something to show and hide, not as a text to write.
            标.Tag = UI基类.标签面板;
            标.SetActive(false);
        }
        var 预览 = 对话框.声明(面板(底, "礼包预览"));
        var 父 = Ui.Node(预览, "预览父物体", Box.At(0f, 60f, 900f, 700f), UI基类.标签面板);
        父.AddComponent(new VerticalLayoutGroup { Spacing = 8f, ChildControlHeight = false, ChildForceExpandHeight = false });
        可复制模板.创建(world, (w, p) =>
        {
            // The pattern is itself a text, made into a button with that text as its graphic. It
            // carries the panel tag, and the quantity hangs on it as a child, so copying the one
            // object brings name, count and click area along.
            var 名 = Ui.Text(p!, "预览预制体", "", Box.At(0f, 0f, 880f, 90f), 36f, Palette.LightText, TextAnchor.MiddleLeft, UI基类.标签面板);
            名.GameObject.AddComponent(new LayoutElement { PreferredHeight = 90f });
            var 钮 = 名.GameObject.AddComponent<Button>();
            钮.TargetGraphic = 名;
            Ui.Text(名.GameObject, "数量", "", Box.Anchored(1f, 0.5f, -20f, 0f, 260f, 80f), 34f, Palette.Gold);
            return 名.GameObject;
        }, 预览);
        按钮(预览, "关闭礼包预览", "关闭", Box.At(0f, -400f, 280f, 110f));
        底.Parent!.AddComponent(屏);
        return 底.Parent!;
    }

    // Kung-fu practice.

    private static GameObject 练功界面(World world, GameObject? parent)
    {
        var 底 = 页(world, parent, 练功C.模块名, "练功");
        string[] 图名 = ["失败", "两倍", "三倍"];
        // The three pictures are named by index but drawn by outcome: 功力图0 shows the failure
        // picture, 功力图1 the double and 功力图2 the triple. Reordering 图名 changes what each index
        // stands for.
        for (var i = 0; i < 3; i++)
            Ui.Image(底, "功力图" + 界面写入.数字(i), "功力图" + 图名[i], Box.At(-300f + i * 300f, 250f, 180f, 180f), Color.White, UI基类.标签图);
        var 气 = Ui.Image(底, "射出去的气体图", "气", Box.At(0f, 0f, 80f, 80f), Palette.Parchment, UI基类.标签图);
        // The puff of air is only an effect that moves over the page. Without this it could catch
        // taps meant for the controls beneath it.
        气.RaycastTarget = false;
        气.GameObject.SetActive(false);
        文本(底, "L本次", Box.At(-250f, 80f, 200f, 60f), 34f).Value = "本次获得";
        文本(底, "T本次练功获得练脉丹", Box.At(-50f, 80f, 200f, 60f));
        文本(底, "T可能翻倍", Box.At(250f, 80f, 260f, 60f), 34f);
        foreach (var (名, 字, x) in new[] { ("T功力点", "功力", -300f), ("T练功丹", "练功丹", 0f), ("T蜂蜜货币", "寒潭鳕鱼", 300f) })
        {
            Ui.Text(底, 字, 字, Box.At(x, 0f, 260f, 50f), 30f, Palette.Muted);
            文本(底, 名, Box.At(x, -50f, 260f, 60f));
        }
        文本(底, "T练功剩余次数", Box.At(0f, -130f, 300f, 60f));
        // The seven buttons belong to different moments of a practice round. Five share the
        // centre, while 继续练功按钮 and 收攻按钮 stand to its left and right so both can be offered
        // together. Only 练功按钮 starts visible, and each change of step must hide the buttons of the
        // step before.
        foreach (var (名, 字, x, y) in new[]
        {
            ("练功按钮", "练功", 0f, -250f), ("御寒练功按钮", "练功丹练功", 0f, -250f), ("继续练功按钮", "继续练功", -300f, -250f),
            ("玉蜂蜜按钮", "鳕鱼练功", 0f, -250f), ("收攻按钮", "收功", 300f, -250f), ("上限收攻按钮", "收功", 0f, -250f), ("调息祛寒按钮", "调息祛寒", 0f, -250f),
        })
            按钮(底, 名, 字, Box.At(x, y, 260f, 110f)).GameObject.SetActive(名 == "练功按钮");
        var 结果 = 对话框.声明(面板(底, "练功结果页面"));
        按钮(结果, "关闭练功结果页面", "确定", Box.At(0f, -160f, 320f, 110f));
        底.Parent!.AddComponent(new 练功C());
        return 底.Parent!;
    }

    // Wishing terrace.

    private static GameObject 许愿台界面(World world, GameObject? parent)
    {
        var 底 = 页(world, parent, 许愿台C.模块名, 模块标题.标题(许愿台C.模块名));
        var 屏 = new 许愿台C();
        // The two names come in the dark grade palette, so they stand on parchment.
        Ui.Panel(底, "目标弟子底", Box.At(0f, 420f, 520f, 80f), Palette.Parchment);
        文本(底, "T目标弟子", Box.At(0f, 420f, 500f, 70f), 44f, Palette.InkText);
        var 设 = 按钮(底, "设置许愿弟子按钮", null, Box.At(0f, 320f, 520f, 100f), Palette.ParchmentShade);
        文本(设.GameObject, "T设置弟子", Box.Fill(), 36f, Palette.InkText);
        文本(底, "T当前积分", Box.At(0f, 220f, 500f, 60f));
        // Six chests stand 150 apart from -375 to 375, centred on the page. The caption is the
        // score from 积分宝箱需求, which must hold at least six entries, and the click passes the same
        // index to 点击积分宝箱.
        for (var i = 0; i < 6; i++)
        {
            var 箱 = Ui.Button(底, "积分宝箱" + 界面写入.数字(i), 界面写入.数字(许愿台C.积分宝箱需求[i]), Box.At(-375f + i * 150f, 120f, 130f, 110f), Palette.InkRaised);
            箱.OnClick.AddPersistentListener(屏, nameof(许愿台C.点击积分宝箱), i);
        }
        文本(底, "T许愿免费", Box.At(-220f, -40f, 400f, 60f), 34f);
        按钮(底, "许愿按钮", "许愿一次", Box.At(-220f, -140f, 340f, 120f), Palette.Gold);
        按钮(底, "十连许愿按钮", "许愿十次", Box.At(220f, -140f, 340f, 120f), Palette.Gold);

        var 选择 = 对话框.声明(面板(底, "选择许愿弟子页面"));
        // The list's name comes from 许愿台C.列表名 and the row button is 操作0. The variable is kept
        // because the screen is linked to the list only at the end of the method.
        var 列表 = 甲弟子列表(world, 选择, 许愿台C.列表名, "操作0", "许愿");
        // This return button has the same object name as the one on the seclusion screen, although
        // the page it closes is named differently. A rename on one screen must not be carried over
        // to the other by a search and replace.
        按钮(选择, "退出选择闭关弟子页面", "返回", Box.Anchored(1f, 1f, -40f, -30f, 200f, 100f), Palette.InkRaised);

        var 预览 = 对话框.声明(面板(底, "积分宝箱奖励预览"));
        var 父 = Ui.Node(预览, "奖励父物体", Box.At(0f, 100f, 900f, 600f), UI基类.标签面板);
        父.AddComponent(new VerticalLayoutGroup { Spacing = 8f, ChildControlHeight = false, ChildForceExpandHeight = false });
        可复制模板.创建(world, (w, p) =>
        {
            var 条 = 行底(w, p, 100f);
            条.Name = "预览预制体";
            条.Tag = UI基类.标签面板;
            var 名 = Ui.Text(条, "名字", "", Box.Anchored(0f, 0.5f, 20f, 0f, 560f, 80f), 34f, Palette.InkText, TextAnchor.MiddleLeft);
            // The name text is also the graphic of its button, so a tap on the words is the click.
            // No listener is set here, unlike the smith's pattern, so the click must be given its
            // action when an entry is filled.
            名.GameObject.AddComponent<Button>().TargetGraphic = 名;
            Ui.Text(条, "数量", "", Box.Anchored(1f, 0.5f, -20f, 0f, 260f, 80f), 34f, Palette.Vermilion);
            return 条;
        }, 预览);
        // No caption is given because the bound text added next takes its place, which lets the
        // screen word the button by the chest's state.
        var 领 = 按钮(预览, "领取积分宝箱按钮", null, Box.At(-200f, -330f, 300f, 110f), Palette.Gold);
        文本(领.GameObject, "T宝箱领取文字", Box.Fill(), 36f);
        按钮(预览, "关闭积分宝箱奖励预览", "关闭", Box.At(200f, -330f, 300f, 110f), Palette.InkRaised);

        var 提示 = 对话框.声明(面板(底, "抽卡提示板"));
        文本(提示, "T抽中描述", Box.At(0f, 120f, 900f, 200f), 40f);
        文本(提示, "T抽中弟子", Box.At(0f, -20f, 900f, 100f), 44f);
        按钮(提示, "关闭抽卡提示", "确定", Box.At(-180f, -200f, 300f, 110f));
        按钮(提示, "转化万能按钮", "转化", Box.At(180f, -200f, 300f, 110f), Palette.InkRaised).GameObject.SetActive(false);

        底.Parent!.AddComponent(屏);
        if (列表.GetComponent<翻页型列表基类>() is { } 翻页) 翻页.传递的基类页面 = [屏];
        return 底.Parent!;
    }

    // Chat board (no module row names it: it is built where a screen places it).

    /// <summary>The chat board: the rows' holder with its first row, the send page and the buttons.</summary>
    public static GameObject 千里传音界面(World world, GameObject? parent)
    {
        ArgumentNullException.ThrowIfNull(world);
        // The board doesn't use 页, because it fills the whole canvas and has no hub strip above
        // it. So it builds its own ground and title, and its controls hang directly on the root,
        // which is what the caller gets back.
        var 根 = Ui.Screen(world, parent, "千里传音");
        Ui.Panel(根, "底", Box.Fill(), Palette.Ink);
        Ui.Text(根, "标题", "千里传音", Box.TopBand(140f, 40f), 64f, Palette.Gold);
        按钮(根, "关闭按钮", "关闭", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f));
        var 父 = Ui.Node(根, "聊天父物体", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -40f), new(-80f, -420f)), UI基类.标签面板);
        父.AddComponent(new VerticalLayoutGroup { Spacing = 6f, ChildControlHeight = false, ChildForceExpandHeight = false });
        // Unlike the other patterns, this one is put inside the holder and made visible, so it is
        // the board's first line as well as the model for the rest.
        可复制模板.创建(world, (w, p) =>
        {
            var 行 = w.CreateObject("聊天行", p);
            // The line spans the holder's width, hangs from its top and is 70 high, the same as
            // the preferred height set next. Keep the two equal so the lines neither overlap nor
            // drift apart.
            new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 70f)).ApplyTo(行.Rect);
            行.AddComponent(new LayoutElement { PreferredHeight = 70f });
            Ui.Text(行, "内容", "", Box.Fill(), 32f, Palette.LightText, TextAnchor.MiddleLeft).Literal = true;
            return 行;
        }, 父, 显示: true);
        按钮(根, "发言按钮", "发言", Box.Anchored(0.5f, 0f, -200f, 100f, 300f, 110f), Palette.Gold);
        按钮(根, "刷新按钮", "刷新", Box.Anchored(0.5f, 0f, 200f, 100f, 300f, 110f), Palette.InkRaised);
        var 发送 = 面板(根, "发送传音页面");
        Ui.InputField(发送, "Input传音", Box.At(0f, 80f, 880f, 120f), tag: UI基类.标签输入框);
        按钮(发送, "发送按钮", "发送", Box.At(-200f, -120f, 300f, 110f));
        按钮(发送, "取消发送按钮", "取消", Box.At(200f, -120f, 300f, 110f), Palette.InkRaised);
        根.AddComponent(new 千里传音C());
        return 根;
    }

    /// <summary>
    /// The roster's 甲 disciples, a page at a time, with a button of that name on each row; the
    /// seclusion's list also shows each one's seclusion level and the scrolls its next one takes.
    /// </summary>
    private static GameObject 甲弟子列表(World world, GameObject 父, string 名, string 行按钮, string 按钮字, bool 闭关栏 = false)
    {
        const float 行高 = 180f;
        // Four lists of disciples would differ only in name, row button and caption, so those come
        // from the caller; the source is fixed to 弟子数据源.甲弟子. The list starts 140 below the page's
        // top, 10 under the return button that the callers place in the corner.
        return 分页列表(world, 父, 名, 弟子数据源.甲弟子, 行高, new(0f, -40f), new(-80f, -200f), (w, p) =>
        {
            var 行 = 行底(w, p, 行高);
            // The name comes in its grade's light colour, outlined on the parchment.
            Ui.Text(行, "弟子名字", "", Box.Anchored(0f, 0.5f, 30f, 0f, 420f, 80f), 字号, Palette.InkText, TextAnchor.MiddleLeft, UI基类.标签文本).Outline = Palette.InkText;
            // The two extra columns use the stretch from 470 to 730, between the name, which ends
            // at 450, and the button at the right edge. They are bound texts, so only the
            // seclusion's rows have these names to fill.
            if (闭关栏)
            {
                Ui.Text(行, "T闭关等级", "", Box.Anchored(0f, 0.5f, 470f, 0f, 150f, 80f), 34f, Palette.InkText, tag: UI基类.标签文本);
                Ui.Text(行, "T所需闭关卷轴", "", Box.Anchored(0f, 0.5f, 630f, 0f, 100f, 80f), 34f, Palette.Vermilion, tag: UI基类.标签文本);
            }
            Ui.Button(行, 行按钮, 按钮字, Box.Anchored(1f, 0.5f, -30f, 0f, 200f, 100f), tag: UI基类.标签按钮);
            return 行;
        });
    }

    /// <summary>A row of a paged list: a parchment band of the given height.</summary>
    private static GameObject 行底(World world, GameObject? 内容, float 行高)
    {
        var 行 = world.CreateObject("行", 内容);
        // The band hangs from the top of its slot and is 14 lower than 行高, while the preferred
        // height below stays the full 行高. A row of 170 therefore draws a band of 156 and claims
        // 170. A row height of 14 or less would leave no band at all.
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 行高 - 14f)).ApplyTo(行.Rect);
        行.AddComponent(new Image { Color = Palette.Parchment, CornerRadius = Ui.PanelCornerRadius });
        行.AddComponent(new LayoutElement { PreferredHeight = 行高 });
        return 行;
    }

    /// <summary>A paged list of a registry source: five rows of the row template, the page texts and the arrows.</summary>
    private static GameObject 分页列表(World world, GameObject 父, string 名, int 数据源, float 行高, Vector2 位置, Vector2 尺寸, TemplateBuilder 行) =>
        disciples.弟子模板.分页列表(world, 父, 名, 行, 数据源, new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), 位置, 尺寸), 行高);
}
