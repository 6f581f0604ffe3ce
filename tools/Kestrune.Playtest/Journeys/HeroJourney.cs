/*
 * Drives the hero about a proving ground by keys, the virtual stick and the autopilot, and
 * compares its place, speed and health with numbers. Play enters the ground once and keeps it in
 * `ground`, which the steps share and run through in order. From the roll onwards each step clears
 * the ground first, because its distances and targets count from a known start. The earlier steps
 * instead let go of their own input, so that the next one begins at rest.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>The hero's hands and feet: running, sliding along walls, rolling, being hurt, dying and coming back.</summary>
public sealed class HeroJourney : Journey
{
    const float RunSpeed = 5.5f;

    ProvingGround ground = null!;

    Vector3 Place => ground.Player.Position;

    protected override void Play()
    {
        ground = EnterProvingGround();
        Seconds(1.1f);
        Picture("standing");

        Step("a key moves the hero in the next frame, and letting go stops it", RunAndStop);
        Step("half a tilt of the stick is half the speed, and the screen's button rolls", UseScreenControls);
        Step("a wall is slid along", SlideAlongWall);
        Step("a roll covers four units in half a second", RollForward);
        Step("the hero runs one way and shoots another", Strafe);
        Step("the autopilot finds its way round a wall and takes a heal", FetchHeal);
        Step("the hero dies standing in enemy fire, and a staged respawn stands it up again", DieAndRevive);
    }

    void RunAndStop()
    {
        Hold(Key.Up);
        Frames();
        // One frame after the press the speed is already full, so a motor that sped up gradually
        // would fail here.
        Assert.Equal(RunSpeed, ground.Motor.Velocity.Z, 0.01f);
        Seconds(0.5f);
        Picture("running");
        Hold(Key.Up, down: false);
        Frames();
        Assert.Equal(Vector3.Zero, ground.Motor.Velocity);
    }

    void UseScreenControls()
    {
        var controls = App.State<VirtualControls>();
        controls.Stick = new(0.5f, 0);
        Frames();
        // Half a tilt gives 5.5 / 2 = 2.75 units a second.
        Assert.Equal(RunSpeed / 2, ground.Motor.Velocity.X, 0.01f);
        controls.Press(Buttons.Roll);
        Frames();
        Assert.True(ground.Motor.Velocity.X > RunSpeed);
        // The stick is centred before the wait, so the hero does not run on once the roll, which
        // takes about half a second, is over.
        controls.Stick = Vector2.Zero;
        Seconds(0.6f);
    }

    void SlideAlongWall()
    {
        Hold(Key.W);
        Hold(Key.D);
        Seconds(2.5f);
        // The ground is centred on x = 0, and the hero's middle stops one radius short of the
        // wall.
        Assert.Equal(ProvingGround.Width / 2 - Hero.Radius, Place.X, 0.05f);
        // A diagonal run splits 5.5 into about 3.89 on each axis. The wall takes the X part and
        // must leave the Z part whole.
        Assert.Equal(RunSpeed / MathF.Sqrt(2), ground.Motor.Velocity.Z, 0.05f);
        Hold(Key.W, down: false);
        Hold(Key.D, down: false);
        Frames();
    }

    void RollForward()
    {
        ground.Clear();
        var roll = ground.Motor.GetAbility<Roll>()!;
        float start = Time.Now;
        Press(Key.Space);
        Seconds(0.08f);
        Picture("mid roll");
        Seconds(0.1f);
        Picture("mid roll");
        Until(() => !roll.m_IsRolling);
        Assert.InRange(Time.Now - start, 0.48f, 0.56f);
        // Measured from the start point, so it holds only because Clear has put the hero back
        // there.
        Assert.InRange(Place.Z - ProvingGround.Start.Z, 3.8f, 4.3f);

        // A press shortly before a roll ends starts the next one.
        Press(Key.Space);
        // The second press comes 0.4 s into a roll of about 0.5 s, so it must be remembered until
        // that roll ends.
        Seconds(0.4f);
        Press(Key.Space);
        Seconds(0.8f);
        Assert.False(roll.m_IsRolling);
        // Three rolls of about four units make 12. Had the early press been lost, the sum would be
        // near 8.
        Assert.InRange(Place.Z - ProvingGround.Start.Z, 11.5f, 12.8f);
    }

    void Strafe()
    {
        ground.Clear();
        ground.PlaceWall(-3, 6.5f, 3, 1.2f);
        // This dummy stands behind the wall and must stay unhurt, while the one in the open is
        // aimed at and hit during the run.
        var hidden = ground.PlaceDummy(-4, 8.5f);
        var seen = ground.PlaceDummy(2, 12);
        Hold(Key.D);
        Seconds(0.9f);
        Hold(Key.D, down: false);
        Assert.InRange(Vector3.Angle(ground.Player.Forward, seen.Position - Place), 0, 3);
        Assert.True(seen.HealthValue < seen.MaxHealthValue);
        Assert.Equal(hidden.MaxHealthValue, hidden.HealthValue);
    }

    void FetchHeal()
    {
        ground.Clear();
        ground.Health.Damage(100);
        Frames(4);
        Picture("hurt");
        // Read after the damage has settled. The 100 taken leaves room for the heal of 40, so the
        // exact sum below is not cut off at full health.
        float hurt = ground.Health.HealthValue;
        ground.PlaceWall(-1.5f, 9, 12, 1.2f);
        ground.Place(
            new(
                "Heal",
                () =>
                    new()
                    {
                        new SphereCollider { IsTrigger = true },
                        new HealthPickup { m_HealthAmount = 40 },
                    }
            ),
            -5,
            13
        );
        Pilot.Collect();
        Frames(6);
        Assert.Equal(hurt + 40, ground.Health.HealthValue);
    }

    void DieAndRevive()
    {
        ground.Clear();
        ProvingGround.UseFirstLevelStrength();
        foreach (float x in (float[])[-4, 0, 4])
            ground.PlaceEnemy(EnemyKinds.Spitter, x, 12, toughness: 100);
        Pilot.Stand(() => !ground.Health.IsAlive(), within: 90);
        // The keys pressed from here on must not move a dead hero, and 1.2 s is longer than a
        // whole roll.
        var grave = Place;
        Hold(Key.W);
        Press(Key.Space);
        Seconds(1.2f);
        Picture("dead");
        Assert.Equal(grave, Place);

        // A proving ground has no revive screen, so the respawn is the run controller's call.
        ground.ClearProps();
        ground.Player.Require<CharacterRespawner>().Respawn();
        ground.Health.SetInvincibleTimer(3);
        Seconds(0.5f);
        // W has been held since before the respawn, so a revived hero must run at once without a
        // new press.
        Assert.Equal(RunSpeed, ground.Motor.Velocity.Z, 0.01f);
    }
}
