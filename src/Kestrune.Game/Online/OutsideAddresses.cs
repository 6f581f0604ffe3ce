namespace Kestrune.Game.Online;

/// <summary>Where the game may send the player. A build that lacks an address offers no way there.</summary>
public sealed class OutsideAddresses
{
    public string? androidStorePage;
    public string? iosStorePage;
    public string? supportMail;
    public string? fanPage;
    public string? communityPage;

    /// <summary>The GUID by which the push service knows this game.</summary>
    public string pushApplicationID = "";

    public string? StorePage => App.Platform == RuntimePlatform.Android ? androidStorePage : iosStorePage;
}
