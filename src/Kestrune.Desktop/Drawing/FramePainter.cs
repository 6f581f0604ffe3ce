using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kestrune.Desktop.Drawing;

/// <summary>Draws a whole frame into the window: the world, then the canvas, with bars where the window is too wide or tall.</summary>
sealed class FramePainter
{
    const int SmoothSamples = 4;
    const float SmallestRenderScale = 0.25f;

    // Text that has just stopped moving or growing settles into its own look within a while, and only then is a screen
    // that stays the same kept as a picture.
    const int SettledFrames = TextPainter.SettlingFrames + 1;

    readonly Atlas atlas = new();
    readonly DrawRecording recording = new();
    readonly MeshPainter meshes;
    readonly QuadBatch batch;
    readonly GlyphPictures glyphs;
    readonly SpritePictures sprites;
    readonly WorldPainter world;
    readonly CanvasPainter canvas;
    RenderTarget? worldTarget;
    RenderTarget? stillTarget;
    readonly StillWorld still = new();
    bool copiesDepth = true;
    readonly HeldPicture backdrop = new();
    readonly HeldPicture layer = new();
    readonly LooseCommands loose = new();
    readonly List<CanvasCommand> layered = [];
    AtlasPicture? layerShown;
    int sameFrames;
    readonly uint[] queries = new uint[3];
    readonly long[] fragments = new long[3];
    int phase = -1;

    public FramePainter()
    {
        (meshes, batch) = (new(recording), new(recording));
        glyphs = new(atlas);
        sprites = new(atlas, new ModelPhotographer(meshes));
        world = new(meshes, new EffectPainter(batch, sprites), batch) { SolidDrawn = () => CountPhase(1) };
        canvas = new(batch, sprites, new TextPainter(batch, glyphs), world);

        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
    }

    public bool CountsFragments { get; set; }

    /// <summary>Whether the frames drawn go into <see cref="Recording"/>, which each such frame starts anew.</summary>
    public bool Records { get; set; }

    /// <summary>The steps of the last frame drawn while <see cref="Records"/> was on.</summary>
    public DrawRecording Recording => recording;
    public DrawingCounts Counts { get; private set; }

    public void Draw(DrawList list, Camera? camera, PixelRect area, float renderScale, bool smooth)
    {
        var (quadsBefore, meshesBefore) = (batch.Drawn, meshes.Drawn);
        Array.Clear(fragments);
        recording.Start(Records);
        Paint(list, camera, area, renderScale, smooth);
        recording.Start(false);
        CountPhase(-1);
        var (triangles, vertices) = (
            meshes.Drawn.Triangles - meshesBefore.Triangles,
            meshes.Drawn.Vertices - meshesBefore.Vertices
        );
        Counts = new(triangles, vertices, batch.Drawn - quadsBefore, fragments.Sum(), glyphs.Made)
        {
            SolidFragments = fragments[0],
            CanvasFragments = fragments[2],
        };
    }

    /// <summary>
    /// Whether <paramref name="canvas"/>, over the world, differs from the one last drawn only in what has long changed
    /// in every frame, such as a badge that bobs; what the screens do in answer to the player is not.
    /// </summary>
    public bool ShowsAlike(CanvasList canvas) =>
        layerShown is not null && loose.ChangesOnlyAmbient(canvas, Math.Max(0, CanvasPainter.CoveringBox(canvas)));

    /// <summary>
    /// Draws a little of each kind once, into the window but not shown, so that the first frame does not wait for the
    /// code and the shader variants that a first drawing of each readies. The next frame clears what it leaves.
    /// </summary>
    public void WarmUp(PixelRect area)
    {
        Mesh triangle = new([
            new(new(-1, 0, 0), Vector3.Back, Color.White),
            new(new(0, 1, 0), Vector3.Back, Color.White),
            new(new(1, 0, 0), Vector3.Back, Color.White),
        ]);
        var solid = new MeshDraw(triangle, Matrix4x4.CreateTranslation(0, 0, 4), 0, Color.White, Color.Clear, null, 0);
        var list = new DrawList();
        list.Meshes.AddRange([solid, solid with { Tint = Color.White.WithAlpha(0.5f) }]);
        list.Shadows.Add(
            new(new(0, 0, 4), Vector2.One, Color.Black.WithAlpha(0.3f), QuadShape.Puff) { Normal = Vector3.Up }
        );
        list.Quads.Add(new(new(0, 0, 4), Vector2.One, Color.White, QuadShape.Glow) { Additive = true });
        list.Canvas.Add(
            new(CanvasShape.Box, new(0, 0, 200, 100), Color.White) { CornerRadius = 20, EndColor = Color.Black }
        );

        batch.Frame = atlas.Frame;
        canvas.Prepare(list, area);
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        world.DrawScene(list, new Viewpoint(Vector3.Zero, Quaternion.Identity, 60, area, LayerMask.All));
        canvas.Draw(list.Canvas, null);
        meshes.EndFrame();
        Gl.Flush();
    }

