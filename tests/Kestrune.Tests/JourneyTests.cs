/*
 * Runs the short journeys as theories, one case for each name. InLane deals the names out by
 * index, each nested class takes one lane, and Play looks the journey up again and runs it on a
 * stage that writes to nowhere.
 */
namespace Kestrune.Tests;

/// <summary>Plays every journey without a window. They are dealt over several classes, because classes run side by side.</summary>
[Trait("Category", "Journey")]
public abstract class JourneyTests
{
    /// <summary>
    /// Must match the number of LaneN classes below. With 7 here and six classes, the journeys at
    /// index 6, 13 and so on would silently never run.
    /// </summary>
    const int Lanes = 6;

    /// <summary>
    /// Long journeys are dropped before the index is counted, so the lanes differ by one journey at
    /// most. The seventh short journey has index 6 and lands in lane 0 again.
    /// </summary>
    public static TheoryData<string> InLane(int lane) =>
        [
            .. Journey
                .All()
                .Where(journey => !journey.IsLong)
                .Where((_, index) => index % Lanes == lane)
                .Select(journey => journey.Name),
        ];

    protected static void Play(string name)
    {
        using var stage = new Stage(TextWriter.Null);
        // Single throws when two journeys share a name, so names must be unique.
        Journey.All().Single(journey => journey.Name == name).Run(stage);
    }

    public sealed class Lane0 : JourneyTests
    {
        [Theory, MemberData(nameof(InLane), 0, MemberType = typeof(JourneyTests))]
        public void Holds(string journey) => Play(journey);
    }

    public sealed class Lane1 : JourneyTests
    {
        [Theory, MemberData(nameof(InLane), 1, MemberType = typeof(JourneyTests))]
        public void Holds(string journey) => Play(journey);
    }

    public sealed class Lane2 : JourneyTests
    {
        [Theory, MemberData(nameof(InLane), 2, MemberType = typeof(JourneyTests))]
        public void Holds(string journey) => Play(journey);
    }

    public sealed class Lane3 : JourneyTests
    {
        [Theory, MemberData(nameof(InLane), 3, MemberType = typeof(JourneyTests))]
        public void Holds(string journey) => Play(journey);
    }

    public sealed class Lane4 : JourneyTests
    {
        [Theory, MemberData(nameof(InLane), 4, MemberType = typeof(JourneyTests))]
        public void Holds(string journey) => Play(journey);
    }

    public sealed class Lane5 : JourneyTests
    {
        [Theory, MemberData(nameof(InLane), 5, MemberType = typeof(JourneyTests))]
        public void Holds(string journey) => Play(journey);
    }
}
