/*
 * Places the hero in the level, out of sight, or inside the inventory screen.
 * SetCharacterPositionAndRotation does the placing in play, and ParkCharacter uses it to hide a
 * living hero before a new run. OnInventoryEnter and OnInventoryExit are a pair: the first saves
 * position and scale and leaves the camera on a temporary anchor, the second puts it all back.
 * SetCharacterInUI switches gravity and falling for both.
 */
namespace Kestrune.Game.Run.Controller;

public sealed partial class LevelSpawnManager
{
    const float InventoryViewScale = 0.9f;

    /// <summary>Where the character stands at the start of a level, and after a revive.</summary>
    public required Vector3 startPosition;

    Vector3 m_prevCharacterPosition;
    Vector3 m_prevCharacterScale = Vector3.One;
    GameObject? m_tempCharacterPosition;

    public static void StopCharacterNavMeshAgentMovement(VentrocoreLocomotion locomotion) =>
        locomotion.GetAbility<NavMeshAgentMovement>()?.StopAbility(force: true);

    public void SetCharacterPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        // The move comes first, so drones and interactions are reset with the hero already in the
        // new place.
        m_CharacterLocomotion.SetPositionAndRotation(position, rotation);
        Hero.Get<CharacterSkill>()?.InitDronesPosition();
        m_CharacterLocomotion.ResetInteractAbilities();
    }

    public void SetCharacterToCamera()
    {
        if (CharacterUtility.FindCamera(Hero) is not { } camera)
            return;
        camera.Character = Hero;
        camera.Anchor = Hero;
    }

    void ParkCharacter()
    {
        // A dead hero is respawned before the move, so the hiding place decides where the hero
        // ends up.
        if (!Hero.Require<Health>().IsAlive())
            Hero.Require<CharacterRespawner>().Respawn();
        SetCharacterPositionAndRotation(CharacterHidePosition.Position, Quaternion.Identity);
        EventHandler.ExecuteEvent("InitCharacterStep", false);

        // A room that is left during the descent never gives the controls back.
        EventHandler.ExecuteEvent(Hero, "OnEnableGameplayInput", true);
    }

    void Say(string text, float seconds) => EventHandler.ExecuteEvent(Hero, "OnShowBubbleText", text, seconds);

    void OnInteractUIStart()
    {
        m_CharacterLocomotion.SetPosition(Hero.Position);
        Hero.Require<VentrocoreLocomotionHandler>().StopAndDisable();
    }

    void OnInteractUIStop() => Hero.Require<VentrocoreLocomotionHandler>().Enabled = true;

    /// <summary>
    /// Each entry needs its exit before the next one, because the saved position, scale and
    /// temporary anchor hold a single visit.
    /// </summary>
    void OnInventoryEnter(GameObject canvasMeshElement, GameObject characterParent, GameObject characterPlace)
    {
        (m_prevCharacterPosition, m_prevCharacterScale) = (Hero.Position, Hero.LocalScale);
        if (CharacterUtility.FindCamera(Hero) is { } camera)
        {
            // The village stays in view behind the screen while the character is away.
            m_tempCharacterPosition = new GameObject("Temp Character Position").At(m_prevCharacterPosition).Spawn();
            camera.Anchor = m_tempCharacterPosition;
        }

        // Gravity and falling go off before the hero is moved, or the hero would drop from the
        // place on the screen.
        SetCharacterInUI(true);
        Hero.SetParent(characterParent);
        m_CharacterLocomotion.SetPositionAndRotation(
            characterPlace.Position,
            Quaternion.LookRotation(-Vector3.Forward)
        );
        Hero.LocalScale = new(InventoryViewScale);
    }

    void OnInventoryExit()
    {
        // The parent goes first: local scale is relative to it, so the saved scale fits only once
        // the hero is detached. The rotation was not saved and returns to identity.
        Hero.SetParent(null);
        m_CharacterLocomotion.SetPositionAndRotation(m_prevCharacterPosition, Quaternion.Identity);
        Hero.LocalScale = m_prevCharacterScale;

        m_tempCharacterPosition?.Destroy();
        m_tempCharacterPosition = null;
        CharacterUtility.FindCamera(Hero)?.Anchor = Hero;
        // Gravity returns last, when the hero stands in the level again.
        SetCharacterInUI(false);
    }

    void SetCharacterInUI(bool isInUI)
    {
        var locomotion = m_CharacterLocomotion;
        locomotion.isCharacterInUI = locomotion.m_ManualMove = isInUI;
        locomotion.m_UseGravity = !isInUI;
        locomotion.GetAbility<Fall>()?.Enabled = !isInUI;
    }
}
