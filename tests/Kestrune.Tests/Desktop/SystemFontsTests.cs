/*
 * Checks the shared SystemFonts against the fonts installed on the machine: which texts can be
 * drawn, which regional face a locale picks, and how wide texts measure.
 */
using Kestrune.Desktop.Text;

namespace Kestrune.Tests.Desktop;

public class SystemFontsTests
{
    static SystemFonts Fonts => SystemFonts.Shared;

    /// <summary>
    /// U+10FFFD is a private use character, so no fallback font is expected to have a glyph for it.
    /// </summary>
    [Theory]
    [InlineData("Größe", true)]
    [InlineData("클론 エレベーター 电梯", true)]
    [InlineData("🇰🇷", true)]
    [InlineData("\U0010FFFD", false)]
    public void Other_scripts_come_from_fallback_fonts(string text, bool drawable) =>
        Assert.Equal(drawable, Fonts.CanDraw(text));

    [Theory]
    [InlineData("ja", "JP")]
    [InlineData("zh-TW", "TC")]
    public void Han_characters_take_the_shapes_of_the_readers_region(string locale, string region) =>
        Assert.EndsWith(region, Assert.Single(Fonts.Shape("骨", bold: false, locale).Glyphs).Face.Typeface.FamilyName);

    [Fact]
    public void A_flag_is_one_glyph_and_broken_text_is_still_measured()
    {
        Assert.InRange(Fonts.Width("🇰🇷", 100, bold: false), 90, 150);
        // The second character is half a surrogate pair. It must add some width and not throw.
        Assert.True(Fonts.Width("a\ud83c", 100, bold: false) > Fonts.Width("a", 100, bold: false));
        Assert.Equal(0, Fonts.Width("", 100, bold: false));
    }

    [Fact]
    public void Threads_that_measure_at_once_agree()
    {
        string[] texts = [.. Enumerable.Range(0, 2000).Select(number => $"Wave {number} 클론")];
        // The parallel run comes first, so that the run on one thread cannot prepare anything for
        // it. AsOrdered keeps each width in line with its text.
        float[] together = [.. texts.AsParallel().AsOrdered().Select(text => Fonts.Width(text, 36, bold: true))];
        Assert.Equal(texts.Select(text => Fonts.Width(text, 36, bold: true)), together);
    }
}
