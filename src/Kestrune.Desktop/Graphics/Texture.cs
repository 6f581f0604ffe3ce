using Raylib_cs;
using SkiaSharp;

namespace Kestrune.Desktop.Graphics;

/// <summary>A picture on the graphics card, in premultiplied RGBA, smoothly filtered.</summary>
sealed unsafe class Texture : IDisposable
{
    public const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    public Texture(int width, int height)
    {
        Id = Rlgl.LoadTexture(null, width, height, Format, 1);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public uint Id { get; }

    /// <summary>A transparent bitmap in the layout that textures use.</summary>
    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public void Write(SKBitmap bitmap, int x, int y) =>
        Rlgl.UpdateTexture(Id, x, y, bitmap.Width, bitmap.Height, Format, (void*)bitmap.GetPixels());

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
