namespace Kestrune.Game.Character.Items;

/// <summary>An action that the <see cref="Use"/> ability repeats at a steady rate.</summary>
public abstract class UsableItem : ItemAction
{
    /// <summary>Seconds between two uses.</summary>
    public float m_UseRate = 0.1f;

    /// <summary>The rate from which skills work out <see cref="m_UseRate"/>.</summary>
    public float m_InitUseRate;

    /// <summary>Kept by the item and not by the ability, so that letting go of the trigger gains nothing.</summary>
    protected float m_NextAllowedUseTime;

    public override void Initialize(Item item)
    {
        base.Initialize(item);
        m_InitUseRate = m_UseRate;
    }

    public virtual float GetFinalUseRate() => m_UseRate;

    public bool TryUse()
    {
        if (Time.Now < m_NextAllowedUseTime || !CanUseItem())
            return false;

        // Counted from when the use fell due, so that a fast gun loses nothing to the length of a frame.
        bool isHeld = Time.Now - m_NextAllowedUseTime <= Time.Delta;
        m_NextAllowedUseTime = (isHeld ? m_NextAllowedUseTime : Time.Now) + GetFinalUseRate();
        UseItem();
        return true;
    }

    protected abstract bool CanUseItem();

    protected abstract void UseItem();
}
