namespace Kestrune.Game.Run.Gates;

/// <summary>What the step behind a gate gives; stored by name in the run record.</summary>
public enum RogueLikeGateType
{
    Angel,
    Devil,
    Roulette,
    AdsRoulette,
    NormalUpgrade,
    SpecialUpgrade,
    Roll,
    Drone,
    Buff,
    Health,
    Coin,
    Bolt,
    Key,
    GoldKey,
    MiddleBoss,
    Boss,
    ToNextChapter,
    ArtifactEvent,
    SecretShop,
    SectionBoss,
    ArenaStartGate,
    ArenaNextFloorGate,
}
