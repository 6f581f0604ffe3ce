using System.Text.Json.Nodes;

namespace Kestrune.Services.Analytics;

/// <summary>Appends events as JSON lines to one file a sink. Nothing leaves the machine.</summary>
sealed class LocalAnalytics(string dataFolder, CallQueue calls, Func<DateTime> clock) : IAnalytics
{
    const long MaxFileBytes = 512 * 1024;

    public void Send(AnalyticsSink sink, string eventName, params IReadOnlyList<(string Name, object Value)> parameters)
    {
        var pairs = parameters.Select(parameter => new JsonObject { [parameter.Name] = ToJson(parameter.Value) });
        var line = new JsonObject
        {
            ["time"] = $"{clock():yyyy-MM-ddTHH:mm:ss.fffZ}",
            ["event"] = eventName,
            ["parameters"] = new JsonArray([.. pairs]),
        };

        // Nobody waits for the outcome: a lost event is no reason to trouble the player.
        calls.Run(() => Append($"{sink}".ToLowerInvariant(), line));
    }

    /// <summary>Records that there is a token, never the token itself.</summary>
    public void SetUninstallToken(string token) => Send(AnalyticsSink.Attribution, "uninstall_token_set");

    bool Append(string name, JsonObject line)
    {
        var folder = Directory.CreateDirectory(Path.Combine(dataFolder, "analytics")).FullName;
        var file = new FileInfo(Path.Combine(folder, $"{name}.jsonl"));
        if (file is { Exists: true, Length: >= MaxFileBytes })
            File.Move(file.FullName, Path.Combine(folder, $"{name}.old.jsonl"), overwrite: true);
        File.AppendAllText(file.FullName, line.ToJsonString() + "\n");
        return true;
    }

    static JsonNode? ToJson(object value) =>
        value switch
        {
            bool flag => flag,
            int number => number,
            long number => number,
            double number => number,
            _ => $"{value}",
        };
}
