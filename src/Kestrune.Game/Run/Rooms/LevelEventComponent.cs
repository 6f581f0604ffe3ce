/*
 * Runs a room that offers skills on its exit elevators. CreateSkillItemToElevator, called from
 * outside, gives the exits their gates and skills. Enabling draws a number for the platform's
 * animation; once the start elevator is down, the room waits for that animation, then frees the
 * player and triggers the exits whose number was drawn. Without a platform the player is freed at
 * once and no exit is triggered as chosen. Taking a skill closes the exits farther away.
 */
namespace Kestrune.Game.Run.Rooms;

/// <summary>The angel's, the devil's or the roulette's room: a skill on each exit, and a platform that picks among them.</summary>
public sealed class LevelEventComponent : LevelEventBase
{
    const float PlatformSettled = 0.9f;
    const int AngelExitsPerRow = 3;

    static readonly SkillType[] AngelBlessings = [SkillType.Heal, SkillType.MaxHealth, SkillType.Shield];

    public required RogueLikeGateType eventType;
    public int randomPlatformAnimMax = 6;
    public Animator? platformAnim;
    public string platformAnimIntegerName = "rand";

    public int platformRandomInt { get; private set; }

    public static GameObject CreateSkillOnElevator(
        SkillType randomSkill,
        GameObject foothold,
        bool isAutoSelectable,
        bool isHPDecreaseItem
    )
    {
        // A foothold without a "big_elevator" child holds the skill itself. The holder is switched
        // on here because LevelEventBase switches off the foothold's children when the room is
        // disabled.
        var holder = foothold.Find("big_elevator") ?? foothold;
        holder.SetActive(true);
        var template = ScriptableObjectsResourceManager.Instance.GetSkillSOBySkillType(randomSkill).prefab!;
        var item = template.Instantiate(holder.Position, Quaternion.Identity, holder).Hidden();

        var pickup = item.Require<SkillPickup>();
        pickup.isAutoPickupItem = isAutoSelectable;
        ReachAsFarAsTheWayOut(item, foothold);

        // Six descriptions round a wheel would cover each other; the one that the wheel chooses is told in full.
        pickup.ShowsDetail = foothold.GetInParent<LevelEventComponent>()?.platformAnim is null;
        pickup.m_NoticeToLevelSpawnManagerWhenPickUp = true;
        pickup.m_IsHPDecreaseItem = isHPDecreaseItem;
        // Comes after the flags are set; SetExitElevators calls it again when it changes them.
        pickup.SetSkillItemName();
        return item;
    }

