namespace Kestrune.Game.Data.Player;

/// <summary>The state of the prompt that asks the player to rate the game.</summary>
public sealed class RateUsData
{
    public bool rateUs;
    public int lastShowRateUsPopupPlayCount = -10;
    public int pushNotificationAllowConfirmCount;
    public string appVersion = App.Version;
}
