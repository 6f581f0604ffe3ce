/*
 * Creates the pickups a level hands out and keeps them in two lists, one for skills and one for
 * resources. SetCurrentLevelSkills turns the gate type into either one resource or a set of
 * skills, and each of these is put into a hidden capsule at its place on the floor. Showing is a
 * separate step that has to come later: ShowSkillItems switches on what the skill list holds at
 * that moment. The static methods at the end look up catalogue entries and write counts and
 * labels.
 */
namespace Kestrune.Game.Run.Controller;

public sealed partial class LevelSpawnManager
{
    const int TutorialSkillCount = 2;
    const float CapsuleStagger = 0.3f;

    public required GameObject itemPositionSingle;
    public required GameObject itemPositionDouble1;
    public required GameObject itemPositionDouble2;
    public required GameObject itemPositionTriple1;
    public required GameObject itemPositionTriple2;
    public required GameObject itemPositionTriple3;

    readonly List<GameObject> currentExistSkillItems = [];
    readonly List<GameObject> currentExistResourceLevelItems = [];

    public static GameObject CreateSkillOnPosition(
        SkillType skill,
        Vector3 localPosition,
        GameObject parent,
        bool isAutoSelectable,
        bool isNewSkill
    ) => CreateSkillOnPosition(SkillEntry(skill), localPosition, parent, isAutoSelectable, isNewSkill);

    /// <summary>
    /// The position is local to the parent, and the entry must have a prefab.
    /// </summary>
    public static GameObject CreateSkillOnPosition(
        SkillItemScriptableObject skill,
        Vector3 localPosition,
        GameObject parent,
        bool isAutoSelectable,
        bool isNewSkill
    )
    {
        var item = skill.prefab!.Instantiate(parent).At(localPosition);
        item.SetActive(true);
        // The band becomes a neighbour of the item under the same parent, not its child. A skill
        // type without a band is simply left without one.
        if (isNewSkill)
            Catalogue.GetNewSkillBand(skill.skillType)?.Instantiate(parent).At(localPosition).Scaled(1);

        var pickup = item.Require<SkillPickup>();
        pickup.m_NoticeToLevelSpawnManagerWhenPickUp = true;
        pickup.isAutoPickupItem = isAutoSelectable;
        // The entry is assigned before the name is set, so that the name can be taken from it.
        pickup.skillItemSO = skill;
        pickup.SetSkillItemName();
        return item;
    }

    /// <summary>Prepares, hidden, what the gate into this level has promised.</summary>
    public void SetCurrentLevelSkills()
    {
        var gateType = Run.currentPlayingLevelGateType;
        // The pattern fails on null, which means that the gate promises no resource. A match ends
        // the method, so a level gives a resource or skills, not both.
        if (ResourceBehind(gateType) is var (itemType, word, count))
        {
            CreateIngameItem(
                itemType,
                LanguageHelper.TranslateOr($"Run/{word}", word),
                itemPositionSingle.Position,
                count
            );
            return;
        }

        // New skills replace the draw at level index 0 only, and only if the list has entries.
        // They are all laid out, without a random pick.
        var newSkills = Progress.GetNewSkillListToShow(Run.currentPlayingChapterIndex, Run.playingSubSection);
        bool showsNewSkills = Run.currentPlayingLevelIndex == 0 && newSkills is { Count: > 0 };
        var skills = showsNewSkills ? TypesOf(newSkills!) : DrawSkills(gateType);

        // Plain loops: queries over skill types are compiled on first use, and this runs in the frame of arrival.
        for (int index = 0; index < skills.Length; index++)
            CreateSkillInactiveCapsule(
                skills[index],
                GetSkillItemPosition(skills.Length, index),
                isAutoSelectable: false,
                showsNewSkills
            );
    }

    static SkillType[] TypesOf(List<SkillItemScriptableObject> entries)
    {
        var types = new SkillType[entries.Count];
        for (int index = 0; index < types.Length; index++)
            types[index] = entries[index].skillType;
        return types;
    }

    /// <summary>
    /// Gives Slot one layout each for one, two and three items, with the places in index order:
    /// index 1 of 2 stands for itemPositionDouble2.
    /// </summary>
    public Vector3 GetSkillItemPosition(int total, int index) =>
        Slot(
            total,
            index,
            itemPositionSingle,
            [itemPositionDouble1, itemPositionDouble2],
            [itemPositionTriple1, itemPositionTriple2, itemPositionTriple3]
        );

    /// <summary>
    /// With the delay, items 0, 1 and 2 appear after 0, 0.3 and 0.6 seconds. Without it they still
    /// go through the scheduler, with a delay of 0. Resource capsules are in the other list and are
    /// not shown here.
    /// </summary>
    public void ShowSkillItems(bool showDelay)
    {
        foreach (var (index, item) in currentExistSkillItems.Index())
            Scheduler.Schedule(showDelay ? index * CapsuleStagger : 0, item.SetActive, true);
    }

    public CapsuleDropItem CreateCapsuleDropItem(Vector3 position)
    {
        var template =
            Catalogue.capsuleDropItemPrefab ?? throw new InvalidOperationException("The catalogue has no capsule.");

        // Hidden before it is spawned, so that it makes its entrance only when it is shown.
        var capsule = template.Build().Hidden().At(position).Spawn();
        // The capsule is still hidden, so its meshes are only found with inactive ones included.
        // An item put inside afterwards is not reached by this pass.
        ChangeFogColor(capsule, includeInactive: true);
        return capsule.Require<CapsuleDropItem>();
    }

    public GameObject CreateSkillInactiveCapsule(
        SkillType skill,
        Vector3 position,
        bool isAutoSelectable,
        bool isNewSkill
    ) => CreateSkillInactiveCapsule(SkillEntry(skill), position, isAutoSelectable, isNewSkill);

