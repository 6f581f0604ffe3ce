/*
 * Each click of the button creates a new parent object and fills it with SpawnCount pooled
 * instances of the template, and Despawn hands one effect back to the pool.
 */
namespace Kestrune.Game.Combat.Props;

/// <summary>A development aid: a button fills a grid with pooled effects.</summary>
public sealed class ParticlePoolingTest : Component
{
    const int Columns = 10;

    public required Button SpawnBtn;
    public required Template poolPrefab;
    public int SpawnCount = 100;

    public static void Despawn(GameObject effect) => ObjectPool.Destroy(effect);

    protected override void Start() => SpawnBtn.OnClick.Add(Spawn);

    void Spawn()
    {
        var parent = new GameObject("Parent").Spawn();
        // Ten to a row along X, rows along Z: index 23 lands at (3, 0, 2).
        for (int index = 0; index < SpawnCount; index++)
            ObjectPool.Instantiate(
                poolPrefab,
                new Vector3(index % Columns, 0, index / Columns),
                Quaternion.Identity,
                parent
            );
    }
}
