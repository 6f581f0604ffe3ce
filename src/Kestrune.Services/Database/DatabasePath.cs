namespace Kestrune.Services.Database;

/// <summary>The rules of keys and paths in the JSON tree.</summary>
static class DatabasePath
{
    const int MaxDepth = 32;

    public static string Normalize(string path)
    {
        var keys = path.Trim('/').Split('/');
        if (keys.Length > MaxDepth || !keys.All(IsKey))
            throw new ServiceException($"\"{path}\" is not a database path.");
        return string.Join('/', keys);
    }

    public static bool IsKey(string key) => key.Length > 0 && !key.Any(c => c == '/' || char.IsControl(c));

    public static bool IsAtOrBelow(string path, string ancestor) =>
        path.StartsWith(ancestor, StringComparison.Ordinal)
        && (path.Length == ancestor.Length || path[ancestor.Length] == '/');

    public static bool Overlap(string a, string b) => IsAtOrBelow(a, b) || IsAtOrBelow(b, a);

    public static string Parent(string path) => path[..Math.Max(0, path.LastIndexOf('/'))];

    public static string LastKey(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>A text whose ordinal order is the keys' order: whole numbers by value, then all others.</summary>
    public static string SortKey(string key) =>
        int.TryParse(key, out var number) && number >= 0 && key == $"{number}" ? $"0{number:D10}" : $"1{key}";
}
