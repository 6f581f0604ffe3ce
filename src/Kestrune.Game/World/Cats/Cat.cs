namespace Kestrune.Game.World.Cats;

/// <summary>What all cats do: go about their business until someone comes close, then speak up and purr.</summary>
public abstract class Cat : Component, IInteractableTarget, ITriggerListener
{
    const float MeowSeconds = 3;

    public required BehaviorTree m_NormalBT;

    /// <summary>Purrs at its variable "Target".</summary>
    public required BehaviorTree m_PurringBT;
    public AudioClip[] m_InteractAudioClips = [];
    public LayerMask m_DetectLayers = LayerManager.Player;

    protected bool m_IsOn;

    int m_AudioClipIndex = -1;

    public bool CanInteract(GameObject character) => true;

    // A cat answers a touch, not the button.
    public void Interact(GameObject character) { }

    public void OnTriggerEnter(Collider other)
    {
        if (m_IsOn || !m_DetectLayers.Contains(other.GameObject.Layer))
            return;
        m_IsOn = true;
        OnInteraction(other.GameObject);
    }

    public virtual void OnTriggerExit(Collider other) { }

    protected abstract void OnInteraction(GameObject visitor);

    protected void ShowMeow(string words)
    {
        PlayAudio();
        EventHandler.ExecuteEvent(GameObject, "OnShowBubbleText", words, MeowSeconds);
        SetPurring(true);
    }

    protected void SetPurring(bool isPurring) => (m_NormalBT.Enabled, m_PurringBT.Enabled) = (!isPurring, isPurring);

    protected void PlayAudio() => AudioManager.PlayNext(GameObject, m_InteractAudioClips, ref m_AudioClipIndex);
}
