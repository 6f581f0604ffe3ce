/*
 * Checks what the character meets around it: doors, pickups, an item counter, a moving platform,
 * and the camera view that follows it. Most tests take a character from Gunman, spawn the object
 * under test where it stands, and let frames pass so that triggers and timers can act. The two
 * camera tests run no frames, because TopDown.TargetPosition returns its answer directly.
 */
using static Kestrune.Tests.Game.Character.FiringRange;

namespace Kestrune.Tests.Game.Character;

public sealed class SurroundingsTests
{
    [Fact]
    public void A_door_opens_by_itself_once_for_each_entry_and_only_when_activated()
    {
        using var app = TestApp.Bare();
        var motor = Gunman(Bullet).Motor();
        var door = new CountingDoor { m_IsAlwaysInteractable = false };
        new GameObject
        {
            new BoxCollider { IsTrigger = true, Size = new(2) },
            new Interactable(),
            door,
        }.Spawn();

        app.Frames(5);
        Assert.Equal(0, door.Uses);
        // The character already stands in the trigger, so activation has to count as the entry.
        // The five frames after it must still give one use, not five.
        door.SetActivated(true);
        app.Frames(5);
        Assert.Equal(1, door.Uses);

        // Position 9 is well outside the box. The two frames there let the exit be noticed before
        // the return, which then counts as a new entry.
        motor.SetPosition(new(9, 0, 0));
        app.Frames(2);
        motor.SetPosition(Vector3.Zero);
        app.Frames(5);
        Assert.Equal(2, door.Uses);
    }

    [Fact]
    public void A_forced_pickup_waits_out_its_delay_and_stays_when_there_is_no_room()
    {
        using var app = TestApp.Bare();
        var inventory = Gunman(Bullet).Motor().Require<Inventory>();
        var key = new ItemType
        {
            Name = "Key",
            m_ID = 5,
            m_Capacity = 3,
        };
        var (first, second) = (Pickup(), Pickup());
        // Set before Initialize, and different from the other pickup's delay so that the first one
        // gets there while there is still room.
        second.m_TriggerEnableDelay = 5;
        first.Initialize(true);
        second.Initialize(true);

        app.Seconds(3.9f);
        Assert.Equal(0, inventory.GetItemTypeCount(key));
        app.Seconds(2);
        // The first pickup offers 4 but the capacity is 3, so it fills the inventory and is used
        // up. The second finds no room and must stay for later.
        Assert.Equal((3, true, false), (inventory.GetItemTypeCount(key), first.m_IsDepleted, second.m_IsDepleted));

        ItemPickup Pickup() =>
            new GameObject
            {
                new SphereCollider { IsTrigger = true },
                new ItemPickup { m_ItemTypeCounts = [new(key, 4)] },
            }
                .Spawn()
                .Require<ItemPickup>();
    }

    [Fact]
    public void A_counter_shows_a_resumed_count_whoever_hears_of_the_set_up_first()
    {
        using var app = TestApp.Bare();
        var inventory = Gunman(Bullet).Motor().Require<Inventory>();
        var (coin, label) = (new ItemType { Name = "Coin", m_ID = 5 }, new Label());
        new GameObject
        {
            new PersistentItemMonitor
            {
                m_Character = inventory.GameObject,
                m_ItemType = coin,
                m_PrimaryCountRichText = label,
                iconPrefixTag = "$",
            },
        }.Spawn();
        // The monitor was spawned before this handler is registered, so it may hear
        // "InitCharacter" while the inventory still holds 5. The refresh event sent from here has
        // to bring it to 70.
        EventHandler.RegisterEvent(
            "InitCharacter",
            () =>
            {
                inventory.RemoveAllRunningGameData([coin]);
                inventory.ReloadRunningGameData(coin, 70);
                EventHandler.ExecuteEvent("RefreshRunningGameDatas");
            }
        );

        inventory.PickupItemType(coin, 5, InventoryBase.AnySlot, true, false);
        Assert.Equal("$5", label.Text);
        EventHandler.ExecuteEvent("InitCharacter");
        Assert.Equal("$70", label.Text);
    }

