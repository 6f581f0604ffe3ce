/*
 * Measures guns on a proving ground by recording the shots fired and the damage that dummies take.
 * Kill enters afresh for each gun in the list and compares rhythm, damage and number of hits with
 * the item table. Snipe and TakeGun go on with the ground of the last Kill, so the sniper rifle
 * has to stay last in the list; Glance enters anew.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>Each type of gun, equipped as a player equips it, kills a target with the numbers of the item table.</summary>
public sealed class GunsJourney : Journey
{
    const float SecondsToKill = 3;

    static readonly string[] Armoury =
    [
        "scrap-rifle",
        "twin-sparks",
        "pipe-blaster",
        "rattler",
        "bottle-rocket",
        "glowstick",
        "heron",
    ];

    ProvingGround ground = null!;

    protected override void Play()
    {
        foreach (string key in Armoury)
        {
            var gun = ItemTable.Get(key);
            Step($"{gun.itemName} kills its target", () => Kill(gun, BulletDamageOf(gun)));
        }
        Step("a sniper holds its fire on the run, and pierces for half", Snipe);
        Step("a gun on the floor is taken by walking into it", TakeGun);
        Step("a piercing beam is seen to glance off a wall", Glance);
    }

    /// <summary>
    /// The rate of fire is the time between shots in seconds. A gun with 0.5 seconds, 20 damage per
    /// second and 5 bullets deals 0.5 * 20 / 5 = 2 a bullet.
    /// </summary>
    static float BulletDamageOf(BoxResultSO gun) => gun.rateOfFire * gun.damagePerSecond / gun.bulletCount;

    void Kill(BoxResultSO gun, float bulletDamage)
    {
        Quit();
        ground = EnterProvingGround(prepare: () => Equip(gun));
        var shots = new List<float>();
        EventHandler.RegisterEvent(ground.Player, "OnFireShootableWeapon", (Template? _) => shots.Add(Time.Now));
        // Health for three seconds of fire at the listed damage per second, which leaves enough
        // shots to measure. The limit below allows twice that.
        var target = ground.PlaceDummy(5, 9, SecondsToKill * gun.damagePerSecond);
        var hits = HitsOn(target);

        Until(() => shots.Count >= 2 && shots[^1] > shots[0] + 0.6f);
        Seconds(FlightTimeToPicture(gun));
        Picture(gun.itemName);
        Until(() => !target.IsAlive(), within: 2 * SecondsToKill);

        // The average over all gaps evens out single frames: 7 shots have 6 gaps. It may be off by
        // one frame.
        Assert.Equal(gun.rateOfFire, (shots[^1] - shots[0]) / (shots.Count - 1), FrameSeconds);
        Assert.Contains(hits, hit => IsAbout(hit, bulletDamage));
        if (gun.gunType == GunType.Laser)
            Assert.True(hits[0] < bulletDamage - 1, "A beam should start weak.");
        else if (gun.gunType == GunType.RocketLauncher)
            Assert.Contains(hits, hit => IsAbout(hit, bulletDamage / 2));
        else
            Assert.All(hits, hit => Assert.True(IsAbout(hit, bulletDamage) || IsAbout(hit, 2 * bulletDamage)));
        // Allows for two shots still in flight and three bullets in ten that miss, and for up to
        // two hits a bullet. With 8 shots of 5 bullets, that is 21 to 80 hits.
        Assert.InRange(hits.Count, (shots.Count - 2) * gun.bulletCount * 0.7f, shots.Count * 2 * gun.bulletCount);

        int fired = shots.Count;
        Seconds(gun.rateOfFire + 0.1f);
        // With the target dead, a further interval must pass without a shot.
        Assert.Equal(fired, shots.Count);
    }

    void Snipe()
    {
        ground.Clear();
        // Critical hits double the damage, so they are switched off to make the exact comparisons
        // below possible.
        ground.Gun.m_criticalPercent = 0;
        Hold(Key.W);
        Frames();
        // Both dummies stand in one line, so the same bullet reaches the far one through the near
        // one. With 5000 health they survive it.
        var near = HitsOn(ground.PlaceDummy(0, 14, 5000));
        var far = HitsOn(ground.PlaceDummy(0, 17, 5000));
        Seconds(0.8f);
        Assert.Empty(near);

        Hold(Key.W, down: false);
        Until(() => far.Count > 0, within: 1);
        Assert.Equal(BulletDamageOf(ItemTable.Get("heron")), near[0], 0.01f);
        Assert.Equal(near[0] / 2, far[0], 0.01f);
    }

    void TakeGun()
    {
        ground.Clear();
        var gun = ItemTable.Get("maelstrom");
        ground.PlaceGun(gun, -4, 8);
        Pilot.Collect();
        Assert.Same(gun.itemType, ground.Gun.m_Item.m_ItemType);

        ground.PlaceWall(0, 13, 9, 1.2f);
        ground.PlaceDummy(0, 20, 3000);
        Pilot.Fight(within: 15);
    }

    void Glance()
    {
        Quit();
        ground = EnterProvingGround(prepare: () => Equip(ItemTable.Get("glowstick")));
        // Piercing is set directly on the gun, as the hero has not earned it in a run.
        ground.Gun.m_HasPiecing = true;
        ground.PlaceDummy(4, 8, 5000);
        Until(() => Scene.Find<Tracer>() is not null, within: 3);
        Assert.True(ground.Gun.Require<AudioSource>().IsLooping);
    }

    /// <summary>
    /// The gun must be both owned, at level 1, and chosen as weapon. This runs as preparation,
    /// before the ground is entered.
    /// </summary>
    static void Equip(BoxResultSO gun)
    {
        Stored.Prepare<PersistentGameData>(player => player.itemLevels[gun.ID] = 1);
        Stored.Prepare<UserInventoryData>(slots => slots.m_CurrentEquippedWeaponItemID = gun.ID);
    }

    /// <summary>
    /// The returned list keeps growing as hits land, so it has to be requested before the first
    /// shot.
    /// </summary>
    static List<float> HitsOn(Health target)
    {
        var hits = new List<float>();
        target.m_OnDamageEvent += (amount, _, _, _) => hits.Add(amount);
        return hits;
    }

    static float FlightTimeToPicture(BoxResultSO gun) =>
        gun.gunType switch
        {
            GunType.RocketLauncher => 0.2f,
            GunType.SniperRifle => 0.04f,
            GunType.Shotgun => 0.14f,
            _ => 0.06f,
        };

    static bool IsAbout(float value, float expected) => Math.Abs(value - expected) < 0.01f;
}
