namespace Kestrune.Content.Maps;

/// <summary>Who fills the slots of a layout. A role that lists nobody leaves its slots empty.</summary>
public sealed class LineUp
{
    static readonly (char Sign, string Key)[] Roles =
    [
        ('m', "melee"),
        ('c', "chargers"),
        ('s', "shooters"),
        ('a', "artillery"),
    ];

    static readonly Lazy<Dictionary<string, PrefabScriptableObject>> Enemies = new(() =>
        Roster.Entries.Where(entry => entry.prefabType == PrefabType.Enemy).ToDictionary(entry => entry.key)
    );

    readonly PrefabScriptableObject[][] kindsByRole;
    readonly PrefabScriptableObject[] bosses;

    public LineUp(YamlEntry entry, int look)
    {
        kindsByRole = [.. Roles.Select(role => Kinds(role.Key))];
        bosses = Kinds("bosses");
        Reserves = entry.Get("reserves", 0);

        PrefabScriptableObject[] Kinds(string key) => entry.Find(key)?.AsList(name => Enemy(name, look)) ?? [];
    }

    /// <summary>How many of a layout's reserve slots are filled.</summary>
    public int Reserves { get; }

    public static bool IsSlot(char sign) => sign == 'B' || RoleOf(sign) >= 0;

    public static bool IsReserve(char sign) => char.IsUpper(sign) && RoleOf(sign) >= 0;

    /// <summary>The enemy of that name in the given look, or in the look that ends the name, as in "Tank2".</summary>
    public static PrefabScriptableObject Enemy(YamlValue name, int look) =>
        name.AsNameOf("enemy", text => Enemies.Value.GetValueOrDefault(char.IsDigit(text[^1]) ? text : text + look));

    /// <summary>
    /// Maps take a role's kinds in turn, and reserves are of the kind after, so that one room has few kinds and the
    /// next has others.
    /// </summary>
    public PrefabScriptableObject? Fill(char sign, int turn)
    {
        var kinds = sign == 'B' ? bosses : kindsByRole[RoleOf(sign)];
        return kinds.Length == 0 ? null : kinds[(turn + (IsReserve(sign) ? 1 : 0)) % kinds.Length];
    }

    static int RoleOf(char sign) => Array.FindIndex(Roles, role => role.Sign == char.ToLowerInvariant(sign));
}
