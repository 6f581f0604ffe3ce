/*
 * Clears the same crowded room twice, first without dodging and then with it, and takes the hits
 * of the first round as the measure for the second, so the careless round must come first.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>A crowded room can be cleared almost unhurt by running and rolling, which longer journeys rely on.</summary>
public sealed class AutopilotJourney : Journey
{
    static readonly (EnemyKind Kind, float X, float Z)[] LineUp =
    [
        (EnemyKinds.Brawler, -5, 13),
        (EnemyKinds.Spitter, 5, 14),
        (EnemyKinds.Ram, 0, 16),
        (EnemyKinds.Mortar, -5, 19),
        (EnemyKinds.Turret, 0, 20),
        (EnemyKinds.Sniper, 5, 19),
    ];

    ProvingGround ground = null!;

    protected override void Play()
    {
        ground = EnterProvingGround(look: 2);
        int carelessHits = 0;
        Step("a careless player is hit again and again", () => carelessHits = ClearRoom(dodges: false));
        // Whole-number division rounds down: 20 careless hits allow 6 here, and fewer than 3 allow
        // none.
        Step("one who dodges hardly is", () => Assert.InRange(ClearRoom(dodges: true), 0, carelessHits / 3));
    }

    int ClearRoom(bool dodges)
    {
        ground.Clear();
        ground.PlaceWall(-3, 10, 3, 1.2f);
        ground.PlaceWall(3, 16, 1.2f, 3);
        ground.Place(Roster.TrapEntry("Mine", 2).prefab, 3, 9);
        foreach (var (kind, x, z) in LineUp)
            EnemySpawnUtils.SetDamageAndHealth(
                ground.Place(Roster.Entry(kind, 2).prefab, x, z),
                damage: 1,
                health: 1500
            );

        int hits = 0;
        // Assigned, not added, so each round counts into its own variable.
        ground.Health.m_OnDamageEvent = (_, _, _, _) => hits++;
        Pilot.Dodges = dodges;
        float pictureTime = Time.Now + 5;
        // The first fight stops after five seconds just for the picture; the second carries on
        // until the pilot is done.
        Pilot.Fight(() => Time.Now >= pictureTime);
        Picture("mid fight");
        Pilot.Fight();
        Say($"{hits} hits, {Pilot.RollCount} rolls");
        return hits;
    }
}
