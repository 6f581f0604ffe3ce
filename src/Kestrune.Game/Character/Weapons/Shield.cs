namespace Kestrune.Game.Character.Weapons;

/// <summary>A held shield, which takes some or all of the hits on its <see cref="ShieldCollider"/>.</summary>
public sealed class Shield : ItemAction
{
    public const string ImpactComplete = "OnAnimatorItemImpactComplete";

    public bool m_RequireAim;
    public float m_AbsorptionFactor = 1;
    public bool m_AbsorbExplosions;
    public bool m_ApplyImpact = true;

    /// <summary>Played in turn, one for each hit, on the animator of the shield's own object.</summary>
    public (string Trigger, AudioClipSet Sound)[] m_ImpactAnimatorAudioStateSet = [];

    /// <summary>The clip event with which an impact's animation ends.</summary>
    public string m_ImpactCompleteEvent = ImpactComplete;

    /// <summary>An attribute on the shield's own object. Without one the shield never wears out.</summary>
    public string? m_DurabilityAttributeName;
    public bool m_DropWhenDurabilityDepleted;

    Attribute? m_DurabilityAttribute;
    Animator? animator;
    int impactCount;

    public bool m_HasImpact { get; private set; }

    public override void Initialize(Item item)
    {
        base.Initialize(item);
        m_DurabilityAttribute = Get<AttributeManager>()?.GetAttribute(m_DurabilityAttributeName);
        animator = Get<Animator>();
        animator?.ClipEvent += name => m_HasImpact &= name != m_ImpactCompleteEvent;
    }

    /// <summary>Returns the damage that gets through.</summary>
    public float Damage(object source, float amount)
    {
        if (!Enabled || (m_RequireAim && !m_Aiming) || (source is Explosion && !m_AbsorbExplosions))
            return amount;
        if (m_ApplyImpact)
            ShowImpact(source);
        if (m_DurabilityAttribute is not { } durability)
            return 0;

        float absorbed = Math.Min(m_AbsorptionFactor * amount, durability.Value);
        durability.Value -= absorbed;
        if (m_DropWhenDurabilityDepleted && !durability.IsAboveMinimum)
            m_Character.Require<InventoryBase>().RemoveItem(m_Item.m_ItemType, m_Item.m_SlotID);
        return amount - absorbed;
    }

    void ShowImpact(object source)
    {
        m_HasImpact = true;
        if (m_ImpactAnimatorAudioStateSet is { Length: > 0 } states)
        {
            var (trigger, sound) = states[impactCount++ % states.Length];
            animator?.SetTrigger(trigger);
            sound.PlayAudioClip(GameObject);
        }
        EventHandler.ExecuteEvent(m_Character, "OnShieldImpact", this, source);
    }
}
