namespace Kestrune.Game.World.Conversations;

/// <summary>A talk point: once armed with a script, it plays that script to the next character who uses it.</summary>
public sealed class ConversationInteractable : Component, IInteractableTarget
{
    const float UntilHidden = -1;

    public ConversationType conversationType;
    public required GameObject npcGO;

    /// <summary>Played when the armed script is empty.</summary>
    public string conversationTest = "";

    bool alreadyInteracted;
    StateObject? viewType;
    string? conversationString;
    Action? completeCallback;
    bool clicked;
    bool onClickSkip;
    bool isActivatedConversation;
    Animator? anim;

    public bool HasSomethingToSay => isActivatedConversation && !alreadyInteracted;

    public void OnSetConversationString(ConversationType convType, bool isOn, string? conv, Action? callback)
    {
        if (convType == conversationType)
            (isActivatedConversation, conversationString, completeCallback, alreadyInteracted) = (
                isOn,
                conv,
                callback,
                false
            );
    }

    public void ResetInteractState() => isActivatedConversation = false;

    public bool CanInteract(GameObject character) => HasSomethingToSay;

    public void Interact(GameObject character)
    {
        alreadyInteracted = true;
        Log.Debug($" ****  Interact {character}");
        StartRoutine(Talk(character));
    }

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
        string script = string.IsNullOrEmpty(conversationString) ? conversationTest : conversationString;

        OpenCinema(character);
        foreach (var line in ConversationLine.AllOf(script))
        {
            var speaker = line.Teller == CinemaCharacterSprites.Characters.Zero ? character : npcGO;
            foreach (var wait in Say(line, speaker))
                yield return wait;
            if (onClickSkip)
                break;
        }
        CloseCinema();
        completed?.Invoke();
    }

    IEnumerable<Wait> Say(ConversationLine line, GameObject speaker)
    {
        EventHandler.ExecuteEvent(speaker, "OnShowBubbleText", "", UntilHidden);
        EventHandler.ExecuteEvent("OnShowCinemaText", line.Teller, line.Name, line.Text);
        yield return Wait.Until(() => clicked || onClickSkip);

        bool wasShownWhole = true;
        EventHandler.ExecuteEvent<Action<bool>>("OnClickCinemaText", isFinished => wasShownWhole = isFinished);
        if (!wasShownWhole)
        {
            clicked = false;
            yield return Wait.Until(() => clicked || onClickSkip);
            EventHandler.ExecuteEvent<Action<bool>>("OnClickCinemaText", _ => { });
        }
        EventHandler.ExecuteEvent(speaker, "OnHideBubbleText");
        clicked = false;
    }

    void OpenCinema(GameObject character)
    {
        clicked = onClickSkip = false;
        UIMessages.Send("ShowCinema");
        EventHandler.ExecuteEvent("OnHideAlert");
        viewType = CameraController.Instance?.m_ViewType;
        viewType?.SetState("Cinema", true);
        EventHandler.ExecuteEvent("OnDisableController");
        anim?.SetTrigger("Talking");
        character.Get<VentrocoreLocomotion>()?.ResetInteractAbilities();
    }

    void CloseCinema()
    {
        UIMessages.Send("CloseCinema");
        EventHandler.ExecuteEvent("OnEnableController");
        EventHandler.ExecuteEvent("OnAlertStatusChanged");
        viewType?.SetState("Cinema", false);
    }
}
