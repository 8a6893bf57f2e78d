using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

public static partial class 弟子模板
{
    /// <summary>
    /// "弟子指点": the name and level, the experience "now经验" / "max经验" with the bar "经验slider",
    /// the scrolls held "弟子经验卷", and the buttons "提升1级" and "提升5级".
    /// </summary>
    private static GameObject 经验卷界面(World world, GameObject? parent)
    {
        var (根, 卡) = 养成页(world, parent, 弟子指点C.模块名, "经验卷升级");
        文本(卡, "弟子名字", Box.At(0f, 680f, 700f, 80f), 48f, TextAnchor.MiddleCenter);
        标签(卡, "等级名", "等级", Box.At(-120f, 580f, 140f, 60f));
        文本(卡, "弟子等级", Box.At(60f, 580f, 200f, 60f));
        Ui.Slider(卡, 弟子指点C.经验条, Box.At(0f, 470f, 820f, 40f), tag: UI基类.标签Slider);
        文本(卡, "now经验", Box.At(-110f, 400f, 200f, 60f), 对齐: TextAnchor.MiddleRight);
        标签(卡, "分隔", "/", Box.At(0f, 400f, 40f, 60f), TextAnchor.MiddleCenter);
        文本(卡, "max经验", Box.At(110f, 400f, 200f, 60f));
        标签(卡, "经验卷名", "经验卷", Box.At(-120f, 280f, 180f, 60f));
        文本(卡, "弟子经验卷", Box.At(80f, 280f, 220f, 60f));
        按钮(卡, "提升1级", "提升1级", Box.At(-220f, 80f, 340f, 120f));
        按钮(卡, "提升5级", "提升5级", Box.At(220f, 80f, 340f, 120f));
        根.AddComponent(new 弟子指点C());
        return 根;
    }
}
