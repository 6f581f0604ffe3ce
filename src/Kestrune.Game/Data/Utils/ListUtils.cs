namespace Kestrune.Game.Data.Utils;

/// <summary>Seeded orders of lists. A seed of 0 stands for a fresh one.</summary>
public static class ListUtils
{
    public static List<T> RandomPick<T>(this IEnumerable<T> list, int count, int seed = 0)
    {
        var items = new List<T>(list);
        var picked = new List<T>();
        foreach (int index in RandomOrder(items.Count, seed))
            if (picked.Count < count)
                picked.Add(items[index]);
        return picked;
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

    // Not generic: a sort compiled anew for each kind of enum cost a whole frame at the first gate.
    static int[] RandomOrder(int length, int seed)
    {
        var random = Generator(seed);
        var (keys, order) = (new long[length], new int[length]);
        for (int index = 0; index < length; index++)
            keys[index] = (long)random.Next() * length + index;
        Array.Sort(keys);
        for (int place = 0; place < length; place++)
            order[place] = (int)(keys[place] % length);
        return order;
    }

    // Given a seed, Random is Knuth's subtractive generator on every runtime, so a stored seed rebuilds the same run.
    static Random Generator(int seed) => new(seed == 0 ? KestruneRandomUtil.GetRandomSeedByTicks() : seed);
}
