namespace Kestrune.Game.Character.Cameras;

/// <summary>An offset that is kicked away from zero and swings back to rest.</summary>
public sealed class Spring
{
    const float Stiffness = 900;
    const float Damping = 18;
    const float LongestStep = 1 / 120f;

    Vector3 velocity;

    public Vector3 Value { get; private set; }

    public void AddForce(Vector3 force) => velocity += force;

    public void Advance(float seconds)
    {
        for (; seconds > 0; seconds -= LongestStep)
        {
            float step = Math.Min(seconds, LongestStep);
            velocity -= (Value * Stiffness + velocity * Damping) * step;
            Value += velocity * step;
        }
    }
}
