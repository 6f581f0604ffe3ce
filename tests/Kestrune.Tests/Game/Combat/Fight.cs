/*
 * Builds the victims, enemies and listeners that combat tests share. Everything is spawned into
 * the current scene, so a test must start its app before calling in here.
 */
namespace Kestrune.Tests.Game.Combat;

/// <summary>Small stand-ins for the parties of a fight.</summary>
static class Fight
{
    public static readonly Template Bullet = new("Bullet", () => new GameObject { new Projectile() });

    /// <summary>
    /// The victim has 100 health and stands on the character layer. Layer and position are set
    /// before Spawn, so it enters the scene complete.
    /// </summary>
    public static GameObject Victim(Vector3 position) =>
        new GameObject("Victim")
        {
            new CapsuleCollider { Center = Vector3.Up },
            new AttributeManager(new Attribute("Health", 100)),
            new VentrocoreLocomotion { m_ManualMove = true },
            new CharacterHealth(),
        }
            .OnLayer(LayerManager.Character)
            .At(position)
            .Spawn();

    /// <summary>
    /// Health and damage are set after the prefab is instantiated, which makes the starting health
    /// the same for each kind.
    /// </summary>
    public static EnemyHealth Enemy(EnemyKind kind, float health = 100)
    {
        var enemy = Roster.Entry(kind, 1).prefab.Instantiate();
        EnemySpawnUtils.SetDamageAndHealth(enemy, 10, health);
        return enemy.Require<EnemyHealth>();
    }

    public static BehaviorTree Run(BehaviorTask task, GameObject? owner = null) =>
        (owner ?? new GameObject().Spawn()).Add(new BehaviorTree { Root = task });

    public static float HealthOf(GameObject fighter) => fighter.Require<Health>().HealthValue;

    /// <summary>
    /// Returns the very list that the handler adds to, so it goes on filling after the call.
    /// Register before the event can fire, with T as the type of its argument.
    /// </summary>
    public static List<T> Heard<T>(string name)
    {
        var heard = new List<T>();
        EventHandler.RegisterEvent(name, (Action<T>)heard.Add);
        return heard;
    }
}
