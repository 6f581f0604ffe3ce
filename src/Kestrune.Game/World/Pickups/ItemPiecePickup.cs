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
        // What is swept up after the run has been settled goes straight to the player, like a coin.
        var run = RunningGameData.Instance;
        if (run.hasPlayingData)
            run.obtainItemPieces[itemPieceID] = run.obtainItemPieces.GetValueOrDefault(itemPieceID) + pieceCount;
        else
            run.AddPiecesToPersistentGameData(new() { [itemPieceID] = pieceCount });
    }
}
