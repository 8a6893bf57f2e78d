/*
 * Builds the true-qi screens for training and owned qi, for upgrading and for smelting, along with
 * the rows of their lists. The two screens with a paged list pass a row builder to 弟子模板.分页列表,
 * attach their own component once the panels exist, and then hand that component to the list. Both
 * row builders start from 真气行底 and add only their own buttons. Panels that must not show at first
 * are switched off here as they are built.
 */
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.disciples;
using Vestrel.Game.ui;

namespace Vestrel.Game.arts;

public static partial class 武功模板
{
    /// <summary>The true-qi screen: the two tabs, the training panel, the owned-qi panel with its list and filter panel, the result and the smelt hint.</summary>
    private static GameObject 真气界面(World world, GameObject? parent)
    {
        // 秘诀页 supplies the back, the title and the close button, so only the content is added
        // here.
        var 根 = 秘诀页(world, parent, 真气C.模块名, "真气");
        // Both tabs are kept in variables because they can be paired with their panels only after
        // those panels have been built.
        var 练气页签 = Ui.Button(根, "练气tab", "练气", Box.Anchored(0f, 1f, 60f, -220f, 260f, 100f), Palette.InkRaised, UI基类.标签按钮);
        var 已有页签 = Ui.Button(根, "已有真气tab", "已有真气", Box.Anchored(0f, 1f, 340f, -220f, 260f, 100f), Palette.InkRaised, UI基类.标签按钮);

        // Above the bottom bar.
        var 练气 = Ui.Panel(根, "练气面板", Box.At(0f, -80f, 1000f, 1360f), Palette.Parchment, UI基类.标签面板);
        // A figure in meditation: the icon the ledger's 功力 uses.
        Ui.Image(练气, "练气人物图", "图标/功力", Box.At(0f, 350f, 400f, 400f), Color.White, UI基类.标签图);
        文本(练气, "T练气状态", Box.At(0f, 100f, 600f, 70f), 40f, TextAnchor.MiddleCenter);
        文本(练气, "T练气倒计时", Box.At(0f, 20f, 800f, 70f), 36f, TextAnchor.MiddleCenter);
        for (var i = 0; i < 真气C.练气模式.Count; i++)
        {
            // Mode i is centred at -300 + i * 300: modes 0, 1 and 2 stand at -300, 0 and 300, with
            // gaps of 40 between buttons 260 wide. A fourth would be centred at 600, past the
            // panel's edge at 500.
            var (名, 次数, _) = 真气C.练气模式[i];
            var 钮 = 按钮(练气, 名, "练气" + 次数 + "次", Box.At(-300f + i * 300f, -150f, 260f, 110f), Palette.InkRaised);
            var 标 = Ui.Panel(钮.GameObject, 真气C.选中标记, Box.Anchored(1f, 1f, -10f, -10f, 40f, 40f), Palette.Vermilion);
            标.SetActive(false);
            // Pairs the button with its own mark, as the tabs are paired with their panels below.
            // The mark starts inactive, so no mode looks chosen when the screen is built.
            选项.声明(钮, 标);
        }
        标签(练气, "银两名", "需要玄石", Box.At(-150f, -280f, 240f, 70f));
        文本(练气, "T预计所需银两", Box.At(100f, -280f, 260f, 70f));
        按钮(练气, "练气按钮", "练气", Box.At(-200f, -450f, 300f, 110f), Palette.Vermilion);
        按钮(练气, "收气按钮", "收气", Box.At(200f, -450f, 300f, 110f), Palette.Vermilion);
        按钮(练气, "跳过练气按钮", "跳过", Box.At(0f, -580f, 300f, 110f));

        // On the screen's own ground, so the title, the tabs and the close button stay in view.
        var 已有 = Ui.Node(根, "已有真气面板", Box.Fill(), UI基类.标签面板);
        // A tab is the one chosen while its panel shows.
        选项.声明(练气页签, 练气);
        选项.声明(已有页签, 已有);
        // 真气行 is passed as the builder for the rows. The returned object is kept because the list
        // still has to be given the screen's component at the end.
        var 列表 = 弟子模板.分页列表(world, 已有, 真气C.列表名, 真气行, 真气C.筛选真气源, 秘诀列表位置);
        按钮(已有, "筛选按钮", "筛选", Box.Anchored(1f, 1f, -40f, -220f, 200f, 100f));
        // Named after the smelting module, with the same constant that 真气分解界面 gives its root, so
        // the two names change together.
        Ui.Button(已有, 真气分解C.模块名, "分解", Box.Anchored(1f, 1f, -260f, -220f, 200f, 100f), tag: UI基类.标签二级功能按钮);
        // Only the training panel is left active, which makes training the first tab.
        已有.SetActive(false);

        var (筛, 筛卡) = 确认面板(根, 真气C.筛选面板, 1100f);
        for (var i = 0; i < 真气C.筛选按钮.Count; i++)
        {
            var 名 = 真气C.筛选按钮[i];
            // Three filters per row: i = 4 lands at x = 0, y = 260. The caption is the name
            // without its first two characters, so renaming a filter also changes what the player
            // reads.
            var 钮 = 按钮(筛卡, 名, 名[2..], Box.At(-300f + i % 3 * 300f, 400f - i / 3 * 140f, 260f, 110f), Palette.InkRaised);
            // Unlike the training modes, these marks are not declared to 选项; each is a plain child
            // of its button under the shared name 真气C.勾选标记.
            Ui.Panel(钮.GameObject, 真气C.勾选标记, Box.Anchored(1f, 1f, -10f, -10f, 40f, 40f), Palette.Vermilion).SetActive(false);
        }
        按钮(筛卡, "确认筛选按钮", "确定", Box.At(-200f, -440f, 300f, 110f), Palette.Vermilion);
        按钮(筛卡, "取消筛选按钮", "取消", Box.At(200f, -440f, 300f, 110f));
        筛.SetActive(false);

        var (结果, 结果卡) = 确认面板(根, 真气C.结果面板, 500f);
        文本(结果卡, "T练气结果", Box.At(0f, 60f, 800f, 200f), 40f, TextAnchor.MiddleCenter);
        对话框.返回出口(按钮(结果卡, "确认结果按钮", "确定", Box.At(0f, -160f, 300f, 110f)));
        结果.SetActive(false);

        var (提示, 提示卡) = 确认面板(根, 真气C.分解提示面板, 500f);
        标签(提示卡, "说明", "真气数量较多,可前往分解", Box.At(0f, 60f, 800f, 200f), TextAnchor.MiddleCenter);
        按钮(提示卡, "确认真气分解提示", "确定", Box.At(0f, -160f, 300f, 110f));
        提示.SetActive(false);

        // The component has to exist before the next step, which stores this instance in the list.
        // If the list object carries no 翻页型列表基类, the link is skipped without an error.
        var 屏 = 根.AddComponent(new 真气C());
        if (列表.GetComponent<翻页型列表基类>() is { } 翻页) 翻页.传递的基类页面 = [屏];
        return 根;
    }

