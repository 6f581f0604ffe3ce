namespace Kestrune.Content.Enemies;

/// <summary>One kind of enemy, from which <see cref="EnemyRig"/> builds a template for each look.</summary>
/// <param name="Name">The start of its catalogue keys.</param>
public sealed record EnemyKind(string Name)
{
    public string Model { get; init; } = Name;
    public string Tree { get; init; } = $"Enemies/{Name}";
    public AnimatorController Moves { get; init; } = EnemyMoves.Shooter;

    /// <summary>The sound of its attack.</summary>
    public AudioClip Voice { get; init; } = Sfx.EnemyShot;

    public float Scale { get; init; } = 1;

    /// <summary>Of the model before scaling, as is <see cref="Height"/>.</summary>
    public float Radius { get; init; } = 0.65f;
    public float Height { get; init; } = 1.7f;

    /// <summary>0 roots it to the spot.</summary>
    public float Speed { get; init; } = 2.4f;
    public float TurnSpeed { get; init; } = 420;

    /// <summary>Its share of a level's enemy health.</summary>
    public float Toughness { get; init; } = 1;
    public int MostPerArenaWave { get; init; } = 6;
    public bool IsBoss { get; init; }
    public bool IsLastBoss { get; init; }

    /// <summary>Adds its weapons, and tunes its tree to the look.</summary>
    public Action<EnemyRig>? Equip { get; init; }
}
