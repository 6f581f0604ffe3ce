/*
 * Pins down the rules of the three shared services that game code leans on: the event table, the
 * scheduler and the object pool. Handlers and callbacks write to the calls list, and a test
 * compares that list with the exact order it expects. xUnit makes a new instance per test, so the
 * list starts empty. Each test also launches an app, whose frames make scheduled callbacks due.
 */
namespace Kestrune.Tests.Game.Character;

public class HubTests
{
    readonly List<string> calls = [];

    [Fact]
    public void Handlers_run_newest_first_and_survive_changes_during_a_raise()
    {
        using var app = TestApp.Bare();
        void Oldest(int value) => calls.Add($"oldest{value}");
        void Removed(int value) => calls.Add($"removed{value}");
        void Added(int value) => calls.Add($"added{value}");
        void Newest(int value)
        {
            calls.Add($"newest{value}");
            // Each use of the method's name makes a new delegate, so removal has to match by
            // equality and not by reference.
            EventHandler.UnregisterEvent("Ping", Newest);
            EventHandler.UnregisterEvent("Ping", Removed);
            EventHandler.RegisterEvent("Ping", Added);
        }
        EventHandler.RegisterEvent("Ping", Oldest);
        EventHandler.RegisterEvent("Ping", Removed);
        // Takes no argument, so a raise with an int passes it over.
        EventHandler.RegisterEvent("Ping", () => calls.Add("wrong shape"));
        EventHandler.RegisterEvent("Ping", Newest);

        EventHandler.ExecuteEvent("Ping", 1);
        EventHandler.ExecuteEvent("Ping", 2);
        // Newest runs first and changes the list in mid-raise: Removed is skipped at once, while
        // Added waits for the second raise.
        Assert.Equal(["newest1", "oldest1", "added2", "oldest2"], calls);
    }

    [Fact]
    public void Scopes_are_apart_and_clearing_spares_the_global_one()
    {
        using var app = TestApp.Bare();
        var scope = new GameObject();
        EventHandler.RegisterEvent("Say", (string text) => calls.Add($"global {text}"));
        EventHandler.RegisterEvent(scope, "Say", (string text) => calls.Add($"own {text}"));

        EventHandler.ExecuteEvent(scope, "Say", "a");
        // Nobody listens on this object, and the raise does not fall back to the global handler.
        EventHandler.ExecuteEvent(new GameObject(), "Say", "b");
        EventHandler.ClearAllEventTable();
        EventHandler.ExecuteEvent(scope, "Say", "c");
        EventHandler.ExecuteEvent("Say", "d");
        Assert.Equal(["own a", "global d"], calls);
    }

    [Fact]
    public void Each_due_callback_runs_once_in_order_whatever_the_others_do()
    {
        using var app = TestApp.Bare();
        // Declared ahead so that the callback below can capture it; it is assigned before any
        // frame runs.
        ScheduledEventBase doomed = default;
        var repeating = Scheduler.Schedule(Scheduler.EveryStep, calls.Add, "tick");
        Scheduler.Schedule(
            0.01f,
            () =>
            {
                calls.Add("first");
                Scheduler.Cancel(repeating);
                Scheduler.Cancel(doomed);
                Scheduler.Schedule(0.01f, calls.Add, "later");
            }
        );
        Scheduler.Schedule(0.01f, calls.Add, "second");
        doomed = Scheduler.Schedule(0.01f, calls.Add, "doomed");
        // A delay of 0 runs the callback within the call, so the handle that comes back is already
        // spent.
        Assert.False(Scheduler.Schedule(0, calls.Add, "now").Active);

        app.Frames(3);
        // "tick" shows once because "first" cancels it, and "doomed" is cancelled although it was
        // due in the same frame.
        Assert.Equal(["now", "tick", "first", "second", "later"], calls);
    }

    [Fact]
    public void A_cancel_after_the_list_has_closed_its_gaps_stops_only_its_own_callback()
    {
        using var app = TestApp.Bare();
        Scheduler.Schedule(0.01f, calls.Add, "early");
        var cancelled = Scheduler.Schedule(0.2f, calls.Add, "cancelled");
        Scheduler.Schedule(0.2f, calls.Add, "kept");
        app.Frames();

        // "early" has run and left the list, so the entries behind it may have moved. The handle
        // must still find its own and spare "kept", which is due at the same time.
        Scheduler.Cancel(cancelled);
        app.Seconds(0.3f);
        Assert.Equal(["early", "kept"], calls);
    }

    [Fact]
    public void A_spent_handle_never_cancels_a_stranger()
    {
        using var app = TestApp.Bare();
        var spent = Scheduler.Schedule(0.01f, () => { });
        app.Frames();
        // Scheduled after the first has run, so it may take over the place that the spent handle
        // points to.
        Scheduler.Schedule(0.01f, () => calls.Add("stranger"));

        Assert.False(spent.Active);
        Scheduler.Cancel(spent);
        app.Frames();
        Assert.Equal(["stranger"], calls);
    }

    [Fact]
    public void A_full_scheduler_refuses_until_there_is_room()
    {
        using var app = TestApp.Bare();
        // ToList matters: without it, each pass over the sequence would schedule the callbacks
        // again.
        var handles = Enumerable.Range(0, 501).Select(_ => Scheduler.Schedule(1, () => { })).ToList();
        // There is room for 500, so the last request gets an inactive handle and logs one error.
        Assert.Equal(500, handles.Count(handle => handle.Active));
        Assert.Contains("array is full", Assert.Single(app.TakeErrors()));

        Scheduler.Cancel(handles[0]);
        Assert.True(Scheduler.Schedule(1, () => { }).Active);
    }

    [Fact]
    public void The_pool_reuses_what_came_back_but_not_what_was_destroyed()
    {
        using var app = TestApp.Bare();
        var template = new Template("Spark", () => []);
        var first = ObjectPool.Instantiate(template);
        ObjectPool.Destroy(first);
        // Back in the pool, the object is inactive and no longer counted as handed out.
        Assert.False(ObjectPool.InstantiatedWithPool(first) || first.ActiveSelf);

        Assert.Same(first, ObjectPool.Instantiate(template, Vector3.One, Quaternion.Identity));
        Assert.True(first.ActiveInHierarchy && first.Position == Vector3.One);

        ObjectPool.Destroy(first);
        // Destroyed while it waits in the pool, so the pool has to pass it over and build a new
        // one.
        first.Destroy();
        Assert.NotSame(first, ObjectPool.Instantiate(template));
    }
}
