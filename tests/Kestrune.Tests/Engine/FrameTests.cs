/*
 * Drives a bare TestApp frame by frame and checks what the engine does in which order: component
 * hooks, logging, scene loads, routines, fixed steps, input and animation. Most tests here act,
 * run some frames or seconds, and then compare what was recorded. Hooks, routines and animator
 * events write into the shared list of calls, which TakeCalls reads and empties, so each check
 * sees only what happened since the one before.
 */
namespace Kestrune.Tests.Engine;

public class FrameTests
{
    readonly List<string> calls = [];

    string TakeCalls()
    {
        string taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    [Fact]
    public void Hooks_run_inside_their_cause_and_destruction_waits_for_the_frames_end()
    {
        using var app = TestApp.Bare();
        var root = new GameObject
        {
            new Probe("a", calls),
            new GameObject { new Probe("b", calls) },
        };
        // Building the tree runs no hook; that waits for Spawn.
        Assert.Equal("", TakeCalls());

        root.Spawn();
        // The whole tree is created before any of it is enabled, so OnEnable can count on the
        // other components having been created. Start waits for the first frame.
        Assert.Equal("a.create b.create a.enable b.enable", TakeCalls());
        app.Frames();
        Assert.Equal("a.start b.start a.update b.update", TakeCalls());

        root.Destroy();
        // Destroy only marks the object. It still gets the next frame's update, and is disabled
        // and destroyed at the end of that frame.
        Assert.True(root.Exists());
        app.Frames();
        Assert.Equal("a.update b.update a.disable b.disable a.destroy b.destroy", TakeCalls());
        Assert.False(root.Exists());
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        using var app = TestApp.Bare();
        // The null list makes every hook of the first probe throw, while the second must still get
        // its update.
        new GameObject { new Probe("a", null!), new Probe("b", calls) }.Spawn();
        app.Frames();
        Assert.Contains("b.update", calls);
        App.Current.Abandon();
        Assert.All(app.TakeErrors(), error => Assert.Contains("NullReferenceException", error));
    }

    /// <summary>
    /// Newlines and tabs stay, so a stack trace keeps its layout. Other control characters, the
    /// carriage return among them, become a backslash, a u and four upper-case hex digits.
    /// </summary>
    [Theory]
    [InlineData("Name : Bo\0b", "Name : Bo\\u0000b")]
    [InlineData("Name : \u001b[2J\u001b]0;owned\u0007", "Name : \\u001B[2J\\u001B]0;owned\\u0007")]
    [InlineData("\rfaked line\u0085", "\\u000Dfaked line\\u0085")]
    [InlineData("at A\n\tat B", "at A\n\tat B")]
    public void Control_characters_reach_the_log_as_escapes_but_lines_and_tabs_stay(string message, string logged)
    {
        using var app = TestApp.Bare();
        Log.Error(message);
        Assert.Equal([logged], app.TakeErrors());
    }

    [Fact]
    public void A_held_load_stops_short_and_marked_objects_survive_it()
    {
        using var app = TestApp.Bare();
        Scene.Register([new Scene("Next", () => [new GameObject("New")])]);
        new GameObject("Kept") { SurvivesSceneLoad = true }.Spawn();
        new GameObject("Gone").Spawn();

        var load = Scene.LoadAsync(0, allowActivation: false);
        app.Frames(5);
        // Without leave to activate, the load waits at 0.9 however many frames pass. Once allowed,
        // a single frame swaps the scenes.
        Assert.Equal(0.9f, load.Progress);
        load.AllowActivation = true;
        app.Frames();
        Assert.Equal(["Kept", "New"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Routines_keep_their_own_clock_and_end_with_their_owner()
    {
        using var app = TestApp.Bare();
        // The owner records into a list of its own, so that its hooks do not mix with the
        // routines' calls.
        var owner = new GameObject().Spawn().Add(new Probe("", []));
        Routine.After(0.5f, () => calls.Add("scaled"));
        Routine.Every(0.4f, () => calls.Add("real"), owner);

        Time.Scale = 0;
        app.Seconds(1);
        // Every goes by real time and is due at 0.4 and 0.8 of this second, while After counts
        // scaled time and stands still at scale 0.
        Assert.Equal("real real", TakeCalls());

        Time.Scale = 1;
        // Disabling the owner ends its routine for good. Had enabling it brought the routine back,
        // "real" would show up in the next second.
        owner.Enabled = false;
        owner.Enabled = true;
        app.Seconds(1);
        Assert.Equal("scaled", TakeCalls());
    }

    [Fact]
    public void What_moves_in_fixed_steps_is_drawn_between_them()
    {
        using var app = TestApp.Bare();
        var mover = new GameObject().Spawn();
        App.On(Phase.FixedUpdate, () => mover.Position += Vector3.Right);
        // 2.25 steps of time run two fixed steps, to X = 2. The quarter left over draws the object
        // a quarter of the way from the previous position to the current one: 1 + 0.25 = 1.25.
        app.App.Frame(Time.FixedDelta * 2.25f);
        Assert.Equal(2, mover.Position.X);
        Assert.Equal(1.25f, mover.DrawPosition.X, 0.001f);
    }

    [Fact]
    public void A_tap_within_one_frame_is_not_lost()
    {
        using var app = TestApp.Bare();
        // Press and release both arrive before the frame, and must be spread over two frames for
        // the game to see each.
        InputQueue.Current.SetKey(Key.Pointer, true);
        InputQueue.Current.SetKey(Key.Pointer, false);
        app.Frames();
        Assert.True(Pointer.WasPressed);
        app.Frames();
        Assert.True(Pointer.WasReleased);
    }

    [Fact]
    public void A_burst_of_typing_is_all_typed_and_holds_back_what_follows_for_no_more_than_a_few_frames()
    {
        using var app = TestApp.Bare();
        var queue = InputQueue.Current;
        // At one press or release a frame this burst would take thousands of frames, and the Enter
        // behind it would wait as long.
        for (int letter = 0; letter < 10_000; letter++)
        {
            var key = letter % 2 == 0 ? Key.W : Key.Shift;
            queue.SetKey(key, true);
            queue.Type(letter % 2 == 0 ? "w" : "W");
            queue.SetKey(key, false);
        }
        queue.SetKey(Key.Enter, true);
        queue.SetKey(Key.Enter, false);

        var typed = new System.Text.StringBuilder();
        int frames = 0;
        // The limit of 600 only ends a failing run; a good one stops at the frame in which Enter
        // is pressed.
        for (; frames < 600 && !Keyboard.WasPressed(Key.Enter); frames++)
        {
            app.Frames();
            typed.Append(Keyboard.TypedText);
        }
        Assert.InRange(frames, 1, 10);
        Assert.Equal(10_000, typed.Length);
        // One more frame lets the release of Enter through.
        app.Frames();
        Assert.False(Keyboard.IsDown(Key.W) || Keyboard.IsDown(Key.Shift) || Keyboard.IsDown(Key.Enter));
    }

    [Fact]
    public void An_animator_follows_triggers_tells_observers_and_returns_to_rest()
    {
        using var app = TestApp.Bare();
        AnimatorController door =
        [
            new AnimatorState("shut"),
            new AnimatorState("open", new Clip(1).Move("Door", (0, Vector3.Zero), (1, Vector3.Up)).Event(0.5f, "half"))
            {
                Observed = true,
            },
            new Transition("shut", "open") { Trigger = "Open" },
            new Transition("open", "shut") { Trigger = "Close" },
        ];
        new GameObject
        {
            new Animator(door).As(out var animator),
            new GameObject("Door").At(0, 2, 0).As(out var leaf),
        }.Spawn();
        animator.StateEntered += state => calls.Add($"enter.{state.Name}");
        animator.StateExited += state => calls.Add($"exit.{state.Name}");
        animator.ClipEvent += calls.Add;

        animator.SetTrigger("Open");
        app.Seconds(1.5f);
        // The clip's movement is added to where the door rests: 2 + 1 = 3. It holds its end after
        // one second, while NormalizedTime runs on past 1.
        Assert.Equal(3, leaf.Position.Y);
        Assert.True(animator.CurrentState.NormalizedTime > 1.4f);

        animator.SetTrigger("Close");
        // Ends the change of state at once, with no frame run, and the door must already be back
        // at its rest height.
        animator.FinishTransition();
        Assert.Equal(2, leaf.Position.Y);
        // Only "open" is Observed, so leaving and entering "shut" is not reported.
        Assert.Equal("enter.open half exit.open", TakeCalls());
    }

    /// <summary>
    /// Notes each hook under its name in the list it is given; probes that share a list show their
    /// order relative to each other.
    /// </summary>
    sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name}.create");

        protected override void OnEnable() => calls.Add($"{name}.enable");

        protected override void Start() => calls.Add($"{name}.start");

        protected override void Update() => calls.Add($"{name}.update");

        protected override void OnDisable() => calls.Add($"{name}.disable");

        protected override void OnDestroy() => calls.Add($"{name}.destroy");
    }
}
