/*
 * Covers push rewards, the counter that shows a balance, and the choice of language. A balance
 * event is followed into the text of a label. The language tests go from what the fonts can draw,
 * through the system locale, to the choice kept in the device settings, which comes before the
 * locale.
 */
namespace Kestrune.Tests.Game.Online;

public sealed class InboxTests
{
    [Fact]
    public void A_push_reward_keeps_the_known_kinds_in_their_order()
    {
        // The kinds arrive as GEM, HATS, COIN and come out as COIN, GEM, so the order is not that
        // of the message. HATS is no known kind and is left out, along with an amount that is no
        // number.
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
        // The event carries the balance before and after. Nothing changes here, and that must not
        // wipe the -20 still on show from the event before.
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

    /// <summary>
    /// The encoding and the @ modifier are ignored, and both _ and - separate the parts. Chinese is
    /// matched here by a region or script that is written traditionally, so zh_CN gives null, as
    /// German does.
    /// </summary>
    [Theory]
    [InlineData("ja_JP.UTF-8", "Japanese")]
    [InlineData("ko_KR", "Korean")]
    [InlineData("es_MX.UTF-8@euro", "Spanish")]
    [InlineData("zh_TW.UTF-8", "Traditional Chinese")]
    [InlineData("zh-Hant-HK", "Traditional Chinese")]
    [InlineData("zh_CN.UTF-8", null)]
    [InlineData("de_DE.UTF-8", null)]
    [InlineData("C.UTF-8", null)]
    [InlineData("", null)]
    public void A_system_locale_names_the_language_it_speaks(string locale, string? language) =>
        Assert.Equal(language, Languages.SpokenIn(locale)?.Name);

    [Fact]
    public void A_first_launch_speaks_the_systems_language_until_the_player_chooses_one()
    {
        using var app = TestApp.Launch();
        var device = App.Service<IDeviceSettings>();
        Localization.Offer(Languages.All.Skip(1));

        Languages.KeepChoiceIn(device, "ja_JP.UTF-8");
        Assert.Equal("Japanese", Localization.CurrentLanguage);

        // The same locale is passed again below, so Spanish can only come from the stored choice.
        device.SetString("Language", "Spanish");
        Languages.KeepChoiceIn(device, "ja_JP.UTF-8");
        Assert.Equal("Spanish", Localization.CurrentLanguage);
    }

    sealed class LatinFonts : ITextMeasurer
    {
        public float Width(ReadOnlySpan<char> text, float size, bool bold, string locale) => text.Length * size;

        /// <summary>
        /// Letters up to U+00FF take in the Spanish accents but no Japanese or Korean.
        /// </summary>
        public bool CanDraw(string text) => text.All(letter => letter <= 'ÿ');
    }
}
