/*
 * Builds the dice screen and registers the builder under the screen's name. The controls are
 * created first, then handed to a 续命UIBase component as fields, and last the three buttons are
 * wired to its methods.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>The life-extension dice screen's template at "本地/续命UI": the counters, the result panel and the three action buttons.</summary>
public static class 续命模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 续命UIBase.界面名, 续命界面);

    private static GameObject 续命界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 续命UIBase.界面名, "续命");
        var 字 = new Text[6];
        // The order matters: 字[0] to 字[5] are assigned to the component's fields by position
        // below.
        string[] 名 = ["T投掷次数", "T免费改运", "T熟落度等级", "T当前熟络度", "T当前善恶值", "T指定经验增加"];
        // Two columns, filled row by row: i = 3 gives x = 60 + 500 = 560 and y = -180 - 100 =
        // -280, because i / 2 is integer division.
        for (var i = 0; i < 名.Length; i++)
            字[i] = Ui.Text(根, 名[i], "", Box.Anchored(0f, 1f, 60f + i % 2 * 500f, -180f - i / 2 * 100f, 460f, 90f), 40f, Palette.LightText, TextAnchor.MiddleLeft);
        var 掷 = 本地控件.按钮(根, "BTN_掷", "掷", Box.Anchored(0.5f, 0f, -220f, 300f, 360f, 140f));
        var 改 = 本地控件.按钮(根, "BTN_免费改运", "免费改运", Box.Anchored(0.5f, 0f, 220f, 300f, 360f, 140f), Palette.InkRaised);
        var 结果 = 对话框.声明(本地控件.面板(根, "投掷结果显示", Box.Anchored(0.5f, 0.5f, 0f, 0f, 900f, 600f)));
        var 增加 = Ui.Text(结果, "T本次善恶值增加", "", Box.Anchored(0.5f, 0.5f, 0f, 120f, 800f, 90f), 48f, Palette.Gold);
        var 确定 = 本地控件.按钮(结果, "BTN_确定结果", "确定", Box.Anchored(0.5f, 0.5f, 0f, -150f, 360f, 140f));
        // Hidden until 投掷返回处理 gets a result code with a gain to show; 确定返回处理 hides it again.
        结果.SetActive(false);
        var 屏 = 根.AddComponent(new 续命UIBase
        {
            层级 = UI层级.默认, T投掷次数 = 字[0], T免费改运 = 字[1], T熟落度等级 = 字[2], T当前熟络度 = 字[3], T当前善恶值 = 字[4],
            T指定经验增加 = 字[5], T本次善恶值增加 = 增加, 投掷结果显示 = 结果,
        });
        掷.OnClick.AddListener(屏.掷方法);
        改.OnClick.AddListener(屏.免费改运方法);
        确定.OnClick.AddListener(屏.确定结果方法);
        return 根;
    }
}
