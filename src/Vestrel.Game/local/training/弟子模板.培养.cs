/*
 * Builds the training panel and the three auto-train panels inside it, using the text and button
 * grids of the class's other part. 培养面板 hands the set-up, running and end panels back so that the
 * screen builder can give them to 弟子UIBase; nothing is hidden here, the caller does that once the
 * whole tree stands. The result markers exist twice, told apart by a name suffix, and the accept
 * conditions are generated from pairs of attribute numbers.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.training;

public static partial class 弟子模板
{
    /// <summary>
    /// These become part of the object names, such as "IMG_HpIcon" and "TEXT_HpT", so changing one
    /// renames the objects that are looked up.
    /// </summary>
    private static readonly string[] 标记 = ["Hp", "Atk", "Def", "Neil"];

    /// <summary>The training panel over the lists, with its auto-train set-up, running and end panels; returns the three panels.</summary>
    internal static (GameObject 设置, GameObject 进行, GameObject 结束) 培养面板(GameObject 根)
    {
        var 面 = 本地控件.面板(根, "IMG_培养父物体", Box.Fill(), Palette.InkDeep);
        本地控件.图(面, "IMG_培养弟子头像", null, Box.Anchored(0f, 1f, 40f, -40f, 260f, 260f));
        文本组(面, "TEXT_弟子", ["名字", "品质", "潜力"], -340f);
        标记组(面, "", -60f);
        文本组(面, "TEXT_弟子", ["血量", "攻击", "防守", "内力"], -600f);
        按钮组(面, [("BTN_普通培养一次", "培养1次"), ("BTN_普通培养十次", "培养10次"), ("BTN_精心培养一次", "精心1次"), ("BTN_精心培养十次", "精心10次"),
            ("BTN_正式培养", "培养"), ("BTN_培养接受", "接受"), ("BTN_培养放弃", "放弃"), ("BTN_自动培养", "自动培养"),
            ("BTN_培养返回", "返回")], 40f);

        var 进行 = 本地控件.面板(面, "自动培养进行obj", Box.Anchored(0.5f, 1f, 0f, -820f, 1000f, 420f));
        // The suffix keeps these markers apart from the manual ones: "IMG_HpIcon自动" here against
        // "IMG_HpIcon" above. Without it, a lookup by name would meet two objects of the same
        // name.
        标记组(进行, "自动", -20f);
        本地控件.文本(进行, "TEXT_培养类型", "", Box.Anchored(0.5f, 0f, 0f, 110f, 900f, 70f), 36f);
        本地控件.文本(进行, "TEXT_自动培养次数显示", "", Box.Anchored(0.5f, 0f, 0f, 30f, 900f, 70f), 36f);

        var 设置 = 对话框.声明(本地控件.面板(面, "自动培养obj", Box.Fill(), Palette.InkDeep));
        本地控件.文本(设置, "TEXT_自动培养类型", "", Box.TopBand(90f, 40f), 36f);
        文本组(设置, "TEXT_", ["弟子血量自动", "弟子攻击自动", "弟子防守自动", "弟子内力自动", "自动培养次数", "所需培养丹"], -150f);
        // Counts the toggles placed, not the pairs visited, so the skipped pairs leave no holes.
        // Four by four less the four equal pairs gives 12 toggles in three rows of four; k = 4 is
        // the pair 2 and 3, first in the second row.
        var k = 0;
        for (var 增 = 1; 增 <= 4; 增++)
        {
            for (var 减 = 1; 减 <= 4; 减++)
            {
                // A condition raises one attribute at the cost of another, so a pair of equal
                // numbers has no meaning.
                if (增 == 减) continue;
                条件(设置, 增, 减, Box.Anchored(0f, 1f, 40f + k % 4 * 250f, -420f - k / 4 * 120f, 230f, 100f));
                k++;
            }
        }
        按钮组(设置, [("BTN_一次进行五次", "五次"), ("BTN_潜力为零停止", "潜力为零停止"), ("BTN_最大培养丹", "最大"), ("BTN_加一培养丹", "+1"),
            ("BTN_减一培养丹", "-1"), ("BTN_加十培养丹", "+10"), ("BTN_减十培养丹", "-10"), ("BTN_开始培养", "开始"), ("BTN_关闭自动培养", "关闭")], 40f);

        var 结束 = 对话框.声明(本地控件.面板(面, "结束自动培养obj", Box.Anchored(0.5f, 0.5f, 0f, 0f, 800f, 500f)));
        本地控件.文本(结束, "TEXT_自动培养结束", "", Box.Anchored(0.5f, 1f, 0f, -60f, 700f, 100f), 48f);
        本地控件.按钮(结束, "BTN_停止培养", "停止", Box.Anchored(0.5f, 0f, -180f, 40f, 300f, 110f));
        本地控件.按钮(结束, "BTN_关闭结束自动培养obj", "关闭", Box.Anchored(0.5f, 0f, 180f, 40f, 300f, 110f));
        return (设置, 进行, 结束);
    }

    /// <summary>The four result markers (arrow image and number) with the name suffix.</summary>
    private static void 标记组(GameObject 面, string 后缀, float y)
    {
        for (var i = 0; i < 标记.Length; i++)
        {
            本地控件.图(面, "IMG_" + 标记[i] + "Icon" + 后缀, null, Box.Anchored(1f, 1f, -260f, y - i * 90f, 70f, 70f));
            本地控件.文本(面, "TEXT_" + 标记[i] + "T" + 后缀, "", Box.Anchored(1f, 1f, -40f, y - i * 90f, 200f, 70f), 36f);
        }
    }

    /// <summary>One accept-condition toggle: its button's third child is the tick.</summary>
    private static void 条件(GameObject 父, int 增, int 减, Box 位置)
    {
        var 项 = Ui.Node(父, "条件" + 增 + 减, 位置);
        var 钮 = Ui.Button(项, "钮", "+" + 弟子UIBase.根据属性拿到属性str(增) + "-" + 弟子UIBase.根据属性拿到属性str(减), Box.Fill(), Palette.InkRaised);
        // An empty node that only fills a place: the tick must come third among the button's
        // children, so removing it or adding a child before the tick would shift the tick's index.
        Ui.Node(钮.GameObject, "空", Box.Fill());
        Ui.Image(钮.GameObject, "勾", null, Box.Anchored(1f, 1f, -8f, -8f, 36f, 36f), Palette.Gold).RaycastTarget = false;
        // The component sits on the outer node, not on the button, and carries the same pair of
        // numbers from which the label was made.
        项.AddComponent(new 自动培养按钮C { 增加属性 = 增, 减少属性 = 减 });
    }
}
