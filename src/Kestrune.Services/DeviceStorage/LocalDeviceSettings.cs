/*
 * Holds settings as text in a dictionary that is filled once, in the constructor, and answers
 * every getter. A change updates the dictionary first and then writes the whole file. Read and
 * write failures become warnings, so callers keep working from memory.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrune.Services.DeviceStorage;

/// <summary>Key-value settings in one JSON file. While it cannot be written, they last for the launch.</summary>
sealed class LocalDeviceSettings : IDeviceSettings
{
    const string FileName = "settings.json";

    readonly IDeviceFiles files;
    readonly Action<string> warn;
    readonly Action<string> setAside;
    readonly Dictionary<string, string> values = [];
    /// <summary>
    /// False once the file could not be read or copied aside. Save then does nothing, so settings
    /// that may still be intact on disk are not replaced by a partial set.
    /// </summary>
    readonly bool mayOverwrite = true;

    /// <param name="setAside">Hears where an unreadable file was kept, so that the player can be told.</param>
    public LocalDeviceSettings(IDeviceFiles files, Action<string> warn, Action<string> setAside)
    {
        this.files = files;
        this.warn = warn;
        this.setAside = setAside;
        try
        {
            Load();
        }
        catch (IOException error)
        {
            mayOverwrite = false;
            warn($"Cannot read {FileName}: {error.Message}");
        }
    }

    /// <summary>One stored value, read without taking the folder, as a copy of the game may that finds it in use.</summary>
    public static string? Peek(string folder, string key)
    {
        // Works on the file directly, without an instance, and so neither warns nor sets anything
        // aside. A missing file or key, and malformed JSON, give null.
        try
        {
            var path = Path.Combine(folder, FileName);
            return File.Exists(path) && JsonNode.Parse(File.ReadAllText(path))?[key] is { } value ? $"{value}" : null;
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// Text that does not parse counts as absent: a stored "1.5" gives the fallback here, but 1.5
    /// from GetFloat.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public string? GetString(string key) => values.GetValueOrDefault(key);

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The invariant culture keeps 0.5 as "0.5", so the file reads the same after the device's
    /// language changes.
    /// </summary>
    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value)
    {
        // Setting an equal value costs no disk write.
        if (GetString(key) == value)
            return;
        values[key] = value;
        Save();
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            Save();
    }

    public void DeleteAll()
    {
        values.Clear();
        Save();
    }

    void Load()
    {
        try
        {
            // A missing file counts as an empty object. Values of other kinds become text, so a
            // number 5 is held as "5".
            foreach (var (key, value) in JsonNode.Parse(files.Read(FileName) ?? "{}")?.AsObject() ?? [])
                values[key] = $"{value}";
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            values.Clear();
            // The copy must exist before a later Save replaces the file. If copying fails, its
            // IOException leaves Load and the constructor bars saving.
            var kept = files.CopyAside(FileName);
            warn($"{FileName} is unreadable and was copied to {kept}: {error.Message}");
            setAside(kept);
        }
    }

    void Save()
    {
        if (!mayOverwrite)
            return;
        try
        {
            var members = values.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value));
            files.Write(FileName, new JsonObject(members).ToJsonString());
        }
        catch (IOException error)
        {
            // The change stays in memory, and the next successful save includes it because the
            // whole dictionary is written.
            warn($"Cannot write {FileName}: {error.Message}");
        }
    }
}
