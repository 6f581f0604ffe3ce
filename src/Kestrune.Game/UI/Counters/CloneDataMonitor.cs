namespace Kestrune.Game.UI.Counters;

/// <summary>Shows the clones beside their maximum, and the time to the next one, once a second.</summary>
public sealed class CloneDataMonitor : PersistentDataMonitor
{
    /// <summary>Its parent is the countdown's box.</summary>
    public required Label remainNextCloneText;
    public required Slider cloneSlider;

    Routine? updateEverySecond;

    public void ShowNotEnoughClonePopup() => PopupHelper.ShowNotEnoughClonePopup(ResourcesDataType.CLONE);

    public void UpdateTimeRemain()
    {
        if (!PersistentGameData.HasInstance() || !ConfigureGameData.HasInstance())
            return;
        var player = PersistentGameData.Instance;
        int count = player.GetCurrentCloneCount();
        int max = ConfigureGameData.Instance.operationConfigure.CloneMaxCount;
        if (count < max)
        {
            double regeneration = player.GetCloneRegenDuration();
            double sinceUse = Math.Max(0, KestruneUtil.NowMs - player.lastCloneUsageTime);
            var left = TimeSpan.FromMilliseconds(regeneration > 0 ? regeneration - sinceUse % regeneration : 0);
            remainNextCloneText.Text = $"{left.Minutes:D2}:{left.Seconds:D2}";
        }
        remainNextCloneText.Parent!.SetActive(count < max);
        text.Text = $"{count}/{max}";
        (cloneSlider.Max, cloneSlider.Value) = (max, count);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        eventType = ResourcesDataType.CLONE;
    }

    // The countdown ticks only while it is shown: hidden under a run, it would make a string every second for nothing.
    protected override void OnEnable()
    {
        UpdateTimeRemain();
        updateEverySecond = Routine.Every(1, UpdateTimeRemain, this);
    }

    /// <summary>Clones also come back with time, so the timer alone shows them.</summary>
    protected override void OnChangePersistentData(ResourcesDataType eventT, int prev, int current) { }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        updateEverySecond?.Stop();
    }
}
