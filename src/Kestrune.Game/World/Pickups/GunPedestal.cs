/*
 * Displays a gun as a child object and passes requests for it to the subclass. Contact with the
 * trigger goes through Sense, which raises the button events and calls OnVisit; Interact calls
 * TryPickUp, and the subclass calls GiveTo once the gun is really to change hands. Display must
 * run first, since without m_ItemSO an interaction does nothing.
 */
namespace Kestrune.Game.World.Pickups;

/// <summary>Shows a gun, and offers the pick-up button to whoever stands at it.</summary>
public abstract class GunPedestal : ObjectPickup, IInteractableTarget, IInteractableMessage
{
    const float SecondResetDelay = 0.5f;

    public required GameObject m_ItemSpawnPosition;
    public LayerMask m_DetectLayers = LayerManager.Player;

    protected GunItemPickup? m_ItemPickup;

    bool m_IsOn;

    public BoxResultSO? m_ItemSO { get; private set; }

    public override void OnTriggerEnter(Collider other) => TriggerEnter(other.GameObject);

    public override void TriggerEnter(GameObject other) => Sense(other, isNear: true);

    public override void OnTriggerExit(Collider other) => Sense(other.GameObject, isNear: false);

    public bool CanInteract(GameObject character) => true;

    public void Interact(GameObject character)
    {
        if (m_ItemSO is not { } gun)
            return;
        if (character.Get<VentrocoreLocomotion>() is { } motor)
        {
            motor.ResetInteractAbilities();
            Scheduler.Schedule(SecondResetDelay, motor.ResetInteractAbilities);
        }
        TryPickUp(gun, character);
        // Sent even if the subclass has not handed the gun over. m_IsOn stays true, so the button
        // returns only after the visitor leaves and comes back.
        EventHandler.ExecuteEvent(UIOpenBtnByTrigger.PickUpExitEvent);
    }

    public string AbilityMessage() =>
        m_ItemSO is null
            ? ""
            : $"{m_ItemSO.LocalizedName}\n<size=30><color=#ffff00>{m_ItemSO.GetItemDetailLocalized()}";

    protected abstract void TryPickUp(BoxResultSO gun, GameObject character);

    protected virtual void OnVisit(bool isNear) { }

    protected void Display(BoxResultSO gun)
    {
        (m_ItemSO, m_IsOn) = (gun, false);
        m_ItemPickup = gun.dropItemPrefab!.Instantiate(m_ItemSpawnPosition.Position, Quaternion.Identity, GameObject)
            .Require<GunItemPickup>();
        m_ItemPickup.Initialize(false);

        // Or walking into the gun would take it, unasked and unpaid.
        m_ItemPickup.DisableColliders();
    }

    protected void GiveTo(GameObject character)
    {
        ObjectPickedUp(character);
        // The gun's colliders are disabled, so its trigger is entered by hand; the gun still
        // applies its own checks on the character.
        m_ItemPickup?.TriggerEnter(character);
    }

    void Sense(GameObject visitor, bool isNear)
    {
        // Drops repeated contacts, so OnVisit sees strictly alternating arrivals and departures
        // until the next Display.
        if (m_IsOn == isNear || !m_DetectLayers.Contains(visitor.Layer))
            return;
        m_IsOn = isNear;
        EventHandler.ExecuteEvent(isNear ? UIOpenBtnByTrigger.PickUpEnterEvent : UIOpenBtnByTrigger.PickUpExitEvent);
        OnVisit(isNear);
    }
}
