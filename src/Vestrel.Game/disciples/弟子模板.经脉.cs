/*
 * Builds the meridian page of a disciple: layer icons, a grid of bonuses, two panels that share
 * one place, and a glow over the icons. 经脉界面 leaves 开脉面板 visible and 冲穴面板 hidden as the starting
 * state. The glow's animator is set up in code and handed to 弟子经脉C through its ani field.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

public static partial class 弟子模板
{
    /// <summary>
    /// Object names of the bonus texts, paired by index with the captions in 经脉加成字. The grid loop
    /// runs over this array and reads the other, so a bonus must be added to both at the same
    /// position.
    /// </summary>
    private static readonly string[] 经脉加成名 = ["经脉加攻", "经脉加防", "经脉加血", "经脉加内", "经脉加暴击", "经脉加防暴", "经脉加命中", "经脉加闪避", "经脉加格挡", "经脉加破招"];
    private static readonly string[] 经脉加成字 = ["攻", "防", "血", "法", "暴击", "防暴", "命中", "闪避", "格挡", "破招"];

    /// <summary>
    /// "弟子经脉": the eight layer icons "技能图1" to "技能图8", the ten bonuses, the open panel
    /// "开脉面板" with "开脉按钮", and the step panel "冲穴面板" with the line and acupoint names,
    /// the 功力 held, the two costs, "冲穴按钮" and "一键冲穴"; a glow whose animator plays "触发".
    /// </summary>
    private static GameObject 经脉界面(World world, GameObject? parent)
    {
        var (根, 卡) = 养成页(world, parent, 弟子经脉C.模块名, "经脉");
        文本(卡, "弟子名字", Box.At(0f, 680f, 700f, 80f), 48f, TextAnchor.MiddleCenter);
        // Counts from 1 because the number is part of the object and sprite names. With eight
        // layers the icons run from x -385 to 385, centred on the card; another count would need a
        // new start or step.
        for (var i = 1; i <= 弟子经脉C.满重数; i++)
        {
            var 图 = Ui.Image(卡, "技能图" + i, "经脉技能" + i + "[0]", Box.At(-385f + (i - 1) * 110f, 560f, 100f, 100f), tag: UI基类.标签图);
            // Half of the icon's 100 units, which rounds the square into a circle.
            图.CornerRadius = 50f;
        }
        for (var i = 0; i < 经脉加成名.Length; i++)
        {
            // Even indices go left and odd ones right; the integer division gives both of a pair
            // the same row. For i = 5, x is 220 and y is 420 - 2 * 70 = 280.
            float x = i % 2 == 0 ? -220f : 220f, y = 420f - i / 2 * 70f;
            标签(卡, 经脉加成名[i] + "名", 经脉加成字[i], Box.At(x - 110f, y, 160f, 60f));
            文本(卡, 经脉加成名[i], Box.At(x + 70f, y, 200f, 60f));
        }

        var 开脉 = Ui.Panel(卡, "开脉面板", Box.At(0f, -300f, 900f, 600f), Palette.ParchmentShade, UI基类.标签面板);
        标签(开脉, "说明", "消耗功力打通经脉穴位,提升弟子属性", Box.At(0f, 120f, 800f, 120f), TextAnchor.MiddleCenter);
        按钮(开脉, "开脉按钮", "开脉", Box.At(0f, -120f, 340f, 120f));

        var 冲穴 = Ui.Panel(卡, "冲穴面板", Box.At(0f, -300f, 900f, 600f), Palette.ParchmentShade, UI基类.标签面板);
        文本(冲穴, "当前已经激活小经脉名称", Box.At(0f, 240f, 600f, 70f), 46f, TextAnchor.MiddleCenter);
        文本(冲穴, "上个激活的穴位名", Box.At(-280f, 150f, 260f, 60f), 34f, TextAnchor.MiddleCenter);
        文本(冲穴, "已经激活穴位名", Box.At(0f, 150f, 260f, 60f), 40f, TextAnchor.MiddleCenter);
        文本(冲穴, "下个激活的穴位名", Box.At(280f, 150f, 260f, 60f), 34f, TextAnchor.MiddleCenter);
        标签(冲穴, "功力名", "功力", Box.At(-330f, 60f, 140f, 60f));
        文本(冲穴, "功力num", Box.At(-170f, 60f, 200f, 60f));
        标签(冲穴, "消耗名", "冲穴消耗", Box.At(-280f, -30f, 240f, 60f));
        文本(冲穴, "消耗功力", Box.At(-60f, -30f, 200f, 60f));
        标签(冲穴, "一键消耗名", "一键消耗", Box.At(140f, -30f, 240f, 60f));
        文本(冲穴, "一键冲穴所需功力", Box.At(360f, -30f, 200f, 60f));
        按钮(冲穴, "冲穴按钮", "冲穴", Box.At(-200f, -200f, 320f, 120f));
        按钮(冲穴, "一键冲穴", "一键冲穴", Box.At(200f, -200f, 320f, 120f), Palette.Gold);
        // Both panels have the same box, so one has to start hidden.
        冲穴.SetActive(false);

        var 光 = Ui.Image(卡, "冲穴光", null, Box.At(0f, 560f, 900f, 120f), Palette.Gold.WithAlpha(0f));
        // The glow lies over the icon row even while fully transparent, so it must not catch
        // pointer hits.
        光.RaycastTarget = false;
        var 动画 = 光.GameObject.AddComponent<Animator>();
        动画.AddTrigger("触发");
        动画.AddState("静止", 0f);
        动画.AddState("闪光", 0.5f);
        // The trigger starts 闪光, and the exit-time transition below leads back to 静止 without a
        // second trigger, so each flash ends by itself and the next can be fired.
        动画.AddTransition(null, "闪光").OnTrigger("触发");
        动画.AddTransition("闪光", "静止").AtExitTime();
        动画.DefaultState = "静止";

        var 屏 = 根.AddComponent(new 弟子经脉C());
        屏.ani = 动画;
        return 根;
    }
}
