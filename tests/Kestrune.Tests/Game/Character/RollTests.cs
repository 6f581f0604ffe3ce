/*
 * Checks which way the hero faces during a roll and after it. Start runs the rig's first frames
 * and fetches the ability, RollOnce plays the input for one frame, and the test itself sends
 * "OnAnimatorRollComplete" to end the roll.
 */
using Kestrune.Tests.Game.Powers;

namespace Kestrune.Tests.Game.Character;

public sealed class RollTests
{
    static readonly Vector3 East = new(1, 0, 0);
    static readonly Vector3 North = new(0, 0, 1);

    [Fact]
    public void Without_the_stick_a_roll_keeps_the_facing_and_so_does_its_end_when_nothing_is_aimed_at()
    {
        using var rig = new HeroRig();
        var (motor, roll) = Start(rig);
        motor.SetRotation(Quaternion.LookRotation(East));

        RollOnce(rig, stick: Vector2.Zero);
        Assert.True(roll.m_IsRolling);
        AssertFacing(East, rig.Player);

        EventHandler.ExecuteEvent(rig.Player, "OnAnimatorRollComplete");
        Assert.False(roll.m_IsRolling);
        AssertFacing(East, rig.Player);
    }

    [Fact]
    public void A_roll_goes_along_the_stick_and_ends_facing_the_target_on_the_level()
    {
        using var rig = new HeroRig();
        var (_, roll) = Start(rig);
        var target = FiringRange.Body(-5, 0).GameObject;
        // The height makes the flattening count: a hero turned straight at the target would tilt
        // upwards and fail the last check.
        target.Position += Vector3.Up * 3;
        rig.Game.Frames(3);
        Assert.Same(target, rig.Player.Require<LocalLookSource>().Target);

        RollOnce(rig, stick: new(0, 1));
        Assert.True(roll.m_IsRolling);
        AssertFacing(North, rig.Player);

        EventHandler.ExecuteEvent(rig.Player, "OnAnimatorRollComplete");
        Assert.False(roll.m_IsRolling);
        AssertFacing((target.Position - rig.Player.Position).Flat.Normalized, rig.Player);
    }

    static (VentrocoreLocomotion Motor, Roll Roll) Start(HeroRig rig)
    {
        var motor = rig.Player.Require<VentrocoreLocomotion>();
        rig.Game.Frames(2);
        return (motor, motor.GetAbility<Roll>()!);
    }

    static void RollOnce(HeroRig rig, Vector2 stick)
    {
        var controls = App.State<VirtualControls>();
        controls.Stick = stick;
        controls.Press(Buttons.Roll);
        rig.Game.Frames(1);
        // The stick is centred again so that held input cannot turn the hero after the roll.
        controls.Stick = Vector2.Zero;
    }

    /// <summary>
    /// Expects a unit vector: a distance of 0.01 between two of them is an angle of about 0.6
    /// degrees.
    /// </summary>
    static void AssertFacing(Vector3 expected, GameObject player) =>
        Assert.True(
            Vector3.Distance(expected, player.Forward) < 0.01f,
            $"The hero faces {player.Forward}, not {expected}."
        );
}