    // A skill that stands on a way out is taken where the way out is, and nowhere short of it: the hero who stops where he
    // took it is on the way out, and is taken on.
    static void ReachAsFarAsTheWayOut(GameObject item, GameObject foothold)
    {
        // Without a trigger box on the elevator above, or a trigger sphere on the skill, the skill
        // keeps the reach it has.
        if (
            foothold.GetInParent<ElevatorInteractable>()?.Get<BoxCollider>() is not { IsTrigger: true } wayOut
            || item.Get<SphereCollider>() is not { IsTrigger: true } reach
        )
            return;
        // The shape is in world units and a collider's size in the item's own, hence the division:
        // a half width of 1.5 at scale 0.5 gives 2 * 1.5 / 0.5 = 6, which is 3 in the world.
        var (shape, scale) = (wayOut.Shape, item.WorldScale);
        reach.Enabled = false;
        item.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = item.InverseTransformPoint(shape.Center),
                Size = 2 * shape.Half / scale,
                SensedLayers = reach.SensedLayers,
            }
        );
    }

    public static void SetNextGateType(ElevatorInteractable elevatorInteractable, bool includeBonusGate) =>
        elevatorInteractable.SetGateType(RogueLikeGateTypeUtil.GetRandomRogueLikeGates(1, includeBonusGate)[0]);

    /// <summary>Gives each exit its gate and its skill, which stays hidden and joins the list.</summary>
    public void CreateSkillItemToElevator(GameObject character, List<GameObject> currentExistSkillItems)
    {
        var run = RunningGameData.Instance;
        var excludes = SkillUtil.GetExcludedSkillByLogic(
            character,
            run.currentPlayingChapterIndex,
            run.playingSubSection
        );
        // The blessings are kept out of the ordinary draw because the angel's second half of exits
        // hands them out. Other event types than these three return before any gate is set.
        if (eventType == RogueLikeGateType.Angel)
            excludes.AddRange(AngelBlessings);
        else if (eventType == RogueLikeGateType.Roulette)
            excludes.AddRange(SkillType.MaxHealth, SkillType.Heal);
        else if (eventType != RogueLikeGateType.Devil)
            return;

        foreach (var (index, foothold) in exitElevatorsFoodholds.Index())
        {
            SetNextGateType(foothold.Parent!.Require<ElevatorInteractable>(), includeBonusGate: false);
            bool isBargain = eventType == RogueLikeGateType.Devil && index == 0;
            // With six exits, 0 to 2 draw ordinary skills and 3 to 5 blessings. Blessings are
            // picked without regard to the excludes, so two exits may offer the same one.
            bool isBlessing = eventType == RogueLikeGateType.Angel && index >= exitElevatorsFoodholds.Length / 2;
            var drawn = isBlessing
                ? Rng.Pick(AngelBlessings)
                : SkillUtil.GetRandomSkill(isBargain ? SkillUtil.GetDevilSkill() : null, excludes);
            // An exit for which nothing could be drawn still has its gate, only no skill.
            if (drawn is not { } skill)
                continue;
            // Keeps a skill already placed out of the draws for the exits that follow.
            excludes.Add(skill);
            currentExistSkillItems.Add(CreateSkillOnElevator(skill, foothold, isAutoSelectable: true, isBargain));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetRandomPlatform();
        this.ListenWhileEnabled("OnNoticeToLevelSpawnManager", CloseOtherExits);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The player may leave before the platform has settled, and the handler would then still
        // be attached on the next visit.
        platformAnim?.StateUpdated -= WaitForPlatform;
    }

    protected override void OnElevatorDownComplete()
    {
        if (platformAnim is null)
            SetPlayerMovable();
        else
            platformAnim.StateUpdated += WaitForPlatform;
    }

    void SetRandomPlatform()
    {
        if (platformAnim is null)
            return;
        platformRandomInt = Rng.Range(0, randomPlatformAnimMax);
        platformAnim.SetInteger(platformAnimIntegerName, platformRandomInt);
    }

    void WaitForPlatform(AnimatorStateInfo state)
    {
        // Called on each update of the state, so it waits until 90 percent has played and then
        // detaches itself, or the player would be freed and the exits triggered again and again.
        if (state.NormalizedTime <= PlatformSettled)
            return;
        platformAnim!.StateUpdated -= WaitForPlatform;
        SetPlayerMovable();
        SetExitElevators();
    }

    /// <summary>A skill is within reach before its elevator leaves, so the player could otherwise take them all.</summary>
    void CloseOtherExits(SkillItemScriptableObject taken)
    {
        if (Scene.FindWithTag("Player") is not { } player)
            return;
        // The event tells which skill was taken but not from which exit, so the exit nearest to
        // the player counts as the one in use and all others are closed.
        foreach (
            var exit in exitElevatorsAnim.OrderBy(exit => Vector3.Distance(exit.Position, player.Position)).Skip(1)
        )
            exit.SetTrigger("unselected");
    }

    void SetExitElevators()
    {
        foreach (var (index, exit) in exitElevatorsAnim.Index())
        {
            // The angel's exits stand in rows of three and share numbers: with 1 drawn, exits 1
            // and 4 are both chosen. In other rooms the number is the index itself.
            int number = eventType == RogueLikeGateType.Angel ? index % AngelExitsPerRow : index;
            bool isChosen = number == platformRandomInt;
            exit.SetTrigger(isChosen ? "selected" : "unselected");
            if (isChosen && exitElevatorsFoodholds.ElementAtOrDefault(index) is { } foothold)
                foreach (var pickup in foothold.GetAllInChildren<SkillPickup>())
                {
                    (pickup.ShowsDetail, pickup.DetailStandsAlone) = (true, true);
                    pickup.SetSkillItemName();
                }
        }
    }
}
