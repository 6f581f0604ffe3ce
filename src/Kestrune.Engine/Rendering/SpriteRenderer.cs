namespace Kestrune.Engine.Rendering;

public enum QuadFacing
{
    /// <summary>Upright on the screen.</summary>
    Camera,

    /// <summary>Flat on the floor, its top towards the object's front.</summary>
    Ground,

    /// <summary>Its height along the object's front and its face to the camera, as a bullet flies.</summary>
    Forward,

    /// <summary>In the object's own x-y plane, as a sign hangs.</summary>
    Upright,
}

/// <summary>Shows an unlit shape or picture at its object's place: a bullet, a glow, a ring on the ground.</summary>
public sealed class SpriteRenderer() : Component, IFadeable
{
    public SpriteRenderer(QuadShape shape, float size, Color color)
        : this() => (Shape, Size, Color) = (shape, new(size), color);

    public SpriteRenderer(Sprite? sprite, float size = 1)
        : this() => (Sprite, Shape, Size) = (sprite, null, new(size));

    /// <summary>What is shown while there is no sprite.</summary>
    public QuadShape? Shape { get; set; }
    public Sprite? Sprite { get; set; }

    /// <summary>Width and height, before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;
    public Color Color { get; set; } = Color.White;
    public QuadFacing Facing { get; set; }
    public bool Additive { get; set; }

    /// <inheritdoc cref="QuadDraw.Edge"/>
    public float Edge { get; set; }
    public Color EdgeColor { get; set; }

    /// <inheritdoc cref="QuadDraw.Fill"/>
    public float Fill { get; set; } = 1;

    /// <inheritdoc cref="QuadDraw.Spin"/>
    public float Spin { get; set; }

    public float Opacity
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected override void Draw(DrawList list)
    {
        if (Shape is null && Sprite is null)
            return;

        var scale = GameObject.WorldScale;
        var (axis, normal, heightScale) = Facing switch
        {
            QuadFacing.Ground => (Vector3.FromYaw(Forward.Yaw), Vector3.Up, scale.Z),
            QuadFacing.Forward => (Forward, Vector3.Zero, scale.Z),
            QuadFacing.Upright => (GameObject.Up, -Forward, scale.Y),
            _ => (Vector3.Zero, Vector3.Zero, scale.Y),
        };
        var size = Size * new Vector2(scale.X, heightScale);
        list.Quads.Add(
            new(GameObject.DrawPosition, size, Color, Shape ?? QuadShape.Square, GameObject.Layer)
            {
                Axis = axis,
                Normal = normal,
                Spin = Spin,
                Additive = Additive,
                Edge = Edge,
                EdgeColor = EdgeColor,
                Fill = Fill,
                Sprite = Sprite,
            }
        );
    }
}
