/*
 * Redraws the account level and its gauge on enabling, on OnRefreshLevel and on a change of bolts.
 * These paths meet in SetBoltInfo, which reads the figures afresh from the player's data and
 * ignores the amounts in the event.
 */
namespace Kestrune.Game.UI.Counters;

/// <summary>Shows the account level that the player's bolts reach, and the way to the next one.</summary>
public sealed class LvDataMonitor : PersistentDataMonitorBase
{
    public ResourcesDataType eventType = ResourcesDataType.BOLT;
    public ItemType? m_ItemType;
    public required Label text;
    public required Image guage;

    public void SetBoltInfo()
    {
        if (!PersistentGameData.HasInstance())
            return;
        var player = PersistentGameData.Instance;
        int level = player.GetAccountLevelInUI();
        int needed = ConfigureGameData.Instance.characterUpgradeConfigure.GetRequiredBoltsByLevel(level + 1);
        text.Text = $"Lv{level}";
        // With 30 bolts of 120 the gauge is a quarter full. A need of 0 shows it full and avoids
        // the division.
        guage.FillAmount = needed > 0 ? (float)player.GetOverflowBoltsOnCurrentAccountLevelInUI() / needed : 1;
    }

    protected override void OnEnable()
    {
        this.ListenWhileEnabled("OnRefreshLevel", SetBoltInfo);
        if (ConfigureGameData.HasInstance())
            SetBoltInfo();
    }

    protected override void OnChangePersistentData(ResourcesDataType eventT, int prev, int current)
    {
        if (eventT == ResourcesDataType.BOLT)
            SetBoltInfo();
    }
}
