namespace Kestrune.Game.World.Pickups;

/// <summary>The arena's pedestal, which gives its gun to whoever stands at it and asks.</summary>
public sealed class GunItemInArena : ObjectPickup, IInteractableTarget, IInteractableMessage
{
    const float SecondResetDelay = 0.5f;

    public required GameObject m_ItemSpawnPosition;
    public LayerMask m_DetectLayers = LayerMask.Of(LayerManager.Character);

    BoxResultSO? m_ItemSO;
    GunItemPickup? m_ItemPickup;
    bool m_IsOn;

    public void SetItem(BoxResultSO gun)
    {
        m_IsOn = false;
        m_ItemSO = gun;
        m_ItemPickup = gun.dropItemPrefab!.Instantiate(m_ItemSpawnPosition.Position, Quaternion.Identity, GameObject)
            .Require<GunItemPickup>();
        m_ItemPickup.Initialize(false);
        m_ItemPickup.DisableColliders();
    }

    public override void OnTriggerEnter(Collider other) => TriggerEnter(other.GameObject);

    public override void TriggerEnter(GameObject other)
    {
        if (m_IsOn || !m_DetectLayers.Contains(other.Layer))
            return;
        m_IsOn = true;
        EventHandler.ExecuteEvent("OnItemPickUpTriggerEnter");
    }

    public override void OnTriggerExit(Collider other)
    {
        if (!m_IsOn || !m_DetectLayers.Contains(other.GameObject.Layer))
            return;
        m_IsOn = false;
        EventHandler.ExecuteEvent("OnItemPickUpTriggerExit");
    }

    public bool CanInteract(GameObject character) => true;

    public void Interact(GameObject character) => TryPickUp(character);

    public string AbilityMessage() =>
        m_ItemSO is null
            ? ""
            : $"{m_ItemSO.LocalizedName}\n<size=30><color=#ffff00>{m_ItemSO.GetItemDetailLocalized()}";

    void TryPickUp(GameObject character)
    {
        if (character.Get<VentrocoreLocomotion>() is { } motor)
        {
            motor.ResetInteractAbilities();
            Scheduler.Schedule(SecondResetDelay, motor.ResetInteractAbilities);
        }
        ObjectPickedUp(character);
        m_ItemPickup?.TriggerEnter(character);
        EventHandler.ExecuteEvent("OnItemPickUpTriggerExit");
    }
}
