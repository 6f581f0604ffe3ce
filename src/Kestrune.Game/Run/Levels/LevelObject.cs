namespace Kestrune.Game.Run.Levels;

/// <summary>One obstacle, enemy or secret elevator placed on a level map.</summary>
public sealed class LevelObject
{
    public Vector3 position;

    /// <summary>Euler angles, in degrees.</summary>
    public Vector3 rotation;

    /// <summary>The key of a <see cref="PrefabScriptableObject"/>.</summary>
    public string objectKey = "";
    public List<LevelObjectProperty>? properties;

    public float? GetProperty(string key) => properties?.Find(property => property.Key == key)?.Value;
}

/// <summary>A named number that a map attaches to a placed object.</summary>
public sealed record LevelObjectProperty(string Key, float Value);
