/*
 * Reads the caller's unpaid mail, pays what is still due and moves each paid mail to the paid
 * path, which keeps a second claim from paying it again. Both claims go through TryPay: a single
 * claim turns its refusal into an exception, while a claim of all leaves such mail out of the
 * count.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Services.Functions.Rewards;

/// <summary>Pays the rewards of mail, and files the mail away so that it pays once.</summary>
static class MailClaims
{
    public static JsonNode ClaimOne(FunctionCall call)
    {
        var key = call.Argument<string>("key");
        if (!TryPay(call, Unpaid(call).Child(key)))
            throw new ServiceException("That mail is unknown, paid, expired or without a reward.");
        return new JsonObject { ["paid"] = 1 };
    }

    public static JsonNode ClaimAll(FunctionCall call) =>
        new JsonObject { ["paid"] = Unpaid(call).Children.Count(mail => TryPay(call, mail)) };

    static DataSnapshot Unpaid(FunctionCall call) => call.Server.Query(Mailbox.UnpaidPath(call.UserId));

    static bool TryPay(FunctionCall call, DataSnapshot stored)
    {
        var (server, mail) = (call.Server, stored.Value);
        // A due time of 0 means no expiry; otherwise mail due at 100 is already refused when Now
        // is 100.
        bool isExpired = mail.Number("dueDateTime") is not 0 and var due && server.Now >= due;
        if (
            isExpired
            || mail.Flag("isRewardsPaid")
            || Payment.Read(mail.Member("rewards"), "rewardsType") is not { } payment
        )
            return false;

        // Paying comes before filing: Make throws for a player without a record, and nothing is
        // moved then.
        payment.Make(call);
        var filed = $"{Mailbox.PaidPath(call.UserId)}/{stored.Key}";
        server.Set(filed, mail!.DeepClone());
        server.Set($"{filed}/isRewardsPaid", true);
        server.Set($"{filed}/paidDateTime", server.Now);
        server.Set($"{Mailbox.UnpaidPath(call.UserId)}/{stored.Key}", null);
        return true;
    }
}
