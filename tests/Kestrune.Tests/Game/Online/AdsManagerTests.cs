/*
 * Drives AdsManager through the supply box video and checks what its callback reports. A video is
 * not ready straight after launch, so tests that need one let three seconds pass first. Show adds
 * each outcome to results, which starts empty for every test because xunit makes a new instance.
 */
namespace Kestrune.Tests.Game.Online;

public sealed class AdsManagerTests
{
    readonly List<AdShowResult> results = [];

    [Fact]
    public void WithoutAVideoAShowFailsAtOnceAndFetchesOne()
    {
        using var game = TestApp.Launch();
        game.Frames(5);
        Show();
        // No frame passes between the show and this check, so the failure has to be reported
        // within the call itself.
        Assert.Equal([AdShowResult.Failed], results);

        game.Frames(2);
        Assert.True(AdsManager.Instance.IsAdsReady(AdsManager.SupplyBoxAdUnitID));
    }

    [Fact]
    public void TheFirstTapPlaysAndPaysOnceEvenWhileTimeStandsStill()
    {
        using var game = TestApp.Launch();
        game.Seconds(3);
        Time.Scale = 0;
        Show();
        game.Seconds(10);

        Assert.Equal([AdShowResult.Finished], results);
        Assert.Null(Popups.Top);
        Assert.True(AdsManager.Instance.IsAdsReady(AdsManager.SupplyBoxAdUnitID));
    }

    [Fact]
    public void AVideoClosedEarlyPaysNothingAndOneThatCannotPlayFails()
    {
        using var game = TestApp.Launch();
        game.Seconds(3);
        Show();
        game.Seconds(1);
        Popups.Top!.Buttons[0].Click();
        // Runs well past the closing, so that a late reward would show up in results.
        game.Seconds(10);
        Assert.Empty(results);

        App.Service<LocalServices>().Faults.Inject(ServiceCall.ShowAd, ServiceFault.Fail);
        Show();
        game.Frames(2);
        Assert.Equal([AdShowResult.Failed], results);
    }

    void Show() => AdsManager.Instance.ShowAds(AdsManager.SupplyBoxAdUnitID, results.Add);
}
