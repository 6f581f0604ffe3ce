namespace Kestrune.Game.Character.Projectiles;

/// <summary>
/// Every object in flight in this launch, stepped together once a fixed step. What a step needs of each flight, its
/// velocity, size and impact layers, lies in plain arrays beside the scene's objects; a flight in open air is moved from
/// there without a call into its components, and only one that nears something takes the whole step of its own.
/// </summary>
public sealed class Flights
{
    TrajectoryObject?[] owners = new TrajectoryObject?[64];
    Vector3[] velocities = new Vector3[64];
    float[] radii = new float[64];
    LayerMask[] masks = new LayerMask[64];
    int count;
    int holes;

    public Flights() => App.On(Phase.FixedUpdate, Step);

    /// <summary>The flights now stepped, for the benches and tests.</summary>
    public int Count => count - holes;

    internal int Add(TrajectoryObject flight)
    {
        if (count == owners.Length)
        {
            int size = count * 2;
            Array.Resize(ref owners, size);
            Array.Resize(ref velocities, size);
            Array.Resize(ref radii, size);
            Array.Resize(ref masks, size);
        }
        owners[count] = flight;
        velocities[count] = Vector3.Zero;
        return count++;
    }

    internal void Remove(int slot)
    {
        owners[slot] = null;
        velocities[slot] = Vector3.Zero;
        holes++;
    }

    internal ref Vector3 VelocityAt(int slot) => ref velocities[slot];

    /// <summary>What the open-air step needs to know of a flight's reach. Null where it has to step itself.</summary>
    internal void Describe(int slot, float? radius, LayerMask mask) =>
        (radii[slot], masks[slot]) = (radius ?? -1, mask);

    void Step()
    {
        const float delta = Time.FixedDelta;
        // What a step launches flies from the next step on.
        for (int slot = 0, walked = count; slot < walked; slot++)
        {
            if (owners[slot] is not { } flight || !flight.IsActiveAndEnabled)
                continue;
            if (radii[slot] >= 0)
            {
                var motion = velocities[slot] * delta;
                var start = flight.Position;
                float reach = radii[slot] + motion.Length() / 2;
                if (!Space.Touches(Shape.Sphere(start + motion / 2, reach), masks[slot]))
                {
                    flight.Glide(start + motion);
                    continue;
                }
            }
            try
            {
                flight.Step();
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
        Compact();
    }

    void Compact()
    {
        if (holes * 4 <= count)
            return;
        int kept = 0;
        for (int slot = 0; slot < count; slot++)
        {
            if (owners[slot] is not { } flight)
                continue;
            owners[kept] = flight;
            (velocities[kept], radii[kept], masks[kept]) = (velocities[slot], radii[slot], masks[slot]);
            flight.MovedTo(kept++);
        }
        Array.Clear(owners, kept, count - kept);
        (count, holes) = (kept, 0);
    }
}
