using static Kestrune.Tests.Game.Data.RecordsRig;

namespace Kestrune.Tests.Game.Data;

public sealed class SavingTests
{
    const string Fragment = """{"coin":900}""";

    static string[] TextsSetAside(RecordsRig rig) =>
        [.. Directory.GetFiles(Path.Combine(rig.Game.DataFolder, "set-aside")).Select(File.ReadAllText)];

    [Fact]
    public void A_new_player_is_stored_at_once_and_whole_even_when_the_first_write_fails()
    {
        using var rig = new RecordsRig();
        Assert.Equal(5, (int)Stored.Json<PersistentGameData>()!["key"]!);

        Backend.Database.Set(Stored.PathOf<PersistentGameData>(), null);
        rig.WithFailingWrites(Stored.LoadIntoGame);
        Player.UseCloneCount(1);
        Assert.Equal((5, 4), (Stored.Player.key, Stored.Player.GetCurrentCloneCount()));
    }

    [Fact]
    public void A_save_tells_whether_it_was_stored()
    {
        using var rig = new RecordsRig();
        Assert.True(rig.Finish(Player.SaveAsync()));

        Task<bool> failed = null!;
        rig.WithFailingWrites(() => failed = UserDataManager.Instance.SaveDatasOnExitGameAsync());
        Assert.False(rig.Finish(failed));

        Backend.Accounts.SignOut();
        Assert.False(rig.Finish(Player.SaveAsync()));
        Assert.Equal(["User not logged in!!!"], rig.Game.TakeErrors());
    }

    [Fact]
    public void Nothing_is_saved_over_a_record_that_was_never_loaded()
    {
        using var rig = new RecordsRig();
        Player.Coin = 70;
        Player.Save();
        rig.Game.Relaunch(crash: true);

        Player.Save();
        Assert.Contains("is not loaded yet", Assert.Single(rig.Game.TakeErrors()));
        Assert.Equal(70, rig.Finish(Player.LoadAsync()).Coin);
    }

    [Fact]
    public void An_unreadable_node_is_not_written_until_its_text_has_been_set_aside()
    {
        using var rig = new RecordsRig();
        rig.CrashAndRelaunch(() =>
        {
            Stored.PrepareJson<PersistentGameData>(Fragment);
            Backend.Faults.Inject(ServiceCall.WriteFile, ServiceFault.Fail);
        });
        Player.UseCloneCount(1);
        Assert.False(rig.Finish(Player.SaveAsync()));
        Assert.Equal(Fragment, Stored.Json<PersistentGameData>()!.ToJsonString());
        Assert.NotEmpty(rig.Game.TakeErrors());

        Backend.Faults.Clear();
        Assert.True(rig.Finish(Player.SaveAsync()));
        Assert.Equal([Fragment], TextsSetAside(rig));
    }

    [Fact]
    public void An_unreadable_device_file_is_set_aside_and_replaced_by_defaults()
    {
        using var rig = new RecordsRig();
        Backend.Files.Write("SettingDatas.dat", "{\"isFPSOn\":tr");
        SettingDatas.SetNull();

        Assert.Equal(60, SettingDatas.Instance.targetFPS);
        Assert.Equal(["{\"isFPSOn\":tr"], TextsSetAside(rig));
        Assert.Single(rig.Game.TakeErrors());
    }

    [Theory]
    [InlineData(null, 60)]
    [InlineData("""{"a":true,"b":true,"c":true,"d":30,"e":true,"f":true}""", 30)]
    [InlineData("{", null)]
    public void A_background_load_answers_with_the_current_record_unless_the_file_is_bad(string? text, int? rate)
    {
        using var rig = new RecordsRig();
        var before = SettingDatas.Instance;
        if (text is not null)
            Backend.Files.Write("SettingDatas.dat", text);
        SettingDatas? loaded = null;

        before.Load(record => loaded = record);
        Assert.Null(loaded);
        rig.Game.Frames(2);

        Assert.Equal(rate, loaded?.targetFPS);
        Assert.Same(loaded ?? before, SettingDatas.Instance);
        Assert.Equal(rate is null, rig.Game.TakeErrors() is [var error] && error.Contains("Save Tsak - Faulted"));
    }

    [Fact]
    public void A_save_before_the_servers_stamps_are_read_back_does_not_undo_them()
    {
        using var rig = new RecordsRig();
        ChapterProgressData.Instance.AddPlayCount();

        Player.todayEventShopData.InitTodayShop();
        Player.CatCatchingComplete(0, 1);
        Player.Save();
        rig.CrashAndRelaunch();

        Assert.False(rig.Finish(Player.todayEventShopData.IsReadyToInitTodayEvent(fromServer: true)));
        Assert.Equal(1, Player.catCatchEventData.lastCatCatchPlayCount);
        Assert.NotEqual(0, Player.catCatchEventData.lastCatCatchEventTime);
    }

