using System.Text.Json.Nodes;

namespace Kestrune.Services.Database;

/// <summary>Keeps the configuration node equal to the data folder's own file, or else to the shipped one.</summary>
sealed class ConfigurationSource(LocalBackend backend, LocalServicesOptions options)
{
    /// <summary>A hundred times the shipped file. What is larger is no configuration, and would only stall the start.</summary>
    public const long LargestFile = 1 << 20;

    readonly string file = Path.Combine(options.DataFolder, "remote-config.json");
    DateTime? lastWritten;

    public void Poll()
    {
        // A missing file has a write time too, which never changes.
        DateTime written;
        try
        {
            written = File.GetLastWriteTimeUtc(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be entered: the database fails too, and tells the player.
            if (lastWritten is null)
                options.Warn($"Cannot look at {file}, so the shipped configuration is used: {error.Message}");
            written = DateTime.MinValue;
        }
        if (written == lastWritten)
            return;
        lastWritten = written;
        Load(hasOwnFile: written != DateTime.MinValue && File.Exists(file));
    }

    // Apart from the poll, whose every call would otherwise make the closure below.
    void Load(bool hasOwnFile)
    {
        var own = hasOwnFile ? ReadOwnFile() : null;
        backend.Serve(server =>
        {
            var keepsLastGood = hasOwnFile && own is null && server.Read(AccessRules.Configuration) is not null;
            if (!keepsLastGood)
                server.Set(AccessRules.Configuration, own ?? JsonNode.Parse(options.ShippedConfiguration));
        });
    }

    JsonNode? ReadOwnFile()
    {
        try
        {
            var length = new FileInfo(file).Length;
            if (length > LargestFile)
                throw new FormatException($"It holds {length} bytes, and a configuration may hold {LargestFile}.");

            var parsed = JsonNode.Parse(File.ReadAllText(file)) as JsonObject;

            // What is checked is what the game will be given: the file without its nulls and empty containers.
            var leaves = JsonLeaves.Flatten(AccessRules.Configuration, parsed, serverNow: 0);
            var stored =
                JsonLeaves.Assemble(AccessRules.Configuration, leaves)
                ?? throw new FormatException("It must hold a JSON object with at least one value.");
            options.CheckConfiguration(stored.ToJsonString());
            return stored;
        }
        catch (Exception error)
        {
            options.Warn($"{file} is refused, and the last good configuration stays: {error.Message}");
            return null;
        }
    }
}
