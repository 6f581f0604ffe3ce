using System.Runtime.InteropServices;

namespace Kestrune.Desktop.Drawing;

/// <summary>Turns the world's unlit quads and ribbons into the batch's quads.</summary>
sealed class EffectPainter(QuadBatch batch, SpritePictures sprites)
{
    const float FloorLift = 0.075f;
    const float DefaultRingEdge = 0.16f;
    const float PuffBlur = 0.75f;
    const float GlowHalo = 0.3f;
    const float SmoothingPixels = 1.2f;

    // Round shapes covering at least this many of the window's pixels, orbs and larger, are drawn on octagons round their
    // ink, and rings without their clear middles; smaller ones, such as the shadows of bullets and sparks, stay plain
    // quads, which cost less to set up than they would save.
    const float SmallestInkedPixels = 350;

    // Light or shade too weak to change a channel of the window's colours.
    const float Unseen = 0.5f / 255;

    // Light or shade so weak that a soft edge can stop there without a step being seen.
    const float Faint = 2f / 255;

    /// <summary>Adds those of <paramref name="quads"/> that lie on the floor, or else those that do not.</summary>
    public void Add(List<QuadDraw> quads, in Viewpoint view, bool onFloor)
    {
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(quads))
            if (quad.Normal == Vector3.Up == onFloor && view.Layers.Contains(quad.Layer))
                Add(quad, view);
    }

    public void AddRibbons(DrawList list, in Viewpoint view)
    {
        foreach (var ribbon in list.Ribbons)
        {
            if (ribbon.PointCount < 2 || !view.Layers.Contains(ribbon.Layer))
                continue;
            var points = CollectionsMarshal.AsSpan(list.RibbonPoints).Slice(ribbon.FirstPoint, ribbon.PointCount);
            var brush = Brush.Box(Vector4.One, new(1, 2), radius: 0, fade: MathF.Max(ribbon.Softness, 0.1f));
            var from = EdgeAt(points, 0, ribbon.Additive, view);
            for (int index = 1; index < points.Length; index++)
            {
                var to = EdgeAt(points, index, ribbon.Additive, view);
                batch.AddBand(from, to, brush);
                from = to;
            }
        }
    }

    static QuadBatch.BandEdge EdgeAt(ReadOnlySpan<RibbonPoint> points, int index, bool additive, in Viewpoint view)
    {
        var point = points[index];
        var along = points[Math.Min(index + 1, points.Length - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        var toEye = (view.Eye - point.Position).Normalized;
        var side = Vector3.Cross(along, toEye).Normalized * (point.Width / 2);
        return new(point.Position + toEye * (point.Width / 2), side, Colors.Pack(point.Color.Premultiplied(additive)));
    }

    static QuadPlane PlaneOf(in QuadDraw quad, in Viewpoint view, Vector2 half)
    {
        if (quad.Normal != Vector3.Zero)
            return new(quad.Center + quad.Normal * FloorLift, Vector3.Cross(quad.Normal, quad.Axis), -quad.Axis);

        // Brought nearer and made smaller alike, it looks the same but no longer cuts into the floor.
        var toEye = view.Eye - quad.Center;
        float pull = MathF.Min(0.5f, MathF.Min(half.X, half.Y) / toEye.Length());
        var (right, up) = quad.Axis == Vector3.Zero ? (view.Right, view.Up) : AlongAxis(quad.Axis, toEye, half, view);
        return new(quad.Center + toEye * pull, right * (1 - pull), -up * (1 - pull));
    }

    // Seen end-on, a streak is still as long as it is wide.
    static (Vector3 Right, Vector3 Up) AlongAxis(Vector3 axis, Vector3 toEye, Vector2 half, in Viewpoint view)
    {
        var facing = toEye.Normalized;
        var across = Vector3.Cross(facing, axis);
        float shown = across.Length();
        if (shown < 0.01f)
            return (view.Right, view.Up * (half.X / half.Y));
        var right = across / shown;
        return (right, Vector3.Cross(right, facing) * MathF.Max(shown, MathF.Min(1, half.X / half.Y)));
    }

    public static Brush ShapeBrush(in QuadDraw quad, ref Vector2 half, float pixel)
    {
        float radius = MathF.Min(half.X, half.Y);
        float crisp = pixel * SmoothingPixels;
        var color = quad.Color.Premultiplied(quad.Additive);
        var edgeColor = quad.EdgeColor.Premultiplied(quad.Additive);
        float edge = quad.Edge * radius;
        switch (quad.Shape)
        {
            case QuadShape.Glow:
                var glow = Brush.Box(color, half, radius, radius, radius / 10) with { BorderColor = color * GlowHalo };
                half -= new Vector2(FaintRim(radius, radius, Brightest(color)));
                return glow;
            case QuadShape.Puff:
                var puff = Brush.Box(color, half, radius, radius * PuffBlur);
                half -= new Vector2(FaintRim(radius, radius * PuffBlur, Brightest(color)));
                return puff;
            case QuadShape.Ring:
                return Brush.Box(default, half, radius, crisp, edge > 0 ? edge : DefaultRingEdge * radius) with
                {
                    BorderColor = color,
                };
            case QuadShape.Disc:
                return Brush.Box(color, half, radius, crisp, edge) with { BorderColor = edgeColor };
            default:
                return Brush.Box(color, half, crisp, crisp, edge) with { BorderColor = edgeColor };
        }
    }

    // A soft shape's quad stops short of its brush's faintest rim, and so does the octagon round it.
    internal static InkOutline InkOf(QuadShape shape, in Brush brush, Vector2 half) =>
        shape is QuadShape.Glow or QuadShape.Puff
            ? new(half, MathF.Min(half.X, half.Y), null, 0)
            : InkOutline.Of(brush);

    static float Brightest(Vector4 color) => MathF.Max(MathF.Max(color.X, color.Y), MathF.Max(color.Z, color.W));

    /// <summary>
    /// How much less a soft shape's quad can reach on each side, where its edge fades out over <paramref name="fade"/>
    /// to its rim: only the outer part of the fade, which adds less than <see cref="Faint"/> to any channel, is left out.
    /// </summary>
    static float FaintRim(float radius, float fade, float brightest)
    {
        if (brightest <= Faint)
            return 0;

        // Where the fade's smooth step, 3t^2 - 2t^3, reaches that share of full strength.
        float share = 0.5f - MathF.Sin(MathF.Asin(1 - 2 * Faint / brightest) / 3);
        return MathF.Min(share * fade, radius / 2);
    }

    void Add(in QuadDraw quad, in Viewpoint view)
    {
        var half = Vector2.Abs(quad.Size) / 2;
        var color = quad.Color.Premultiplied(quad.Additive);
        if (half.X * half.Y < 1e-8f || !view.Sees(quad.Center, half.Length()))
            return;
        if (Brightest(color) < Unseen && (quad.Sprite is not null || Brightest(quad.EdgeColor.Rgba) < Unseen))
            return;

        var plane = PlaneOf(quad, view, half).Turned(quad.Spin);
        if (quad.Sprite is { } sprite)
        {
            batch.AddCentred(plane, half, new Brush(color) { Picture = sprites.InWorld(sprite) }, quad.Fill);
            return;
        }

        float pixel = view.PixelSizeAt(quad.Center);
        var brush = ShapeBrush(quad, ref half, pixel);
        if (
            quad.Fill >= 1
            && quad.Shape is not QuadShape.Square
            && 4 * half.X * half.Y >= SmallestInkedPixels * pixel * pixel
        )
            batch.AddInked(plane, brush, InkOf(quad.Shape, brush, half));
        else
            batch.AddCentred(plane, half, brush, quad.Fill);
    }
}
