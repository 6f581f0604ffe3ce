using System.Text.Json.Nodes;

namespace Kestrune.Services.Analytics;

/// <summary>Appends events as JSON lines to one file a sink. Nothing leaves the machine.</summary>
sealed class LocalAnalytics(string dataFolder, CallQueue calls, Func<DateTime> clock) : IAnalytics
{
    const long MaxFileBytes = 512 * 1024;

    public void Send(AnalyticsSink sink, string eventName, params IReadOnlyList<(string Name, object Value)> parameters)
    {
        // The values are taken now, as plain ones; the line is written out on the services' thread, so that a run's
        // first events do not pay for the JSON code inside the game's frame.
        string time = $"{clock():yyyy-MM-ddTHH:mm:ss.fffZ}";
        var taken = new (string Name, object Value)[parameters.Count];
        for (int index = 0; index < taken.Length; index++)
            taken[index] = (parameters[index].Name, Plain(parameters[index].Value));

        // Nobody waits for the outcome: a lost event is no reason to trouble the player.
        calls.Run(() => Append($"{sink}".ToLowerInvariant(), Line(time, eventName, taken)));
    }

    static JsonObject Line(string time, string eventName, (string Name, object Value)[] parameters) =>
        new()
        {
            ["time"] = time,
            ["event"] = eventName,
            ["parameters"] = new JsonArray([
                .. parameters.Select(parameter => new JsonObject { [parameter.Name] = ToJson(parameter.Value) }),
            ]),
        };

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

    static object Plain(object value) => value is bool or int or long or double ? value : $"{value}";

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
