namespace Kestrune.Game.Combat.Enemies;

/// <summary>Marks the shield of an enemy. What blocks hits is listed in its <see cref="EnemyHealth"/>.</summary>
public sealed class EnemyShield : Component;
