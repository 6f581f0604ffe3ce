namespace Kestrune.Engine.Rendering;

public enum QuadShape
{
    /// <summary>Bright in the middle, fading to nothing at the rim.</summary>
    Glow,

    /// <summary>A crisp circle; stretched, a capsule.</summary>
    Disc,

    /// <summary>A disc with a blurred rim, for smoke and shadows.</summary>
    Puff,

    /// <summary>Only the edge of a disc.</summary>
    Ring,
    Square,
}

/// <summary>An unlit flat shape or picture in the world. Without axis and normal it stands upright on the screen.</summary>
public readonly record struct QuadDraw(Vector3 Center, Vector2 Size, Color Color, QuadShape Shape, int Layer = 0)
{
    /// <summary>The unit direction of its height; zero is up the screen.</summary>
    public Vector3 Axis { get; init; }

    /// <summary>The unit direction that it faces; zero is as nearly at the camera as the axis allows.</summary>
    public Vector3 Normal { get; init; }

    /// <summary>Degrees clockwise within its plane.</summary>
    public float Spin { get; init; }

    /// <summary>Adds its light to what lies behind, in place of covering it.</summary>
    public bool Additive { get; init; }

    /// <summary>The width of the border, or of a ring's band, as a share of the radius.</summary>
    public float Edge { get; init; }
    public Color EdgeColor { get; init; }

    /// <summary>The share that is shown, clockwise from its top.</summary>
    public float Fill { get; init; } = 1;

    /// <summary>Shown in place of the shape.</summary>
    public Sprite? Sprite { get; init; }
}
