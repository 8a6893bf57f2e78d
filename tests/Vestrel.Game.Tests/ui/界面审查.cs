using System.Text.RegularExpressions;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Headless;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Typesetting;
using Vestrel.Engine.UI;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// The layout faults a player sees on one screen, read from the frame the headless host recorded
/// and from the screen's controls: texts of two objects drawn over each other (a tab showing two
/// labels is one of them), a text that an opaque image drawn after it covers in part (a button or a bar over a label),
/// a text whose colour is lost on its plain ground, a row icon drawn without a picture, a placeholder
/// tile with a letter where a picture belongs, a currency word that the screen's labels do not use in
/// any text drawn (the toasts and pop-ups over the screen too, <see cref="查画出的货币"/>), a text wider
/// than its rect with no truncation, a control outside the
/// canvas or covered so that a tap at its centre does not reach it, a placeholder caption, and a
/// list left blank with no "nothing here" text. Beyond the currency words, toasts and other layers are not the screen's.
/// </summary>
internal static partial class 界面审查
{
    [GeneratedRegex(@"^((弟子|奖励|按钮|选项|物品|道具|标签|页签|文本)\s*\d+|Text|New Text|Button|Label|TODO|占位|\?\?\?)$")]
    private static partial Regex 占位文字();

    public static List<string> 查(HeadlessHost 主机, GameObject 屏)
    {
        主机.Render();
        var 问题 = new List<string>();
        var 前缀 = 屏.Path;
        bool 属于(string 路径) => 路径 == 前缀 || 路径.StartsWith(前缀 + "/", StringComparison.Ordinal);

        // The frame with the clip in force at each draw.
        var 画 = new List<(RecordedDraw 笔, RectF 可见, int 序)>();
        var 裁 = new Stack<RectF>();
        var 帧 = 主机.Renderer.Frame;
        for (var i = 0; i < 帧.Count; i++)
        {
            var d = 帧[i];
            switch (d.Kind)
            {
                case RecordedKind.PushClip: 裁.Push(裁.Count == 0 ? d.Bounds : 交(裁.Peek(), d.Bounds)); break;
                case RecordedKind.PopClip: if (裁.Count > 0) 裁.Pop(); break;
                default:
                    var 见 = 裁.Count == 0 ? d.Bounds : 交(裁.Peek(), d.Bounds);
                    if (见.Width > 0.5f && 见.Height > 0.5f) 画.Add((d, 见, i));
                    break;
            }
        }
        var 字 = 画.Where(x => x.笔.Kind == RecordedKind.TextRun && 属于(x.笔.ObjectPath) && !string.IsNullOrWhiteSpace(x.笔.Text)).ToList();
        var 图 = 画.Where(x => x.笔.Kind == RecordedKind.Image && x.笔.Color.A > 220).ToList();

        for (var a = 0; a < 字.Count; a++)
            for (var b = a + 1; b < 字.Count; b++)
            {
                var (甲, 乙) = (字[a], 字[b]);
                if (甲.笔.ObjectPath == 乙.笔.ObjectPath) continue;
                var 叠 = 交(甲.可见, 乙.可见);
                if (叠.Width < 4f || 叠.Height < 0.3f * MathF.Min(甲.可见.Height, 乙.可见.Height)) continue;
                // An opaque image drawn between the two covers the first one.
                if (图.Any(g => g.序 > 甲.序 && g.序 < 乙.序 && 含(g.可见, 叠))) continue;
                问题.Add($"文字重叠: {甲.笔.ObjectPath} \"{甲.笔.Text}\" 与 {乙.笔.ObjectPath} \"{乙.笔.Text}\"");
            }

        // A text that an opaque image of the screen, drawn after it, covers: a button or a bar over a
        // label. An image of a third of the canvas or more is a page shown over the screen, which
        // covers it on purpose.
        var 画布面积 = 屏.Rect.RootCanvas!.GameObject.Rect.Rect.Width * 屏.Rect.RootCanvas.GameObject.Rect.Rect.Height;
        var 屏图 = 图.Where(g => g.笔.ObjectPath is { } 径 && 属于(径)).ToList();
        bool 是页(RectF r) => r.Width * r.Height >= 画布面积 / 3f;
        foreach (var (笔, 见, 序) in 字)
        {
            if (屏图.Any(g => g.序 > 序 && 是页(g.可见) && 交(g.可见, 见).Width > 0f)) continue;
            var 盖 = 屏图.FirstOrDefault(g => g.序 > 序 && 交(g.可见, 见) is var 叠 && 叠.Width >= 4f && 叠.Height >= 0.3f * 见.Height
                && !笔.ObjectPath.StartsWith(g.笔.ObjectPath + "/", StringComparison.Ordinal));
            if (盖.笔?.ObjectPath is not null) 问题.Add($"文字被盖: {笔.ObjectPath} \"{笔.Text}\" 被 {盖.笔.ObjectPath} 盖住");
        }

        // A text whose colour barely differs from the plain ground drawn under its middle (dark on
        // dark, light on light); an outlined text carries its own contrast, and a ground with a
        // sprite is not one colour, so neither is judged.
        foreach (var (笔, 见, 序) in 字)
        {
            if (笔.Outline is not null || 笔.Color.A < 128) continue;
            var 底 = 图.LastOrDefault(g => g.序 < 序 && g.可见.Contains(见.Center));
            if (底.笔 is null || 底.笔.Sprite is not null || 底.笔.Corners is not null) continue;
            if (对比度(笔.Color, 底.笔.Color) < 最低对比度)
                问题.Add($"文字看不清: {笔.ObjectPath} \"{笔.Text}\" {笔.Color.ToHex()} 在 {底.笔.ObjectPath} {底.笔.Color.ToHex()} 上");
        }

        // A row's icon slot drawn without a picture: its record names no icon.
        foreach (var (笔, _, _) in 图)
            if (笔.Sprite is null && 笔.ObjectPath is { } 径 && 属于(径) && 径.EndsWith("/" + 翻页单行列表渲染.图标, StringComparison.Ordinal))
                问题.Add($"图标空白: {径}");

        // A lettered tile: a sprite with no picture of its own falls back to a tile with the first
        // character of its name, which stands where a picture belongs (and numbers drawn on it sit
        // on that character). Only the badges whose picture is a character are meant as letters.
        foreach (var (径, 名) in 画.Where(x => x.笔.Kind == RecordedKind.Image && x.笔.Sprite is not null && x.笔.ObjectPath is { } p && 属于(p))
                     .Select(x => (x.笔.ObjectPath, x.笔.Sprite!)).Distinct())
            if (主机.World.Sprites.Resolve(名) is { Shape: SpriteShape.Tile, Label.Length: > 0 } 块 && !是字图(名))
                问题.Add($"字母图块: {径} {名} \"{块.Label}\"");

        var 文字们 = 屏.GetComponentsInChildren<Text>().GroupBy(t => t.GameObject.Path).ToDictionary(g => g.Key, g => g.ToList());
        foreach (var (笔, 见, _) in 字)
        {
            if (占位文字().IsMatch(笔.Text!.Trim())) 问题.Add($"占位文字: {笔.ObjectPath} \"{笔.Text}\"");
            // Rows of a list share their paths: the text is the one of that path whose rect holds the run's line,
            // in the run's column where a grid puts entries side by side.
            bool 同行(Text t) => t.GameObject.Rect.CanvasBounds is var r && 笔.Bounds.Center.Y >= r.YMin - 1f && 笔.Bounds.Center.Y <= r.YMax + 1f;
            var 同径 = 文字们.GetValueOrDefault(笔.ObjectPath);
            var 文 = 同径?.FirstOrDefault(t => 同行(t) && t.GameObject.Rect.CanvasBounds.Contains(笔.Bounds.Center)) ?? 同径?.FirstOrDefault(同行);
            if (文 is null || 文.Overflow != TextOverflow.Overflow) continue;
            var 框 = 文.GameObject.Rect.CanvasBounds;
            if (笔.Bounds.XMin < 框.XMin - 3f || 笔.Bounds.XMax > 框.XMax + 3f)
                问题.Add($"文字超出: {笔.ObjectPath} \"{笔.Text}\" {笔.Bounds.Width:0} 宽于 {框.Width:0}");
        }

        // A text that wraps into more lines than its box shows: the lines past the box are drawn over what
        // lies below it, or dropped. Lines are judged at the window's pitch, a little more than a font size.
        问题.AddRange(画出的货币(主机, 屏));

        var 画了 = 字.Select(x => x.笔.ObjectPath).ToHashSet(StringComparer.Ordinal);
        var 排 = new TextLayout();
        var 段 = new List<TextRun>();
        foreach (var 文 in 屏.GetComponentsInChildren<Text>())
        {
            if (!文.Wrap || string.IsNullOrWhiteSpace(文.Value) || !文.GameObject.ActiveInHierarchy || !画了.Contains(文.GameObject.Path)) continue;
            var 框 = 文.GameObject.Rect.Rect;
            MarkupParser.Parse(文.Value, 文.Color, 文.Literal, 段);
            排.Build(段, ((Vestrel.Engine.Rendering.IRenderer)主机.Renderer).MeasurerFor(文.Face), new TextLayoutOptions(框.Width, 框.Height, 文.FontSize));
            var 行数 = 排.Lines.Length;
            var 容 = Math.Max(1, (int)((框.Height + 2f) / (文.FontSize * 窗口行距)));
            if (行数 > 容)
                问题.Add($"文字行数超出: {文.GameObject.Path} \"{文.Value}\" {行数} 行, 框只容 {容} 行");
        }

        var 画布 = 屏.Rect.RootCanvas!.GameObject.Rect.Rect;
        // A control under the bottom bar: the bar takes the taps on the part it covers.
        var 栏 = 屏.Children.FirstOrDefault(c => c.Name == 主页底栏.名 && c.ActiveSelf);
        var 栏框 = 栏?.Rect.CanvasBounds ?? default;
        foreach (var 钮 in 栏 is null ? [] : 屏.GetComponentsInChildren<Selectable>())
        {
            if (!钮.IsInteractable || 钮.GameObject.IsChildOf(栏!) || 钮.GameObject.GetComponent<Graphic>() is not { RaycastTarget: true }) continue;
            var 框 = 钮.GameObject.Rect.CanvasBounds;
            if (被遮住的视口(钮.GameObject, 框.Center)) continue;
            if (交(框, 栏框) is { Width: >= 4f, Height: >= 4f } 叠)
                问题.Add($"控件在底栏下: {钮.GameObject.Path} 有 {叠.Height:0} 高在底栏下");
        }

        foreach (var 钮 in 屏.GetComponentsInChildren<Selectable>())
        {
            if (!钮.IsInteractable || 钮.GameObject.GetComponent<Graphic>() is not { RaycastTarget: true } 面) continue;
            var 框 = 钮.GameObject.Rect.CanvasBounds;
            if (框.Width < 2f || 框.Height < 2f) continue;
            if (被遮住的视口(钮.GameObject, 框.Center)) continue;
            if (框.XMin < -2f || 框.YMin < -2f || 框.XMax > 画布.Width + 2f || 框.YMax > 画布.Height + 2f)
            {
                问题.Add($"控件出界: {钮.GameObject.Path}");
                continue;
            }
            var 首 = 主机.World.Input.RaycastAll(框.Center).FirstOrDefault();
            if (首.GameObject is null) continue;
            if (!属于(首.GameObject.Path)) continue;
            if (首.GameObject == 钮.GameObject || 首.GameObject.IsChildOf(钮.GameObject)) continue;
            // A page shown over the screen hides what lies under it on purpose.
            if (在页上(首.GameObject, 钮.GameObject, 是页)) continue;
            问题.Add($"控件被盖: {钮.GameObject.Path} 被 {首.GameObject.Path} 盖住");
            _ = 面;
        }

        foreach (var 视 in 屏.GetComponentsInChildren<ScrollView>())
        {
            var 内容 = 视.Content?.GameObject;
            if (内容 is null || 内容.Children.Any(c => c.ActiveSelf)) continue;
            if (!字.Any(x => x.笔.Text!.Contains("暂无", StringComparison.Ordinal) || x.笔.Text.Contains("没有", StringComparison.Ordinal)))
                问题.Add($"空列表无提示: {视.GameObject.Path}");
        }
        return 问题;
    }

