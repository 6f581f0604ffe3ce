using SkiaSharp;

namespace Kestrune.Desktop.Graphics;

/// <summary>A part of a texture, between two corners in texture coordinates.</summary>
sealed record AtlasPicture(Texture Texture, Vector2 TopLeft, Vector2 BottomRight)
{
    /// <summary>
    /// For a large picture that is clear in places: the parts that hold ink, between corners that are shares of the
    /// whole. Drawn in their place, they cost none of the clear pixels.
    /// </summary>
    public (Vector2 Min, Vector2 Max, AtlasPicture Part)[]? InkedParts { get; init; }

    /// <summary>Where its corners may be cut off, as they would only draw clear pixels.</summary>
    public CornerCuts Cuts { get; init; }

    public AtlasPicture Within(Vector2 min, Vector2 max) =>
        new(Texture, Vector2.Lerp(TopLeft, BottomRight, min), Vector2.Lerp(TopLeft, BottomRight, max));
}

/// <summary>
/// Keeps glyphs and sprites on a few shared textures, so that a screen is drawn in few batches. Once they hold too
/// much, the textures that have gone unused longest are let go.
/// </summary>
sealed class Atlas
{
    const int PageSize = 1024;
    const int LargestShared = 340;
    const int Gutter = 1;

    // Four pages, about what a sector shows. Twice that let the pictures of screens seen once in a run pile up over the
    // next runs.
    const long PixelBudget = 4 << 20;
    const int InkTiles = 16;
    const int SmallestTiled = 256;

    readonly List<Texture> textures = [];
    readonly ShelfPacker packer = new(PageSize);
    Texture? page;
    long pixels;

    /// <summary>Raised for a texture that is let go: what was on it must be made again when it is next shown.</summary>
    public event Action<Texture>? Evicted;

    /// <summary>Counts the frames; a texture that is drawn from takes note of it.</summary>
    public long Frame { get; private set; }

    public AtlasPicture Add(SKBitmap bitmap) => Place(bitmap) with { Cuts = CornerCuts.Of(bitmap) };

    AtlasPicture Place(SKBitmap bitmap)
    {
        if (Math.Max(bitmap.Width, bitmap.Height) > LargestShared)
        {
            var own = NewTexture(bitmap.Width, bitmap.Height);
            own.Write(bitmap, 0, 0);
            var whole = new AtlasPicture(own, Vector2.Zero, Vector2.One);
            return Math.Min(bitmap.Width, bitmap.Height) >= SmallestTiled
                ? whole with
                {
                    InkedParts = InkedParts(bitmap, whole),
                }
                : whole;
        }

        var (width, height) = (bitmap.Width + 2 * Gutter, bitmap.Height + 2 * Gutter);
        (int X, int Y) place;
        while (page is null || !packer.TryPlace(width, height, out place))
        {
            page = NewTexture(PageSize, PageSize);
            packer.Clear();
        }
        page.LastUsed = Frame;

        using var padded = Texture.NewBitmap(width, height);
        for (int row = 0; row < bitmap.Height; row++)
            bitmap
                .GetPixelSpan()
                .Slice(row * bitmap.RowBytes, bitmap.RowBytes)
                .CopyTo(padded.GetPixelSpan(Gutter, row + Gutter));
        page.Write(padded, place.X, place.Y);

        var corner = new Vector2(place.X + Gutter, place.Y + Gutter);
        return new(page, corner / PageSize, (corner + new Vector2(bitmap.Width, bitmap.Height)) / PageSize);
    }

    /// <summary>Runs of tiles along each row that hold any ink, or null when every tile does.</summary>
    static (Vector2, Vector2, AtlasPicture)[]? InkedParts(SKBitmap bitmap, AtlasPicture whole)
    {
        var inked = new bool[InkTiles, InkTiles];
        var pixels = bitmap.GetPixelSpan();
        for (int y = 0; y < bitmap.Height; y++)
        for (int x = 0; x < bitmap.Width; x++)
            if (pixels[y * bitmap.RowBytes + x * 4 + 3] != 0)
                inked[y * InkTiles / bitmap.Height, x * InkTiles / bitmap.Width] = true;

        List<(Vector2, Vector2, AtlasPicture)> parts = [];
        bool anyClear = false;
        for (int row = 0; row < InkTiles; row++)
        for (int first = 0; first < InkTiles; first++)
        {
            if (!inked[row, first])
            {
                anyClear = true;
                continue;
            }
            int end = first;
            while (end + 1 < InkTiles && inked[row, end + 1])
                end++;
            var min = new Vector2(first, row) / InkTiles;
            var max = new Vector2(end + 1, row + 1) / InkTiles;
            parts.Add((min, max, whole.Within(min, max)));
            first = end;
        }
        return anyClear ? [.. parts] : null;
    }

    /// <summary>
    /// Between frames: lets go of the textures unused longest until what is left fits the budget. What was shown in the
    /// last two frames stays, even over the budget, or a screen that needs more would be made anew every frame.
    /// </summary>
    public void Trim()
    {
        Frame++;
        while (pixels > PixelBudget && Oldest() is { } oldest)
        {
            textures.Remove(oldest);
            pixels -= oldest.Width * oldest.Height;
            if (oldest == page)
                page = null;
            oldest.Dispose();
            Evicted?.Invoke(oldest);
        }
    }

    Texture? Oldest()
    {
        var oldest = textures.MinBy(texture => texture.LastUsed);
        return oldest?.LastUsed < Frame - 2 ? oldest : null;
    }

    Texture NewTexture(int width, int height)
    {
        pixels += width * height;
        textures.Add(new(width, height) { LastUsed = Frame });
        return textures[^1];
    }
}
