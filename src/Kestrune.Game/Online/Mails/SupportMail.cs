using System.Net;
using System.Runtime.InteropServices;

namespace Kestrune.Game.Online.Mails;

/// <summary>Opens a mail to customer service that already says who is writing, and from what.</summary>
public static class SupportMail
{
    const string Subject = "Customer service";
    const string Rule = "\n________\n";
    const float SecondsUntilHidden = 3;
    const float SecondsUntilShownAgain = 60;

    static string? Address => App.Service<OutsideAddresses>().supportMail;

    public static void HideWithoutAddress(GameObject button)
    {
        if (Address is null)
            button.SetActive(false);
    }

    /// <summary>The button goes away for a minute, so that one trouble makes one mail.</summary>
    public static void Open(GameObject button)
    {
        // Not on the scheduler, whose timers all end with a run: the button would never come back.
        Routine.After(SecondsUntilHidden, () => button.SetActive(false));
        Routine.After(SecondsUntilShownAgain, () => button.SetActive(true));
        App.Service<ILinks>().Open($"mailto:{Address}?subject={MyEscapeURL(Subject)}&body={MyEscapeURL(Body())}");
    }

    static string MyEscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    static string Body()
    {
        string userId = CloudAuthManagerSingleton.auth.CurrentUser?.UserId ?? "null";
        string platform = App.Platform switch
        {
            RuntimePlatform.IOS => "IOS User\n",
            RuntimePlatform.Android => "Android User\n",
            _ => "",
        };
        return $"User ID : {userId} (DO NOT REMOVE)\nVersion : {App.Version} (DO NOT REMOVE){Rule}{platform}"
            + $"Device Model : {RuntimeInformation.OSArchitecture} computer\nDevice OS : {RuntimeInformation.OSDescription}{Rule}";
    }
}
