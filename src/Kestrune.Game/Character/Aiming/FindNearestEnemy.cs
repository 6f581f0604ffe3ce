namespace Kestrune.Game.Character.Aiming;

/// <summary>Picks what the player aims at: the nearest living enemy in range, and one in plain sight before any other.</summary>
public sealed class FindNearestEnemy : BehaviorTask
{
    /// <summary>How much nearer a rival must be than the present target, so that the aim does not flit between two.</summary>
    const float Loyalty = 0.6f;

    public Shared<float> distance = 10;
    public Shared<GameObject?> storeResult = new();

    readonly Collider[] inRange = new Collider[48];
    LocalLookSource eyes = null!;

    protected override void OnAwake() => eyes = Owner.Require<LocalLookSource>();

    protected override BehaviorStatus OnUpdate()
    {
        GameObject? best = null;
        float bestScore = float.MaxValue;
        int count = Space.Overlap(Shape.Sphere(eyes.LookPosition, distance.Value), LayerManager.Enemies, inRange);
        foreach (var collider in inRange.AsSpan(0, count))
        {
            if (collider.GetInParent<Health>() is not { } health || !health.IsAlive())
                continue;
            float score =
                (health.Position - Owner.Position).Flat.Length()
                - (health.GameObject == storeResult.Value ? Loyalty : 0);
            if (score < bestScore && IsHidden(health.GameObject))
                score += 2 * distance.Value;
            if (score < bestScore)
                (best, bestScore) = (health.GameObject, score);
        }
        storeResult.Value = best;
        return SuccessIf(best is not null);
    }

    bool IsHidden(GameObject enemy) =>
        Space.Linecast(eyes.LookPosition, enemy.Position with { Y = eyes.LookPosition.Y }, LayerManager.Walls, out _);
}
