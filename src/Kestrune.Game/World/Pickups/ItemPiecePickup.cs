namespace Kestrune.Game.World.Pickups;

/// <summary>Pieces of one item, which the run keeps until it ends.</summary>
public sealed class ItemPiecePickup : EffectPickup<AttributeManager>
{
    /// <summary>Shows which item the pieces belong to.</summary>
    public SpriteRenderer? picture;

    int itemPieceID;
    int pieceCount;

    public void SetItemPieceID(int itemID, int count)
    {
        (itemPieceID, pieceCount) = (itemID, count);
        picture?.Sprite = ScriptableObjectsResourceManager.Instance.GetItemSOByID(itemID).spriteImageForUI;
    }

    protected override void OnTaken(AttributeManager taker) => Log.Guard(TryItemPickup);

    void TryItemPickup()
    {
        var pieces = RunningGameData.Instance.obtainItemPieces;
        pieces[itemPieceID] = pieces.GetValueOrDefault(itemPieceID) + pieceCount;
    }
}
