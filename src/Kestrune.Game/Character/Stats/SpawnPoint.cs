namespace Kestrune.Game.Character.Stats;

/// <summary>A place at which a <see cref="Respawner"/> of the same grouping may come back.</summary>
public sealed class SpawnPoint : Component
{
    public int m_Grouping = -1;

    public static SpawnPoint? Pick(int grouping)
    {
        var points = Scene.FindAll<SpawnPoint>().FindAll(point => point.m_Grouping == grouping);
        return points.Count > 0 ? Rng.Pick(points) : null;
    }
}
