/*
 * Extends health with a hit effect, fall damage and a layer change for child colliders. Landing
 * events turn a fall's height into ordinary damage, with the character as its own attacker. Die
 * records the layers it replaces in m_ColliderLayers, and OnRespawn puts them back.
 */
namespace Kestrune.Game.Character.Stats;

/// <summary>The health of something with a motor: it reacts to hits, and can be hurt by a fall.</summary>
public class CharacterHealth : Health
{
    public bool m_ApplyFallDamage;
    public float m_MinFallDamageHeight = 3;
    public float m_MinFallDamage = 1;
    public float m_MaxFallDamage = 50;
    public float m_DeathHeight = 20;
    /// <summary>
    /// Maps how far a fall lies between the least harmful and the deadly height, 0 to 1, to a share
    /// of the damage range.
    /// </summary>
    public Func<float, float> m_DamageCurve = share => share;
    public string? m_DamagedEffectName;
    public int m_DamagedEffectIndex = -1;

    readonly Dictionary<GameObject, int> m_ColliderLayers = [];
    VentrocoreLocomotion? m_CharacterLocomotion;
    Effect? m_DamagedEffect;

    public override void Die(Vector3 position, Vector3 force, GameObject? attacker)
    {
        base.Die(position, force, attacker);
        if (m_DeathLayer == LayerMask.None)
            return;
        // Runs after base.Die, so children take the layer the root has by then. TryAdd keeps the
        // first layer recorded, so a child with two colliders does not have its replaced layer
        // saved as the one to restore.
        foreach (var collider in GameObject.GetAllInChildren<Collider>())
            if (
                collider.GameObject != GameObject
                && m_ColliderLayers.TryAdd(collider.GameObject, collider.GameObject.Layer)
            )
                collider.GameObject.Layer = GameObject.Layer;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_CharacterLocomotion = Get<VentrocoreLocomotion>();
        m_DamagedEffect = m_CharacterLocomotion?.GetEffect(
            CharacterUtility.GetType(m_DamagedEffectName),
            m_DamagedEffectIndex
        );
        this.Listen(GameObject, "OnCharacterLand", OnCharacterLand);
    }

    protected override void OnDamage(DamageInfo hit)
    {
        base.OnDamage(hit);
        m_CharacterLocomotion?.TryStartEffect(m_DamagedEffect);
    }

    protected override void OnRespawn()
    {
        base.OnRespawn();
        foreach (var (part, layer) in m_ColliderLayers)
            part.Layer = layer;
        m_ColliderLayers.Clear();
    }

    void OnCharacterLand(float height)
    {
        if (!m_ApplyFallDamage || height < m_MinFallDamageHeight)
            return;
        float severity = m_DamageCurve(Mathf.InverseLerp(m_MinFallDamageHeight, m_DeathHeight, height));
        // With the defaults, a fall of 11.5 is halfway from 3 to 20 and costs 25.5; from 20 up the
        // damage is infinite.
        float damage =
            height >= m_DeathHeight ? float.PositiveInfinity : float.Lerp(m_MinFallDamage, m_MaxFallDamage, severity);
        Damage(damage, Position, Vector3.Zero, 0, attacker: GameObject);
    }
}
