/*
 * Checks what reaches each analytics sink when the game logs an event. The test class is itself
 * the IAnalytics service: once provided, its Send records each event in sent as one line with the
 * sink, the event name and every value with its .NET type, so the form is compared as well as the
 * content.
 */
namespace Kestrune.Tests.Game.Online;

public sealed class AnalyticsTests : IAnalytics
{
    readonly List<string> sent = [];

    [Fact]
    public void EachSinkGetsValuesInItsOwnForm()
    {
        using var game = TestApp.Launch();
        App.Provide<IAnalytics>(this);
        UseSocialKit(game);
        // Section -1 is written as boss in the event name.
        CloudAuthManagerSingleton.SendSectionEndLog(2, -1, 7, isClear: true);

        Assert.Equal(
            [
                "Attribution level_end_ch2_sec_boss levelIndex=String:7 isClear=String:True",
                "Cloud level_end_ch2_sec_boss levelIndex=Int64:7 isClear=String:True",
                "Social level_end_ch2_sec_boss levelIndex=Int32:7 isClear=Boolean:True",
            ],
            sent
        );
    }

    [Fact]
    public void DrawnItemsReachTheKeyedSinksOnlyWithTheSocialKit()
    {
        using var game = TestApp.Launch();
        App.Provide<IAnalytics>(this);
        var items = ItemTable.All.Where(item => item.rarity == ItemRarity.epic).Take(2).ToList();
        var (first, second) = (items[0].itemName, items[1].itemName);

        CloudAuthManagerSingleton.SendBoxOpenLog("Open", BoxType.Big, items);
        // Without the kit, Cloud alone is sent to. It repeats the rarity as the name of each item,
        // where Attribution below joins the items with a comma under one name.
        Assert.Equal([$"Cloud Open BoxType=String:Big epic=String:{first} epic=String:{second}"], sent);

        UseSocialKit(game);
        CloudAuthManagerSingleton.SendBoxOpenLog("Open", BoxType.Big, items);
        Assert.Equal($"Attribution Open BoxType=String:Big epic=String:{first},{second}", sent[^1]);
    }

    void IAnalytics.Send(AnalyticsSink sink, string eventName, IReadOnlyList<(string Name, object Value)> parameters) =>
        sent.Add(
            $"{sink} {eventName} {string.Join(' ', parameters.Select(p => $"{p.Name}={p.Value.GetType().Name}:{p.Value}"))}"
        );

    void IAnalytics.SetUninstallToken(string token) { }

    static void UseSocialKit(TestApp game)
    {
        CloudAuthManagerSingleton.auth.InitializeSocialKit();
        game.Frames();
    }
}