    /// <summary>Whether the object lies on a page or a dialog's dimmed ground (a third of the canvas or more) that does not hold the control.</summary>
    private static bool 在页上(GameObject 物, GameObject 控件, Func<RectF, bool> 是页)
    {
        for (var p = 物; p is not null && !控件.IsChildOf(p); p = p.Parent)
            if (p.GetComponent<Image>() is { } 图 && 图.Color.A > 128 && 是页(p.Rect.CanvasBounds)) return true;
        return false;
    }

    /// <summary>The window's line pitch in font sizes (its body face sets lines about 1.16 sizes apart).</summary>
    private const float 窗口行距 = 1.16f;

    /// <summary>
    /// What a player finds a screen by, as it shows now: "标题" where a title is drawn uncovered,
    /// "关闭" where a close or back button takes a tap at its centre, and each tab that does (a page
    /// shown over the screen may bring its own title and close button, but it leaves the tabs).
    /// </summary>
    public static HashSet<string> 页头(HeadlessHost 主机, GameObject 屏)
    {
        主机.Render();
        var 头 = new HashSet<string>(StringComparer.Ordinal);
        var 帧 = 主机.Renderer.Frame;
        var 序 = 帧.Select((d, i) => (d, i)).ToList();
        foreach (var 题 in 屏.GetComponentsInChildren<Text>().Select(t => t.GameObject).Where(c => c.Name == "标题" && c.ActiveInHierarchy))
        {
            var 笔 = 序.LastOrDefault(x => x.d.Kind == RecordedKind.TextRun && x.d.ObjectPath == 题.Path);
            if (笔.d is null) continue;
            var 盖 = 序.Any(x => x.i > 笔.i && x.d.Kind == RecordedKind.Image && x.d.Color.A > 220 && x.d.ObjectPath is { } 径
                && (径 == 屏.Path || 径.StartsWith(屏.Path + "/", StringComparison.Ordinal)) && x.d.Bounds.Contains(笔.d.Bounds.Center));
            if (!盖) 头.Add("标题");
        }
        foreach (var 钮 in 屏.GetComponentsInChildren<Button>())
        {
            var 名 = 钮.GameObject.Name;
            var 是页签 = 名.EndsWith("tab", StringComparison.OrdinalIgnoreCase);
            if (!钮.IsInteractable || !是页签 && !返回键.是关闭或返回(名)) continue;
            var 首 = 主机.World.Input.RaycastAll(钮.GameObject.Rect.CanvasBounds.Center).FirstOrDefault();
            if (首.GameObject is { } 中 && (中 == 钮.GameObject || 中.IsChildOf(钮.GameObject)))
                头.Add(是页签 ? "页签 " + 名 : "关闭");
        }
        return 头;
    }

