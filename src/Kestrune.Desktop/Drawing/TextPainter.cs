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

    // Text whose size has changed this recently is growing or shrinking: it is made in a few sizes, each half an
    // octave apart, and stretched between them. Once it holds still it is made at its own size. Text that has
    // moved this recently stands on whole pixels, and only text that stays put is placed within a pixel. New text stands
    // on whole pixels for its first frame, so that a number that pops up and flies off is made in one look only.
    internal const int SettlingFrames = 30;
    const float SizeStepsPerDoubling = 2;

    // Text in the world follows its depth, so its size changes by fractions of a pixel as it or the camera moves. It is
    // made in sizes an eighth of an octave apart, the nearest drawn as it was made, on whole pixels: as sharp as text made
    // at its own size, and a number that drifts nearer makes no glyphs of its own. A digit made at a size brings the
    // other digits and signs with it, as the next number that shows there holds others. Larger text in the world, such
    // as a number in the first frames of its pop, is made in the next size up of a quarter octave apart, and scaled down.
    const float WorldSizeStepsPerDoubling = 8;
    const float LargeWorldSizeStepsPerDoubling = 4;
    const int MostRememberedTexts = 4096;

    readonly Dictionary<ShapedText, Seen> seen = new(ReferenceEqualityComparer.Instance);
    long frame;

    /// <summary>Marks the end of a frame, by which text that changes its size is told from text that holds still.</summary>
    public void EndFrame() => frame++;

    /// <summary>Adds the command's text, shaped as <paramref name="text"/>, to <paramref name="rect"/>, which is in pixels.</summary>
    public void Add(in CanvasCommand command, ShapedText text, Rect rect, float scale, in QuadPlane plane, Brush brush)
    {
        float size = command.TextSize * scale;
        var start = new Vector2(rect.X, MathF.Round(rect.Center.Y + HalfCapHeight * size));
        var (changingSize, moving) = Track(text, size, start);
        var (madeSize, stretched) = MadeSize(size, changingSize, command.InWorld);
        var look = new Look(
            size,
            madeSize,
            stretched,
            0,
            moving || command.InWorld ? 1 : ShiftsPerPixel,
            command.InWorld
        );

        if (command.Outline > 0 && command.OutlineColor.A > 0)
        {
            float outline = MathF.Ceiling(command.Outline * scale * madeSize / size * 2) / 2;
            Add(text, start, look with { Outline = outline }, plane, new Brush(command.OutlineColor.Premultiplied()));
        }
        Add(text, start, look, plane, brush);
    }

    /// <summary>
    /// The size in pixels at which glyphs are made for text of that size, and whether they are stretched to it rather
    /// than drawn as made.
    /// </summary>
    public static (float Size, bool Stretched) MadeSize(float size, bool changing, bool inWorld = false)
    {
        float made =
            changing ? Stepped(size, SizeStepsPerDoubling)
            : size > LargestExactSize && inWorld ? Stepped(size, LargeWorldSizeStepsPerDoubling, MathF.Ceiling)
            : size > LargestExactSize ? MathF.Min(LargestSize, MathF.Ceiling(size / CoarseSizeStep) * CoarseSizeStep)
            : inWorld ? Stepped(size, WorldSizeStepsPerDoubling)
            : MathF.Round(size * 2) / 2;
        return (made, (changing || size > LargestExactSize) && made != MathF.Round(size * 2) / 2);
    }

    static float Stepped(float size, float stepsPerDoubling, Func<float, float>? toStep = null) =>
        MathF.Min(
            LargestSize,
            MathF.Pow(2, (toStep ?? MathF.Round)(MathF.Log2(MathF.Max(1, size)) * stepsPerDoubling) / stepsPerDoubling)
        );

    // The two sizes and places last seen are kept, since a text may stand in two places at once.
    (bool ChangingSize, bool Moving) Track(ShapedText text, float size, Vector2 start)
    {
        if (!seen.TryGetValue(text, out var known))
        {
            if (seen.Count >= MostRememberedTexts)
                seen.Clear();
            known = new(size, size, frame - SettlingFrames, start, start, frame - SettlingFrames + 1);
        }
        if (known.Size != size && known.OtherSize != size)
            known = known with { Size = size, OtherSize = known.Size, ResizedAt = frame };
        if (known.Start != start && known.OtherStart != start)
            known = known with { Start = start, OtherStart = known.Start, MovedAt = frame };
        seen[text] = known;
        return (frame - known.ResizedAt < SettlingFrames, frame - known.MovedAt < SettlingFrames);
    }

    void Add(ShapedText text, Vector2 start, in Look look, in QuadPlane plane, Brush brush)
    {
        var (size, madeSize, stretched, outline, shifts, inWorld) = look;
        bool exact = !stretched;
        float stretch = exact ? 1 : size / madeSize;
        var origin = new Vector2(plane.Origin.X, plane.Origin.Y);

        foreach (var glyph in text.Glyphs)
        {
            var place = start + glyph.Offset * size;
            var pixel = new Vector2(MathF.Floor(place.X), MathF.Round(place.Y));
            float shift = exact ? MathF.Round((place.X - pixel.X) * shifts) / shifts : 0;
            if (shift >= 1)
                (pixel.X, shift) = (pixel.X + 1, 0);
            if (
                (glyph.Face.IsEmoji && outline > 0)
                || Made(new(glyph.Face, glyph.Id, madeSize, outline, shift), inWorld) is not { } made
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

    GlyphPicture? Made(in GlyphStyle style, bool inWorld) =>
        inWorld ? glyphs.GetWithNumerals(style) : glyphs.Get(style);

    /// <summary>How a run of text is drawn: at what size, made at which, in what outline, and in how many places a pixel.</summary>
    readonly record struct Look(float Size, float MadeSize, bool Stretched, float Outline, float Shifts, bool InWorld);

    readonly record struct Seen(
        float Size,
        float OtherSize,
        long ResizedAt,
        Vector2 Start,
        Vector2 OtherStart,
        long MovedAt
    );
}
