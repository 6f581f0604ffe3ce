namespace Kestrune.Game.Powers.Drones;

/// <summary>Lobs a bomb that bursts on the ground at the target's feet.</summary>
public sealed class DroneBomb : DroneAttack
{
    public Shared<Template?> projectile = new();
    public Shared<float> flightSeconds = 0.5f;
    public Shared<float> radius = 2;

    /// <summary>How many times the drone's damage the blast does.</summary>
    public Shared<float> power = 1;

    protected override void Strike(Vector3 point)
    {
        var way = point with { Y = Character.Position.Y } - Owner.Position;
        var bomb = Load(projectile.Value!, way);
        float seconds = flightSeconds.Value;
        var velocity = way / seconds + Vector3.Up * bomb.m_GravityMagnitude * seconds / 2;
        bomb.Initialize(
            velocity,
            Vector3.Zero,
            Character,
            new Payload(Damage, LayerManager.Ground) { SplashRadius = radius.Value, SplashDamageRatio = power.Value }
        );
    }
}
