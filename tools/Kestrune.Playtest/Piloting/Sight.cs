namespace Kestrune.Playtest.Piloting;

/// <summary>Where a person would aim to stand on something: the middle of what is drawn of it, seen from above.</summary>
public static class Sight
{
    /// <summary>The parts that a person steps onto: an elevator's floor, a capsule's pod.</summary>
    static readonly string[] Pads = ["Cabin", "Pod"];

    public static Vector3 MiddleOf(GameObject thing)
    {
        var drawn = thing.Children.FirstOrDefault(child => Pads.Contains(child.Name)) ?? thing;
        return Ground(drawn.GetAllInChildren<MeshRenderer>()) is var (min, max)
            ? ((min + max) / 2) with
            {
                Y = thing.Position.Y,
            }
            : thing.Position;
    }

    /// <summary>The corners of the box, square to the world, that holds what the renderers draw; none where they draw nothing.</summary>
    public static (Vector3 Min, Vector3 Max)? Ground(IEnumerable<MeshRenderer> renderers)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var renderer in renderers)
        {
            if (renderer.Mesh is not { } mesh)
                continue;
            var (low, high) = (mesh.Bounds.Min, mesh.Bounds.Max);
            foreach (var corner in (Vector3[])[low, high, new(low.X, 0, high.Z), new(high.X, 0, low.Z)])
            {
                var at = renderer.GameObject.TransformPoint(corner);
                (min, max) = (Vector3.Min(min, at), Vector3.Max(max, at));
            }
        }
        return min.X <= max.X ? (min, max) : null;
    }
}
