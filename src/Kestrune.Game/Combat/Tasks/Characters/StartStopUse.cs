/*
 * Runs one Use ability of the character, chosen by slot and action ID. OnStart picks the ability
 * and clears both wait flags. OnUpdate then either stops it at once or starts it and, with
 * m_WaitForUseComplete, passes through two waits: m_WaitForUse until the use is over, then
 * m_WaitForStopUse until the ability is inactive.
 */
namespace Kestrune.Game.Combat.Tasks.Characters;

/// <summary>Starts or stops the use of a character's item, aiming it at a target.</summary>
public sealed class StartStopUse : SlotTask
{
    public Shared<int> m_ActionID = 0;
    public Shared<bool> m_Start = true;
    public Shared<bool> m_WaitForUseComplete = true;
    public Shared<bool> m_AlwaysReturnSuccess = false;
    public Shared<GameObject?> m_AimTarget = new();
    public Shared<bool> m_WaitForOneBullet = false;

    Use[] useAbilities = [];
    Use? m_UseAbility;
    VentrocoreLocomotion? m_CharacterLocomotion;
    LocalLookSource? m_LocalLookSource;
    bool m_WaitForUse;
    bool m_WaitForStopUse;

    public override void OnReset()
    {
        base.OnReset();
        (m_ActionID, m_Start, m_AlwaysReturnSuccess, m_AimTarget) = (0, true, false, new());
    }

    protected override void FindComponents(GameObject character)
    {
        m_CharacterLocomotion = character.Get<VentrocoreLocomotion>();
        m_LocalLookSource = character.Get<LocalLookSource>();
        useAbilities = [.. m_CharacterLocomotion?.GetAbilities<Use>() ?? []];
    }

    protected override void OnStart()
    {
        base.OnStart();
        // When no ability matches, the one from an earlier run is kept, and the warning appears
        // only if there was none.
        m_UseAbility = FindAbility() ?? m_UseAbility;
        m_WaitForUse = m_WaitForStopUse = false;
        if (m_UseAbility is null)
            Log.Warning(
                $"Error: Unable to find a Use ability with slot {m_SlotID.Value} and action {m_ActionID.Value}"
            );
    }

    protected override BehaviorStatus OnUpdate()
    {
        if (m_UseAbility is not { } use || m_CharacterLocomotion is not { } locomotion)
            return BehaviorStatus.Failure;

        if (m_WaitForUse && use.IsActive)
        {
            // The use goes on while an item is left in m_UsableItems. With m_WaitForOneBullet the
            // stop follows at the first update that finds the ability active.
            if (!m_WaitForOneBullet.Value && Array.Exists(use.m_UsableItems, static item => item is not null))
                return BehaviorStatus.Running;
            (m_WaitForUse, m_WaitForStopUse) = (false, true);
        }
        if (m_WaitForStopUse)
        {
            // Asked again at each update until the ability is inactive.
            locomotion.TryStopAbility(use);
            return RunningUntil(!use.IsActive);
        }

        m_LocalLookSource?.Target = m_AimTarget.Value.Exists() ? m_AimTarget.Value : null;
        if (!m_Start.Value)
            return SuccessIf(locomotion.TryStopAbility(use, true) || m_AlwaysReturnSuccess.Value);

        bool started = locomotion.TryStartAbility(use);
        // An empty first item slot fails the task, whatever TryStartAbility returned.
        if (use.m_UsableItems is not [not null, ..])
            return BehaviorStatus.Failure;
        // The wait holds only while the ability is active, so a start that did not take is tried
        // again at the next update.
        m_WaitForUse = m_WaitForUseComplete.Value;
        return m_WaitForUse ? BehaviorStatus.Running : SuccessIf(started || m_AlwaysReturnSuccess.Value);
    }

    Use? FindAbility()
    {
        foreach (var use in useAbilities)
            if (use.m_SlotID == m_SlotID.Value && use.m_ActionID == m_ActionID.Value)
                return use;
        return null;
    }
}
