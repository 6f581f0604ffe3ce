using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kestrune.Desktop.Text;

/// <summary>One look of a glyph: its size and outline in pixels, and how far into a pixel it starts.</summary>
readonly record struct GlyphStyle(FontFace Face, ushort Id, float Size, float Outline, float Shift);

/// <summary>A glyph's pixels, and their corners from the point where it stands on the baseline.</summary>
sealed record GlyphPicture(AtlasPicture Picture, Vector2 Min, Vector2 Max);

/// <summary>Makes the pixels of glyphs, white unless they have colours of their own, and remembers them.</summary>
sealed class GlyphPictures
{
    readonly Atlas atlas;
    readonly Dictionary<GlyphStyle, GlyphPicture?> pictures = [];

    public GlyphPictures(Atlas atlas)
    {
        this.atlas = atlas;
        atlas.Evicted += texture =>
        {
            foreach (var (style, picture) in pictures)
                if (picture?.Picture.Texture == texture)
                    pictures.Remove(style);
        };
    }

    /// <summary>Null for a blank.</summary>
    public GlyphPicture? Get(in GlyphStyle style)
    {
        if (!pictures.TryGetValue(style, out var picture))
        {
            pictures[style] = picture = Paint(style);
            Made++;
        }
        return picture;
    }

    /// <summary>
    /// As <see cref="Get"/>, but a digit or sign made in this look makes the other digits and signs of its face in it
    /// too, for the numbers that follow.
    /// </summary>
    public GlyphPicture? GetWithNumerals(in GlyphStyle style)
    {
        long before = Made;
        var picture = Get(style);
        if (Made != before && style.Face.Numerals.Contains(style.Id))
            foreach (ushort numeral in style.Face.Numerals)
                Get(style with { Id = numeral });
        return picture;
    }

    /// <summary>How many glyphs have been rasterised so far.</summary>
    public long Made { get; private set; }

    GlyphPicture? Paint(GlyphStyle style)
    {
        using var font = new SKFont(style.Face.Typeface, style.Size)
        {
            Subpixel = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
        };
        ReadOnlySpan<ushort> glyph = [style.Id];
        font.MeasureText(glyph, out var ink);
        if (ink.IsEmpty)
            return null;

        ink.Inflate(style.Outline + 1, style.Outline + 1);
        var box = SKRectI.Ceiling(ink, outwards: true);
        using var bitmap = Texture.NewBitmap(box.Width, box.Height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = style.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * style.Outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var blob = SKTextBlob.Create(MemoryMarshal.AsBytes(glyph), SKTextEncoding.GlyphId, font);
        canvas.DrawText(blob, style.Shift - box.Left, -box.Top, paint);
        return new(atlas.Add(bitmap), new(box.Left, box.Top), new(box.Right, box.Bottom));
    }
}
