/*
 * FindComponents caches the character's Use abilities, and each update asks the first one whose
 * slot matches m_SlotID whether it has an item. A character without VentrocoreLocomotion gets an
 * empty list and so fails, unless m_IsAlwaysReturnSuccess is set.
 */
namespace Kestrune.Game.Combat.Tasks.Characters;

/// <summary>Succeeds when a character holds a usable item in a slot.</summary>
public sealed class HasItemOnSlot : SlotTask
{
    public Shared<bool> m_IsAlwaysReturnSuccess = false;

    Use[] useAbilities = [];
    Use? m_UseAbility;

    protected override void FindComponents(GameObject character) =>
        useAbilities = [.. character.Get<VentrocoreLocomotion>()?.GetAbilities<Use>() ?? []];

    /// <summary>
    /// The flag comes first, so when it is set neither the lookup nor its warning runs.
    /// </summary>
    protected override BehaviorStatus OnUpdate() => SuccessIf(m_IsAlwaysReturnSuccess.Value || HasItem());

    bool HasItem()
    {
        foreach (var use in useAbilities)
            if (use.m_SlotID == m_SlotID.Value)
                return (m_UseAbility = use).HasItemOnSlot();

        // m_UseAbility keeps the last match, so the warning appears only as long as no slot has
        // ever matched.
        if (m_UseAbility is null)
            Log.Warning($"Error: Unable to find a Use ability with slot {m_SlotID.Value}");
        return false;
    }
}
