using Vestrel.Engine.Typesetting;

namespace Vestrel.Engine.Tests.Typesetting;

public class MarkupParserTests
{
    [Theory]
    // nesting: the inner colour wins, closing returns to the outer one; bold combines with colour
    [InlineData("a<color=#FF0000>b<color=#00FF00>c</color>d</color>e", "[a][b #FF0000][c #00FF00][d #FF0000][e]")]
    [InlineData("<b>x<color=red>y</color></b>z", "[x b][y #FF0000 b][z]")]
    [InlineData("<b><b>x</b>y</b>z", "[x b][y b][z]")]
    [InlineData("<color=#11223344>q</color><color=yellow>w</color>", "[q #11223344][w #FFFF00]")]
    // an empty colour keeps the colour it is in
    [InlineData("<color=>name</color>!", "[name][!]")]
    [InlineData("<color=red><color=>x</color>y</color>", "[x #FF0000][y #FF0000]")]
    // unknown tags and colours that are not colours are text
    [InlineData("<size=3>big</size> <foo>", "[<size=3>big</size> <foo>]")]
    [InlineData("<color=#12345>x</color>", "[<color=#12345>x</color>]")]
    [InlineData("<color=pink>x", "[<color=pink>x]")]
    [InlineData("1 < 2 <b>3", "[1 < 2 ][3 b]")]
    [InlineData("<<b>x", "[<][x b]")]
    // closing tags with nothing open are text
    [InlineData("a</color>b</b>", "[a</color>b</b>]")]
    [InlineData("<b>a</b></b><color=red>b</color></color>", "[a b][</b>][b #FF0000][</color>]")]
    // an unclosed tag runs to the end
    [InlineData("<color=red>ab<b>cd", "[ab #FF0000][cd #FF0000 b]")]
    // line breaks, also inside a colour
    [InlineData("<color=red>a\nb</color>", "[a #FF0000]/[b #FF0000]")]
    [InlineData("a\r\nb\rc\n\n", "[a]/[b]/[c]//")]
    [InlineData("", "")]
    [InlineData("<b></b>", "")]
    public void Markup_becomes_runs(string markup, string expected) =>
        Assert.Equal(expected, RunDescription.Of(MarkupParser.Parse(markup, RunDescription.Default)));

    [Theory]
    [InlineData("<color=red>x</color>\ny<b>", "[<color=red>x</color>]/[y<b>]")]
    [InlineData("</b>", "[</b>]")]
    public void Literal_mode_shows_tags_as_written_but_breaks_lines(string text, string expected) =>
        Assert.Equal(expected, RunDescription.Of(MarkupParser.Parse(text, RunDescription.Default, literal: true)));

    [Theory]
    [InlineData("<color=#FF0000>火</color>焰<b>x</b>", false, "火焰x", 3)]
    [InlineData("a<foo>\r\nb", false, "a<foo>\nb", 8)]
    [InlineData("<b>𠀀</b>", false, "𠀀", 1)]
    [InlineData("<b>x</b>", true, "<b>x</b>", 8)]
    public void Strip_and_count_give_the_visible_text(string markup, bool literal, string visible, int count)
    {
        Assert.Equal(visible, MarkupParser.StripMarkup(markup, literal));
        Assert.Equal(count, MarkupParser.VisibleLength(markup, literal));
    }
}
