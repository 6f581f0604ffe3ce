/*
 * Draws an emoji sequence centred in a bitmap of the requested size, in the first family of a
 * short list that the font manager can match. Paint shapes the text down to one glyph, measures it
 * at a probe size, scales it to fit and draws it. The shaper is opened on first use and kept, and
 * one lock covers shaping and drawing.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Kestrune.Desktop.Text;

/// <summary>Makes pictures of the system's colour emoji.</summary>
static class EmojiFont
{
    const float MeasuringSize = 100;

    static readonly string[] Families = ["Noto Color Emoji", "Apple Color Emoji", "Segoe UI Emoji"];
    static readonly Lock Gate = new();
    static readonly Lazy<SKShaper?> Shaper = new(Open);

    /// <summary>Null where the font has no single glyph for the sequence.</summary>
    public static SKBitmap? Paint(string emoji, int width, int height)
    {
        lock (Gate)
        {
            if (Shaper.Value is not { } shaper)
                return null;
            using var font = new SKFont(shaper.Typeface, MeasuringSize);
            // Exactly one glyph may come out, and not id 0, which stands for a missing character.
            if (shaper.Shape(emoji, font).Codepoints is not [> 0 and var glyph])
                return null;

            ushort[] glyphs = [(ushort)glyph];
            font.MeasureText(glyphs, out var bounds);
            if (bounds.IsEmpty)
                return null;
            // The tighter side decides: bounds of 120 by 100 in a 60 by 60 picture give min(0.5,
            // 0.6), so size 50. Centring then needs the bounds at that size.
            font.Size *= MathF.Min(width / bounds.Width, height / bounds.Height);
            font.MeasureText(glyphs, out bounds);

            using var run = new SKTextBlobBuilder();
            run.AddRun(glyphs, font);
            using var blob = run.Build();
            using var paint = new SKPaint { IsAntialias = true };
            var bitmap = Texture.NewBitmap(width, height);
            using var canvas = new SKCanvas(bitmap);
            canvas.DrawText(blob, width / 2f - bounds.MidX, height / 2f - bounds.MidY, paint);
            return bitmap;
        }
    }

    static SKShaper? Open() =>
        Families.Select(SKFontManager.Default.MatchFamily).FirstOrDefault(face => face is not null) is { } typeface
            ? new SKShaper(typeface)
            : null;
}
