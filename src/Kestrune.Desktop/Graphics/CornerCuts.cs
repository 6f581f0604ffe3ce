using SkiaSharp;

namespace Kestrune.Desktop.Graphics;

/// <summary>
/// Cuts at 45 degrees across a picture's corners, clockwise from the top left: how far each reaches along the sides, in
/// pixels of a picture of that size.
/// </summary>
readonly record struct CornerCuts(Vector4 Depths, Vector2 Size)
{
    public bool IsNone => Depths == Vector4.Zero;

    /// <summary>How far the cut of that corner reaches along the sides, as shares of the width and of the height.</summary>
    public Vector2 Along(int corner) => new Vector2(Depths[corner]) / Size;

    /// <summary>
    /// The deepest cuts that leave out no pixel with ink, nor any point that smooth filtering draws from one: a pixel is
    /// drawn from up to a pixel away from its middle.
    /// </summary>
    public static CornerCuts Of(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var nearest = new Vector4(width + height);
        var pixels = bitmap.GetPixelSpan();
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            if (pixels[y * bitmap.RowBytes + x * 4 + 3] != 0)
            {
                var (right, bottom) = (width - 1 - x, height - 1 - y);
                nearest = Vector4.Min(nearest, new(x + y, right + y, right + bottom, x + bottom));
            }

        var depths = Vector4.Clamp(nearest - Vector4.One, Vector4.Zero, new(Math.Min(width, height) / 2f));
        return new(depths, new(width, height));
    }
}
