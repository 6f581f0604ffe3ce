namespace Kestrune.Game.World.Pickups;

/// <summary>Tosses the look of a drop from where it fell out to where it lies. The pickup itself is there at once.</summary>
public sealed class DropHop : Component
{
    const float Seconds = 0.6f;

    /// <summary>The share of the time in which it first lands; the rest is a small bounce.</summary>
    const float Landing = 0.7f;
    const float Height = 2.2f;
    const float BounceHeight = 0.4f;

    Vector3 start;
    float elapsed = Seconds;

    public void From(Vector3 source)
    {
        (start, elapsed) = (GameObject.Parent!.InverseTransformPoint(source).Flat, 0);
        Pose(0);
    }

    protected override void OnEnable()
    {
        elapsed = Seconds;
        Pose(1);
    }

    protected override void Update()
    {
        if (elapsed >= Seconds)
            return;
        elapsed += Time.Delta;
        Pose(MathF.Min(1, elapsed / Seconds));
    }

    void Pose(float progress)
    {
        float flight = MathF.Min(1, progress / Landing);
        float height = flight < 1 ? Height * Arc(flight) : BounceHeight * Arc((progress - Landing) / (1 - Landing));
        LocalPosition = start * (1 - Ease.OutQuad.At(progress)) + Vector3.Up * height;
        GameObject.LocalScale = new(float.Lerp(0.3f, 1, Ease.OutBack.At(flight)));
    }

    static float Arc(float t) => 4 * t * (1 - t);
}
