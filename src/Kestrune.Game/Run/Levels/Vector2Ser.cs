namespace Kestrune.Game.Run.Levels;

/// <summary>A size on the ground: width along x, depth along z.</summary>
public sealed class Vector2Ser(float x = 0, float z = 0)
{
    public float x = x;
    public float z = z;
}
