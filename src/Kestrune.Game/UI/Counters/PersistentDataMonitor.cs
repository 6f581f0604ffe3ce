/*
 * A change heard through the base class reaches OnChangePersistentData, which drops other
 * resources and then either writes the text directly or calls ShowChange. There a CountUp prepares
 * the count, which starts at once or when icons of an IconFlight land. The monitor has one
 * CountUp, so a newer change takes the label from an older one.
 */
namespace Kestrune.Game.UI.Counters;

/// <summary>Shows one resource. Icons fly in for a gain, and the number counts to its new value.</summary>
public class PersistentDataMonitor : PersistentDataMonitorBase
{
    public const string defaultString = "0";

    const int MostIcons = 30;

    static readonly Vector3 CharacterChest = new(0.5f, 1.5f, 0);

    public ResourcesDataType eventType;
    public required Label text;
    public bool showIcon;
    public Widget? UIShowRect;
    public Template? ResourcePrefab;
    public Template? ResourcePrefabAndroid;
    public Widget? UIdestination;
    public bool destinateToCharacter;
    public Color decreaseTextColor = new(1, 0, 0);

    readonly CountUp coHandler = new();
    Thread? mainThread;

    public static string GetPrefix(ResourcesDataType type) =>
        HasIcon(type) ? $"<sprite name=\"{type.ToString().ToLowerInvariant()}\">" : "";

    public static string WithPrefix(ResourcesDataType type, int amount) => $"{GetPrefix(type)} {amount}";

    public virtual string GetCurrentDataString(ResourcesDataType eventT, int current) =>
        showIcon ? WithPrefix(eventT, current) : $"{current}";

    protected override void OnCreate()
    {
        base.OnCreate();
        text.Text = defaultString;
        // Kept so that a change announced on another thread writes just the text and starts no
        // animation.
        mainThread = Thread.CurrentThread;
    }

    protected override void OnChangePersistentData(ResourcesDataType eventT, int prev, int current)
    {
        if (eventT != eventType)
            return;
        if (HasIcon(eventT) && Thread.CurrentThread == mainThread)
            ShowChange(prev, current);
        else
            text.Text = GetCurrentDataString(eventT, current);
    }

    protected override void OnDestroy() => coHandler.Stop();

    /// <summary>
    /// Rests on the order of the enum: values up to GOLDKEY have a sprite, so a new kind without
    /// one must have a higher value.
    /// </summary>
    static bool HasIcon(ResourcesDataType type) => type <= ResourcesDataType.GOLDKEY;

    void ShowChange(int prev, int current)
    {
        if (prev == current)
        {
            coHandler.ShowAtOnce(text, GetCurrentDataString(eventType, current));
            return;
        }
        // Preparing already cancels the earlier count, though the new one may wait for the first
        // icon to land.
        var count = coHandler.Prepare(text, prev, current, prev < current ? CountUp.GainColor : decreaseTextColor);
        var icon = App.Platform == RuntimePlatform.Android ? ResourcePrefabAndroid : ResourcePrefab;
        if (prev < current && icon is not null && UIShowRect is not null && UIdestination is not null)
            new IconFlight(this, icon, UIShowRect, Destination, RealTime: false).Launch(
                Math.Min(current - prev, MostIcons),
                count
            );
        else
            count();
    }

    /// <summary>
    /// Falls back to UIdestination when there is no player or camera, or no canvas point for the
    /// chest. ShowChange launches icons only with UIdestination set, which the last line relies on.
    /// </summary>
    Vector2 Destination() =>
        destinateToCharacter
        && Scene.FindWithTag("Player") is { } player
        && Camera.Main?.WorldToCanvas(player.Position + CharacterChest) is { } point
            ? point
            : UIdestination!.Rect.Center;
}
