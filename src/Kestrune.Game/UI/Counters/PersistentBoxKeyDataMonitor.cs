namespace Kestrune.Game.UI.Counters;

/// <summary>Shows the keys owned beside the price of one box, or that the gold box is free.</summary>
public class PersistentBoxKeyDataMonitor : PersistentDataMonitor
{
    int owned;

    public override string GetCurrentDataString(ResourcesDataType eventT, int current)
    {
        var boxes = ConfigureGameData.Instance.boxResultConfigure;
        int price = eventT switch
        {
            ResourcesDataType.KEY => boxes.keysPerOpenBox,
            ResourcesDataType.GOLDKEY => boxes.goldkeysPerOpenBox,
            _ => 0,
        };
        return $"{base.GetCurrentDataString(eventT, current)} / {price}";
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(ConfigureGameData.ChangedEvent, () => Refresh().Forget());
    }

    // The gold box turns free, and is opened for free, without any change of keys.
    protected override void OnEnable() => Refresh().Forget();

    protected override void OnChangePersistentData(ResourcesDataType eventT, int prev, int current)
    {
        if (eventT != eventType)
            return;
        owned = current;
        Refresh().Forget();
    }

    async Task Refresh()
    {
        if (!ConfigureGameData.HasInstance())
            return;
        text.Text = GetCurrentDataString(eventType, owned);
        if (
            eventType == ResourcesDataType.GOLDKEY
            && PersistentGameData.HasInstance()
            && await PersistentGameData.Instance.IsReadyToGetFreeBox(BoxType.Big, verifyFromServer: false)
        )
            text.Term = "UI/BoxOpenByTime";
    }
}
