namespace Kestrune.Game.Run.Controller;

public sealed partial class LevelSpawnManager
{
    const float ReviveInvincibleSeconds = 3;
    const float TutorialDeathDelay = 1;

    /// <summary>How far from the level's start the enemies stand when Eve has got the hero up.</summary>
    const float ClearOfRevive = 5;

    /// <summary>How long the enemies of the tutorial still hold after Eve has got the hero up.</summary>
    const float TutorialReviveGrace = 1.5f;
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
        if (IsTutorial)
            ClearTheWayUp();
        Hero.Require<CharacterRespawner>().Respawn();
        SetCharacterPositionAndRotation(startPosition, Quaternion.Identity);
        Hero.Require<Health>().SetInvincibleTimer(ReviveInvincibleSeconds);
    }

    /// <summary>
    /// While Eve patches the hero up in the tutorial nobody moves or fires: the level waits, as the revive screen of a
    /// run holds the game, and a little longer once he is up, so that he can take his first steps before it goes on.
    /// </summary>
    IEnumerable<Wait> HoldEnemiesWhileDown()
    {
        var held = new List<BehaviorTree>();
        var hero = Hero.Require<Health>();
        float? upAt = null;
        while (this.Exists() && (upAt is not { } up || Time.Now < up + TutorialReviveGrace))
        {
            if (upAt is null && hero.IsAlive())
                upAt = Time.Now;
            foreach (var enemy in Scene.FindAll<EnemyHealth>().Where(enemy => enemy.IsAlive()))
            foreach (var tree in enemy.GameObject.GetAllInChildren<BehaviorTree>().Where(tree => tree.Enabled))
            {
                tree.Enabled = false;
                held.Add(tree);
            }
            yield return Wait.NextFrame;
        }
        foreach (var tree in held.Where(tree => tree.Exists()))
            tree.Enabled = true;
    }

    /// <summary>What was flying or marked on the floor goes, and enemies that stand at the level's start step back from it.</summary>
    void ClearTheWayUp()
    {
        DestroyAllBulletsAndHUDText();
        foreach (var enemy in Scene.FindAll<EnemyHealth>().Where(enemy => enemy.IsAlive()))
        {
            var away = (enemy.Position - startPosition).Flat;
            if (away.Length() >= ClearOfRevive)
                continue;
            var direction = away.Length() > 0.01f ? away.Normalized : Vector3.Forward;
            var place = startPosition + direction * ClearOfRevive;
            if (NavSurface.SamplePosition(place, ClearOfRevive, out var onGround))
                place = onGround;
            if (enemy.Get<VentrocoreLocomotion>() is { } locomotion)
                locomotion.SetPosition(place);
            else
                enemy.GameObject.Position = place;
        }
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
        // The revive offer and the result cover the run's counters; what lies about would be brought home unseen.
        BookEarningsLeftLying();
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
            Routine.Start(HoldEnemiesWhileDown()).EndsWith(this);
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
