namespace Kestrune.Engine.Navigation;

/// <summary>Walks its object to a destination, round obstacles and apart from other agents.</summary>
public sealed class NavAgent : Component
{
    const float ArriveDistance = 0.2f;
    const float ReplanSeconds = 0.2f;

    // The share of an overlap that is undone in a second.
    const float Separation = 8;

    Vector3 waypoint;
    float replanAt;

    public float Speed { get; set; } = 3;
    public float Acceleration { get; init; } = 24;

    /// <summary>Degrees a second at which the object turns to where it walks; 0 leaves turning to others.</summary>
    public float AngularSpeed { get; init; } = 540;
    public float Radius { get; init; } = 0.5f;

    public Vector3 Destination { get; private set; }
    public Vector3 Velocity { get; private set; }

    /// <summary>Holds the agent where it is, out of the crowd's push too, but keeps its destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>There is nowhere to go: the agent is at its destination, or as near as it can get.</summary>
    public bool HasArrived { get; private set; } = true;

    public void SetDestination(Vector3 destination)
    {
        if (HasArrived)
            replanAt = 0;
        Destination = destination;
        HasArrived = false;
    }

    public void Stop() => HasArrived = true;

    public void Warp(Vector3 position)
    {
        Position = position;
        Velocity = Vector3.Zero;
        replanAt = 0;
    }

    protected override void OnEnable() => App.State<Crowd>().Add(this);

    protected override void OnDisable()
    {
        App.State<Crowd>().Remove(this);
        Velocity = Vector3.Zero;
        Stop();
    }

    protected override void Update()
    {
        if (IsStopped)
        {
            Velocity = Vector3.Zero;
            return;
        }

        var position = Position;
        var grid = NavSurface.GridAt(position);
        // A charge, a shove or a stale grid can leave it off the walkable ground, where the crowd must not push it further.
        if (grid?.IsWalkable(position) == false && grid.TryGetNearest(position, float.MaxValue, out var ground))
        {
            Position = Vector3.MoveTowards(position, ground, Speed * Time.Delta);
            return;
        }

        Velocity = Vector3.MoveTowards(Velocity, Heading(position, grid) * Speed, Acceleration * Time.Delta);
        var push = App.State<Crowd>().OverlapOf(this, position).ClampedTo(Radius) * Separation;
        var step = (Velocity + push) * Time.Delta;
        if (step == Vector3.Zero)
            return;

        Position = grid?.Slide(position with { Y = grid.Height }, step) ?? position + step;
        if (!HasArrived && AngularSpeed > 0 && Velocity != Vector3.Zero)
            Rotation = Quaternion.RotateTowards(Rotation, Quaternion.LookRotation(Velocity), AngularSpeed * Time.Delta);
    }

    Vector3 Heading(Vector3 position, NavGrid? grid)
    {
        if (HasArrived)
            return Vector3.Zero;

        float reached = MathF.Max(ArriveDistance, Speed * Time.Delta);
        if (Time.Now >= replanAt || (waypoint - position).Flat.Length() < reached)
        {
            replanAt = Time.Now + ReplanSeconds;
            waypoint = Destination;
            bool hasWay = grid is null || grid.TryGetWaypoint(position, Destination, out waypoint);
            HasArrived = !hasWay || IsAtEnd(position, grid, reached);
        }
        return HasArrived ? Vector3.Zero : (waypoint - position).Flat.Normalized;
    }

    bool IsAtEnd(Vector3 position, NavGrid? grid, float reached)
    {
        var end = Destination;
        grid?.TryGetNearest(Destination, float.MaxValue, out end);
        return (end - position).Flat.Length() < reached;
    }
}
