using Raylib_cs;

namespace Kestrune.Desktop.Drawing;

/// <summary>Draws what a camera sees: the foggy background, solid meshes, marks on the floor, then all that is translucent.</summary>
sealed class WorldPainter(MeshPainter meshes, EffectPainter effects, QuadBatch batch)
{
    // The fog is darker below and hazier above: gain and lift of its colour at the picture's two ends.
    static readonly Vector2 BottomShade = new(0.68f, 0);
    static readonly Vector2 TopShade = new(1.08f, 0.075f);

    /// <summary>The lights for a model that is shown by itself: from the viewer's side, and without fog.</summary>
    public static readonly Lighting Studio = new()
    {
        KeyDirection = new(-0.45f, 0.5f, -0.74f),
        KeyColor = new(0.46f, 0.40f, 0.30f),
        SkyColor = new(0.68f, 0.71f, 0.78f),
        GroundColor = new(0.62f, 0.57f, 0.62f),
        FogTop = -1e5f,
        FogBottom = -2e5f,
        HazeStart = 1e5f,
        HazeEnd = 2e5f,
    };

    /// <summary>Called once the solid meshes and the backdrop are drawn.</summary>
    public Action? SolidDrawn { get; init; }

    public void DrawScene(DrawList list, in Viewpoint view) => Draw(list, view, list.Lighting, background: true);

    /// <summary>
    /// The background goes behind the solid meshes, at the far end of the depth range, so that only the pixels that
    /// they leave open are filled with it.
    /// </summary>
    public void Draw(DrawList list, in Viewpoint view, Lighting lighting, bool background = false)
    {
        var change = (TopShade - BottomShade) / view.Pixels.Height;
        meshes.Gather(list.Meshes, view, lighting, new(BottomShade - change * view.Pixels.Y, change.X, change.Y));

        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        meshes.Draw(translucent: false);
        // The background is opaque, so blending leaves it as it is, and it shares the state of the marks on the floor.
        Rlgl.EnableColorBlend();
        if (background)
        {
            DrawBackground(lighting.FogColor.Rgb);
            SolidDrawn?.Invoke();
        }
        Gl.Flush();
        Rlgl.DisableDepthMask();

        batch.Begin(view.Matrix);
        effects.Add(list.Shadows, view, onFloor: true);
        effects.Add(list.Quads, view, onFloor: true);
        batch.Flush();
        meshes.Draw(translucent: true);
        effects.AddRibbons(list, view);
        effects.Add(list.Quads, view, onFloor: false);
        batch.Flush();

        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    static Vector4 Shade(Vector3 fog, Vector2 shade) => new(fog * shade.X + new Vector3(shade.Y), 1);

    void DrawBackground(Vector3 fog)
    {
        var brush = Brush.Box(Shade(fog, BottomShade), half: new(2), radius: 0, fade: 0.1f) with
        {
            EndColor = Shade(fog, TopShade),
            Gradient = new(0, 0.5f),
        };
        Rlgl.DisableDepthMask();
        batch.Begin(Matrix4x4.Identity);
        batch.Add(new(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), -Vector2.One, Vector2.One, brush);
        batch.Flush();
        Rlgl.EnableDepthMask();
    }
}
