namespace Kestrune.Game.Data.Equipment;

/// <summary>The families of gun.</summary>
public enum GunType
{
    NONE,
    Rifle,
    DualPistol,
    Laser,
    Shotgun,
    RocketLauncher,
    SniperRifle,
    Vulcan,
}