    /// <summary>
    /// The item sits at the local origin of the capsule's icon parent. It is active itself, but
    /// stays unseen until its capsule is shown.
    /// </summary>
    public GameObject CreateSkillInactiveCapsule(
        SkillItemScriptableObject skill,
        Vector3 position,
        bool isAutoSelectable,
        bool isNewSkill
    )
    {
        var capsule = CreateCapsuleDropItem(position);
        CreateSkillOnPosition(skill, Vector3.Zero, capsule.skillIconParent, isAutoSelectable, isNewSkill);
        currentExistSkillItems.Add(capsule.GameObject);
        return capsule.GameObject;
    }

    /// <summary>
    /// Builds a resource capsule the way skills are built, but fills in a count: the word "Coin"
    /// and 20 give the label "Coin x20".
    /// </summary>
    public GameObject CreateIngameItem(IngameItemType itemType, string word, Vector3 position, int count)
    {
        var capsule = CreateCapsuleDropItem(position);
        var item = TemplateOf(itemType).Instantiate(capsule.skillIconParent).At(Vector3.Zero);
        item.SetActive(true);
        // A respawner or follower on the drop would act on it by itself, so both are stopped while
        // it sits in the capsule. Drops without them pass through unchanged.
        if (item.Get<Respawner>() is { } respawner)
            StopRespawning(respawner);
        Fill(item, count, $"{word} x{count}");
        item.Get<ItemFollower>()?.Enabled = false;

        currentExistResourceLevelItems.Add(capsule.GameObject);
        return capsule.GameObject;
    }

    /// <summary>
    /// These coins get no capsule. They hang hidden in the "big_elevator" child, or in the parent
    /// if there is no such child, and join the skill list so that ShowSkillItems reveals them too.
    /// </summary>
    public GameObject CreateRouletteCoinItem(GameObject parent)
    {
        var holder = parent.Find("big_elevator") ?? parent;
        var coins = TemplateOf(IngameItemType.RouletteCoin)
            .Instantiate(holder.Position, Quaternion.Identity, holder)
            .Hidden();
        Fill(
            coins,
            Operation.RouletteCoinCount,
            $"{LanguageHelper.TranslateOr("Run/Coin", "Coin")} {Operation.RouletteCoinCount}"
        );
        currentExistSkillItems.Add(coins);
        return coins;
    }

    /// <summary>
    /// An unknown skill is logged and replaced by the first entry, so the catalogue must hold at
    /// least one. TemplateOf is stricter and throws for a missing drop.
    /// </summary>
    static SkillItemScriptableObject SkillEntry(SkillType skill)
    {
        if (Array.Find(Catalogue.skillPrefabSOArray, entry => entry.skillType == skill) is { } found)
            return found;
        Log.Error($"Skill {skill} is not exist in skill prefab SO Array in ScriptableObjectsResourceManager");
        return Catalogue.skillPrefabSOArray[0];
    }

    static Template TemplateOf(IngameItemType itemType) =>
        Array.Find(Catalogue.ingameItemPOSArray, entry => entry.ingameItemType == itemType)?.prefab
        ?? throw new KeyNotFoundException($"The catalogue has no {itemType} drop.");

    /// <summary>
    /// Each kind the pickup holds gets the full count, not a share: two kinds and a count of 5 make
    /// 5 of each. An item without a pickup is left alone.
    /// </summary>
    static void Fill(GameObject item, int count, string label)
    {
        if (item.Get<ItemPickup>() is not { } pickup)
            return;
        foreach (var held in pickup.m_ItemTypeCounts)
            held.m_Count = count;
        pickup.SetText($"<color=#00ff00>{label}</color>");
    }

    (IngameItemType ItemType, string Word, int Count)? ResourceBehind(RogueLikeGateType gateType)
    {
        // Boss gates give gold keys, and so does any gate not named below when the level is the
        // last stage. Only that last case reads currentPlayingLevel, which must then be set. Null
        // sends the caller on to skills.
        var goldKey = (IngameItemType.GoldKey, "GoldKey", Operation.ResourceLevelGoldKeyCount);
        return gateType switch
        {
            RogueLikeGateType.Coin => (IngameItemType.RouletteCoin, "Coin", Operation.ResourceLevelCoinCount),
            RogueLikeGateType.Bolt => (IngameItemType.Bolt, "Bolt", Operation.ResourceLevelBoltCount),
            RogueLikeGateType.Key => (IngameItemType.Key, "Key", Operation.ResourceLevelKeyCount),
            RogueLikeGateType.GoldKey or RogueLikeGateType.Boss or RogueLikeGateType.SectionBoss => goldKey,
            _ => currentPlayingLevel!.IsThisLastStage() ? goldKey : null,
        };
    }

    SkillType[] DrawSkills(RogueLikeGateType gateType)
    {
        var odds = Configuration.gameBalanceConfigure;
        // The chosen index runs from 0 to 2 over the three ratios, so adding 1 gives one to three
        // skills.
        int drawn =
            1 + KestruneUtil.ChooseRandomIndex(odds.SkillSingleRatio, odds.SkillDoubleRatio, odds.SkillTripleRatio);
        var excluded = SkillUtil.GetExcludedSkillByLogic(Hero, Run.currentPlayingChapterIndex, Run.playingSubSection);
        // Test skills come first and are used as they are, past the exclusions. Otherwise the
        // tutorial asks for two skills in place of the drawn number, and a null result becomes an
        // empty array, which shows nothing.
        return DrawTestSkills()
            ?? SkillUtil.GetRandomSkillsByGateType(gateType, excluded, IsTutorial ? TutorialSkillCount : drawn)
            ?? [];
    }
}
