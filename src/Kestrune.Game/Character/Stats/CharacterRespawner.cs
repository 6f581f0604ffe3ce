namespace Kestrune.Game.Character.Stats;

/// <summary>The player's respawner, which tells the run that the character has died.</summary>
public sealed class CharacterRespawner : Respawner
{
    bool m_Active = true;

    public override void Respawn()
    {
        base.Respawn();
        if (m_PositioningMode != SpawnPositioningMode.None)
            EventHandler.ExecuteEvent(GameObject, "OnCharacterImmediateTransformChange", true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(
            GameObject,
            "OnCharacterActivate",
            (bool active) =>
            {
                m_Active = active;
            }
        );
    }

    protected override void OnDeath(Vector3 position, Vector3 force, GameObject? attacker)
    {
        base.OnDeath(position, force, attacker);
        EventHandler.ExecuteEvent("OnCharacterDeath");
    }

    // A character that was put away on purpose does not come back by itself.
    protected override void OnDisable()
    {
        if (m_Active)
            base.OnDisable();
    }
}
