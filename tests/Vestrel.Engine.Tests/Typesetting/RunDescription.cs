using System.Text;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Typesetting;

namespace Vestrel.Engine.Tests.Typesetting;

/// <summary>Writes runs compactly: "[text]" in the default style, "[text #RRGGBB b]" otherwise, "/" for a break.</summary>
internal static class RunDescription
{
    public static readonly Color Default = new(0x12, 0x34, 0x56);

    public static string Of(IEnumerable<TextRun> runs)
    {
        var s = new StringBuilder();
        foreach (var run in runs)
        {
            if (run.IsLineBreak)
            {
                s.Append('/');
                continue;
            }
            s.Append('[').Append(run.Text.Span);
            if (run.Color != Default) s.Append(' ').Append(run.Color.ToHex());
            if (run.Bold) s.Append(" b");
            s.Append(']');
        }
        return s.ToString();
    }

    /// <summary>One entry per shown character (code point): the character, its colour and boldness; "\n" for a break.</summary>
    public static List<(string Char, Color Color, bool Bold)> PerCharacter(IEnumerable<TextRun> runs)
    {
        var chars = new List<(string, Color, bool)>();
        foreach (var run in runs)
        {
            if (run.IsLineBreak)
            {
                chars.Add(("\n", default, false));
                continue;
            }
            foreach (var rune in run.Text.Span.EnumerateRunes())
                chars.Add((rune.ToString(), run.Color, run.Bold));
        }
        return chars;
    }
}
