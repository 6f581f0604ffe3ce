/*
 * Starts, stops and updates the character's abilities and effects. An ability's place in
 * m_Abilities is its priority, and m_ActiveIndex tells whether it runs. Starts and stops go
 * through the Try methods, which ask the ability, settle conflicts, keep the counts and announce
 * the change. Loops walk the lists directly, so callbacks must not add or remove entries.
 */
namespace Kestrune.Game.Character.Motion;

public sealed partial class VentrocoreLocomotion
{
    /// <summary>In order of priority, the highest first.</summary>
    public List<Ability> m_Abilities = [];
    public List<Effect> m_Effects = [];

    int activeAbilityCount;
    int activeEffectCount;

    public T? GetAbility<T>()
        where T : Ability
    {
        foreach (var ability in m_Abilities)
            if (ability is T match)
                return match;
        return null;
    }

    public T[] GetAbilities<T>()
        where T : Ability => [.. m_Abilities.OfType<T>()];

    public bool TryStartAbility(Ability? ability, bool ignorePriority = false, bool ignoreCanStartCheck = false)
    {
        if (ability is not { Enabled: true } || (ability.IsActive && !ability.CanReceiveMultipleStarts))
            return false;
        // Skipping the ability's own check does not skip IsBlocked, so a running ability can still
        // refuse the start.
        if ((!ignoreCanStartCheck && !ability.CanStartAbility()) || IsBlocked(ability, ignorePriority))
            return false;

        // Clears the way only after the start has been granted, so a refused start stops nothing.
        foreach (var other in m_Abilities)
            if (
                other.IsActive
                && other != ability
                && (Excludes(ability, other) || ability.ShouldStopActiveAbility(other))
            )
                TryStopAbility(other, force: true);

        ability.AbilityWillStart();
        // A repeated start of a running ability keeps its index and is not counted again, since a
        // single stop will take it off the count.
        if (!ability.IsActive)
            ability.m_ActiveIndex = activeAbilityCount++;
        // Listeners hear of the start after AbilityWillStart and before AbilityStarted, so the
        // first can prepare values that they read, such as the animator's ability data.
        Announce(ability, true);
        ability.AbilityStarted();
        return true;
    }

    public bool TryStopAbility(Ability? ability, bool force = false)
    {
        if (ability is not { IsActive: true })
            return false;
        // Called even when the stop is then refused, so it must not assume that the ability ends.
        ability.WillTryStopAbility();
        if (!(force ? ability.CanForceStopAbility() : ability.CanStopAbility()))
            return false;

        // Marked inactive before anyone is told, so a handler that tries to stop the same ability
        // again gets false and the count drops once.
        ability.m_ActiveIndex = -1;
        activeAbilityCount--;
        Announce(ability, false);
        ability.AbilityStopped(force);
        return true;
    }

    public void ResetInteractAbilities()
    {
        foreach (var ability in m_Abilities)
            (ability as Interact)?.ResetTriggerVars();
    }

    /// <summary>The effect of that type at that place in the list; -1 takes the first.</summary>
    public Effect? GetEffect(Type? type, int index = -1)
    {
        // Compares the exact type, unlike GetAbility, which also accepts subclasses. The index is
        // a place in the whole list, not among effects of that type.
        for (int place = 0; place < m_Effects.Count; place++)
            if (m_Effects[place].GetType() == type && (index == -1 || index == place))
                return m_Effects[place];
        return null;
    }

    public bool TryStartEffect(Effect? effect)
    {
        if (effect is not { IsActive: false, m_Enabled: true } || !effect.CanStartEffect())
            return false;
        effect.m_ActiveIndex = activeEffectCount++;
        effect.EffectStarted();
        return true;
    }

    public bool TryStopEffect(Effect effect)
    {
        if (!effect.IsActive)
            return false;
        effect.m_ActiveIndex = -1;
        activeEffectCount--;
        effect.EffectStopped();
        return true;
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        foreach (var ability in m_Abilities)
            ability.OnTriggerEnter(other);
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        foreach (var ability in m_Abilities)
            ability.OnTriggerExit(other);
    }

    /// <summary>
    /// Two abilities can run side by side as soon as either is concurrent.
    /// </summary>
    static bool Excludes(Ability one, Ability other) => !one.IsConcurrent && !other.IsConcurrent;

    // Ignoring priority lets an ability cut in line, but not past one that blocks it outright.
    bool IsBlocked(Ability starting, bool ignorePriority)
    {
        bool respectsPriority = !ignorePriority && !starting.IgnorePriority;
        foreach (var other in m_Abilities)
        {
            if (!other.IsActive || other == starting)
                continue;
            if (other.ShouldBlockAbilityStart(starting))
                return true;
            // A lower index wins. With neither concurrent, an active ability at 1 blocks a start
            // at 3, while one at 5 does not and is stopped by TryStartAbility.
            if (respectsPriority && Excludes(starting, other) && other.m_Index < starting.m_Index)
                return true;
        }
        return false;
    }

    void Announce(Ability ability, bool active)
    {
        if (ability is ItemAbility itemAbility)
            EventHandler.ExecuteEvent(GameObject, "OnCharacterItemAbilityActive", itemAbility, active);
        else
            EventHandler.ExecuteEvent(GameObject, "OnCharacterAbilityActive", ability, active);
    }

    void CreateAbilitiesAndEffects()
    {
        // Everything is attached before any OnCreate runs, so an OnCreate can already reach the
        // motor and the other abilities and effects.
        for (int index = 0; index < m_Abilities.Count; index++)
            m_Abilities[index].Attach(this, index);
        for (int index = 0; index < m_Effects.Count; index++)
            m_Effects[index].Attach(this, index);
        m_Abilities.ForEach(ability => ability.OnCreate());
        m_Effects.ForEach(effect => effect.OnCreate());
    }

    void UpdateAbilitiesAndEffects()
    {
        foreach (var ability in m_Abilities)
        {
            // One pass makes at most one of these two attempts, so an ability started here gets
            // its Update in the same frame before an automatic stop is tried.
            if (!ability.IsActive && ability.m_StartType == AbilityStartType.Automatic)
                TryStartAbility(ability);
            else if (ability.IsActive && ability.m_StopType == AbilityStopType.Automatic)
                TryStopAbility(ability);

            if (ability.IsActive)
                ability.Update();
            else
                ability.InactiveUpdate();
        }
        UpdateEffects();
    }

    void UpdateEffects()
    {
        foreach (var effect in m_Effects)
            if (effect.IsActive)
                effect.Update();
    }

    void StopAbilities(bool dying)
    {
        // Death spares abilities that may outlast it; disabling asks each active one to stop. Even
        // a forced stop can be refused by CanForceStopAbility.
        foreach (var ability in m_Abilities)
            if (!(dying && ability.CanStayActivatedOnDeath))
                TryStopAbility(ability, force: true);
    }
}
