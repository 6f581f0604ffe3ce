using SkiaSharp;

namespace Kestrune.Desktop.Text;

/// <summary>Measures text in the installed fonts, exactly as the window draws it. Needs no window; safe on any thread.</summary>
public sealed class SystemFonts : ITextMeasurer
{
    readonly Lock gate = new();
    readonly Dictionary<(bool Bold, string Locale), FontFamily> families = [];

    SystemFonts() { }

    public static SystemFonts Shared { get; } = new();

    public float Width(ReadOnlySpan<char> text, float size, bool bold, string locale = "") =>
        Shape(text, bold, locale).Width * size;

    public bool CanDraw(string text)
    {
        lock (gate)
            return Family(bold: false, locale: "").Has(text);
    }

    internal ShapedText Shape(ReadOnlySpan<char> text, bool bold, string locale)
    {
        lock (gate)
            return Family(bold, locale).Shape(text);
    }

    FontFamily Family(bool bold, string locale)
    {
        // Locales without fonts of their own share one family, and with it their glyphs.
        string region = FontFamily.IsRegional(locale) ? locale : "";
        if (!families.TryGetValue((bold, region), out var family))
            families[(bold, region)] = family = new(bold ? SKFontStyle.Bold : SKFontStyle.Normal, region);
        return family;
    }
}
