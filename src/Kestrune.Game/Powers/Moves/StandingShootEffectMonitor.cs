namespace Kestrune.Game.Powers.Moves;

/// <summary>Shows an effect while the player stands still, which is when the standing bonus counts.</summary>
public sealed class StandingShootEffectMonitor : Component
{
    /// <summary>On a child, so that the monitor goes on while the effect is hidden.</summary>
    public required ParticleSystem m_ParticleSystem;

    /// <summary>Not read: the effect follows the global each frame, whatever it showed before.</summary>
    public bool prevFlag = true;

    GameObject m_ParticleGO => m_ParticleSystem.GameObject;

    protected override void Update() => m_ParticleGO.SetActive(!ReportMovement.PlayerIsMoving.Value);
}
