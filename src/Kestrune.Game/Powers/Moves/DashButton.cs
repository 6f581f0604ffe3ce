namespace Kestrune.Game.Powers.Moves;

/// <summary>Shows the dash's button while the character has the dash, and dims it while the dash cannot start.</summary>
public sealed class DashButton : CharacterMonitor
{
    /// <summary>A child, so that the monitor goes on while it is hidden.</summary>
    public required Button button;

    SpecialAttack? dash;

    protected override void OnAttachCharacter(GameObject? character)
    {
        base.OnAttachCharacter(character);
        dash = character
            ?.Get<VentrocoreLocomotion>()
            ?.GetAbilities<SpecialAttack>()
            .FirstOrDefault(move => move.skillType == SkillType.AdvancedRoll);
    }

    protected override void Update()
    {
        button.SetActive(dash is { Enabled: true });
        button.Interactable = dash is { Enabled: true } && dash.CanStartAbility();
    }
}
