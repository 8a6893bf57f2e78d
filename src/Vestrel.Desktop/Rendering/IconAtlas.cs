using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Vestrel.Engine.Logging;

namespace Vestrel.Desktop.Rendering;

/// <summary>
/// Icons rasterised at first use into the icon band of the shared atlas: SkiaSharp reads an
/// icon's SVG path data and fills it white with anti-aliasing into one cell, so that the sprite
/// batch tints it to any colour. When every cell is taken, the cell longest unused since the last
/// flush of the batch is drawn over (a cell the pending batch still uses is never taken).
/// </summary>
public sealed class IconAtlas : IDisposable
{
    private const float Padding = 2f;

    private readonly Texture2D _texture;
    private readonly IconSet _set;
    private readonly ILog _log;
    private readonly Rectangle[] _cells;
    private readonly string?[] _held;
    private readonly long[] _lastUsed;
    private readonly Dictionary<string, int> _cellOf = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly Color[] _pixels;
    private readonly SKBitmap _bitmap;
    private readonly SKCanvas _canvas;
    private readonly SKPaint _paint;
    private long _epoch = 1;

    public IconAtlas(Texture2D texture, Rectangle band, int cell, IconSet set, ILog? log = null)
    {
        _texture = texture;
        _set = set;
        _log = log ?? NullLog.Instance;
        var columns = band.Width / cell;
        var rows = band.Height / cell;
        _cells = new Rectangle[columns * rows];
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < columns; c++)
                _cells[r * columns + c] = new Rectangle(band.X + c * cell, band.Y + r * cell, cell, cell);
        _held = new string?[_cells.Length];
        _lastUsed = new long[_cells.Length];
        _pixels = new Color[cell * cell];
        var raster = cell == PlaceholderAtlas.IconCell && Interlocked.Exchange(ref _preloaded, null) is { } made
            ? made.GetAwaiter().GetResult()
            : MakeRaster(cell);
        (_bitmap, _canvas, _paint) = (raster.Bitmap, raster.Canvas, raster.Paint);
    }

    /// <summary>A class, not a tuple: the task over it is precompiled.</summary>
    private sealed record Raster(SKBitmap Bitmap, SKCanvas Canvas, SKPaint Paint);

    private static Task<Raster>? _preloaded;

    /// <summary>
    /// Starts making the raster that icons of <see cref="PlaceholderAtlas.IconCell"/> are drawn in,
    /// with its canvas and paint, on the thread pool (which loads SkiaSharp's library there); the
    /// next atlas of that cell takes them.
    /// </summary>
    public static void Preload() => _preloaded ??= Task.Run(() => MakeRaster(PlaceholderAtlas.IconCell));

    private static Raster MakeRaster(int cell)
    {
        var bitmap = new SKBitmap(new SKImageInfo(cell, cell, SKColorType.Rgba8888, SKAlphaType.Premul));
        return new Raster(bitmap, new SKCanvas(bitmap), new SKPaint { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Fill });
    }

    public int Capacity => _cells.Length;

    /// <summary>The batch was flushed: every cell drawn so far may be drawn over.</summary>
    public void Flushed() => _epoch++;

    /// <summary>
    /// The atlas cell holding <paramref name="icon"/>, rasterised now if it is not there yet;
    /// false (logged once per name) for an icon the set lacks, or when every cell is in use by
    /// the pending batch.
    /// </summary>
    public bool TryGet(string? icon, out Rectangle source)
    {
        source = default;
        if (string.IsNullOrEmpty(icon)) return false;
        if (_cellOf.TryGetValue(icon, out var held))
        {
            _lastUsed[held] = _epoch;
            source = _cells[held];
            return true;
        }
        if (!_set.TryGetPath(icon, out var data))
        {
            if (_reported.Add(icon)) _log.Warn($"The icon '{icon}' is not in the bundled icon set.");
            return false;
        }
        var cell = FreeCell();
        if (cell < 0) return false;
        if (!Rasterise(data, _cells[cell]))
        {
            if (_reported.Add(icon)) _log.Warn($"The icon '{icon}' has path data that could not be read.");
            return false;
        }
        if (_held[cell] is { } old) _cellOf.Remove(old);
        _held[cell] = icon;
        _cellOf[icon] = cell;
        _lastUsed[cell] = _epoch;
        source = _cells[cell];
        return true;
    }

    private int FreeCell()
    {
        var oldest = -1;
        for (var i = 0; i < _cells.Length; i++)
        {
            if (_held[i] is null) return i;
            if (_lastUsed[i] < _epoch && (oldest < 0 || _lastUsed[i] < _lastUsed[oldest])) oldest = i;
        }
        return oldest;
    }

    private bool Rasterise(string pathData, Rectangle cell)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        if (path is null) return false;
        var scale = (cell.Width - 2 * Padding) / _set.Size;
        _canvas.Clear(SKColors.Transparent);
        _canvas.Save();
        _canvas.Translate(Padding, Padding);
        _canvas.Scale(scale);
        _canvas.DrawPath(path, _paint);
        _canvas.Restore();
        _canvas.Flush();
        var bytes = _bitmap.GetPixelSpan();
        for (var i = 0; i < _pixels.Length; i++)
            _pixels[i] = new Color(bytes[4 * i], bytes[4 * i + 1], bytes[4 * i + 2], bytes[4 * i + 3]);
        _texture.SetData(0, cell, _pixels, 0, _pixels.Length);
        return true;
    }

    public void Dispose()
    {
        _paint.Dispose();
        _canvas.Dispose();
        _bitmap.Dispose();
    }
}