    /// <summary>The upgrade: name and level, per bonus row its two pictures and texts, the 气海 held and needed, "强化按钮".</summary>
    private static GameObject 真气升级界面(World world, GameObject? parent)
    {
        var (根, 卡) = 弟子模板.养成页(world, parent, 真气升级C.模块名, "真气升级");
        文本(卡, "真气name", Box.At(0f, 680f, 700f, 70f), 44f, TextAnchor.MiddleCenter).Outline = Palette.InkText;
        文本(卡, "真气等级", Box.At(0f, 600f, 200f, 60f), 36f, TextAnchor.MiddleCenter);
        for (var i = 0; i < 3; i++)
        {
            // The row number becomes part of the names. Row 1 gets "真气加成类型1", "T当前加成1",
            // "真气加成类型1_1" and "T下一级加成1", at y = 260. The left pair is for the current level, the
            // right pair for the next.
            var 行 = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            float y = 420f - i * 160f;
            Ui.Image(卡, "真气加成类型" + 行, null, Box.At(-380f, y, 100f, 100f), Palette.ParchmentShade, UI基类.标签图);
            文本(卡, "T当前加成" + 行, Box.At(-150f, y, 300f, 70f));
            Ui.Image(卡, "真气加成类型" + 行 + "_1", null, Box.At(80f, y, 100f, 100f), Palette.ParchmentShade, UI基类.标签图);
            文本(卡, "T下一级加成" + 行, Box.At(300f, y, 300f, 70f));
        }
        标签(卡, "剩余名", "气海", Box.At(-300f, -200f, 160f, 60f));
        文本(卡, "T剩余气海", Box.At(-120f, -200f, 240f, 60f));
        // These two captions call Ui.Text directly to get the muted colour, and pass the text tag
        // themselves.
        Ui.Text(卡, "下一级", "下一级", Box.At(-300f, -300f, 160f, 60f), 34f, Palette.Muted, tag: UI基类.标签文本);
        Ui.Text(卡, "需", "需", Box.At(-160f, -300f, 80f, 60f), 34f, Palette.Muted, tag: UI基类.标签文本);
        文本(卡, "T需要气海", Box.At(0f, -300f, 240f, 60f));
        按钮(卡, "强化按钮", "升级", Box.At(0f, -500f, 300f, 110f), Palette.Vermilion);
        根.AddComponent(new 真气升级C());
        return 根;
    }

