/*
 * Checks where Typewriter cuts marked-up text to show a given number of characters. The cuts are
 * parsed again with MarkupParser and compared through RunDescription, so the style of what is
 * shown is tested along with its length.
 */
using Vestrel.Engine.Typesetting;

namespace Vestrel.Engine.Tests.Typesetting;

public class TypewriterTests
{
    /// <summary>
    /// Mixes nested tags, a line break, an unknown tag and a character that takes two UTF-16 units
    /// but counts as one.
    /// </summary>
    private const string Sample = "<b>宗主<color=#FF0000>久仰<color=green>a b</color>\n</color>c</b><foo>𠀀</color>";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_count_shows_exactly_that_many_characters_in_their_own_style(bool literal)
    {
        var full = RunDescription.PerCharacter(MarkupParser.Parse(Sample, RunDescription.Default, literal));
        var length = Typewriter.VisibleLength(Sample, literal);
        Assert.Equal(full.Count, length);

        // Runs one past the length, where Take(n) yields the full list, so an excessive count must
        // show the whole text.
        for (var n = 0; n <= length + 1; n++)
        {
            var cut = Typewriter.Cut(Sample, n, literal);

            Assert.StartsWith(cut, Sample, StringComparison.Ordinal);
            var shown = RunDescription.PerCharacter(MarkupParser.Parse(cut, RunDescription.Default, literal));
            Assert.Equal(full.Take(n), shown);
        }
    }

    /// <summary>
    /// Counts below zero act as zero. A tag directly after the last shown character is kept, "\r\n"
    /// counts as one character, and an unknown tag is typed letter by letter.
    /// </summary>
    [Theory]
    [InlineData("<color=red>ab</color>c", -1, "<color=red>")]
    [InlineData("<color=red>ab</color>c", 0, "<color=red>")]
    [InlineData("<color=red>ab</color>c", 1, "<color=red>a")]
    [InlineData("<color=red>ab</color>c", 2, "<color=red>ab</color>")]
    [InlineData("<color=red>ab</color>c", 3, "<color=red>ab</color>c")]
    [InlineData("<color=red>ab</color>c", 4, "<color=red>ab</color>c")]
    [InlineData("a\r\nb", 1, "a")]
    [InlineData("a\r\nb", 2, "a\r\n")]
    [InlineData("x<size=2>", 3, "x<s")]
    public void Tags_before_the_cut_are_kept_and_open_ones_left_open(string markup, int count, string expected) =>
        Assert.Equal(expected, Typewriter.Cut(markup, count));
}
