/*
 * Checks the limits kept by things placed in the scene: damage numbers stay clear of each other,
 * an aiming line stops at an edge or obstacle, and a large body keeps away from walls. The number
 * tests ask for places without letting time pass, while the other two set up colliders and run two
 * frames before measuring.
 */
namespace Kestrune.Tests.Game.Combat;

public sealed class BoundsTests
{
    [Fact]
    public void RapidNumbersGetPlacesApartAndLeaveRoomForCriticalOnes()
    {
        using var app = TestApp.Launch();
        var pile = new NumberPile();
        List<Vector3> places = [];
        // No time passes in this loop, so no place becomes free again and it ends when the pile
        // refuses a narrow number.
        while (pile.TryTake(isWide: false, seconds: 1, out var place))
            places.Add(place);
        Assert.True(pile.TryTake(isWide: true, seconds: 1, out var critical));
        places.Add(critical);

        Assert.InRange(places[0].Length(), 0, 0.5f);
        // The single match within 0.9 is the place itself, so any two places are at least that far
        // apart.
        Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 0.9f));
    }

    [Fact]
    public void NumbersOverACrowdStandClearOfEachOther()
    {
        using var app = TestApp.Launch();
        CameraRig.Create().Spawn();
        List<DamageHUD> shown = [];

        for (int hit = 0; hit < 16; hit++)
        {
            var place = new Vector3(hit % 4 * 0.5f, 2, hit / 4 * 0.4f);
            var number = ObjectPool.Instantiate(Readouts.DamageNumber, place, Quaternion.Identity).Require<DamageHUD>();
            if (number.ShowHeadTextUI(1, $"{1000 + hit * 977}", place, new(0.75f), mayGiveWay: true))
                shown.Add(number);
        }

        // At least one of the 16 has to give way, but not so many that hardly any are left.
        Assert.InRange(shown.Count, 6, 15);
        Assert.All(shown, number => Assert.DoesNotContain(shown, number.Covers));
    }

    [Theory]
    [InlineData(0, 0, 1, 10)]
    [InlineData(-1, 0, 0, 7.5f)]
    [InlineData(0, 1, 1, 5.5f)]
    public void ALineEndsAtTheEdgeOrAtWhatStopsIt(float x, int stoppedBy, float z, float length)
    {
        using var app = TestApp.Launch();
        new GameObject { new NavSurface { Size = new(15, 10, 20) }.As(out var surface) }.Spawn();
        new GameObject { new BoxCollider { Size = new(3, 4, 1) } }
            .At(0, 0, 6)
            .Spawn();
        surface.Rebuild();
        new GameObject
        {
            new LineRenderer().As(out var line),
            new LineLimit { StoppedBy = new(stoppedBy) },
        }.Spawn();
        // The line is drawn 30 units long, well past every limit. The surface ends at x 7.5 and z
        // 10, and the box's near face is at 6 - 0.5 = 5.5, which counts only when the mask
        // includes it.
        line.SetPositions(Vector3.Zero, new Vector3(x, 0, z) * 30);

        app.Frames(2);

        Assert.Equal(length, line.GetPosition(1).Length(), 0.05);
    }

    [Fact]
    public void ABigBodyIsKeptItsRadiusFromAWallButNotLiftedOrMovedByTheFloor()
    {
        using var app = TestApp.Launch();
        new GameObject { new BoxCollider { Size = new(30, 2, 30) } }
            .At(0, -1, 0)
            .Spawn();
        new GameObject { new BoxCollider { Size = new(2, 4, 10) } }
            .At(1.5f, 0, 0)
            .Spawn();
        var boss = new GameObject { new WallClearance { Radius = 1.5f } }.Spawn();

        app.Frames(2);

        // The wall's face is at x 0.5, so a radius of 1.5 pushes the centre to -1. The floor's top
        // at 0 is also within the radius but must change nothing.
        Assert.InRange(Vector3.Distance(new(-1, 0, 0), boss.Position), 0, 0.01f);
    }
}
