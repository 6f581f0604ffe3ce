using Raylib_cs;
using SkiaSharp;

namespace Kestrune.Desktop.Graphics;

/// <summary>A picture on the graphics card, in premultiplied RGBA, smoothly filtered.</summary>
sealed unsafe class Texture(int width, int height) : IDisposable
{
    public const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    public uint Id { get; } = Load(width, height);
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The last frame that drew from it, as the atlas counts them.</summary>
    public long LastUsed { get; set; }

    /// <summary>A transparent bitmap in the layout that textures use.</summary>
    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>A single white pixel, for drawing plain colours as pictures.</summary>
    public static Texture White()
    {
        var texture = new Texture(1, 1);
        uint pixel = uint.MaxValue;
        Rlgl.UpdateTexture(texture.Id, 0, 0, 1, 1, Format, &pixel);
        return texture;
    }

    public void Write(SKBitmap bitmap, int x, int y) =>
        Rlgl.UpdateTexture(Id, x, y, bitmap.Width, bitmap.Height, Format, (void*)bitmap.GetPixels());

    public void Dispose() => Rlgl.UnloadTexture(Id);

    static uint Load(int width, int height)
    {
        uint id = Rlgl.LoadTexture(null, width, height, Format, 1);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        return id;
    }
}
