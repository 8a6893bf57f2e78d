using System.Text;
using Vestrel.Engine.Graphics;

namespace Vestrel.Engine.Typesetting;

/// <summary>
/// Turns text markup (<c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c>, <c>&lt;b&gt;…&lt;/b&gt;</c>, line breaks)
/// into styled runs. Tags nest: an inner colour wins and its closing tag returns to the outer one.
/// Unknown tags, and closing tags with nothing open, are shown as written; a tag left open runs to
/// the end. In literal mode (for text that players wrote) no tag is recognised, only line breaks.
/// </summary>
public static class MarkupParser
{
    public static List<TextRun> Parse(string? text, Color defaultColor, bool literal = false)
    {
        var runs = new List<TextRun>();
        Parse(text, defaultColor, literal, runs);
        return runs;
    }

    /// <summary>Parses into <paramref name="runs"/>, which is cleared first, so a text control can keep one list.</summary>
    public static void Parse(string? text, Color defaultColor, bool literal, List<TextRun> runs)
    {
        runs.Clear();
        var scanner = new MarkupScanner(text, defaultColor, literal);
        while (scanner.Next(out var start, out var length, out var isBreak))
            runs.Add(isBreak ? TextRun.LineBreak : new TextRun(text.AsMemory(start, length), scanner.Color, scanner.Bold));
    }

    /// <summary>The text as shown, without tags; every line break becomes "\n".</summary>
    public static string StripMarkup(string? text, bool literal = false)
    {
        var visible = new StringBuilder(text?.Length ?? 0);
        var scanner = new MarkupScanner(text, default, literal);
        while (scanner.Next(out var start, out var length, out var isBreak))
        {
            if (isBreak) visible.Append('\n');
            else visible.Append(text, start, length);
        }
        return visible.ToString();
    }

    /// <summary>
    /// How many characters the text shows: code points of its visible text, a line break counting as one.
    /// </summary>
    public static int VisibleLength(string? text, bool literal = false)
    {
        var count = 0;
        var scanner = new MarkupScanner(text, default, literal);
        while (scanner.Next(out var start, out var length, out var isBreak))
            count += isBreak ? 1 : MarkupScanner.CountVisible(text.AsSpan(start, length));
        return count;
    }
}
