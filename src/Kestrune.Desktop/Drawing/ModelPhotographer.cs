/*
 * Renders a sprite's 3D model off screen and returns the pixels as a bitmap. Take builds the
 * model, has Frame work out its placement and the eye's distance, then draws it through the given
 * MeshPainter into a target of its own. Gather replaces whatever that painter had gathered, so no
 * picture may be taken between another view's Gather and Draw.
 */
using Raylib_cs;
using SkiaSharp;

namespace Kestrune.Desktop.Drawing;

/// <summary>Takes the picture of a model sprite.</summary>
sealed class ModelPhotographer(MeshPainter meshes)
{
    const float FieldOfView = 12;
    const float Margin = 1.06f;
    const float Rim = 0.8f;
    const int Samples = 4;

    public SKBitmap Take(ModelSprite sprite, int width, int height)
    {
        var model = sprite.BuildModel();
        var (world, distance) = Frame(model, sprite.Pose, width / (float)height);
        var view = new Viewpoint(
            Vector3.Back * distance,
            Quaternion.Identity,
            FieldOfView,
            new(0, 0, width, height),
            LayerMask.All
        );

        using var target = new RenderTarget(width, height, Samples);
        target.Begin();
        meshes.Gather([new(model, world, 0, Color.White, Color.Clear, null, Rim)], view, WorldPainter.Studio, default);
        Rlgl.EnableDepthTest();
        meshes.Draw(translucent: false);
        meshes.Draw(translucent: true);
        Rlgl.DisableDepthTest();
        target.End();
        return target.Read();
    }

    /// <summary>Centres the posed model at a standard size, and finds the distance from which it just fits.</summary>
    static (Matrix4x4 World, float Distance) Frame(Mesh model, Quaternion pose, float aspect)
    {
        var bounds = new Bounds(new(float.MaxValue), new(float.MinValue));
        foreach (var vertex in model.Vertices)
            bounds = bounds.Including(pose * vertex.Position);
        // Turned, then centred, then scaled, so that half the box's diagonal comes to 1.
        var world =
            Matrix4x4.CreateFromQuaternion(pose)
            * Matrix4x4.CreateTranslation(-bounds.Center)
            * Matrix4x4.CreateScale(1 / bounds.Extents.Length());

        float slope = MathF.Tan(FieldOfView * Mathf.DegToRad / 2) / Margin;
        float distance = 0;
        foreach (var vertex in model.Vertices)
        {
            var point = Vector3.Transform(vertex.Position, world);
            // A point lies distance + Z deep, and fits while its offset is at most slope times
            // that. With a slope of about 0.099, a point at Y 0.5 and Z 0.2 needs about 4.8.
            distance = MathF.Max(
                distance,
                MathF.Max(MathF.Abs(point.X) / aspect, MathF.Abs(point.Y)) / slope - point.Z
            );
        }
        return (world, distance);
    }
}
