/*
 * Lets the look source's target decide both start and stop, and in between renews the raised items
 * and the desired facing on each update.
 */
namespace Kestrune.Game.Character.Abilities;

/// <summary>Keeps the character facing its target, and its items raised, for as long as it has one.</summary>
public sealed class Aim : ItemAbility
{
    public Aim() => (m_StartType, m_StopType) = (AbilityStartType.Automatic, AbilityStopType.Automatic);

    GameObject? Target => m_CharacterLocomotion.m_LookSource?.Target;

    public override bool CanStartAbility() => Target is not null && base.CanStartAbility();

    public override bool CanStopAbility() => Target is null;

    /// <summary>
    /// Repeated on each update, so that an item equipped in mid-aim is raised too.
    /// </summary>
    public override void Update() => RaiseItems(true);

    public override void UpdateRotation()
    {
        // With the target gone but the ability not yet stopped, this leaves the desired facing
        // alone.
        if (Target is { } target)
            m_CharacterLocomotion.DesiredFacing = target.Position - m_GameObject.Position;
    }

    public override void AbilityStopped(bool force)
    {
        base.AbilityStopped(force);
        RaiseItems(false);
    }

    void RaiseItems(bool raised)
    {
        for (int slot = 0; slot < m_Inventory.m_SlotCount; slot++)
            m_Inventory.GetItem(slot)?.Aim(raised);
    }
}
