namespace Kestrune.Engine.Physics;

/// <summary>Gives its object a shape that queries can find. The shape follows the object's place and world scale.</summary>
public abstract class Collider : Component
{
    readonly Action markMoved;
    ColliderGrid? grid;
    TriggerSensor? sensor;

    protected Collider() => markMoved = Reshape;

    /// <summary>A trigger stops nothing, and is found only by queries that ask for triggers.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            if (grid is null)
                return;
            OnDisable();
            OnEnable();
        }
    }

    /// <summary>Whether this solid sets off triggers. Spheres and capsules do unless told otherwise, boxes do not.</summary>
    public bool IsBody { get; init; }

    /// <summary>The layers that this object's <see cref="ITriggerListener"/>s hear of.</summary>
    public LayerMask SensedLayers { get; set; } = LayerMask.All;

    /// <summary>Makes this trigger's listeners hear of other triggers as well as of bodies.</summary>
    public bool SensesTriggers { get; init; }

    /// <summary>The share of its speed that something loses by bouncing off this surface.</summary>
    public float Friction { get; init; }

    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public abstract Shape Shape { get; }
    public Bounds Bounds => Shape.Bounds;

    internal ColliderGrid.Entry Entry => field ??= new(this);

    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    protected void Reshape<T>(ref T member, T value)
    {
        member = value;
        Reshape();
    }

    protected sealed override void OnEnable()
    {
        var world = App.State<PhysicsWorld>();
        grid = IsTrigger ? world.Triggers : world.Solids;
        grid.Add(Entry);
        if (!Entry.WatchesObject)
            GameObject.Moved += markMoved;
        Entry.WatchesObject = true;

        if (GameObject.Get<ITriggerListener>() is not null)
            world.AddSensor(sensor ??= new TriggerSensor(this));
    }

    protected sealed override void OnDisable()
    {
        grid?.Remove(Entry);
        grid = null;
    }

    void Reshape() => grid?.MarkStale(Entry);
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    public override Shape Shape =>
        Shape.Box(GameObject.TransformPoint(Center), Vector3.Abs(Size * GameObject.WorldScale) / 2, Rotation);
}

public sealed class SphereCollider : Collider
{
    public SphereCollider() => IsBody = true;

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    public override Shape Shape
    {
        get
        {
            var scale = Vector3.Abs(GameObject.WorldScale);
            return Shape.Sphere(
                GameObject.TransformPoint(Center),
                Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))
            );
        }
    }
}

/// <summary>Stands along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public CapsuleCollider() => IsBody = true;

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    public override Shape Shape
    {
        get
        {
            var scale = Vector3.Abs(GameObject.WorldScale);
            float radius = Radius * MathF.Max(scale.X, scale.Z);
            var center = GameObject.TransformPoint(Center);
            var half = GameObject.Up * MathF.Max(0, Height * scale.Y / 2 - radius);
            return Shape.Capsule(center - half, center + half, radius);
        }
    }
}
