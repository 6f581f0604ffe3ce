/*
 * Turns colliders crossing the zone's trigger into animator triggers and button events, with
 * m_IsOn as the state between crossings. OnTriggerEnter and OnTriggerExit both go through Cross,
 * which drops crossings that change nothing or come from an ignored layer. ResetInteract must run
 * before a crossing can set an animator trigger, because it computes the hashes that Cross is
 * given; OnCreate calls it. Interact stands apart: it plays a clip and sends its messages without
 * looking at m_IsOn.
 */
namespace Kestrune.Game.World.Zones;

/// <summary>A zone that offers the enter button to whoever stands in it, and opens a screen when it is used.</summary>
public sealed class TriggerEnterExitInteractable
    : Component,
        IInteractableTarget,
        IInteractableMessage,
        ITriggerListener
{
    public LayerMask m_DetectLayers = ~LayerMask.Of(
        LayerManager.IgnoreRaycast,
        LayerManager.UI,
        LayerManager.VisualEffect,
        LayerManager.Overlay,
        LayerManager.SubCharacter
    );
    public string m_OnTriggerEnterParameter = "";
    public string m_OnTriggerExitParameter = "";
    public string m_OnInteractUINodesEventMessage = "";
    public string m_EnabledMessage = "";
    public string OnInteractUIStart = "OnInteractUIStart";
    public AudioClip[] m_InteractAudioClips = [];
    public Animator[] m_Animators = [];
    public bool sendShowEnterButtonEvent = true;

    int m_TriggerParameterHash;
    int m_TriggerExitParameterHash;
    int m_AudioClipIndex = -1;
    /// <summary>
    /// One flag, not a count: while it is set further enters are ignored, and the first accepted
    /// exit clears it.
    /// </summary>
    bool m_IsOn;

    public bool CanInteract(GameObject character) => true;

    public void Interact(GameObject character)
    {
        Log.Debug("Interact!");
        AudioManager.PlayNext(GameObject, m_InteractAudioClips, ref m_AudioClipIndex);
        if (OnInteractUIStart != "")
            EventHandler.ExecuteEvent(OnInteractUIStart);
        if (m_OnInteractUINodesEventMessage != "")
            UIMessages.Send(m_OnInteractUINodesEventMessage);
    }

    public string AbilityMessage() => LanguageHelper.TranslateOr(m_EnabledMessage, m_EnabledMessage);

    /// <summary>
    /// The parameter names are hashed only here, so a name changed later has no effect until this
    /// runs again. Animators are searched for only while the array is empty, which keeps an
    /// assigned list.
    /// </summary>
    public void ResetInteract()
    {
        if (m_Animators.Length == 0)
            m_Animators = [.. GameObject.GetAllInChildren<Animator>()];
        m_AudioClipIndex = -1;
        m_TriggerParameterHash = HashOf(m_OnTriggerEnterParameter);
        m_TriggerExitParameterHash = HashOf(m_OnTriggerExitParameter);
        foreach (var animator in m_Animators)
            animator.Rebind();
    }

    public void OnTriggerEnter(Collider other) =>
        Cross(other, isInside: true, m_TriggerParameterHash, UIOpenBtnByTrigger.InteractEnterEvent);

    public void OnTriggerExit(Collider other) =>
        Cross(other, isInside: false, m_TriggerExitParameterHash, UIOpenBtnByTrigger.InteractExitEvent);

    protected override void OnCreate() => ResetInteract();

    protected override void OnEnable() => this.ListenWhileEnabled("OnEnableController", OfferAgain);

    // A zone that is switched off around the character hears no exit.
    protected override void OnDisable() => m_IsOn = false;

    /// <summary>
    /// Zero stands for no parameter, and Cross then leaves the animators alone.
    /// </summary>
    static int HashOf(string name) => name == "" ? 0 : Animator.StringToHash(name);

    /// <summary>A talk makes the character forget the zones that it stands in, which would leave the button dead.</summary>
    void OfferAgain()
    {
        if (!m_IsOn || Get<Collider>() is not { } trigger)
            return;
        (trigger.Enabled, m_IsOn) = (false, false);
        trigger.Enabled = true;
    }

    void Cross(Collider other, bool isInside, int animatorTrigger, string buttonEvent)
    {
        if (m_IsOn == isInside || !m_DetectLayers.Contains(other.GameObject.Layer))
            return;
        if (animatorTrigger != 0)
            foreach (var animator in m_Animators)
                animator.SetTrigger(animatorTrigger);
        // Set before the event goes out, so a handler that leads back into Cross meets the new
        // state.
        m_IsOn = isInside;
        if (sendShowEnterButtonEvent)
            EventHandler.ExecuteEvent(buttonEvent);
    }
}
