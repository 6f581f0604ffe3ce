using SkiaSharp;

namespace Kestrune.Desktop.Graphics;

/// <summary>A part of a texture, between two corners in texture coordinates.</summary>
sealed record Picture(Texture Texture, Vector2 TopLeft, Vector2 BottomRight);

/// <summary>Keeps glyphs and sprites on a few shared textures, so that a screen is drawn in few batches.</summary>
sealed class Atlas
{
    const int PageSize = 1024;
    const int LargestShared = 340;
    const int Gutter = 1;
    const long PixelBudget = 12 << 20;

    readonly List<Texture> textures = [];
    readonly ShelfPacker packer = new(PageSize);
    Texture? page;
    long pixels;

    public event Action? Emptied;

    public Picture Add(SKBitmap bitmap)
    {
        if (Math.Max(bitmap.Width, bitmap.Height) > LargestShared)
        {
            var own = NewTexture(bitmap.Width, bitmap.Height);
            own.Write(bitmap, 0, 0);
            return new(own, Vector2.Zero, Vector2.One);
        }

        var (width, height) = (bitmap.Width + 2 * Gutter, bitmap.Height + 2 * Gutter);
        (int X, int Y) place;
        while (page is null || !packer.TryPlace(width, height, out place))
        {
            page = NewTexture(PageSize, PageSize);
            packer.Clear();
        }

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

    /// <summary>Between frames: starts afresh once too much has piled up. What is still shown comes back by itself.</summary>
    public void Trim()
    {
        if (pixels <= PixelBudget)
            return;
        textures.ForEach(texture => texture.Dispose());
        textures.Clear();
        (page, pixels) = (null, 0);
        Emptied?.Invoke();
    }

    Texture NewTexture(int width, int height)
    {
        pixels += width * height;
        textures.Add(new(width, height));
        return textures[^1];
    }
}
