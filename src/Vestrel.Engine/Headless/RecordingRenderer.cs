using System.Numerics;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Rendering;
using Vestrel.Engine.Typesetting;

namespace Vestrel.Engine.Headless;

/// <summary>A renderer that draws nothing and records what would have been drawn, frame by frame.</summary>
public sealed class RecordingRenderer : IRenderer
{
    private readonly List<RecordedDraw> _frame = new();

    public RecordingRenderer(ITextMeasurer? measurer = null)
    {
        Measurer = measurer ?? new MonospaceMeasurer();
    }

    public ITextMeasurer Measurer { get; }

    /// <summary>What the last rendered frame drew, in draw order.</summary>
    public IReadOnlyList<RecordedDraw> Frame => _frame;

    /// <summary>Text runs of the last frame, in draw order.</summary>
    public IEnumerable<RecordedDraw> TextRuns => _frame.Where(static d => d.Kind == RecordedKind.TextRun);

    /// <summary>All text of the last frame drawn by the object at this path (or below it), joined line by line.</summary>
    public string TextOf(string objectPath)
    {
        var sb = new System.Text.StringBuilder();
        RecordedDraw? last = null;
        foreach (var d in _frame)
        {
            if (d.Kind != RecordedKind.TextRun) continue;
            if (d.ObjectPath != objectPath && !d.ObjectPath.StartsWith(objectPath + "/", StringComparison.Ordinal)) continue;
            if (last is not null && (last.ObjectPath != d.ObjectPath || last.Line != d.Line)) sb.Append('\n');
            sb.Append(d.Text);
            last = d;
        }
        return sb.ToString();
    }

    public Vector2 CanvasSize { get; private set; }
    public float PixelsPerUnit { get; private set; }

    /// <summary>Forgets the last frame; the host calls this before each render.</summary>
    public void Clear() => _frame.Clear();

    public void BeginCanvas(Vector2 canvasSize, float pixelsPerUnit)
    {
        CanvasSize = canvasSize;
        PixelsPerUnit = pixelsPerUnit;
    }

    public void PushClip(RectF canvasRect) => _frame.Add(new RecordedDraw(RecordedKind.PushClip, "", canvasRect, Color.Clear));

    public void PopClip() => _frame.Add(new RecordedDraw(RecordedKind.PopClip, "", default, Color.Clear));

    public void DrawImage(in ImageDraw image) =>
        _frame.Add(new RecordedDraw(RecordedKind.Image, image.Source.Path, Bounds(image.Transform, image.Rect), image.Color, image.Sprite));

    public void DrawGradient(in GradientDraw gradient)
    {
        var image = gradient.Image;
        _frame.Add(new RecordedDraw(RecordedKind.Image, image.Source.Path, Bounds(image.Transform, image.Rect), image.Color, image.Sprite,
            Corners: [gradient.BottomLeft, gradient.BottomRight, gradient.TopLeft, gradient.TopRight]));
    }

    public void DrawText(in TextDraw text)
    {
        var box = Bounds(text.Transform, text.Rect);
        var index = 0;
        foreach (ref readonly var line in text.Layout.Lines)
        {
            index++;
            foreach (ref readonly var run in text.Layout.RunsOf(line))
            {
                // Line positions run down from the rect's top-left; canvas y runs up.
                var bounds = new RectF(box.X + run.X, box.YMax - line.Y - line.Height, run.Width, line.Height);
                _frame.Add(new RecordedDraw(RecordedKind.TextRun, text.Source.Path, bounds,
                    run.Color.WithAlpha(run.Color.Alpha * text.Alpha), Text: run.Text.ToString(), Bold: run.Bold, Line: index, Face: text.Face, Outline: text.Outline));
            }
        }
    }

    public void EndCanvas()
    {
    }

    private static RectF Bounds(Matrix3x2 m, RectF r)
    {
        var a = Vector2.Transform(new Vector2(r.XMin, r.YMin), m);
        var b = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        return RectF.FromMinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }
}
