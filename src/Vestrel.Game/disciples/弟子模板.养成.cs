/*
 * Builds the object trees of three cultivation screens: base-stat training, martial arts and
 * breakthrough. 弟子模板.注册 registers each builder under its module name. Each starts from the root
 * and card of 养成页, fills the card with named and tagged parts, hangs its hidden confirmation or
 * help panels on the root, and adds its screen component last, when the parts exist. The builders
 * decide only layout, names and starting visibility; texts made by 文本 start empty.
 */
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

public static partial class 弟子模板
{
    /// <summary>
    /// "弟子培养": name, level, potential and 培养丹 held; the four base stats each with its preview
    /// line; the count choice "培养1次" / "培养10次" (each with its mark image of the same name);
    /// "培养", and "同意" / "放弃" (hidden); the first-abandon warning "首次放弃提醒".
    /// </summary>
    private static GameObject 培养界面(World world, GameObject? parent)
    {
        var (根, 卡) = 养成页(world, parent, 弟子培养C.模块名, "培养");
        文本(卡, "弟子名字", Box.At(0f, 660f, 700f, 80f), 48f, TextAnchor.MiddleCenter);
        标签(卡, "等级名", "等级", Box.At(-330f, 560f, 140f, 60f));
        文本(卡, "弟子等级", Box.At(-170f, 560f, 160f, 60f));
        标签(卡, "潜力名", "潜力", Box.At(90f, 560f, 140f, 60f));
        文本(卡, "潜力num", Box.At(250f, 560f, 200f, 60f));
        标签(卡, "培养丹名", "培养丹", Box.At(-300f, 470f, 200f, 60f));
        文本(卡, "培养丹num", Box.At(-110f, 470f, 200f, 60f));

        string[] 名 = ["攻击", "防御", "血量", "内力"];
        // Read by index together with 名 and 弟子培养C.预加文本, so all three must keep the order attack,
        // defence, blood, inner force, and the preview array needs at least four entries.
        string[] 基础 = ["基础攻", "基础防", "基础血", "基础内"];
        for (var i = 0; i < 名.Length; i++)
        {
            // Rows run down in steps of 110, at y = 320, 210, 100 and -10; with boxes 80 high that
            // leaves a gap of 30.
            var y = 320f - i * 110f;
            标签(卡, 名[i] + "名", 名[i], Box.At(-320f, y, 180f, 80f));
            文本(卡, 基础[i], Box.At(-100f, y, 240f, 80f), 42f);
            文本(卡, 弟子培养C.预加文本[i], Box.At(200f, y, 240f, 80f), 42f);
        }

        // Exactly one of the two counts is passed as chosen, so a single mark shows when the
        // screen opens.
        倍数按钮(卡, "培养1次", "培养1次", -220f, true);
        倍数按钮(卡, "培养10次", "培养10次", 220f, false);
        // The cost of 5 is written into this fixed text and not read from a rule, so a change of
        // the cost has to be repeated here.
        标签(卡, "消耗说明", "每次培养消耗5个培养丹", Box.At(0f, -260f, 700f, 60f), TextAnchor.MiddleCenter);

        按钮(卡, "培养", "培养", Box.At(0f, -560f, 340f, 120f));
        // Save and abandon start hidden because they share the row of the train button: this one
        // spans x -390 to -50 and the train button -170 to 170, so they would overlap if shown
        // together.
        按钮(卡, "同意", "保存", Box.At(-220f, -560f, 340f, 120f), Palette.Gold).GameObject.SetActive(false);
        按钮(卡, "放弃", "放弃", Box.At(220f, -560f, 340f, 120f), Palette.InkRaised).GameObject.SetActive(false);

        var (_, 提醒) = 确认面板(根, 弟子培养C.首次放弃提醒, 600f);
        标签(提醒, "提醒", "放弃后本次消耗的培养丹不会返还,确定放弃吗?", Box.At(0f, 90f, 780f, 200f), TextAnchor.MiddleCenter);
        按钮(提醒, "确认放弃按钮", "放弃", Box.At(-200f, -180f, 320f, 110f));
        按钮(提醒, "取消放弃按钮", "取消", Box.At(200f, -180f, 320f, 110f), Palette.InkRaised);

        根.AddComponent(new 弟子培养C());
        return 根;
    }

