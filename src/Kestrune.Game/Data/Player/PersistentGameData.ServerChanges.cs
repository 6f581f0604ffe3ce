using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrune.Game.Data.Player;

public sealed partial class PersistentGameData
{
    /// <summary>
    /// Does to the live record what the server did to its node. Amounts move by their difference, so that what the
    /// player earned or spent meanwhile still counts; any other member takes the server's new value.
    /// </summary>
    internal void ApplyServerChange(DataSnapshot previousNode, DataSnapshot node)
    {
        if (!node.Exists || TryRead(node) is not { } after)
        {
            RestoreNode();
            return;
        }

        var before = ReadOrFresh(previousNode);
        var announced = (PersistentGameData)MemberwiseClone();
        var paysClones = after.currentCloneCount != before.currentCloneCount;
        if (paysClones)
            currentCloneCount = TakeRegeneratedClones();

        MoveAmounts(before, after);
        CopyChanges(before, after, this);

        // The server adds to the stored count alone, where regeneration could swallow the grant.
        if (paysClones)
            Save();
        DataLoadedNotify(announced is { coin: 0, gem: 0, goldKey: 0, bolt: 0 } ? null : announced);
    }

    static PersistentGameData ReadOrFresh(DataSnapshot node)
    {
        try
        {
            return CloudJson.ReadRecord<PersistentGameData>(node.Value);
        }
        catch (JsonException)
        {
            return new();
        }
    }

    /// <summary>Applies the differences, and evens them out in <paramref name="before"/> so that they count once.</summary>
    void MoveAmounts(PersistentGameData before, PersistentGameData after)
    {
        foreach (var kind in CountedResources)
        {
            long moved = (long)Amount(kind) + after.Amount(kind) - before.Amount(kind);
            Amount(kind) = (int)Math.Clamp(moved, 0, LargestAmount);
            before.Amount(kind) = after.Amount(kind);
        }

        foreach (var (itemID, pieces) in after.itemPieces)
            if (pieces != before.GetItemPieceCount(itemID))
                AddItemsPiecesToPersistentGameData(itemID, pieces - before.GetItemPieceCount(itemID));
        before.itemPieces = after.itemPieces;
    }

    static void CopyChanges(object before, object after, object live)
    {
        foreach (var member in StoredMember.Of(live.GetType()))
        {
            var (oldValue, newValue, liveValue) = (member.Get(before), member.Get(after), member.Get(live));
            if (JsonNode.DeepEquals(CloudJson.ToNode(oldValue), CloudJson.ToNode(newValue)))
                continue;

            if (oldValue is IDictionary oldMap && newValue is IDictionary newMap && liveValue is IDictionary liveMap)
                CopyChangedEntries(oldMap, newMap, liveMap);
            else if (IsEmbeddedRecord(member.Type))
                CopyChanges(oldValue!, newValue!, liveValue!);
            else
                member.Set?.Invoke(live, newValue);
        }
    }

    static void CopyChangedEntries(IDictionary before, IDictionary after, IDictionary live)
    {
        foreach (var entryKey in after.Keys)
            if (!Equals(before[entryKey], after[entryKey]))
                live[entryKey] = after[entryKey];
    }

    static bool IsEmbeddedRecord(Type type) => type.IsClass && !type.IsAssignableTo(typeof(IEnumerable));
}
