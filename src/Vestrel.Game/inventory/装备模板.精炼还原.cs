/*
 * Builds the refining and restoring screens, each a card with the main controls plus dialogs
 * attached to the root. Texts created empty are filled at run time, while captions are fixed here.
 * The restore result is a list of unknown length, so 还原界面 supplies a layout holder and a copyable
 * line made by 结果行 instead of fixed texts. Each screen's component is added once its nodes are in
 * place, and registration passes on to 登记进阶重铸.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.disciples;
using Vestrel.Game.ui;

namespace Vestrel.Game.inventory;

public static partial class 装备模板
{
    static partial void 登记再多(TemplateRegistry 模板)
    {
        // 登记 looks the module name up in 模块配置dic to get the template path, so a screen needs its
        // entry there before it can be registered.
        登记(模板, 装备精炼C.模块名, 精炼界面);
        登记(模板, 装备还原C.模块名, 还原界面);
        登记进阶重铸(模板);
    }

    static partial void 登记进阶重铸(TemplateRegistry 模板);

    /// <summary>The piece's refine values with the bar, the three materials with their "投入材料n" buttons, refine, discard and the level-up panel.</summary>
    private static GameObject 精炼界面(World world, GameObject? parent)
    {
        var (根, 卡) = 弟子模板.养成页(world, parent, 装备精炼C.模块名, "装备精炼");
        名字文本(卡, Box.At(0f, 600f, 800f, 80f), 52f, TextAnchor.MiddleCenter);
        弟子模板.标签(卡, "精炼等级名", "精炼等级", Box.At(-250f, 480f, 240f, 60f));
        弟子模板.文本(卡, "精炼等级", Box.At(40f, 480f, 200f, 60f));
        // Right alignment keeps the current value's last digit beside the slash however long the
        // number grows.
        弟子模板.文本(卡, "now精炼值", Box.At(-150f, 400f, 200f, 60f), 38f, TextAnchor.MiddleRight);
        弟子模板.标签(卡, "斜线", "/", Box.At(0f, 400f, 60f, 60f), TextAnchor.MiddleCenter);
        弟子模板.文本(卡, "max精炼值", Box.At(150f, 400f, 200f, 60f));
        var 条底 = Ui.Panel(卡, "进度条底", Box.At(0f, 330f, 800f, 40f), Palette.ParchmentShade);
        var 条 = Ui.Image(条底, "进度条", null, Box.Fill(), Palette.Gold, UI基类.标签图);
        // A filled image is drawn only up to its fill amount, so progress can change without
        // resizing the bar inside its background.
        条.Type = ImageType.Filled;
        // Counting starts at 1 because the number becomes part of the node names: i = 2 gives
        // 材料2名字, 材料2num and 投入材料2 at y = 200 - 150 = 50. The three rows lie at 200, 50 and -100.
        for (var i = 1; i <= 3; i++)
        {
            var y = 200f - (i - 1) * 150f;
            var 序 = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            弟子模板.文本(卡, "材料" + 序 + "名字", Box.At(-250f, y, 300f, 60f));
            弟子模板.文本(卡, "材料" + 序 + "num", Box.At(20f, y, 160f, 60f));
            弟子模板.按钮(卡, "投入材料" + 序, "放入", Box.At(280f, y, 220f, 100f));
        }
        Ui.Button(卡, "精炼按钮", "精炼", Box.Anchored(0.5f, 0f, -180f, 80f, 300f, 120f), Palette.Gold, UI基类.标签按钮);
        弟子模板.按钮(卡, "放弃按钮", "放弃", Box.Anchored(0.5f, 0f, 180f, 80f, 300f, 120f), Palette.InkRaised);

        var (_, 升卡) = 弟子模板.确认面板(根, 装备精炼C.升级面板, 700f);
        Ui.Text(升卡, "升级标题", "精炼升级", Box.TopBand(100f, 30f), 50f, Palette.Vermilion);
        弟子模板.文本(升卡, "T装备升级名字", Box.At(0f, 150f, 800f, 80f), 46f, TextAnchor.MiddleCenter);
        弟子模板.文本(升卡, "T装备升级等级", Box.At(0f, 50f, 800f, 80f), 40f, TextAnchor.MiddleCenter);
        弟子模板.文本(升卡, "T装备精炼提升", Box.At(0f, -50f, 800f, 80f), 40f, TextAnchor.MiddleCenter);
        弟子模板.按钮(升卡, "BTN确定精炼", "确定", Box.Anchored(0.5f, 0f, 0f, 40f, 300f, 110f));

        根.AddComponent(new 装备精炼C());
        return 根;
    }

    /// <summary>The piece's values, the two restore buttons, the confirmation and the result panel with its line holder and line template.</summary>
    private static GameObject 还原界面(World world, GameObject? parent)
    {
        var (根, 卡) = 弟子模板.养成页(world, parent, 装备还原C.模块名, "装备还原");
        名字文本(卡, Box.At(0f, 600f, 800f, 80f), 52f, TextAnchor.MiddleCenter);
        弟子模板.文本(卡, "T精炼等级", Box.At(0f, 480f, 600f, 60f), 38f, TextAnchor.MiddleCenter);
        弟子模板.文本(卡, "T进阶等级", Box.At(0f, 400f, 600f, 60f), 38f, TextAnchor.MiddleCenter);
        弟子模板.文本(卡, "T炼形值", Box.At(-250f, 320f, 200f, 60f), 38f, TextAnchor.MiddleCenter);
        弟子模板.文本(卡, "T锻意值", Box.At(0f, 320f, 200f, 60f), 38f, TextAnchor.MiddleCenter);
        弟子模板.文本(卡, "T淬精值", Box.At(250f, 320f, 200f, 60f), 38f, TextAnchor.MiddleCenter);
        // The prices 50 and 800 are plain text, not read from any table, so this line must be
        // edited by hand when a price changes.
        弟子模板.标签(卡, "价格说明", "普通还原50灵石，高级还原800灵石", Box.At(0f, 200f, 800f, 60f), TextAnchor.MiddleCenter);
        弟子模板.按钮(卡, "普通还原按钮", "普通还原", Box.Anchored(0.5f, 0f, -180f, 80f, 300f, 120f));
        Ui.Button(卡, "高级还原按钮", "高级还原", Box.Anchored(0.5f, 0f, 180f, 80f, 300f, 120f), Palette.Gold, UI基类.标签按钮);

        var (_, 确认卡) = 弟子模板.确认面板(根, 装备还原C.确认面板, 600f);
        // The title is a writable text, unlike the fixed 成功标题 below, because this one dialog
        // stands behind both the normal and the advanced restore.
        弟子模板.文本(确认卡, "T确认还原标题", Box.TopBand(100f, 30f), 50f, TextAnchor.MiddleCenter);
        弟子模板.按钮(确认卡, "确认还原按钮", "确定", Box.Anchored(0.5f, 0f, -180f, 40f, 300f, 110f));
        弟子模板.按钮(确认卡, "取消还原按钮", "取消", Box.Anchored(0.5f, 0f, 180f, 40f, 300f, 110f), Palette.InkRaised);

        var (_, 成功卡) = 弟子模板.确认面板(根, 装备还原C.成功面板, 1000f);
        Ui.Text(成功卡, "成功标题", "还原成功", Box.TopBand(100f, 30f), 50f, Palette.Vermilion);
        var 父 = Ui.Node(成功卡, 装备还原C.结果父物体, Box.At(0f, 40f, 800f, 700f), UI基类.标签面板);
        // The group spaces the lines but leaves their heights alone, so each keeps the 60 set in
        // 结果行. Ten lines take 10 * 60 + 9 * 10 = 690 and still fit the holder's 700; an eleventh
        // would run past it.
        父.AddComponent(new VerticalLayoutGroup { Spacing = 10f, ChildControlHeight = false, ChildForceExpandHeight = false });
        // The template hangs on the card and not in the holder, so the layout group does not place
        // it as a result line.
        var 模板 = 可复制模板.创建(world, 结果行, 成功卡);
        模板.Tag = UI基类.标签面板;
        弟子模板.按钮(成功卡, "确认还原结果按钮", "确定", Box.Anchored(0.5f, 0f, 0f, 40f, 300f, 110f));

        根.AddComponent(new 装备还原C());
        return 根;
    }

    /// <summary>
    /// Makes one result line, as wide as its parent and 60 high. The height is given twice, as the
    /// rect's own size, which the holder's group respects, and as the preferred height, so change
    /// both together.
    /// </summary>
    private static GameObject 结果行(World world, GameObject? 父)
    {
        var 行 = world.CreateObject(装备还原C.结果预制体, 父);
        new Box(new(0f, 1f), new(1f, 1f), new(0.5f, 1f), System.Numerics.Vector2.Zero, new(0f, 60f)).ApplyTo(行.Rect);
        行.AddComponent(new LayoutElement { PreferredHeight = 60f });
        Ui.Text(行, "内容", "", Box.Fill(), 38f, Palette.InkText, TextAnchor.MiddleCenter);
        return 行;
    }
}
