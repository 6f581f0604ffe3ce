/*
 * Exercises the hero's skills, permanent abilities, weapons and special moves, along with the HUD
 * parts that show them. Most tests build a HeroRig, send it skills through the same events the
 * game uses, let frames or seconds pass, and read the outcome from the gun, the attributes or
 * recorded events. Game data lives in shared Instance objects, so a test changes them after the
 * rig is built and before the Init or Gain that should pick them up.
 */
using static Kestrune.Game.Powers.Skills.SkillType;

namespace Kestrune.Tests.Game.Powers;

public sealed class CharacterSkillTests
{
    [Fact]
    public void Copies_stack_and_recomputing_changes_nothing()
    {
        using var rig = new HeroRig();
        RunningGameData.Instance.ingameCoin = 100_000;
        HeroRig.Gain(Splash, Splash, Splash, ShootRate, ShootRate, RandomBounce, Bounce, Homing, DamageUpPerCoin);
        HeroRig.Gain(SkillType.Shield, SkillType.Shield, SkillType.Shield, MaxHealth, DecreaseHealth, DecreaseHealth);

        // Gaining the skills has already applied them, so this is a further pass over the same
        // list. It must start from the initial values again: if it built on the current ones, the
        // rate and health factors below would be applied twice.
        rig.Skills.SetCharacterAbillityBySkills();

        Assert.Equal(
            (3, BounceMode.Reflect, 5, 4),
            (rig.Gun.m_SplashRadius, rig.Gun.m_BounceMode, rig.Stat("Homing"), rig.Stat("Shield"))
        );
        // Two copies of ShootRate multiply, 0.85 * 0.85 = 0.7225, rather than adding up to 0.70.
        Assert.Equal(0.7225f, rig.Gun.m_UseRate / rig.Gun.m_InitUseRate, 0.0001f);
        Assert.Equal(rig.Gun.m_DamageAmount, rig.Gun.AddedBySkillDamage);
        // Two DecreaseHealth copies leave 0.75 * 0.75 = 0.5625 and MaxHealth multiplies by 1.33.
        // From a starting maximum of 300 that gives about 224.4.
        Assert.Equal(0.5625f * 1.33f * rig.Skills.InittialHealthMax, rig.Stat("Health"), 0.01f);
    }

