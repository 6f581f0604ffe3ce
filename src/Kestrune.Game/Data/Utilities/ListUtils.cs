namespace Kestrune.Game.Data.Utilities;

/// <summary>Seeded orders of lists. A seed of 0 stands for a fresh one.</summary>
public static class ListUtils
{
    public static List<T> RandomPick<T>(this IEnumerable<T> list, int count, int seed = 0)
    {
        var random = Generator(seed);
        return
        [
            .. list.Select(item => (Item: item, Key: random.Next()))
                .OrderBy(pair => pair.Key)
                .Take(count)
                .Select(pair => pair.Item),
        ];
    }

    public static void Shuffle<T>(this IList<T> list, int startIndex, int suffleCount, int seed)
    {
        var random = Generator(seed);
        var end = startIndex + suffleCount;
        for (var i = startIndex; i < end; i++)
        {
            var other = random.Next(startIndex, end);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>Lets a tuning list stop early: its last entry stands for all later ones.</summary>
    public static T AtOrLast<T>(this List<T> list, int index) => list[Math.Min(index, list.Count - 1)];

    // Given a seed, Random is Knuth's subtractive generator on every runtime, so a stored seed rebuilds the same run.
    static Random Generator(int seed) => new(seed == 0 ? KestruneRandomUtil.GetRandomSeedByTicks() : seed);
}
