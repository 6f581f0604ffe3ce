namespace Kestrune.Game.World.Pickups;

/// <summary>An item pickup that does something more, once each time it is enabled, for the character that takes it.</summary>
/// <typeparam name="TTaker">What a character must have, enabled, to take it.</typeparam>
public abstract class EffectPickup<TTaker> : ItemPickup
    where TTaker : Component
{
    bool isAlreadyTriggered;

    public override void TriggerEnter(GameObject other)
    {
        if (other.GetInParent<TTaker>() is not { Enabled: true } taker)
            return;
        if (taker.Get<CharacterLayerManager>()?.m_CharacterLayer.Contains(taker.GameObject.Layer) != true)
            return;

        base.TriggerEnter(other);
        if (isAlreadyTriggered)
            return;
        isAlreadyTriggered = true;
        OnTaken(taker);
    }

    protected override void OnEnable()
    {
        isAlreadyTriggered = false;
        base.OnEnable();
    }

    protected abstract void OnTaken(TTaker taker);
}
