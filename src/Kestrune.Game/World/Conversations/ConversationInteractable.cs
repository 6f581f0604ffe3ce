/*
 * Plays a script to one character each time it is armed. An OnSetConversationString event of the
 * matching type hands over the script, its language and a callback, and CanInteract then holds
 * until the first use. Interact starts the Talk routine, which opens the cinema, feeds the
 * script's lines to the inherited Tell, closes the cinema again and calls the callback. Button
 * events steer Tell through the inherited click and skip flags, but only while the point is armed.
 */
namespace Kestrune.Game.World.Conversations;

/// <summary>A talk point: once armed with a script, it plays that script to the next character who uses it.</summary>
public sealed class ConversationInteractable : Storyteller, IInteractableTarget
{
    public ConversationType conversationType;
    public required GameObject npcGO;

    /// <summary>Played when the armed script is empty.</summary>
    public string conversationTest = "";

    bool alreadyInteracted;

    string? conversationString;

    // The player may change the language between the arming and the talk.
    string scriptLanguage = "";
    Action? completeCallback;

    bool isActivatedConversation;
    Animator? anim;

    public bool HasSomethingToSay => isActivatedConversation && !alreadyInteracted;

    public void OnSetConversationString(ConversationType convType, bool isOn, string? conv, Action? callback)
    {
        if (convType != conversationType)
            return;
        (isActivatedConversation, alreadyInteracted) = (isOn, false);
        (conversationString, scriptLanguage, completeCallback) = (conv, Localization.CurrentLanguage, callback);
    }

    public void ResetInteractState() => isActivatedConversation = false;

    public bool CanInteract(GameObject character) => HasSomethingToSay;

    public void Interact(GameObject character)
    {
        // Set before the routine starts, so that CanInteract is already false during the talk and
        // the same script is not told twice. Only a new arming clears it.
        alreadyInteracted = true;
        Log.Debug($" ****  Interact {character}");
        StartRoutine(Talk(character));
    }

    /// <summary>
    /// Or-ing keeps a click that is still waiting to be read; UntilRead and OpenCinema clear the
    /// flag.
    /// </summary>
    public void OnClickInConversation() => clicked |= isActivatedConversation;

    public void OnClickSkipInConversation() => onClickSkip |= isActivatedConversation;

    protected override void OnCreate() => anim = Get<Animator>();

    protected override void OnEnable()
    {
        this.ListenWhileEnabled("OnClickInConversation", OnClickInConversation);
        this.ListenWhileEnabled("OnClickSkipInConversation", OnClickSkipInConversation);
        this.ListenWhileEnabled("OnSetConversationString", OnSetConversationString);
    }

    IEnumerable<Wait> Talk(GameObject character)
    {
        // A reward that arrives meanwhile arms the next talk, and must not take this one's ending.
        var completed = completeCallback;
        // The fallback text is told as it stands; only an armed script is translated from the
        // language it was armed in.
        string script = string.IsNullOrEmpty(conversationString)
            ? conversationTest
            : Localization.Retranslate(conversationString, scriptLanguage);

        OpenCinema(CameraController.Instance, npcGO);
        EventHandler.ExecuteEvent("OnHideAlert");
        anim?.SetTrigger("Talking");
        character.Get<VentrocoreLocomotion>()?.ResetInteractAbilities();

        foreach (var wait in Tell(ConversationLine.AllOf(script).Select(Cast)))
            yield return wait;

        // The cinema closes before the callback runs, so the callback finds the controller already
        // enabled.
        CloseCinema();
        EventHandler.ExecuteEvent("OnAlertStatusChanged");
        completed?.Invoke();

        (ConversationLine, GameObject?) Cast(ConversationLine line) =>
            (line, line.Teller == CinemaCharacterSprites.Characters.Zero ? character : npcGO);
    }
}
