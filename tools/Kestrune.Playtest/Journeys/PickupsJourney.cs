/*
 * Drops each kind of pickup in one proving ground and checks what the hero gains, then tests gun
 * previews and the arena's pedestal. Gains land in one of two places: the account in
 * PersistentGameData, or the run in Record once hasPlayingData is set. The second step sets that
 * flag, and the totals checked afterwards build on the drops it leaves lying. These steps
 * therefore cannot be reordered or run alone.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>Every drop and every kind of gun pickup, in the proving ground.</summary>
public sealed class PickupsJourney : Journey
{
    static ScriptableObjectsResourceManager Catalogue => ScriptableObjectsResourceManager.Instance;
    static RunningGameData Record => RunningGameData.Instance;

    protected override void Play()
    {
        var ground = EnterProvingGround();
        var cap = ItemTable.Get("ball-cap");
        Seconds(1.1f);

        Step(
            "outside a run, coins go straight to the player",
            () =>
            {
                int before = PersistentGameData.Instance.Coin;
                Catalogue.InstantiateItem(new(0, 0, 7), IngameItemType.Coin, 3, 0);
                Assert.True(Shows("x3"));
                Pilot.Collect();
                // The account gains all 3 coins and the run's own counter stays at 0.
                Assert.Equal((before + 3, 0), (PersistentGameData.Instance.Coin, Record.ingameCoin));
            }
        );

        Step(
            "drops hop out, and lie where they fall",
            () =>
            {
                // From here on, what is picked up counts towards the run instead of going straight
                // to the account.
                Record.hasPlayingData = true;
                ground.Clear();
                // Lays the kinds out six to a row, centred on x, with amounts alternating between
                // 1 and 2. Index 7 lands at x -3.3 and z 12.5 with an amount of 2. The piece id is
                // set only on drops that have an ItemPiecePickup.
                foreach (var (index, type) in Enum.GetValues<IngameItemType>().Index())
                    Catalogue
                        .InstantiateItem(
                            new(index % 6 * 2.2f - 5.5f, 0, 9 + index / 6 * 3.5f),
                            type,
                            index % 2 + 1,
                            0.6f
                        )!
                        .Get<ItemPiecePickup>()
                        ?.SetItemPieceID(cap.ID, 1);
                Seconds(0.2f);
                Picture("in the air");
                Seconds(1);
                // All eleven must still lie there. A new kind of drop changes this number.
                Assert.Equal(11, Scene.FindAll<ObjectPickup>().Count());
            }
        );

        Step(
            "a staged clear of the level draws in bolts, hearts, coins and pieces; the rest is walked to",
            () =>
            {
                // The hero is hurt first, so that the heart drawn in has something to heal.
                ground.Health.Damage(100, default, Vector3.Forward, 0);
                float wounded = ground.Health.HealthValue;
                EventHandler.ExecuteEvent("OnAllEnemiesDie");
                Seconds(0.25f);
                Picture("in flight");
                Seconds(1);
                // The key count is still 0 because keys are not drawn in. They are collected on
                // foot below, together with the coins that stayed behind.
                Assert.Equal(
                    (1, 1, 0, 5),
                    (Record.ingameBolt, Record.ingameCoin, Record.ingameKey, Record.obtainItemPieces[cap.ID])
                );
                Assert.True(ground.Health.HealthValue > wounded);
                Pilot.Collect();
                Assert.Equal((3, 1, 2), (Record.ingameCoin, Record.ingameKey, Record.ingameGoldKey));
            }
        );

        Step(
            "only the bolts that reach the next account level sweep the bullets away",
            () =>
            {
                int sweeps = 0;
                EventHandler.RegisterEvent("DestroyAllBulletsAndHUDText", new Action(() => sweeps++));
                // Bolts of the account and of the run both count towards the next level. If 50
                // were required, with 10 in the account and 1 in the run, 39 would be missing.
                int missing =
                    ConfigureGameData.Instance.characterUpgradeConfigure.GetRequiredBoltsByLevel(1)
                    - PersistentGameData.Instance.Bolt
                    - Record.ingameBolt;
                // One bolt short gives no sweep, the next bolt gives one, and a further bolt past
                // the limit must not give a second.
                foreach (var (bolts, expected) in ((int, int)[])[(missing - 1, 0), (1, 1), (1, 1)])
                {
                    // Dropped on the hero's own position, so five frames are enough to pick it up
                    // without walking.
                    Catalogue.InstantiateItem(ground.Player.Position, IngameItemType.Bolt, bolts, 0);
                    Frames(5);
                    Assert.Equal(expected, sweeps);
                }
            }
        );

        Step(
            "guns show off until told to stop, and a beam that meets nothing ends at its range",
            () =>
            {
                ground.Clear();
                // Takes one gun for each type, the first in table order; items of type NONE are
                // not guns.
                var guns = ItemTable
                    .All.Where(item => item.gunType != GunType.NONE)
                    .DistinctBy(item => item.gunType)
                    .ToList();
                var shown = guns.Select(
                        (gun, index) =>
                            gun.dropItemPrefab!.Instantiate(
                                    new(2 * index - 6, 0, 7 + index % 2 * 3),
                                    Quaternion.Identity
                                )
                                .Require<GunItemPickup>()
                    )
                    .ToList();
                Seconds(0.7f);
                Picture("turning");
                shown.ForEach(gun => gun.PreviewStart(0.5f));
                Seconds(0.2f);
                // The terms add up to 10 shots in the air. The number depends on how soon after
                // PreviewStart it is read, so the wait above belongs to it.
                Assert.Equal(1 + 2 + 1 + 4 + 1 + 1, Destructible.Launched.Count);
                Assert.All(Destructible.Launched, shot => Assert.Equal(0, shot.m_DamageAmount));
                // A forward Z above 0.98 keeps each shot within about 11 degrees of straight
                // ahead.
                Assert.All(Destructible.Launched, shot => Assert.True(shot.Forward.Z > 0.98f));
                var beam = shown.Single(gun => gun.weaponType == WeaponType.Laser).laserRenderer!;
                // With nothing in its way, the beam must measure its whole range of 10 from end to
                // end.
                Assert.Equal(10, Vector3.Distance(beam.GetPosition(0), beam.GetPosition(1)), 0.01f);
                Seconds(0.4f);
                Picture("firing");

                shown.ForEach(gun => gun.PreviewStop());
                // Shots already in flight need this time to disappear after the guns have stopped.
                Seconds(2.1f);
                Assert.Empty(Destructible.Launched);
                Assert.False(beam.Enabled);
                shown.ForEach(gun => gun.GameObject.Destroy());
            }
        );

        Step(
            "the arena's pedestal gives its gun on request, once",
            () =>
            {
                var (gun, taken) = (ItemTable.Get("thumper"), 0);
                EventHandler.RegisterEvent("OnGunItemPickUp", new Action<ItemTypeCount[]>(_ => taken++));
                var pedestal = ground.Place(GunPickups.ArenaPedestal, 0, 8);
                pedestal.Require<GunItemInArena>().SetItem(gun);
                // Stops one unit short of the pedestal, to show that coming near does not take the
                // gun.
                Pilot.WalkTo(pedestal.Position - Vector3.Forward);
                Picture("at the pedestal");
                Assert.Equal(0, taken);
                Pilot.Use();
                // The second use must change nothing: the event count is still 1 at the check.
                Pilot.Use();
                Seconds(0.6f);
                Assert.Equal((1, gun.itemType), (taken, ground.Gun.Require<Item>().m_ItemType));
            }
        );
    }
}
