using System.Text;

namespace Vestrel.Engine.Typesetting;

/// <summary>
/// Reveals markup a character at a time without ever showing part of a tag. The shown part is
/// always a prefix of the markup: it ends where the next hidden character begins, so every tag before
/// that point is kept whole, and tags still open are left open (the parser runs an unclosed tag to
/// the end, so the shown characters keep their style).
/// </summary>
public static class Typewriter
{
    /// <summary>How many characters the whole text shows; a line break counts as one.</summary>
    public static int VisibleLength(string? markup, bool literal = false) => MarkupParser.VisibleLength(markup, literal);

    /// <summary>
    /// The markup that shows exactly the first <paramref name="visibleCount"/> visible characters.
    /// A count of the visible length or more gives the markup unchanged.
    /// </summary>
    public static string Cut(string? markup, int visibleCount, bool literal = false)
    {
        markup ??= "";
        var remaining = Math.Max(0, visibleCount);
        var scanner = new MarkupScanner(markup, default, literal);
        while (scanner.Next(out var start, out var length, out var isBreak))
        {
            if (isBreak)
            {
                if (remaining == 0) return markup[..start];
                remaining--;
                continue;
            }
            var text = markup.AsSpan(start, length);
            for (var i = 0; i < text.Length; remaining--)
            {
                if (remaining == 0) return markup[..(start + i)];
                Rune.DecodeFromUtf16(text[i..], out _, out var used);
                i += used;
            }
        }
        return markup;
    }
}
