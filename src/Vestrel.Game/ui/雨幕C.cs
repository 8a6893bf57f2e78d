using System.Numerics;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.ui;

/// <summary>
/// The rain over the main page: thin slanted streaks that fall through the page and start again
/// at the top. It takes no taps, and it moves only while it is shown (which the main page decides
/// from the weather and the weather switch) and no screen of the default layer covers the page.
/// </summary>
public sealed class 雨幕C : Component
{
    public const string 物体名 = "下雨特效";
    public const int 雨丝数 = 48;

    /// <summary>Canvas units a streak falls in a second.</summary>
    public const float 下落速度 = 1600f;

    private const float 高 = 1920f;
    private const float 宽 = 1080f;

    /// <summary>Makes the hidden rain object under the page, its streaks spread over the canvas.</summary>
    public static GameObject 添加(GameObject 页)
    {
        ArgumentNullException.ThrowIfNull(页);
        var 雨 = Ui.Node(页, 物体名, Box.Fill());
        var 随机 = new Random(7);
        for (var i = 0; i < 雨丝数; i++)
        {
            var x = (float)(随机.NextDouble() * 宽 - 宽 / 2);
            var y = (float)(随机.NextDouble() * 高 - 高 / 2);
            var 长 = 60f + (float)随机.NextDouble() * 80f;
            var 丝 = Ui.Image(雨, "雨丝" + i, null, Box.At(x, y, 4f, 长), new Color(200, 220, 255, 110));
            丝.RaycastTarget = false;
            丝.GameObject.Rect.LocalEulerAngles = new Vector3(0f, 0f, 11f);
        }
        雨.AddComponent(new 雨幕C());
        雨.SetActive(false);
        return 雨;
    }

    protected override void Update()
    {
        if (UIManager.instance is { } 管理器 && 管理器.获取层级父物体(UI层级.默认).Children.Any(c => c.ActiveSelf)) return;
        var 落 = 下落速度 * Time.DeltaTime;
        foreach (var 丝 in GameObject.Children)
        {
            var p = 丝.Rect.AnchoredPosition;
            p = new Vector2(p.X - 落 * 0.2f, p.Y - 落);
            if (p.Y < -高 / 2 - 100f) p = new Vector2(p.X + 高 * 0.2f, p.Y + 高 + 200f);
            if (p.X < -宽 / 2 - 100f) p = p with { X = p.X + 宽 + 200f };
            丝.Rect.AnchoredPosition = p;
        }
    }
}
