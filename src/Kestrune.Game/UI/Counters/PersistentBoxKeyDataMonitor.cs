namespace Kestrune.Game.UI.Counters;

/// <summary>Shows the keys owned beside the price of one box, or that the gold box is free.</summary>
public class PersistentBoxKeyDataMonitor : PersistentDataMonitor
{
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

    protected override void OnChangePersistentData(ResourcesDataType eventT, int prev, int current)
    {
        if (eventT != eventType)
            return;
        text.Text = GetCurrentDataString(eventT, current);
        if (eventT == ResourcesDataType.GOLDKEY && PersistentGameData.HasInstance())
            ShowFreeBox().Forget();
    }

    async Task ShowFreeBox()
    {
        if (await PersistentGameData.Instance.IsReadyToGetFreeBox(BoxType.Big, verifyFromServer: false))
            text.Term = "UI/BoxOpenByTime";
    }
}
