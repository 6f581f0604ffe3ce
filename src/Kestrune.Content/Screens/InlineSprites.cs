namespace Kestrune.Content.Screens;

/// <summary>Lets rich text show any icon or flag by its name, and the multipliers by their index.</summary>
public sealed class InlineSprites : IInlineSprites
{
    static readonly string[] ByIndex = ["times2", "times3", "times4", "times5", "times10"];

    public Sprite? Find(string name) =>
        Icon.Find(int.TryParse(name, out int index) ? ByIndex.ElementAtOrDefault(index) ?? name : name)
        ?? Flags.Find(name);
}
