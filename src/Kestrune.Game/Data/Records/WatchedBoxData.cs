namespace Kestrune.Game.Data.Records;

/// <summary>
/// A box that a video has paid for and that the player has not seen opened yet. Its contents are credited when the
/// video ends, so a game closed before the tap keeps them; this record lets the next start show them, once.
/// </summary>
public sealed class WatchedBoxData : SingletonPersistentData<WatchedBoxData>
{
    const string m_FileName = "WatchedBoxData.dat";

    /// <summary>Whose box it is; empty when no box waits.</summary>
    public string userId = "";

    /// <summary>The player record's count of opened boxes once this one is counted, which shows that it was stored.</summary>
    public int boxOpenCount;

    /// <summary>The levels of the box's items as they were before it, for those that were owned already.</summary>
    public Dictionary<int, int> ownedBefore = [];
    public Dictionary<int, int> contents = [];

    protected override string fileName => m_FileName;

    static string? CurrentUserId => App.Service<IAccounts>().CurrentUser?.UserId;

    /// <summary>
    /// Notes a box whose contents are being credited now. Call it before the player record counts the box, which then
    /// holds one box more.
    /// </summary>
    public static void Keep(Dictionary<int, int> owned, Dictionary<int, int> contents)
    {
        var record = Instance;
        record.userId = CurrentUserId ?? "";
        record.boxOpenCount = PersistentGameData.Instance.boxOpenCount + 1;
        record.ownedBefore = owned.Where(item => contents.ContainsKey(item.Key)).ToDictionary();
        record.contents = contents.ToDictionary();
        record.Save();
    }

    /// <summary>
    /// The signed-in player's box that waits to be shown, if the player record shows that its contents were stored.
    /// A box whose crediting never reached the record is dropped, since the player never got it.
    /// </summary>
    public static (Dictionary<int, int> Owned, Dictionary<int, int> Contents)? Waiting()
    {
        var record = Instance;
        if (record.userId == "" || record.userId != CurrentUserId || !PersistentGameData.LoadComplete)
            return null;
        if (PersistentGameData.Instance.boxOpenCount < record.boxOpenCount)
        {
            Forget();
            return null;
        }
        return (record.ownedBefore, record.contents);
    }

    /// <summary>
    /// Whether a box waits that this launch has not offered yet. It is true once for each box, so that a player who leaves
    /// its screen without the tap is not led back to it at every turn.
    /// </summary>
    public static bool OfferOnce()
    {
        if (Waiting() is null)
            return false;
        var (offered, box) = (App.State<Offered>(), (Instance.userId, Instance.boxOpenCount));
        if (offered.Box == box)
            return false;
        offered.Box = box;
        return true;
    }

    sealed class Offered
    {
        public (string User, int Count)? Box;
    }

    /// <summary>The box has been shown, or never was the player's.</summary>
    public static void Forget()
    {
        var record = Instance;
        if (record.userId == "")
            return;
        (record.userId, record.boxOpenCount, record.ownedBefore, record.contents) = ("", 0, [], []);
        record.Save();
    }

    public override void OnRead(PropertyReader reader)
    {
        userId = reader.Read<string>();
        boxOpenCount = reader.Read<int>();
        ownedBefore = reader.Read<Dictionary<int, int>>();
        contents = reader.Read<Dictionary<int, int>>();
    }

    public override void OnWrite(PropertyWriter writer)
    {
        writer.Write(nameof(userId), userId);
        writer.Write(nameof(boxOpenCount), boxOpenCount);
        writer.Write(nameof(ownedBefore), ownedBefore);
        writer.Write(nameof(contents), contents);
    }
}
