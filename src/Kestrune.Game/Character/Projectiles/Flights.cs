namespace Kestrune.Game.Character.Projectiles;

/// <summary>
/// Every object in flight in this launch, stepped together once a fixed step. What a step needs of each flight lies in
/// plain arrays beside the scene's objects: its velocity, its size and impact layers, and whether it keeps its course.
/// Such a flight, with open air ahead, is moved from there without a call into its components; one that nears
/// something, or steers, takes the whole step of its own.
/// </summary>
public sealed class Flights
{
    const int FirstSize = 64;

    TrajectoryObject?[] owners = new TrajectoryObject?[FirstSize];
    GameObject?[] bodies = new GameObject?[FirstSize];
    Vector3[] velocities = new Vector3[FirstSize];
    float[] radii = new float[FirstSize];
    LayerMask[] masks = new LayerMask[FirstSize];
    bool[] steady = new bool[FirstSize];
    int count;
    int holes;

    public Flights() => App.On(Phase.FixedUpdate, Step);

    /// <summary>The flights now stepped.</summary>
    public int Count => count - holes;

    internal int Add(TrajectoryObject flight)
    {
        if (count == owners.Length)
        {
            int size = count * 2;
            Array.Resize(ref owners, size);
            Array.Resize(ref bodies, size);
            Array.Resize(ref velocities, size);
            Array.Resize(ref radii, size);
            Array.Resize(ref masks, size);
            Array.Resize(ref steady, size);
        }
        (owners[count], bodies[count], velocities[count], steady[count]) = (flight, flight.GameObject, default, false);
        return count++;
    }

    internal void Remove(int slot)
    {
        (owners[slot], bodies[slot], velocities[slot], steady[slot]) = (null, null, default, false);
        holes++;
    }

    internal ref Vector3 VelocityAt(int slot) => ref velocities[slot];

    /// <summary>What the open-air step needs to know of a flight's reach.</summary>
    internal void Describe(int slot, float radius, LayerMask mask) => (radii[slot], masks[slot]) = (radius, mask);

    /// <summary>Whether the flight's next step may be taken for it: in open air it would only go straight on.</summary>
    internal void KeepsCourse(int slot, bool keeps) => steady[slot] = keeps;

    void Step()
    {
        const float delta = Time.FixedDelta;
        // What a step launches flies from the next step on.
        for (int slot = 0, walked = count; slot < walked; slot++)
        {
            if (steady[slot])
            {
                var body = bodies[slot]!;
                var motion = velocities[slot] * delta;
                var start = body.Position;
                var around = Shape.Sphere(start + motion / 2, radii[slot] + motion.Length() / 2);
                if (!Space.Touches(around, masks[slot]))
                {
                    body.Position = start + motion;
                    continue;
                }
            }
            if (owners[slot] is not { IsActiveAndEnabled: true } flight)
                continue;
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
            (owners[kept], bodies[kept], velocities[kept]) = (flight, bodies[slot], velocities[slot]);
            (radii[kept], masks[kept], steady[kept]) = (radii[slot], masks[slot], steady[slot]);
            flight.MovedTo(kept++);
        }
        Array.Clear(owners, kept, count - kept);
        Array.Clear(bodies, kept, count - kept);
        (count, holes) = (kept, 0);
    }
}
