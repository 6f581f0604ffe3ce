namespace Kestrune.Game.Character.Abilities;

/// <summary>Uses the nearest <see cref="Interactable"/> of one id among those in whose triggers the character stands.</summary>
public sealed class Interact : Ability
{
    /// <summary>
    /// Every trigger that the character stands in. Ids can change meanwhile, so they are compared at the use. One that
    /// waits does not start by itself again until the character steps into it anew.
    /// </summary>
    readonly List<(Collider Trigger, Interactable Interactable, bool Waits)> detected = [];
    Interactable? m_Interactable;

    /// <summary>Starts by itself, once for each entry.</summary>
    public Interact(int interactableID) => (InteractableID, m_StartType) = (interactableID, AbilityStartType.Automatic);

    public Interact(int interactableID, string button) =>
        (InteractableID, m_StartType, m_InputName) = (interactableID, AbilityStartType.ButtonDown, button);

    public int InteractableID { get; }

    public override bool IsConcurrent => true;

    public override string? AbilityMessageText => FindUsable()?.AbilityMessage();

    /// <summary>Forgets the triggers that the character stands in, until it enters them anew.</summary>
    public void ResetTriggerVars()
    {
        m_Interactable = null;
        detected.Clear();
    }

    public override bool CanStartAbility() => base.CanStartAbility() && (m_Interactable = FindUsable()) is not null;

    /// <summary>Whether its button would use something now. The use button shows by this, and by nothing else.</summary>
    public bool CanBeUsed => m_CharacterLocomotion is not null && base.CanStartAbility() && FindUsable() is not null;

    public override void AbilityStarted()
    {
        base.AbilityStarted();
        if (m_Interactable is { } used)
        {
            if (IsAutomatic)
                Forget(used);
            used.Interact(m_GameObject);
        }
        StopAbility();
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (other.GetInParent<Interactable>() is not { } interactable)
            return;
        OnTriggerExit(other);
        detected.Add((other, interactable, false));
    }

    public override void OnTriggerExit(Collider other)
    {
        for (int index = detected.Count - 1; index >= 0; index--)
            if (detected[index].Trigger == other)
                detected.RemoveAt(index);
    }

    /// <summary>
    /// Keeps a thing that the character stands in from starting by itself until the character steps into it anew.
    /// Meanwhile the pick-up button uses it, so that a way on which opened under the character still takes it there.
    /// </summary>
    public void Forget(Interactable used)
    {
        for (int index = 0; index < detected.Count; index++)
            if (detected[index].Interactable == used)
                detected[index] = detected[index] with { Waits = true };
    }

    bool IsAutomatic => m_StartType == AbilityStartType.Automatic;

    Interactable? FindUsable()
    {
        // A trigger that is switched off sends no exit.
        detected.RemoveAll(static entry => !entry.Trigger.IsActiveAndEnabled);

        Interactable? nearest = null;
        float nearestDistance = float.MaxValue;
        foreach (var (_, candidate, waits) in detected)
        {
            float distance = Vector3.DistanceSquared(candidate.Position, m_GameObject.Position);
            if (IsMine(candidate, waits) && distance < nearestDistance && candidate.CanInteract(m_GameObject))
                (nearest, nearestDistance) = (candidate, distance);
        }
        return nearest;
    }

    bool IsMine(Interactable candidate, bool waits) =>
        IsAutomatic
            ? !waits && IsOfMyID(candidate)
            : IsOfMyID(candidate)
                || (waits && InteractableID == Interactable.PickUpID && candidate.m_ID == Interactable.AutomaticID);

    bool IsOfMyID(Interactable candidate) => InteractableID == Interactable.AnyID || InteractableID == candidate.m_ID;
}
