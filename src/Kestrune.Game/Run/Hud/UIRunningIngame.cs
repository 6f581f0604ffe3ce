/*
 * Switches views on three events, which all go through Show. OnShowArenaUI also starts a
 * one-second routine that writes the played time and ends with this component.
 */
namespace Kestrune.Game.Run.Hud;

/// <summary>Switches the run's status panels between a chapter, the arena's lobby and its waves.</summary>
public sealed class UIRunningIngame : Component
{
    public required GameObject _ArenaStatusPanel;
    public required GameObject _CloneCountSlider;
    public required GameObject _LevelProgressSlider;
    public required Label _PlayingDurationText;

    Routine? _UpdateObservable;

    protected override void OnCreate()
    {
        this.Listen("OnEnterNormalMap", OnEnterNormalMap);
        this.Listen("OnEnterArena", OnEnterArena);
        this.Listen("OnShowArenaUI", OnShowArenaUI);
    }

    void OnEnterNormalMap() => Show(arenaStatus: false, clones: false);

    void OnEnterArena()
    {
        Show(arenaStatus: false, clones: true);
        _PlayingDurationText.Text = "";
    }

    void OnShowArenaUI()
    {
        Show(arenaStatus: true, clones: false);
        // Stops the routine of an earlier showing, so that a repeated event does not leave two
        // running.
        _UpdateObservable?.Stop();
        _UpdateObservable = Routine.Every(1, ShowPlayedTime).EndsWith(this);
        // Fills the label at once instead of leaving it to the routine's next tick.
        ShowPlayedTime();
    }

    /// <summary>
    /// The clone count and the level progress exclude each other, so one flag drives both.
    /// </summary>
    void Show(bool arenaStatus, bool clones)
    {
        _ArenaStatusPanel.SetActive(arenaStatus);
        _CloneCountSlider.SetActive(clones);
        _LevelProgressSlider.SetActive(!clones);
    }

    void ShowPlayedTime() => _PlayingDurationText.Text = RunningGameData.Instance.GetPlayedTimeOnArena();
}
