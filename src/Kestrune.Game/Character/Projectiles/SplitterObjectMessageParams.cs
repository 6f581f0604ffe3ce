namespace Kestrune.Game.Character.Projectiles;

/// <summary>What a bullet hands to the object that it splits into.</summary>
public readonly record struct SplitterObjectMessageParams(GameObject? shooter, float damage);

/// <summary>Shoots the pieces of a bullet that has split.</summary>
public interface ISplitter
{
    void Init(SplitterObjectMessageParams message);
}
