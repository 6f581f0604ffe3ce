namespace Kestrune.Game.Powers.Equipment;

/// <summary>A marker without behaviour: the motor applies gravity itself.</summary>
public sealed class GravityController : Component;
