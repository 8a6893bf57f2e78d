/*
 * Checks the text a typewriter tween shows while it runs, with markup and in literal mode. The
 * tests step a TweenWorld and compare the label's value with the source string.
 */
using System.Text.RegularExpressions;
using Vestrel.Engine.Tweens;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tests.Tweens;

public partial class TypewriterTests
{
    [Fact]
    public void A_typewriter_tween_never_shows_a_cut_tag()
    {
        const string markup = "战斗<color=#FFD700>胜利</color>！获得<b><color=#FF0000>1500</color></b>银两";
        var w = new TweenWorld();
        var text = w.World.CreateObject("label").AddComponent<Text>();
        text.TweenTypewriter(markup, 1f).SetEase(Ease.Linear);
        var tags = string.Concat(Tag().Matches(markup).Select(m => m.Value));
        var plain = Tag().Replace(markup, "");
        var shown = new List<int>();

        for (var i = 0; i < 70; i++)
        {
            w.World.RunFrame(1f / 60f);
            // A half-typed tag such as "<col" is not matched by Tag(), so it would stay in the
            // visible text and break the comparison with plain.
            Assert.StartsWith(text.Value, markup);
            Assert.StartsWith(string.Concat(Tag().Matches(text.Value).Select(m => m.Value)), tags);
            var visible = Tag().Replace(text.Value, "");
            Assert.StartsWith(visible, plain);
            shown.Add(visible.Length);
        }

        Assert.Equal(markup, text.Value);
        // The 70 frames outlast the one-second tween, and each length from 0 to the full text must
        // have turned up, so no frame skips a character.
        Assert.Equal(Enumerable.Range(0, plain.Length + 1), shown.Distinct().Order());
    }

    [Fact]
    public void A_literal_text_types_angle_brackets_as_characters()
    {
        var w = new TweenWorld();
        var text = w.World.CreateObject("chat").AddComponent<Text>();
        text.Literal = true;
        text.TweenTypewriter("<b>hi", 1f).SetEase(Ease.Linear);

        w.Step(0.5f);

        // Five characters at half time make 2.5, of which two are shown.
        Assert.Equal("<b", text.Value);
    }

    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex Tag();
}
