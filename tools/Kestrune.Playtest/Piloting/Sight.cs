namespace Kestrune.Playtest.Piloting;

/// <summary>Where a person would aim to stand on something: the middle of what is drawn of it, seen from above.</summary>
public static class Sight
{
    /// <summary>The parts that a person steps onto: an elevator's floor, a capsule's pod.</summary>
    static readonly string[] Pads = ["Cabin", "Pod"];

    public static Vector3 MiddleOf(GameObject thing)
    {
        var drawn = thing.Children.FirstOrDefault(child => Pads.Contains(child.Name)) ?? thing;
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var renderer in drawn.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.Mesh is not { } mesh)
                continue;
            foreach (var corner in (Vector3[])[mesh.Bounds.Min, mesh.Bounds.Max])
            {
                var at = renderer.GameObject.TransformPoint(corner);
                (min, max) = (Vector3.Min(min, at), Vector3.Max(max, at));
            }
        }
        return min.X <= max.X ? ((min + max) / 2) with { Y = thing.Position.Y } : thing.Position;
    }
}
