namespace Kestrune.Game.Character.Pickups;

/// <summary>Something that a character can use.</summary>
public interface IInteractableTarget
{
    bool CanInteract(GameObject character);

    void Interact(GameObject character);
}

/// <summary>Something that says what using it would do.</summary>
public interface IInteractableMessage
{
    string AbilityMessage();
}
