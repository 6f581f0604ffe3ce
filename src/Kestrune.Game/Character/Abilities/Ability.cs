namespace Kestrune.Game.Character.Abilities;

public enum AbilityStartType
{
    /// <summary>As soon as it can.</summary>
    Automatic,
    Manual,
    ButtonDown,
}

public enum AbilityStopType
{
    /// <summary>As soon as it can.</summary>
    Automatic,
    Manual,
}

/// <summary>What starting an ability costs, or gives, of one attribute.</summary>
public sealed record AttributeModifier(string AttributeName, float Amount);

/// <summary>Something that a character does for a while. Its motor starts, runs and stops it.</summary>
public abstract class Ability : StateObject
{
    public AbilityStartType m_StartType = AbilityStartType.Manual;
    public AbilityStopType m_StopType = AbilityStopType.Manual;

    /// <summary>The one of <see cref="Buttons"/> that starts it.</summary>
    public string? m_InputName;

    /// <summary>How long a press that came too early is still honoured.</summary>
    public float m_InputBuffer;

    /// <summary>How long a press must be held to count as a long one. No ability here starts or stops on one.</summary>
    public float m_LongPressDuration = 0.5f;
    public AttributeModifier? m_AttributeModifier;

    /// <summary>Tells the animator which clip to play; -1 for none.</summary>
    public int m_AbilityIndexParameter = -1;

    /// <summary>When set, the character travels forward at this speed and ignores the stick.</summary>
    public float? m_TravelSpeed;
    public AudioClipSet m_StartAudioClipSet = new();
    public AudioClipSet m_StopAudioClipSet = new();
    public Effect? m_StartEffect;
    public int m_Index;
    public int m_ActiveIndex = -1;

    protected VentrocoreLocomotion m_CharacterLocomotion = null!;
    protected float m_StartTime;

    bool m_Enabled = true;
    float pressHonouredUntil = float.NegativeInfinity;

    public bool IsActive => m_ActiveIndex != -1;

    public virtual bool Enabled
    {
        get => m_Enabled;
        set
        {
            m_Enabled = value;
            if (!value && IsActive)
                StopAbility(force: true);
        }
    }

    public virtual int AbilityIndexParameter
    {
        get => m_AbilityIndexParameter;
        set => m_AbilityIndexParameter = value;
    }

    /// <summary>What to tell the player while the ability could be started.</summary>
    public virtual string? AbilityMessageText => null;

    /// <summary>Runs beside other abilities, whatever their priority.</summary>
    public virtual bool IsConcurrent => false;
    public virtual bool IgnorePriority => false;
    public virtual bool CanReceiveMultipleStarts => false;
    public virtual bool CanStayActivatedOnDeath => false;

    /// <summary>Whether an item ability checks its item as it starts, rather than when its clip reaches the use.</summary>
    public virtual bool ImmediateStartItemVerifier => false;

    /// <summary>Tells the animator which variant of the clip to play.</summary>
    public virtual int AbilityIntData => 0;

    /// <summary>Tells the animator a measure for the clip, such as how far or how hard.</summary>
    public virtual float AbilityFloatData => 0;

    /// <summary>Whether the player's input is read for this ability at all.</summary>
    public virtual bool ShouldCheckInput => true;

    /// <summary>Whether the camera may zoom while this ability is active. The game's camera keeps its distance.</summary>
    public virtual bool CanCameraZoom => true;

    protected GameObject m_GameObject => m_CharacterLocomotion.GameObject;

    Attribute? ModifiedAttribute =>
        m_AttributeModifier is null
            ? null
            : m_GameObject.Get<AttributeManager>()?.GetAttribute(m_AttributeModifier.AttributeName);

    public bool StopAbility(bool force = false) => m_CharacterLocomotion.TryStopAbility(this, force);

    public virtual bool CanInputStartAbility(PlayerInput input)
    {
        if (m_StartType != AbilityStartType.ButtonDown)
            return false;
        if (input.GetButtonDown(m_InputName))
            pressHonouredUntil = Time.Now + m_InputBuffer;
        return Time.Now <= pressHonouredUntil;
    }

    /// <summary>Whether the input asks an active ability to stop. Abilities here stop by themselves or by the game.</summary>
    public virtual bool CanInputStopAbility(PlayerInput input) => false;

    public virtual void OnCreate() { }

    public virtual void Start() { }

    public virtual bool CanStartAbility() =>
        ModifiedAttribute?.IsValid(m_AttributeModifier!.Amount) != false
        && (m_CharacterLocomotion.Alive || CanStayActivatedOnDeath);

    /// <summary>Where the character must stand to start it; null where it may start anywhere, as all here may.</summary>
    public virtual Vector3[]? GetStartLocations() => null;

    /// <summary>Asked while this ability is active.</summary>
    public virtual bool ShouldBlockAbilityStart(Ability startingAbility) => false;

    /// <summary>Asked when this ability starts.</summary>
    public virtual bool ShouldStopActiveAbility(Ability activeAbility) => false;

    public virtual void AbilityWillStart() { }

    public virtual void AbilityStarted()
    {
        pressHonouredUntil = float.NegativeInfinity;
        m_StartTime = Time.Now;
        ModifiedAttribute?.Value += m_AttributeModifier!.Amount;
        m_CharacterLocomotion.TryStartEffect(m_StartEffect);
        m_StartAudioClipSet.PlayAudioClip(m_GameObject);
    }

    public virtual void InactiveUpdate() { }

    public virtual void Update() { }

    public virtual void UpdateRotation() { }

    /// <summary>After the motor has turned the character this frame.</summary>
    public virtual void ApplyRotation() { }

    public virtual void UpdatePosition()
    {
        if (m_TravelSpeed is { } speed)
            m_CharacterLocomotion.DesiredVelocity = m_CharacterLocomotion.Forward * speed;
    }

    /// <summary>After the motor has moved the character this frame.</summary>
    public virtual void ApplyPosition() { }

    public virtual void UpdateAnimator() { }

    public virtual void WillTryStopAbility() { }

    public virtual bool CanStopAbility() => true;

    public virtual bool CanForceStopAbility() => true;

    public virtual void AbilityStopped(bool force) => m_StopAudioClipSet.PlayAudioClip(m_GameObject);

    public virtual void OnTriggerEnter(Collider other) { }

    public virtual void OnTriggerExit(Collider other) { }

    public virtual void OnDestroy() { }

    /// <summary>Hears an event of the character for as long as the character exists.</summary>
    protected void Listen(string name, Delegate handler) => m_CharacterLocomotion.Listen(m_GameObject, name, handler);

    internal void Attach(VentrocoreLocomotion locomotion, int index) =>
        (m_CharacterLocomotion, m_Index) = (locomotion, index);
}
