using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

public static partial class 弟子模板
{
    /// <summary>
    /// "弟子觉醒": the name, three entries (title "词条标题i", description "词条描述i", button
    /// "激活按钮i" with its label "T激活文字i" and cost "所需觉醒i"), and the tokens held "现有觉醒令".
    /// </summary>
    private static GameObject 觉醒界面(World world, GameObject? parent)
    {
        var (根, 卡) = 养成页(world, parent, 弟子觉醒C.模块名, "觉醒");
        文本(卡, "弟子名字", Box.At(0f, 680f, 700f, 80f), 48f, TextAnchor.MiddleCenter);
        for (var i = 0; i < 弟子觉醒C.觉醒令需求.Count; i++)
        {
            var 条 = Ui.Panel(卡, "词条" + i, Box.At(0f, 420f - i * 360f, 900f, 320f), Palette.ParchmentShade);
            文本(条, "词条标题" + i, Box.Anchored(0f, 1f, 30f, -20f, 560f, 70f), 44f);
            文本(条, "词条描述" + i, Box.Anchored(0f, 0f, 30f, 30f, 560f, 180f), 32f);
            var 钮 = Ui.Button(条, "激活按钮" + i, null, Box.Anchored(1f, 0.5f, -30f, 20f, 240f, 110f), tag: UI基类.标签按钮);
            文本(钮.GameObject, "T激活文字" + i, Box.Fill(), 40f, TextAnchor.MiddleCenter).RaycastTarget = false;
            标签(条, "所需名" + i, "觉醒令", Box.Anchored(1f, 0f, -150f, 30f, 140f, 50f));
            文本(条, "所需觉醒" + i, Box.Anchored(1f, 0f, -30f, 30f, 110f, 50f), 34f);
        }
        文本(卡, "现有觉醒令", Box.At(0f, -680f, 860f, 70f), 40f, TextAnchor.MiddleCenter);
        根.AddComponent(new 弟子觉醒C());
        return 根;
    }

    /// <summary>
    /// "弟子飞升": the name, the bonus line, the breakthroughs and layer, the panel of the next layer
    /// ("可飞升面板": relics and breakthroughs needed) or the full panel "满飞升面板", "飞升按钮",
    /// and the help panel "飞升说明详情".
    /// </summary>
    private static GameObject 飞升界面(World world, GameObject? parent)
    {
        var (根, 卡) = 养成页(world, parent, 弟子飞升C.模块名, "飞升");
        文本(卡, "弟子名字", Box.At(0f, 680f, 700f, 80f), 48f, TextAnchor.MiddleCenter);
        按钮(卡, "查看飞升说明按钮", "?", Box.Anchored(0f, 1f, 20f, -20f, 100f, 100f), Palette.InkRaised);
        文本(卡, "T飞升重数", Box.At(0f, 560f, 400f, 80f), 56f, TextAnchor.MiddleCenter);
        标签(卡, "突破名", "突破", Box.At(-150f, 460f, 160f, 60f));
        文本(卡, "突破等级", Box.At(40f, 460f, 200f, 60f));
        文本(卡, "加成描述_三重", Box.At(0f, 360f, 860f, 70f), 40f, TextAnchor.MiddleCenter);

        var 可 = Ui.Panel(卡, "可飞升面板", Box.At(0f, -150f, 900f, 700f), Palette.ParchmentShade, UI基类.标签面板);
        标签(可, "舍利子名", "舍利子", Box.At(-200f, 200f, 200f, 70f));
        文本(可, "T舍利子需求", Box.At(60f, 200f, 300f, 70f), 44f);
        标签(可, "突破要求名", "突破", Box.At(-200f, 80f, 200f, 70f));
        文本(可, "T突破要求", Box.At(60f, 80f, 300f, 70f), 44f);
        按钮(卡, "飞升按钮", "飞升", Box.At(0f, -620f, 340f, 120f));
        var 满 = Ui.Panel(卡, "满飞升面板", Box.At(0f, -150f, 900f, 700f), Palette.ParchmentShade, UI基类.标签面板);
        标签(满, "满", "已飞升至最高重", Box.At(0f, 0f, 800f, 100f), TextAnchor.MiddleCenter);
        满.SetActive(false);

        var (_, 说明) = 确认面板(根, "飞升说明详情", 700f);
        标签(说明, "说明", "消耗舍利子飞升,突破次数达到要求方可飞升;飞升提升弟子成长", Box.At(0f, 80f, 780f, 300f), TextAnchor.MiddleCenter);
        按钮(说明, "关闭飞升说明详情按钮", "关闭", Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f));

        根.AddComponent(new 弟子飞升C());
        return 根;
    }
}
