namespace Kestrune.Game.Character.Stats;

/// <summary>One hit on a <see cref="Health"/>.</summary>
/// <param name="Frames">The fixed steps over which a character's knock-back is spread.</param>
/// <param name="Radius">That of the explosion; 0 for a direct hit.</param>
/// <param name="Interval">How long the player is safe before and after this hit.</param>
public readonly record struct DamageInfo(
    float Amount,
    Vector3 Position,
    Vector3 Direction,
    float ForceMagnitude,
    int Frames,
    float Radius,
    GameObject? Attacker,
    Collider? Collider,
    bool IsCritical,
    float Interval
);
