namespace Kestrune.Playtest.Soak.Kills;

/// <summary>Something that a player does a number of times while the game may be killed at any moment.</summary>
abstract class Deed
{
    public static readonly Deed[] All =
    [
        new BuyGems(),
        new BuyCoins(),
        new OpenBoxes(),
        new WatchBoxVideos(),
        new ClaimMail(),
        new ClaimSupplies(),
        new ReceivePush(),
        new SettleRun(),
        new SaveRun(),
    ];

    public string Name => System.Text.Json.JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name);

    /// <summary>"buying", "claiming", "settling" or "saving".</summary>
    public abstract string Kind { get; }
    public virtual int Times => 4;

    /// <summary>How often the live records say that it has been done since the preparation.</summary>
    public abstract int Done { get; }

    /// <summary>False where the count moves early, and is only saved at the end of <see cref="Do"/>.</summary>
    public virtual bool IsSavedAtOnce => true;

    protected static PersistentGameData Player => PersistentGameData.Instance;

    /// <summary>Edits the stored account, whose player record is a fresh one.</summary>
    public virtual void Prepare(Journey game) { }

    /// <summary>Takes a closed game to where the deed can be done.</summary>
    public virtual void Approach(Journey game) => game.RelaunchInMainScene();

    public abstract void Do(Journey game);

    /// <summary>In the launch after the kill: takes whatever is still on offer, and checks that the books balance.</summary>
    public abstract void Audit(Journey game);
}
