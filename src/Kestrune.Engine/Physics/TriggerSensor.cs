namespace Kestrune.Engine.Physics;

/// <summary>
/// For an enabled component beside a collider. Beside a trigger it hears of bodies, beside a solid of triggers. There
/// is no exit when either side is disabled.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}

/// <summary>Remembers what one listening collider touches, and tells its object of the changes.</summary>
sealed class TriggerSensor(Collider collider)
{
    List<Touch> touching = [];
    List<Touch> before = [];

    public Collider Collider => collider;
    public bool IsListed { get; set; }

    int resets;

    public void Reset() => resets++;

    public void Sense(PhysicsWorld world)
    {
        if (!collider.IsActiveAndEnabled)
            return;

        (before, touching) = (touching, before);
        touching.Clear();
        var shape = collider.Shape;
        bool sensesTriggers = !collider.IsTrigger || collider.SensesTriggers;
        foreach (var entry in world.Near(shape.Bounds, collider.SensedLayers, collider.IsTrigger, sensesTriggers))
        {
            var other = entry.Collider;
            if (
                (other.IsBody || other.IsTrigger)
                && other.GameObject != collider.GameObject
                && Geometry.Overlap(shape, entry.Shape)
            )
                touching.Add(new(other, other.Epoch, resets));
        }

        foreach (var touch in before)
            if (!touching.Contains(touch))
                Tell(touch, static (listener, other) => listener.OnTriggerExit(other));
        foreach (var touch in touching)
        {
            if (!before.Contains(touch))
                Tell(touch, static (listener, other) => listener.OnTriggerEnter(other));
            Tell(touch, static (listener, other) => listener.OnTriggerStay(other));
        }
    }

    void Tell(Touch touch, Action<ITriggerListener, Collider> message)
    {
        var components = collider.GameObject.Components;
        for (int index = 0; index < components.Count && IsCurrent(touch); index++)
        {
            try
            {
                if (components[index] is ITriggerListener listener and Component { IsActiveAndEnabled: true })
                    message(listener, touch.Other);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    bool IsCurrent(Touch touch) =>
        collider.IsActiveAndEnabled && touch.Resets == resets && touch.Other.Epoch == touch.Epoch;

    /// <summary>A contact lasts only while neither side has been disabled, which the two counts record.</summary>
    readonly record struct Touch(Collider Other, int Epoch, int Resets);
}
