using System.Text;
using Vestrel.Engine.Graphics;

namespace Vestrel.Engine.Typesetting;

/// <summary>
/// Walks markup and hands out its pieces in order: text in one style, or a line break. Tags are
/// consumed between the pieces; the current style is read from <see cref="Color"/> and
/// <see cref="Bold"/> right after a text piece is handed out.
/// </summary>
/// <remarks>
/// Recognised tags: <c>&lt;b&gt;</c>, <c>&lt;/b&gt;</c>, <c>&lt;color=V&gt;</c> and <c>&lt;/color&gt;</c>, where V is
/// "#RRGGBB", "#RRGGBBAA", one of a few colour names, or empty (the tag keeps the colour it is in, so a
/// coloured name whose grade has no colour shows plainly). Anything else between '&lt;' and '&gt;',
/// and a closing tag with nothing open, is ordinary text. A tag left open runs to the end.
/// A line break is "\n", "\r\n" or "\r". In literal mode no tag is recognised.
/// </remarks>
internal ref struct MarkupScanner
{
    // Longer than any tag we recognise ("<color=#RRGGBBAA>"), so a lone '<' costs a bounded look-ahead.
    private const int TagLookAhead = 24;

    private static readonly (string Name, Color Color)[] NamedColors =
    [
        ("white", Color.White),
        ("black", Color.Black),
        ("red", new Color(255, 0, 0)),
        ("green", new Color(0, 128, 0)),
        ("blue", new Color(0, 0, 255)),
        ("yellow", new Color(255, 255, 0)),
        ("orange", new Color(255, 165, 0)),
        ("grey", new Color(128, 128, 128)),
        ("gray", new Color(128, 128, 128)),
    ];

    private readonly string _text;
    private readonly Color _defaultColor;
    private readonly bool _literal;
    private int _pos;
    private Color[]? _colors;
    private int _colorDepth;
    private int _boldDepth;

    public MarkupScanner(string? text, Color defaultColor, bool literal)
    {
        _text = text ?? "";
        _defaultColor = defaultColor;
        _literal = literal;
    }

    public readonly Color Color => _colorDepth == 0 ? _defaultColor : _colors![_colorDepth - 1];

    public readonly bool Bold => _boldDepth > 0;

    /// <summary>
    /// The next piece: characters [start, start + length) of the text, either visible text in the
    /// current style or, when <paramref name="isBreak"/>, the characters of one line break.
    /// </summary>
    public bool Next(out int start, out int length, out bool isBreak)
    {
        var text = _text;
        start = _pos;
        while (_pos < text.Length)
        {
            var c = text[_pos];
            if (c is '\n' or '\r')
            {
                if (_pos > start) break;
                _pos += c == '\r' && _pos + 1 < text.Length && text[_pos + 1] == '\n' ? 2 : 1;
                length = _pos - start;
                isBreak = true;
                return true;
            }
            if (c == '<' && !_literal && TryReadTag(out var tagLength, out var tag, out var color))
            {
                if (_pos > start) break; // the text before the tag keeps the style it is in
                Apply(tag, color);
                _pos += tagLength;
                start = _pos;
                continue;
            }
            _pos++;
        }
        length = _pos - start;
        isBreak = false;
        return length > 0;
    }

    /// <summary>How many characters (code points) <paramref name="text"/> shows.</summary>
    public static int CountVisible(ReadOnlySpan<char> text)
    {
        var count = 0;
        foreach (Rune _ in text.EnumerateRunes())
            count++;
        return count;
    }

    private readonly bool TryReadTag(out int tagLength, out MarkupTag tag, out Color color)
    {
        tagLength = 0;
        tag = default;
        color = default;
        var rest = _text.AsSpan(_pos + 1, Math.Min(TagLookAhead, _text.Length - _pos - 1));
        var end = rest.IndexOf('>');
        if (end < 0) return false;
        var inner = rest[..end];
        tagLength = end + 2;
        if (inner is "b")
            tag = MarkupTag.OpenBold;
        else if (inner is "/b" && _boldDepth > 0)
            tag = MarkupTag.CloseBold;
        else if (inner is "/color" && _colorDepth > 0)
            tag = MarkupTag.CloseColor;
        else if (inner.StartsWith("color=") && TryParseColor(inner["color=".Length..], out color))
            tag = MarkupTag.OpenColor;
        else
            return false;
        return true;
    }

    private readonly bool TryParseColor(ReadOnlySpan<char> value, out Color color)
    {
        if (value.IsEmpty)
        {
            color = Color;
            return true;
        }
        if (value[0] == '#')
            return Color.TryParseHex(value, out color);
        foreach (var (name, named) in NamedColors)
        {
            if (value.SequenceEqual(name))
            {
                color = named;
                return true;
            }
        }
        color = default;
        return false;
    }

    private void Apply(MarkupTag tag, Color color)
    {
        switch (tag)
        {
            case MarkupTag.OpenBold:
                _boldDepth++;
                break;
            case MarkupTag.CloseBold:
                _boldDepth--;
                break;
            case MarkupTag.OpenColor:
                _colors ??= new Color[4];
                if (_colorDepth == _colors.Length) Array.Resize(ref _colors, _colors.Length * 2);
                _colors[_colorDepth++] = color;
                break;
            case MarkupTag.CloseColor:
                _colorDepth--;
                break;
        }
    }
}
