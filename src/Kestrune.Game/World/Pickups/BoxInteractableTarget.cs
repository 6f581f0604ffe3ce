/*
 * Runs a reward box through one cycle: SetReward picks a kind and fills the matching pickup,
 * SetInteractable opens the box to characters, and Interact spends it and reveals the pickup.
 * SetReward has to come before Interact, because the reveal depends on the stored rewardType and
 * isEmpty. Trigger contact only raises the enter and exit events, and m_IsOn keeps these from
 * repeating. All rewards are children of the same choice: ShowOnly leaves at most one of them
 * active.
 */
namespace Kestrune.Game.World.Pickups;

/// <summary>A reward box: its room fills it and lets it be opened, and it then shows its reward as a pickup.</summary>
public sealed class BoxInteractableTarget : Component, IInteractableTarget, IInteractableMessage, ITriggerListener
{
    public enum IngameRewardBoxType
    {
        Artifact,
        Coin,
        Bolt,
        Gem,
        Key,
        GoldKey,
    }

    public string message = "Open box";
    public required ArtifactPickup rewardArtifact;
    public required ItemPickup rewardCoin;
    public required ItemPickup rewardBolt;
    public required ItemPickup rewardGem;
    public required ItemPickup rewardKey;
    public required ItemPickup rewardGoldKey;
    public required Collider m_Trigger;
    public LayerMask m_DetectLayers = LayerManager.Player;
    public string m_OnInteractAnimatorTrigger = "";
    public string m_OnInteractableTrigger = "On";
    public string m_OnNotInteractableTrigger = "Off";
    public float m_BoxItemTriggerEnableDelay = 1.5f;

    /// <summary>
    /// True once a character has been announced as near; SetNear compares against it, so a second
    /// collider of the same character raises no second event.
    /// </summary>
    bool m_IsOn;
    bool m_IsInteractable;
    bool m_IsSelected;
    /// <summary>
    /// Set when no amount is configured for the chosen currency; Interact then opens the box but
    /// reveals nothing.
    /// </summary>
    bool isEmpty;

    public IngameRewardBoxType rewardType { get; private set; }

    public bool IsSelected => m_IsSelected;

    /// <summary>
    /// Gathered on first use and then kept, so animators added later are not driven.
    /// </summary>
    List<Animator> m_Animators => field ??= [.. GameObject.GetAll<Animator>()];

    public void SetReward(IngameRewardBoxType type, ArtifactSO? artifactSO)
    {
        (rewardType, m_IsSelected, isEmpty) = (type, false, false);
        // rewardType is already assigned here, which matters because ConfiguredAmount reads the
        // field and not the parameter.
        if (RewardOf(type) is ItemPickup currency)
            SetAmount(currency);
        else if (artifactSO is null)
            Log.Error("ArtifactReward must set artifactSO");
        else
            rewardArtifact.SetArtifact(artifactSO);
    }

    public void SetInteractable(bool isInteractable)
    {
        (m_IsOn, m_IsInteractable) = (false, isInteractable);
        // Comes after both flags are set: the trigger takes its state from m_IsInteractable, and a
        // cleared m_IsOn lets a character who is already inside be announced again.
        NoticeAnew();
        Play(isInteractable ? m_OnInteractableTrigger : m_OnNotInteractableTrigger);
    }

    /// <summary>Makes a character who already stands in the trigger enter it anew.</summary>
    public void NoticeAnew()
    {
        m_Trigger.Enabled = false;
        m_Trigger.Enabled = m_IsInteractable;
    }

    /// <summary>
    /// Returns the look to its closed state only; the reward and the flags stay as they were.
    /// </summary>
    public void ResetInteract()
    {
        m_Animators.ForEach(animator => animator.Rebind());
        ShowOnly(null);
    }

    public bool CanInteract(GameObject character) => m_IsInteractable;

