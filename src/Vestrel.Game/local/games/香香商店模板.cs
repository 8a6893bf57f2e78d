/*
 * Builds the sachet shop's object tree in code and wires it to a single 香香商店UIBase. The builder
 * creates that screen object first, reads its arrays to size the wheels and the goods grid, and
 * stores the created pages and texts in its fields. It then attaches the object to the root and
 * connects the clicks. Prices, balances and limits start blank, and the screen's own methods write
 * them when a page opens. Those methods find goods by child position and child name, so the layout
 * here and the lookups there must change together.
 */
using System.Globalization;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>
/// The sachet shop's template at "本地/香香商店UI": the two entry buttons, the wheels page (pill and
/// power wheel, their turn buttons, the two stored settings) and the exchange page (twelve goods
/// rows and the detail panel); every control is bound to its operation here.
/// </summary>
public static class 香香商店模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 香香商店UIBase.界面名, 商店界面);

    private static GameObject 商店界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 香香商店UIBase.界面名, "香香商店");
        // Created before the controls because its arrays drive the layout and its fields collect
        // references; it joins the tree only once they are filled.
        var 屏 = new 香香商店UIBase { 层级 = UI层级.默认 };
        var 开转盘 = Ui.Button(根, "积分转盘", "积分转盘", Box.Anchored(0.5f, 0.5f, 0f, 150f, 600f, 160f), Palette.Vermilion);
        var 开兑换 = Ui.Button(根, "香香兑换", "香香兑换", Box.Anchored(0.5f, 0.5f, 0f, -100f, 600f, 160f), Palette.Gold);

        var 转盘 = Ui.Panel(根, "积分转盘页面", Box.Fill(), Palette.Ink);
        Ui.Text(转盘, "标题", "积分转盘", Box.TopBand(120f, 40f), 60f, Palette.Gold);
        var 关转盘 = Ui.Button(转盘, "关闭积分转盘", "关闭", Box.Anchored(0f, 1f, 140f, -90f, 200f, 100f), Palette.InkRaised);
        var 培养钮 = Ui.Button(转盘, "培养丹转盘", "培养丹转盘", Box.Anchored(0.5f, 1f, -260f, -230f, 480f, 110f), Palette.InkRaised);
        var 功力钮 = Ui.Button(转盘, "功力转盘", "功力转盘", Box.Anchored(0.5f, 1f, 260f, -230f, 480f, 110f), Palette.InkRaised);
        var 培养页 = Ui.Node(转盘, "培养丹转盘页面", Box.Fill());
        var 功力页 = Ui.Node(转盘, "功力转盘页面", Box.Fill());
        // A wheel's button is the one chosen while its wheel shows.
        选项.声明(培养钮, 培养页);
        选项.声明(功力钮, 功力页);
        var 培养转 = 转盘页(培养页, "培养丹", 屏.培养丹所得);
        var 功力转 = 转盘页(功力页, "功力", 屏.功力所得);
        // Adds a label and value pair and returns only the value text, since the label never
        // changes. Each k sits 80 lower: k = 3 gives 560 - 240 = 320.
        Text 行(string 名, string 标签, int k)
        {
            Ui.Text(转盘, 名 + "名", 标签, Box.Anchored(0.5f, 0f, -250f, 560f - k * 80f, 440f, 70f), 36f, Palette.LightText, TextAnchor.MiddleRight);
            return Ui.Text(转盘, 名, "", Box.Anchored(0.5f, 0f, 250f, 560f - k * 80f, 440f, 70f), 38f, Palette.Gold, TextAnchor.MiddleLeft);
        }
        // The labels say 灵石 and 灵玉, while 写转盘页 fills these values from amounts the code calls 元宝
        // and 金叶子.
        屏.T本次消耗元宝 = 行("T本次消耗元宝", "本次消耗灵石", 0);
        屏.T每次获取香囊 = 行("T每次获取香囊", "获取香囊", 1);
        屏.T剩余元宝 = 行("T剩余元宝", "剩余灵石", 2);
        屏.T剩余金叶子 = 行("T剩余金叶子", "剩余灵玉", 3);
        屏.T转盘今日次数 = Ui.Text(转盘, "T转盘今日次数", "", Box.Anchored(0.5f, 0f, 0f, 240f, 600f, 70f), 38f, Palette.LightText);
        // Both setting buttons hang on the shared panel, not on a wheel's page, so they stay in
        // view when the wheels are switched.
        var 五次 = Ui.Button(转盘, "一键五次", "一键五次", Box.Anchored(0.5f, 0f, -260f, 100f, 400f, 100f), Palette.InkRaised);
        屏.一键五次图标 = Ui.Image(五次.GameObject, "一键五次图标", "pic/勾选", Box.Anchored(0f, 0.5f, 50f, 0f, 60f, 60f), Palette.Gold).GameObject;
        var 跳过 = Ui.Button(转盘, "跳过动画", "跳过动画", Box.Anchored(0.5f, 0f, 260f, 100f, 400f, 100f), Palette.InkRaised);
        屏.跳过动画图标 = Ui.Image(跳过.GameObject, "跳过动画图标", "pic/勾选", Box.Anchored(0f, 0.5f, 50f, 0f, 60f, 60f), Palette.Gold).GameObject;
        功力页.SetActive(false);
        转盘.SetActive(false);

        var 兑换 = Ui.Panel(根, "香香兑换页面", Box.Fill(), Palette.Ink);
        Ui.Text(兑换, "标题", "香香兑换", Box.TopBand(120f, 40f), 60f, Palette.Gold);
        var 关兑换 = Ui.Button(兑换, "关闭香香兑换", "关闭", Box.Anchored(0f, 1f, 140f, -90f, 200f, 100f), Palette.InkRaised);
        屏.T当前拥有香囊 = Ui.Text(兑换, "T当前拥有香囊", "", Box.Anchored(0.5f, 1f, 0f, -210f, 900f, 70f), 40f, Palette.LightText);
        // Only goods buttons belong under this node, in row order: 初始化兑换页面 pairs child i with
        // 商品id[i].
        var 内容 = Ui.Node(兑换, "香香商品Content", Box.Anchored(0.5f, 1f, 0f, -260f, 1020f, 1400f));
        var 商品 = new Button[屏.商品id.Length];
        for (var i = 0; i < 商品.Length; i++)
        {
            // Three columns, filled row by row: i = 5 is column 2, row 1, so x = 10 + 680 = 690
            // and y = -10 - 350 = -360.
            var 格 = Box.Anchored(0f, 1f, 10f + i % 3 * 340f, -10f - i / 3 * 350f, 320f, 330f);
            商品[i] = Ui.Button(内容, "商品" + 数(i), null, 格, Palette.InkRaised);
            Ui.Text(商品[i].GameObject, "名", 香香商店UIBase.商品名(i), Box.Anchored(0.5f, 1f, 0f, -50f, 300f, 70f), 36f, Palette.LightText);
            // 初始化兑换页面 finds this text and the price by these exact names; a renamed one would stay
            // blank.
            Ui.Text(商品[i].GameObject, "兑换限制", "", Box.Anchored(0.5f, 0.5f, 0f, 0f, 300f, 70f), 32f, Palette.Muted);
            Ui.Text(商品[i].GameObject, "价格", "", Box.Anchored(0.5f, 0f, 0f, 50f, 300f, 70f), 36f, Palette.Gold);
        }
        var 详情 = 对话框.声明(Ui.Panel(兑换, "道具信息页面", Box.Anchored(0.5f, 0.5f, 0f, 0f, 800f, 600f), Palette.InkDeep));
        Ui.Text(详情, "售价名", "售价(香囊)", Box.Anchored(0.5f, 1f, -160f, -120f, 300f, 80f), 40f, Palette.LightText);
        屏.T道具售价 = Ui.Text(详情, "T道具售价", "", Box.Anchored(0.5f, 1f, 160f, -120f, 300f, 80f), 44f, Palette.Gold);
        var 买 = Ui.Button(详情, "购买商品", "购买", Box.Anchored(0.5f, 0f, -180f, 110f, 300f, 120f), Palette.Vermilion);
        var 关详情 = Ui.Button(详情, "关闭道具详情", "关闭", Box.Anchored(0.5f, 0f, 180f, 110f, 300f, 120f), Palette.InkRaised);
        详情.SetActive(false);
        兑换.SetActive(false);

        (屏.积分转盘页面, 屏.培养丹转盘页面, 屏.功力转盘页面) = (转盘, 培养页, 功力页);
        (屏.香香兑换页面, 屏.道具信息页面, 屏.香香商品Content) = (兑换, 详情, 内容);
        根.AddComponent(屏);
        开转盘.OnClick.AddListener(屏.打开积分转盘页面);
        关转盘.OnClick.AddListener(屏.关闭积分转盘页面);
        培养钮.OnClick.AddListener(屏.打开培养丹转盘);
        功力钮.OnClick.AddListener(屏.打开功力转盘);
        培养转.OnClick.AddListener(屏.培养丹_转);
        功力转.OnClick.AddListener(屏.功力_转);
        五次.OnClick.AddListener(() => 屏.切换设置(香香商店UIBase.一键五次键));
        跳过.OnClick.AddListener(() => 屏.切换设置(香香商店UIBase.跳过动画键));
        开兑换.OnClick.AddListener(屏.打开香香商店兑换);
        关兑换.OnClick.AddListener(屏.关闭香香商店兑换);
        for (var i = 0; i < 商品.Length; i++)
        {
            // The lambdas would share the loop's i, which ends at 12, and 点击商品 ignores that row;
            // the copy keeps each button's own number.
            var 行号 = i;
            商品[i].OnClick.AddListener(() => 屏.点击商品(行号));
        }
        // Takes no row: 购买商品 uses the one 点击商品 stored when it opened the panel.
        买.OnClick.AddListener(屏.购买商品);
        关详情.OnClick.AddListener(屏.关闭道具详情);
        return 根;
    }

    /// <summary>A wheel of eight segments with their yields and its turn button.</summary>
    private static Button 转盘页(GameObject 页, string 名, int[] 所得)
    {
        // The yields are drawn once, at build time, four to a row: k = 6 lands at x = 390, y =
        // -190.
        var 盘 = Ui.Panel(页, 名 + "转盘", Box.Anchored(0.5f, 1f, 0f, -700f, 760f, 360f), Palette.ParchmentShade);
        for (var k = 0; k < 所得.Length; k++)
            Ui.Text(盘, "格" + 数(k), 数(所得[k]), Box.Anchored(0f, 1f, 10f + k % 4 * 190f, -10f - k / 4 * 180f, 170f, 160f), 60f, Palette.Vermilion);
        return Ui.Button(页, 名 + "_转", "转", Box.Anchored(0.5f, 0f, 0f, 700f, 360f, 130f), Palette.Vermilion);
    }

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}
