/*
 * Tries each skill the game lists, by measuring one thing in play, picking the skill up, and
 * measuring again. Play enters the proving ground, checks the reward capsules, and then runs Try
 * for each skill, which notes it in underTrial, makes the hero new, and runs its entry in Trials.
 * Entries combine a measure from the other half of the class with a comparison: Changes for exact
 * values, Adds for a difference, Scales for a ratio, Raises for chance. The ground must be entered
 * before any of this, and the real level comes last because it leaves the ground for good.
 */
using static Kestrune.Game.Powers.Skills.SkillType;

namespace Kestrune.Playtest.Journeys;

/// <summary>Picks up each skill on a fresh hero, and measures in play what it changes.</summary>
public sealed partial class SkillsJourney : Journey
{
    /// <summary>
    /// Null until the first line of Play, and used by nearly everything after it.
    /// </summary>
    ProvingGround ground = null!;
    /// <summary>
    /// Set by Try before a trial starts. Compare picks up this skill, and the pictures and the
    /// cool-down wait read it too.
    /// </summary>
    SkillType underTrial;

    /// <summary>
    /// One trial for each skill, built anew at each read. A skill that has no entry makes the
    /// lookup in Try throw, so its step fails until a trial is written. Factors follow from what is
    /// measured: a time between shots cut to 0.85 shows as a fire rate of 1 / 0.85, about 1.18
    /// times as high.
    /// </summary>
    Dictionary<SkillType, Action> Trials =>
        new()
        {
            [Damage] = () => Scales(DamageShown, 1.3f),
            [DamageFixedLow] = () => Adds(DamageShown, Balance.DamageUpLowByFixed),
            [DamageFixedMiddle] = () => Adds(DamageShown, Balance.DamageUpMiddleByFixed),
            [DamageFixedHigh] = () => Adds(DamageShown, Balance.DamageUpHighByFixed),
            [DamageUpPerCoin] = () => Given(() => Collect(IngameItemType.Coin, 5), () => Adds(DamageShown, 5)),
            [StandingShoot] = () => Scales(DamageShown, 1.5f),
            [Fury] = () => Scales(DamageShownAtHalfHealth, 1.25f),
            [Critical] = () => Raises(CriticalHits, copies: 3),
            [HeadShoot] = () => Raises(HeadShots, copies: 6),
            [NextRollShoot] = () => Scales(DamageAfterRoll, 2),
            [ShootRate] = () => Scales(BulletsFired, 1 / 0.85f),
            [BoltShootRate] = () => Scales(BulletsFiredAfterBolt, 1 / 0.7f),
            [BulletCount] = () => Scales(BulletsFired, 3, copies: 2),
            [BulletVelocity] = () => Adds(BulletSpeed, 3),
            [BulletKnockback] = () => Adds(Shove, 10),
            [GunScope] = () => Changes(ReachesFarTarget, 0, 1),
            [Piercing] = () => Changes(() => TargetsHurt((0, 9), (0, 12)), 1, 2),
            [Splash] = () => Changes(() => TargetsHurt((0, 9), (1.5f, 9.2f)), 1, 2),
            [Homing] = () => Changes(HitsSidestepper, 0, 1),
            [Bounce] = () => Changes(ReboundAngles, 0, 1),
            [RandomBounce] = () => Raises(ReboundAngles, byMoreThan: 2),

            [SpecialBullet] = () => Changes(WeakestDroneHit, 0, BaseDamage / 2, copies: 2),
            [ExplosionDrone] = () => Changes(WeakestDroneHit, 0, BaseDamage * 2, copies: 2),
            [LaserDrone] = () => Changes(WeakestDroneHit, 0, BaseDamage / 2, copies: 2),
            [SpecialBlastBullet] = () => Changes(() => Launches(SkillShots.Slug, shots: 10), 0, 2 * 4, copies: 2),
            [SpecialHomingBullet] = () => Changes(StrongestHit, BaseDamage, DamagePerSecond),

            [AdvancedRoll] = () => Changes(() => BlastOfMove(() => Press(Key.Shift), z: 2.2f), 0, DamagePerSecond),
            [JumpAttack] = () => Changes(() => BlastOfMove(UseSlotAfterCoolDown, z: 11), 0, DamagePerSecond),
            [RollingAttackRoll] = () => Changes(() => BulletsOfMove(UseSlotAfterCoolDown), 0, 8),
            [DieDieDieRoll] = () => Changes(() => BulletsOfMove(UseSlotAfterBolts), 0, 12),
            [CounterAttack] = () => Changes(() => BlastOfMove(BeShot, z: 2), 0, 2 * DamagePerSecond),

            [MaxHealth] = () => Scales(() => ground.Health.MaxHealthValue, 1.33f),
            [DecreaseHealth] = () => Scales(() => ground.Health.MaxHealthValue, 0.75f),
            [Heal] = () => Given(Wound, () => Adds(() => ground.Health.HealthValue, 0.4f * BaseHealth)),
            [HealUp] = () => Adds(() => HealthFrom(IngameItemType.Health), Balance.HealUpIncreaseAmountPerItem),
            [Recycling] = () => Changes(() => HealthFrom(IngameItemType.Coin), 0, Balance.RecyclingHealthPerCoin),
            [HealByBolt] = () => Changes(() => HealthFrom(IngameItemType.Bolt), 0, Balance.HealByBoltAmount),
            [HealByCritical] = () => Changes(HealthFromOneHit, 0, Balance.HealByCriticalAmount),
            [SkillType.Shield] = () => Changes(() => WoundsFromShots(3), 3, 1),
            [ProtectiveBarrier] = BarrierSwallowsOneShotAndReturns,
            [DynamicVisualAcuity] = () => Scales(EnemyBulletSpeed, 0.85f),

            [SpeedUp] = () => Scales(RunningSpeed, 2.8f / 2.5f),
            [Magnet] = () => Changes(CoinsThatCome, 0, 3),
            [DoubleCoin] = () => Changes(() => Skills.CoinMultiplyer, 1, 2),
            [RandomCapsule] = CapsuleGivesAndTakes,
        };

