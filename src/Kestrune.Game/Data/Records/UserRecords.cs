namespace Kestrune.Game.Data.Records;

/// <summary>Fills the user's six records from the database, and keeps the player record abreast of the server.</summary>
public static class UserRecords
{
    /// <summary>Loads every record from the user's node, which a new user lacks.</summary>
    public static void Fill(DataSnapshot? user)
    {
        ChapterProgressData.InitSnapShot(user?.Child(ChapterProgressData.FileName));
        PersistentGameData.InitSnapShot(user?.Child(PersistentGameData.FileName));
        UserInventoryData.InitSnapShot(user?.Child(UserInventoryData.FileName));
        DelayedRewardsData.InitSnapShot(user?.Child(DelayedRewardsData.FileName));
        UserConversationData.InitSnapShot(user?.Child(UserConversationData.FileName));
        RunningGameData.InitSnapShot(user?.Child(RunningGameData.FileName));
    }

    /// <summary>
    /// Hears the player record's node. The live record is never replaced, since it may hold unsaved changes: echoes
    /// leave it alone, and what the server changed is applied to it.
    /// </summary>
    public static void OnPlayerNodeChanged(DatabaseChange change)
    {
        if (change.Error is not null)
        {
            Log.Error($"PersistentGameData. value changed error : {change.Error.Message}");
            return;
        }

        // The load that is still to come will read this change.
        if (!PersistentGameData.LoadComplete)
            return;

        Log.Debug("PersistentGameData. value changed and apply to local");
        if (change.Cause == DatabaseChangeCause.Server)
            PersistentGameData.Instance.ApplyServerChange(change.Previous, change.Snapshot);
        else
            PersistentGameData.Instance.DataLoadedNotify(null);
    }
}
