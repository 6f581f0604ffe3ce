using System.Text.Json.Nodes;

namespace Kestrune.Playtest.Harness;

/// <summary>The way into the arena, and its lobby.</summary>
public abstract partial class Journey
{
    public static LevelEventOfArena ArenaRoom => Controller.ArenaLevelGameObject!.Require<LevelEventOfArena>();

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
