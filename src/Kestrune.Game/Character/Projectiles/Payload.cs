namespace Kestrune.Game.Character.Projectiles;

/// <summary>What a shot does to whatever it hits.</summary>
public readonly record struct Payload(float Damage, LayerMask ImpactLayers)
{
    public float ImpactForce { get; init; }
    public int ImpactForceFrames { get; init; }

    /// <summary>A state to switch on at what is hit, and for how long; -1 leaves it on.</summary>
    public string? ImpactStateName { get; init; }
    public float ImpactStateDisableTimer { get; init; }
    public SurfaceImpact? SurfaceImpact { get; init; }
    public float CriticalRatio { get; init; }
    public float CriticalDamageMultiplier { get; init; } = 2;
    public float SplashRadius { get; init; }
    public float SplashDamageRatio { get; init; } = 0.5f;

    /// <summary>Draws whether one hit is critical.</summary>
    public bool RollCritical() => CriticalRatio >= 1 || (CriticalRatio > 0 && Rng.Value < CriticalRatio);
}
