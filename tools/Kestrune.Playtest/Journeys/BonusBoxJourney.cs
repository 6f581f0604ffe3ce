namespace Kestrune.Playtest.Journeys;

/// <summary>A player watches the video for the box on the house, and the game dies before the box is tapped.</summary>
public sealed class BonusBoxJourney : Journey
{
    protected override void Play()
    {
        LaunchInMainScene(() => PrepareProgress(chapter: 0, section: 1));
        UntilAtHome();
        int coins = 0;
        Step(
            "a salvage box leads on to the box on the house",
            () =>
            {
                ShopFor("Boxes");
                Click("Open Normal box");
                TapBox();
                Click("Collect");
                Seconds(1);
                Assert.Equal("AdsBox", CurrentView);
                coins = Stored.Player.coin;
                Assert.Equal(1, Stored.Player.boxOpenCount);
            }
        );
        Step(
            "a game that dies after the video and before the tap keeps the box",
            () =>
            {
                WatchVideo("Watch");
                Crash();
                RelaunchInMainScene();
                UntilAtHome();
                var player = Stored.Player;
                Assert.Equal(2, player.boxOpenCount);
                Assert.True(player.coin > coins, $"{player.coin} coins, as before the video");
            }
        );
    }
}
