namespace Kestrune.Game.World.Pickups;

/// <summary>The arena's pedestal, which gives its gun to whoever stands at it and asks.</summary>
public sealed class GunItemInArena : GunPedestal
{
    public void SetItem(BoxResultSO gun) => Display(gun);

    protected override void TryPickUp(BoxResultSO gun, GameObject character) => GiveTo(character);
}
