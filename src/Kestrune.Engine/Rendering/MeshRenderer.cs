namespace Kestrune.Engine.Rendering;

/// <summary>Shows a mesh at its object's place.</summary>
public sealed class MeshRenderer(Mesh? mesh = null) : Component, IFadeable
{
    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>Multiplies the vertex colours; an alpha below 1 makes the mesh translucent.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Painted over the lit mesh by its alpha, as when something is hit.</summary>
    public Color Flash { get; set; } = Color.Clear;

    /// <summary>The height fog on this mesh, where it is not the scene's.</summary>
    public Color? FogColor { get; set; }

    /// <summary>The strength of the edge light that lifts characters off the floor.</summary>
    public float Rim { get; set; }

    public float Opacity
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    protected override void Draw(DrawList list)
    {
        if (Mesh is not null && Tint.A > 0)
            list.Meshes.Add(new(Mesh, GameObject.DrawMatrix, GameObject.Layer, Tint, Flash, FogColor, Rim));
    }
}