    public void Interact(GameObject character)
    {
        // The box is used up from here on. With m_IsInteractable false, SetNear ignores the
        // character walking away, so the exit event has to be raised by hand below.
        Play(m_OnInteractAnimatorTrigger);
        (m_Trigger.Enabled, m_IsInteractable, m_IsSelected) = (false, false, true);
        character.Get<VentrocoreLocomotion>()?.ResetInteractAbilities();
        ShowOnly(isEmpty ? null : RewardOf(rewardType));
        EventHandler.ExecuteEvent("OnArtifactBoxRewardShow");
        EventHandler.ExecuteEvent("OnItemPickUpTriggerExit");
        EventHandler.ExecuteEvent("OnSelectArtifactBox", this);
    }

    public string AbilityMessage() => LanguageHelper.TranslateOr(message, message);

    public void TriggerEnter(GameObject other) => SetNear(other, true, "OnItemPickUpTriggerEnter");

    public void OnTriggerEnter(Collider other) => TriggerEnter(other.GameObject);

    public void OnTriggerExit(Collider other) => SetNear(other.GameObject, false, "OnItemPickUpTriggerExit");

    protected override void OnCreate() => ResetInteract();

    ObjectPickup RewardOf(IngameRewardBoxType type) =>
        type switch
        {
            IngameRewardBoxType.Coin => rewardCoin,
            IngameRewardBoxType.Bolt => rewardBolt,
            IngameRewardBoxType.Gem => rewardGem,
            IngameRewardBoxType.Key => rewardKey,
            IngameRewardBoxType.GoldKey => rewardGoldKey,
            _ => rewardArtifact,
        };

    /// <summary>
    /// Reads the amount for the chapter being played. GoldKey takes the default arm, so a new
    /// currency without an arm of its own would be given the gold key amount.
    /// </summary>
    int? ConfiguredAmount()
    {
        var rewards = ConfigureGameData.Instance.eventRewardProbs;
        int chapter = ChapterProgressData.Instance.currentPlayingChapterIndex;
        return rewardType switch
        {
            IngameRewardBoxType.Coin => rewards.CoinReward(chapter),
            IngameRewardBoxType.Bolt => rewards.BoltReward(chapter),
            IngameRewardBoxType.Gem => rewards.GemReward(chapter),
            IngameRewardBoxType.Key => rewards.KeyReward(chapter),
            _ => rewards.GoldKeyReward(chapter),
        };
    }

    void SetAmount(ItemPickup currency)
    {
        // Only null counts as unconfigured; an amount of 0 is still written to the pickup.
        if (ConfiguredAmount() is not { } amount)
        {
            Log.Error($"No {rewardType} reward is configured, so the box is empty.");
            isEmpty = true;
            return;
        }
        currency.m_AlwaysPickup = false;
        // The amount goes into the first entry, so the pickup must be set up with at least one.
        currency.m_ItemTypeCounts[0].m_Count = amount;
        currency.SetText(LanguageHelper.Format($"RewardBox/{rewardType}", amount));
        currency.m_TriggerEnableDelay = m_BoxItemTriggerEnableDelay;
        currency.SetForceInitialized();
    }

    /// <summary>
    /// Walks through every reward type and compares references, so null hides them all.
    /// </summary>
    void ShowOnly(ObjectPickup? shown)
    {
        foreach (var reward in Enum.GetValues<IngameRewardBoxType>().Select(RewardOf))
            reward.GameObject.SetActive(reward == shown);
    }

    void Play(string trigger)
    {
        if (trigger.Length == 0)
            return;
        foreach (var animator in m_Animators)
        {
            // A trigger stays set until a transition consumes it, so leftovers are cleared first;
            // otherwise an earlier "Off" could still play after a later "On".
            animator.ResetTrigger(m_OnInteractAnimatorTrigger);
            animator.ResetTrigger(m_OnInteractableTrigger);
            animator.ResetTrigger(m_OnNotInteractableTrigger);
            animator.SetTrigger(trigger);
        }
    }

    void SetNear(GameObject other, bool isNear, string eventName)
    {
        if (!m_IsInteractable || m_IsOn == isNear || !m_DetectLayers.Contains(other.Layer))
            return;
        m_IsOn = isNear;
        EventHandler.ExecuteEvent(eventName);
    }
}
