namespace Kestrune.Game.World.Elevators;

/// <summary>A housing that has to open before the elevator inside it can be ridden.</summary>
public abstract class ElevatorShell : WatchedInteractable, ITriggerListener
{
    public required Collider innerElevatorInteractTrigger;
    public required ElevatorInteractable innerElevatorInteractable;
    public LayerMask m_DetectLayers = LayerManager.Player;

    protected Collider? detectCollider;

    /// <summary>The character is inside the shell's zone.</summary>
    protected bool m_IsOn { get; private set; }

    public void OnTriggerEnter(Collider other) => Sense(other, isInside: true);

    public void OnTriggerExit(Collider other) => Sense(other, isInside: false);

    protected abstract void OnZoneCrossed(bool isInside);

    protected override void OnCreate()
    {
        base.OnCreate();
        innerElevatorInteractTrigger.Enabled = false;
        detectCollider = Get<Collider>();
        detectCollider?.Enabled = m_IsAlwaysInteractable || m_IsActivated;
    }

    // A zone that is switched off around its rider hears no exit.
    protected override void OnDisable() => m_IsOn = false;

    protected static void ForgetTriggers(GameObject character) =>
        character.Get<VentrocoreLocomotion>()?.ResetInteractAbilities();

    void Sense(Collider other, bool isInside)
    {
        if (!m_IsActivated || m_IsOn == isInside || !m_DetectLayers.Contains(other.GameObject.Layer))
            return;
        m_IsOn = isInside;
        OnZoneCrossed(isInside);
    }
}
