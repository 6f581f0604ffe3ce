using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Kestrune.Desktop.Text;

/// <summary>One installed typeface, which turns characters into placed glyphs. Not thread-safe.</summary>
sealed class FontFace(SKTypeface typeface)
{
    // The shaper rounds to whole units, so it works large and its results are scaled down to one em.
    const float ShapingSize = 512;
    const string NumeralCharacters = "0123456789+-";

    readonly SKFont font = new(typeface, ShapingSize);
    readonly SKShaper shaper = new(typeface);
    HashSet<ushort>? numerals;

    public SKTypeface Typeface => typeface;

    /// <summary>Whether its glyphs are pictures with colours of their own.</summary>
    public bool IsEmoji { get; } = typeface.FamilyName.Contains("Emoji", StringComparison.OrdinalIgnoreCase);

    public bool Has(int codePoint) => font.ContainsGlyph(codePoint);

    /// <summary>The glyphs of the digits and the signs that numbers are written with, those that it has.</summary>
    public IReadOnlySet<ushort> Numerals => numerals ??= [.. font.GetGlyphs(NumeralCharacters).Where(id => id != 0)];

    /// <summary>Adds the glyphs of a text that starts at <paramref name="x"/>, and returns its width in ems.</summary>
    public float Shape(string text, float x, List<PlacedGlyph> glyphs)
    {
        var shaped = shaper.Shape(text, font);
        for (var i = 0; i < shaped.Codepoints.Length; i++)
        {
            var offset = new Vector2(shaped.Points[i].X, shaped.Points[i].Y) / ShapingSize;
            glyphs.Add(new(this, (ushort)shaped.Codepoints[i], offset with { X = x + offset.X }));
        }
        return shaped.Width / ShapingSize;
    }
}

/// <summary>A glyph and where it stands, in ems from the start of its text's baseline.</summary>
readonly record struct PlacedGlyph(FontFace Face, ushort Id, Vector2 Offset);

/// <summary>A line of text as glyphs, with its width in ems.</summary>
sealed record ShapedText(PlacedGlyph[] Glyphs, float Width);
