using System.Text.Json.Nodes;

namespace Kestrune.Services.Functions.Rewards;

/// <summary>An amount of one resource that the backend pays into a player's record.</summary>
sealed record Payment(Payment.Resource Kind, long Amount, long ItemID)
{
    public enum Resource
    {
        Coin,
        Bolt,
        Gem,
        Key,
        GoldKey,
        PowerStone,
        Clone,
    }

    /// <summary>Null for what cannot be paid. The member that holds the kind gives its name or its number.</summary>
    public static Payment? Read(JsonNode? reward, string kindMember) =>
        Enum.TryParse(reward.Text(kindMember), ignoreCase: true, out Resource kind)
        && Enum.IsDefined(kind)
        && reward.Number("amount") is >= 0 and <= int.MaxValue and var amount
            ? new(kind, amount, reward.Number("itemID"))
            : null;

    public void Make(FunctionCall call)
    {
        var record = $"users/{call.UserId}/PersistantGameData";

        // A record of one member would be unreadable to the game.
        if (call.Server.Read($"{record}/coin") is null)
            throw new ServiceException("The player has no record yet.");

        if (Kind == Resource.PowerStone)
            call.Server.Change($"{record}/itemPieces", WithPieces);
        else
            call.Server.Change($"{record}/{AmountMember}", held => Summed(held.Number(), Amount));
    }

    string AmountMember =>
        Kind switch
        {
            Resource.Coin => "coin",
            Resource.Bolt => "bolt",
            Resource.Gem => "gem",
            Resource.Key => "key",
            Resource.GoldKey => "goldKey",
            _ => "currentCloneCount",
        };

    /// <summary>A held amount stays a whole number that the game's record can hold, however much is paid on top.</summary>
    static long Summed(long held, long paid) => Math.Clamp(held + paid, 0, int.MaxValue);

    JsonNode WithPieces(JsonNode? held)
    {
        var pieces = held?.DeepClone() as JsonArray ?? [];
        if (pieces.Entry(ItemID) is { } entry)
            entry["Value"] = Summed(entry.Number("Value"), Amount);
        else
            pieces.Add((JsonNode)new JsonObject { ["Key"] = ItemID, ["Value"] = Amount });
        return pieces;
    }
}
