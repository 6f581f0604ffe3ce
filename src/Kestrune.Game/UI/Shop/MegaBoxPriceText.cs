namespace Kestrune.Game.UI.Shop;

/// <summary>The mega box's price, or the word that it is free.</summary>
public sealed class MegaBoxPriceText : PersistentDataMonitor
{
    public override string GetCurrentDataString(ResourcesDataType eventT, int current) =>
        base.GetCurrentDataString(eventT, ConfigureGameData.Instance.boxResultConfigure.gemPerMegaBoxOpen);

    // The box turns free by the clock alone, without any change of gems.
    protected override void OnEnable() => Refresh().Forget();

    protected override void OnChangePersistentData(ResourcesDataType eventT, int prev, int current)
    {
        if (eventT == eventType)
            Refresh().Forget();
    }

    async Task Refresh()
    {
        if (!ConfigureGameData.HasInstance())
            return;
        text.Text = GetCurrentDataString(eventType, current: 0);
        if (
            PersistentGameData.HasInstance()
            && await PersistentGameData.Instance.IsReadyToGetFreeBox(BoxType.Mega, verifyFromServer: false)
        )
            text.Text = ScriptLocalization.UI.BoxOpenByTime;
    }
}