    /// <summary>A count button with its mark, an image of the same name that shows while the count is chosen.</summary>
    private static void 倍数按钮(GameObject 卡, string 名, string 字, float x, bool 选中)
    {
        var 按钮 = Ui.Button(卡, 名, 字, Box.At(x, -150f, 360f, 110f), Palette.InkRaised, UI基类.标签按钮);
        // Button and mark bear the same name and differ in their tags, 标签按钮 and 标签图; a rename has
        // to change both.
        var 标记 = Ui.Image(按钮.GameObject, 名, null, Box.Anchored(0f, 0.5f, 20f, 0f, 40f, 40f), Palette.Gold, UI基类.标签图);
        标记.CornerRadius = 20f;
        // The mark lies on the button, so it must not catch the pointer, or a press on it would
        // miss the button.
        标记.RaycastTarget = false;
        标记.GameObject.SetActive(选中);
        // A count is the one chosen while its mark shows.
        选项.声明(按钮, 标记.GameObject);
    }

    /// <summary>
    /// "弟子武学": name, seniority, tier, level, the experience text and bar, the four attributes
    /// "value/cap"; the soul entries under "魂魄父物体" (copies of "hunpo_prefab": child 0 the
    /// selection mark, "弟子名字", "魂魄数量"); "修炼", "一键修炼"; the one-key panel; the help panel.
    /// </summary>
    private static GameObject 武学界面(World world, GameObject? parent)
    {
        var (根, 卡) = 养成页(world, parent, 弟子武学C.模块名, "武学");
        文本(卡, "弟子名字", Box.At(0f, 680f, 700f, 80f), 48f, TextAnchor.MiddleCenter);
        文本(卡, "弟子资历", Box.At(-300f, 590f, 300f, 60f));
        标签(卡, "境界名", "境界", Box.At(20f, 590f, 120f, 60f));
        文本(卡, "武学境界", Box.At(150f, 590f, 140f, 60f));
        标签(卡, "等级名", "武学等级", Box.At(-300f, 510f, 200f, 60f));
        文本(卡, "武学等级", Box.At(-100f, 510f, 140f, 60f));
        文本(卡, "武学经验值", Box.At(200f, 510f, 300f, 60f));
        Ui.Image(卡, "经验底", null, Box.At(0f, 440f, 820f, 30f), Palette.InkRaised);
        var 经验 = Ui.Image(卡, "武学经验", null, Box.At(0f, 440f, 820f, 30f), Palette.Gold, UI基类.标签图);
        // Progress is drawn by FillAmount, from 0 for empty to 1 for full, over a background image
        // with the same box; the width itself stays at 820.
        经验.Type = ImageType.Filled;
        经验.FillAmount = 0f;
        // Blood comes first here, unlike on the other two screens, and 值 follows the same order;
        // reordering one array alone would put values beside the wrong labels.
        string[] 名 = ["血量", "攻击", "防御", "内力"];
        string[] 值 = ["武学血", "武学攻", "武学防", "武学内"];
        for (var i = 0; i < 名.Length; i++)
        {
            float x = i % 2 == 0 ? -230f : 230f, y = 350f - i / 2 * 80f;
            标签(卡, 名[i] + "名", 名[i], Box.At(x - 130f, y, 140f, 70f));
            文本(卡, 值[i], Box.At(x + 60f, y, 260f, 70f));
        }

        var 视图 = Ui.Panel(卡, "魂魄区", Box.At(0f, -160f, 900f, 700f), Palette.ParchmentShade);
        视图.AddComponent<Mask>();
        // Anchored to the top of the viewport with no height of its own: the ContentSizeFitter
        // below sets the height from the grid, which gives the ScrollView its scrolling range.
        var 父 = Ui.Node(视图, 弟子武学C.魂魄父物体, new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, Vector2.Zero), UI基类.标签面板);
        // Three columns take 3 * 280 + 2 * 10 = 860 of the viewport's 900. Seven entries make
        // three rows, 3 * 160 + 2 * 10 = 500 high, which fits in 700; a fifth row needs scrolling.
        父.AddComponent(new GridLayoutGroup { CellSize = new(280f, 160f), Spacing = new(10f, 10f), Constraint = GridConstraint.FixedColumnCount, ConstraintCount = 3 });
        父.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        视图.AddComponent(new ScrollView { Content = 父.Rect, Viewport = 视图.Rect, Horizontal = false });
        // The template sits on the card and not in the grid, where it would take up a cell and add
        // to the content's height.
        var 模板 = 可复制模板.创建(world, 魂魄项, 卡);
        // 魂魄项 gives its button no tag, so the template receives its panel tag here.
        模板.Tag = UI基类.标签面板;