    protected override void Play()
    {
        ground = EnterProvingGroundInRun();
        // The measures need a hero who stays where he is and takes the shots meant for him.
        Pilot.Dodges = false;
        Step("a reward says what it does, and is taken with the use key", TakeFromCapsule);

        // A step for each skill, so a failure names the skill that caused it.
        foreach (var skill in SkillUtil.GetAllSkillTypes())
            Step($"{skill} works", () => Try(skill));

        Step("a swipe rolls, and a slow drag does not", Swipe);
        Step("in a real level the doubled coins drop and are booked", CollectDoubledCoins);
    }

    void Try(SkillType skill)
    {
        underTrial = skill;
        StartAfresh();
        Trials[skill]();
    }

    /// <summary>
    /// Takes away skills, wounds and coins, so that no trial builds on another.
    /// </summary>
    void StartAfresh()
    {
        ground.Clear();
        // A shot still in the air or a hero still invincible would carry over into the next trial.
        Until(() => !ground.Health.m_Invincible && !Destructible.Launched.Any());
        // The flag is down while the event sets the hero up, so that he starts as in a new run,
        // and it is raised again because the trials play within one.
        RunningGameData.Instance.hasPlayingData = false;
        RunningGameData.Instance.ingameCoin = 0;
        EventHandler.ExecuteEvent("InitCharacter");
        RunningGameData.Instance.hasPlayingData = true;
    }

    /// <summary>
    /// The set-up runs once, ahead of both measurements, so it is part of the starting point and
    /// not of the difference. Five coins are collected first, for example, and the skill must then
    /// add 5 damage for them.
    /// </summary>
    static void Given(Action setUp, Action trial)
    {
        setUp();
        trial();
    }

    (float Before, float After) Compare(Func<float> measure, int copies)
    {
        float before = measure();
        ground.ClearProps();
        // Some skills are taken more than once, to check that they stack or to make an effect of
        // chance plain. The measure is the same both times, so what differs is the skill.
        for (int copy = 0; copy < copies; copy++)
            PickUpSkill(ground, SkillTable.Get(underTrial));
        float after = measure();
        Say($"{underTrial}: {before.ToText()} -> {after.ToText()}");
        return (before, after);
    }

