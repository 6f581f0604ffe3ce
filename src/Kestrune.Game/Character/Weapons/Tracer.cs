namespace Kestrune.Game.Character.Weapons;

/// <summary>The line that a ray leaves behind for a moment, from its own place to where the ray ended.</summary>
public sealed class Tracer : Component
{
    public float m_VisibleTime = 0.1f;

    float endTime;

    public void Show(Vector3 hitPoint)
    {
        Require<LineRenderer>().SetPositions(Position, hitPoint);
        endTime = Time.Now + m_VisibleTime;
    }

    protected override void Update()
    {
        if (Time.Now >= endTime)
            ObjectPool.Release(GameObject);
    }
}
