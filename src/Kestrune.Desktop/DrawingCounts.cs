namespace Kestrune.Desktop;

/// <summary>
/// What one frame sent to OpenGL: mesh triangles and vertices, each copy counted, flat quads, and the fragments that
/// passed the depth test where they were counted, of them those of the solid world with its backdrop and those of the
/// canvas. Glyphs counts every glyph made since the window opened.
/// </summary>
public readonly record struct DrawingCounts(long Triangles, long Vertices, long Quads, long Fragments, long Glyphs)
{
    public long SolidFragments { get; init; }
    public long CanvasFragments { get; init; }
}
