using Raylib_cs;
using SkiaSharp;

namespace Kestrune.Desktop.Graphics;

/// <summary>An off-screen picture with depth that a 3D view is drawn into, smoothed when it has several samples.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly uint textureFrame = Rlgl.LoadFramebuffer();
    readonly uint drawnFrame;
    readonly uint sampleBuffer;

    /// <param name="depthFormat">That of the window's own depth, for a target whose depth is copied into the window.</param>
    public RenderTarget(int width, int height, int samples, uint depthFormat = Gl.Depth24)
    {
        (Width, Height, Samples) = (width, height, samples);
        Texture = new Texture(width, height);
        Picture = new(Texture, Vector2.UnitY, Vector2.UnitX);
        Attach(textureFrame, Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D);

        drawnFrame = textureFrame;
        if (samples > 0)
        {
            drawnFrame = Rlgl.LoadFramebuffer();
            sampleBuffer = Gl.CreateRenderbuffer(Gl.Rgba8, width, height, samples);
            Attach(drawnFrame, sampleBuffer, FramebufferAttachType.ColorChannel0);
        }

        // Unloading a framebuffer frees its depth buffer too.
        Attach(drawnFrame, Gl.CreateRenderbuffer(depthFormat, width, height, samples), FramebufferAttachType.Depth);
    }

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }

    /// <summary>What was drawn, the right way up.</summary>
    public AtlasPicture Picture { get; }

    Texture Texture { get; }

    /// <summary>Keeps <paramref name="target"/> if it is the one asked for, and otherwise replaces it.</summary>
    public static RenderTarget Fit(
        RenderTarget? target,
        int width,
        int height,
        int samples,
        uint depthFormat = Gl.Depth24
    )
    {
        if (target != null && (target.Width, target.Height, target.Samples) == (width, height, samples))
            return target;
        target?.Dispose();
        return new(width, height, samples, depthFormat);
    }

    /// <summary>Draws into the picture from now on, cleared, its steps going into <paramref name="recording"/>.</summary>
    public void Begin(DrawRecording? recording = null)
    {
        Rlgl.EnableFramebuffer(drawnFrame);
        Rlgl.Viewport(0, 0, Width, Height);
        Rlgl.ClearColor(0, 0, 0, 0);
        recording?.Clear(colors: true);
        Rlgl.ClearScreenBuffers();
    }

    public void End(DrawRecording? recording = null)
    {
        if (drawnFrame != textureFrame)
        {
            Rlgl.BindFramebuffer(Gl.DrawFramebuffer, textureFrame);
            recording?.CopyColors(Width, Height);
            Gl.CopyColors(Width, Height);
        }
        Rlgl.DisableFramebuffer();
    }

    /// <summary>
    /// Copies the colours and depth of <paramref name="area"/> to the same place in the window, which must be drawn into;
    /// false when the driver cannot.
    /// </summary>
    public bool CopyIntoWindow(PixelRect area)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, drawnFrame);
        bool copied = Gl.CopyColorsAndDepth(area);
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, 0);
        return copied;
    }

    public SKBitmap Read()
    {
        var bitmap = Texture.NewBitmap(Width, Height);
        var pixels = (byte*)Rlgl.ReadTexturePixels(Texture.Id, Width, Height, Texture.Format);
        for (int row = 0; row < Height; row++)
            new Span<byte>(pixels + row * bitmap.RowBytes, bitmap.RowBytes).CopyTo(
                bitmap.GetPixelSpan(0, Height - 1 - row)
            );
        Raylib.MemFree(pixels);
        return bitmap;
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(textureFrame);
        Texture.Dispose();
        if (drawnFrame == textureFrame)
            return;
        Rlgl.UnloadFramebuffer(drawnFrame);
        Gl.DeleteRenderbuffer(sampleBuffer);
    }

    static void Attach(
        uint frame,
        uint buffer,
        FramebufferAttachType role,
        FramebufferAttachTextureType kind = FramebufferAttachTextureType.Renderbuffer
    ) => Rlgl.FramebufferAttach(frame, buffer, role, kind, 0);
}
