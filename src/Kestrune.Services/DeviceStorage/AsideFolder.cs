namespace Kestrune.Services.DeviceStorage;

/// <summary>Where unreadable data is kept, so that nothing of the player's is ever deleted.</summary>
static class AsideFolder
{
    public static string FreePath(string dataFolder, string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(dataFolder, "set-aside")).FullName;
        return Enumerable.Range(1, int.MaxValue).Select(n => Path.Combine(folder, $"{n}-{name}")).First(IsFree);
    }

    static bool IsFree(string path) => !Path.Exists(path);
}
