using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.disciples;
using Vestrel.Game.ui;

namespace Vestrel.Game.arts;

public static partial class 武功模板
{
    /// <summary>
    /// Comprehension: the art's name, grade, levels, cost and the stock, the strength texts and the
    /// ten stat lines at this and the next level, the level-up and full panels, the two conversions
    /// with their explanation, their confirmation listing what they consume, and their result panel.
    /// </summary>
    private static GameObject 参悟界面(World world, GameObject? parent)
    {
        var (根, 卡) = 弟子模板.养成页(world, parent, 参悟C.模块名, "参悟");
        Ui.Image(卡, "品质图", null, Box.At(-380f, 660f, 110f, 110f), Palette.ParchmentShade, UI基类.标签图);
        文本(卡, "武功名字", Box.At(-60f, 680f, 480f, 70f), 46f);
        标签(卡, "等级名", "等级", Box.At(260f, 680f, 100f, 60f));
        文本(卡, "武功等级", Box.At(360f, 680f, 100f, 60f));
        文本(卡, "T武功描述", Box.At(0f, 570f, 880f, 110f), 32f);

        // Each strength says what it is just above it; the caption goes with its figure when the screen hides it.
        var 强度y = 440f;
        string[] 强度名 = ["当前强度", "满级强度", "下一级强度"];
        for (var i = 0; i < 参悟C.强度文本.Count; i++)
        {
            var 值 = 文本(卡, 参悟C.强度文本[i], Box.At(-300f + i * 300f, 强度y, 260f, 60f));
            标签(值.GameObject, "强度名", 强度名[i], Box.At(0f, 55f, 260f, 50f));
        }
        属性行(卡, 380f, 三列: true);

        var 可升级 = Ui.Panel(卡, 参悟C.可升级面板, Box.At(0f, -420f, 900f, 220f), Palette.ParchmentShade, UI基类.标签面板);
        文本(可升级, "武功等级2", Box.At(-330f, 50f, 120f, 60f));
        标签(可升级, "箭头", "→", Box.At(-220f, 50f, 80f, 60f), TextAnchor.MiddleCenter);
        文本(可升级, "武功下一个等级", Box.At(-120f, 50f, 120f, 60f));
        标签(可升级, "需要名", "需要", Box.At(60f, 50f, 120f, 60f));
        文本(可升级, "max_参悟经验", Box.At(240f, 50f, 220f, 60f));
        var 条 = Ui.Image(可升级, "经验条", null, Box.At(0f, -40f, 820f, 36f), Palette.Gold, UI基类.标签图);
        条.FillAmount = 0f;
        var 满级 = Ui.Panel(卡, 参悟C.满级面板, Box.At(0f, -420f, 900f, 220f), Palette.ParchmentShade, UI基类.标签面板);
        标签(满级, "满级字", "已满级", Box.Fill(), TextAnchor.MiddleCenter);
        满级.SetActive(false);

        标签(卡, "已有名", "参悟经验", Box.At(-300f, -580f, 240f, 60f));
        文本(卡, "T已有参悟经验", Box.At(-60f, -580f, 260f, 60f));
        按钮(卡, "参悟按钮", "参悟", Box.At(300f, -580f, 260f, 110f), Palette.Vermilion);
        按钮(卡, "自动转化", "仙级转化", Box.At(-300f, -740f, 260f, 110f));
        按钮(卡, "神级自动转化", "神级转化", Box.At(0f, -740f, 260f, 110f));
        按钮(卡, "自动转化问号", "?", Box.At(220f, -740f, 110f, 110f), Palette.InkRaised);

        var (说明, 说明卡) = 确认面板(根, 参悟C.转化说明, 600f);
        标签(说明卡, "说明", "一键转化未穿戴的1级仙法为参悟经验(神级不含Buff仙法)", Box.At(0f, 60f, 780f, 300f), TextAnchor.MiddleCenter);
        按钮(说明卡, "关闭自动转化说明详情按钮", "关闭", Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f));
        _ = 说明;

        var (_, 确认卡) = 确认面板(根, 参悟C.转化确认, 900f);
        Ui.Text(确认卡, "确认标题", "确认转化", Box.TopBand(100f, 30f), 50f);
        文本(确认卡, "T转化确认", Box.Anchored(0.5f, 1f, 0f, -150f, 820f, 120f), 36f, TextAnchor.MiddleCenter);
        文本(确认卡, "T转化名单", Box.Anchored(0.5f, 1f, 0f, -280f, 820f, 420f), 34f, TextAnchor.UpperCenter);
        按钮(确认卡, "确认转化", "转化", Box.Anchored(0.5f, 0f, -200f, 40f, 320f, 110f), Palette.Vermilion);
        按钮(确认卡, "取消转化", "取消", Box.Anchored(0.5f, 0f, 200f, 40f, 320f, 110f), Palette.InkRaised);

        var (_, 结果卡) = 确认面板(根, 参悟C.转化结果, 700f);
        Ui.Text(结果卡, "结果标题", "转化结果", Box.TopBand(100f, 30f), 50f);
        文本(结果卡, "T消耗武功数量", Box.At(0f, 120f, 800f, 70f), 字号, TextAnchor.MiddleCenter);
        标签(结果卡, "获得名", "获得参悟经验", Box.At(-150f, 20f, 300f, 70f));
        文本(结果卡, "T获得的参悟经验", Box.At(150f, 20f, 300f, 70f));
        按钮(结果卡, "BTN确定结果", "确定", Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f));

        根.AddComponent(new 参悟C());
        return 根;
    }

    /// <summary>
    /// The ten stat lines: panel S + "加成Obj" with "T" + S + "加成"; panel S + "加成Obj1" with
    /// "T" + S + "加成2"; with <paramref name="三列"/> also S + "加成Obj2" with "T" + S + "加成_下一级".
    /// </summary>
    private static void 属性行(GameObject 卡, float 顶, bool 三列)
    {
        var 列宽 = 三列 ? 290f : 420f;
        for (var i = 0; i < 武功属性.全部.Count; i++)
        {
            var 名 = 武功属性.全部[i].名;
            var y = 顶 - i * 76f;
            var x0 = 三列 ? -300f : -220f;
            (string 后缀, string 文本后缀)[] 列 = 三列 ? [("", ""), ("1", "2"), ("2", "_下一级")] : [("", ""), ("1", "2")];
            for (var c = 0; c < 列.Length; c++)
            {
                var 面板 = Ui.Node(卡, 名 + "加成Obj" + 列[c].后缀, Box.At(x0 + c * 列宽 * (三列 ? 1f : 1.05f), y, 列宽 - 10f, 66f), UI基类.标签面板);
                标签(面板, "名", 名, Box.Anchored(0f, 0.5f, 0f, 0f, 110f, 60f));
                文本(面板, "T" + 名 + "加成" + 列[c].文本后缀, Box.Anchored(0f, 0.5f, 110f, 0f, 列宽 - 120f, 60f), 32f);
            }
        }
    }
}
