/*
 * Builds the cold-bed practice screen: the bed with its animator, the texts and the two buttons.
 * The references go to 寒床炼功UIBaseNew, which triggers the animation and updates the texts. Clicks
 * are matched by button name in its 点击按钮, so no listeners are added here.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>The cold-bed practice screen's template at "本地/寒床炼功UI".</summary>
public static class 寒床炼功模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 寒床炼功UIBaseNew.界面名, 寒床界面);

    private static GameObject 寒床界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 寒床炼功UIBaseNew.界面名, "寒床炼功");
        var 床 = Ui.Panel(根, "寒床", Box.Anchored(0.5f, 0.5f, 0f, 250f, 800f, 500f), Palette.ParchmentShade);
        var 动 = 床.AddComponent<Animator>();
        动.AddState("静", 0f, loop: true);
        // The state lasts as long as the wait in 炼功过程, both taken from 等待时间, so the result appears
        // as the animation ends.
        动.AddState(寒床炼功UIBaseNew.开炼, 寒床炼功UIBaseNew.等待时间);
        // The trigger carries the state's own name, and 炼功 fires it through the same constant.
        动.AddTrigger(寒床炼功UIBaseNew.开炼);
        Ui.Text(床, "功力名", "本次功力", Box.Anchored(0.5f, 1f, 0f, -40f, 600f, 80f), 40f, Palette.InkText);
        var 功力 = Ui.Text(床, "T本次炼功功力", "0", Box.Anchored(0.5f, 0.5f, 0f, 0f, 600f, 160f), 90f, Palette.Vermilion);
        var 翻倍 = Ui.Text(根, "T可能翻倍倍数", "", Box.Anchored(0.5f, 0.5f, 0f, -60f, 800f, 90f), 44f, Palette.Gold);
        var 花费 = Ui.Text(根, "T炼功花费", "", Box.Anchored(0.5f, 0.5f, 0f, -160f, 800f, 80f), 40f, Palette.LightText);
        var 次数 = Ui.Text(根, "T当日炼功次数", "", Box.Anchored(0.5f, 0.5f, 0f, -250f, 800f, 80f), 40f, Palette.LightText);
        本地控件.按钮(根, 寒床炼功UIBaseNew.炼功按钮, "炼功", Box.Anchored(0.5f, 0f, -220f, 160f, 360f, 140f));
        var 收 = 本地控件.按钮(根, 寒床炼功UIBaseNew.收功按钮名, "收功", Box.Anchored(0.5f, 0f, 220f, 160f, 360f, 140f), Palette.Gold).GameObject;
        // There is nothing to collect before a practice; 炼功过程 shows this button once the wait is
        // over.
        收.SetActive(false);
        根.AddComponent(new 寒床炼功UIBaseNew
        {
            层级 = UI层级.默认, T本次炼功功力 = 功力, T可能翻倍倍数 = 翻倍, T炼功花费 = 花费, T当日炼功次数 = 次数, 收功按钮 = 收, ani = 动,
        });
        return 根;
    }
}
