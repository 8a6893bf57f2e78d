/*
 * Builds the object trees of four shop and event screens and registers their builders by module
 * name. The builders share small helpers for tagged texts, buttons and dialog sheets, and 翻页列表 for
 * lists that turn pages; its row builders start from 行物体. Where a screen needs its lists or is the
 * target of listeners, the component is created first, given its parts during the build and
 * attached to the root at the end. Object names are a contract with the screen classes: 商贾C, for
 * instance, picks its action from the pressed button's name. Parts that depend on the player's
 * state start hidden or empty.
 */
using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>The templates of the sponsorship screen, the merchant, the cumulative top-up shop and the collection event, at their module paths.</summary>
public static class 商店模板
{
    /// <summary>
    /// The height allotted to a row of a paged list. 行物体 makes the visible row 16 lower, 250 - 16 =
    /// 234, and 翻页列表 sizes its content for five rows from it.
    /// </summary>
    private const float 行高 = 250f;

    /// <summary>Registers the templates; the module table must be built.</summary>
    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        事件模板.登记(模板, 赞助C.模块名, 赞助界面);
        事件模板.登记(模板, 商贾C.模块名, 商贾界面);
        事件模板.登记(模板, 充值商城C.模块名, 充值商店界面);
        事件模板.登记(模板, 侠客行C.模块名, 侠客行界面);
    }

    private static Text 文本(GameObject 父, string 名, Box 位置, float 字号 = 40f, Color? 色 = null) => 事件模板.文本(父, 名, 位置, 字号, 色);

    /// <summary>
    /// Adds the button tag that the screens' own buttons carry. The paging arrows and the buttons
    /// of the preview row are made with Ui.Button directly and go without it.
    /// </summary>
    private static Button 按钮(GameObject 父, string 名, string? 字, Box 位置) => Ui.Button(父, 名, 字, 位置, tag: UI基类.标签按钮);

    /// <summary>
    /// A full-page sheet for a dialog. It is returned switched on, so that the caller can fill it;
    /// callers wrap it in 对话框.声明 and switch it off when done.
    /// </summary>
    private static GameObject 面板(GameObject 根, string 名) =>
        Ui.Panel(根, 名, Box.Fill(), Palette.InkDeep.WithAlpha(0.9f), UI基类.标签面板);

    // Sponsorship.

    private static GameObject 赞助界面(World world, GameObject? parent)
    {
        var 根 = 事件模板.底(world, parent, 赞助C.模块名, "赞助");
        for (var i = 0; i < 赞助C.档位按钮.Count; i++)
        {
            // The name doubles as the source of the label: the first two characters are cut off
            // and the rest is the amount, so a name ending in "30" after two characters reads
            // "30元". A name shorter than two characters would throw.
            var 名 = 赞助C.档位按钮[i];
            // Four buttons to a row, by remainder and whole-number division: i = 5 falls in column
            // 1 of row 1, at x = 35 + 260 = 295 and y = -320 - 260 = -580.
            var 钮 = 按钮(根, 名, 名[2..] + "元", Box.Anchored(0f, 1f, 35f + i % 4 * 260f, -320f - i / 4 * 260f, 230f, 200f));
            // Buttons from 档位数 on get no doubling mark. The mark's number is the button's index,
            // and it starts hidden.
            if (i < 赞助C.档位数)
                Ui.Text(钮.GameObject, "首充翻倍" + i.ToString(CultureInfo.InvariantCulture), "首充翻倍",
                    Box.Anchored(0.5f, 1f, 0f, 20f, 200f, 50f), 30f, Palette.Gold).GameObject.SetActive(false);
        }
        文本(根, "Tvip升级", Box.Anchored(0.5f, 0f, 0f, 700f, 960f, 80f), 38f);
        按钮(根, "查看VIP特权按钮", "VIP特权", Box.Anchored(0.5f, 0f, 0f, 580f, 360f, 110f));

        // Part of the page itself and not a dialog, so it is left switched on.
        var 首充 = Ui.Panel(根, "首充奖励", Box.Anchored(0.5f, 0f, 0f, 300f, 960f, 220f), tag: UI基类.标签面板);
        Ui.Text(首充, "说明", "首次赞助即可领取首充奖励", Box.At(0f, 50f, 880f, 80f), 40f);
        按钮(首充, "领取首充奖励", "领取", Box.At(0f, -50f, 300f, 100f));

        var 特权 = 对话框.声明(面板(根, "特权页面"));
        Ui.Text(特权, "标题", "VIP特权", Box.TopBand(120f, 60f), 56f, Palette.Gold);
        公告设置模板.滚动列表(特权, "特权列表", "特权父物体",
            new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -60f), new(-80f, -320f)), 16f, out _);
        var 模板区 = Ui.Node(特权, "模板区", Box.Fill());
        // The builder works with the world and parent passed to it and captures nothing from this
        // method, so it can run again for another parent.
        可复制模板.创建(world, (w, p) =>
        {
            var 行 = w.CreateObject("特权预制体", p);
            new Box(new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 1f), Vector2.Zero, new(900f, 380f)).ApplyTo(行.Rect);
            行.AddComponent(new Image { Color = Palette.Parchment, CornerRadius = Ui.PanelCornerRadius });
            // The privilege list sets row heights from the preferred height, so this has to match
            // the 380 in the box.
            行.AddComponent(new LayoutElement { PreferredHeight = 380f });
            Ui.Text(行, "等级", "", Box.Anchored(0f, 1f, 130f, -45f, 220f, 70f), 44f, Palette.Vermilion);
            Ui.Text(行, "特权", "", Box.Anchored(0.5f, 0.5f, 60f, -20f, 700f, 320f), 34f, alignment: TextAnchor.UpperLeft);
            return 行;
        }, 模板区);
        按钮(特权, "关闭特权页面", "×", Box.Anchored(1f, 1f, -80f, -80f, 100f, 100f));
        特权.SetActive(false);

        事件模板.奖励展示页面(根);
        根.AddComponent(new 赞助C());
        return 根;
    }

    // Merchant.

    private static GameObject 商贾界面(World world, GameObject? parent)
    {
        var 根 = 事件模板.底(world, parent, 商贾C.模块名, "商贾");
        // Created ahead of the tree so that the two lists can be stored in it while they are
        // built.
        var 界面 = new 商贾C();
        // Adding 115, half a tab's width, to x gives 175 and 425. The tabs are thus 250 apart and,
        // at 230 wide, leave a gap of 20.
        foreach (var (名, 字, x) in new[] { ("商贾tab", "商品", 60f), ("礼包tab", "礼包", 310f) })
        {
            var 钮 = 按钮(根, 名, 字, Box.Anchored(0f, 1f, x + 115f, -220f, 230f, 100f));
            // Both tabs start with the unselected picture, index 0. When the screen is enabled,
            // 商贾C.切换标签 gives index 1 to the tab shown and 0 to the other.
            钮.GameObject.GetComponent<Image>()!.Sprite = "tab页选中[0]";
            // The screen gives the tab shown the chosen tab's picture (商贾C.切换标签).
            选项.声明图(钮, nameof(图集C.tab页选中), 1);
        }
        // 商贾C looks this button up by name to show or hide it in 数据填充, and opens the sponsorship
        // screen when it is pressed.
        按钮(根, "赞助按钮", "赞助", Box.Anchored(1f, 1f, -160f, -220f, 240f, 100f));

        // From under the tabs down to the bottom bar.
        var 区 = Ui.Node(根, "列表区", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -97.5f), new(-80f, -555f)));
        // Both lists fill the same area, and 切换标签 shows one at a time. They are set before the
        // component is attached because that method passes over a list that is null, which would
        // then stay visible under the other tab.
        界面.商贾列表 = 翻页列表(区, "商贾列表", 商贾config.数据源编号, 商品行);
        界面.礼包列表 = 翻页列表(区, "礼包列表", ui.礼包数据.编号, 礼包行);
        // A child of the pack list, so that it disappears with the list when the goods tab is
        // chosen.
        if (界面.礼包列表 is { } 礼包) 礼包倒计时(礼包.GameObject);

        // Named by the constant that 商贾C uses to open and close the panel.
        var 面板 = 对话框.声明(Ui.Panel(根, 商贾C.数量面板, Box.Fill(), Palette.InkDeep.WithAlpha(0.85f), UI基类.标签面板));
        var 卡 = Ui.Panel(面板, "卡", Box.At(0f, 0f, 960f, 700f));
        按钮(卡, "关闭购买按钮", "×", Box.Anchored(1f, 1f, -70f, -70f, 100f, 100f));
        // What is bought and in which currency it is paid: the good's or pack's name over the steps, "灵石" before the total.
        文本(卡, 商贾C.购买物品, Box.Anchored(0.5f, 1f, 0f, -80f, 580f, 90f), 50f, Palette.Vermilion);
        (string 名, string 字, float x)[] 步 =
            [("jian100", "-100", -390f), ("jian10", "-10", -260f), ("jian1", "-1", -130f), ("jia1", "+1", 130f), ("jia10", "+10", 260f), ("jia100", "+100", 390f)];
        // The names are the cases in 商贾C.点击按钮, which turns "jian10" into a step of -10. The two
        // steps of 100 are shown only for goods with the ids 6 and 7; 购买 switches them for each
        // good.
        foreach (var (名, 字, x) in 步) 按钮(卡, 名, 字, Box.At(x, 80f, 120f, 100f));
        文本(卡, "购买数量", Box.At(0f, 80f, 130f, 100f), 48f, Palette.InkText);
        // Right-aligned up to the middle of the card, where the left-aligned total begins: -100 +
        // 100 = 0 and 150 - 150 = 0. The screen writes the total with a leading colon, so 120
        // reads "灵石:120".
        Ui.Text(卡, "价格货币", 商贾C.价格货币, Box.At(-100f, -60f, 200f, 80f), 44f, Palette.Muted, TextAnchor.MiddleRight);
        文本(卡, "购买价格", Box.At(150f, -60f, 300f, 80f), 44f, Palette.InkText).Alignment = TextAnchor.MiddleLeft;
        按钮(卡, "确定购买按钮", "购买", Box.At(0f, -230f, 320f, 110f));
        面板.SetActive(false);

        根.AddComponent(界面);
        // Gives the lists the screen they belong to; 翻页列表 can return null, and such a list is left
        // out.
        foreach (var 列表 in new[] { 界面.商贾列表, 界面.礼包列表 })
            if (列表 is not null) 列表.传递的基类页面 = [界面];
        return 根;
    }

    /// <summary>The limited-pack window's countdown above the pack list (a panel of its own, which the merchant does not bind).</summary>
    private static void 礼包倒计时(GameObject 列表)
    {
        // The positive offset from the top anchor raises the board above the list's upper edge.
        // The 礼包C component sits on this node, with the text it needs directly beneath it.
        var 板 = Ui.Node(列表, "礼包倒计时", Box.Anchored(0.5f, 1f, 0f, 60f, 900f, 70f), UI基类.标签不检查);
        Ui.Text(板, "T剩余时间", "", Box.Fill(), 36f, Palette.Gold, tag: UI基类.标签文本);
        板.AddComponent(new 礼包C());
    }

    /// <summary>
    /// A paged list of a list source: "content" (not bound by the screen) holding the row template,
    /// "控制面板" with the arrows and page texts, and the framework's paged list on the object.
    /// </summary>
    private static 翻页型列表基类? 翻页列表(GameObject 父, string 名, int 数据源, TemplateBuilder 行)
    {
        // The parts come first and 装配 runs on the finished object. The result is whatever
        // paged-list component the object then holds, or null if there is none, which callers must
        // allow for.
        var 列表 = Ui.Node(父, 名, Box.Fill());
        // Room for five rows, 5 * 250 = 1250. The group below leaves row heights alone, so a row
        // keeps the height of its own box.
        var 内容 = Ui.Node(列表, "content", new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 5 * 行高)), UI基类.标签不检查);
        内容.AddComponent(new VerticalLayoutGroup { Spacing = 0f, ChildControlHeight = false, ChildForceExpandHeight = false });
        // Unlike the other templates, this one lies inside the content and is shown, so it takes
        // part in the list's layout.
        可复制模板.创建(列表.World, 行, 内容, 显示: true);
        var 控制 = Ui.Node(列表, "控制面板", new Box(new(0f, 0f), new(1f, 0f), new(0.5f, 0f), new(0f, 0f), new(0f, 110f)));
        Ui.Button(控制, "向左", "上页", Box.Anchored(0f, 0.5f, 110f, 0f, 220f, 100f), Palette.InkRaised);
        // Current page and page count stand side by side in the middle of the bar, and both read 1
        // until the list is filled.
        Ui.Text(控制, "T当前页数", "1", Box.At(-60f, 0f, 120f, 100f), 44f, Palette.LightText);
        Ui.Text(控制, "总页数", "1", Box.At(60f, 0f, 120f, 100f), 44f, Palette.Muted);
        Ui.Button(控制, "向右", "下页", Box.Anchored(1f, 0.5f, -110f, 0f, 220f, 100f), Palette.InkRaised);
        inventory.翻页列表装配.装配(列表, 数据源);
        return 列表.GetComponent<翻页型列表基类>();
    }

    /// <summary>
    /// The common base of the goods, pack and points-shop rows: a parchment strip across the
    /// content's width, with the icon at the left. Callers add their texts and the button.
    /// </summary>
    private static GameObject 行物体(World world, GameObject? 内容, string 名)
    {
        var 行 = world.CreateObject(名, 内容);
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 行高 - 16f)).ApplyTo(行.Rect);
        行.AddComponent(new Image { Color = Palette.Parchment, CornerRadius = Ui.PanelCornerRadius });
        行.AddComponent(new LayoutElement { PreferredHeight = 行高 });
        // The icon's name comes from the row renderer's constant, so that the template and the
        // renderer agree on it.
        Ui.Image(行, 翻页单行列表渲染.图标, null, Box.Anchored(0f, 0.5f, 40f, 0f, 180f, 180f), tag: UI基类.标签图);
        return 行;
    }

    private static Text 行字(GameObject 行, string 名, Box 位置, float 字号, Color? 颜色 = null, TextAnchor 对齐 = TextAnchor.MiddleLeft) =>
        Ui.Text(行, 名, "", 位置, 字号, 颜色, 对齐, UI基类.标签文本);

    /// <summary>A good: name, description, bought today, left today, the next unit's price and "购买".</summary>
    private static GameObject 商品行(World world, GameObject? 内容)
    {
        var 行 = 行物体(world, 内容, "商品行");
        行字(行, "物品名称", Box.Anchored(0f, 1f, 250f, -20f, 380f, 60f), 44f);
        行字(行, "T今日已购次数", Box.Anchored(0f, 1f, 640f, -25f, 260f, 50f), 26f, Palette.Muted);
        行字(行, "物品描述", Box.Anchored(0f, 0f, 300f, 70f, 360f, 80f), 30f, Palette.Muted, TextAnchor.UpperLeft);
        行字(行, "今日剩余次数", Box.Anchored(0f, 0f, 300f, 15f, 360f, 50f), 30f, Palette.Vermilion);
        行字(行, "售价", Box.Anchored(1f, 1f, -20f, -20f, 150f, 60f), 38f, Palette.Vermilion, TextAnchor.MiddleRight);
        // Bears the same name as the notification that 商贾C observes while it is enabled; its
        // handler 购买 expects the row's index as the data.
        Ui.Button(行, 商贾C.购买通知, "购买", Box.Anchored(1f, 0f, -130f, 60f, 200f, 90f), tag: UI基类.标签按钮);
        return 行;
    }

    /// <summary>A pack: name, description, former and current price, the count left, the event's time left and "操作0".</summary>
    private static GameObject 礼包行(World world, GameObject? 内容)
    {
        var 行 = 行物体(world, 内容, "礼包行");
        // Two columns that never meet: name, count left, description and the event's time left stacked
        // on the left; former price, price and the button stacked on the right, the button lowest.
        行字(行, "物品名称", Box.Anchored(0f, 1f, 250f, -14f, 470f, 60f), 44f);
        行字(行, "T今日剩余次数", Box.Anchored(0f, 1f, 250f, -78f, 470f, 40f), 28f, Palette.Muted);
        行字(行, "物品描述", Box.Anchored(0f, 1f, 250f, -120f, 470f, 66f), 26f, Palette.Muted, TextAnchor.UpperLeft);
        行字(行, "T剩余时间", Box.Anchored(0f, 0f, 250f, 6f, 470f, 40f), 28f, Palette.Vermilion);
        行字(行, "原价", Box.Anchored(1f, 1f, -20f, -14f, 220f, 44f), 28f, Palette.Muted, TextAnchor.MiddleRight);
        行字(行, "售价", Box.Anchored(1f, 1f, -20f, -60f, 220f, 56f), 38f, Palette.Vermilion, TextAnchor.MiddleRight);
        Ui.Button(行, "操作0", "购买", Box.Anchored(1f, 0f, -30f, 20f, 200f, 80f), tag: UI基类.标签按钮);
        return 行;
    }

    // Cumulative top-up shop.

    private static GameObject 充值商店界面(World world, GameObject? parent)
    {
        var 根 = 事件模板.底(world, parent, 充值商城C.模块名, "充值商店");
        var 界面 = new 充值商城C();
        文本(根, "T累计充值灵石", Box.Anchored(0.5f, 1f, 0f, -200f, 960f, 70f), 40f);
        文本(根, "T活动结束倒计时", Box.Anchored(0.5f, 1f, 0f, -280f, 960f, 60f), 32f);
        // The two rooms differ only in the prefix of their names and the offset of their chests:
        // chest 0 is "领取固定奖励0" in the outer room and "内室领取固定奖励0" in the inner one.
        for (var 室 = 0; 室 < 2; 室++)
        {
            var 前缀 = 室 == 0 ? "" : "内室";
            var 房 = Ui.Node(根, 室 == 0 ? "外室界面" : "内室界面", Box.Anchored(0.5f, 1f, 0f, -560f, 1000f, 560f), UI基类.标签面板);
            for (var i = 0; i < 充值商城C.每室档位; i++)
            {
                var 号 = i.ToString(CultureInfo.InvariantCulture);
                var x = 15f + i * 200f;
                var 箱 = 按钮(房, 前缀 + "领取固定奖励" + 号, "宝箱", Box.Anchored(0f, 1f, x, -120f, 170f, 170f));
                // The argument numbers the chests across both rooms: with five to a room, chest 2
                // of the inner room passes 2 + 1 * 5 = 7. The names keep the index within the
                // room.
                箱.OnClick.AddPersistentListener(界面, nameof(充值商城C.预览档位奖励), i + 室 * 充值商城C.每室档位);
                Ui.Panel(箱.GameObject, 前缀 + "宝箱红点" + 号, Box.Anchored(1f, 1f, 0f, 0f, 36f, 36f), Palette.Gold).SetActive(false);
                // Hangs on the room, not on the chest as the mark above does, so switching the
                // chest off would not hide it.
                Ui.Text(房, 前缀 + "已领取" + 号, "已领取", Box.Anchored(0f, 1f, x, -120f, 170f, 60f), 34f, Palette.Muted).GameObject.SetActive(false);
                文本(房, "T" + 前缀 + "固定档位" + 号, Box.Anchored(0f, 1f, x - 10f, -250f, 190f, 60f), 34f);
            }
            var 条 = Ui.Image(房, 前缀 + "进度条", null, Box.Anchored(0.5f, 0f, 0f, 200f, 960f, 40f), Palette.Gold, UI基类.标签图);
            // A filled image is drawn in proportion to FillAmount, so the bar starts empty.
            条.Type = ImageType.Filled;
            条.FillAmount = 0f;
            文本(房, "T" + 前缀 + "进度值", Box.Anchored(0.5f, 0f, 0f, 120f, 600f, 60f), 34f);
            // Both rooms occupy the same place, so just the outer one starts switched on.
            房.SetActive(室 == 0);
        }
        按钮(根, "进入内室按钮", "进入内室", Box.Anchored(0.5f, 0f, -260f, 700f, 320f, 110f));
        // Lies exactly on the enter button and therefore starts hidden; the two must not be shown
        // together.
        按钮(根, "离开内室按钮", "离开内室", Box.Anchored(0.5f, 0f, -260f, 700f, 320f, 110f)).GameObject.SetActive(false);
        按钮(根, "进入商店按钮", "积分商店", Box.Anchored(0.5f, 0f, 260f, 700f, 320f, 110f));
        按钮(根, "查看充值商店规则", "规则", Box.Anchored(0.5f, 0f, 0f, 540f, 240f, 100f));

        var 预览 = 对话框.声明(面板(根, "礼包预览"));
        Ui.Text(预览, "标题", "选择一件奖励", Box.TopBand(120f, 160f), 52f, Palette.Gold);
        var 父 = Ui.Node(预览, "预览父物体", Box.At(0f, 40f, 940f, 1000f));
        // Rows keep their height of 120. With 12 between them, seven rows take 840 + 72 = 912 of
        // the parent's 1000, and an eighth would exceed it.
        父.AddComponent(new VerticalLayoutGroup { Spacing = 12f, ChildControlHeight = false, ChildForceExpandHeight = false });
        var 模板区 = Ui.Node(预览, "模板区", Box.Fill());
        可复制模板.创建(world, 预览行, 模板区);
        文本(预览, "T灵玉返利数量", Box.Anchored(0.5f, 0f, 0f, 330f, 600f, 70f), 40f);
        按钮(预览, "关闭礼包预览", "×", Box.Anchored(1f, 1f, -80f, -160f, 100f, 100f));
        预览.SetActive(false);

        var 商城 = 对话框.声明(面板(根, "积分商城面板"));
        Ui.Text(商城, "标题", "积分商店", Box.TopBand(120f, 60f), 56f, Palette.Gold);
        文本(商城, "T商店积分", Box.Anchored(0.5f, 1f, 0f, -220f, 700f, 70f), 40f);
        var 区 = Ui.Node(商城, "列表区", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -130f), new(-80f, -520f)));
        // Stored in the screen while the shop dialog is still being built; the list gets its
        // reference back to the screen at the end of the method.
        界面.商城列表 = 翻页列表(区, "商城列表", ui.充值商店数据.编号, 积分商品行);
        按钮(商城, "关闭积分商城", "×", Box.Anchored(1f, 1f, -80f, -80f, 100f, 100f));
        商城.SetActive(false);

        var 兑换 = 对话框.声明(面板(根, "兑换面板"));
        var 卡 = Ui.Panel(兑换, "卡", Box.At(0f, 0f, 900f, 560f));
        按钮(卡, "兑换jianB", "-1", Box.At(-300f, 60f, 140f, 100f));
        文本(卡, "兑换数量", Box.At(-100f, 60f, 160f, 100f), 48f, Palette.InkText);
        按钮(卡, "兑换jiaB", "+1", Box.At(100f, 60f, 140f, 100f));
        按钮(卡, "兑换jia10B", "+10", Box.At(300f, 60f, 140f, 100f));
        按钮(卡, "确定兑换按钮", "兑换", Box.At(-180f, -160f, 300f, 110f));
        按钮(卡, "取消兑换按钮", "取消", Box.At(180f, -160f, 300f, 110f));
        兑换.SetActive(false);

        var 重置 = 对话框.声明(面板(根, "重置提示页面"));
        Ui.Text(重置, "说明", "全部宝箱已领取,累计充值进入下一轮", Box.At(0f, 80f, 900f, 200f), 44f, Palette.LightText);
        按钮(重置, "关闭重置提示按钮", "知道了", Box.At(0f, -160f, 320f, 110f));
        重置.SetActive(false);

        var 规则 = 对话框.声明(面板(根, "充值商店规则说明"));
        Ui.Text(规则, "说明", "活动期间累计充值灵石达到档位即可领取宝箱:每个宝箱任选一件奖励并返还灵玉。外室五个宝箱全部领取后可进入内室;内室五个宝箱全部领取后开始新一轮。充值所得积分可在积分商店兑换道具。",
            Box.At(0f, 0f, 900f, 900f), 40f, Palette.LightText, TextAnchor.UpperLeft);
        按钮(规则, "关闭充值商店详情按钮", "×", Box.Anchored(1f, 1f, -80f, -80f, 100f, 100f));
        规则.SetActive(false);

        根.AddComponent(界面);
        // Skipped when no paged list was assembled.
        if (界面.商城列表 is { } 列表) 列表.传递的基类页面 = [界面];
        return 根;
    }

    /// <summary>A preview row: the reward's name on its detail button (child 0), its count (child 1) and the pick button (child 2).</summary>
    private static GameObject 预览行(World world, GameObject? 父)
    {
        var 行 = world.CreateObject("预览预制体", 父);
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 120f)).ApplyTo(行.Rect);
        行.AddComponent(new LayoutElement { PreferredHeight = 120f });
        var 名 = Ui.Button(行, "名字", "", Box.Anchored(0f, 0.5f, 260f, 0f, 500f, 100f), Palette.Parchment);
        // The button is made with an empty label, not null, so that a Text exists to recolour; the
        // dark ink suits the parchment behind it.
        名.GameObject.GetComponentInChildren<Text>()!.Color = Palette.InkText;
        Ui.Text(行, "数量", "", Box.Anchored(0.5f, 0.5f, 120f, 0f, 220f, 100f), 36f, Palette.LightText);
        Ui.Button(行, "选", "领取", Box.Anchored(1f, 0.5f, -110f, 0f, 200f, 100f));
        return 行;
    }

    /// <summary>A points-shop good: name, description, units left, price in points and "操作0".</summary>
    private static GameObject 积分商品行(World world, GameObject? 内容)
    {
        var 行 = 行物体(world, 内容, "积分商品行");
        // The name may come in its grade's colour, which the rim keeps readable on the parchment row.
        行字(行, "兑换物名字", Box.Anchored(0f, 1f, 250f, -45f, 440f, 70f), 42f).Outline = Palette.InkText;
        行字(行, "T剩余兑换数量", Box.Anchored(0f, 1f, 700f, -45f, 360f, 60f), 30f, Palette.Muted);
        行字(行, "T简介", Box.Anchored(0f, 0f, 300f, 70f, 540f, 110f), 30f, Palette.Muted, TextAnchor.UpperLeft);
        行字(行, "T兑换积分", Box.Anchored(0f, 0f, 300f, 25f, 540f, 50f), 30f, Palette.Vermilion);
        Ui.Button(行, "操作0", "兑换", Box.Anchored(1f, 0f, -130f, 60f, 200f, 90f), tag: UI基类.标签按钮);
        return 行;
    }

    // God-grade collection event.

    private static GameObject 侠客行界面(World world, GameObject? parent)
    {
        var 根 = 事件模板.底(world, parent, 侠客行C.模块名, "侠客行");
        Ui.Text(根, "说明", "招募神级弟子,领取丰厚奖励", Box.TopBand(80f, 200f), 44f, Palette.LightText);
        文本(根, "T离开倒计时", Box.TopBand(70f, 290f), 38f);
        for (var i = 0; i < 侠客行C.侠客行要求.Count; i++)
        {
            var 号 = i.ToString(CultureInfo.InvariantCulture);
            // The offset of 1.5 centres four boxes, at -375, -125, 125 and 375; another number of
            // requirements would need another offset. The names count from 1 here and in the
            // reward text, but from 0 in the progress and claimed marks below.
            var 格 = 按钮(根, "奖励" + (i + 1).ToString(CultureInfo.InvariantCulture), null, Box.Anchored(0.5f, 1f, (i - 1.5f) * 250f, -560f, 230f, 300f));
            格.GameObject.GetComponent<Image>()!.Color = Palette.Parchment;
            // The button was made without a caption; this text fills it in its place, inset by 10.
            文本(格.GameObject, "T奖励" + (i + 1).ToString(CultureInfo.InvariantCulture), Box.Fill(10f), 34f, Palette.InkText);
            Ui.Panel(格.GameObject, "当前进度选中" + 号, Box.Anchored(0.5f, 0f, 0f, -30f, 200f, 16f), Palette.Vermilion).SetActive(false);
            Ui.Text(格.GameObject, "已领取" + 号, "已领取", Box.Anchored(0.5f, 1f, 0f, 30f, 200f, 50f), 32f, Palette.Gold).GameObject.SetActive(false);
            // The number comes from the same list that sets how many boxes there are, so the
            // caption follows a change to the requirements.
            Ui.Text(格.GameObject, "要求", "神级弟子" + 侠客行C.侠客行要求[i].ToString(CultureInfo.InvariantCulture) + "名", Box.Anchored(0.5f, 0f, 0f, -80f, 220f, 50f), 30f, Palette.Muted);
        }
        文本(根, "T领赏要求", Box.Anchored(0.5f, 0f, 0f, 560f, 960f, 80f), 40f);
        按钮(根, "领赏按钮", "领赏", Box.Anchored(0.5f, 0f, 0f, 420f, 360f, 120f));
        根.AddComponent(new 侠客行C());
        return 根;
    }
}
