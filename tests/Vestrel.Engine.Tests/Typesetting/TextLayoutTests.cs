/*
 * Checks how TextLayout breaks parsed markup into lines, places and aligns them, and drops those
 * past the box. Tests go through Lay, which parses the markup and builds a layout with a
 * fixed-width measurer, so expected widths and positions can be worked out by counting characters.
 * LinesOf then turns the result into one string to compare.
 */
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Typesetting;

namespace Vestrel.Engine.Tests.Typesetting;

// Font size 10 throughout: a CJK character is 10 wide, any other 5, a line 10 high.
public class TextLayoutTests
{
    private static readonly Color Red = new(255, 0, 0);

    /// <summary>
    /// Builds into a new TextLayout, so no state passes between tests; a measurer is passed in
    /// where bold text must be wider than plain.
    /// </summary>
    private static TextLayout Lay(string markup, TextLayoutOptions options, ITextMeasurer? measurer = null)
    {
        var layout = new TextLayout();
        layout.Build(MarkupParser.Parse(markup, RunDescription.Default), measurer ?? new MonospaceMeasurer(), options);
        return layout;
    }

    /// <summary>
    /// Joins the lines with "|", so an empty line shows as two bars in a row, as in "ab||cd".
    /// </summary>
    private static string LinesOf(TextLayout layout)
    {
        var lines = new List<string>();
        foreach (var line in layout.Lines)
            lines.Add(layout.TextOf(line).ToString());
        return string.Join("|", lines);
    }

    /// <summary>
    /// The last column holds line widths without the spaces dropped at a break: "Hello " fills 30
    /// exactly, the "w" no longer fits, and the first line is reported as 25.
    /// </summary>
    [Theory]
    [InlineData("Hello world", 30, true, "Hello|world", "25|25")]
    [InlineData("Hello world", 30, false, "Hello world", "55")]
    // a break may come after any CJK character, not inside a Latin word
    [InlineData("我们去hiking吧", 40, true, "我们去|hiking吧", "30|40")]
    [InlineData("abc中文", 30, true, "abc中|文", "25|10")]
    [InlineData("你好，世界。", 30, true, "你好，|世界。", "30|30")]
    [InlineData("カナ한글ㄱ㐀", 20, true, "カナ|한글|ㄱ㐀", "20|20|20")]
    [InlineData("𠀀𠀀", 10, true, "𠀀|𠀀", "10|10")]
    // the spaces at a break are dropped, spaces elsewhere kept
    [InlineData("ab  cd", 20, true, "ab|cd", "10|10")]
    [InlineData("中 文", 20, true, "中|文", "10|10")]
    [InlineData("  ab ", 100, true, "  ab ", "25")]
    // a word longer than the line is broken between characters; a line holds at least one
    [InlineData("a verylongword", 25, true, "a|veryl|ongwo|rd", "5|25|25|10")]
    [InlineData("ab", 3, true, "a|b", "5|5")]
    // a word split over runs of different styles stays one word
    [InlineData("<color=red>ver</color>y long", 40, true, "very|long", "20|20")]
    // explicit breaks, also empty lines, with and without wrapping
    [InlineData("ab\n\ncd", 100, true, "ab||cd", "10|0|10")]
    [InlineData("ab cd\nef", 10, false, "ab cd|ef", "25|10")]
    public void Lines_wrap_at_CJK_characters_and_spaces(string markup, float width, bool wrap, string lines, string widths)
    {
        // A height of 1000 leaves room for all the lines, so the width and the Wrap flag alone
        // decide the result.
        var layout = Lay(markup, new TextLayoutOptions(width, 1000, 10) { Wrap = wrap });

        Assert.Equal(lines, LinesOf(layout));
        Assert.Equal(widths, string.Join("|", layout.Lines.ToArray().Select(l => l.Width)));
        Assert.Equal(layout.Lines.Length * 10, layout.Height);
    }

    [Fact]
    public void Runs_are_placed_with_their_style_and_per_character_colours()
    {
        // The bold extra is a share of the font size: 0.2 × 10 adds 2 to each bold character, so
        // "cd" is 14 wide. The line is 10 + 14 + 15 = 39, and centring in 100 starts it at (100 -
        // 39) / 2 = 30.5.
        var layout = Lay("<color=red>ab</color><b>cd</b> 中", new TextLayoutOptions(100, 10, 10)
        {
            HorizontalAlignment = HorizontalAlignment.Center,
        }, new MonospaceMeasurer(boldExtra: 0.2f));

        var line = Assert.Single(layout.Lines.ToArray());
        Assert.Equal(39, line.Width);
        Assert.Equal(30.5f, line.X);
        Assert.Equal(
            [("ab", 30.5f, 10f, Red, false), ("cd", 40.5f, 14f, RunDescription.Default, true), (" 中", 54.5f, 15f, RunDescription.Default, false)],
            layout.RunsOf(line).ToArray().Select(r => (r.Text.ToString(), r.X, r.Width, r.Color, r.Bold)));
        Assert.Equal("abcd 中", layout.TextOf(line).ToString());
        // Colours are held per character of the line's text: two red, then four default ones for
        // "c", "d", the space and "中".
        Assert.Equal([Red, Red, .. Enumerable.Repeat(RunDescription.Default, 4)], layout.ColorsOf(line).ToArray());
    }

