using Raylib_cs;
using SkiaSharp;

namespace Kestrune.Desktop;

/// <summary>Thrown where no window can be opened. Its message is one line for the player.</summary>
public sealed class NoDisplayException(string message) : Exception(message);

/// <summary>The real window. A process has one at a time, used from the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Kestrune";
    const float ShareOfScreenHeight = 0.9f;
    const float Aspect = CanvasList.Width / CanvasList.Height;
    const int SmallestHeight = 480;

    // Out of sight the game goes on, but is drawn only this often. A picture that stays the same is drawn again this
    // often, in case some of it was lost while another window lay over it.
    const double UnfocusedFramesPerSecond = 2;
    const double StillFramesPerSecond = 1;
    const float SceneryFramesPerSecond = 20;

    readonly FramePainter painter;
    readonly InputReader input;
    readonly ShownFrame shown = new();
    readonly System.Diagnostics.Stopwatch clock = System.Diagnostics.Stopwatch.StartNew();
    double lastDrawn = double.NegativeInfinity;
    int framesHeld;

    /// <summary>Opens a window of that size, or else one that suits the screen.</summary>
    public GameWindow(int width = 0, int height = 0)
    {
        if (OperatingSystem.IsLinux() && !X11Display.IsReachable())
            throw new NoDisplayException("Kestrune needs a display, and none was found.");

        NativeHeap.MapLargeBlocks();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(width > 0 ? width : 540, height > 0 ? height : 960, Title);
        if (!Raylib.IsWindowReady())
            throw new NoDisplayException("Kestrune needs OpenGL 3.3, which this display does not offer.");

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize((int)(SmallestHeight * Aspect), SmallestHeight);
        if (height <= 0)
            FitToScreen();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();

        SmoothsEdges = !Gl.IsSoftware();
        painter = new();
        input = new();
    }

    /// <summary>Whether the world is multisampled. It starts on with a graphics card, and off with software OpenGL.</summary>
    public bool SmoothsEdges { get; set; }

    public bool CloseRequested => Raylib.WindowShouldClose();
    public bool HasFocus => Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();

    /// <summary>What the last frame that was drawn held. Fragments are counted only while this is asked for.</summary>
    public DrawingCounts Counts => painter.Counts;

    /// <summary>Counts the fragments that pass the depth test, which makes each frame wait for its last pixel.</summary>
    public bool CountsFragments
    {
        get => painter.CountsFragments;
        set => painter.CountsFragments = value;
    }

    /// <summary>Whether each frame drawn is recorded step by step, to be sent again as <see cref="Recording"/> holds it.</summary>
    internal bool Records
    {
        get => painter.Records;
        set => painter.Records = value;
    }

    /// <summary>The last frame drawn while <see cref="Records"/> was on, until the next such frame.</summary>
    internal DrawRecording Recording => painter.Recording;

    /// <summary>Counts the fragments that pass the depth test while <paramref name="draw"/> runs.</summary>
    public static long CountFragments(Action draw)
    {
        uint query = Gl.CreateQuery();
        Gl.BeginCounting(query);
        draw();
        long count = Gl.EndCounting(query);
        Gl.DeleteQuery(query);
        return count;
    }

    /// <summary>
    /// Shows the last frame of <paramref name="app"/> as the game's loop does: only a few frames a second while the
    /// window is in the background, and none while it is minimised.
    /// </summary>
    public void Show(App app)
    {
        if (Raylib.IsWindowMinimized())
            return;
        if (!Raylib.IsWindowFocused() && clock.Elapsed.TotalSeconds - lastDrawn < 1 / UnfocusedFramesPerSecond)
            return;
        Draw(app);
    }

    /// <summary>
    /// Shows the last frame of <paramref name="app"/>, which must be this thread's launch. When it would look just as
    /// the picture on screen does, that stays, and nothing is drawn.
    /// </summary>
    public void Draw(App app)
    {
        var list = app.Draw();
        var area = CanvasArea();
        float scale = DisplaySettings.Current.RenderScale;
        bool refresh = clock.Elapsed.TotalSeconds - lastDrawn >= 1 / StillFramesPerSecond;
        if (!refresh && shown.IsShowing(list, Camera.Main, area, scale, SmoothsEdges))
            return;
        if (Camera.Main is { DriftRate: > 0 } drifting)
        {
            if (
                ++framesHeld < FramesPerDrift(drifting.DriftRate)
                && shown.DiffersOnlyInWorld(list, area, scale, SmoothsEdges)
            )
                return;
        }
        // Scenery whose view stands still, and where only what goes about on its own moves, is drawn less often.
        else if (
            list.HoldsStill
            && Camera.Main is { } standing
            && ++framesHeld < FramesPerDrift(SceneryFramesPerSecond)
            && shown.DiffersOnlyInWorld(list, area, scale, SmoothsEdges, standing, painter.ShowsAlike)
        )
            return;
        Present(list, area, scale, SmoothsEdges);
    }

    /// <summary>Draws as <see cref="Draw"/> does, with smooth edges as on a graphics card, and saves it as a PNG.</summary>
    public void SavePicture(App app, string path)
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        byte* pixels = null;
        Present(
            app.Draw(),
            CanvasArea(),
            DisplaySettings.Current.RenderScale,
            smooth: true,
            () => pixels = Rlgl.ReadScreenPixels(width, height)
        );

        using var picture = new SKPixmap(new(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), (nint)pixels);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100)!;
        Raylib.MemFree(pixels);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>Readies the drawing of a first frame, out of sight, while there is time before it is due.</summary>
    public void WarmUp() => painter.WarmUp(CanvasArea());

    /// <summary>Hands what the player has done to this thread's launch, and notices resizing and closing.</summary>
    public void ReadInput() =>
        input.Read(InputQueue.Current, CanvasIn(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    /// <summary>Lets the window's events pass, while the game's input comes from elsewhere.</summary>
    public void IgnoreInput() => Raylib.PollInputEvents();

    public void Dispose()
    {
        input.Dispose();
        Raylib.CloseWindow();
    }

    static void FitToScreen()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = MathF.Max(SmallestHeight, screen.Y * ShareOfScreenHeight) * new Vector2(Aspect, 1);
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max(Vector2.Zero, screen - size) / 2;
        Raylib.SetWindowSize(Mathf.RoundToInt(size.X), Mathf.RoundToInt(size.Y));
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>The largest rectangle of the canvas's shape that fits, in the middle.</summary>
    static Rect CanvasIn(int width, int height)
    {
        float scale = MathF.Min(width / CanvasList.Width, height / CanvasList.Height);
        var size = Vector2.Max(Vector2.One, Vector2.Round(CanvasList.Area.Size * scale));
        return new(MathF.Floor((width - size.X) / 2), MathF.Floor((height - size.Y) / 2), size.X, size.Y);
    }

    void Present(DrawList list, PixelRect area, float scale, bool smooth, Action? beforeSwap = null)
    {
        painter.Draw(list, Camera.Main, area, scale, smooth);
        beforeSwap?.Invoke();
        Raylib.SwapScreenBuffer();
        shown.Remember(list, Camera.Main, area, scale, smooth);
        lastDrawn = clock.Elapsed.TotalSeconds;
        framesHeld = 0;
    }

    /// <summary>How many of the game's frames a drifting view stays as drawn, at most, while only the world moves.</summary>
    internal static int FramesPerDrift(float driftRate) =>
        Math.Max(1, (int)MathF.Round(DisplaySettings.Current.TargetFrameRate / driftRate));

    static PixelRect CanvasArea()
    {
        int height = Raylib.GetRenderHeight();
        var place = CanvasIn(Raylib.GetRenderWidth(), height);
        return new PixelRect((int)place.X, height - (int)place.Bottom, (int)place.Width, (int)place.Height);
    }
}