    // Counts the fragments of the solid world, of the rest of it, and of the canvas, each with a query of its own.
    void CountPhase(int next)
    {
        if (!CountsFragments)
            return;
        if (phase >= 0)
            fragments[phase] += Gl.EndCounting(queries[phase]);
        if ((phase = next) >= 0)
            Gl.BeginCounting(queries[phase] = queries[phase] != 0 ? queries[phase] : Gl.CreateQuery());
    }

    void Paint(DrawList list, Camera? camera, PixelRect area, float renderScale, bool smooth)
    {
        atlas.Trim();
        batch.Frame = atlas.Frame;
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(list.Quads))
            if (quad.Sprite is ModelSprite model)
                sprites.InWorld(model);
        canvas.Prepare(list, area);

        var commands = CollectionsMarshal.AsSpan(list.Canvas.Commands);
        int covered = CanvasPainter.CoveringBox(list.Canvas);
        int from = Math.Max(0, covered);
        if (covered >= 0)
            camera = null;
        if (list.Canvas.HeldFrom > covered)
        {
            PaintOverBackdrop(list, camera, area, renderScale, smooth, from, list.Canvas.HeldFrom);
            return;
        }
        backdrop.Forget();

        var layer = camera is null ? null : CanvasLayer(list.Canvas, from, area, renderScale, smooth);
        CountPhase(0);
        var worldPicture =
            camera is not null && (smooth || renderScale < 1)
                ? DrawOffScreen(list, camera, area, renderScale, smooth)
                : null;

        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        var shownCamera = worldPicture is null ? camera : null;
        Clear(keepColors: shownCamera is not null && FillsWindow(area));
        if (shownCamera is not null)
            DrawWorld(list, Viewpoint.Of(shownCamera, area));
        CountPhase(2);
        canvas.Draw(layer is null ? commands[from..] : loose.Shown, worldPicture, layer);
        meshes.EndFrame();
    }

    // Scenery that mostly stands still is shown from a picture of what stood still, with its depth, and what moves is
    // drawn over it. Frames that are counted or recorded are drawn whole, as they are measured.
    void DrawWorld(DrawList list, in Viewpoint view)
    {
        if (!list.HoldsStill || Records || CountsFragments || !copiesDepth)
        {
            world.DrawScene(list, view);
            return;
        }

        var (width, height) = (Rlgl.GetFramebufferWidth(), Rlgl.GetFramebufferHeight());
        still.Sort(list, view, (width, height), meshes.IsSolid);
        if (still.HoldsNothing)
        {
            world.DrawScene(list, view);
            return;
        }
        if (still.Redraws)
        {
            stillTarget = RenderTarget.Fit(stillTarget, width, height, samples: 0, Gl.Depth24Stencil8);
            stillTarget.Begin();
            Rlgl.Viewport(view.Pixels.X, view.Pixels.Y, view.Pixels.Width, view.Pixels.Height);
            world.DrawScene(still.Kept, view);
            stillTarget.End();
            Rlgl.Viewport(view.Pixels.X, view.Pixels.Y, view.Pixels.Width, view.Pixels.Height);
        }
        meshes.Seen(still.Kept.Meshes);

        // A driver that cannot copy depth between the two draws the whole world from then on.
        if (!(copiesDepth = stillTarget!.CopyIntoWindow(view.Pixels)))
        {
            Log.Warning("The world's still parts cannot be copied with their depth, so the world is drawn whole.");
            Clear(keepColors: false);
            world.DrawScene(list, view);
            return;
        }
        world.Draw(still.Moving, view, list.Lighting);
    }

    // A modal popup holds what lies behind it still: that is drawn once into a picture, and the popup over it.
    void PaintOverBackdrop(
        DrawList list,
        Camera? camera,
        PixelRect area,
        float renderScale,
        bool smooth,
        int from,
        int held
    )
    {
        var commands = CollectionsMarshal.AsSpan(list.Canvas.Commands);
        var picture = backdrop.For(area, renderScale, smooth);
        if (picture is null)
        {
            CountPhase(0);
            var worldPicture =
                camera is not null && (smooth || renderScale < 1)
                    ? DrawOffScreen(list, camera, area, renderScale, smooth)
                    : null;
            backdrop.Begin(area);
            if (worldPicture is null && camera is not null)
                world.DrawScene(list, Viewpoint.Of(camera, new(0, 0, area.Width, area.Height)));
            CountPhase(2);
            canvas.Draw(commands[from..held], worldPicture, atOrigin: true);
            picture = backdrop.End(area, renderScale, smooth);
        }

        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        Clear(keepColors: false);
        CountPhase(2);
        canvas.Draw(commands[held..], picture);
        meshes.EndFrame();
    }

    // Screens that stay the same from one frame to the next, over a world that moves, are drawn once into a picture of
    // their own, and then shown from it where they hold ink; a few commands that change in each frame may be left out of
    // it and drawn over it. Camera views are live, so a canvas with one is drawn anew. Without the world behind, a frame
    // that stays the same is not drawn at all.
    AtlasPicture? CanvasLayer(CanvasList list, int from, PixelRect area, float renderScale, bool smooth)
    {
        var change = loose.Compare(list, from, area.Width / CanvasList.Width);
        if (
            change == LooseCommands.Change.None
            && layerShown is not null
            && layer.For(area, renderScale, smooth) is not null
        )
            return layerShown;
        var commands = CollectionsMarshal.AsSpan(list.Commands);
        bool live = ShowsCamera(commands[from..]);
        if (change != LooseCommands.Change.None || live)
        {
            layer.Forget();
            layerShown = null;
        }
        if (change == LooseCommands.Change.Other || live)
        {
            sameFrames = 0;
            return null;
        }
        if (++sameFrames < SettledFrames)
            return null;

        loose.Kept(commands, from, layered);
        layer.Begin(area);
        canvas.Draw(CollectionsMarshal.AsSpan(layered), null, atOrigin: true);
        var picture = layer.End(area, renderScale, smooth);
        return layerShown = picture with { InkedParts = canvas.InkedParts(picture) };
    }

    static bool ShowsCamera(ReadOnlySpan<CanvasCommand> commands)
    {
        foreach (ref readonly var command in commands)
            if (command.Shape == CanvasShape.CameraView)
                return true;
        return false;
    }

    // The world's backdrop gives every pixel that it covers its colour, so only their depth needs clearing.
    void Clear(bool keepColors)
    {
        if (keepColors)
        {
            recording.Clear(colors: false);
            Gl.ClearDepth();
            return;
        }
        Rlgl.ClearColor(0x0F, 0x16, 0x26, 0xFF);
        recording.Clear(colors: true);
        Rlgl.ClearScreenBuffers();
    }

    static bool FillsWindow(PixelRect area) =>
        area is { X: 0, Y: 0 }
        && area.Width == Rlgl.GetFramebufferWidth()
        && area.Height == Rlgl.GetFramebufferHeight();

    AtlasPicture DrawOffScreen(DrawList list, Camera camera, PixelRect area, float renderScale, bool smooth)
    {
        float share = Math.Clamp(renderScale, SmallestRenderScale, 1);
        var pixels = new PixelRect(0, 0, Mathf.CeilToInt(area.Width * share), Mathf.CeilToInt(area.Height * share));
        worldTarget = RenderTarget.Fit(worldTarget, pixels.Width, pixels.Height, smooth ? SmoothSamples : 0);
        worldTarget.Begin(recording);
        world.DrawScene(list, Viewpoint.Of(camera, pixels));
        worldTarget.End(recording);
        return worldTarget.Picture;
    }
}