    /// <summary>The smelting: the owned list with single and batch row buttons, the mode switch, the confirmation, the result and the one-click panel.</summary>
    private static GameObject 真气分解界面(World world, GameObject? parent)
    {
        var 根 = 秘诀页(world, parent, 真气分解C.模块名, "真气分解");
        Ui.Button(根, "切换模式", "", Box.Anchored(0f, 1f, 60f, -220f, 300f, 100f), Palette.InkRaised, UI基类.标签按钮);
        // The button's own caption is empty; this sibling text lies over it in an identical box.
        // Moving or resizing one means doing the same to the other.
        Ui.Text(根, "T切换模式", "批量分解", Box.Anchored(0f, 1f, 60f, -220f, 300f, 100f), 36f, Palette.LightText, tag: UI基类.标签文本);
        Ui.Button(根, "确认批量分解按钮", "分解", Box.Anchored(1f, 1f, -40f, -220f, 240f, 100f), Palette.Vermilion, UI基类.标签按钮);
        Ui.Button(根, "一键分解按钮", "一键分解", Box.Anchored(1f, 1f, -300f, -220f, 240f, 100f), Palette.InkRaised, UI基类.标签按钮);
        // Same list position as on the owned-qi screen, but 分解行 builds the rows, so they carry
        // smelting buttons in place of lock and upgrade.
        var 列表 = 弟子模板.分页列表(world, 根, 真气分解C.列表名, 分解行, 7001, 秘诀列表位置);

        var (确认, 确认卡) = 确认面板(根, 真气分解C.确认面板, 600f);
        标签(确认卡, "说明", "分解后真气消失,获得气海", Box.At(0f, 150f, 800f, 100f), TextAnchor.MiddleCenter);
        文本(确认卡, "T含有甲真气提示", Box.At(0f, 40f, 800f, 80f), 34f, TextAnchor.MiddleCenter);
        按钮(确认卡, "确定分解按钮", "确定", Box.At(-200f, -180f, 300f, 110f), Palette.Vermilion);
        按钮(确认卡, "取消分解按钮", "取消", Box.At(200f, -180f, 300f, 110f));
        确认.SetActive(false);

        var (结果, 结果卡) = 确认面板(根, 真气分解C.结果面板, 500f);
        文本(结果卡, "分解所得", Box.At(0f, 80f, 800f, 100f), 44f, TextAnchor.MiddleCenter);
        按钮(结果卡, "确定分解结果按钮", "确定", Box.At(0f, -140f, 300f, 110f));
        结果.SetActive(false);

        var (一键, 一键卡) = 确认面板(根, 真气分解C.一键面板, 600f);
        // The object names say 乙级 and 甲级 while the captions read 仙级 and 神级. Only the index ties
        // them together: entry 0 is 仙级 at x = -200, entry 1 is 神级 at x = 200. Reordering the array
        // would swap the captions.
        string[] 档 = ["一键_乙级按钮", "一键_甲级按钮"];
        for (var i = 0; i < 档.Length; i++)
        {
            var 钮 = 按钮(一键卡, 档[i], i == 0 ? "仙级" : "神级", Box.At(-200f + i * 400f, 120f, 300f, 110f), Palette.InkRaised);
            Ui.Panel(钮.GameObject, 真气C.勾选标记, Box.Anchored(1f, 1f, -10f, -10f, 40f, 40f), Palette.Vermilion).SetActive(false);
        }
        按钮(一键卡, "确定一键分解按钮", "观看视频分解", Box.At(-200f, -180f, 340f, 110f), Palette.Vermilion);
        按钮(一键卡, "关闭一键分解操作面板", "关闭", Box.At(200f, -180f, 300f, 110f));
        一键.SetActive(false);

        var 屏 = 根.AddComponent(new 真气分解C());
        if (列表.GetComponent<翻页型列表基类>() is { } 翻页) 翻页.传递的基类页面 = [屏];
        return 根;
    }

