using System.Runtime.InteropServices;
using System.Text;
using Vestrel.Engine.Graphics;

namespace Vestrel.Engine.Typesetting;

/// <summary>
/// Lays styled runs into lines inside a box. One instance is kept per text control and rebuilt
/// when the text or its box changes; its buffers are reused, and the runs it hands out are slices
/// of the parsed text, so a rebuild copies no strings.
/// </summary>
/// <remarks>
/// With wrapping on, a line may break after any CJK character and at spaces; the spaces at a
/// break are dropped. A word that does not fit a line of its own is broken between characters.
/// A line holds at least one character however narrow the box is. Explicit line breaks always
/// start a new line, and an empty line keeps its height.
/// Each line offers its visible characters with one colour per character, for a renderer
/// that draws a line in a single call.
/// </remarks>
public sealed class TextLayout
{
    private const float Epsilon = 0.001f;

    private TextLine[] _lines = new TextLine[4];
    private PositionedRun[] _runs = new PositionedRun[8];
    private char[] _chars = new char[64];
    private Color[] _colors = new Color[64];
    private int _lineCount;
    private int _runCount;
    private int _charCount;
    private int _maxLines;
    private float _lineHeight;

    /// <summary>The lines shown, top to bottom.</summary>
    public ReadOnlySpan<TextLine> Lines => _lines.AsSpan(0, _lineCount);

    /// <summary>Width of the widest line shown.</summary>
    public float Width { get; private set; }

    /// <summary>Height of the lines shown.</summary>
    public float Height { get; private set; }

    public ReadOnlySpan<PositionedRun> RunsOf(in TextLine line) => _runs.AsSpan(line.FirstRun, line.RunCount);

    /// <summary>The line's visible characters.</summary>
    public ReadOnlySpan<char> TextOf(in TextLine line) => _chars.AsSpan(line.FirstChar, line.CharCount);

    /// <summary>The colour of each character of <see cref="TextOf"/>, index for index.</summary>
    public ReadOnlySpan<Color> ColorsOf(in TextLine line) => _colors.AsSpan(line.FirstChar, line.CharCount);

    public void Build(List<TextRun> runs, ITextMeasurer measurer, in TextLayoutOptions options) =>
        Build(CollectionsMarshal.AsSpan(runs), measurer, options);

    public void Build(ReadOnlySpan<TextRun> runs, ITextMeasurer measurer, in TextLayoutOptions options)
    {
        _lineCount = _runCount = _charCount = 0;
        _lineHeight = measurer.LineHeight(options.FontSize);
        _maxLines = options.Overflow == TextOverflow.Truncate && _lineHeight > 0
            ? Math.Max(1, (int)((options.Height + Epsilon) / _lineHeight))
            : int.MaxValue;
        if (!runs.IsEmpty)
            BreakLines(runs, measurer, options);
        Align(options);
    }

