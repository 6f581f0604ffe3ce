namespace Kestrune.Game.Character.Support;

/// <summary>The game's physics layers, and the sets of them that several parts agree on.</summary>
public static class LayerManager
{
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgnoreRaycast = 2;

    /// <summary>Stops walkers, but neither sight nor shots.</summary>
    public const int Water = 4;
    public const int UI = 5;

    /// <summary>Floor that a departing elevator sinks through. Nothing collides with it.</summary>
    public const int GroundToNextLevel = 25;
    public const int Enemy = 26;
    public const int MovingPlatform = 27;
    public const int VisualEffect = 28;
    public const int Overlay = 29;
    public const int SubCharacter = 30;
    public const int Character = 31;

    public static readonly LayerMask Walls = LayerMask.Of(Default);
    public static readonly LayerMask Ground = LayerMask.Of(Default, MovingPlatform);
    public static readonly LayerMask Obstacles = LayerMask.Of(Default, Water, MovingPlatform);
    public static readonly LayerMask Enemies = LayerMask.Of(Enemy);
    public static readonly LayerMask Player = LayerMask.Of(Character);
    public static readonly LayerMask HitByPlayer = LayerMask.Of(Default, Enemy);
    public static readonly LayerMask HitByEnemies = LayerMask.Of(Default, SubCharacter, Character);

    /// <summary>The lowest layer of a mask that is not empty.</summary>
    public static int FirstOf(LayerMask mask) => BitOperations.TrailingZeroCount(mask.Value);
}
