namespace Kestrune.Game.Data.Utils;

/// <summary>Seeds for a run's generators, and the draws behind a box's new item.</summary>
public static partial class KestruneRandomUtil
{
    /// <summary>A seed from the local clock, stirred so that two taken within one tick differ.</summary>
    public static int GetRandomSeedByTicks() =>
        unchecked((int)App.Current.Options.Clock.GetLocalNow().Ticks) ^ Rng.Range(0, int.MaxValue);
}
