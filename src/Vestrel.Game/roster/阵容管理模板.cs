/*
 * Builds the object tree of the lineup screen and registers 构建 as its template. The names and tags
 * given here are the contract with 阵容管理C: it finds texts, buttons and panels by name and
 * dispatches clicks on the button's name, so a renamed object loses its behaviour without a
 * compile error. Objects the screen reaches through fields, such as the slot arrays and the
 * picker, are stored in it while the tree is built. 构建 therefore creates the screen first, passes
 * it to the builders that fill its fields, and attaches it to the root last. Dialogs and pages
 * start hidden and are shown by the screen.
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
/// The template of the lineup screen "阵容": the main tab with its seven slots, the mode buttons and
/// their three button groups, the disciple picker, the 阳七星 and 阴七星 tabs with their unlock and
/// strengthen panels, the experience-slot panels, the help panels and the embedded loadout page.
/// </summary>
public static class 阵容管理模板
{
    /// <summary>
    /// A constant because it is also the default size in 文, and C# requires a compile-time constant
    /// there.
    /// </summary>
    private const float 字号 = 36f;

    /// <summary>Registers the template; the module table must be built.</summary>
    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        模板.Register(Config大功能.模板路径(阵容管理C.模块名, Config大功能.模块配置dic[阵容管理C.模块名])!, 构建);
    }

    private static GameObject 构建(World world, GameObject? parent)
    {
        // Created ahead of the tree so that the builders below can fill its arrays and references.
        var 屏 = new 阵容管理C();
        var 根 = Ui.Screen(world, parent, 阵容管理C.模块名);
        Ui.Panel(根, "底", Box.Fill(), Palette.Ink);
        Ui.Text(根, "标题", "阵容", Box.TopBand(140f, 40f), 64f, Palette.Gold);
        按(根, "关闭按钮", "关闭", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f));
        文(根, "T气势", Box.Anchored(0f, 1f, 40f, -60f, 320f, 80f), 36f);
        按(根, "查看气势说明按钮", "?", Box.Anchored(0f, 1f, 370f, -60f, 80f, 80f));
        string[] 标签 = ["出战tab", "阳七星tab", "阴七星tab"];
        string[] 标签字 = ["出战", "阳七星", "阴七星"];
        for (var k = 0; k < 3; k++)
        {
            var 钮 = 按(根, 标签[k], 标签字[k], Box.Anchored(0f, 1f, 190f + k * 300f, -200f, 280f, 100f));
            // Picture 1 marks the chosen tab, as in 选中标签; 出战 starts chosen, so k = 0 gets it.
            钮.GameObject.GetComponent<Image>()!.Sprite = 图集C.tab页图(k == 0 ? 1 : 0);
            // The screen gives the chosen tab the chosen tab's picture (阵容管理C.选中标签).
            选项.声明图(钮, nameof(图集C.tab页选中), 1);
        }

        主阵(根, 屏);
        // The mode buttons stand in a column on the right, beside the column of slots.
        按(根, "布阵按钮", "布阵", Box.Anchored(1f, 0f, -40f, 220f, 240f, 110f));
        // Shares its place with 布阵按钮: 切换换人模式 and 切换布阵模式 show one of the two and hide the other.
        按(根, "换人按钮", "换人", Box.Anchored(1f, 0f, -40f, 220f, 240f, 110f));
        // 页面初始化 hides this button unless the sect level is at least 15 and main slot 5 is filled.
        按(根, "经验位选择按钮", "经验位", Box.Anchored(1f, 0f, -40f, 350f, 240f, 110f));
        按(根, "助阵上阵", "助阵", Box.Anchored(1f, 0f, -40f, 480f, 240f, 110f));
        说明(根, "气势说明详情", "关闭气势说明详情按钮", "气势由上阵弟子的实力决定");

        阳七星(根, 屏);
        阴七星(根);
        经验位(根);
        选择(world, 根, 屏);
        屏.通用弟子详情页面 = 通用弟子详情模板.构建(world, 根);
        // Attached once the tree is complete, so the component joins with its fields filled and
        // the named objects in place.
        根.AddComponent(屏);
        return 根;
    }

    private static void 主阵(GameObject 根, 阵容管理C 屏)
    {
        var 阵 = Ui.Node(根, "出战页", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -40f), new(-60f, -520f)));
        // The three groups cover the same area and are tagged as panels, so a mode change shows or
        // hides a whole set of slot buttons at once. 详情 buttons sit outside the groups and are not
        // affected by it.
        var 换人组 = Ui.Node(阵, "换人按钮组", Box.Fill(), UI基类.标签面板);
        var 选择组 = Ui.Node(阵, "布阵选择按钮组", Box.Fill(), UI基类.标签面板);
        var 换位组 = Ui.Node(阵, "布阵换位按钮组", Box.Fill(), UI基类.标签面板);
        for (var i = 0; i < 7; i++)
        {
            var 位 = 槽位(i);
            var 格 = 按(阵, "上阵按钮" + 数(i), null, 位);
            // A dark slot, so the grade colours of the names read and the corner buttons stand out.
            格.GameObject.GetComponent<Image>()!.Color = Palette.InkRaised;
            var 名 = 文(格.GameObject, "T上阵名字" + 数(i), Box.At(0f, 30f, 400f, 60f), 40f, TextAnchor.MiddleCenter);
            名.Value = "点击上阵";
            // The label lies over the slot button; without this it could take the tap meant for
            // the button.
            名.RaycastTarget = false;
            文(格.GameObject, "T上阵等级" + 数(i), Box.At(0f, -30f, 400f, 50f), 30f, TextAnchor.MiddleCenter).RaycastTarget = false;
            // The corner buttons are not children of the slot, so the slot's centre is added by
            // hand: slot 0 at (-72, 350) gives (78, 385). 换人, 选择 and 换到此 share this spot, and the
            // screen decides which of them is visible.
            var 右上 = Box.At(位.Position.X + 150f, 位.Position.Y + 35f, 110f, 60f);
            屏.换人按钮[i] = 按(换人组, "换人按钮" + 数(i), "换人", 右上).GameObject;
            屏.详情按钮[i] = 按(阵, "详情按钮" + 数(i), "详情", Box.At(位.Position.X + 150f, 位.Position.Y - 35f, 110f, 60f)).GameObject;
            按(选择组, "选择换位按钮" + 数(i), "选择", 右上);
            按(换位组, "布阵换位按钮" + 数(i), "换到此", 右上);
        }
        // The groups' buttons sit on the slots' corners, so they go in front of the slots.
        换人组.SetAsLastSibling();
        选择组.SetAsLastSibling();
        换位组.SetAsLastSibling();
    }

    /// <summary>The seven slots in one column; the tutorial points at the first two.</summary>
    private static Box 槽位(int i) => Box.At(-72f, 350f - i * 159f, 440f, 140f);

    private static void 阳七星(GameObject 根, 阵容管理C 屏)
    {
        var 页 = 面板(根, "阳七星面板", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -40f), new(-60f, -520f)), Palette.InkDeep);
        for (var i = 0; i < 7; i++)
        {
            // Rows step down by 130 from 520, so slot 6 lies at -260, above the totals at -340 and
            // the footer at -420.
            var 格 = 按(页, "阳上阵按钮" + 数(i), null, Box.At(-150f, 520f - i * 130f, 560f, 110f));
            var 名 = 文(格.GameObject, "T阳七星名字" + 数(i), Box.Fill(), 字号, TextAnchor.MiddleCenter);
            名.RaycastTarget = false;
            屏.T阳七星已上阵名字[i] = 名;
            // Lock and name fill the same button; 阳七星页面初始化 shows one and hides the other through
            // the two arrays, which is why neither needs a tag for the lock's sake.
            var 锁 = Ui.Text(格.GameObject, "阳七星锁" + 数(i), "未解锁", Box.Fill(), 字号, Palette.InkText, TextAnchor.MiddleCenter);
            锁.RaycastTarget = false;
            屏.阳七星锁[i] = 锁.GameObject;
            屏.阳七星强化按钮[i] = 按(页, "阳七星强化按钮" + 数(i), "强化", Box.At(200f, 520f - i * 130f, 140f, 100f)).GameObject;
            文(页, 数(i) + "号位加成", Box.At(360f, 520f - i * 130f, 160f, 100f));
        }
        文(页, "T七星令", Box.At(-300f, -420f, 300f, 70f));
        string[] 阳名 = ["阳攻", "阳防", "阳血", "阳内"];
        for (var k = 0; k < 4; k++) 文(页, 阳名[k], Box.At(-330f + k * 220f, -340f, 200f, 60f), 字号, TextAnchor.MiddleCenter);
        按(页, "查看阳七星说明按钮", "说明", Box.At(300f, -420f, 200f, 90f));
        页.SetActive(false);

        var (解锁, 解锁卡) = 确认(根, "阳七星解锁面板", "是否使用1个七星令解锁槽位？");
        按(解锁卡, "确认解锁按钮", "确认", Box.Anchored(0.5f, 0f, -200f, 40f, 300f, 110f));
        按(解锁卡, "取消解锁按钮", "取消", Box.Anchored(0.5f, 0f, 200f, 40f, 300f, 110f));
        _ = 解锁;

        // Passes no message, because the card's own two texts take that space and are filled when
        // a slot is chosen.
        var (_, 强化卡) = 确认(根, "阳七星强化面板", "");
        文(强化卡, "T槽位加成", Box.At(0f, 150f, 400f, 70f), 44f, TextAnchor.MiddleCenter);
        文(强化卡, "T免费次数", Box.At(0f, 60f, 400f, 60f), 字号, TextAnchor.MiddleCenter);
        按(强化卡, "七星令强化槽位", "七星令强化", Box.Anchored(0.5f, 0f, -280f, 40f, 250f, 110f));
        按(强化卡, "看广告强化槽位", "看广告强化", Box.Anchored(0.5f, 0f, 0f, 40f, 250f, 110f));
        按(强化卡, "关闭强化槽位", "关闭", Box.Anchored(0.5f, 0f, 280f, 40f, 250f, 110f));
        按(强化卡, "强化槽位说明", "?", Box.Anchored(1f, 1f, -20f, -20f, 80f, 80f));

        // Built after the strengthening panel, which stays open beneath it; as a later sibling the
        // result lies in front.
        var (_, 结果卡) = 确认(根, "阳七星强化结果面板", "");
        文(结果卡, "T本次加成变化", Box.At(0f, 150f, 400f, 70f), 44f, TextAnchor.MiddleCenter);
        文(结果卡, "T强化后加成", Box.At(0f, 60f, 400f, 60f), 字号, TextAnchor.MiddleCenter);
        按(结果卡, "确认强化结果", "确认", Box.Anchored(0.5f, 0f, 0f, 40f, 300f, 110f));

        说明(根, "阳七星说明详情", "关闭阳七星说明详情按钮", "阳七星上阵的弟子为出战弟子提供属性加成");
        // The 50% in this text repeats the limit tested in 已强化到最大; keep the two equal.
        说明(根, "阳七星强化说明详情", "关闭阳七星强化说明详情按钮", "强化槽位可提高该位置的加成,最高50%");
    }

    private static void 阴七星(GameObject 根)
    {
        var 页 = 面板(根, "阴七星面板", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -40f), new(-60f, -520f)), Palette.InkDeep);
        for (var i = 0; i < 7; i++)
        {
            var 格 = 按(页, "阴上阵按钮" + 数(i), null, Box.At(0f, 520f - i * 130f, 700f, 110f));
            文(格.GameObject, "T阴七星名字" + 数(i), Box.Fill(), 字号, TextAnchor.MiddleCenter).RaycastTarget = false;
            // Tagged as a panel although it is a text, because 阴七星页面初始化 switches it by name with
            // 显示面板; the 阳七星 locks are reached through an array instead.
            var 锁 = Ui.Text(格.GameObject, "阴七星锁" + 数(i), "未解锁", Box.Fill(), 字号, Palette.InkText, TextAnchor.MiddleCenter, UI基类.标签面板);
            锁.RaycastTarget = false;
        }
        文(页, "T七星令2", Box.At(-300f, -420f, 300f, 70f));
        按(页, "查看阴七星说明按钮", "说明", Box.At(300f, -420f, 200f, 90f));
        页.SetActive(false);

        // The price differs from slot to slot, so the card has no fixed message; 点击阴上阵按钮 writes it
        // into T阴七星解锁需求.
        var (_, 卡) = 确认(根, "阴七星解锁面板", "");
        文(卡, "T阴七星解锁需求", Box.At(0f, 120f, 780f, 120f), 字号, TextAnchor.MiddleCenter);
        按(卡, "确认解锁阴按钮", "确认", Box.Anchored(0.5f, 0f, -200f, 40f, 300f, 110f));
        按(卡, "取消解锁阴按钮", "取消", Box.Anchored(0.5f, 0f, 200f, 40f, 300f, 110f));
        说明(根, "阴七星说明详情", "关闭阴七星说明详情按钮", "阴七星上阵的弟子同样为宗门效力");
    }

    private static void 经验位(GameObject 根)
    {
        // The 20 must match 阵容管理C.经验位解锁所需Tavrin点, which the confirm button checks.
        var (_, 解锁卡) = 确认(根, "经验位功能解锁面板", "是否消耗20Tavrin点解锁经验位功能？");
        按(解锁卡, "确认解锁经验位按钮", "确认", Box.Anchored(0.5f, 0f, -200f, 40f, 300f, 110f));
        按(解锁卡, "取消解锁经验位按钮", "取消", Box.Anchored(0.5f, 0f, 200f, 40f, 300f, 110f));

        var 面板_ = 对话框.声明(面板(根, "经验位选择面板", Box.Fill(), Palette.InkDeep.WithAlpha(0.9f)));
        // Keep nothing but position buttons in this node: the screen walks its children and treats
        // child 0 of each as a tick.
        var 父 = Ui.Node(面板_, "阵容选择父物体", Box.At(0f, 150f, 1000f, 1000f), UI基类.标签面板);
        // The numbers sent to the server: 1 to 7 for the main slots and 10 to 16 for 阳七星. 8 and 9
        // are not offered, so the button names must use these values and not k.
        int[] 序号 = [1, 2, 3, 4, 5, 6, 7, 10, 11, 12, 13, 14, 15, 16];
        for (var k = 0; k < 序号.Length; k++)
        {
            // Seven rows in two columns: k = 9 is position 12, in the right column at height 160,
            // captioned 阳七星3.
            var 钮 = 按(父, "阵容序号" + 数(序号[k]), null, Box.At(k < 7 ? -240f : 240f, 420f - k % 7 * 130f, 420f, 110f));
            // Has to stay the first child, ahead of the caption, since 勾 and 清空选择 toggle child 0.
            var 勾 = Ui.Text(钮.GameObject, "勾", "✓", Box.Anchored(0f, 0.5f, 20f, 0f, 60f, 60f), 44f, Palette.Vermilion);
            勾.RaycastTarget = false;
            勾.GameObject.SetActive(false);
            Ui.Text(钮.GameObject, "字", (k < 7 ? "出战" : "阳七星") + 数(k % 7 + 1), Box.Fill(), 字号, Palette.LightText, TextAnchor.MiddleCenter).RaycastTarget = false;
        }
        按(面板_, "全选上阵按钮", "全选出战", Box.Anchored(0.5f, 0f, -330f, 180f, 300f, 110f));
        按(面板_, "全选阳七星按钮", "全选阳七星", Box.Anchored(0.5f, 0f, 0f, 180f, 300f, 110f));
        按(面板_, "查看经验位说明按钮", "说明", Box.Anchored(0.5f, 0f, 330f, 180f, 300f, 110f));
        按(面板_, "确认经验位选择按钮", "确认", Box.Anchored(0.5f, 0f, -200f, 40f, 300f, 110f));
        按(面板_, "取消经验位选择按钮", "取消", Box.Anchored(0.5f, 0f, 200f, 40f, 300f, 110f));
        面板_.SetActive(false);
        说明(根, "经验位说明详情", "关闭经验位说明详情按钮", "选择六个位置,战斗后这些位置的弟子获得经验");
    }

    private static void 选择(World world, GameObject 根, 阵容管理C 屏)
    {
        var 面板_ = 对话框.声明(面板(根, "弟子选择", Box.Fill(), Palette.Ink));
        屏.弟子选择面板 = 面板_;
        string[] 钮 = ["甲级按钮", "乙级按钮", "丙级按钮"];
        string[] 图 = ["甲按钮图", "乙按钮图", "丙按钮图"];
        string[] 字 = ["神", "仙", "凡"];
        string[] 表 = ["甲选中", "乙选中", "丙选中"];
        for (var k = 0; k < 3; k++)
        {
            var b = Ui.Button(面板_, 钮[k], null, Box.Anchored(0f, 1f, 228f + k * 250f, -265f, 230f, 100f), tag: UI基类.标签按钮);
            // 甲 starts with its selected picture, in step with the list's first source and the
            // screen's initial grade 0. 选择品级 returns early for the grade already shown, so the
            // first opening would not correct a different start.
            var 像 = Ui.Image(b.GameObject, 图[k], 图集C.表项名(表[k], k == 0 ? 0 : 1), Box.Fill(), tag: UI基类.标签图);
            像.RaycastTarget = false;
            // The picker gives the grade shown its selected picture.
            var 选中图 = 图集C.表项名(表[k], 0);
            // Both captured variables are declared inside the loop, so each button compares its
            // own image with its own selected picture.
            选项.声明(b, () => 像.Sprite == 选中图);
            Ui.Text(b.GameObject, "字", 字[k], Box.Fill(), 40f, Palette.LightText, TextAnchor.MiddleCenter).RaycastTarget = false;
        }
        按(面板_, "退出弟子选择", "返回", Box.Anchored(1f, 1f, -40f, -80f, 200f, 100f));
        var 列表 = 弟子模板.分页列表(world, 面板_, "阵容弟子列表", 选择行, disciples.弟子数据源.甲弟子,
            new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -103.5f), new(-80f, -607f)));
        var 翻页 = 列表.GetComponent<翻页型列表基类>()!;
        // Gives the pager the screen whose 操作数据源单行 handles the row actions.
        翻页.传递的基类页面 = [屏];
        屏.弟子列表 = 翻页;
        面板_.SetActive(false);
    }

    private static GameObject 选择行(World world, GameObject? 内容)
    {
        var 行 = 弟子模板.弟子行底(world, 内容, 上阵标记: true);
        // The digit in the name corresponds to the action number in 操作数据源单行: 0 deploys the
        // disciple, 1 opens the details.
        Ui.Button(行, "操作0", "上阵", Box.Anchored(1f, 0.5f, -30f, 0f, 200f, 100f), tag: UI基类.标签按钮);
        Ui.Button(行, "操作1", "详情", Box.Anchored(1f, 0.5f, -250f, 0f, 200f, 100f), Palette.InkRaised, UI基类.标签按钮);
        return 行;
    }

    private static GameObject 面板(GameObject 父, string 名, Box 位置, Vestrel.Engine.Graphics.Color 颜色) =>
        Ui.Panel(父, 名, 位置, 颜色, UI基类.标签面板);

    /// <summary>A hidden panel over the whole screen with a card and its message.</summary>
    private static (GameObject 面板, GameObject 卡) 确认(GameObject 根, string 名, string 文字)
    {
        var 面板_ = 对话框.声明(面板(根, 名, Box.Fill(), Palette.InkDeep.WithAlpha(0.85f)));
        var 卡 = Ui.Panel(面板_, "卡", Box.At(0f, 0f, 900f, 560f));
        // An empty message creates no text object, leaving the middle of the card to the caller.
        if (文字.Length > 0) Ui.Text(卡, "说明", 文字, Box.At(0f, 120f, 780f, 160f), 字号, Palette.InkText, TextAnchor.MiddleCenter);
        面板_.SetActive(false);
        // The caller adds its buttons to the card; the panel around it is what the screen shows
        // and hides.
        return (面板_, 卡);
    }

    private static void 说明(GameObject 根, string 名, string 关闭, string 文字)
    {
        // A help panel is a confirmation card with a single button. The name in 关闭 must also be
        // handled by the screen, in 说明按钮 or in 点击按钮, or the panel could not be closed.
        var (_, 卡) = 确认(根, 名, 文字);
        按(卡, 关闭, "关闭", Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f));
    }

    /// <summary>
    /// Starts empty; the text tag lets the screen fill it by name with 写文本.
    /// </summary>
    private static Text 文(GameObject 父, string 名, Box 位置, float 大小 = 字号, TextAnchor 对齐 = TextAnchor.MiddleLeft) =>
        Ui.Text(父, 名, "", 位置, 大小, Palette.LightText, 对齐, UI基类.标签文本);

    private static Button 按(GameObject 父, string 名, string? 字, Box 位置) => Ui.Button(父, 名, 字, 位置, tag: UI基类.标签按钮);

    private static string 数(int i) => i.ToString(CultureInfo.InvariantCulture);
}
