namespace Kestrune.Game.Data;

public sealed partial class UserDataManager
{
    /// <summary>Saves every record but the run's.</summary>
    public void SaveDatasOnExitGame() => SaveDatasOnExitGameAsync().Forget();

    /// <summary>The exit save, for a caller that must not go on before it is done. True when all of it was stored.</summary>
    public async Task<bool> SaveDatasOnExitGameAsync()
    {
        if (isTutorial)
            return true;

        Task<bool>[] saves =
        [
            SavePlayer(),
            SaveIfInUse<UserInventoryData>(),
            SaveIfInUse<ChapterProgressData>(),
            SaveIfInUse<DelayedRewardsData>(),
            SaveIfInUse<UserConversationData>(),
        ];
        SaveDeviceRecords();

        var allStored = true;
        foreach (var save in saves)
            allStored &= await save;
        return allStored;
    }

    /// <summary>Settles the run. Its earnings, its end and the progress it made are stored as one.</summary>
    public void SaveGameOverDatas()
    {
        if (isTutorial)
            return;

        PersistentGameData.Instance.rateUsData.appVersion = App.Version;
        if (ChapterProgressData.HasInstance())
            CloudWriter.Instance.Owe(ChapterProgressData.Instance);
        RunningGameData.Instance.SaveToPersistentDataAndInit();
    }

    /// <summary>Clears what must not pass to the next user of this device. Call it before signing out.</summary>
    public void InitAndSaveLocalDatas()
    {
        if (isTutorial)
            return;

        NewAlertData.Instance.Init();
        ETCLocalGameData.Instance.Init();
        RunningGameData.Instance.Init();
        NewAlertData.Instance.Save();
        ETCLocalGameData.Instance.Save();
        RunningGameData.Instance.Save();
    }

    public void SetNullAllDatas()
    {
        ChapterProgressData.SetNull();
        ConfigureGameData.SetNull();
        PersistentGameData.SetNull();
        UserInventoryData.SetNull();
        NewAlertData.SetNull();
        ETCLocalGameData.SetNull();
        RunningGameData.SetNull();
        UserConversationData.SetNull();
    }

    protected override void OnApplicationQuit()
    {
        if (CanReachRecords)
            SaveDatasOnExitGame();
        else if (!isTutorial)
            SaveDeviceRecords();
    }

    protected override void OnApplicationFocus(bool focus)
    {
        if (focus || isTutorial)
            return;

        if (CloudAuthManagerSingleton.cloudDataLoaded && CanReachRecords)
        {
            if (isOnPlayingLevels)
                SaveRunningGameData();
            else
                SaveDatasOnExitGame();
        }

        if (!App.IsEditor)
            UIMessages.Send("OnPause");
    }

    /// <summary>False before the load and after a log-out, when a save could only be refused.</summary>
    static bool CanReachRecords => PersistentGameData.LoadComplete && CloudWriter.UserNode is not null;

    static void SaveDeviceRecords()
    {
        NewAlertData.Instance.Save();
        SettingDatas.Instance.Save();
    }

    static Task<bool> SavePlayer()
    {
        if (PersistentGameData.HasInstance())
            PersistentGameData.Instance.rateUsData.appVersion = App.Version;
        return SaveIfInUse<PersistentGameData>();
    }

    static Task<bool> SaveIfInUse<T>()
        where T : SingletonCloudPersistentData<T>, new() =>
        SingletonCloudPersistentData<T>.HasInstance()
            ? SingletonCloudPersistentData<T>.Instance.SaveAsync()
            : Task.FromResult(true);

    static void SaveRunningGameData()
    {
        if (Scene.FindWithTag("Player") is not { } character)
            return;

        var run = RunningGameData.Instance;
        var attributes = character.Require<AttributeManager>();
        if (attributes.GetAttribute("Health") is { } health)
        {
            run.currentCharacterMaxHealth = health.MaxValue;
            run.currentCharacterHealth = health.Value;
            if (health.Value <= 0)
                return;
        }
        if (attributes.GetAttribute("Shield") is { } shield)
            run.currentCharacterShield = shield.Value;
        if (attributes.GetAttribute("Exp") is { } experience)
            run.currentCharacterEXP = experience.Value;

        // Copies, or resetting the character would empty the saved run as well.
        var skills = character.Require<CharacterSkill>();
        run.skillList = [.. skills.skillList];
        run.capsuleSkillPropertyList = [.. skills.capsuleSkillList];
        run.Save();
    }
}
