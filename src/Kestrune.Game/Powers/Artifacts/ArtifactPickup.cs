/*
 * Lets the player find, approach and take an artifact. Entering or leaving the trigger goes
 * through SetNear, which plays the animations and raises the event for the prompt. Interact hands
 * over to TryArtifactItemPickup, which adds the artifact to the player record. SetArtifact may be
 * called to choose the artifact, and each enabling calls it with null to refresh the picture and
 * label.
 */
namespace Kestrune.Game.Powers.Artifacts;

/// <summary>An artifact that lies in a level until the player takes it.</summary>
public sealed class ArtifactPickup : ObjectPickup, IInteractableTarget, IInteractableMessage
{
    const float SecondResetDelay = 0.5f;

    public required SpriteRenderer artifactSpriteRenderer;
    public LayerMask m_DetectLayers = LayerManager.Player;
    public string m_OnTriggerEnterParameter = "";
    public string m_OnTriggerExitParameter = "";

    List<Animator> m_Animators = [];
    /// <summary>
    /// Whether the player counts as near; SetNear uses it to react to changes only.
    /// </summary>
    bool m_IsOn;

    public ArtifactSO artifactSO
    {
        // Falls back to the first catalogue entry when none has been set, so the catalogue must
        // not be empty.
        get => field ??= ScriptableObjectsResourceManager.Instance.artifactSOArray[0];
        private set;
    }

    /// <summary>None keeps the artifact that it has.</summary>
    public string SetArtifact(ArtifactSO? artifact)
    {
        // Forgets an earlier approach, so that the next entry into the trigger is announced again.
        m_IsOn = false;
        artifactSO = artifact ?? artifactSO;
        artifactSpriteRenderer.Sprite = artifactSO.artifactSprite;
        GetInChildren<WorldLabel>()?.Text = artifactSO.LocalizedName;
        // The untranslated name, unlike the one on the label.
        return artifactSO.ArtifactName;
    }

    public void TryArtifactItemPickup(GameObject character)
    {
        if (character.Get<VentrocoreLocomotion>() is { } locomotion)
        {
            locomotion.ResetInteractAbilities();
            // The abilities are reset at once and again half a second later.
            Scheduler.Schedule(SecondResetDelay, locomotion.ResetInteractAbilities);
        }
        ObjectPickedUp(character);
        // Cleared after ObjectPickedUp, so that the pickup does not stay marked as depleted.
        m_IsDepleted = false;
        PersistentGameData.Instance.AddArtifact(artifactSO);
        // Raised directly, not through SetNear, so listeners are told even though the player still
        // stands in the trigger. m_IsOn keeps its value.
        EventHandler.ExecuteEvent("OnItemPickUpTriggerExit");
        CloudAuthManagerSingleton.SendArtifactLog("ArtifactPickUp", artifactSO.artifactType.ToString());
    }

    public bool CanInteract(GameObject character) => true;

    public void Interact(GameObject character)
    {
        Log.Debug($"Interact! with {artifactSO.ArtifactName}");
        TryArtifactItemPickup(character);
    }

    public string AbilityMessage() => artifactSO.LocalizedName;

    public override void TriggerEnter(GameObject other) =>
        SetNear(other, true, m_OnTriggerEnterParameter, "OnItemPickUpTriggerEnter");

    public override void OnTriggerExit(Collider other) =>
        SetNear(other.GameObject, false, m_OnTriggerExitParameter, "OnItemPickUpTriggerExit");

    protected override void OnCreate()
    {
        base.OnCreate();
        // Collected once; animators added to the children later are not triggered.
        m_Animators = GameObject.GetAllInChildren<Animator>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetArtifact(null);
    }

    void SetNear(GameObject other, bool isNear, string trigger, string eventName)
    {
        // If two colliders of the player enter, the first turns the state on and the second is
        // ignored. On leaving, the first exit turns it off and the second does nothing.
        if (m_IsOn == isNear || !m_DetectLayers.Contains(other.Layer))
            return;
        m_IsOn = isNear;
        // An empty parameter name means no animation, but the event is still raised.
        if (trigger.Length > 0)
            m_Animators.ForEach(animator => animator.SetTrigger(trigger));
        EventHandler.ExecuteEvent(eventName);
    }
}
