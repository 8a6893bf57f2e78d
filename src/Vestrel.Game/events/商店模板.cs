using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>The templates of the sponsorship screen, at their module paths.</summary>
public static class 商店模板
{
    /// <summary>Registers the templates; the module table must be built.</summary>
    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        事件模板.登记(模板, 赞助C.模块名, 赞助界面);
    }

    private static Text 文本(GameObject 父, string 名, Box 位置, float 字号 = 40f) => 事件模板.文本(父, 名, 位置, 字号);

    private static Button 按钮(GameObject 父, string 名, string 字, Box 位置) => 事件模板.按钮(父, 名, 字, 位置);

    private static GameObject 面板(GameObject 根, string 名) =>
        Ui.Panel(根, 名, Box.Fill(), Palette.InkDeep.WithAlpha(0.9f), UI基类.标签面板);

    // Sponsorship.

    private static GameObject 赞助界面(World world, GameObject? parent)
    {
        var 根 = 事件模板.底(world, parent, 赞助C.模块名, "赞助");
        for (var i = 0; i < 赞助C.档位按钮.Count; i++)
        {
            var 名 = 赞助C.档位按钮[i];
            var 钮 = 按钮(根, 名, 名[2..] + "元", Box.Anchored(0f, 1f, 150f + i % 4 * 260f, -320f - i / 4 * 260f, 230f, 200f));
            if (i < 赞助C.档位数)
                Ui.Text(钮.GameObject, "首充翻倍" + i.ToString(CultureInfo.InvariantCulture), "首充翻倍",
                    Box.Anchored(0.5f, 1f, 0f, 20f, 200f, 50f), 30f, Palette.Gold).GameObject.SetActive(false);
        }
        文本(根, "Tvip升级", Box.Anchored(0.5f, 0f, 0f, 700f, 960f, 80f), 38f);
        按钮(根, "查看VIP特权按钮", "VIP特权", Box.Anchored(0.5f, 0f, 0f, 580f, 360f, 110f));

        var 首充 = Ui.Panel(根, "首充奖励", Box.Anchored(0.5f, 0f, 0f, 300f, 960f, 220f), tag: UI基类.标签面板);
        Ui.Text(首充, "说明", "首次赞助即可领取首充奖励", Box.At(0f, 50f, 880f, 80f), 40f);
        按钮(首充, "领取首充奖励", "领取", Box.At(0f, -50f, 300f, 100f));

        var 特权 = 面板(根, "特权页面");
        Ui.Text(特权, "标题", "VIP特权", Box.TopBand(120f, 60f), 56f, Palette.Gold);
        公告设置模板.滚动列表(特权, "特权列表", "特权父物体",
            new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -60f), new(-80f, -320f)), 16f, out _);
        var 模板区 = Ui.Node(特权, "模板区", Box.Fill());
        可复制模板.创建(world, (w, p) =>
        {
            var 行 = w.CreateObject("特权预制体", p);
            new Box(new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 1f), Vector2.Zero, new(900f, 380f)).ApplyTo(行.Rect);
            行.AddComponent(new Image { Color = Palette.Parchment, CornerRadius = Ui.PanelCornerRadius });
            行.AddComponent(new LayoutElement { PreferredHeight = 380f });
            Ui.Text(行, "等级", "", Box.Anchored(0f, 1f, 130f, -45f, 220f, 70f), 44f, Palette.Vermilion);
            Ui.Text(行, "特权", "", Box.Anchored(0.5f, 0.5f, 60f, -20f, 700f, 320f), 34f, alignment: TextAnchor.UpperLeft);
            return 行;
        }, 模板区);
        按钮(特权, "关闭特权页面", "×", Box.Anchored(1f, 1f, -80f, -80f, 100f, 100f));
        特权.SetActive(false);

        事件模板.奖励展示页面(根);
        根.AddComponent(new 赞助C());
        return 根;
    }
}
