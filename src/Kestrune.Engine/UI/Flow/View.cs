namespace Kestrune.Engine.UI.Flow;

/// <summary>What opening a view does to the history.</summary>
public enum ViewKind
{
    /// <summary>Hides the view before it, and Back returns there.</summary>
    Page,

    /// <summary>Lies over the view before it, which stays shown but cannot be worked.</summary>
    Overlay,

    /// <summary>Starts a new history, so Back has nowhere to go.</summary>
    Root,
}

/// <summary>
/// One screen of a scene. It is enabled and disabled once as the scene starts; from then on <see cref="Views"/> shows
/// it, or, for one that stands outside the history, its own <see cref="Show"/>.
/// </summary>
public class View : Widget
{
    const float Rise = 36;

    readonly List<(string Message, string? From)> entrances = [];
    Routine? transition;
    bool started;

    public View(string name, ViewKind kind = ViewKind.Page, bool freezesTime = false)
    {
        (Name, Kind, FreezesTime) = (name, kind, freezesTime);
        BlocksPointer = kind == ViewKind.Overlay;
        Hooks.Created += () => Graph.Add(this);
        Hooks.Activated += RunFirstCycle;
        Hooks.WhenDestroyed(() => Graph.Remove(this));
    }

    public ViewKind Kind { get; }
    public bool FreezesTime { get; }
    public float ShowSeconds { get; set; } = 0.16f;
    public float HideSeconds { get; set; }
    public bool IsShown { get; private set; }

    /// <summary>Replaces what Back does on this view.</summary>
    public Action? OnBack { get; set; }

    public Listeners ShowStarted { get; } = new();
    public Listeners ShowFinished { get; } = new();
    public Listeners HideStarted { get; } = new();

    internal List<string> Exits { get; } = [];

    static ViewGraph Graph => App.State<ViewGraph>();

    public void Show()
    {
        if (IsShown)
            return;
        IsShown = true;
        Alpha = 1;
        IgnoresPointer = false;
        transition?.Stop();
        if (!started)
            return;
        Graph.RefreshFreeze();
        SetActive(true);
        ShowStarted.Invoke();
        transition = Tween.Run(Hooks, ShowSeconds, Appear, Ease.OutCubic, ShowFinished.Invoke);
    }

    public void Hide()
    {
        if (!IsShown)
            return;
        IsShown = false;
        IgnoresPointer = true;
        transition?.Stop();
        Graph.RefreshFreeze();
        HideStarted.Invoke();
        if (HideSeconds > 0 && ActiveInHierarchy)
            transition = Tween.Run(Hooks, HideSeconds, t => Alpha = 1 - t, completed: () => SetActive(false));
        else
            SetActive(false);
    }

    internal void AddEntrance(string message, string? from) => entrances.Add((message, from));

    internal bool HasEntrance(string message, string? from) => entrances.Contains((message, from));

    /// <summary>The way in, from 0 to 1. Only the contents rise, so that a backdrop never leaves a gap.</summary>
    protected virtual void Appear(float progress)
    {
        Alpha = progress;
        float rise = Kind == ViewKind.Root ? 0 : Rise * (1 - progress);
        Padding = new(0, rise, 0, -rise);
    }

    void RunFirstCycle()
    {
        if (started)
            return;
        started = true;
        RunHooks();
        if (!IsShown)
            SetActive(false);
    }
}

/// <summary>The edges of the views' graph, written where the view is built.</summary>
public static class ViewEdges
{
    extension<T>(T view)
        where T : View
    {
        /// <summary>An edge from one view wins over an edge from anywhere.</summary>
        public T OpensOn(string message, string? from = null) => view.Set(it => it.AddEntrance(message, from));

        public T ClosesOn(string message) => view.Set(it => it.Exits.Add(message));

        public T BackSends(string message) => view.Set(it => it.OnBack = () => UIMessages.Send(message));

        public T IgnoresBack() => view.Set(it => it.OnBack = () => { });
    }
}
