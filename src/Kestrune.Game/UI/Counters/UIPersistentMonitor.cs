/*
 * Keeps up to three balance labels current while enabled: OnEnable starts listening and writes the
 * present balances, and OnDisable stops the counts. CounterOf bundles the label, destination, icon
 * and CountUp of a kind, so the other methods treat the kinds alike. ShowChange prepares a count
 * and either runs it directly or leaves it to the icons that land.
 */
namespace Kestrune.Game.UI.Counters;

/// <summary>Shows coins, gems and bolts together. A kind without a label is left out.</summary>
public sealed class UIPersistentMonitor : Component
{
    const int MostIcons = 10;

    static readonly Color SpendColor = Color.Hex(0x43C4DB);
    static readonly ResourcesDataType[] Kinds = [ResourcesDataType.COIN, ResourcesDataType.GEM, ResourcesDataType.BOLT];

    /// <summary>There icons fly in; elsewhere each number has its sprite before it.</summary>
    public bool IsOnMainUI;
    public Widget? CoinDestination;
    public Widget? GemDestination;
    public Widget? BoltDestination;
    public Label? CoinText;
    public Label? GemText;
    public Label? BoltText;
    public Template? CoinPrefab;
    public Template? GemPrefab;
    public Template? BoltPrefab;

    /// <summary>
    /// One for each kind, so that a change of gems does not cut off the count of coins.
    /// </summary>
    readonly CountUp coinHandler = new();
    readonly CountUp gemHandler = new();
    readonly CountUp boltHandler = new();
    Widget OwnRect = null!;

    protected override void OnCreate() => OwnRect = Require<Widget>();

    protected override void OnEnable()
    {
        this.ListenWhileEnabled("OnChangePersistentData", ShowChange);

        // What changed while this was hidden went unheard.
        foreach (var kind in Kinds)
            ShowAtOnce(kind, PersistentGameData.HasInstance() ? PersistentGameData.Instance.GetResource(kind) : 0);
    }

    protected override void OnDisable()
    {
        // A count or a landing icon that outlived this could write an old balance over the one
        // OnEnable shows next.
        foreach (var kind in Kinds)
            CounterOf(kind).Count.Stop();
    }

    void ShowChange(ResourcesDataType kind, int prev, int current)
    {
        // A kind not handled by CounterOf gives a default Counter, whose Count is null as well, so
        // this check must come before any use of Count.
        if (CounterOf(kind) is not { Text: { } label } counter)
            return;
        // After a payment from 100 to 70, a report of 70 to 70 finds the count heading for 70 and
        // leaves it running. With no such target the balance is written at once.
        if (prev == current)
        {
            // The record is announced whole right after a payment, which must not wipe the change off the label.
            if (!counter.Count.IsHeadingFor(current))
                ShowAtOnce(kind, current);
            return;
        }

        bool isGain = prev < current;
        var count = counter.Count.Prepare(
            label,
            prev,
            current,
            isGain ? CountUp.GainColor : SpendColor,
            PrefixOf(kind)
        );
        // A gain of 4 sends 4 icons, a gain of 50 sends 10. The destination is read through a
        // lambda, so its place is taken when the icon sets off for it.
        if (isGain && IsOnMainUI && counter is { Icon: { } icon, Destination: { } destination })
            new IconFlight(this, icon, OwnRect, () => destination.Rect.Center, RealTime: true).Launch(
                Math.Min(current - prev, MostIcons),
                count
            );
        else
            count();
    }

    void ShowAtOnce(ResourcesDataType kind, int balance)
    {
        // Without a prefix the text would begin with the blank meant to part sprite and number,
        // hence the trim.
        if (CounterOf(kind) is { Text: { } label } counter)
            counter.Count.ShowAtOnce(label, $"{PrefixOf(kind)} {balance:n0}".TrimStart());
    }

    string? PrefixOf(ResourcesDataType kind) => IsOnMainUI ? null : PersistentDataMonitor.GetPrefix(kind);

    Counter CounterOf(ResourcesDataType kind) =>
        kind switch
        {
            ResourcesDataType.COIN => new(CoinText, CoinDestination, CoinPrefab, coinHandler),
            ResourcesDataType.GEM => new(GemText, GemDestination, GemPrefab, gemHandler),
            ResourcesDataType.BOLT => new(BoltText, BoltDestination, BoltPrefab, boltHandler),
            _ => default,
        };

    readonly record struct Counter(Label? Text, Widget? Destination, Template? Icon, CountUp Count);
}