    [Theory]
    [InlineData(AbilityType.Damage, 100)]
    [InlineData(AbilityType.Heal, 20)]
    [InlineData(AbilityType.Critical, 0.2f)]
    [InlineData(AbilityType.Agility, 0.2f)]
    [InlineData(AbilityType.Health, 200)]
    [InlineData(AbilityType.MoveSpeed, 0.2f)]
    public void Two_levels_of_a_permanent_ability_reach_the_hero(AbilityType ability, float gain)
    {
        using var rig = new HeroRig();
        // Replaced before the first measurement, so that both measurements use the same upgrade
        // amounts and differ only in the ability's level.
        ConfigureGameData.Instance.characterUpgradeConfigure = new();
        float before = Measure();

        PersistentGameData.Instance.abilityLevels[ability] = 2;

        Assert.Equal(gain, Measure() - before, 0.001f);

        float Measure()
        {
            // Sets the hero up again on each call, which is how the level changed between the two
            // measurements gets to the gun and the attributes.
            HeroRig.Init();
            var (gun, health) = (rig.Gun, rig.Skills.CharacterHealthAttribute);
            // Health starts at 1 so that the heal has room below the maximum. Heal(1) then shows
            // the ability's bonus on top of the one point asked for.
            health.Value = 1;
            rig.Player.Require<Health>().Heal(1);
            // Damage is measured per unit of time, over all bullets of a shot. The agility ratio
            // is turned round, initial over current, because a faster gun has a smaller m_UseRate.
            return ability switch
            {
                AbilityType.Damage => gun.m_DamageAmount * gun.m_FireCount / gun.m_InitUseRate,
                AbilityType.Heal => health.Value,
                AbilityType.Critical => gun.m_criticalDamageMultiplier,
                AbilityType.Agility => gun.m_InitUseRate / gun.m_UseRate,
                AbilityType.Health => health.MaxValue,
                _ => rig.Player.Require<VentrocoreLocomotion>().GetAbility<SpeedChange>()!.m_SpeedChangeMultiplier,
            };
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dash_cut_short_by_a_death_or_by_going_home_ends_its_trail(bool dies)
    {
        using var rig = new HeroRig();
        HeroRig.Gain(AdvancedRoll);
        bool trails = false;
        // Both handlers share one flag, so it tells whether the last trail event was a start or a
        // stop.
        EventHandler.RegisterEvent("MotionTrailStart", new Action(() => trails = true));
        EventHandler.RegisterEvent("MotionTrailStop", new Action(() => trails = false));
        rig.Game.Seconds(1.1f);
        App.State<VirtualControls>().Press(Buttons.Dash);
        // Three frames are enough for the dash to begin but not to end. The check that follows
        // makes sure there is a running trail to cut short.
        rig.Game.Frames(3);
        Assert.True(trails);

        if (dies)
            rig.Player.Require<Health>().ImmediateDeath();
        else
            HeroRig.Init();
        rig.Game.Seconds(1);

        Assert.False(trails);
    }

    [Fact]
    public void The_big_jump_holds_the_hero_until_its_clip_ends()
    {
        using var rig = new HeroRig();
        var motor = rig.Player.Require<VentrocoreLocomotion>();
        var jump = motor.GetAbility<BigJumpAttack>()!;
        rig.Game.Frames(2);

        Assert.True(motor.TryStartAbility(jump));
        // At 0.3 seconds the jump still runs and must refuse the roll; by 1.0 second in all it
        // must have ended by itself.
        rig.Game.Seconds(0.3f);
        Assert.False(motor.TryStartAbility(motor.GetAbility<Roll>()));
        rig.Game.Seconds(0.7f);

        Assert.False(jump.IsActive);
    }

    [Fact]
    public void A_bolt_that_reaches_a_fallen_hero_does_not_heal_it()
    {
        using var rig = new HeroRig();
        HeroRig.Gain(HealByBolt);
        var health = rig.Player.Require<Health>();
        rig.Game.Seconds(2);
        // The hero has to be dead before the bolt arrives, as the pickup would otherwise be an
        // ordinary heal.
        health.ImmediateDeath();

        rig.Skills.OnPickUpBolt();

        Assert.False(health.IsAlive());
    }

    [Fact]
    public void Penalties_leave_one_point_of_health()
    {
        using var rig = new HeroRig();
        // Works on a copy, because the capsule's properties are replaced below and the table entry
        // is shared.
        var capsule = SkillTable.Get(RandomCapsule).Copy();
        capsule.capsuleSkillProperty = new()
        {
            capsuleAdvantageSkillType = CapsuleAdvantageSkillType.RandomSkill,
            randomCapsuleSkill = Magnet,
            capsuleDisAdvantageSkillType = CapsuleDisadvantageSkillType.MaxHealthFixed,
            capsuleDisadvantageSkillValue = 9999,
        };

        // The penalty of 9999 is far above the hero's maximum health, so the result has to stop at
        // 1 instead of going to zero or below. The Magnet given as the advantage must still
        // arrive, which ItemFollowOn shows.
        rig.Skills.OnSkillSelect(capsule);

        Assert.Equal((1, true), (rig.Stat("Health"), rig.Skills.ItemFollowOn()));
    }

    [Fact]
    public void A_resumed_run_gets_its_state_back_and_a_fresh_one_loses_it()
    {
        using var rig = new HeroRig();
        // The saved maximum of 399 is 300 * 1.33, the effect of the one MaxHealth in the list, so
        // a health of 350 is above the base maximum but within the saved one.
        var run = RunningGameData.Instance;
        (run.hasPlayingData, run.skillList) = (true, [MaxHealth, SkillType.Shield, LaserDrone]);
        (run.currentCharacterHealth, run.currentCharacterMaxHealth) = (350, 399);
        (run.currentCharacterShield, run.currentCharacterEXP) = (1, 9);

        HeroRig.Init();
        // A new skill makes the hero's values be worked out again. The restored health of 350 and
        // the single shield charge must survive that and not be refilled.
        HeroRig.Gain(Damage);
        Assert.Equal((350, 1, 9, 1), State());

        // With the flag cleared the same Init starts a fresh run: full base health of 300, and no
        // shield, experience or active drone.
        run.hasPlayingData = false;
        HeroRig.Init();
        Assert.Equal((300, 0, 0, 0), State());

        (float, float, float, int) State() =>
            (
                rig.Stat("Health"),
                rig.Stat("Shield"),
                rig.Stat("Exp"),
                rig.Skills.m_LaserDrones.Count(drone => drone.ActiveSelf)
            );
    }

    /// <summary>
    /// A health of zero, below zero or NaN, and a maximum of zero or NaN, each make the saved pair
    /// unusable. The hero then gets 300 of 300, the base values, and not the saved 399.
    /// </summary>
    [Theory]
    [InlineData(0, 399)]
    [InlineData(-20, 399)]
    [InlineData(float.NaN, 399)]
    [InlineData(0, 0)]
    [InlineData(350, float.NaN)]
    public void A_resumed_run_saved_without_a_living_hero_starts_at_full_health(float health, float max)
    {
        using var rig = new HeroRig();
        var run = RunningGameData.Instance;
        run.hasPlayingData = true;
        (run.currentCharacterHealth, run.currentCharacterMaxHealth) = (health, max);

        HeroRig.Init();

        var attribute = rig.Player.Require<AttributeManager>().GetAttribute("Health")!;
        Assert.Equal((300, 300), (attribute.Value, attribute.MaxValue));
        Assert.True(rig.Player.Require<Health>().IsAlive());
    }

    [Fact]
    public void A_weapon_that_the_character_lacks_is_replaced_by_the_empty_one()
    {
        using var rig = new HeroRig();
        // A coin is an item without a gun for this character. It is added to the owned items
        // before it is set as the equipped weapon.
        int noGun = ItemTable.Get("coin").ID;
        PersistentGameData.Instance.AddNewItem(noGun);
        UserInventoryData.Instance.m_CurrentEquippedWeaponItemID = noGun;

        HeroRig.Init();

        Assert.Equal(
            rig.Player.Require<CharacterEquipmentInitializer>().emptyWeaponItemType,
            rig.Gun.m_Item.m_ItemType
        );
        // With the empty weapon in hand, Homing is among the skills that are held back from
        // offers.
        Assert.Contains(Homing, SkillUtil.GetExcludedSkillByLogic(rig.Player, 0, 0));
    }

    [Fact]
    public void Only_a_gun_found_in_the_run_gets_the_bonus_and_a_sniper_rifle_holds_fire_on_the_move()
    {
        using var rig = new HeroRig();
        // Takes the first sniper rifle in the table, so the test depends on its kind and not on a
        // certain item.
        var found = ItemTable.All.First(item =>
            item is { gunType: GunType.SniperRifle, itemCategoryType: ItemCategoryType.Gun }
        );
        var own = ItemTable.Get("scrap-rifle");
        var firesOnTheMove = rig
            .Player.GetAll<BehaviorTree>()
            .First(tree => tree.Group == 0)
            .GetVariable<bool>("Is Always Attack");
        // The hero's own rifle has damage per second times rate of fire and no bonus. This is
        // checked before the pickup, since the found gun then takes its place.
        Assert.Equal(own.damagePerSecond * own.rateOfFire, rig.Gun.m_DamageAmount, 0.01f);
        Assert.True(firesOnTheMove.Value);

        rig.Player.Require<Inventory>().PickupItemType(found.itemType, 1, -1, immediatePickup: true, forceEquip: true);

        int bonus = ConfigureGameData.Instance.gameBalanceConfigure.DevilWeaponDamageBonus;
        // The bonus is added to the damage per second before the multiplication, so a gun with a
        // larger rateOfFire gains more damage per shot from it.
        Assert.Equal((found.damagePerSecond + bonus) * found.rateOfFire, rig.Gun.m_DamageAmount, 0.01f);
        Assert.True(rig.Gun.m_HasPiecing);
        Assert.False(firesOnTheMove.Value);
    }

    [Fact]
    public void A_cool_down_counts_down_and_outlasts_another_gain()
    {
        using var rig = new HeroRig();
        HeroRig.Gain(RollingAttackRoll);
        List<int> reported = [];
        EventHandler.RegisterEvent(
            "OnSkillBtnStateChange",
            (int slot, int remaining, bool isOn, SkillItemScriptableObject? _) =>
            {
                // Keeps the reports for slot 1 only, and only while the button is on, so the move
                // gained later cannot mix its own numbers in.
                if (slot == 1 && isOn)
                    reported.Add(remaining);
            }
        );

        rig.Game.Seconds(3.5f);
        // Comes in the middle of the count. A cool down that restarted here would report 7 a
        // second time and break the single run from 7 to 0.
        HeroRig.Gain(DieDieDieRoll, RollingAttackRoll);
        // 3.5 + 6 = 9.5 seconds in all, enough for the seven-second count to reach 0 and to show
        // that nothing follows it.
        rig.Game.Seconds(6);

        Assert.Equal([7, 6, 5, 4, 3, 2, 1, 0], reported);
    }

    [Fact]
    public void A_free_move_can_be_used_again_and_the_hero_runs_on_afterwards()
    {
        using var rig = new HeroRig();
        var free = SkillTable.Get(JumpAttack).Copy();
        free.useClassification = UseClassification.UNLIMITED;
        // Gain looks a skill up by its type in this array, so the unlimited copy has to be in
        // place before the skill is gained.
        ScriptableObjectsResourceManager.Instance.skillPrefabSOArray = [free];
        HeroRig.Gain(JumpAttack);
        int starts = 0;
        EventHandler.RegisterEvent(
            rig.Player,
            "OnSpecialAttackStart",
            (int _) =>
            {
                starts++;
            }
        );

        for (int press = 0; press < 2; press++)
        {
            rig.Game.Frames(2);
            App.State<VirtualControls>().Press(Buttons.Skill1);
            // One second lets the move end before the next press. The second start then shows that
            // an unlimited move needs no cool down.
            rig.Game.Seconds(1);
        }

        Assert.Equal(2, starts);
        // The speed change has to be active again once the move is over, or the hero would not run
        // on.
        Assert.True(rig.Player.Require<VentrocoreLocomotion>().GetAbility<SpeedChange>()!.IsActive);
    }

    [Fact]
    public void More_blast_copies_than_muzzles_fire_from_those_there_are()
    {
        using var rig = new HeroRig();
        // Five copies ask for more blasts than there are muzzles. The expected 3 * 3 = 9 launches
        // must not grow with the extra copies.
        HeroRig.Gain([.. Enumerable.Repeat(SpecialBlastBullet, 5)]);

        // Reports as many shots as m_BlastSpecialBulletCount holds, read from the hero so the test
        // follows the setting.
        for (int shot = 0; shot < rig.Skills.m_BlastSpecialBulletCount; shot++)
            EventHandler.ExecuteEvent(rig.Player, "OnFireScanShootableWeapon");
        rig.Game.Seconds(0.6f);

        Assert.Equal(3 * 3, Destructible.Launched.Count);
    }

    [Fact]
    public void A_cracked_barrier_does_not_come_back_into_the_next_run()
    {
        using var rig = new HeroRig();
        RunningGameData.Instance.isNowInGame = true;
        HeroRig.Gain(ProtectiveBarrier);
        rig.Skills.OnProtectiveBarrierCrack();

        HeroRig.Init();
        // The wait gives a return of the barrier that was started in the old run time to take
        // effect, if Init had left it pending.
        rig.Game.Seconds(8);

        Assert.False(rig.Skills.protectiveBarrier!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_choice_left_from_the_last_level_up_takes_no_click_while_it_spins()
    {
        using var rig = new HeroRig();
        // The HUD has to be spawned first, as the popup is reached through its Instance.
        new Canvas { RunHud.Build() }.Spawn();
        var buttons = UISelectSkillPopup.Instance!.skillSelectBtns;
        UISelectSkillPopup.ShowScreen();
        // The first spin is over after 1.2 seconds, so this click counts. After the second
        // ShowScreen no time passes, so the click on the other button falls into the spin and must
        // add nothing.
        rig.Game.Seconds(1.2f);
        buttons[0].skillBtn.Click();

        UISelectSkillPopup.ShowScreen();
        buttons[1].skillBtn.Click();

        Assert.Single(rig.Skills.skillList);
    }

    [Theory]
    [InlineData(true, true, "exit, price 0.25, select, notice")]
    [InlineData(false, false, "exit, select")]
    public void A_taken_skill_reaches_the_hero_before_the_level_hears_of_it(bool isDevils, bool notices, string heard)
    {
        using var rig = new HeroRig();
        var entry = ScriptableObjectsResourceManager.Instance.GetSkillSOBySkillType(Splash);
        var pickup = entry.prefab!.Instantiate().Require<SkillPickup>();
        (pickup.m_IsHPDecreaseItem, pickup.m_NoticeToLevelSpawnManagerWhenPickUp) = (isDevils, notices);
        pickup.SetSkillItemName();
        List<string> events = [];
        EventHandler.RegisterEvent("OnItemPickUpTriggerExit", new Action(() => events.Add("exit")));
        EventHandler.RegisterEvent("OnMaxHPDecreaseBy", (float price) => events.Add($"price {price.ToText()}"));
        EventHandler.RegisterEvent("OnSkillSelect", (SkillItemScriptableObject _) => events.Add("select"));
        EventHandler.RegisterEvent(
            "OnNoticeToLevelSpawnManager",
            (SkillItemScriptableObject _) => events.Add(rig.Skills.HasSkill(Splash) ? "notice" : "notice too early")
        );

        pickup.TrySkillItemPickup(rig.Player, entry);

        // A devil's item adds the price before the selection, 0.25 of maximum health, which the
        // label shows as -25%. Without the notice flag the list ends at "select".
        Assert.Equal(heard, string.Join(", ", events));
        Assert.Equal(isDevils, pickup.GameObject.GetAllInChildren<WorldLabel>(true)[0].Text!.EndsWith("\nMax HP -25%"));
    }

    [Theory]
    [InlineData(true, "\nMax HP -25%")]
    [InlineData(false, "")]
    public void A_skill_taken_at_a_touch_has_only_its_name_on_its_label_and_what_it_does_beside_it(
        bool isDevils,
        string price
    )
    {
        using var rig = new HeroRig();
        var entry = ScriptableObjectsResourceManager.Instance.GetSkillSOBySkillType(Splash);
        var pickup = entry.prefab!.Instantiate().Require<SkillPickup>();
        (pickup.isAutoPickupItem, pickup.m_IsHPDecreaseItem) = (true, isDevils);

        pickup.SetSkillItemName();

        var labels = pickup.GameObject.GetAllInChildren<WorldLabel>(true);
        string tag = SkillUtil.GetSkillPrefixImgTag(Splash);
        // The first label carries the tag, the name and any price. The skill's description must be
        // on exactly one further label, compared as plain text without markup.
        Assert.Equal(tag + entry.LocalizedName + price, labels[0].Text);
        Assert.Equal(entry.GetLocalizedSkillDetailText(), Assert.Single(labels.Skip(1)).PlainText);
    }

    [Fact]
    public void A_move_button_shows_its_wait_or_that_it_is_ready_and_hears_only_its_slot()
    {
        using var rig = new HeroRig();
        var hud = new Canvas { RunHud.Build() }.Spawn();
        var buttons = hud.GetAllInChildren<SpecialMoveSkillBtn>(includeInactive: true)
            .OrderBy(button => button.skillIndex)
            .ToList();
        var timed = ScriptableObjectsResourceManager.Instance.GetSkillSOBySkillType(RollingAttackRoll).Copy();
        var free = timed.Copy();
        (timed.useClassification, free.useClassification) = (UseClassification.COOLTIME, UseClassification.UNLIMITED);
        // The buttons are sorted by skillIndex, and the second one answers to slot 2, the slot
        // that Report sends.
        var slot = buttons[1];

        // Sums the button up as shown, clickable, seconds left or "-" when the count is hidden,
        // and ready effect.
        string State() =>
            $"{slot.GameObject.ActiveSelf} {slot.btnScript.Interactable} "
            + $"{(slot.remainTimeGO.ActiveSelf ? slot.remainTimeCountText.Text : "-")} {slot.readyEffect.ActiveSelf}";

        void Report(int remaining, bool isOn, SkillItemScriptableObject? skill) =>
            EventHandler.ExecuteEvent("OnSkillBtnStateChange", 2, remaining, isOn, skill);

        // A timed skill with 3 seconds left shows the count and takes no click. An unlimited one
        // hides its count even at 5 but stays locked while time remains. At 0 the button unlocks,
        // also without a skill, and isOn false hides it.
        Report(3, true, timed);
        Assert.Equal("True False 3 False", State());
        Assert.False(buttons[0].GameObject.ActiveSelf || buttons[2].GameObject.ActiveSelf);
        Report(5, true, free);
        Assert.Equal("True False - True", State());
        Report(0, true, null);
        Assert.Equal("True True - True", State());
        Report(0, false, timed);
        Assert.False(slot.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_camera_shake_ends_after_its_fades_in_real_time_even_when_time_stands_still()
    {
        using var rig = new HeroRig();
        var motor = rig.Player.Require<VentrocoreLocomotion>();
        var shake = (CameraShakerEffect)motor.GetEffect(typeof(CameraShakerEffect))!;
        // Stops game time, so the shake can only end if it counts real time.
        Time.Scale = 0;

        Assert.True(motor.TryStartEffect(shake));
        // Checks 0.1 seconds before the two fades are over and then 0.1 seconds after, which pins
        // the length to their sum.
        rig.Game.Seconds(shake.fadeInTime + shake.fadeOutTime - 0.1f);
        Assert.True(shake.IsActive);
        rig.Game.Seconds(0.2f);
        Assert.False(shake.IsActive);
    }

    [Fact]
    public void The_steady_stance_shows_only_while_the_hero_stands()
    {
        using var rig = new HeroRig();
        HeroRig.Gain(StandingShoot);
        var rings = rig.Player.GetAllInChildren<StandingShootEffectMonitor>(includeInactive: true)[0].m_ParticleSystem;
        rig.Game.Seconds(0.2f);
        Assert.True(rings.GameObject.ActiveInHierarchy);

        // Pushing the stick makes the hero move, which must switch the rings off although the
        // skill is still owned.
        App.State<VirtualControls>().Stick = Vector2.UnitX;
        rig.Game.Seconds(0.2f);
        Assert.False(rings.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_heros_gauge_shows_its_health_rounded_up()
    {
        using var rig = new HeroRig();
        var gauge = rig.Player.GetAllInChildren<IngameAttributeMonitor>(includeInactive: true)[0];

        // Rounding up turns 12.2 into 13, so a hero with a fraction of a point left is not shown
        // at 0.
        rig.Player.Require<AttributeManager>().GetAttribute("Health")!.Value = 12.2f;

        Assert.Equal("13", gauge.attributeText!.Text);
        Assert.True(gauge.attributeText.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_swipe_slider_reads_and_writes_percent()
    {
        using var app = TestApp.Launch();
        var (swipe, slider) = (new SwipeInputManager(), new Slider { Max = 10 });
        new Canvas { slider.With(new SwipeRatioChanger { sim = swipe, uiText = new Label() }) }.Spawn();
        // The slider works in percent and the manager in a ratio of the screen width: the initial
        // 2 stands for 0.02, and setting 5 writes 0.05.
        Assert.Equal(2, slider.Value);

        slider.Value = 5;

        Assert.Equal(0.05f, swipe.detectRangeRatioByScreenWidth);
    }
}
