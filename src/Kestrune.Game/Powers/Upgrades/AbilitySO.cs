namespace Kestrune.Game.Powers.Upgrades;

/// <summary>The catalogue entry of a permanent ability.</summary>
public sealed class AbilitySO
{
    const int CandidateCount = 2;

    public static readonly AbilityType[] activeAbilities =
    [
        AbilityType.Damage,
        AbilityType.Heal,
        AbilityType.Critical,
        AbilityType.Agility,
        AbilityType.Health,
        AbilityType.MoveSpeed,
    ];

    public required AbilityType abilityType;
    public required Sprite abilityIconSprite;
    public required string abilityName;
    public string abilityDetail = "";

    /// <summary>One of the two least upgraded abilities, by how far each has left to go. At least one must be below its maximum.</summary>
    public static AbilityType GetRandomAbility()
    {
        var player = PersistentGameData.Instance;
        var upgrades = ConfigureGameData.Instance.characterUpgradeConfigure;
        float LevelsLeft(AbilityType ability) => upgrades.GetMaxAbilityLevel(ability) - player.GetAbilityLevel(ability);

        var candidates = activeAbilities
            .Where(ability => LevelsLeft(ability) > 0)
            .OrderBy(player.GetAbilityLevel)
            .Take(CandidateCount)
            .ToArray();
        return candidates[KestruneUtil.ChooseRandomIndex([.. candidates.Select(LevelsLeft)])];
    }

    public string GetLocalizedAbilityName() =>
        Localization.GetTranslation("AbilitieTitles/" + abilityName) ?? abilityName;

    public string GetAbilityDetailLocalized() => LanguageHelper.TranslateOr($"Abilities/{abilityType}", abilityDetail);
}
