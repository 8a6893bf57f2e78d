using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.training;

/// <summary>Template pieces the per-disciple screens share: a grid of labelled value rows and the timed hint line.</summary>
public static class 属性格模板
{
    /// <summary>A column of rows; each row's first child holds the label and, as its second child, the value text.</summary>
    public static GameObject 格(GameObject 父, string 名, IReadOnlyList<string> 标签, Box 位置)
    {
        ArgumentNullException.ThrowIfNull(标签);
        var 格 = Ui.Node(父, 名, 位置);
        for (var i = 0; i < 标签.Count; i++)
        {
            var 行 = Ui.Node(格, "行" + i, new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), new(0f, -i * 90f), new(0f, 80f)));
            var 内 = Ui.Panel(行, "内", Box.Fill(), Palette.ParchmentShade);
            Ui.Text(内, "名", 标签[i], Box.Anchored(0f, 0.5f, 16f, 0f, 100f, 70f), 34f, alignment: TextAnchor.MiddleLeft);
            Ui.Text(内, "值", "", Box.Anchored(1f, 0.5f, -16f, 0f, 300f, 70f), 34f, Palette.Vermilion, TextAnchor.MiddleRight);
        }
        return 格;
    }

    /// <summary>The screen's own hint line for <see cref="UI提示C"/>, hidden until a hint is shown.</summary>
    public static void 提示(GameObject 根)
    {
        var 提示 = Ui.Panel(根, "提示", Box.At(0f, 0f, 800f, 140f), Palette.InkDeep.WithAlpha(0.9f));
        Ui.Text(提示, "字", "", Box.Fill(), 44f, Palette.LightText);
        提示.SetActive(false);
        根.AddComponent(new UI提示C { 获得UIOBJ = 提示 });
    }
}
