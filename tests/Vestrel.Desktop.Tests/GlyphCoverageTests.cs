using System.Text;
using FontStashSharp;
using Vestrel.Desktop.Fonts;

namespace Vestrel.Desktop.Tests;

/// <summary>The bundled font chain has a real glyph for the game's own texts.</summary>
public sealed class GlyphCoverageTests
{
    private const string GameTexts = "玄石 灵石 灵玉 仙法 神 仙 凡 弟子 战斗结算 错误1001 门派";

    /// <summary>With no default character, a character that no font of the chain has yields no glyph.</summary>
    private static readonly FontSystem Fonts = FontLibrary.Load(defaultCharacter: null);

    private static bool HasGlyph(string character)
    {
        var glyphs = Fonts.GetFont(32).GetGlyphs(new StringBuilder(character), Microsoft.Xna.Framework.Vector2.Zero);
        return glyphs.Count == 1 && glyphs[0].XAdvance > 0;
    }

    [Fact]
    public void EveryCharacterOfTheGameTextsHasAGlyph()
    {
        var missing = GameTexts.EnumerateRunes().Where(r => r.Value != ' ').Select(r => r.ToString())
            .Where(c => !HasGlyph(c)).ToList();
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData("\uE000")] // private use: in no font
    [InlineData("\u0378")] // unassigned
    public void ACharacterNoFontHasIsReportedMissing(string character) => Assert.False(HasGlyph(character));
}
