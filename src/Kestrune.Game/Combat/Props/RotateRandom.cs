namespace Kestrune.Game.Combat.Props;

/// <summary>A turntable that picks its way round each time it is enabled.</summary>
public sealed class RotateRandom : Component
{
    /// <summary>Degrees a fixed step.</summary>
    public float speed;
    public bool isRandomRotateOnEnable;

    float yRotataion;
    float m_Speed;

    protected override void OnEnable()
    {
        if (isRandomRotateOnEnable)
            m_Speed = Rng.Range(0, 2) == 1 ? -speed : speed;
        Rotation = Quaternion.Euler(0, yRotataion, 0);
    }

    protected override void FixedUpdate() => Rotation = Quaternion.Euler(0, yRotataion += m_Speed, 0);
}
