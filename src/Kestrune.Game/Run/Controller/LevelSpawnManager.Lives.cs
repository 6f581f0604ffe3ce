namespace Kestrune.Game.Run.Controller;

public sealed partial class LevelSpawnManager
{
    const float ReviveInvincibleSeconds = 3;
    const float TutorialDeathDelay = 1;
    const int FirstChapterPackSection = 3;

    public float m_ShowDeathUITime = 2;

    public int currentLife { get; private set; }

    /// <summary>Unlocks the first chapter's offer for a player who has come far into that chapter.</summary>
    public static void AddChapterPackageToSell()
    {
        bool isDue =
            Run.currentPlayingChapterIndex == 0
            && Run.playingSubSection >= FirstChapterPackSection
            && Player
                .GetAbailableChapterProgressPackageList()
                .TrueForAll(offer => offer.productIDAtStore != INAppPurchaseData.first_chapter_pack)
            && Player.packagePurchaseData.IsAbleToShowFirstChapterPack();
        if (!isDue || Configuration.limitedTimeProductConf.GetFirstChapterPack() is not { } pack)
            return;

        var offer = LimitedTimeProduct.CopyBy(pack);
        offer.SetDueTime();
        Player.abailableChapterProgressPackageList.Add(offer);
        Player.packagePurchaseData.lastTimeWhenShowFirstChapterPackShown = KestruneUtil.NowMs;
    }

    /// <summary>Not for the resets of a new play-through, which happen while a saved run waits to be resumed.</summary>
    void RecordLives() => Run.currentCharacterLifeRemain = currentLife;

    void OnIncreaseCurrentLife(int additionalLife)
    {
        currentLife += additionalLife;
        RecordLives();
    }

    void OnRevive()
    {
        Hero.Require<CharacterRespawner>().Respawn();
        SetCharacterPositionAndRotation(startPosition, Quaternion.Identity);
        Hero.Require<Health>().SetInvincibleTimer(ReviveInvincibleSeconds);
    }

    void OnCharacterDeath()
    {
        currentLife--;
        if (IsTutorial)
        {
            DieInTutorial();
            return;
        }

        SendLevelLog("OnDeath");
        AddChapterPackageToSell();
        RecordLives();
        // The revive screen lets an owner of the essential pack up for nothing.
        bool canRevive =
            currentLife > 0
            && (
                Player.packagePurchaseData.hasEssentialPack
                || Player.Gem >= Operation.gemPerRevival
                || AdsManager.Instance.IsAdsReady(AdsManager.ReviveAdUnitID)
            );
        Scheduler.Schedule(m_ShowDeathUITime, canRevive ? OfferRevive : LoseRun);
    }

    void OfferRevive()
    {
        characterStartPositionType = CharacterStartPositionType.NewClone;
        UIMessages.Send("OnDeath");
    }

    void LoseRun()
    {
        SaveGameOverData(clear: false);
        characterStartPositionType = CharacterStartPositionType.NewClone;
        if (Run.currentPlayingArenaForUI)
            ShowArenaResult();
        else
            UIMessages.Send("OnGameOver");
    }

    void DieInTutorial()
    {
        if (currentPlayingLevel?.GetNextLevel() is not null)
        {
            Scheduler.Schedule(TutorialDeathDelay, () => EventHandler.ExecuteEvent("TutorialDie"));
            return;
        }

        EventHandler.ExecuteEvent("TutorialDieInLastMap");
        HideAllEventLevel();

        // This wakes the fallen enemies and the spare gates too, so they are cleared away after it.
        SetAllChildrenActive(true);
        HideAllIngameNextGates();
        DestroySkillItems(immediately: true);
        DestroyAllEnemies();
        DestroyAllBulletsAndHUDText();
        DestroyAllIngameItems();
    }
}