    [Fact]
    public void A_stamp_that_was_read_back_is_not_renewed_by_later_saves()
    {
        using var rig = new RecordsRig();
        Player.todayEventShopData.InitTodayShop();
        rig.Game.Frames(2);
        long started = Stored.Player.todayEventShopData.lastEventStartTime;

        rig.Game.Clock.Advance(TimeSpan.FromHours(1));
        Player.Save();

        Assert.Equal(started, Stored.Player.todayEventShopData.lastEventStartTime);
    }

    [Fact]
    public void Quitting_saves_everything_but_the_run()
    {
        using var rig = new RecordsRig();
        Player.Gem = 3;
        UserInventoryData.Instance.showAllInventoryItems = false;
        SettingDatas.Instance.targetFPS = 30;
        CurrentRun.ingameCoin = 9;

        rig.Game.Relaunch();
        Assert.Equal((3, false), (Stored.Player.gem, Stored.Inventory.showAllInventoryItems));
        Assert.Equal((30, 0), (SettingDatas.Instance.targetFPS, Stored.Run.ingameCoin));
    }

    [Fact]
    public void The_end_of_a_run_stores_its_earnings_and_progress_and_keeps_the_results()
    {
        using var rig = new RecordsRig();
        (CurrentRun.hasPlayingData, CurrentRun.ingameCoin, CurrentRun.currentPlayingLevelIndex) = (true, 40, 4);
        CurrentRun.obtainItemPieces[10] = 6;
        CurrentRun.Save();
        ChapterProgressData.Instance.UpdateChapterSectionClearData(0, 2);

        UserDataManager.Instance.SaveGameOverDatas();
        Assert.Equal(
            (40, 5, 6),
            (
                CurrentRun.ingameCoinForUI,
                CurrentRun.currentPlayingLevelIndexForUI,
                CurrentRun.arenaItemPieceResultForUI![10]
            )
        );

        rig.CrashAndRelaunch();
        Assert.Equal((40, 6), (Player.Coin, Player.GetItemPieceCount(10)));
        Assert.Equal((false, 0), (CurrentRun.hasPlayingData, CurrentRun.ingameCoin));
        Assert.True(ChapterProgressData.Instance.IsNewSection(0, 3));
    }

    [Theory]
    [InlineData(40)]
    [InlineData(0)]
    public void Losing_focus_in_a_level_saves_a_copy_of_a_living_character(float health)
    {
        using var rig = new RecordsRig();
        var character = Hero.Template.Instantiate();
        var (attributes, skills) = (character.Require<AttributeManager>(), character.Require<CharacterSkill>());
        skills.skillList.Add(SkillType.ShootRate);
        attributes.GetAttribute("Health")!.Value = health;
        UserDataManager.Instance.isOnPlayingLevels = CurrentRun.hasPlayingData = true;

        rig.Game.App.SetFocus(false);
        skills.skillList.Clear();

        Assert.Equal((health > 0, health), (Stored.Run.hasPlayingData, Stored.Run.currentCharacterHealth));
        Assert.Equal(health > 0 ? 1 : 0, CurrentRun.skillList.Count);
    }

    [Fact]
    public void A_server_change_reaches_the_live_record_beside_unsaved_changes()
    {
        using var rig = new RecordsRig();
        var node = Stored.PathOf<PersistentGameData>();
        Player.AccountInfo.name = "Unsaved";
        Player.AddNewItem(10);
        Backend.AsServer(server => server.Set($"{node}/AccountInfo/timestamp", 77));
        rig.Game.Frames();

        Assert.Equal(
            ("Unsaved", 77L, true),
            (Player.AccountInfo.name, Player.AccountInfo.timestamp, Player.HasItem(10))
        );
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(13, 5)]
    public void Video_limits_are_refilled_on_a_new_day(int hoursLater, int expected)
    {
        using var rig = new RecordsRig();
        ETCLocalGameData.Instance.todayRemainCountToGetCloneByAds = 1;
        ETCLocalGameData.Instance.Save();
        rig.Game.Clock.Advance(TimeSpan.FromHours(hoursLater));

        ETCLocalGameData.SetNull();
        Assert.Equal(expected, ETCLocalGameData.Instance.todayRemainCountToGetCloneByAds);
    }
}
