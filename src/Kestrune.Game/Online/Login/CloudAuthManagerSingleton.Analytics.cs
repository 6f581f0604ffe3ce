/*
 * Sends the game's analytics events to the sinks listed in AnalyticsSink. The public methods turn
 * their arguments into name and value pairs; most hand them to SendToAll, which calls SendTo for
 * each sink. SendTo drops social events while that sink is unavailable and has ValueFor convert
 * each value to the form its sink gets. Events whose names or shape differ between sinks call
 * SendTo directly.
 */
namespace Kestrune.Game.Online.Login;

public sealed partial class CloudAuthManagerSingleton
{
    /// <summary>
    /// Section index that stands for the boss; SendSectionLog writes it as a word instead of a
    /// number.
    /// </summary>
    const int BossSection = -1;

    static IAnalytics Analytics => App.Service<IAnalytics>();
    /// <summary>
    /// Read afresh for each event, since the social kit may be initialised only later, during a
    /// social login. In the editor it is false throughout.
    /// </summary>
    static bool HasSocialSink => !App.IsEditor && auth.IsSocialKitInitialized;

    /// <summary>
    /// Catches and logs whatever a sink throws, because the sign-in code calls this in mid-flow. In
    /// CheckInIntro, for example, an exception here would otherwise stop the load that follows it.
    /// </summary>
    public static void SendLog(string eventName)
    {
        try
        {
            SendToAll(eventName);
        }
        catch (Exception error)
        {
            Log.Error("Login log sending to analytics error");
            Log.Error(error);
        }
    }

    public static void SendLog(string eventName, string paramKey, string paramValue) =>
        SendToAll(eventName, (paramKey, paramValue));

    public static void SendArenaLog(string eventName, int chapterIndex, int waveIndex) =>
        SendToAll(eventName, ("chapter", chapterIndex), ("wave", waveIndex));

    public static void SendArtifactLog(string eventName, string artifactIndex) =>
        SendToAll(eventName, ("artifactIndex", artifactIndex));

    /// <summary>
    /// The same two numbers go out under different names for each sink, such as chapter, Chapter
    /// and chapterIndex, so SendToAll can't be used.
    /// </summary>
    public static void SendCatEventLog(int chapterIndex, int levelIndex)
    {
        const string eventName = "CatCatchComplete";
        SendTo(AnalyticsSink.Attribution, eventName, ("chapter", chapterIndex), ("Level", levelIndex));
        SendTo(AnalyticsSink.Cloud, eventName, ("Chapter", chapterIndex), ("Level", levelIndex));
        SendTo(AnalyticsSink.Social, eventName, ("chapterIndex", chapterIndex), ("levelIndex", levelIndex));
    }

    public static void SendIngameLog(string eventName, int chapterIndex, int sectionIndex, int levelIndex) =>
        SendToAll(
            eventName,
            ("chapterIndex", chapterIndex),
            ("sectionIndex", sectionIndex),
            ("levelIndex", levelIndex)
        );

    public static void SendSectionStartLog(int chapterIndex, int sectionIndex) =>
        SendSectionLog("start", chapterIndex, sectionIndex);

    public static void SendSectionEndLog(int chapterIndex, int sectionIndex, int levelIndex, bool isClear) =>
        SendSectionLog("end", chapterIndex, sectionIndex, ("levelIndex", levelIndex), ("isClear", isClear));

    public static void SendSectionRetireLog(int chapterIndex, int sectionIndex, int levelIndex) =>
        SendSectionLog("retire", chapterIndex, sectionIndex, ("levelIndex", levelIndex));

    public static void SendBoxOpenLog(string eventName, BoxType boxType, IEnumerable<BoxResultSO>? items = null)
    {
        (string Name, object Value) box = ("BoxType", $"{boxType}");
        if (items is null)
        {
            SendToAll(eventName, box);
            return;
        }

        Log.Guard(() =>
        {
            (string Name, object Value)[] drawn =
            [
                box,
                .. items.Select(item => ($"{item.rarity}", (object)item.itemName)),
            ];
            // This sink gets the list as drawn, names repeated: two Rare items A and B give two
            // Rare entries. In the grouped form below they become one Rare entry with the value
            // "A,B".
            SendTo(AnalyticsSink.Cloud, eventName, drawn);
            if (!HasSocialSink)
                return;

            // These two sinks take a map, so items of one rarity share an entry.
            var byName = drawn.GroupBy(entry => entry.Name, entry => entry.Value);
            (string, object)[] keyed = [.. byName.Select(group => (group.Key, (object)string.Join(',', group)))];
            SendTo(AnalyticsSink.Social, eventName, keyed);
            SendTo(AnalyticsSink.Attribution, eventName, keyed);
        });
    }

    public static void SendPurchaseLog(string eventName, StoreProduct product) =>
        SendTo(AnalyticsSink.Cloud, eventName, ("af_revenue", product.PriceText));

    /// <summary>The social kit's own event for a login that gave a token.</summary>
    public static void SendSocialLoginLog() =>
        Analytics.Send(AnalyticsSink.Social, StandardEvents.SocialLogin, ("value", 1.0));

    /// <summary>
    /// Builds the event name from its parts: start, chapter 2, section 3 gives
    /// level_start_ch2_sec3, and section -1 gives level_start_ch2_sec_boss.
    /// </summary>
    static void SendSectionLog(string moment, int chapter, int section, params (string, object)[] parameters)
    {
        var eventName = $"level_{moment}_ch{chapter}_sec{(section == BossSection ? "_boss" : section)}";
        if (App.IsEditor)
            Log.Debug($"{eventName} {string.Join(' ', parameters)}");
        SendToAll(eventName, parameters);
    }

    /// <summary>
    /// Walks the enum itself, so a sink added to AnalyticsSink receives these events without a
    /// change here, with its values as text unless ValueFor gets a case for it.
    /// </summary>
    static void SendToAll(string eventName, params (string, object)[] parameters)
    {
        foreach (var sink in Enum.GetValues<AnalyticsSink>())
            SendTo(sink, eventName, parameters);
    }

    static void SendTo(AnalyticsSink sink, string eventName, params (string Name, object Value)[] parameters)
    {
        if (sink != AnalyticsSink.Social || HasSocialSink)
            Analytics.Send(
                sink,
                eventName,
                Array.ConvertAll(parameters, entry => (entry.Name, ValueFor(sink, entry.Value)))
            );
    }

    /// <summary>
    /// A level index of 3 reaches the social sink as the int 3, the cloud sink as the long 3 and
    /// the attribution sink as the text "3". A bool stays a bool for the social sink and becomes
    /// "True" or "False" for the others.
    /// </summary>
    static object ValueFor(AnalyticsSink sink, object value) =>
        (sink, value) switch
        {
            (AnalyticsSink.Social, _) => value,
            (AnalyticsSink.Cloud, int number) => (long)number,
            _ => $"{value}",
        };
}