    /// <summary>
    /// Checks both ends, not just the difference: a shield trial must start at 3 wounds and end at
    /// 1.
    /// </summary>
    void Changes(Func<float> measure, float from, float to, int copies = 1)
    {
        var (before, after) = Compare(measure, copies);
        Assert.Equal(from, before, tolerance: 0.1f);
        Assert.Equal(to, after, tolerance: 0.1f);
    }

    void Adds(Func<float> measure, float amount)
    {
        var (before, after) = Compare(measure, copies: 1);
        Assert.Equal(amount, after - before, tolerance: 0.1f);
    }

    void Scales(Func<float> measure, float factor, int copies = 1)
    {
        var (before, after) = Compare(measure, copies);
        // The tolerance grows with the effect: 6 percent of the change and 0.02 more. For 1.3 that
        // is 0.018 + 0.02 = 0.038, so 1.262 to 1.338 passes and an unchanged value of 1 does not.
        Assert.Equal(factor, after / before, tolerance: 0.06f * MathF.Abs(factor - 1) + 0.02f);
    }

    /// <summary>
    /// For effects of chance, where no exact figure can be asked for, only that the second number
    /// is higher by more than the margin.
    /// </summary>
    void Raises(Func<float> measure, int copies = 1, float byMoreThan = 0)
    {
        var (before, after) = Compare(measure, copies);
        Assert.True(after > before + byMoreThan);
    }

    /// <summary>How far from a capsule's middle the hero's ring meets the petals of the open pod.</summary>
    const float RingAtCapsule = 2.3f;

    /// <summary>
    /// Sets three capsules in a row, walks up to the first from in front and from behind to see
    /// that nothing covers it, then takes the third and checks both its gift and its price.
    /// </summary>
    void TakeFromCapsule()
    {
        var catalogue = ScriptableObjectsResourceManager.Instance;
        SkillPickup[] offers = [Offer(DamageFixedMiddle, -4.6f), Offer(LaserDrone, 0), Offer(Piercing, 4.6f)];
        catalogue.GetNewSkillBand(LaserDrone)!.Instantiate(offers[1].GameObject.Parent!);
        offers[2].IsHPDecreaseItem = true;
        // The name is set again after the flag, so that the label is made with the health cost
        // known.
        offers[2].SetSkillItemName();

        // Come at from the start, as a player does, straight or a little to one side, a capsule is in reach as soon as
        // the hero's ring meets its open pod: the hero's body then already hides the capsule's medal.
        var first = offers[0].Position with
        {
            Y = 0,
        };
        foreach (float aside in (float[])[0, 0.8f])
        {
            // Starts 4 in front of the capsule, once straight and once 0.8 to the side.
            Pilot.WalkTo(first - 4 * Vector3.Forward + aside * Vector3.Right, reach: 0.3f);
            while (Vector3.Distance(Autopilot.Player.Position, first) > RingAtCapsule)
            {
                // One frame of walking and two of rest, so that the hero creeps up and stops close
                // to the ring's distance instead of running past it.
                Hold(Key.W);
                Frames();
                Hold(Key.W, down: false);
                Frames(2);
            }
            Assert.True(CanClick("hand"), $"no hand at {Autopilot.Player.Position - first} from a capsule");
            Seconds(0.3f);
            Assert.False(HealthReadsOver(offers[0]), $"the hero's health is drawn over the capsule's medal at {aside}");
        }
        Pilot.WalkTo(first + 1.6f * Vector3.Forward, reach: 0.3f);
        Seconds(0.3f);
        Assert.False(HealthReadsOver(offers[0]), "the hero's health is drawn over the capsule's name from behind it");

        Pilot.WalkInto(offers[2].GameObject, () => Shows("Your bullets pass through enemies."));
        Seconds(0.4f);
        Picture("three rewards");
        // Standing at a capsule shows its text but must not take it, since automatic pickup is
        // off.
        Assert.Empty(Skills.skillList);

        Pilot.Use();
        // One use gives both, the cost first. The health limit falls to 0.75 of the base, as
        // DecreaseHealth does in its own trial.
        Assert.Equal([DecreaseHealth, Piercing], Skills.skillList);
        Assert.Equal(0.75f * BaseHealth, ground.Health.MaxHealthValue);

        // The health gauge's number stands just over its bar, so it meets a medal or a name whenever the bar does.
        static bool HealthReadsOver(SkillPickup offer)
        {
            var number = Autopilot.Player.Child("Gauges").Child("Number").Require<WorldLabel>();
            var medal = offer.GameObject.GetAllInChildren<MedalArea>().Single().CanvasArea();
            var name = offer.GameObject.Child("Name").Require<WorldLabel>().CanvasArea();
            // Counts only a number that is clearly visible and on the canvas. Its area is grown by
            // 4, so a near touch counts too, and a medal or name that has no area on the canvas is
            // passed over.
            return number is { Opacity: > 0.5f }
                && number.CanvasArea() is { } drawn
                && ((Rect?[])[medal, name]).Any(under => under is { } area && !drawn.Grown(4).Intersect(area).IsEmpty);
        }

        SkillPickup Offer(SkillType skill, float x)
        {
            var capsule = ground
                .Place(catalogue.capsuleDropItemPrefab!, x, 12)
                .Turned(0, 0, 0)
                .Require<CapsuleDropItem>();
            var pickup = SkillTable.Get(skill).prefab!.Instantiate(capsule.skillIconParent).Require<SkillPickup>();
            // Otherwise the reward would be taken on touch, and the use key would have nothing to
            // do.
            pickup.isAutoPickupItem = false;
            return pickup;
        }
    }

