/*
 * Names the buttons once, so that abilities, the keyboard map in PlayerInput and on-screen presses
 * agree on the same strings.
 */
namespace Kestrune.Game.Character.Controls;

/// <summary>The names of the game's buttons.</summary>
public static class Buttons
{
    public const string Roll = "Roll";
    public const string Dash = "Dash";
    public const string PickUp = "PickUp";
    public const string Enter = "Enter";
    public const string Skill1 = "Skill1";
    public const string Skill2 = "Skill2";
    public const string Skill3 = "Skill3";
}
