namespace Kestrune.Content.Scenes;

/// <summary>The village and every run.</summary>
public static class MainScene
{
    /// <summary>Each bullet in flight takes an entry of the scheduler.</summary>
    const int MostScheduledEvents = 8192;

    public static IEnumerable<GameObject> Build()
    {
        var frameRate = SettingsScreen.FrameRateOverlay();
        return [.. Build([.. Pages(), SettingsScreen.Build(frameRate)]), frameRate];
    }

    /// <summary>The scene's objects, in the order of their creation.</summary>
    public static IEnumerable<GameObject> Build(IReadOnlyList<View> pages)
    {
        var screen = PlayScreen.Build(VillageView.Build(pages), [RunView.Build(), .. pages]);
        return
        [
            Systems(),
            new GameObject("Data")
            {
                UserData.Manager(),
                new RogueLikeGameManager(),
                new ChapterChangeManager
                {
                    UICanvas = screen,
                    characterPrefab = Hero.Template,
                    chapterThemeGameObjectDic = ChapterTheme.OfEachChapter(),
                },
            },
            CameraRig.Create(),
            screen,
            TransitionOverlays.Build(),
            new GameObject("Login") { new CloudAuthManagerSingleton() },
        ];
    }

    /// <summary>What any scene with a fight in it needs first.</summary>
    public static GameObject Systems() =>
        new("Systems")
        {
            new Scheduler { m_MaxEventCount = MostScheduledEvents },
            new ObjectPool(),
            Afterimages.Create(),
            new RunMusic
            {
                village = Music.Village,
                fight = Music.Fight,
                boss = Music.Boss,
                levelClear = Sfx.LevelClear,
            },
        };

    /// <summary>Every view but the village's and the run's own.</summary>
    static IReadOnlyList<View> Pages() =>
        [
            // A page named in the village's menu gets its button from there.
            .. InventoryScreen.Build(),
            UpgradeScreen.Build(),
            ArtifactBookScreen.Build(),
            PauseScreen.Build(),
            ReviveScreen.Build(),
            .. ResultScreens.Build(),
            ArenaResultScreen.Build(),
            RankingsScreen.Build(),
            MailScreen.Build(),
            AchievementsScreen.Build(),
            ItemGetScreen.Build(),
            NewChapterScreen.Build(),
            .. ShopScreen.Pages(),
            OffersScreen.Build(),
            ChapterSelectScreen.Build(),
        ];
}