    private void BreakLines(ReadOnlySpan<TextRun> runs, ITextMeasurer measurer, in TextLayoutOptions options)
    {
        var size = options.FontSize;
        var limit = options.Width + Epsilon;
        // Positions are (run, offset). A line is lineStart.. ; what it can break after ends at
        // committedEnd; then come spaces, then the word in progress from wordStart.
        (int Run, int At) lineStart = (0, 0), committedEnd = (0, 0), wordStart = (0, 0);
        float committedWidth = 0, spaceWidth = 0, wordWidth = 0;
        bool hasCommitted = false, hasSpace = false, hasWord = false;

        for (var r = 0; r < runs.Length; r++)
        {
            var run = runs[r];
            if (run.IsLineBreak)
            {
                if (!AddLine(runs, lineStart, (r, 0), measurer, size)) return;
                lineStart = committedEnd = wordStart = (r + 1, 0);
                committedWidth = spaceWidth = wordWidth = 0;
                hasCommitted = hasSpace = hasWord = false;
                continue;
            }

            var text = run.Text.Span;
            for (var i = 0; i < text.Length;)
            {
                Rune.DecodeFromUtf16(text[i..], out var rune, out var used);
                var here = (r, i);
                var after = (r, i + used);
                var width = measurer.Measure(text.Slice(i, used), size, run.Bold);
                i += used;

                if (rune.Value == ' ')
                {
                    if (hasWord)
                    {
                        committedEnd = here;
                        committedWidth += spaceWidth + wordWidth;
                        spaceWidth = wordWidth = 0;
                        hasCommitted = true;
                        hasWord = false;
                    }
                    spaceWidth += width;
                    hasSpace = true;
                    wordStart = after;
                    continue;
                }

                if (options.Wrap && (hasCommitted || hasSpace || hasWord)
                    && committedWidth + spaceWidth + wordWidth + width > limit)
                {
                    if (hasCommitted)
                    {
                        // Break at the last opportunity; the spaces there are dropped.
                        if (!AddLine(runs, lineStart, committedEnd, measurer, size)) return;
                        lineStart = committedEnd = wordStart;
                        committedWidth = spaceWidth = 0;
                        hasCommitted = hasSpace = false;
                    }
                    if ((hasSpace || hasWord) && spaceWidth + wordWidth + width > limit)
                    {
                        // No opportunity left on the line: break the word between characters.
                        if (!AddLine(runs, lineStart, here, measurer, size)) return;
                        lineStart = committedEnd = wordStart = here;
                        spaceWidth = wordWidth = 0;
                        hasSpace = hasWord = false;
                    }
                }

                wordWidth += width;
                hasWord = true;
                if (CjkClassifier.IsCjk(rune.Value))
                {
                    committedEnd = wordStart = after;
                    committedWidth += spaceWidth + wordWidth;
                    spaceWidth = wordWidth = 0;
                    hasCommitted = true;
                    hasSpace = hasWord = false;
                }
            }
        }
        AddLine(runs, lineStart, (runs.Length, 0), measurer, size);
    }

    /// <summary>Adds the line from <paramref name="from"/> to <paramref name="to"/>; false when no more lines fit.</summary>
    private bool AddLine(ReadOnlySpan<TextRun> runs, (int Run, int At) from, (int Run, int At) to,
        ITextMeasurer measurer, float size)
    {
        if (_lineCount >= _maxLines) return false;
        var firstRun = _runCount;
        var firstChar = _charCount;
        float x = 0;
        for (var r = from.Run; r <= to.Run && r < runs.Length; r++)
        {
            var run = runs[r];
            var start = r == from.Run ? from.At : 0;
            var end = r == to.Run ? to.At : run.Text.Length;
            if (run.IsLineBreak || end <= start) continue;
            var slice = run.Text.Slice(start, end - start);
            var width = measurer.Measure(slice.Span, size, run.Bold);
            Append(ref _runs, ref _runCount, new PositionedRun(x, width, slice, run.Color, run.Bold));
            AppendChars(slice.Span, run.Color);
            x += width;
        }
        Append(ref _lines, ref _lineCount,
            new TextLine(0, 0, x, _lineHeight, firstRun, _runCount - firstRun, firstChar, _charCount - firstChar));
        return _lineCount < _maxLines;
    }

    private void Align(in TextLayoutOptions options)
    {
        Height = _lineCount * _lineHeight;
        var top = options.VerticalAlignment switch
        {
            VerticalAlignment.Middle => (options.Height - Height) / 2,
            VerticalAlignment.Bottom => options.Height - Height,
            _ => 0f,
        };
        Width = 0;
        for (var i = 0; i < _lineCount; i++)
        {
            var line = _lines[i];
            var x = options.HorizontalAlignment switch
            {
                HorizontalAlignment.Center => (options.Width - line.Width) / 2,
                HorizontalAlignment.Right => options.Width - line.Width,
                _ => 0f,
            };
            _lines[i] = line with { X = x, Y = top + i * _lineHeight };
            for (var r = line.FirstRun; r < line.FirstRun + line.RunCount; r++)
                _runs[r] = _runs[r].MovedBy(x);
            Width = Math.Max(Width, line.Width);
        }
    }

    private void AppendChars(ReadOnlySpan<char> text, Color color)
    {
        var needed = _charCount + text.Length;
        if (needed > _chars.Length)
        {
            var capacity = Math.Max(needed, _chars.Length * 2);
            Array.Resize(ref _chars, capacity);
            Array.Resize(ref _colors, capacity);
        }
        text.CopyTo(_chars.AsSpan(_charCount));
        _colors.AsSpan(_charCount, text.Length).Fill(color);
        _charCount = needed;
    }

    private static void Append<T>(ref T[] items, ref int count, T item)
    {
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        items[count++] = item;
    }
}
