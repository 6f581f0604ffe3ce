namespace Kestrune.Game.Character.Aiming;

/// <summary>Keeps the global that says whether the player is on the move, by the stick or by a roll.</summary>
public sealed class ReportMovement : BehaviorTask
{
    VentrocoreLocomotion motor = null!;

    public static Shared<bool> PlayerIsMoving => GlobalVariables.Instance.GetVariable<bool>("Player Is Moving");

    protected override void OnAwake() => motor = Owner.Require<VentrocoreLocomotion>();

    protected override BehaviorStatus OnUpdate()
    {
        PlayerIsMoving.Value = motor.DesiredVelocity != Vector3.Zero;
        return BehaviorStatus.Success;
    }
}
