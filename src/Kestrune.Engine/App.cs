namespace Kestrune.Engine;

/// <summary>
/// One launch of the game. It owns all state, and is current on the thread that made it until it is disposed.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    static App? current;

    readonly Dictionary<Type, object> services = [];
    readonly GameThreadContext context = new();
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    readonly DrawList drawList = new();
    object?[] states = new object?[64];
    bool hasFocus = true;

    public App(AppOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already runs an application.");
        current = this;
        Options = options;
        Clock = new FrameClock();
        SynchronizationContext.SetSynchronizationContext(context);
    }

    public static App Current => current ?? throw new InvalidOperationException("No application runs on this thread.");
    public static bool IsEditor => Current.Options.IsEditor;
    public static RuntimePlatform Platform => Current.Options.Platform;
    public static string Version => Current.Options.Version;

    public AppOptions Options { get; }
    public bool QuitRequested { get; private set; }

    /// <summary>True from the moment the launch begins to tear its objects down.</summary>
    public bool IsClosing { get; private set; }

    internal FrameClock Clock { get; }
    internal FrameLoop Loop { get; } = new();

    /// <summary>This launch's one <typeparamref name="T"/>, made on first use. It stands in for static fields.</summary>
    public static T State<T>()
        where T : class, new()
    {
        var app = Current;
        int slot = Slot<T>.Index;
        if (slot < app.states.Length && app.states[slot] is { } known)
            return System.Runtime.CompilerServices.Unsafe.As<T>(known);

        var made = new T();
        if (slot >= app.states.Length)
            Array.Resize(ref app.states, slot * 2);
        app.states[slot] = made;
        return made;
    }

    public static T Service<T>()
        where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    public static T? FindService<T>()
        where T : class => (T?)Current.services.GetValueOrDefault(typeof(T));

    public static void Provide<T>(T service)
        where T : class => Current.services[typeof(T)] = service;

    /// <summary>Runs <paramref name="work"/> in that phase of every frame, after the phase's components.</summary>
    public static void On(Phase phase, Action work) => Current.Loop.Attach(phase, work);

    /// <summary>Asks the host to close the game once this frame is over.</summary>
    public static void Quit() => Current.QuitRequested = true;

    /// <summary>Raised last of all at closing, when nothing can write any more: the moment to wait for the disk.</summary>
    public event Action? Closed;

    public void Frame(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        Loop.Run(Phase.Services);
        context.RunPosted();
        State<InputQueue>().BeginFrame();
        Loop.Run(Phase.Input);

        while (Clock.BeginFixedStep())
        {
            Loop.Run(Phase.FixedUpdate);
            Loop.Run(Phase.Triggers);
            Clock.EndFixedStep();
        }

        for (var phase = Phase.Update; phase <= Phase.Views; phase++)
            Loop.Run(phase);
        State<SceneState>().EndFrame();
    }

    /// <summary>Collects what the last frame shows. A launch without a window never asks.</summary>
    public DrawList Draw()
    {
        drawList.Clear();
        Loop.Draw(drawList);
        State<WorldGraphic.Front>().Draw(drawList);
        State<Canvases>().Draw(drawList.Canvas);
        return drawList;
    }

    public void SetFocus(bool focused)
    {
        if (hasFocus == focused)
            return;
        hasFocus = focused;
        if (!focused)
            State<InputQueue>().ReleaseAll();
        foreach (var component in Scene.FindAll<Component>())
            component.Call(focused ? Hook.FocusGained : Hook.FocusLost);
    }

    /// <summary>Closes the game in order: focus lost, quit, tear-down, then the wait for pending writes.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        SetFocus(false);
        foreach (var component in Scene.FindAll<Component>())
            component.Call(Hook.Quit);
        IsClosing = true;
        State<SceneState>().DestroyRoots(includePersistent: true);
        Abandon();
    }

    /// <summary>
    /// Lets go of the thread that made the launch, so that another can take it over with <see cref="Adopt"/>. A launch
    /// can then be put together while its window opens.
    /// </summary>
    public App Release()
    {
        if (current != this)
            throw new InvalidOperationException("Only the thread that runs an application can let go of it.");
        SynchronizationContext.SetSynchronizationContext(outerContext);
        current = null;
        return this;
    }

    /// <summary>Makes a released launch current on the calling thread, where its frames then run.</summary>
    public App Adopt()
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already runs an application.");
        current = this;
        SynchronizationContext.SetSynchronizationContext(context);
        return this;
    }

    /// <summary>Ends the launch without telling any object, as a crash would.</summary>
    public void Abandon()
    {
        if (current != this)
            return;
        IsClosing = true;
        Log.Guard(Closed);
        SynchronizationContext.SetSynchronizationContext(outerContext);
        current = null;
    }

    static class Slot<T>
    {
        public static readonly int Index = SlotNumbers.Take();
    }

    static class SlotNumbers
    {
        static readonly System.Runtime.CompilerServices.StrongBox<int> Last = new(-1);

        public static int Take() => Interlocked.Increment(ref Last.Value);
    }
}
