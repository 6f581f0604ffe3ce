/*
 * Chooses and lays out the capsules offered before an arena wave. CreateSkillsInArena decides by
 * the wave's place in its tier and by arena type, and the offers all end in LayOut, which sets one
 * to three rewards on fixed slots through the capsule function it is given. The returned bool
 * steers the caller: on true PrepareNextWave waits for a pick, on false it starts the wave itself.
 */
namespace Kestrune.Game.Run.Controller;

public sealed partial class LevelSpawnManager
{
    /// <summary>
    /// Must not exceed the rows of ArenaRewardSlots, or LayOut refuses the whole offer.
    /// </summary>
    const int ArenaChoiceCount = 3;
    const int NormalTierCapsuleCount = 2;
    const int MidTierRewardWave = 6;
    const int HardCapsuleWave = 9;

    static readonly RogueLikeGateType[] ArenaOpeningPools =
    [
        RogueLikeGateType.NormalUpgrade,
        RogueLikeGateType.SpecialUpgrade,
        RogueLikeGateType.Buff,
    ];
    static readonly RogueLikeGateType[] ArenaMidTierPools =
    [
        .. ArenaOpeningPools,
        RogueLikeGateType.Drone,
        RogueLikeGateType.Health,
        RogueLikeGateType.Roll,
    ];

    /// <summary>Where one, two and three rewards stand.</summary>
    static readonly Vector3[][] ArenaRewardSlots =
    [
        [new(0, 0, 9)],
        [new(-2, 0, 8), new(2, 0, 8)],
        [new(-3, 0, 8), new(0, 0, 9), new(3, 0, 8)],
    ];

    /// <summary>Lays out what is offered before a wave. False when that is nothing.</summary>
    public bool CreateSkillsInArena(int nextArenaWaveIndex)
    {
        // Test skills override the wave rules and are offered even before the arena type is
        // checked.
        if (DrawTestSkills() is { } forced)
            return OfferSkills(forced);
        if (!Enum.IsDefined(Run.arenaType))
        {
            Log.Error($"There isn't arenaType codes {Run.arenaType}");
            return false;
        }

        var excluded = SkillsExcludedInArena(Run.currentPlayingChapterIndex);
        bool isHard = Run.arenaType == ArenaType.HARD;
        // The arms match the place in the tier, not the wave index: in tiers of 10, index 16
        // counts as 6. Their order matters. Index 0 is taken before the other tier starts, and
        // with a boss interval of 5, place 9 gives capsules in hard mode but falls through to the
        // healing offer in normal mode.
        return (nextArenaWaveIndex % UserDataManager.ArenaLevelsCountPerTier) switch
        {
            0 when nextArenaWaveIndex == 0 => OfferFrom(ArenaOpeningPools),
            0 when isHard => LayOut(
                UserDataManager.Instance.GetRandomGunsAlreadyHave(ArenaChoiceCount, withoutEquipped: false),
                CreateGunCapsule
            ),
            0 => OfferRolledCapsules(NormalTierCapsuleCount),
            MidTierRewardWave => OfferFrom(ArenaMidTierPools),
            HardCapsuleWave when isHard => OfferRolledCapsules(ArenaChoiceCount),
            var wave when (wave + 1) % UserDataManager.ArenaBossInterval == 0 => OfferSkills([
                SkillType.Heal,
                SkillType.DamageFixedLow,
            ]),
            _ => false,
        };

        // No skills found becomes an empty offer, for which LayOut returns false, so the wave
        // starts without waiting.
        bool OfferFrom(RogueLikeGateType[] pools) =>
            OfferSkills(SkillUtil.GetRandomSkillsByGateType(pools, excluded, ArenaChoiceCount) ?? []);

        // Each capsule is a separate roll against the same excluded list.
        bool OfferRolledCapsules(int count) =>
            LayOut<SkillItemScriptableObject>(
                [.. Enumerable.Range(0, count).Select(_ => SkillUtil.GetRandomCapsuleSkillSO(null, excluded))],
                CreateArenaCapsule
            );
    }

    public GameObject CreateGunCapsule(BoxResultSO gun, Vector3 position)
    {
        var capsule = CreateCapsuleDropItem(position);
        capsule.GameObject.SetActive(true);
        // The gun model hangs under the capsule's icon parent, so it disappears with the icon when
        // the capsule closes.
        Arena
            .GunItemInArenaPrefab.Instantiate(position, Quaternion.Euler(0, 180, 0), capsule.skillIconParent)
            .Require<GunItemInArena>()
            .SetItem(gun);
        // Listed so that DestroySkillItems can close this capsule once another has been taken.
        currentExistSkillItems.Add(capsule.GameObject);
        return capsule.GameObject;
    }

    static bool LayOut<T>(List<T> rewards, Func<T, Vector3, GameObject> createCapsule)
    {
        // One to three rewards pick rows 0 to 2. None gives index -1 and four give index 3; both
        // are out of range, yield null, and nothing is created.
        if (ArenaRewardSlots.ElementAtOrDefault(rewards.Count - 1) is not { } slots)
            return false;
        foreach (var (reward, slot) in rewards.Zip(slots))
            createCapsule(reward, slot).SetActive(true);
        return true;
    }

    bool OfferSkills(SkillType[] skills) =>
        LayOut<SkillItemScriptableObject>([.. skills.Select(Catalogue.GetSkillSOBySkillType)], CreateArenaCapsule);

    GameObject CreateArenaCapsule(SkillItemScriptableObject skill, Vector3 position) =>
        CreateSkillInactiveCapsule(skill, position, isAutoSelectable: false, isNewSkill: false);

    List<SkillType> SkillsExcludedInArena(int chapterIndex) =>
        SkillUtil.GetExcludedSkillByLogic(Hero, chapterIndex, Progress.LastClearSector(chapterIndex));
}
