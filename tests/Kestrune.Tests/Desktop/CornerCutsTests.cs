/*
 * Draws small pictures and checks that the corners CornerCuts takes off hold nothing visible. The
 * test steps across each picture by a tenth of a pixel; where IsCut puts a point beyond a cut,
 * Sampled must find an alpha of zero. IsCut works in shares of the picture, Sampled in pixels. As
 * a result without cuts would pass that loop, the test then checks whether there are cuts at all.
 */
using Kestrune.Desktop.Graphics;
using SkiaSharp;

namespace Kestrune.Tests.Desktop;

public sealed class CornerCutsTests
{
    public static TheoryData<string> Pictures => ["a disc", "a square", "a dot in the top right corner", "nothing"];

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Cut_corners_hold_nothing_that_smooth_filtering_would_draw(string name)
    {
        using var bitmap = Texture.NewBitmap(24, 16);
        // The picture called "nothing" matches no case, so its bitmap stays as it was created.
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
            switch (name)
            {
                case "a disc":
                    canvas.DrawCircle(12, 8, 7.5f, paint);
                    break;
                case "a square":
                    canvas.DrawRect(0, 0, 24, 16, paint);
                    break;
                case "a dot in the top right corner":
                    canvas.DrawRect(23, 0, 1, 1, paint);
                    break;
            }

        var cuts = CornerCuts.Of(bitmap);
        var size = new Vector2(bitmap.Width, bitmap.Height);
        for (float y = 0; y <= size.Y; y += 0.1f)
        for (float x = 0; x <= size.X; x += 0.1f)
        {
            var share = new Vector2(x, y) / size;
            if (!IsCut(cuts, share))
                continue;
            Assert.True(Sampled(bitmap, new(x, y)) == 0, $"{name}: drawn at {x}, {y}, which is cut off");
        }

        // Only the square fills all four corners, so it alone must be left uncut.
        bool cutsAny = name != "a square";
        Assert.Equal(cutsAny, !cuts.IsNone);
        // Corner 1 is the top right, as in the order of fromCorner, and the dot fills its
        // outermost pixel.
        if (name == "a dot in the top right corner")
            Assert.Equal(0, cuts.Depths[1]);
    }

    // Whether the share of the picture lies outside the octagon that the cuts leave.
    static bool IsCut(in CornerCuts cuts, Vector2 share)
    {
        // The point as seen from each corner, clockwise from the top left, with both parts growing
        // inwards.
        Vector2[] fromCorner = [share, new(1 - share.X, share.Y), Vector2.One - share, new(share.X, 1 - share.Y)];
        for (int corner = 0; corner < 4; corner++)
        {
            var along = cuts.Along(corner);
            // A cut meets the two sides at along.X and along.Y from its corner, and a sum below 1
            // lies on the corner's side of it. With along (0.2, 0.4), the point (0.05, 0.1) gives
            // 0.25 + 0.25 = 0.5 and is cut off. Zero means no cut and must be ruled out before the
            // division.
            if (along != Vector2.Zero && fromCorner[corner].X / along.X + fromCorner[corner].Y / along.Y < 1 - 1e-4f)
                return true;
        }
        return false;
    }

    // Alpha as smooth filtering reads it at a point in pixels, with clear pixels beyond the picture.
    static float Sampled(SKBitmap bitmap, Vector2 point)
    {
        // Pixel centres lie at halves, so the point (12, 8) becomes (11.5, 7.5) and draws equally
        // on columns 11 and 12 and rows 7 and 8. Floor matters at the border: -0.5 must give
        // column -1, where a bare cast would give 0.
        var at = point - new Vector2(0.5f);
        var (x, y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        var (fx, fy) = (at.X - x, at.Y - y);
        float Alpha(int column, int row) =>
            column < 0 || row < 0 || column >= bitmap.Width || row >= bitmap.Height
                ? 0
                : bitmap.GetPixel(column, row).Alpha;
        return (Alpha(x, y) * (1 - fx) + Alpha(x + 1, y) * fx) * (1 - fy)
            + (Alpha(x, y + 1) * (1 - fx) + Alpha(x + 1, y + 1) * fx) * fy;
    }
}
