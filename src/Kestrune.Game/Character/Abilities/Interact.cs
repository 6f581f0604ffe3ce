namespace Kestrune.Game.Character.Abilities;

/// <summary>Uses the nearest <see cref="Interactable"/> of one id among those in whose triggers the character stands.</summary>
public sealed class Interact : Ability
{
    /// <summary>Every trigger that the character stands in. Ids can change meanwhile, so they are compared at the use.</summary>
    readonly List<(Collider Trigger, Interactable Interactable)> detected = [];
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
            if (m_StartType == AbilityStartType.Automatic)
                Forget(used);
            used.Interact(m_GameObject);
        }
        StopAbility();
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (other.GetInParent<Interactable>() is { } interactable && !detected.Contains((other, interactable)))
            detected.Add((other, interactable));
    }

    public override void OnTriggerExit(Collider other)
    {
        for (int index = detected.Count - 1; index >= 0; index--)
            if (detected[index].Trigger == other)
                detected.RemoveAt(index);
    }

    /// <summary>Leaves a thing that the character stands on unused until the character steps onto it anew.</summary>
    public void Forget(Interactable used) => detected.RemoveAll(entry => entry.Interactable == used);

    Interactable? FindUsable()
    {
        // A trigger that is switched off sends no exit.
        detected.RemoveAll(static entry => !entry.Trigger.IsActiveAndEnabled);

        Interactable? nearest = null;
        float nearestDistance = float.MaxValue;
        foreach (var (_, candidate) in detected)
        {
            float distance = Vector3.DistanceSquared(candidate.Position, m_GameObject.Position);
            bool isMine = InteractableID == Interactable.AnyID || InteractableID == candidate.m_ID;
            if (isMine && distance < nearestDistance && candidate.CanInteract(m_GameObject))
                (nearest, nearestDistance) = (candidate, distance);
        }
        return nearest;
    }
}
