namespace Kestrune.Engine.Navigation;

/// <summary>A box of ground that agents can walk on. It knows the obstacles that stood when it was last built.</summary>
public sealed class NavSurface : Component
{
    const float ProbeHeight = 0.75f;

    /// <summary>An agent this near outside a surface has been shoved off it, and still belongs to it.</summary>
    const float Verge = 1;

    NavGrid? grid;

    public Vector3 Size { get; set; } = new(15, 10, 15);

    /// <summary>Relative to the object, whose height is the ground's.</summary>
    public Vector3 Center { get; set; }

    public LayerMask ObstacleLayers { get; init; } = LayerMask.Of(0, 4);

    /// <summary>How far the middle of an agent keeps from an obstacle.</summary>
    public float Clearance { get; init; } = 0.45f;

    static List<NavSurface> Active => App.State<ActiveSurfaces>();

    /// <summary>The nearest walkable point of any surface, within reach.</summary>
    public static bool SamplePosition(Vector3 point, float reach, out Vector3 nearest)
    {
        nearest = point;
        bool found = false;
        foreach (var surface in Active)
            if (surface.grid is { } grid && grid.TryGetNearest(point, reach, out var candidate))
                (nearest, reach, found) = (candidate, (candidate - point).Flat.Length(), true);
        return found;
    }

    /// <summary>How far a level ray runs before it leaves the surface that it starts on; infinite on none.</summary>
    public static float DistanceToEdge(Vector3 start, Vector3 direction) =>
        GridAt(start)?.DistanceToEdge(start, direction) ?? float.PositiveInfinity;

    public void Rebuild() => grid = new NavGrid(Position + Center.Flat, Size.X, Size.Z, IsFree);

    internal static NavGrid? GridAt(Vector3 point) => GridAt(point, 0) ?? GridAt(point, Verge);

    protected override void OnEnable() => Active.Add(this);

    protected override void Start()
    {
        if (grid is null)
            Rebuild();
    }

    // By reference: a list's own search first makes its comparer by reflection, which is slow inside a gate's frame.
    protected override void OnDisable()
    {
        var active = Active;
        for (int index = 0; index < active.Count; index++)
            if (ReferenceEquals(active[index], this))
            {
                active.RemoveAt(index);
                return;
            }
    }

    static NavGrid? GridAt(Vector3 point, float margin)
    {
        foreach (var surface in Active)
            if (surface.grid is { } grid && grid.Contains(point, margin))
                return grid;
        return null;
    }

    bool IsFree(Vector3 ground) =>
        !Space.Touches(Shape.Sphere(ground + Vector3.Up * ProbeHeight, Clearance), ObstacleLayers);

    sealed class ActiveSurfaces : List<NavSurface>;
}
