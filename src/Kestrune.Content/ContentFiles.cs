namespace Kestrune.Content;

/// <summary>The YAML, JSON and SVG files of this project, built into its assembly and named by path: "Tables/items.yaml".</summary>
public static class ContentFiles
{
    static readonly System.Reflection.Assembly Assembly = typeof(ContentFiles).Assembly;

    static readonly Dictionary<string, string> ResourceByPath = Assembly
        .GetManifestResourceNames()
        .ToDictionary(resource => resource.Replace('\\', '/'));

    public static bool Exists(string path) => ResourceByPath.ContainsKey(path);

    /// <summary>The paths at or below a folder, in a fixed order.</summary>
    public static IEnumerable<string> In(string folder) =>
        ResourceByPath
            .Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    public static string Read(string path)
    {
        if (!ResourceByPath.TryGetValue(path, out var resource))
            throw new FileNotFoundException($"There is no content file {path}.");
        using var reader = new StreamReader(Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
