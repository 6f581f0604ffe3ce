using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Kestrune.Playtest.Harness;

/// <summary>Files of the data folder as a careless tool or a hostile hand leaves them.</summary>
public abstract partial class Journey
{
    public string SettingsFile => Path.Combine(DataFolder, "settings.json");

    /// <summary>Stores the player's record with raw numbers in some of its members, whatever they may hold.</summary>
    public static void PrepareRawNumbers(params (string Member, double Value)[] numbers)
    {
        var json = Stored.Json<PersistentGameData>()!;
        foreach (var (member, value) in numbers)
            json[member] = value;
        Stored.PrepareJson<PersistentGameData>(json.ToJsonString());
    }

    /// <summary>The shipped configuration with one list of a great many entries, written as it goes.</summary>
    public void WriteConfigurationWithList(string section, string member, int entries)
    {
        const string Mark = "\"the list\"";
        var configuration = JsonNode.Parse(ContentFiles.Read("Tables/remote-config.json"))!;
        configuration[section]![member] = "the list";
        var text = configuration.ToJsonString();
        var at = text.IndexOf(Mark, StringComparison.Ordinal);
        using var file = new StreamWriter(Path.Combine(DataFolder, "remote-config.json"));
        file.Write(text.AsSpan(0, at));
        file.Write('[');
        for (int entry = 0; entry < entries; entry++)
            file.Write(entry == 0 ? "1.00001" : ",1.00001");
        file.Write(']');
        file.Write(text.AsSpan(at + Mark.Length));
    }

    /// <summary>Stamps the layout that a build gives the database, as a later build would stamp its own.</summary>
    public void StampDatabase(int layout)
    {
        using var database = new SqliteConnection(
            $"Data Source={Path.Combine(DataFolder, "backend.db")};Pooling=False"
        );
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = $"PRAGMA user_version = {layout}";
        command.ExecuteNonQuery();
    }

    /// <summary>Puts a sound database of other tables in the game's place.</summary>
    public void ReplaceDatabase(string schema)
    {
        var file = Path.Combine(DataFolder, "backend.db");
        foreach (var suffix in (string[])["-wal", "-shm", ""])
            File.Delete(file + suffix);
        using var other = new SqliteConnection($"Data Source={file};Pooling=False");
        other.Open();
        using var command = other.CreateCommand();
        command.CommandText = schema;
        command.ExecuteNonQuery();
    }
}
