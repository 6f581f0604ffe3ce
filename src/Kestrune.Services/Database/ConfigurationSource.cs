using System.Text.Json.Nodes;

namespace Kestrune.Services.Database;

/// <summary>Keeps the configuration node equal to the data folder's own file, or else to the shipped one.</summary>
sealed class ConfigurationSource(LocalBackend backend, LocalServicesOptions options)
{
    /// <summary>A hundred times the shipped file. What is larger is no configuration, and would only stall the start.</summary>
    public const long LargestFile = 1 << 20;

    readonly string file = Path.Combine(options.DataFolder, "remote-config.json");
    DateTime? lastWritten;

    // A file that changed while the game plays is read on a thread of its own, for the frames not to wait on a disk.
    Task<OwnFile>? reading;

    /// <summary>Looks at the file as the launch begins, and takes what it holds before anything reads the node.</summary>
    public void Start()
    {
        if (HasChanged())
            Load(OwnFile.Read(file));
    }

    /// <summary>Takes a file read since the last poll, and starts to read it again where it changed.</summary>
    /// <param name="waits">Waits for the reading, as a launch that waits for its disk does.</param>
    public void Poll(bool waits)
    {
        if (reading is null && HasChanged())
            reading = Task.Run(() => OwnFile.Read(file));
        if (reading is null)
            return;
        if (waits)
            reading.Wait();
        if (!reading.IsCompleted)
            return;
        Load(reading.Result);
        reading = null;
    }

    bool HasChanged()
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
            return false;
        lastWritten = written;
        return true;
    }

    void Load(OwnFile own)
    {
        var parsed = own.IsThere ? Checked(own) : null;
        backend.Serve(server =>
        {
            var keepsLastGood = own.IsThere && parsed is null && server.Read(AccessRules.Configuration) is not null;
            if (!keepsLastGood)
                server.Set(AccessRules.Configuration, parsed ?? JsonNode.Parse(options.ShippedConfiguration));
        });
    }

    JsonNode? Checked(OwnFile own)
    {
        try
        {
            var parsed = JsonNode.Parse(own.Text ?? throw new FormatException(own.Refusal)) as JsonObject;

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

    /// <summary>What the data folder holds under the file's name: nothing, its text, or why it cannot be read.</summary>
    readonly record struct OwnFile(bool IsThere, string? Text, string? Refusal)
    {
        /// <summary>Reads a regular file alone, and no more of it than a configuration may hold.</summary>
        /// <remarks>A pipe would wait for a writer for ever, and a device may never end.</remarks>
        public static OwnFile Read(string file)
        {
            try
            {
                switch (FileKinds.Of(file))
                {
                    case FileKind.Missing:
                        return new(false, null, null);
                    case not FileKind.Regular and var kind:
                        return new(true, null, $"It is {FileKinds.Describe(kind)}, and a configuration is a file.");
                }

                using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                var bytes = new byte[LargestFile + 1];
                int length = 0;
                for (
                    int read;
                    length < bytes.Length && (read = stream.Read(bytes, length, bytes.Length - length)) > 0;

                )
                    length += read;
                if (length > LargestFile)
                    return new(
                        true,
                        null,
                        $"It holds more than {LargestFile} bytes, the most a configuration may hold."
                    );
                return new(true, System.Text.Encoding.UTF8.GetString(bytes, 0, length), null);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return new(true, null, $"It cannot be read: {error.Message}");
            }
        }
    }
}
