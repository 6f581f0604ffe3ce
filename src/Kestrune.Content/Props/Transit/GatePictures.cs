using static Kestrune.Game.Run.Gates.RogueLikeGateType;

namespace Kestrune.Content.Props.Transit;

/// <summary>The picture that tells what lies behind each type of gate.</summary>
public static class GatePictures
{
    static readonly Dictionary<RogueLikeGateType, string> IconNames = new()
    {
        [Angel] = "gate-angel",
        [Devil] = "gate-devil",
        [Roulette] = "gate-roulette",
        [AdsRoulette] = "gate-video-roulette",
        [NormalUpgrade] = "skill_gun",
        [SpecialUpgrade] = "skill_special",
        [RogueLikeGateType.Roll] = "skill_move",
        [RogueLikeGateType.Drone] = "skill_drone",
        [Buff] = "skill_buff",
        [RogueLikeGateType.Health] = "skill_heart",
        [Coin] = "coin",
        [Bolt] = "bolt",
        [RogueLikeGateType.Key] = "key",
        [GoldKey] = "goldkey",
        [MiddleBoss] = "skull",
        [Boss] = "gate-boss",
        [ToNextChapter] = "gate-finish",
        [ArtifactEvent] = "artifacts",
        [SecretShop] = "offers",
        [SectionBoss] = "crown",
        [ArenaStartGate] = "rankings",
        [ArenaNextFloorGate] = "arrow_down",
    };

    /// <summary>Hidden pictures that face the camera, each over its name.</summary>
    public static Dictionary<RogueLikeGateType, GameObject> ForSign() =>
        IconNames.ToDictionary(entry => entry.Key, entry => OnSign(entry.Key, entry.Value).Hidden());

    /// <summary>Hidden pictures that lie flat, for a cabin whose booth has a sign of its own.</summary>
    public static Dictionary<RogueLikeGateType, GameObject> ForFloor() =>
        IconNames.ToDictionary(entry => entry.Key, entry => OnFloor(entry.Value).Hidden());

    /// <summary>
    /// Within this of a sign, the hero stands on its cabin or just in front, where its name would lie over him. The name
    /// gives way as well, wherever he stands, while its cabin holds him or carries him off.
    /// </summary>
    public const float NameGivesWayWithin = 2.2f;

    // A sector's boss is shown together with the skull, so its picture is the crown on that skull.
    static GameObject OnSign(RogueLikeGateType type, string icon) =>
        type == SectionBoss
            ? Pieces.Symbol(icon, 1.1f).At(0, 1.15f, 0.1f)
            : Pieces
                .Symbol(icon, 1.6f)
                .With(
                    new GameObject("Name")
                    {
                        new WorldLabel($"Gate/{type}") { Size = 0.56f, Shift = new(0, -1.2f) },
                        new FadingLabels(name => !IsNear(name) && !IsRidden(name)),
                    }
                );

    static bool IsNear(GameObject sign) =>
        CameraController.Instance?.Character is { } hero
        && (hero.Position - sign.Position).Flat.Length() < NameGivesWayWithin;

    static bool IsRidden(GameObject sign) => sign.GetInParent<ElevatorInteractable>() is { m_HasInteracted: true };

    static GameObject OnFloor(string icon) =>
        new(icon) { new SpriteRenderer(Icon.Named(icon), 1.3f) { Facing = QuadFacing.Ground } };
}
