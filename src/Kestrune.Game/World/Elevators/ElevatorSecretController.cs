/*
 * Keeps the inner elevator out of reach until its cover has been used and has opened. SetActivated
 * switches the detection zone and the butterflies together, and crossing the zone is announced by
 * events. A use shuts the zone, and WhileInUse then follows the animation until it may enable the
 * inner trigger.
 */
namespace Kestrune.Game.World.Elevators;

/// <summary>The cover over a level's hidden elevator, which the run controller opens when the level is cleared.</summary>
public sealed class ElevatorSecretController : ElevatorShell
{
    const float OpenEnough = 0.8f;

    public RogueLikeGateType gateType = RogueLikeGateType.ArtifactEvent;
    public required Collider elevatorTopCollider;
    public required ParticleSystem butterflyEffect;

    public RogueLikeGateType GateType => gateType;

    public override void SetActivated(bool activated)
    {
        base.SetActivated(activated);
        detectCollider?.Enabled = activated;
        if (activated)
            butterflyEffect.Play();
        else
            butterflyEffect.Stop();
    }

    public override void Interact(GameObject character)
    {
        base.Interact(character);
        // Stays on until ResetInteract, which WhileInUse calls once the opening state has played
        // to 0.8.
        elevatorTopCollider.Enabled = true;
        SetActivated(false);
        ForgetTriggers(character);
        // Sent by hand, since the zone has just been switched off around the character and will
        // not report the exit itself.
        EventHandler.ExecuteEvent("OnInteractTriggerExit");
    }

    public override void ResetInteract()
    {
        base.ResetInteract();
        elevatorTopCollider.Enabled = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        innerElevatorInteractable.SetGateType(gateType);
    }

    protected override void OnZoneCrossed(bool isInside) =>
        EventHandler.ExecuteEvent(isInside ? "OnInteractTriggerEnter" : "OnInteractTriggerExit");

    protected override void WhileInUse()
    {
        Animator.SetBool("Select", m_IsOn);
        if (!HasPlayed(OpenEnough))
            return;
        ResetInteract();
        innerElevatorInteractTrigger.Enabled = true;
    }
}
