using System.Text.Json.Nodes;

namespace Kestrune.Game.Data.Utils;

public static partial class KestruneUtil
{
    /// <summary>Asks the backend for its time. It fails rather than fall back on the device's clock.</summary>
    public static async Task<DateTime> UtcNowFromServer()
    {
        var answer = await App.Service<IFunctions>().Call("getServerTimeUTC", new JsonObject());
        return DateTime.UnixEpoch + TimeSpan.FromMilliseconds(CloudJson.Read<DateTimeResult>(answer).serverNow);
    }

    /// <summary>The server's or the device's time in milliseconds; null, which passes no test, if it cannot be had.</summary>
    public static async Task<long?> TryGetNowMs(bool fromServer)
    {
        try
        {
            return fromServer ? ToJavascriptTicks(await UtcNowFromServer()) : NowMs;
        }
        catch (Exception)
        {
            return null;
        }
    }

    sealed class DateTimeResult
    {
        public long serverNow { get; set; }
    }
}
