using System.Text.Json.Nodes;

namespace Kestrune.Playtest.Harness;

/// <summary>The way into the arena, and its lobby.</summary>
public abstract partial class Journey
{
    /// <summary>For <see cref="SetArenaWaves"/>: what the first wave's enemies deal.</summary>
    public const float HarmlessWaves = 1;
    public const float LethalWaves = 1_000_000;

    public static LevelEventOfArena ArenaRoom => Controller.ArenaLevelGameObject!.Require<LevelEventOfArena>();

    /// <summary>The wave that is being fought or prepared, counted from 1.</summary>
    public static int ArenaWave => RunningGameData.Instance.arenaWaveIndex + 1;

    public static List<CapsuleDropItem> ArenaOffers =>
        Scene.FindAll<CapsuleDropItem>().FindAll(capsule => capsule.skillIconParent.ActiveSelf);

    /// <summary>The arguments with which a game posts an arena run.</summary>
    public static JsonObject ArenaScore(
        int wave,
        double seconds,
        ArenaType mode = ArenaType.NORMAL,
        int gun = 0,
        int body = -1,
        int cap = -1,
        int shoulder = -1
    ) =>
        new()
        {
            ["wave"] = wave,
            ["durationTime"] = seconds,
            ["weaponIndex"] = gun,
            ["bodyIndex"] = body,
            ["capIndex"] = cap,
            ["shoulderIndex"] = shoulder,
            ["arenaType"] = $"{mode}",
        };

    /// <summary>For a preparation: a clone with strong gear, past the first chapter, with clones to spare.</summary>
    public static void PrepareArenaChampion()
    {
        const int Level = 100;
        int gun = ItemTable.Get("gemini").ID,
            body = ItemTable.Get("riot-plate").ID;
        PrepareProgress(chapter: 1);
        Stored.Prepare<PersistentGameData>(player =>
        {
            foreach (int item in (int[])[gun, body, ItemTable.Get("rattler").ID, ItemTable.Get("heron").ID])
                (player.itemPieces[item], player.itemLevels[item]) = (0, Level);
            player.currentCloneCount = 12;
        });
        Stored.Prepare<UserInventoryData>(worn =>
            (worn.m_CurrentEquippedWeaponItemID, worn.m_CurrentEquippedBodyItemID) = (gun, body)
        );
    }

    /// <summary>Before a launch: the damage and health of the arena's first waves, from which the later ones grow.</summary>
    public void SetArenaWaves(float damage, float health = 100) =>
        WriteConfiguration(configuration =>
        {
            foreach (string mode in (string[])["", "HardMode"])
            {
                configuration["arenaBalanceConfigure"]![$"enemyDamageInFirstWaveInTier{mode}"] = new JsonArray(damage);
                configuration["arenaBalanceConfigure"]![$"enemyHealthInFirstWaveInTier{mode}"] = new JsonArray(health);
            }
        });

    /// <summary>Fights wave after wave, taking the last capsule that each offers, until <paramref name="done"/>.</summary>
    public void PlayArenaUntil(Func<bool> done)
    {
        while (true)
        {
            Pilot.Fight(() => done() || ArenaOffers.Count > 0, within: 240);
            if (done())
                return;
            Pilot.WalkTo(ArenaOffers[^1].Position, reach: 0.8f);
            Until(
                () =>
                {
                    Pilot.Use();
                    return ArenaOffers.Count == 0;
                },
                what: "the offer to be taken"
            );
        }
    }

    /// <summary>Rides the village's arena elevator, and waits until the hero has been lowered into the lobby.</summary>
    public void EnterArenaLobby()
    {
        UntilAtHome();

        // The keepers may have something to say to whoever passes close by.
        Pilot.WalkTo(Autopilot.Player.Position with { X = 0 });
        WalkIntoElevator(Controller.mainVillageGameObject.arenaElevator, () => RunningGameData.Instance.isNowInGame);
        Until(() => Controller.isWaitingArenaStart);
        UntilLowered();
    }

    public void UntilLowered()
    {
        Frames(2);
        Until(() => Autopilot.Player.Position.Y < 0.3f);
        Seconds(0.5f);
    }

    public void UsePlatform(GameObject platform)
    {
        Assert.True(platform.ActiveInHierarchy, $"{platform.Name} is not there.");
        Pilot.WalkTo(platform.Position);
        Frames(3);
        Pilot.Use();
    }

    /// <summary>Waits for a service's answer.</summary>
    public T Answer<T>(Task<T> call)
    {
        Until(() => call.IsCompleted);
        return call.GetAwaiter().GetResult();
    }
}
