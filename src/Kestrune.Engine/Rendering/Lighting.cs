namespace Kestrune.Engine.Rendering;

/// <summary>The lights and the fog of a scene. By default a face that looks up shows about its own colour.</summary>
public sealed record Lighting
{
    public static readonly Lighting Default = new();

    /// <summary>Towards the key light: high, on the left and a little on the camera's side.</summary>
    public Vector3 KeyDirection { get; init; } = new(-0.5f, 0.78f, -0.38f);
    public Color KeyColor { get; init; } = new(0.58f, 0.49f, 0.35f);

    /// <summary>The fill on faces that look up.</summary>
    public Color SkyColor { get; init; } = new(0.55f, 0.60f, 0.70f);

    /// <summary>The fill on faces that look down.</summary>
    public Color GroundColor { get; init; } = new(0.36f, 0.36f, 0.50f);
    public Color RimColor { get; init; } = new(0.80f, 0.92f, 1);

    /// <summary>The colour of the height fog, and of the background that it melts into.</summary>
    public Color FogColor { get; init; } = Color.Hex(0x16263A);

    /// <summary>The height at which the fog begins.</summary>
    public float FogTop { get; init; } = -0.3f;

    /// <summary>The height below which there is only fog.</summary>
    public float FogBottom { get; init; } = -6;

    /// <summary>The distance from the camera at which things begin to fade into the fog.</summary>
    public float HazeStart { get; init; } = 52;
    public float HazeEnd { get; init; } = 140;
}
