namespace Kestrune.Engine.Rendering;

/// <summary>A band turned to the camera, through a run of the draw list's ribbon points.</summary>
/// <param name="Softness">The share of the half width over which its sides fade.</param>
public readonly record struct RibbonDraw(int FirstPoint, int PointCount, int Layer, bool Additive, float Softness);

public readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);