    /// <summary>A smelting row: the qi row's texts, "分解真气" in single mode, "操作0" / "操作1" (tick, untick) in batch mode.</summary>
    private static GameObject 分解行(World world, GameObject? 内容)
    {
        var 行 = 真气行底(world, 内容);
        // The three switches share this one spot, so they are meant to show one at a time. Each
        // button fills a panel of its own, and toggling the panel takes the button with it.
        var 位置 = Box.Anchored(1f, 0.5f, -30f, 0f, 200f, 100f);
        (string 面板, string 钮, string 字)[] 开关 =
        [
            ("分解真气开关", 真气分解C.分解通知, "分解"), ("批量分解未选择开关", "操作0", "选择"), ("批量分解已选择开关", "操作1", "已选"),
        ];
        foreach (var (面板, 钮, 字) in 开关)
        {
            var p = Ui.Node(行, 面板, 位置, UI基类.标签面板);
            Ui.Button(p, 钮, 字, Box.Fill(), tag: UI基类.标签按钮);
        }
        return 行;
    }

    /// <summary>A qi row: name with its lock mark, level, wearer, and the buttons "锁定真气" and "升级真气".</summary>
    private static GameObject 真气行(World world, GameObject? 内容)
    {
        var 行 = 真气行底(world, 内容);
        // Spans 450 to 250 from the row's right edge, while the upgrade button spans 230 to 30,
        // which leaves a gap of 20.
        var 锁 = Ui.Button(行, "锁定真气", "", Box.Anchored(1f, 0.5f, -250f, 0f, 200f, 100f), Palette.InkRaised, UI基类.标签按钮);
        // The caption is a child of the button here, so it moves and hides with it.
        Ui.Text(锁.GameObject, "T锁定文字", "锁定", Box.Fill(), 34f, Palette.LightText, tag: UI基类.标签文本);
        Ui.Button(行, "升级真气", "升级", Box.Anchored(1f, 0.5f, -30f, 0f, 200f, 100f), tag: UI基类.标签按钮);
        return 行;
    }

    /// <summary>The texts of a qi row: name with its lock mark, level, wearer.</summary>
    private static GameObject 真气行底(World world, GameObject? 内容)
    {
        // The smelting row and the owned row both begin with this base, so a change to these texts
        // shows in both lists.
        var 行 = 行底(world, 内容);
        文本(行, "真气name", Box.Anchored(0f, 1f, 40f, -20f, 560f, 70f), 40f).Outline = Palette.InkText;
        文本(行, "真气等级", Box.Anchored(0f, 0f, 40f, 30f, 200f, 60f), 32f);
        // Starts at 260 because the level text on the same line ends at 40 + 200 = 240.
        文本(行, "T装备于", Box.Anchored(0f, 0f, 260f, 30f, 400f, 60f), 32f);
        return 行;
    }
}
