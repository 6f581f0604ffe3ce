namespace Kestrune.Game.Run.Controller;

public sealed partial class LevelSpawnManager
{
    const float CapsuleCloseSeconds = 1.5f;

    /// <summary>Everything that goes with the current level: map objects, enemies, and what they left behind.</summary>
    readonly List<GameObject> currentLevelGameObjectList = [];

    public void SetAllChildrenActive(bool active)
    {
        var children = GameObject.Children;
        for (int index = children.Count - 1; index >= 0; index--)
            if (!children[index].IsDoomed)
                children[index].SetActive(active);
    }

    public void DestroyAllLevelObjects() => RemoveAll(currentLevelGameObjectList);

    public void DestroySkillItems(bool immediately)
    {
        foreach (var item in currentExistSkillItems.Where(item => item.Exists()))
        {
            if (!immediately && item.Get<CapsuleDropItem>() is { } capsule)
                Close(capsule);
            else
                Remove(item);
        }
        currentExistSkillItems.Clear();
        RemoveAll(currentExistResourceLevelItems);
    }

    public void DestroyAllEnemies()
    {
        foreach (var enemy in Scene.FindAll<EnemyHealth>())
            Remove(enemy.GameObject);
    }

    public void DestroyAllBulletsAndHUDText()
    {
        // Often called from within a bullet's own hit, so they are left as they are until the frame ends.
        foreach (var shot in Scene.FindAll<Projectile>().Concat<Component>(Scene.FindAll<Explosion>()))
            if (shot.GetInParent<Health>() is null)
                shot.GameObject.Destroy();

        foreach (var number in Scene.FindAll<DamageHUD>())
            Log.Guard(() =>
            {
                number.CancelHUDTween();
                ObjectPool.Release(number.GameObject);
            });
    }

    /// <summary>Nothing that was dropped in a run is lost, except guns. Once the run is settled, it is only cleared away.</summary>
    public void DestroyAllIngameItems()
    {
        foreach (var pickup in Scene.FindAll<ObjectPickup>())
        {
            if (pickup is ArtifactPickup artifact)
            {
                artifact.TryArtifactItemPickup(Hero);
                continue;
            }
            if (IsEarning(pickup))
                pickup.TriggerEnter(Hero);

            // What was taken has put itself away. What stands on display in the village is not the level's.
            if (pickup.GameObject.ActiveInHierarchy && pickup.GetInParent<MainVillageManager>() is null)
                Remove(pickup.GameObject);
        }
    }

    /// <summary>
    /// Books the bolts, coins, keys and pieces that lie in the level to the run, and leaves the rest where it is: a fallen
    /// hero's counters show then what the run would bring home, while they can still be seen.
    /// </summary>
    void BookEarningsLeftLying()
    {
        foreach (var pickup in Scene.FindAll<ItemPickup>())
            if (IsEarning(pickup) && pickup.GetInParent<MainVillageManager>() is null)
                pickup.TriggerEnter(Hero);
    }

    bool IsEarning(ObjectPickup pickup) => pickup is ItemPickup and not GunItemPickup && Run.hasPlayingData;

    /// <summary>Forgets the level's objects without destroying them.</summary>
    public void ClearLevelObjectsList()
    {
        m_CurrentPlayingLevelEnemies.Clear();
        m_CurrentPlayingLevelBossEnemies.Clear();
        currentLevelGameObjectList.Clear();
        currentExistSkillItems.Clear();
    }

    /// <summary>Switched off first, so that it takes no part in a level that is built within the same frame.</summary>
    static void Remove(GameObject leftover)
    {
        leftover.SetActive(false);
        leftover.Destroy();
    }

    static void RemoveAll(List<GameObject> leftovers)
    {
        var existing = leftovers.FindAll(leftover => leftover.Exists());
        leftovers.Clear();
        existing.ForEach(Remove);
    }

    void Close(CapsuleDropItem capsule)
    {
        capsule.capsuleAnim.SetTrigger("Close");
        capsule.skillIconParent.SetActive(false);
        Scheduler.Schedule(CapsuleCloseSeconds, capsule.GameObject.Destroy);

        // The player may be gone before it has closed.
        currentLevelGameObjectList.Add(capsule.GameObject);
    }

    void OnAddCurrentLevelGameObject(GameObject spawned) => currentLevelGameObjectList.Add(spawned);

    void TearDownLevel()
    {
        DestroyAllIngameItems();
        DestroyAllLevelObjects();
        DestroySkillItems(immediately: true);
        DestroyAllBulletsAndHUDText();
        SetGroundsLayerToDefault();
    }

    /// <summary>Ends all that is going on, timers included, and gives the next run its lives.</summary>
    void AbandonPlay()
    {
        Scheduler.CancelAll();
        foreach (var effect in Scene.FindAll<DestroyMe>())
            Remove(effect.GameObject);
        Hero.Require<Health>().ResetInvincible();
        currentLife = Operation.MaxPlayableLife;
        TearDownLevel();
        DestroyAllEnemies();
    }
}
