using System.Text.Json.Nodes;

namespace Kestrune.Game.Online.Mails;

/// <summary>Asks the server to pay a reward, which then arrives by way of the player record's listener.</summary>
public static class RewardClaim
{
    /// <summary>False when the call was refused or failed, so that the caller can offer it again.</summary>
    public static async Task<bool> Call(string function, JsonNode? arguments = null)
    {
        try
        {
            Log.Debug(
                $"{function}: {CloudJson.ToCompactText(await App.Service<IFunctions>().Call(function, arguments))}"
            );
            return true;
        }
        catch (Exception error)
        {
            Log.Warning($"{function} failed: {error.Message}");
            return false;
        }
    }
}
