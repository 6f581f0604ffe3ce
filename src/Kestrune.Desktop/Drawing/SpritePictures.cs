/*
 * Turns sprites into pixels on demand and keeps each result in an atlas, keyed by sprite and whole
 * pixel size. Get answers from the pictures already made, or has Paint render the model, emoji or
 * SVG and adds the bitmap to the atlas. When the atlas evicts a texture, Forget drops the pictures
 * that lay on it, so that they are made again when next asked for.
 */
using SkiaSharp;
using Svg.Skia;

namespace Kestrune.Desktop.Drawing;

/// <summary>Makes the pixels of sprites at the sizes at which they are drawn, and remembers them.</summary>
sealed class SpritePictures
{
    const int WorldSize = 96;
    const int LargestSize = 2048;

    // A sprite that grows or pulses would otherwise be made anew every frame.
    const int ExactSizesPerSprite = 3;
    const float StepsPerDoubling = 3;

    readonly Atlas atlas;
    readonly ModelPhotographer photographer;
    readonly Dictionary<(Sprite, int Width, int Height), AtlasPicture> pictures = [];
    readonly Dictionary<Sprite, int> sizeCounts = [];
    readonly Dictionary<SvgSprite, SKSvg> drawings = [];

    public SpritePictures(Atlas atlas, ModelPhotographer photographer)
    {
        (this.atlas, this.photographer) = (atlas, photographer);
        atlas.Evicted += Forget;
    }

    /// <summary>Runs the SVG reader once, which is slow the first time. Safe on any thread.</summary>
    public static void WarmUp()
    {
        using var svg = new SKSvg();
        svg.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><path d="M0 0H9V9z" fill="#fff"/></svg>"""
        );
    }

    /// <summary>
    /// Asks for 96 by 96, or gets 102 by 102 if three other sizes of the sprite were made first.
    /// </summary>
    public AtlasPicture InWorld(Sprite sprite) => Get(sprite, new(WorldSize));

    /// <summary>A new model sprite is rendered, so ask for it before the frame's own drawing begins.</summary>
    public AtlasPicture Get(Sprite sprite, Vector2 size)
    {
        if (pictures.TryGetValue((sprite, Whole(size.X), Whole(size.Y)), out var picture))
            return picture;

        int sizes = sizeCounts.GetValueOrDefault(sprite);
        if (sizes >= ExactSizesPerSprite)
        {
            // After three sizes, the longer side goes up to the next power of 2^(1/3), and the
            // shorter keeps its share of it in sixteenths. So 100 by 50 becomes 101.6 by 50.8,
            // made as 102 by 51, which slightly smaller requests then share.
            float longest = MathF.Max(size.X, size.Y);
            float stepped = MathF.Pow(2, MathF.Ceiling(MathF.Log2(longest) * StepsPerDoubling) / StepsPerDoubling);
            size = stepped * Vector2.Round(size / longest * 16) / 16;
        }

        var (width, height) = (Whole(size.X), Whole(size.Y));
        // Stepped pictures are stored under their stepped size, so the first lookup can miss while
        // this one hits.
        if (pictures.TryGetValue((sprite, width, height), out picture))
            return picture;

        sizeCounts[sprite] = sizes + 1;
        using var bitmap = Paint(sprite, width, height);
        return pictures[(sprite, width, height)] = atlas.Add(bitmap);
    }

    static int Whole(float pixels) => Math.Clamp(Mathf.RoundToInt(pixels), 1, LargestSize);

    SKBitmap Paint(Sprite sprite, int width, int height)
    {
        try
        {
            return sprite switch
            {
                ModelSprite model => photographer.Take(model, width, height),
                EmojiSprite emoji => EmojiFont.Paint(emoji.Emoji, width, height)
                    ?? Rasterise(emoji.Fallback, width, height),
                _ => Rasterise((SvgSprite)sprite, width, height),
            };
        }
        catch (Exception exception)
        {
            Log.Error($"The sprite '{sprite}' cannot be drawn: {exception}");
            return Texture.NewBitmap(1, 1);
        }
    }

    SKBitmap Rasterise(SvgSprite sprite, int width, int height)
    {
        if (!drawings.TryGetValue(sprite, out var svg))
            drawings[sprite] = svg = SKSvg.CreateFromSvg(sprite.ReadSvg());
        var drawing = svg.Picture ?? throw new InvalidDataException("It holds no drawing.");

        var bitmap = Texture.NewBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        // Each axis has its own scale, so the drawing stretches to the size asked for: 24 by 24
        // drawn at 96 by 48 is scaled by 4 and 2.
        canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        return bitmap;
    }

    void Forget(Texture texture)
    {
        foreach (var (key, picture) in pictures)
        {
            if (picture.Texture != texture)
                continue;
            pictures.Remove(key);
            // The parsed SVG goes too, even if other sizes of the sprite remain; Rasterise reads
            // it again when needed. Model sprites have none.
            var svg = key.Item1 is EmojiSprite emoji ? emoji.Fallback : key.Item1 as SvgSprite;
            if (svg is not null && drawings.Remove(svg, out var drawing))
                drawing.Dispose();
        }
    }
}
