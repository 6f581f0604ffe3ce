namespace Kestrune.Engine.Rendering;

/// <summary>A soft shadow on the floor under its object, which shrinks and pales as the object rises.</summary>
public sealed class BlobShadow(float radius = 0.6f) : Component
{
    const float HalvingHeight = 5;
    const float DeepestSink = 0.5f;

    // The blurred rim reaches past the radius, so that the dark part is about as wide as asked.
    const float SizePerRadius = 2.7f;

    static readonly Color Shade = new(0.03f, 0.04f, 0.13f);

    public float Radius { get; set; } = radius;
    public float Opacity { get; set; } = 0.42f;

    /// <summary>The height of the floor; null keeps the shadow at the object's own feet.</summary>
    public float? Floor { get; set; } = 0;

    protected override void Draw(DrawList list)
    {
        var position = GameObject.DrawPosition;
        float floor = Floor ?? position.Y;
        if (position.Y < floor - DeepestSink)
            return;

        float nearness = HalvingHeight / (HalvingHeight + MathF.Max(0, position.Y - floor));
        var size = new Vector2(SizePerRadius * Radius * GameObject.WorldScale.X * nearness);
        var color = Shade.WithAlpha(Opacity * nearness);
        list.Shadows.Add(
            new(position with { Y = floor }, size, color, QuadShape.Puff, GameObject.Layer)
            {
                Axis = Vector3.Forward,
                Normal = Vector3.Up,
            }
        );
    }
}
