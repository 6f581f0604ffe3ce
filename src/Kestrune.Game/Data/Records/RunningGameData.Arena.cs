/*
 * Handles the arena side of a run, from resetting its counters to sending the result to the
 * leaderboards. PushToLeaderboards leads to CallPushToLeaderBoards, directly or after a
 * confirmation, and that one posts the score through PostScore. The score is taken from the ForUI
 * copies, so the run must have been settled by SaveToPersistentDataAndInit first. A failed post
 * offers a retry, which starts again at PushToLeaderboards.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Game.Data.Records;

public sealed partial class RunningGameData
{
    const float SettledPlayTime = 0.001f;

    public void ArenaInit(ArenaType arenaType)
    {
        this.arenaType = arenaType;
        isPlayingArena = currentPlayingArenaForUI = true;
        // Clearing both times keeps the previous run's result from showing as the time of the new
        // one.
        playedTime = playedTimeForUI = 0;
        arenaWaveIndex = 0;
    }

    public string GetPlayedTimeOnArena()
    {
        // Settling a run resets playedTime to 0, and from then on the kept result is shown. A kept
        // time of 754 s reads 00:12:34.
        var time = TimeSpan.FromSeconds(MathF.Abs(playedTime) < SettledPlayTime ? playedTimeForUI : playedTime);
        return $"{time.Hours:D2}:{time.Minutes:D2}:{time.Seconds:D2}";
    }

    /// <summary>Posts the settled arena result. Test users are asked first, since the boards are shared.</summary>
    public void PushToLeaderboards()
    {
        var userId = App.Service<IAccounts>().CurrentUser?.UserId ?? "";
        if (!ConfigureGameData.IsTestUser(userId))
        {
            CallPushToLeaderBoards();
            return;
        }

        PopupHelper.ShowYesOrNo(
            "Editor / Test user",
            "점수를 서버에 기록하시겠습니까? \n실서버에 반영되므로, 테스트 용도로만 사용하세요.",
            CallPushToLeaderBoards,
            null
        );
    }

    public void CallPushToLeaderBoards()
    {
        // The unlock comes before the post, so a network failure cannot hold it back.
        OpenHardArenaIfEarned();

        var worn = UserInventoryData.Instance;
        // Nothing waits for this task; PostScore catches its own failures and reports them in a
        // popup.
        PostScore(
                new JsonObject
                {
                    ["wave"] = currentPlayingArenaWaveIndexForUI,
                    ["durationTime"] = playedTimeForUI,
                    ["weaponIndex"] = worn.m_CurrentEquippedWeaponItemID,
                    ["bodyIndex"] = worn.m_CurrentEquippedBodyItemID,
                    ["capIndex"] = worn.m_CurrentEquippedCapItemID,
                    ["shoulderIndex"] = worn.m_CurrentEquippedShoulderItemID,
                    ["arenaType"] = currentPlayingArenaTypeForUI.ToString(),
                }
            )
            .Forget();
    }

    void OpenHardArenaIfEarned()
    {
        var player = PersistentGameData.Instance;
        // The wave index has to reach the number of arena maps, one past the last zero-based
        // index, so standing in the last wave is not enough.
        var clearedNormal =
            currentPlayingArenaTypeForUI == ArenaType.NORMAL
            && currentPlayingArenaWaveIndexForUI >= UserDataManager.TotalArenaMapCount;
        // The flag is set and saved once, which makes a retried push harmless here.
        if (!clearedNormal || player.isClearNormalArena)
            return;

        player.isClearNormalArena = true;
        player.Save();
    }

    async Task PostScore(JsonObject score)
    {
        try
        {
            await App.Service<IFunctions>().Call("pushToLeaderboards", score);
            Engine.Log.Debug("********** PushToLeaderboards is complete!");
        }
        catch (Exception error)
        {
            Engine.Log.Error($"PushToLeaderboards failed. {error.Message}");
            PopupHelper.ShowYesOrNo(
                ScriptLocalization.Popup.Alert,
                ScriptLocalization.UI.RetryToPushScore,
                PushToLeaderboards,
                null
            );
        }
    }
}
