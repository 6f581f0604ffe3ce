namespace Kestrune.Game.Character.Support;

/// <summary>Layer tests, and the sizes of colliders as they stand in the world.</summary>
public static class MathUtility
{
    public static bool InLayerMask(int layer, LayerMask mask) => mask.Contains(layer);

    public static float CapsuleColliderHeightMultiplier(CapsuleCollider capsule) => capsule.GameObject.WorldScale.Y;

    public static float ColliderRadiusMultiplier(Collider collider)
    {
        var scale = collider.GameObject.WorldScale;
        float across = Math.Max(scale.X, scale.Z);
        return collider is CapsuleCollider ? across : Math.Max(across, scale.Y);
    }

    /// <summary>The centres of the lower and the upper end sphere, were the capsule to stand at that place.</summary>
    public static (Vector3 First, Vector3 Second) CapsuleColliderEndCaps(
        CapsuleCollider capsule,
        Vector3 position,
        Quaternion rotation
    )
    {
        float radius = capsule.Radius * ColliderRadiusMultiplier(capsule);
        float height = capsule.Height * CapsuleColliderHeightMultiplier(capsule);
        var center = position + rotation * (capsule.Center * capsule.GameObject.WorldScale);
        var half = rotation * Vector3.Up * (height / 2 - radius);
        return (center - half, center + half);
    }

    /// <summary>The world radius of a sphere or capsule; null for a box.</summary>
    public static float? RadiusOf(Collider collider) => collider.Shape is { IsBox: false } round ? round.Radius : null;
}
