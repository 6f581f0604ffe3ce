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

    public string GetLocalizedAbilityName() =>
        Localization.GetTranslation("AbilitieTitles/" + abilityName) ?? abilityName;

    public string GetAbilityDetailLocalized() => LanguageHelper.TranslateOr($"Abilities/{abilityType}", abilityDetail);
}
