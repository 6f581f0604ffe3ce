namespace Kestrune.Game.Character.Projectiles;

public enum BounceMode
{
    None,
    Reflect,
    RandomReflect,
}

/// <summary>Flies its object along a path that it works out itself, one fixed step at a time.</summary>
public partial class TrajectoryObject : Component
{
    const float StoppedSpeed = 0.05f;

    /// <summary>Downward acceleration.</summary>
    public float m_GravityMagnitude;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float m_Damping;
    public bool m_RotateInMoveDirection = true;

    /// <summary>Degrees by which the flight turns about the up axis in each step.</summary>
    public float m_AngleRate;

    /// <summary>Speed gained in each step; negative slows down.</summary>
    public float m_SpeedRate;
    public bool m_RemainWhenStop;
    public bool m_ReturnWhenStop;
    public bool m_GoToTargetWhenStop;
    public bool m_GoToTargetSpeedAndAngleRateReset;
    public bool m_GoToTargetSpeedChange;
    public float m_GoToTargetSpeed;
    public GameObject? m_TargetAfterStop;

    protected GameObject? m_Originator;
    protected VentrocoreLocomotion? m_OriginatorCharacterLocomotion;
    protected bool m_MovementSettled = true;

    Flights? flights;
    int slot = -1;
    Vector3 restingVelocity;
    Vector3 m_FirstVelocity;
    Vector3 facedVelocity;
    Vector3 torque;
    (float AngleRate, float SpeedRate, BounceMode Bounce, bool Piercing) authored;

    public Vector3 Velocity => m_Velocity;

    /// <summary>In flight, the velocity lies with the other flights' in <see cref="Flights"/>.</summary>
    protected ref Vector3 m_Velocity => ref slot >= 0 ? ref flights!.VelocityAt(slot) : ref restingVelocity;
    public GameObject? Originator => m_Originator;
    public bool IsInFlight => IsActiveAndEnabled && !m_MovementSettled;

    /// <param name="torque">A spin, in degrees a step.</param>
    public virtual void Initialize(Vector3 velocity, Vector3 torque, GameObject? originator)
    {
        flights ??= App.State<Flights>();
        if (slot < 0)
            slot = flights.Add(this);
        flights.Describe(slot, m_Radius, m_ImpactLayers);
        // What a shooter sets after launching counts from the first step, which the flight takes itself.
        flights.KeepsCourse(slot, false);
        m_Velocity = m_FirstVelocity = velocity;
        this.torque = torque;
        m_Originator = originator;
        m_OriginatorCharacterLocomotion = originator?.Get<VentrocoreLocomotion>();
        m_MovementSettled = false;
        facedVelocity = Vector3.Zero;
        touching.Clear();
        Enabled = true;
    }

    public void SetAngleRate(float degrees)
    {
        m_AngleRate = degrees;
        Reconsider();
    }

    public void SetSpeedRate(float speed)
    {
        m_SpeedRate = speed;
        Reconsider();
    }

    public void SetTargetAfterStop(GameObject? target) => m_TargetAfterStop = target;

    protected override void OnCreate()
    {
        body = GameObject.GetAll<Collider>().FirstOrDefault(collider => !collider.IsTrigger);
        authored = (m_AngleRate, m_SpeedRate, m_BounceMode, m_hasPiecing);
    }

    /// <summary>One fixed step of the flight, which <see cref="Flights"/> takes for it.</summary>
    internal void Step()
    {
        if (m_MovementSettled)
            return;
        Move(m_Velocity * Time.FixedDelta);
        Steer();
        if (slot >= 0)
            flights!.KeepsCourse(slot, KeepsCourse);
    }

    internal void MovedTo(int place) => slot = place;

    /// <summary>
    /// True when a step in open air would only carry the flight straight on, at the same speed and facing the same
    /// way, so that <see cref="Flights"/> can take it without asking.
    /// </summary>
    protected virtual bool KeepsCourse =>
        body is null
        && GameObject.Parent is null
        && touching.Count == 0
        && m_GravityMagnitude == 0
        && m_Damping == 0
        && m_AngleRate == 0
        && m_SpeedRate == 0
        && torque == Vector3.Zero
        && (!m_RotateInMoveDirection || m_Velocity == facedVelocity || m_Velocity == Vector3.Zero);

    /// <summary>What a flight does at the end of each of its steps, once it has moved.</summary>
    protected virtual void Stepped() { }

    void Steer()
    {
        if (!IsInFlight)
            return;

        m_Velocity.Y -= m_GravityMagnitude * Time.FixedDelta;
        m_Velocity *= 1 - m_Damping * Time.FixedDelta;
        ApplyAngleRate();
        ApplySpeedRate();
        Orient();
        Stepped();
    }

    // The object goes back to a pool, and its next shooter must not inherit this one's settings.
    protected override void OnDisable()
    {
        (m_AngleRate, m_SpeedRate, m_BounceMode, m_hasPiecing) = authored;
        m_TargetAfterStop = null;
        Settle();
    }

    protected virtual void ApplyAngleRate()
    {
        if (m_AngleRate != 0)
            m_Velocity = m_Velocity.TurnedBy(m_AngleRate);
    }

    /// <summary>The flight has slowed to a stop, or met something that it can neither pierce nor bounce off.</summary>
    protected virtual void OnSettled() { }

    protected void Settle()
    {
        if (slot >= 0)
            flights!.Remove(slot);
        slot = -1;
        restingVelocity = torque = Vector3.Zero;
        m_MovementSettled = true;
    }

    /// <summary>Has the next step taken by the flight itself, after a change to how it flies.</summary>
    void Reconsider()
    {
        if (slot >= 0)
            flights!.KeepsCourse(slot, false);
    }

    void ComeToRest()
    {
        Settle();
        OnSettled();
    }

    void ApplySpeedRate()
    {
        if (m_SpeedRate >= 0)
        {
            m_Velocity += m_SpeedRate == 0 ? Vector3.Zero : m_Velocity.Normalized * m_SpeedRate;
            return;
        }

        // A strong brake can step right over the stopping speed, and would then drive the object backwards.
        bool overshoots = m_Velocity.Length() <= -m_SpeedRate;
        m_Velocity += m_FirstVelocity.Normalized * m_SpeedRate;
        if (!m_ReturnWhenStop && (overshoots || m_Velocity.Length() < StoppedSpeed))
            Stop();
    }

    void Stop()
    {
        m_Velocity = Vector3.Zero;
        if (!m_RemainWhenStop)
        {
            ComeToRest();
            return;
        }
        if (m_GoToTargetSpeedAndAngleRateReset)
            m_AngleRate = m_SpeedRate = 0;
        if (m_GoToTargetWhenStop && (m_TargetAfterStop ?? CameraController.Instance?.Character) is { } target)
        {
            float speed = m_GoToTargetSpeedChange ? m_GoToTargetSpeed : m_FirstVelocity.Length();
            m_Velocity = m_FirstVelocity = (target.Position - Position).Flat.Normalized * speed;
        }
    }

    void Orient()
    {
        if (torque != Vector3.Zero)
            Rotation = Quaternion.Normalize(Rotation * Quaternion.Euler(torque));
        else if (m_RotateInMoveDirection && m_Velocity != facedVelocity && m_Velocity != Vector3.Zero)
            Rotation = Quaternion.LookRotation(facedVelocity = m_Velocity);
    }
}
