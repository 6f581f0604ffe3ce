/*
 * Keeps a number between two bounds, tells its owner when it changes and lets it drift towards one
 * bound over time. Initialize supplies the owner and records the values that a later reset
 * restores; until then Notify stays silent. Setting Value or MaxValue notifies and restarts the
 * drift through RestartAutoUpdate, which waits out the start delay, after which AutoUpdate
 * reschedules itself until the bound is reached.
 */
namespace Kestrune.Game.Character.Stats;

public enum AutoUpdateValue
{
    None,
    Decrease,
    Increase,
}

/// <summary>A named stat between a minimum and a maximum, which announces its changes and can drift by itself.</summary>
public class Attribute : StateObject
{
    public string m_Name;
    public float m_MinValue;
    public float m_MaxValue;
    public float m_Value;
    public AutoUpdateValue m_AutoUpdateValueType;
    public float m_AutoUpdateStartDelay = 1;
    public float m_AutoUpdateInterval = 0.1f;
    public float m_AutoUpdateAmount = 0.2f;

    GameObject? m_GameObject;
    float m_StartValue;
    float m_InitMaxValue;
    ScheduledEventBase m_AutoUpdateEvent;

    /// <summary>Full, unless a maximum of its own is given.</summary>
    public Attribute(string name, float value = 100, float? max = null) =>
        (m_Name, m_Value, m_MaxValue) = (name, value, max ?? value);

    public float Value
    {
        get => m_Value;
        set
        {
            // The minimum is applied last, so it wins should the maximum lie below it. An infinite
            // loss simply lands on the minimum.
            m_Value = Math.Max(m_MinValue, Math.Min(value, m_MaxValue));
            Notify();
            RestartAutoUpdate();
        }
    }

    public float MaxValue
    {
        get => m_MaxValue;
        set
        {
            m_MaxValue = value;
            // Lowering the maximum below the current value goes through the Value setter, so
            // listeners are then notified twice.
            if (m_Value > value)
                Value = value;
            Notify();
            RestartAutoUpdate();
        }
    }

    /// <summary>How full it is, from 0 to 1.</summary>
    public float Fraction => Mathf.InverseLerp(m_MinValue, m_MaxValue, m_Value);
    public bool IsAboveMinimum => m_Value > m_MinValue;

    float Destination => m_AutoUpdateValueType == AutoUpdateValue.Increase ? m_MaxValue : m_MinValue;

    public virtual void Initialize(GameObject owner)
    {
        (m_GameObject, m_StartValue, m_InitMaxValue) = (owner, m_Value, m_MaxValue);
        RestartAutoUpdate();
    }

    /// <summary>Sets the maximum too, which is how a stat rises above what was authored.</summary>
    public void SetValueWithoutNotify(float value) => (m_MaxValue, m_Value) = (value, Math.Max(value, m_MinValue));

    public void ResetValueToInitialValue()
    {
        CancelAutoUpdate();
        (m_MaxValue, m_Value) = (m_InitMaxValue, m_StartValue);
        Notify();
    }

    public void ResetValueToMax()
    {
        // Drift stays cancelled after a reset until a setter or a state change restarts it.
        CancelAutoUpdate();
        m_Value = m_MaxValue;
        Notify();
    }

    public void ResetInitialValue(float value) => m_StartValue = m_InitMaxValue = value;

    public float GetInitialMaxValue() => m_InitMaxValue;

    /// <summary>
    /// Takes a signed change and tests only the lower bound: with 20 left and a minimum of 0, -30
    /// fails and -20 passes.
    /// </summary>
    public bool IsValid(float change) => m_Value + change >= m_MinValue;

    public void CancelAutoUpdate() => Scheduler.Cancel(m_AutoUpdateEvent);

    protected override void StateChange() => RestartAutoUpdate();

    void RestartAutoUpdate()
    {
        CancelAutoUpdate();
        if (m_AutoUpdateValueType != AutoUpdateValue.None && m_Value != Destination)
            m_AutoUpdateEvent = Scheduler.Schedule(m_AutoUpdateStartDelay, AutoUpdate);
    }

    void AutoUpdate()
    {
        // Writes the field, since the Value setter would impose the start delay again after every
        // step. MoveTowards does not overshoot, so the equality test below is met: with the
        // default step, 99.7 goes to 99.9, then exactly 100.
        m_Value = Mathf.MoveTowards(m_Value, Destination, m_AutoUpdateAmount);
        if (m_Value == Destination)
            EventHandler.ExecuteEvent(this, "OnAttributeReachedDestinationValue");
        else
            m_AutoUpdateEvent = Scheduler.Schedule(m_AutoUpdateInterval, AutoUpdate);
        Notify();
    }

    void Notify()
    {
        if (m_GameObject is not null)
            EventHandler.ExecuteEvent(m_GameObject, "OnAttributeUpdateValue", this);
    }
}
