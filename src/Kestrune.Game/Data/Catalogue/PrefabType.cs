namespace Kestrune.Game.Data.Catalogue;

/// <summary>What a placed object of a level map is.</summary>
public enum PrefabType
{
    Obstacle,
    Enemy,
    SecretElevator,
}
