namespace Kestrune.Game.Run;

/// <summary>A count of deaths that lasts as long as the launch. No rule depends on it.</summary>
public sealed class RogueLikeGameManager : Component
{
    public static int DieCount => App.State<Deaths>().Count;

    public static void AddDieCount() => App.State<Deaths>().Count++;

    sealed class Deaths
    {
        public int Count { get; set; }
    }
}
