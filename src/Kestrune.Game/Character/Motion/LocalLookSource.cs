namespace Kestrune.Game.Character.Motion;

/// <summary>What a character aims at.</summary>
public sealed class LocalLookSource : Component
{
    /// <summary>The height from which the character looks and shoots.</summary>
    public float m_LookHeight = 1;

    GameObject? m_Target;
    Collider? m_TargetCollider;

    /// <summary>Reads as null once the target is gone or inactive.</summary>
    public GameObject? Target
    {
        get => m_Target is { ActiveInHierarchy: true } ? m_Target : null;
        set => (m_Target, m_TargetCollider) = (value, value?.Get<Collider>());
    }

    public Vector3 LookPosition => Position + Vector3.Up * m_LookHeight;

    /// <summary>The middle of the target, if there is one.</summary>
    public Vector3? TargetPoint => Target is { } target ? m_TargetCollider?.Bounds.Center ?? target.Position : null;

    public Vector3 LookDirection(Vector3 from) =>
        TargetPoint - from is { } offset && offset.Flat.Normalized != Vector3.Zero ? offset.Normalized : Forward;
}