    [Theory]
    [InlineData(HorizontalAlignment.Left, VerticalAlignment.Top, "0,0", "0,10")]
    [InlineData(HorizontalAlignment.Center, VerticalAlignment.Middle, "15,10", "15,25")]
    [InlineData(HorizontalAlignment.Right, VerticalAlignment.Bottom, "30,20", "30,40")]
    public void Lines_are_aligned_in_the_box(HorizontalAlignment h, VerticalAlignment v, string xs, string ys)
    {
        // The lines are 10 and 20 wide and together 20 high in a 40×50 box. Centred, they start at
        // x 15 and 10, and the block starts at y (50 - 20) / 2 = 15; y grows downwards here.
        var layout = Lay("ab\nabcd", new TextLayoutOptions(40, 50, 10) { HorizontalAlignment = h, VerticalAlignment = v });

        var lines = layout.Lines.ToArray();
        Assert.Equal(xs, string.Join(",", lines.Select(l => l.X)));
        Assert.Equal(ys, string.Join(",", lines.Select(l => l.Y)));
        // Run positions already include the alignment offset, so nothing must be added when they
        // are used.
        Assert.Equal(xs, string.Join(",", lines.Select(l => layout.RunsOf(l)[0].X)));
        // The layout's width is that of its widest line, not that of the box.
        Assert.Equal(20, layout.Width);
    }

    [Theory]
    [InlineData("a\nb\nc\nd", 25, TextOverflow.Truncate, VerticalAlignment.Top, "a|b", 0)]
    [InlineData("a\nb\nc\nd", 25, TextOverflow.Overflow, VerticalAlignment.Top, "a|b|c|d", 0)]
    [InlineData("a\nb\nc\nd", 25, TextOverflow.Truncate, VerticalAlignment.Bottom, "a|b", 5)]
    [InlineData("a\nb\nc\nd", 25, TextOverflow.Overflow, VerticalAlignment.Bottom, "a|b|c|d", -15)]
    [InlineData("a\nb\nc\nd", 40, TextOverflow.Truncate, VerticalAlignment.Top, "a|b|c|d", 0)]
    [InlineData("a\nb", 5, TextOverflow.Truncate, VerticalAlignment.Top, "a", 0)]
    [InlineData("aaaa bbbb cccc", 20, TextOverflow.Truncate, VerticalAlignment.Middle, "aaaa|bbbb", 0)]
    public void Truncation_drops_the_lines_past_the_box(string markup, float height, TextOverflow overflow,
        VerticalAlignment v, string lines, float firstY)
    {
        // A height of 25 holds two whole lines of 10. Aligned to the bottom, the two kept lines
        // start at 25 - 20 = 5, while four overflowing ones start at 25 - 40 = -15, above the box.
        // A box of 5 is lower than one line, yet the first line is kept.
        var layout = Lay(markup, new TextLayoutOptions(20, height, 10) { Overflow = overflow, VerticalAlignment = v });

        Assert.Equal(lines, LinesOf(layout));
        Assert.Equal(firstY, layout.Lines[0].Y);
        Assert.Equal(layout.Lines.Length * 10, layout.Height);
    }

    [Fact]
    public void A_rebuilt_layout_keeps_nothing_of_the_previous_text()
    {
        var options = new TextLayoutOptions(20, 100, 10);
        // The first text is far longer and starts in red, so lines, runs or colours left over from
        // it would show up after the rebuild.
        var layout = Lay(string.Join(" ", Enumerable.Repeat("<color=red>一二三</color>word", 30)), options);

        layout.Build(MarkupParser.Parse("ab\ncd", RunDescription.Default), new MonospaceMeasurer(), options);
        var fresh = Lay("ab\ncd", options);

        Assert.Equal(LinesOf(fresh), LinesOf(layout));
        Assert.Equal(fresh.Lines.ToArray(), layout.Lines.ToArray());
        Assert.Equal(RunDescription.Default, layout.ColorsOf(layout.Lines[0])[0]);
        layout.Build(MarkupParser.Parse("", RunDescription.Default), new MonospaceMeasurer(), options);
        Assert.True(layout.Lines.IsEmpty);
        Assert.Equal(0, layout.Height);
    }
}
