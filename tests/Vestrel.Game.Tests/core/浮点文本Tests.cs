/*
 * Checks how single-precision values become text: 显示 keeps seven significant digits and drops
 * trailing zeros, and 整数 gives the whole part. Both have to hide float noise from the player.
 */
using System.Globalization;
using Vestrel.Game.core;

namespace Vestrel.Game.Tests.core;

public class 浮点文本Tests
{
    [Theory]
    [InlineData(12.5f, "12.5")]
    [InlineData(3.0f, "3")]
    [InlineData(-0.25f, "-0.25")]
    [InlineData(0.0001f, "0.0001")]
    [InlineData(1234567.8f, "1234568")]
    [InlineData(0f, "0")]
    public void Seven_significant_digits_without_trailing_zeros(float 值, string 文本) =>
        Assert.Equal(文本, 浮点文本.显示(值));

    /// <summary>
    /// The whole part is taken after rounding to seven digits: 233.99998 becomes 234.0000 and reads
    /// 234, while 233.68286 becomes 233.6829 and is cut to 233.
    /// </summary>
    [Theory]
    [InlineData(233.68286f, "233")]
    [InlineData(233.99998f, "234")]
    [InlineData(101f, "101")]
    [InlineData(0.4f, "0")]
    [InlineData(123456.7f, "123456")]
    public void A_stat_reads_as_its_whole_part(float 值, string 文本) =>
        Assert.Equal(文本, 浮点文本.整数(值));

    [Fact]
    public void Single_precision_noise_is_not_shown_and_the_point_ignores_the_culture()
    {
        var 原 = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, so text that followed the culture would read 3,3.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            float 三点三 = 1.1f * 3;
            Assert.NotEqual(3.3f, 三点三);
            Assert.Equal("3.3", 浮点文本.显示(三点三));
            Assert.Equal("2.5", 浮点文本.显示(2.5f));
        }
        finally
        {
            CultureInfo.CurrentCulture = 原;
        }
    }
}
