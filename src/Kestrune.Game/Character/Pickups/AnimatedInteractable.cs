/*
 * Drives an animator bool, an animator trigger and a sound when a character uses the object.
 * OnCreate hashes the parameter names, gathers the other components of this type on the object and
 * ends with ResetInteract, which sets the starting state. CanInteract checks activation and the
 * single-use rule, while Interact does the work and records it. While one component's bool is
 * toggled on, its siblings that have a bool parameter pass their uses and messages to it.
 */
namespace Kestrune.Game.Character.Pickups;

/// <summary>Something that answers a use with an animation and a sound, such as a door.</summary>
public class AnimatedInteractable : Component, IInteractableTarget, IInteractableMessage
{
    public bool m_SingleInteract;
    public string? m_BoolParameter;
    public string m_BoolEnabledMessage = "";
    public string m_BoolDisabledMessage = "";
    public bool m_ToggleBoolInteractValue = true;
    public string? m_TriggerParameter;
    public bool m_IsAlwaysInteractable = true;
    public AudioClip[] m_InteractAudioClips = [];
    public Animator? m_Animator;

    AnimatedInteractable[] m_AnimatedInteractables = [];
    bool m_BoolInteractValue;
    int? m_BoolParameterHash;
    int? m_TriggerParameterHash;
    int m_AudioClipIndex = -1;
    bool m_ActiveBoolInteractable;

    public bool m_HasInteracted { get; protected set; }
    public bool m_IsActivated { get; protected set; }

    /// <summary>Another of these on the same object that is toggled on, and so answers for all of them.</summary>
    AnimatedInteractable? ActiveSibling =>
        Array.Find(m_AnimatedInteractables, static sibling => sibling.m_ActiveBoolInteractable);

    public virtual string AbilityMessage()
    {
        if (m_BoolParameterHash is null)
            return "";
        // The own message depends on the value that the next use will send, because Interact flips
        // it after sending.
        return ActiveSibling?.AbilityMessage() ?? (m_BoolInteractValue ? m_BoolEnabledMessage : m_BoolDisabledMessage);
    }

    public virtual void SetActivated(bool activated) => m_IsActivated = activated;

    public virtual bool CanInteract(GameObject character) => m_IsActivated && !(m_HasInteracted && m_SingleInteract);

    public virtual void Interact(GameObject character)
    {
        if (m_BoolParameterHash is { } flag)
        {
            // The active sibling handles the whole use, so this one's trigger, sound and
            // m_HasInteracted stay untouched.
            if (ActiveSibling is { } sibling)
            {
                sibling.Interact(character);
                return;
            }
            m_Animator?.SetBool(flag, m_BoolInteractValue);
            m_BoolInteractValue ^= m_ToggleBoolInteractValue;
            // With toggling on, one use makes this component answer for its siblings and the next
            // use lets go again.
            m_ActiveBoolInteractable ^= m_ToggleBoolInteractValue;
        }
        if (m_TriggerParameterHash is { } trigger)
            m_Animator?.SetTrigger(trigger);
        AudioManager.PlayNext(GameObject, m_InteractAudioClips, ref m_AudioClipIndex);
        m_HasInteracted = true;
    }

    public virtual void ResetInteract()
    {
        m_HasInteracted = m_ActiveBoolInteractable = m_BoolInteractValue = false;
        m_AudioClipIndex = -1;
        m_IsActivated = m_IsAlwaysInteractable;
        if (m_Animator.Exists())
            return;
        m_Animator = Get<Animator>();
        m_Animator?.Rebind();
    }

    protected override void OnCreate()
    {
        m_Animator ??= Get<Animator>();
        (m_BoolParameterHash, m_TriggerParameterHash) = (HashOf(m_BoolParameter), HashOf(m_TriggerParameter));
        // Leaves itself out, or an active one would find itself through ActiveSibling and Interact
        // would call itself without end.
        m_AnimatedInteractables = [.. GameObject.GetAll<AnimatedInteractable>().Where(other => other != this)];
        ResetInteract();
    }

    /// <summary>
    /// Gives null for a missing or empty name, which makes Interact skip that parameter.
    /// </summary>
    static int? HashOf(string? parameter) => string.IsNullOrEmpty(parameter) ? null : Animator.StringToHash(parameter);
}
