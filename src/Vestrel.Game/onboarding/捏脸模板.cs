using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.onboarding;

/// <summary>
/// The appearance editor's template at its module path: the face preview (an avatar widget whose
/// bodies and groups the editor binds), the gender buttons, the seven part tabs, one option
/// table per gender and part whose options pick that part's variants, the random and the
/// confirm buttons.
/// </summary>
public static class 捏脸模板
{
    private const float 页宽 = 1000f;

    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        var 路径 = TemplateRegistry.MainModulePath("捏脸", "捏脸");
        if (!模板.Contains(路径)) 模板.Register(路径, 捏脸);
    }

    private static GameObject 捏脸(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, "捏脸");
        var 屏 = 根.AddComponent(new 捏脸C());
        Ui.Image(根, "背景", null, Box.Fill(), Palette.Ink);
        Ui.Text(根, "标题", "捏脸", Box.TopBand(120f, 40f), 56f, Palette.Gold);

        屏.预览 = 头像模板.头像(根, "预览", Box.At(0f, 420f, 680f, 680f), 部件标签: UI基类.标签面板);

        性别按钮(根, "选择男按钮", "男", -170f);
        性别按钮(根, "选择女按钮", "女", 170f);

        for (var 部位 = 0; 部位 < 头像部件.部位数; 部位++)
        {
            var 名 = 头像部件.部位名[部位];
            var 钮 = Ui.Button(根, "选择" + 名 + "按钮", null, Box.At(-450f + 150f * 部位, -170f, 140f, 100f), Palette.InkRaised, UI基类.标签按钮);
            Ui.Text(钮.GameObject, 部位 == 头像部件.部位数 - 1 ? "T胡子" : "Text", 名, Box.Fill(), 38f, Palette.LightText,
                tag: 部位 == 头像部件.部位数 - 1 ? UI基类.标签文本 : null);
            标记(钮, "点亮框", 120f);
        }

        选择表(根, 屏, true).SetActive(true);
        选择表(根, 屏, false).SetActive(false);

        Ui.Button(根, "随机按钮", "随机", Box.At(-220f, -800f, 320f, 120f), Palette.InkRaised, UI基类.标签按钮);
        Ui.Button(根, "确认捏脸按钮", "确认", Box.At(220f, -800f, 320f, 120f), tag: UI基类.标签按钮);
        return 根;
    }

    private static void 性别按钮(GameObject 根, string 名, string 字, float x) =>
        标记(Ui.Button(根, 名, 字, Box.At(x, -30f, 260f, 110f), Palette.InkRaised, UI基类.标签按钮), "选中", 220f);

    /// <summary>The button's second child: a gold bar under it, hidden until the editor shows it.</summary>
    private static void 标记(Button 钮, string 名, float 宽) =>
        Ui.Image(钮.GameObject, 名, null, Box.Anchored(0.5f, 0f, 0f, -12f, 宽, 10f), Palette.Gold).GameObject.SetActive(false);

    /// <summary>A gender's container of seven option tables, the face table shown; each option picks its own position in the part's group.</summary>
    private static GameObject 选择表(GameObject 根, 捏脸C 屏, bool 男)
    {
        var 字 = 男 ? "男" : "女";
        var 容器 = Ui.Panel(根, 字 + "选择表", Box.At(0f, -470f, 页宽, 420f), Palette.Parchment, UI基类.标签面板);
        for (var 部位 = 0; 部位 < 头像部件.部位数; 部位++)
        {
            var 名 = 头像部件.部位名[部位];
            var 表 = Ui.Node(容器, 字 + 名 + "选择表", Box.Fill(20f), UI基类.标签面板);
            var 数 = 头像画稿.款式数(男, 部位);
            for (var i = 0; i < 数; i++)
            {
                var 项 = Ui.Button(表, "选项" + i, 界面写入.数字(i + 1), Box.At((i - (数 - 1) / 2f) * 185f, 0f, 165f, 165f), Palette.ParchmentShade);
                项.GameObject.GetChild(0)!.GetComponent<Text>()!.Color = Palette.InkText;
                项.OnClick.AddPersistentListener(屏, 名 + "组选择", i);
            }
            表.SetActive(部位 == 0);
        }
        return 容器;
    }
}