        按钮(卡, "修炼", "修炼", Box.At(-220f, -640f, 320f, 120f));
        按钮(卡, "一键修炼", "一键修炼", Box.At(220f, -640f, 320f, 120f), Palette.Gold);
        按钮(卡, "查看武学说明按钮", "?", Box.Anchored(0f, 1f, 20f, -20f, 100f, 100f), Palette.InkRaised);

        var (_, 一键) = 确认面板(根, 弟子武学C.一键修炼确认提示, 700f);
        Ui.Text(一键, "一键标题", "一键修炼", Box.TopBand(100f, 30f), 50f);
        文本(一键, "魂魄总数", Box.At(0f, 140f, 600f, 70f), 40f, TextAnchor.MiddleCenter);
        按钮(一键, "魂魄减", "-", Box.At(-300f, 20f, 130f, 110f));
        文本(一键, "消耗魂魄数量", Box.At(-120f, 20f, 200f, 110f), 52f, TextAnchor.MiddleCenter);
        按钮(一键, "魂魄加", "+", Box.At(60f, 20f, 130f, 110f));
        按钮(一键, "魂魄最大", "最大", Box.At(260f, 20f, 190f, 110f), Palette.Gold);
        按钮(一键, "确认一键修炼按钮", "修炼", Box.At(-200f, -220f, 320f, 110f));
        按钮(一键, "关闭一键修炼确认提示按钮", "取消", Box.At(200f, -220f, 320f, 110f), Palette.InkRaised);

