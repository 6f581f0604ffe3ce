/*
 * Checks what the renderer emits for particles, trails, camera shake and world labels, by
 * advancing a bare app and reading the lists that Draw returns. xUnit makes a new instance for
 * each test, so the app field is fresh every time and Dispose ends it. Tests advance time through
 * Seconds, Frames or Play and compare a draw with distances and counts worked out from the
 * component's settings.
 */
namespace Kestrune.Tests.Engine;

public sealed class RenderingTests : IDisposable
{
    readonly TestApp app = TestApp.Bare();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_burst_flies_from_where_it_was_thrown_and_dies_away()
    {
        var sparks = new ParticleSystem
        {
            Burst = 20,
            Life = 1,
            Speed = 4,
            MinSpread = 90,
            Spread = 90,
        };
        new GameObject { sparks }
            .At(10, 1, 0)
            .Spawn();
        // The burst is already thrown here, so sparks still centred on (10, 1, 0) prove that they
        // don't follow their system.
        sparks.Position = Vector3.Zero;
        app.Seconds(0.5f);

        var quads = app.App.Draw().Quads;
        Assert.Equal(20, quads.Count);
        // Speed 4 for 0.5 seconds is 2 units, and a spread fixed at 90 degrees keeps that distance
        // flat.
        Assert.All(quads, quad => Assert.Equal(2, (quad.Center - new Vector3(10, 1, 0)).Flat.Length(), 0.01f));

        app.Seconds(0.6f);
        Assert.False(sparks.IsPlaying);
        Assert.Empty(app.App.Draw().Quads);
    }

    [Fact]
    public void A_steady_stream_keeps_its_rate_and_allocates_nothing()
    {
        new GameObject
        {
            new ParticleSystem { Rate = 80, Life = 1 },
            new TrailRenderer(),
            new BlobShadow(),
        }.Spawn();
        // Runs past the start-up growth first, so the measured 100 frames show only the steady
        // state.
        Play(frames: 200);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames: 100);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // 80 particles a second that live 1 second leave about 80 alive.
        Assert.InRange(app.App.Draw().Quads.Count, 78, 82);
    }

    [Fact]
    public void A_trail_is_as_long_as_its_duration_and_does_not_follow_a_teleport()
    {
        var bullet = new GameObject { new TrailRenderer { Duration = 0.2f } }.Spawn();
        Play(frames: 50, () => bullet.Position += Vector3.Right * 10 * Time.FixedDelta);
        var points = app.App.Draw().RibbonPoints;
        // 10 units a second over 0.2 seconds is a 2 unit trail, newest point first.
        Assert.Equal(2, points[0].Position.X - points[^1].Position.X, 0.25f);

        bullet.Position = new(0, 0, 50);
        Assert.All(app.App.Draw().RibbonPoints, point => Assert.Equal(bullet.Position, point.Position));
    }

    [Fact]
    public void A_shake_moves_the_picture_for_a_while_but_never_the_camera()
    {
        new GameObject { new Camera().As(out var camera) }.Spawn();
        CameraShaker.Instance.ShakeOnce(magnitude: 2, fadeInTime: 0.1f, fadeOutTime: 0.3f);
        app.Seconds(0.1f);
        Assert.NotEqual(CanvasList.Area.Center, camera.WorldToCanvas(Vector3.Forward * 30));
        Assert.Equal(Vector3.Zero, camera.Position);

        app.Seconds(0.4f);
        // By now 0.5 seconds have passed, more than the 0.1 in and 0.3 out.
        Assert.Equal(CanvasList.Area.Center, camera.WorldToCanvas(Vector3.Forward * 30));
    }

    [Fact]
    public void A_graphic_in_front_is_drawn_over_those_that_came_after_it()
    {
        new GameObject { new Camera() }.Spawn();
        new GameObject
        {
            new WorldLabel { Text = "hero", InFront = true },
        }
            .At(0, 0, 10)
            .Spawn();
        new GameObject { new WorldLabel { Text = "crate" } }
            .At(0, 0, 10)
            .Spawn();
        app.Frames(1);

        var texts = app
            .App.Draw()
            .Canvas.Commands.Where(command => command.Shape == CanvasShape.Text)
            .Select(command => command.Text.ToString());
        Assert.Equal(["crate", "hero"], texts);
    }

    void Play(int frames, Action? eachFrame = null)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            // Runs before the frame, so the frame already sees the change.
            eachFrame?.Invoke();
            app.App.Frame(Time.FixedDelta);
            app.App.Draw();
        }
    }
}
