namespace Kestrune.Game.Data.Catalogue;

/// <summary>Something that a level map can place, under the key that maps use for it.</summary>
public sealed class PrefabScriptableObject
{
    public required string key;
    public PrefabType prefabType;
    public bool isBoss;
    public bool isChapterLastBoss;
    public required Template prefab;
    public int maximumCountPerArenaLevel = 6;
    public float healthMultiplyer = 1;
}