    void BarrierSwallowsOneShotAndReturns()
    {
        // Of two shots the first is swallowed and the second wounds, so the count goes from 2 to
        // 1. After the wait a single shot must again do no harm.
        Changes(() => WoundsFromShots(2), 2, 1);
        Seconds(7);
        Picture("the barrier is back");
        Assert.Equal(0, WoundsFromShots(1));
    }

    void CapsuleGivesAndTakes()
    {
        // The values are written into a copy, so the table's own entry stays as it was for later
        // use.
        var capsule = SkillTable.Get(RandomCapsule).Copy();
        // Fixed values in place of random ones make the outcome exact: 100 percent more damage is
        // twice the base, and the health limit falls by 50. No measurement is needed beforehand.
        capsule.capsuleSkillProperty = new()
        {
            capsuleAdvantageSkillType = CapsuleAdvantageSkillType.DamagePercentage,
            capsuleAdvantageSkillValue = 100,
            capsuleDisAdvantageSkillType = CapsuleDisadvantageSkillType.MaxHealthFixed,
            capsuleDisadvantageSkillValue = 50,
        };
        PickUpSkill(ground, capsule);
        Assert.Equal((2 * BaseDamage, BaseHealth - 50), (DamageShown(), ground.Health.MaxHealthValue));
    }

    void CollectDoubledCoins()
    {
        Quit();
        // Each enemy is made to drop its coin, so the coins follow from the kills: 2 for each with
        // the skill.
        WeakenEnemies(editMore: configuration => configuration["operationConfigure"]!["coinDropProbability"] = 1);
        PrepareAccount(() => PrepareRun(chapter: 0, section: 0, level: 2, run => run.skillList = [DoubleCoin]));
        ResumeRun();
        int kills = 0;
        // Registered once the run is open and before the fighting starts, so that no kill is
        // missed.
        EventHandler.RegisterEvent(
            "OnEnemyDie",
            (EnemyHealth _) =>
            {
                kills++;
            }
        );

        ClearLevel();
        Seconds(3);
        Pilot.Collect();

        // Without a kill the next line would compare 0 with 0 and pass.
        Assert.NotEqual(0, kills);
        Assert.Equal(2 * kills, RunningGameData.Instance.ingameCoin);
    }

    /// <summary>
    /// The same 300 are dragged twice: in 0.6 seconds that is 500 a second and no roll, in 0.1
    /// seconds it is 3000 and a roll. The slow one comes first, because a roll still under way
    /// would spoil its check.
    /// </summary>
    void Swipe()
    {
        StartAfresh();
        var roll = ground.Motor.GetAbility<Roll>()!;
        Drag(new(400, 700), new(700, 700), seconds: 0.6f);
        Assert.False(roll.IsActive);
        Drag(new(400, 700), new(700, 700), seconds: 0.1f);
        Assert.True(roll.IsActive);
    }
}
