namespace Kestrune.Game.Character.Pickups;

/// <summary>Offers the targets on its object to the <see cref="Abilities.Interact"/> ability that has the same id.</summary>
public sealed class Interactable(int id = Interactable.AutomaticID) : Component
{
    public const int AnyID = -1;

    /// <summary>Used by walking in.</summary>
    public const int AutomaticID = 0;

    /// <summary>Used with the enter button.</summary>
    public const int EnterID = 1;

    /// <summary>Used with the pick-up button.</summary>
    public const int PickUpID = 3;

    public int m_ID = id;

    /// <summary>The enabled ones of these are used. Unless authored, they are those of the own object.</summary>
    public IInteractableTarget[] m_Targets
    {
        get => field ??= [.. GameObject.GetAll<IInteractableTarget>()];
        init;
    }

    public bool CanInteract(GameObject character)
    {
        bool any = false;
        foreach (var target in m_Targets)
        {
            if (!IsEnabled(target))
                continue;
            if (!target.CanInteract(character))
                return false;
            any = true;
        }
        return any && Enabled;
    }

    public void Interact(GameObject character)
    {
        foreach (var target in m_Targets)
            if (IsEnabled(target))
                target.Interact(character);
    }

    public string? AbilityMessage() => m_Targets.OfType<IInteractableMessage>().FirstOrDefault()?.AbilityMessage();

    static bool IsEnabled(IInteractableTarget target) => target is not Component { Enabled: false };
}
