namespace Kestrune.Game.World.Prologue;

/// <summary>A talk point of the tutorial, which starts its talk once.</summary>
public sealed class TutorialConversationInteractable : Component, IInteractableTarget
{
    public required int talkingIndex;

    bool alreadyInteracted;

    public bool CanInteract(GameObject character) => !alreadyInteracted;

    public void Interact(GameObject character)
    {
        alreadyInteracted = true;
        Log.Debug($" ****  Interact {character}");
        EventHandler.ExecuteEvent("TutorialTalkingStart", talkingIndex);
    }
}
