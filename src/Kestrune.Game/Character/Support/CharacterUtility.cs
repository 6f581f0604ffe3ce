using System.Diagnostics.CodeAnalysis;

namespace Kestrune.Game.Character.Support;

/// <summary>Finds a character's camera, and the kinds of ability and effect that content names in text.</summary>
public static class CharacterUtility
{
    static readonly Lazy<Dictionary<string, Type>.AlternateLookup<ReadOnlySpan<char>>> Kinds = new(FindKinds);

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.Reason)]
    static Dictionary<string, Type>.AlternateLookup<ReadOnlySpan<char>> FindKinds() =>
        typeof(Effect)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Effect)) || type.IsSubclassOf(typeof(Ability)))
            .ToDictionary(type => type.Name)
            .GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>The camera that follows the character, or one that follows nobody yet. Without a character, any.</summary>
    public static CameraController? FindCamera(GameObject? character)
    {
        var camera = CameraController.Instance;
        bool followsAnother = character is not null && camera?.Character is { } followed && followed != character;
        return followsAnother ? null : camera;
    }

    /// <summary>The ability or effect of that name. Only the name's last part counts, so older full names still work.</summary>
    public static Type? GetType(string? name) =>
        name is not null && Kinds.Value.TryGetValue(name.AsSpan(name.LastIndexOf('.') + 1), out var kind) ? kind : null;
}
