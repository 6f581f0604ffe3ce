namespace Kestrune.Game.World.Pickups;

/// <summary>The ways in which a gun on a pedestal shows off.</summary>
public enum WeaponType
{
    Rifle,
    DoublePistol,
    Rocket,
    Shotgun,
    Laser,
    SniperRifle,
    Vulcan,
}
