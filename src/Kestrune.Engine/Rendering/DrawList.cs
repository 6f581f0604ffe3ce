namespace Kestrune.Engine.Rendering;

public readonly record struct MeshDraw(
    Mesh Mesh,
    Matrix4x4 World,
    int Layer,
    Color Tint,
    Color Flash,
    Color? FogColor,
    float Rim
);

/// <summary>All that one frame shows, as plain data for the host to draw.</summary>
public sealed class DrawList
{
    public Lighting Lighting { get; set; } = Lighting.Default;
    public List<MeshDraw> Meshes { get; } = [];

    /// <summary>Shadows on the floor, under everything else that is translucent.</summary>
    public List<QuadDraw> Shadows { get; } = [];
    public List<QuadDraw> Quads { get; } = [];
    public List<RibbonDraw> Ribbons { get; } = [];
    public List<RibbonPoint> RibbonPoints { get; } = [];
    public CanvasList Canvas { get; } = new();

    internal void Clear()
    {
        Lighting = Lighting.Default;
        Meshes.Clear();
        Shadows.Clear();
        Quads.Clear();
        Ribbons.Clear();
        RibbonPoints.Clear();
        Canvas.Clear();
    }
}
