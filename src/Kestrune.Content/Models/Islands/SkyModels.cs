namespace Kestrune.Content.Models.Islands;

/// <summary>What the islands float among.</summary>
public static class SkyModels
{
    /// <summary>About five units long, with a flat underside.</summary>
    public static MeshBuilder Cloud(Color top, Color underside) =>
        new MeshBuilder()
            .Dome(top, 0, (3, 1.4, 2.4), 8)
            .Dome(top, (-1.6, 0, -0.2), (2.2, 0.85, 1.8), 8)
            .Dome(top, (1.5, 0, -0.3), (2.4, 1, 1.9), 8)
            .Dome(top, (2.7, 0, 0), (1.5, 0.5, 1.2), 6)
            .All()
            .Fade(underside)
            .Glow(0.6);

    /// <summary>A wall of light that faces -z and blends through its colours, listed from the foot up.</summary>
    public static MeshBuilder Gradient(double width, params (double Y, Color Color)[] stops)
    {
        var sky = new MeshBuilder();
        double side = width / 2;
        foreach (var (low, high) in stops.Zip(stops.Skip(1)))
            sky.Sheet(high.Color, (-side, low.Y, 0), (-side, high.Y, 0), (side, high.Y, 0), (side, low.Y, 0))
                .Fade(low.Color)
                .Glow();
        return sky.All();
    }
}
