namespace Kestrune.Game.Character.Monitors;

/// <summary>Says what the character could use where it stands, and for a moment what it has picked up.</summary>
public sealed class MessageMonitor : CharacterMonitor
{
    const float PickupMessageSeconds = 2.2f;

    /// <summary>Shown only while there is something to say. It must be a child, not the monitor's own object.</summary>
    public required GameObject m_Panel;
    public required Label m_Text;
    public Image? m_Icon;

    readonly List<Ability> noAbilities = [];
    ObjectPickup? lastPickup;
    float lastPickupTime;

    protected override (string, Delegate)[] CharacterEvents() => [("OnObjectPickedUp", OnObjectPickedUp)];

    protected override void Update()
    {
        var pickup = Time.Now < lastPickupTime + PickupMessageSeconds ? lastPickup : null;
        string? message = pickup?.m_PickupMessageText ?? AbilityMessage();
        m_Panel.SetActive(message is not null);
        if (message is not null)
            m_Text.Text = message;
        m_Icon?.Sprite = pickup?.m_PickupMessageIcon;
        m_Icon?.SetActive(m_Icon.Sprite is not null);
    }

    string? AbilityMessage()
    {
        foreach (var ability in m_Character?.Get<VentrocoreLocomotion>()?.m_Abilities ?? noAbilities)
            if (ability.AbilityMessageText is { Length: > 0 } message)
                return message;
        return null;
    }

    void OnObjectPickedUp(ObjectPickup pickup)
    {
        if (!string.IsNullOrEmpty(pickup.m_PickupMessageText))
            (lastPickup, lastPickupTime) = (pickup, Time.Now);
    }
}
