namespace Kestrune.Content.Maps;

/// <summary>The stock of layouts. Each file of Maps/Layouts is a set, named after the file.</summary>
public static class MapLayouts
{
    static readonly Lazy<Dictionary<string, MapLayout[]>> ByName = new(Load);

    public static IEnumerable<MapLayout> All => ByName.Value.Values.SelectMany(set => set).Distinct();

    /// <summary>The layouts of a set, or the one layout of that name.</summary>
    public static MapLayout[]? Find(string name) => ByName.Value.GetValueOrDefault(name);

    static Dictionary<string, MapLayout[]> Load()
    {
        Dictionary<string, MapLayout[]> byName = [];
        foreach (string path in ContentFiles.In("Maps/Layouts"))
        {
            var file = YamlFile.Load(path);
            List<MapLayout> set = [];
            foreach (var (name, grid) in file.AsPairs())
            {
                set.Add(MapLayout.Parse(name.Text, grid));
                Add(name.Text, [set[^1]], name);
            }
            Add(Path.GetFileNameWithoutExtension(path), [.. set], file);
        }
        return byName;

        void Add(string name, MapLayout[] layouts, YamlValue where)
        {
            if (!byName.TryAdd(name, layouts))
                throw where.Fault($"the name \"{name}\" is taken");
        }
    }
}
