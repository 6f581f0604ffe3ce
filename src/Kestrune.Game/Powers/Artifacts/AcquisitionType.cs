namespace Kestrune.Game.Powers.Artifacts;

/// <summary>Where a run finds an artifact: in the artifact room (alone or with Eve), or on a boss of the main section.</summary>
public enum AcquisitionType
{
    Normal,
    Sector1,
    Sector2,
    Sector3,
    FinalBoss,
    Eve,
}