    [Fact]
    public void A_character_rides_a_platform_down_through_floor_that_has_given_way()
    {
        using var app = TestApp.Bare();
        var motor = Gunman(Bullet).Motor();
        var floor = new GameObject { new BoxCollider { Size = new(20, 1, 20) } }
            .At(0, -0.5f, 0)
            .Spawn();
        var lift = new GameObject { new BoxCollider { Size = new(2, 1, 2) } }
            .OnLayer(LayerManager.MovingPlatform)
            .At(0, -0.45f, 0)
            .Spawn();
        app.Frames(2);

        // From here only the lift may carry the character. It reaches 1 unit to each side and
        // moves 2 sideways in all, so a character that was not taken along would lose its footing.
        floor.Layer = LayerManager.GroundToNextLevel;
        for (int frame = 0; frame < 20; frame++)
        {
            lift.Position += new Vector3(0.1f, -0.5f, 0);
            app.Frames();
        }
        // The lift's top starts at -0.45 + 0.5 = 0.05 and sinks by 20 * 0.5 = 10, which gives
        // -9.95.
        Assert.Equal(0, Vector3.Distance(new(2, -9.95f, 0), motor.Position), 0.01f);
    }

    [Fact]
    public void The_view_leans_a_third_towards_a_boss_and_keeps_to_its_limit()
    {
        using var app = TestApp.Bare();
        var view = new TopDown();
        var boss = Body(3, 9).GameObject;
        List<GameObject> bosses = [boss];
        var alone = view.TargetPosition(Vector3.Zero, []);

        // A third of the boss's z of 9 is 3. Its x of 3 does not move the view.
        Assert.Equal(
            0,
            Vector3.Distance(alone + new Vector3(0, 0, 3), view.TargetPosition(Vector3.Zero, bosses)),
            0.001f
        );
        boss.SetActive(false);
        view.m_MinZ = -10;
        Assert.Equal(alone with { Z = -10 }, view.TargetPosition(Vector3.Zero, bosses));
        // The call also takes the inactive boss out of the caller's list.
        Assert.Empty(bosses);
    }

    [Fact]
    public void A_boss_far_ahead_leaves_the_hero_no_lower_in_the_picture_than_its_lowest_share()
    {
        using var app = TestApp.Bare();
        var view = new TopDown { m_limitMinZ = false, m_CameraFieldOfView = 40 };
        List<GameObject> bosses = [Body(0, 30).GameObject];
        // Gives the hero's height in the picture as a share of half its height: 0 is the middle
        // and 1 the lower edge. The offset along the camera's up is divided by the depth and by
        // the tangent of 20 degrees, half the field of view.
        float Drawn(Vector3 camera)
        {
            var (towards, up) = (-view.ViewRay, Quaternion.LookRotation(-view.ViewRay) * Vector3.Up);
            var hero = Vector3.Zero - camera;
            return -Vector3.Dot(hero, up) / Vector3.Dot(hero, towards) / MathF.Tan(20 * Mathf.DegToRad);
        }

        float leaning = Drawn(view.TargetPosition(Vector3.Zero, bosses, followed: Vector3.Zero));
        view.m_LowestShare = 0.5f;
        float kept = Drawn(view.TargetPosition(Vector3.Zero, bosses, followed: Vector3.Zero));
        float alone = Drawn(view.TargetPosition(Vector3.Zero, [], followed: Vector3.Zero));

        Assert.True(leaning > 0.8f, $"the boss's pull draws the hero at {leaning}");
        Assert.Equal(0.5f, kept, 0.001f);
        Assert.Equal(0, alone, 0.001f);
    }

    sealed class CountingDoor : AnimatedInteractable
    {
        public int Uses { get; private set; }

        public override void Interact(GameObject character)
        {
            // Counted after the base call, so a use that throws is not counted.
            base.Interact(character);
            Uses++;
        }
    }
}
