/*
 * Shows the icon, name and level of one ability, and writes its details into a bubble shared with
 * the other buttons. SetAbility must run first, because it stores the label and the level that
 * OnButtonClick uses.
 */
namespace Kestrune.Game.Powers.Upgrades;

/// <summary>One permanent ability on the upgrade screen.</summary>
public sealed class UIAbilityButton : Component
{
    public required AbilitySO abilitySO;
    public required Image iconImage;
    public required Label abilityName;
    public required Label abilityLevelText;
    public required Image buttonSelectImage;
    public required GameObject lockLevelGO;

    int abilityLevel;
    Label? bubbleText;

    public bool IsMaxLevel => UserDataManager.Instance.IsAbilityMaxLevel(abilitySO.abilityType);

    public void SetAbility(Label detailText)
    {
        bubbleText = detailText;
        abilityLevel = PersistentGameData.Instance.GetAbilityLevel(abilitySO.abilityType);
        iconImage.Sprite = abilitySO.abilityIconSprite;
        abilityName.Text = abilitySO.GetLocalizedAbilityName();
        // The lock shows at level 0, unless that already counts as the maximum.
        lockLevelGO.SetActive(abilityLevel == 0 && !IsMaxLevel);
        abilityLevelText.Text = LanguageHelper.Format(
            IsMaxLevel ? "Upgrades/AbilityMax" : "Upgrades/AbilityLevel",
            abilityLevel
        );
        buttonSelectImage.SetActive(false);
    }

    public void OnButtonClick()
    {
        if (bubbleText?.Parent is not { } bubble)
            return;
        // Reads the level stored by SetAbility, so after an upgrade SetAbility must run again or
        // the bubble shows the old value.
        string value = UserDataManager.Instance.GetAbilityValueString(abilitySO.abilityType, abilityLevel);
        bubbleText.Text = $"{abilitySO.GetAbilityDetailLocalized()}\n{value}";
        bubble.SetActive(true);
        bubble.Get<Animator>()?.Rebind();
    }
}
