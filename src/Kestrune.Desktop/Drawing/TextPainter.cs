namespace Kestrune.Desktop.Drawing;

/// <summary>Turns a run of text into the batch's quads, with each glyph on whole pixels so that it stays sharp.</summary>
sealed class TextPainter(QuadBatch batch, GlyphPictures glyphs)
{
    const float HalfCapHeight = 0.364f;
    const float ShiftsPerPixel = 3;

    // Larger text is made in coarse sizes and scaled, or a title that grows would fill the atlas.
    const float LargestExactSize = 44;
    const float CoarseSizeStep = 8;
    const float LargestSize = 256;

    /// <summary>Adds the command's text to <paramref name="rect"/>, which is in pixels.</summary>
    public void Add(in CanvasCommand command, Rect rect, float scale, in QuadPlane plane, Brush brush)
    {
        var text = SystemFonts.Shared.Shape(command.Text.Span, command.Bold, Localization.Locale);
        float size = command.TextSize * scale;
        var start = new Vector2(rect.X, MathF.Round(rect.Center.Y + HalfCapHeight * size));

        if (command.Outline > 0 && command.OutlineColor.A > 0)
        {
            float outline = MathF.Ceiling(command.Outline * scale * 2) / 2;
            Add(text, start, size, outline, plane, new Brush(command.OutlineColor.Premultiplied()));
        }
        Add(text, start, size, outline: 0, plane, brush);
    }

    void Add(ShapedText text, Vector2 start, float size, float outline, in QuadPlane plane, Brush brush)
    {
        bool exact = size <= LargestExactSize;
        float madeSize = exact
            ? MathF.Round(size * 2) / 2
            : MathF.Min(LargestSize, MathF.Ceiling(size / CoarseSizeStep) * CoarseSizeStep);
        float stretch = exact ? 1 : size / madeSize;
        var origin = new Vector2(plane.Origin.X, plane.Origin.Y);

        foreach (var glyph in text.Glyphs)
        {
            var place = start + glyph.Offset * size;
            var pixel = new Vector2(MathF.Floor(place.X), MathF.Round(place.Y));
            float shift = exact ? MathF.Round((place.X - pixel.X) * ShiftsPerPixel) / ShiftsPerPixel : 0;
            if (
                (glyph.Face.IsEmoji && outline > 0)
                || glyphs.Get(new(glyph.Face, glyph.Id, madeSize, outline, shift)) is not { } made
            )
                continue;

            var corner = (exact ? pixel : place) - origin;
            var ink = glyph.Face.IsEmoji ? new Brush(new Vector4(brush.Color.W)) : brush;
            batch.Add(
                plane,
                corner + made.Min * stretch,
                corner + made.Max * stretch,
                ink with
                {
                    Picture = made.Picture,
                }
            );
        }
    }
}
