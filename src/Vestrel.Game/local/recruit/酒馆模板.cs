using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.recruit;

/// <summary>
/// The tavern's template at "本地/酒馆UI": the activity panel with the two featured names, the
/// column of result lines and the two draw buttons; it gives pool 1 its result line when it has none.
/// </summary>
public static class 酒馆模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 酒馆UIBaseNew.界面名, 酒馆界面);

    private static GameObject 酒馆界面(World world, GameObject? parent)
    {
        if (poolMgr.instance is { } 池) 池.text酒馆获得 ??= 可复制模板.创建(world, 结果行, null);
        var 根 = 本地控件.屏幕(world, parent, 酒馆UIBaseNew.界面名, "酒馆");
        var 活动 = 本地控件.面板(根, "IMG_酒馆活动", Box.Anchored(0.5f, 1f, 0f, -260f, 1000f, 180f), Palette.InkRaised);
        Ui.Text(活动, "活动名", "今日活动弟子", Box.Anchored(0f, 0.5f, 20f, 0f, 360f, 80f), 38f, Palette.Gold);
        var 名 = new Text[2];
        for (var k = 0; k < 名.Length; k++)
            名[k] = Ui.Text(活动, "活动弟子" + k, "", Box.Anchored(0f, 0.5f, 400f + k * 300f, 0f, 280f, 80f), 38f, Palette.LightText);
        活动.SetActive(false);
        var 获得 = Ui.Node(根, "获得显示父物体", Box.Anchored(0.5f, 1f, 0f, -470f, 1000f, 1000f));
        获得.AddComponent(new VerticalLayoutGroup { Spacing = 8f, ChildControlHeight = false, ChildForceExpandHeight = false });
        本地控件.按钮(根, 酒馆UIBaseNew.一次按钮, "寻侠一次(300灵石)", Box.Anchored(0.5f, 0f, -250f, 170f, 460f, 140f));
        本地控件.按钮(根, 酒馆UIBaseNew.十次按钮, "寻侠十次(3000灵石)", Box.Anchored(0.5f, 0f, 250f, 170f, 460f, 140f), Palette.Gold);
        根.AddComponent(new 酒馆UIBaseNew
        {
            层级 = UI层级.默认, 酒馆活动 = 活动, text活动弟子array = 名, 获得显示父物体 = 获得, text酒馆获得 = poolMgr.instance?.text酒馆获得,
        });
        return 根;
    }

    /// <summary>One result line of pool 1.</summary>
    private static GameObject 结果行(World world, GameObject? parent)
    {
        var 行 = world.CreateObject("text酒馆获得", parent);
        Box.At(0f, 0f, 1000f, 66f).ApplyTo(行.Rect);
        行.AddComponent(new Text { FontSize = 34f, Color = Palette.LightText, Alignment = TextAnchor.MiddleLeft });
        行.AddComponent(new text酒馆获得C());
        return 行;
    }
}
