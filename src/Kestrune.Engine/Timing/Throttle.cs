namespace Kestrune.Engine.Timing;

/// <summary>Lets the first call through at once, and no other until the interval has passed in real time.</summary>
public sealed class Throttle(float seconds)
{
    float opensAt = float.MinValue;

    public bool TryPass()
    {
        if (Time.RealNow < opensAt)
            return false;
        opensAt = Time.RealNow + seconds;
        return true;
    }
}
