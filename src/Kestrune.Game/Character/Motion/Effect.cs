/*
 * Gives effects a life cycle that the character's motor drives. Attach comes first, then OnCreate
 * and Start; TryStartEffect and TryStopEffect on the motor call EffectStarted and EffectStopped,
 * and Update runs only in between.
 */
namespace Kestrune.Game.Character.Motion;

/// <summary>Something that plays on a character for a while without moving it, such as a shake of its camera.</summary>
public abstract class Effect : StateObject
{
    public bool m_Enabled = true;
    public bool m_StartWhenEnabled;
    public string? m_State;
    public int m_Index;
    /// <summary>
    /// The motor sets this on start and puts it back to -1 on stop; IsActive reads nothing else.
    /// </summary>
    public int m_ActiveIndex = -1;

    protected VentrocoreLocomotion m_CharacterLocomotion = null!;

    public bool IsActive => m_ActiveIndex != -1;

    protected GameObject m_GameObject => m_CharacterLocomotion.GameObject;

    public void StopEffect() => m_CharacterLocomotion.TryStopEffect(this);

    public virtual void OnCreate() { }

    public virtual void Start()
    {
        if (m_StartWhenEnabled)
            m_CharacterLocomotion.TryStartEffect(this);
    }

    public virtual bool CanStartEffect() => true;

    /// <summary>
    /// Switches on the state named by m_State, which EffectStopped switches off again; an override
    /// that skips the base call loses that.
    /// </summary>
    public virtual void EffectStarted() => StateBehavior.SetState(m_GameObject, m_State, true);

    public virtual void Update() { }

    public virtual void EffectStopped() => StateBehavior.SetState(m_GameObject, m_State, false);

    public virtual void OnDestroy() { }

    internal void Attach(VentrocoreLocomotion locomotion, int index) =>
        (m_CharacterLocomotion, m_Index) = (locomotion, index);
}
