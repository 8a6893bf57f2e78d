using System.Numerics;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.recruit;

/// <summary>The templates of the disciple hub ("新弟子UI"), the recruit screen ("招募UI") and the experience screen ("阅历升级UI").</summary>
public static class 新弟子模板
{
    public static void 注册(TemplateRegistry 模板)
    {
        本地控件.登记(模板, 弟子UIBaseNew.界面名, 中枢);
        本地控件.登记(模板, 招募UIBaseNew.界面名, 招募);
        本地控件.登记(模板, 阅历升级UIBase.界面名, (world, parent) =>
        {
            var 根 = 本地控件.屏幕(world, parent, 阅历升级UIBase.界面名, "阅历");
            根.AddComponent(new 阅历升级UIBase { 层级 = UI层级.默认 });
            return 根;
        });
    }

    private static GameObject 中枢(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 弟子UIBaseNew.界面名, "弟子");
        本地控件.列表(根, 弟子UIBaseNew.弟子列表, "新弟子列表", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, 110f), new(-80f, -620f)),
            弟子行, 点击通知: [弟子UIBaseNew.选择通知], 空文字: null);
        本地控件.文本(根, 弟子UIBaseNew.无弟子, "暂无弟子", Box.At(0f, 200f, 800f, 80f), 40f, Palette.Muted);
        var 按钮 = Ui.Node(根, "弟子按钮array", Box.Anchored(0.5f, 0f, 0f, 180f, 1020f, 260f));
        for (var k = 0; k < 弟子UIBaseNew.弟子页面UI.Length; k++)
        {
            var 页 = 弟子UIBaseNew.弟子页面UI[k];
            Ui.Button(按钮, "BTN_" + 页, 页, Box.Anchored(0f, 1f, 10f + k % 3 * 340f, -10f - k / 3 * 135f, 320f, 115f), k == 0 ? Palette.Gold : Palette.Vermilion);
        }
        根.AddComponent(new 弟子UIBaseNew { 层级 = UI层级.默认, 弟子按钮array = 按钮 });
        return 根;
    }

    private static GameObject 招募(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 招募UIBaseNew.界面名, "招募");
        本地控件.列表(根, 招募UIBaseNew.招募列表, "新弟子招募列表", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -20f), new(-80f, -360f)),
            本地控件.单项行(4, 1, true, 260f), 点击通知: [招募UIBaseNew.招募通知], 空文字: null);
        本地控件.文本(根, 招募UIBaseNew.无魂魄, "暂无可招募的魂魄", Box.At(0f, 0f, 800f, 80f), 40f, Palette.Muted);
        根.AddComponent(new 招募UIBaseNew { 层级 = UI层级.默认 });
        return 根;
    }

    /// <summary>A disciple row of the hub: the selection picture behind seven texts in two columns; the whole row picks.</summary>
    private static GameObject 弟子行(World world, GameObject? parent)
    {
        var 线 = world.CreateObject("行", parent);
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 250f)).ApplyTo(线.Rect);
        var 项 = Ui.Panel(线, "项", Box.Fill(8f));
        // Untinted, so the chosen and unchosen grounds keep their own light colours under the dark texts.
        Ui.Image(项, "icon0", null, Box.Fill(), Color.White).RaycastTarget = false;
        Ui.Button(项, "点击0", null, Box.Fill(), Color.Clear);
        // The light ground is drawn inset (60 at the sides, 14 at top and bottom): four lines on the
        // left, 48 apart from 24 below the top, and both columns from 80 in, stay on it.
        for (var k = 0; k < 7; k++)
        {
            var 左 = k < 4;
            Ui.Text(项, "name" + k, "", new Box(new(左 ? 0f : 0.5f, 1f), new(左 ? 0.5f : 1f, 1f), new(0f, 1f), new(80f, -24f - (左 ? k : k - 4) * 48f), new(-100f, 46f)),
                34f, alignment: TextAnchor.MiddleLeft);
        }
        return 线;
    }
}
