namespace Kestrune.Game.Online.Login;

/// <summary>The analytics events that the services define, as opposed to the game's own.</summary>
public static class StandardEvents
{
    public const string Login = "login";
    public const string SocialLogin = "social_login";
    public const string TutorialBegin = "tutorial_begin";
    public const string TutorialComplete = "tutorial_complete";
    public const string LevelStart = "level_start";
    public const string LevelEnd = "level_end";
    public const string Purchase = "purchase";
}
