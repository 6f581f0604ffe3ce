namespace Kestrune.Tests.Game.Online;

public sealed class InboxTests
{
    [Fact]
    public void A_push_reward_keeps_the_known_kinds_in_their_order()
    {
        var data = new Dictionary<string, string>
        {
            ["GEM"] = "50",
            ["HATS"] = "many",
            ["COIN"] = "1000",
        };
        Assert.Equal(
            [(ResourcesDataType.COIN, 1000), (ResourcesDataType.GEM, 50)],
            NotificationManager.GetRewardsDic(data)!.Select(reward => (reward.Key, reward.Value))
        );
    }

    [Fact]
    public void A_counter_stays_plain_when_its_balance_is_announced_unchanged()
    {
        using var app = TestApp.Bare();
        var coins = new Label();
        new Canvas
        {
            new Widget
            {
                coins,
                new UIPersistentMonitor { IsOnMainUI = true, CoinText = coins },
            },
        }.Spawn();

        EventHandler.ExecuteEvent(PersistentGameData.eventName, ResourcesDataType.COIN, 120, 120);
        app.Frames(3);
        Assert.Equal("120", coins.Text);

        EventHandler.ExecuteEvent(PersistentGameData.eventName, ResourcesDataType.COIN, 120, 100);
        EventHandler.ExecuteEvent(PersistentGameData.eventName, ResourcesDataType.COIN, 100, 100);
        app.Frames(3);
        Assert.EndsWith("-20", coins.Text);
    }

    [Fact]
    public void A_language_that_no_font_can_draw_is_not_offered() =>
        Assert.Equal(["English", "Spanish"], Languages.DrawableBy(new LatinFonts()).Select(language => language.Name));

    [Fact]
    public void The_chosen_language_is_stored_and_taken_up_again()
    {
        using var app = TestApp.Launch();
        var device = App.Service<IDeviceSettings>();
        Localization.Offer([new Language("Cat", () => new Dictionary<string, string>())]);
        Localization.CurrentLanguage = "Cat";
        Assert.Equal("Cat", device.GetString("Language"));

        device.SetString("Language", "English");
        Languages.KeepChoiceIn(device);
        Assert.Equal("English", Localization.CurrentLanguage);
    }

    sealed class LatinFonts : ITextMeasurer
    {
        public float Width(ReadOnlySpan<char> text, float size, bool bold, string locale) => text.Length * size;

        public bool CanDraw(string text) => text.All(letter => letter <= 'ÿ');
    }
}
