/*
 * Spawns a template facing along a surface normal, if its chance comes up, and returns null when
 * nothing is spawned.
 */
namespace Kestrune.Game.Character.Support;

/// <summary>A template to spawn against a surface, always or by chance.</summary>
public sealed class ObjectSpawnInfo(Template? template = null)
{
    public Template? m_Object = template;
    public float m_Probability = 1;
    public bool m_RandomSpin;

    public GameObject? Instantiate(Vector3 position, Vector3 normal)
    {
        // At 0.25, a roll of 0.1 spawns and one of 0.25 does not; from 1 upwards no roll is made.
        if (m_Object is null || (m_Probability < 1 && Rng.Value >= m_Probability))
            return null;

        var rotation = Quaternion.LookRotation(normal);
        if (m_RandomSpin)
            rotation = Quaternion.AngleAxis(Rng.Range(0, 360), normal) * rotation;
        return ObjectPool.Instantiate(m_Object, position, rotation);
    }
}
