namespace Kestrune.Game.Character.Abilities;

/// <summary>Lets the character take the pickups that are not collected by a mere touch.</summary>
public sealed class PickupItem : Ability
{
    public bool CanItemPickup() => Enabled && CanStartAbility();
}
