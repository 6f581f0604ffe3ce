/*
 * Names layer numbers for comparison with an object's Layer, as the motor's ground check does with
 * MovingPlatform to learn whether the floor carries the character.
 */
namespace Kestrune.Game.Character;

/// <summary>The game's fixed physics layers.</summary>
public static class LayerManager
{
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;
    public const int Enemy = 26;
    public const int MovingPlatform = 27;
    public const int VisualEffect = 28;
    public const int Overlay = 29;
    public const int SubCharacter = 30;
    public const int Character = 31;
}
