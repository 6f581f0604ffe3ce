namespace Kestrune.Game.World.Pickups;

/// <summary>Bolts, which also set off the skills that feed on them.</summary>
public sealed class BoltItemPickup : EffectPickup<AttributeManager>
{
    protected override void OnTaken(AttributeManager taker) => TryBoltItemPickup(taker.GameObject);

    static void TryBoltItemPickup(GameObject character) => character.GetInParent<CharacterSkill>()?.OnPickUpBolt();
}
