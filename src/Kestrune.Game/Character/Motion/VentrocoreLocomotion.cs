namespace Kestrune.Game.Character.Motion;

/// <summary>
/// A character's motor: it runs the abilities, and moves and turns the body as they and the stick say. It works once a
/// frame and not in fixed steps, so that a press shows in the very next picture.
/// </summary>
public sealed partial class VentrocoreLocomotion : Component, IForceObject, ITriggerListener
{
    /// <summary>Units a second at full stick, before <see cref="SpeedChange"/>.</summary>
    public float m_BaseSpeed = 2.2f;

    /// <summary>Degrees a second.</summary>
    public float m_TurnSpeed = 1300;
    public bool m_UseGravity = true;
    public bool m_Grounded = true;

    /// <summary>Someone else places the character.</summary>
    public bool m_ManualMove;
    public bool isCharacterInUI;

    /// <summary>An ability holds the character's facing.</summary>
    public bool m_RotationIgnoreMovement;
    public Vector2 m_RawInputVector;

    /// <summary>Where the character means to go in this frame. Active abilities change it in their position step.</summary>
    public Vector3 DesiredVelocity;

    /// <summary>Which way it means to face in this frame; zero keeps the facing. Abilities change it in their rotation step.</summary>
    public Vector3 DesiredFacing;

    VentrocoreLocomotionHandler? handler;
    AnimatorMonitor? m_AnimatorMonitor;
    bool m_IsOnTransitionByRoll;

    public LocalLookSource? m_LookSource { get; private set; }
    public bool Alive { get; private set; } = true;

    /// <summary>How the character really moved over the ground in the last frame.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The stick as a direction in the world.</summary>
    public Vector3 InputDirection => new(m_RawInputVector.X, 0, m_RawInputVector.Y);

    public void SetPosition(Vector3 position) => SetPositionAndRotation(position, Rotation);

    public void SetRotation(Quaternion rotation) => Rotation = rotation;

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation, bool snapAnimator = true)
    {
        GameObject.SetPositionAndRotation(position, rotation);
        ForgetMomentum();
        EventHandler.ExecuteEvent(GameObject, "OnCharacterImmediateTransformChange", snapAnimator);
    }

    /// <summary>Turns at once, with any blend of the animator finished first, so that a roll starts from a clean pose.</summary>
    public void SetRotationByRoll(Quaternion rotation)
    {
        // A clip event raised by these steps can stop an ability, which turns the character again.
        if (!m_IsOnTransitionByRoll)
        {
            m_IsOnTransitionByRoll = true;
            m_AnimatorMonitor?.FinishTransition();
            m_IsOnTransitionByRoll = false;
        }
        (rotationTest, rotationTestFrameCount) = (true, 0);
        Rotation = rotation;
    }

    /// <summary>Turns at once to where the stick points, if it points anywhere.</summary>
    public void FaceInput() =>
        SetRotationByRoll(Quaternion.LookRotation(InputDirection == Vector3.Zero ? Forward : InputDirection));

    public void SetActive(bool active)
    {
        EventHandler.ExecuteEvent(GameObject, "OnCharacterActivate", active);
        GameObject.SetActive(active);
        EventHandler.ExecuteEvent(GameObject, "OnShowUI", active);
    }

    protected override void OnCreate()
    {
        handler = Get<VentrocoreLocomotionHandler>();
        m_AnimatorMonitor = Get<AnimatorMonitor>();
        m_LookSource = Get<LocalLookSource>();
        CreateAbilitiesAndEffects();
        this.Listen("ResetCharacterInteractAbilities", ResetInteractAbilities);
        this.Listen(GameObject, "OnDeath", OnDeath);
        this.Listen(GameObject, "OnRespawn", OnRespawn);
    }

    protected override void Start()
    {
        m_Abilities.ForEach(ability => ability.Start());
        m_Effects.ForEach(effect => effect.Start());
    }

    protected override void Update()
    {
        // A camera shake keeps to the real clock, and ends while the game's time stands still.
        if (Time.Delta == 0)
        {
            UpdateEffects();
            return;
        }
        handler?.ReadInput();
        UpdateAbilitiesAndEffects();

        Velocity = Vector3.Zero;
        if (!isCharacterInUI && !m_ManualMove)
        {
            Plan();
            Turn();
            foreach (var ability in m_Abilities)
                if (ability.IsActive)
                    ability.ApplyRotation();
            Move(Time.Delta);
            foreach (var ability in m_Abilities)
                if (ability.IsActive)
                    ability.ApplyPosition();
        }
        foreach (var ability in m_Abilities)
            if (ability.IsActive)
                ability.UpdateAnimator();
    }

    protected override void OnDisable() => StopAbilities(dying: false);

    protected override void OnDestroy()
    {
        m_Abilities.ForEach(ability => ability.OnDestroy());
        m_Effects.ForEach(effect => effect.OnDestroy());
    }

    // From the lowest priority up, so that the highest has the last word.
    void Plan()
    {
        DesiredFacing = Alive ? InputDirection : Vector3.Zero;
        DesiredVelocity = DesiredFacing.ClampedTo(1) * m_BaseSpeed;
        for (int index = m_Abilities.Count - 1; index >= 0; index--)
        {
            if (m_Abilities[index] is not { IsActive: true } ability)
                continue;
            ability.UpdateRotation();
            ability.UpdatePosition();
        }
    }

    void Turn()
    {
        if (!m_RotationIgnoreMovement && DesiredFacing.Flat != Vector3.Zero)
            Rotation = Quaternion.RotateTowards(
                Rotation,
                Quaternion.LookRotation(DesiredFacing.Flat),
                m_TurnSpeed * Time.Delta
            );
    }

    void OnDeath(Vector3 position, Vector3 force, GameObject? attacker)
    {
        Alive = false;
        m_LookSource?.Target = null;
        StopAbilities(dying: true);
    }

    void OnRespawn()
    {
        Alive = true;
        ForgetMomentum();
    }
}
