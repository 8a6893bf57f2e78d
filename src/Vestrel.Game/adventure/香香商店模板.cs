/*
 * Builds the fragrance shop's node tree in code and registers the builder under the module name of
 * 香香商店C. The builder lays out the front page, the wheel panel with its two wheels and result page,
 * and the goods panel with its details page, then attaches the screen component to the root. The
 * two sides meet through names and child positions: 香香商店C writes texts, shows panels and switches
 * on button names by the same strings, so a rename must be made in both.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>The template of the fragrance shop at its module path.</summary>
public static class 香香商店模板
{
    /// <summary>Registers the template; the module table must be built.</summary>
    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        事件模板.登记(模板, 香香商店C.模块名, 香香商店界面);
    }

    private static Text 文本(GameObject 父, string 名, Box 位置, float 字号 = 40f, Color? 色 = null) => 事件模板.文本(父, 名, 位置, 字号, 色);

    private static Button 按钮(GameObject 父, string 名, string 字, Box 位置) => 事件模板.按钮(父, 名, 字, 位置);

    /// <summary>
    /// A full-size panel that starts inactive; 香香商店C opens and closes it by this name through 显示面板.
    /// </summary>
    private static GameObject 面板(GameObject 父, string 名)
    {
        var 板 = Ui.Panel(父, 名, Box.Fill(), Palette.InkDeep.WithAlpha(0.95f), UI基类.标签面板);
        板.SetActive(false);
        return 板;
    }

    private static GameObject 香香商店界面(World world, GameObject? parent)
    {
        var 根 = 事件模板.底(world, parent, 香香商店C.模块名, "香香商店");
        // Created before the tree because the goods rows bind their clicks to this instance; it
        // joins the root only at the end.
        var 屏 = new 香香商店C();
        Ui.Text(根, "培养丹转盘标签", "培养丹转盘", Box.At(-260f, 300f, 400f, 70f), 40f, Palette.Gold);
        文本(根, "T培养丹转盘今日次数", Box.At(-260f, 220f, 400f, 60f), 36f);
        文本(根, "T培养丹本次消耗元宝", Box.At(-260f, 150f, 400f, 60f), 36f);
        Ui.Text(根, "功力转盘标签", "功力转盘", Box.At(260f, 300f, 400f, 70f), 40f, Palette.Gold);
        文本(根, "T功力转盘今日次数", Box.At(260f, 220f, 400f, 60f), 36f);
        文本(根, "T功力本次消耗元宝", Box.At(260f, 150f, 400f, 60f), 36f);
        按钮(根, "打开积分转盘按钮", "积分转盘", Box.At(-260f, -20f, 360f, 120f));
        按钮(根, "打开积分商店按钮", "积分商店", Box.At(260f, -20f, 360f, 120f));

        var 转盘 = 面板(根, "积分转盘面板");
        文本(转盘, "T转盘今日次数", Box.At(-300f, 560f, 360f, 60f), 36f);
        文本(转盘, "T本次消耗元宝", Box.At(0f, 560f, 240f, 60f), 36f);
        文本(转盘, "T剩余元宝", Box.At(-300f, 480f, 360f, 60f), 36f);
        文本(转盘, "T剩余金叶", Box.At(100f, 480f, 360f, 60f), 36f);
        // The wheels are drawn from the same lists 转盘动画 searches for its stopping segment, so the
        // highlight rests on the amount printed there.
        转盘页(转盘, "培养丹转盘面板", 1, 香香商店C.培养丹对应数量);
        转盘页(转盘, "功力转盘面板", 2, 香香商店C.功力对应数量);
        // A wheel's button is the one chosen while its wheel shows.
        选项.声明(按钮(转盘, "切换培养丹转盘按钮", "培养丹", Box.At(-300f, 400f, 260f, 90f)), 转盘.Find("培养丹转盘面板")!);
        // Find looks the page up by name, so both wheel pages have to exist before these buttons
        // are declared.
        选项.声明(按钮(转盘, "切换功力转盘按钮", "功力", Box.At(0f, 400f, 260f, 90f)), 转盘.Find("功力转盘面板")!);
        按钮(转盘, "转转盘按钮", "转动", Box.At(0f, 40f, 160f, 160f));
        按钮(转盘, "转培养丹按钮", "转培养丹", Box.At(-200f, -320f, 300f, 90f));
        按钮(转盘, "转功力按钮", "转功力", Box.At(200f, -320f, 300f, 90f));
        var 五次 = 按钮(转盘, "一键五次按钮", "一键五次", Box.At(-300f, -440f, 280f, 90f));
        Ui.Text(五次.GameObject, "说明", "最多五次", Box.At(0f, 0f, 260f, 40f), 26f, Palette.Muted).GameObject.SetActive(false);
        // 五次模式 toggles the button's child 2, so this mark must stay third, after the caption and
        // 说明, even though 说明 is hidden.
        Ui.Text(五次.GameObject, "勾", "✓", Box.At(110f, 0f, 50f, 50f), 36f, Palette.Gold).GameObject.SetActive(false);
        按钮(转盘, "关闭积分转盘按钮", "关闭", Box.At(300f, -440f, 220f, 90f));
        var 结果 = 对话框.声明(面板(转盘, "转盘结果页面"));
        文本(结果, "T转盘所得", Box.At(0f, 60f, 700f, 200f), 44f);
        按钮(结果, "关闭转盘结果页面", "确定", Box.At(0f, -200f, 280f, 110f));

        var 商店 = 面板(根, "积分商店面板");
        文本(商店, "T剩余香囊", Box.At(0f, 560f, 800f, 60f), 36f);
        var 父 = Ui.Node(商店, "商品父物体", Box.At(0f, 0f, 960f, 960f), UI基类.标签面板);
        for (var i = 0; i < 香香商店C.商品数; i++)
        {
            // Three columns, filled row by row: good 5 gets x = -320 + 2 * 320 = 320 and y = 320 -
            // 1 * 320 = 0. 初始化商店面板 finds good i as child i of this parent, so nothing else may be
            // inserted among the rows.
            var 行 = Ui.Button(父, "商品" + 界面写入.数字(i), null, Box.At(-320f + i % 3 * 320f, 320f - i / 3 * 320f, 300f, 300f), Palette.Parchment);
            // The bound i becomes 当前兑换index, which later selects the price, the limit and the good
            // bought.
            行.OnClick.AddPersistentListener(屏, nameof(香香商店C.点击兑换道具), i);
            // Creation order matters: 初始化商店面板 writes the limit, name and price to children 1, 2
            // and 3, which leaves the icon as child 0.
            Ui.Image(行.GameObject, "图标", null, Box.At(0f, 40f, 120f, 120f), Palette.ParchmentShade);
            Ui.Text(行.GameObject, "限制", "", Box.At(0f, 125f, 280f, 40f), 26f, Palette.Ink);
            Ui.Text(行.GameObject, "名字", "", Box.At(0f, -60f, 280f, 50f), 30f, Palette.Ink);
            Ui.Text(行.GameObject, "价格", "", Box.At(0f, -115f, 280f, 50f), 30f, Palette.Ink);
        }
        按钮(商店, "关闭积分商店按钮", "关闭", Box.At(0f, -560f, 260f, 100f));
        var 详情 = 对话框.声明(面板(商店, "道具信息页面"));
        文本(详情, "T道具详情name", Box.At(0f, 300f, 700f, 70f), 44f);
        文本(详情, "T道具简介", Box.At(0f, 80f, 800f, 300f), 32f);
        文本(详情, "T售价", Box.At(0f, -140f, 300f, 60f), 36f);
        按钮(详情, "购买道具按钮", "兑换", Box.At(-180f, -300f, 280f, 110f));
        按钮(详情, "关闭道具信息按钮", "关闭", Box.At(180f, -300f, 280f, 110f));
        根.AddComponent(屏);
        return 根;
    }

    /// <summary>A wheel of eight segments round the centre, each with its amount and a hidden highlight.</summary>
    private static void 转盘页(GameObject 父, string 名, int 类型, IReadOnlyList<int> 数量)
    {
        var 页 = Ui.Node(父, 名, Box.At(0f, 40f, 600f, 600f), UI基类.标签面板);
        // Wheel 1 starts visible, matching the initial 当前转盘类型.
        页.SetActive(类型 == 1);
        for (var i = 0; i < 数量.Count; i++)
        {
            // Steps of 45 degrees starting on the y axis: segment 0 sits at (0, 220), segment 1
            // near (156, 156), segment 2 at (220, 0). The step is fixed, so a ninth amount would
            // land on segment 0.
            var 角 = i * MathF.PI / 4f;
            var x = 220f * MathF.Sin(角);
            var y = 220f * MathF.Cos(角);
            Ui.Image(页, "格" + 界面写入.数字(i), null, Box.At(x, y, 140f, 140f), Palette.Parchment);
            // 高亮名 supplies the name on both sides, so 高亮 can find this image and switch it during
            // a spin.
            Ui.Image(页, 香香商店C.高亮名(类型, i), null, Box.At(x, y, 150f, 150f), Palette.Gold.WithAlpha(0.6f), UI基类.标签图).GameObject.SetActive(false);
            Ui.Text(页, "数" + 界面写入.数字(i), 界面写入.数字(数量[i]), Box.At(x, y, 140f, 140f), 40f, Palette.Ink);
        }
    }
}
