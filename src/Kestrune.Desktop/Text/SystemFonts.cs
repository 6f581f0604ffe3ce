using SkiaSharp;

namespace Kestrune.Desktop.Text;

/// <summary>Measures text in the installed fonts, exactly as the window draws it. Needs no window; safe on any thread.</summary>
public sealed class SystemFonts : ITextMeasurer
{
    readonly Lock gate = new();
    readonly Lazy<FontFamily> regularFamily = new(() => new(SKFontStyle.Normal));
    readonly Lazy<FontFamily> boldFamily = new(() => new(SKFontStyle.Bold));

    SystemFonts() { }

    public static SystemFonts Shared { get; } = new();

    public float Width(ReadOnlySpan<char> text, float size, bool bold) => Shape(text, bold).Width * size;

    public bool CanDraw(string text)
    {
        lock (gate)
            return regularFamily.Value.Has(text);
    }

    internal ShapedText Shape(ReadOnlySpan<char> text, bool bold)
    {
        lock (gate)
            return (bold ? boldFamily : regularFamily).Value.Shape(text);
    }
}
