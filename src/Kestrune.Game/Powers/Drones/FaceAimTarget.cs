namespace Kestrune.Game.Powers.Drones;

/// <summary>Turns a drone or a floating gun to what the nearest look source above it aims at.</summary>
public sealed class FaceAimTarget : Component
{
    const float DegreesPerSecond = 1100;

    LocalLookSource eyes = null!;
    Quaternion facing;

    protected override void OnEnable() => (eyes, facing) = (GetInParent<LocalLookSource>()!, Rotation);

    protected override void LateUpdate()
    {
        var wanted = Quaternion.LookRotation(eyes.LookDirection(Position).Flat);
        Rotation = facing = Quaternion.RotateTowards(facing, wanted, DegreesPerSecond * Time.Delta);
    }
}
