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
    public List<MeshDraw> Meshes { get; } = [];
    public CanvasList Canvas { get; } = new();

    internal void Clear()
    {
        Meshes.Clear();
        Canvas.Clear();
    }
}
