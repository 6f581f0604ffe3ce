namespace Kestrune.Game.Data.Utils;

/// <summary>The experience curve of a run, whose thresholds are sums of Fibonacci numbers.</summary>
public static class FibonacciUtil
{
    /// <summary>The index-th term of 1, 2, 3, 5, 8 and so on; 0 before the first.</summary>
    public static int GetFibonacciNumber(int index) => (int)Term(index);

    public static int GetFibonacciSum(int index) => (int)Threshold(index);

    public static int GetCurrentLevel(int exp)
    {
        var level = 0;
        while (Threshold(level) <= exp)
            level++;
        return level;
    }

    public static float GetLevelSliderValue(float exp)
    {
        var level = GetCurrentLevel((int)MathF.Floor(exp));
        var start = Threshold(level - 1);
        return (exp - start) / (Threshold(level) - start);
    }

    static long Threshold(int level) => Term(level + 2) - 1;

    static long Term(int index)
    {
        if (index <= 0)
            return 0;

        long previous = 1,
            current = 1;
        for (var i = 1; i < index; i++)
            (previous, current) = (current, previous + current);
        return current;
    }
}