        var (_, 说明) = 确认面板(根, "武学说明详情", 700f);
        标签(说明, "说明", "消耗神、仙弟子的魂魄或武学精华提升武学;突破次数越多,武学属性上限越高", Box.At(0f, 80f, 780f, 300f), TextAnchor.MiddleCenter);
        按钮(说明, "关闭武学说明详情按钮", "关闭", Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f));

        根.AddComponent(new 弟子武学C());
        return 根;
    }

    /// <summary>A soul entry: a button with the selection mark as its first child, the name and the count.</summary>
    private static GameObject 魂魄项(World world, GameObject? parent)
    {
        // The parent is nullable only to fit the builder signature; an entry has to be built under
        // an existing object, as the card is here.
        var 项 = Ui.Button(parent!, 弟子武学C.魂魄模板, null, Box.At(0f, 0f, 280f, 160f), Palette.Parchment).GameObject;
        // Created before the two texts so that it stays child 0; adding anything ahead of it would
        // shift the selection mark from that place.
        var 标记 = Ui.Image(项, "选中", null, Box.Fill(-6f), Palette.Gold.WithAlpha(0.6f));
        标记.CornerRadius = Ui.ButtonCornerRadius;
        标记.RaycastTarget = false;
        标记.GameObject.SetActive(false);
        // Neither text catches the pointer, so a press anywhere on the entry reaches the button.
        Ui.Text(项, "弟子名字", "", Box.Anchored(0.5f, 1f, 0f, -20f, 260f, 60f), 34f).RaycastTarget = false;
        Ui.Text(项, "魂魄数量", "", Box.Anchored(0.5f, 0f, 0f, 20f, 260f, 60f), 34f, Palette.Vermilion).RaycastTarget = false;
        return 项;
    }

    /// <summary>
    /// "弟子突破": name, own and universal souls held, the count and potential, the current and next
    /// gains, the souls needed, the preference button with its mark "优先使用魂魄精华", "突破", and
    /// the confirmation "突破确认提示" with the split.
    /// </summary>
    private static GameObject 突破界面(World world, GameObject? parent)
    {
        var (根, 卡) = 养成页(world, parent, 弟子突破C.模块名, "突破");
        文本(卡, "弟子名字", Box.At(0f, 680f, 700f, 80f), 48f, TextAnchor.MiddleCenter);
        文本(卡, "拥有弟子魂魄", Box.At(0f, 590f, 860f, 60f), 字号, TextAnchor.MiddleCenter);
        文本(卡, "拥有等级魂魄精华", Box.At(0f, 520f, 860f, 60f), 字号, TextAnchor.MiddleCenter);
        标签(卡, "突破名", "突破", Box.At(-300f, 430f, 140f, 60f));
        文本(卡, "突破数", Box.At(-140f, 430f, 140f, 60f));
        文本(卡, "当前潜力", Box.At(200f, 430f, 300f, 60f));
        标签(卡, "当前名", "当前", Box.At(-100f, 340f, 200f, 60f), TextAnchor.MiddleCenter);
        标签(卡, "下层名", "下一层增加", Box.At(250f, 340f, 280f, 60f), TextAnchor.MiddleCenter);
        string[] 名 = ["攻击", "防御", "血量", "内力"];
        // These serve as name suffixes: i = 0 yields the texts "当前攻" and "下层攻" at y = 250, and
        // each later stat sits 90 lower. The order must match 名.
        string[] 字 = ["攻", "防", "血", "内"];
        for (var i = 0; i < 名.Length; i++)
        {
            var y = 250f - i * 90f;
            标签(卡, 名[i] + "名", 名[i], Box.At(-360f, y, 160f, 70f));
            文本(卡, "当前" + 字[i], Box.At(-100f, y, 240f, 70f), 字号, TextAnchor.MiddleCenter);
            文本(卡, "下层" + 字[i], Box.At(250f, y, 240f, 70f), 字号, TextAnchor.MiddleCenter);
        }
        文本(卡, "突破所需魂魄", Box.At(0f, -180f, 700f, 70f), 42f, TextAnchor.MiddleCenter);

        var 偏好 = 按钮(卡, "优先使用等级魂魄精华按钮", "优先使用万能魂魄", Box.At(0f, -330f, 600f, 100f), Palette.InkRaised);
        var 标记 = Ui.Image(偏好.GameObject, 弟子突破C.优先图, null, Box.Anchored(0f, 0.5f, 20f, 0f, 50f, 50f), Palette.Gold, UI基类.标签图);
        标记.CornerRadius = 10f;
        标记.RaycastTarget = false;
        // The preference starts switched off, shown by the hidden mark.
        标记.GameObject.SetActive(false);
        按钮(卡, "突破", "突破", Box.At(0f, -600f, 340f, 120f));

        // 确认面板 returns the panel already hidden; only its card is needed here, to hold the total
        // and the two parts of the split.
        var (_, 确认) = 确认面板(根, 弟子突破C.突破确认提示, 800f);
        Ui.Text(确认, "确认标题", "突破", Box.TopBand(100f, 30f), 50f);
        文本(确认, "突破需要魂魄", Box.At(0f, 200f, 800f, 70f), 42f, TextAnchor.MiddleCenter);
        文本(确认, "消耗弟子魂魄", Box.At(0f, 100f, 800f, 70f), 字号, TextAnchor.MiddleCenter);
        文本(确认, "消耗等级魂魄精华", Box.At(0f, 20f, 800f, 70f), 字号, TextAnchor.MiddleCenter);
        按钮(确认, "确认突破按钮", "突破", Box.At(-200f, -260f, 320f, 110f));
        按钮(确认, "关闭突破确认提示按钮", "取消", Box.At(200f, -260f, 320f, 110f), Palette.InkRaised);

        根.AddComponent(new 弟子突破C());
        return 根;
    }
}
