/*
 * Builds the object tree for 易筋UIBase and registers it under that screen's name. The stance grid,
 * the learning conditions, the practice panel and the item-count panel are made in turn and handed
 * to the component as fields, while texts, bars and buttons are reached by their names. Child
 * order counts as well, because the screen addresses stances and conditions by index.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.training;

/// <summary>The tendon-change screen's template at "本地/易筋UI".</summary>
public static class 易筋模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 易筋UIBase.界面名, 易筋界面);

    private static GameObject 易筋界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 易筋UIBase.界面名, "易筋");
        var 式 = Ui.Node(根, "易筋解锁Grid", Box.Anchored(0.5f, 1f, 0f, -160f, 1000f, 460f));
        // Eight buttons, the length of 易筋UIBase.易筋点击, in two rows of four. The position among the
        // children is the stance index, so nothing else may be put into this grid: button 5 stands
        // second in the lower row.
        for (var i = 0; i < 8; i++)
            Ui.Button(式, "式" + i, null, Box.Anchored(0f, 1f, i % 4 * 250f, -(i / 4) * 240f, 230f, 220f), Palette.ParchmentShade);
        // 易筋UIBase writes its four gains in this same order, so the labels cannot be reordered
        // alone.
        var 属性 = 属性格模板.格(根, "一级属性Grid", ["攻", "防", "血", "内"], Box.Anchored(0f, 1f, 40f, -660f, 460f, 360f));
        本地控件.文本(根, "TEXT_易筋状态", "", Box.Anchored(1f, 1f, -40f, -660f, 440f, 80f), 40f);
        本地控件.图(根, "IMG_修炼完成", "pic/修炼完成", Box.Anchored(1f, 1f, -160f, -760f, 200f, 120f));
        本地控件.按钮(根, "BTN_打开易筋修炼", "修炼", Box.Anchored(1f, 1f, -100f, -900f, 320f, 110f));

        var 领悟 = 本地控件.面板(根, "招式领悟obj", Box.Anchored(0.5f, 0f, 0f, 40f, 1000f, 500f));
        本地控件.文本(领悟, "TEXT_招式领悟", "", Box.TopBand(90f, 20f), 42f, Palette.Gold);
        var 条件 = Ui.Node(领悟, "招式满足条件Grid", Box.Anchored(0.5f, 1f, 0f, -130f, 940f, 340f));
        // The texts are direct children because the screen reads each child's Text component by
        // index. Four rows exist, so a fifth condition would have no place to appear.
        for (var j = 0; j < 4; j++)
            Ui.Text(条件, "条件" + j, "", Box.Anchored(0f, 1f, 0f, -j * 80f, 940f, 70f), 34f, alignment: TextAnchor.MiddleLeft);

        var 修炼 = 对话框.声明(本地控件.面板(根, "招式修炼obj", Box.Fill(), Palette.InkDeep));
        本地控件.文本(修炼, "TEXT_易筋招式", "", Box.TopBand(90f, 60f), 48f, Palette.Gold);
        本地控件.文本(修炼, "TEXT_易筋招式条件", "", Box.TopBand(80f, 170f), 36f);
        本地控件.文本(修炼, "TEXT_易筋招式层次", "", Box.TopBand(80f, 260f), 36f);
        var 进度 = 本地控件.图(修炼, "IMG_修炼进度", null, Box.Anchored(0.5f, 1f, 0f, -380f, 900f, 40f), Palette.Vermilion);
        // The screen drives both bars through FillAmount, which acts on images of the Filled type.
        进度.Type = ImageType.Filled;
        // A second bar below the first: this one follows the preview with the chosen items, while
        // the upper one keeps the stored progress.
        var 添加 = 本地控件.图(修炼, "IMG_添加修炼进度", null, Box.Anchored(0.5f, 1f, 0f, -440f, 900f, 40f), Palette.Gold);
        添加.Type = ImageType.Filled;
        本地控件.文本(修炼, "TEXT_修炼进度", "", Box.TopBand(80f, 500f), 36f);
        本地控件.文本(修炼, "TEXT_易筋消耗银两", "", Box.TopBand(80f, 590f), 36f);
        本地控件.按钮(修炼, "BTN_易筋修炼", "修炼", Box.Anchored(0.5f, 0f, -340f, 60f, 300f, 110f));
        本地控件.按钮(修炼, "BTN_易筋一键修炼", "一键", Box.Anchored(0.5f, 0f, 0f, 60f, 300f, 110f));
        本地控件.按钮(修炼, "BTN_招式修炼返回", "返回", Box.Anchored(0.5f, 0f, 340f, 60f, 300f, 110f), Palette.InkRaised);

        var 一键 = 对话框.声明(本地控件.面板(根, "一键修炼面板", Box.Anchored(0.5f, 0.5f, 0f, 0f, 900f, 600f)));
        本地控件.文本(一键, "TEXT_拥有数量", "", Box.TopBand(90f, 30f), 38f);
        本地控件.文本(一键, "TEXT_物品数量", "", Box.TopBand(90f, 130f), 44f, Palette.Gold);
        // Names and labels are matched by index, so an entry must be added to or removed from both
        // arrays together. Nine buttons make rows of four, four and one at heights 280, 160 and
        // 40.
        string[] 钮 = ["BTN_减十物品数量", "BTN_减一物品数量", "BTN_加一物品数量", "BTN_加十物品数量", "BTN_最小物品数量", "BTN_最大物品数量",
            "BTN_取消修炼", "BTN_修炼", "BTN_关闭一键修炼面板"];
        string[] 字 = ["-10", "-1", "+1", "+10", "最小", "最大", "取消", "修炼", "关闭"];
        for (var i = 0; i < 钮.Length; i++)
            本地控件.按钮(一键, 钮[i], 字[i], Box.Anchored(0f, 0f, 30f + i % 4 * 215f, 280f - i / 4 * 120f, 200f, 100f), Palette.InkRaised);

        属性格模板.提示(根);
        // The pictures are numbered from 1 while stances count from 0, so stance 0 shows "易筋/招式1".
        根.AddComponent(new 易筋UIBase
        {
            层级 = UI层级.默认, 易筋解锁Grid = 式, 一级属性Grid = 属性, 招式领悟obj = 领悟, 招式满足条件Grid = 条件, 招式修炼obj = 修炼, 一键修炼面板 = 一键,
            易筋图 = [.. Enumerable.Range(1, 8).Select(i => (string?)("易筋/招式" + i))], 易筋未领取图 = "易筋/未领悟",
        });
        // The two dialogs start closed and open on a button press. 招式领悟obj needs no such line,
        // because each refresh of the selected stance sets whether it is shown.
        修炼.SetActive(false);
        一键.SetActive(false);
        return 根;
    }
}
