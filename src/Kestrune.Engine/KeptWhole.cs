namespace Kestrune.Engine;

/// <summary>
/// The game's own assemblies are kept whole in the native build, every member of every type, and whatever that build
/// compiles stays reachable by reflection, so that what the game reads by reflection it finds there as on the JIT.
/// </summary>
public static class KeptWhole
{
    public const string Reason =
        "The game's own assemblies are kept whole in the native build, and what it compiles stays reflectable.";
}
