namespace Kestrune.Playtest.Soak.Kills;

/// <summary>The game in a process of its own, on the disk's own time. It does one deed, and says how far it has got.</summary>
sealed class Victim(Deed deed, DateTimeOffset now) : Journey
{
    public const string Ready = "ready";

    /// <summary>Followed by a count: the game shows the deed as done that often.</summary>
    public const string Shown = "shown";

    /// <summary>Followed by a count: every call made up to then has been answered, and none with an error.</summary>
    public const string Confirmed = "confirmed";

    /// <summary>In game seconds, which fly by while the disk takes its time.</summary>
    public const float Patience = 120;

    int shown;

    protected override void Play()
    {
        Clock.Advance(now - Clock.GetUtcNow());
        deed.Approach(this);
        if (deed.IsSavedAtOnce)
            App.On(Phase.Views, Watch);
        Say(Ready);
        for (int time = 0; time < deed.Times; time++)
        {
            deed.Do(this);
            Watch();
        }

        // The kill should come long before the end of this.
        Seconds(Patience);
    }

    void Watch()
    {
        if (deed.Done == shown)
            return;
        shown = deed.Done;
        Say($"{Shown} {shown}");
        Confirm(shown).Forget();
    }

    // Calls are answered in their order, and an error in the log would end this journey.
    async Task Confirm(int count)
    {
        await Backend.Database.Read($"{Stored.UserNode}/nothing");
        Say($"{Confirmed} {count}");
    }
}

/// <summary>Never waits for the disk, but gives it a little time between frames, as a window does.</summary>
sealed class UnwaitingStage : Stage
{
    public UnwaitingStage(TextWriter output)
        : base(output) => WaitsForDisk = false;

    public override void EndFrame(App app)
    {
        if (!Journey.Backend.IsIdle)
            Thread.Sleep(4);
    }
}
