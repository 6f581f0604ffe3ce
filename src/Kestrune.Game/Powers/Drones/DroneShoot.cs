/*
 * Fires one projectile per strike, along the look direction of the drone's eyes; DroneAttack calls
 * Strike only when those eyes have a target point.
 */
namespace Kestrune.Game.Powers.Drones;

/// <summary>A drone's aimed shot.</summary>
public sealed class DroneShoot : DroneAttack
{
    public Shared<Template?> projectile = new();
    public Shared<float> speed = 10;

    protected override void Strike(Vector3 point)
    {
        var direction = Eyes.LookDirection(Owner.Position);
        Load(projectile.Value!, direction)
            .Initialize(
                direction * speed.Value,
                Vector3.Zero,
                Character,
                new Payload(Damage, LayerManager.HitByPlayer)
            );
    }
}
