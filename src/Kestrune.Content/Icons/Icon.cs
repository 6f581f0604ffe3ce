namespace Kestrune.Content.Icons;

/// <summary>Finds the SVG files of this folder and its sub-folders by their bare names, in any letter case.</summary>
public static class Icon
{
    static readonly Dictionary<string, Sprite> Sprites = ContentFiles
        .In("Icons")
        .Select(Sprite (path) => new SvgSprite(Path.GetFileNameWithoutExtension(path), () => ContentFiles.Read(path)))
        .ToDictionary(sprite => sprite.Name, StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<Sprite> All => Sprites.Values;

    public static Sprite Named(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"There is no icon {name}.");

    public static Sprite? Find(string name) => Sprites.GetValueOrDefault(Aliases.GetValueOrDefault(name, name));

    // The pieces that level an item are the power stones that the words speak of, so both names draw one stone.
    static readonly Dictionary<string, string> Aliases = new(StringComparer.OrdinalIgnoreCase)
    {
        ["itempiece"] = "powerstone",
    };
}
