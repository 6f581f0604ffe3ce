namespace Kestrune.Game.Character.Controls;

/// <summary>Turns the player's input into the motor's movement and the starts of its abilities.</summary>
public sealed class VentrocoreLocomotionHandler : Component
{
    VentrocoreLocomotion m_CharacterLocomotion = null!;
    PlayerInput input = null!;
    float m_HorizontalMovement;
    float m_ForwardMovement;

    public Vector3 GetMovementVector() => new(m_HorizontalMovement, 0, m_ForwardMovement);

    /// <summary>The character stands and reads no input until this component is enabled again.</summary>
    public void StopAndDisable()
    {
        Steer(Vector2.Zero);
        Enabled = false;
    }

    protected override void OnCreate() =>
        (m_CharacterLocomotion, input) = (Require<VentrocoreLocomotion>(), Require<PlayerInput>());

    /// <summary>Called by the motor at the start of its frame.</summary>
    internal void ReadInput()
    {
        bool isFree = Enabled && !m_CharacterLocomotion.isCharacterInUI;
        Steer(isFree ? input.Movement : Vector2.Zero);
        if (!isFree)
            return;

        foreach (var ability in m_CharacterLocomotion.m_Abilities)
        {
            if (!ability.ShouldCheckInput)
                continue;
            if (ability.CanInputStartAbility(input))
                m_CharacterLocomotion.TryStartAbility(ability);
            else if (ability.IsActive && ability.CanInputStopAbility(input))
                ability.StopAbility();
        }
    }

    void Steer(Vector2 movement)
    {
        (m_HorizontalMovement, m_ForwardMovement) = (movement.X, movement.Y);
        m_CharacterLocomotion.m_RawInputVector = movement;
    }
}
