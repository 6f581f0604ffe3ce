namespace Kestrune.Engine.Maths;

/// <summary>The launch's random source for play. Looks and sounds use <see cref="Cosmetic"/>, so that they cannot change a game.</summary>
public static class Rng
{
    const int FloatSteps = 1 << 24;

    public static Random Cosmetic => App.State<Sources>().Cosmetic;

    /// <summary>In [0, 1], both ends possible.</summary>
    public static float Value => Range(0, FloatSteps + 1) / (float)FloatSteps;

    public static Vector3 InsideUnitDisc => Vector3.FromYaw(Range(0f, 360f)) * MathF.Sqrt(Value);

    /// <summary>Makes all later draws for play follow from the seed.</summary>
    public static void Reseed(int seed) => App.State<Sources>().Play = new(seed);

    /// <summary>In [min, max); an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max > min ? App.State<Sources>().Play.Next(min, max) : min;

    /// <summary>In [min, max].</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static float Range(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    sealed class Sources
    {
        public Random Play { get; set; } = new(App.Current.Options.Seed);
        public Random Cosmetic { get; } = new(App.Current.Options.Seed ^ 0x5EED);
    }
}