    private static bool 是字图(string 名) =>
        图标表.字图表.Any(t => 名.StartsWith(t.表 + "[", StringComparison.Ordinal));

    /// <summary>Below this contrast ratio a text is lost on its ground (1 is none, 21 black on white).</summary>
    private const double 最低对比度 = 1.6;

    /// <summary>The contrast ratio of two colours, from their relative luminance.</summary>
    internal static double 对比度(Color a, Color b)
    {
        static double 亮(byte c) => c / 255.0 is var v && v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        static double 度(Color c) => 0.2126 * 亮(c.R) + 0.7152 * 亮(c.G) + 0.0722 * 亮(c.B);
        double x = 度(a), y = 度(b);
        return (Math.Max(x, y) + 0.05) / (Math.Min(x, y) + 0.05);
    }

    private static bool 被遮住的视口(GameObject 物, System.Numerics.Vector2 点)
    {
        for (var p = 物.Parent; p is not null; p = p.Parent)
            if (p.GetComponent<Mask>() is not null && !p.Rect.CanvasBounds.Contains(点)) return true;
        return false;
    }

    private static RectF 交(RectF a, RectF b)
    {
        var x0 = MathF.Max(a.XMin, b.XMin);
        var y0 = MathF.Max(a.YMin, b.YMin);
        var x1 = MathF.Min(a.XMax, b.XMax);
        var y1 = MathF.Min(a.YMax, b.YMax);
        return x1 <= x0 || y1 <= y0 ? default : RectF.FromMinMax(x0, y0, x1, y1);
    }

    private static bool 含(RectF 外, RectF 内) =>
        外.XMin <= 内.XMin + 0.5f && 外.YMin <= 内.YMin + 0.5f && 外.XMax >= 内.XMax - 0.5f && 外.YMax >= 内.YMax - 0.5f;
}
