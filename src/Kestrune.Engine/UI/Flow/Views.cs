namespace Kestrune.Engine.UI.Flow;

/// <summary>Moves between the scene's views. The history changes at once, and the screen at the frame's end.</summary>
public static class Views
{
    static ViewGraph Graph => App.State<ViewGraph>();

    public static View? Current => Graph.Current;

    public static View? Find(string name) => Graph.Find(name);

    /// <summary>Opens a view, or returns to it when it is already in the history.</summary>
    public static void Open(string name) =>
        Graph.Open(Find(name) ?? throw new InvalidOperationException($"This scene has no view \"{name}\"."));

    /// <summary>Opens a view in place of the current one, so that Back passes over that.</summary>
    public static void Replace(string name)
    {
        Close();
        Open(name);
    }

    /// <summary>Leaves the current view for the one before it, whatever Back would do.</summary>
    public static void Close() => Graph.Close(Current);

    /// <summary>What Escape does: it goes to the top popup, or else to the current view.</summary>
    public static void Back()
    {
        if (Popups.Top is { } popup)
            popup.Back();
        else if (Current?.OnBack is { } own)
            own();
        else
            Close();
    }
}

/// <summary>The views that exist, and the path that the player has taken through them.</summary>
sealed class ViewGraph
{
    readonly List<View> all = [];
    readonly List<View> history = [];
    List<View> shown = [];
    bool changed;
    float? scaleBeforeFreeze;

    public ViewGraph() => App.On(Phase.Views, Apply);

    public View? Current => history.LastOrDefault();

    public View? Find(string name) => all.Find(view => view.Name == name);

    public void Add(View view) => all.Add(view);

    public void Remove(View view)
    {
        all.Remove(view);
        history.Remove(view);
        shown.Remove(view);
        RefreshFreeze();
    }

    public void Open(View view)
    {
        int keep = view.Kind == ViewKind.Root ? 0 : history.IndexOf(view);
        if (keep >= 0)
            history.RemoveRange(keep, history.Count - keep);
        history.Add(view);
        changed = true;
    }

    public void Close(View? view) => changed |= view is { Kind: not ViewKind.Root } && history.Remove(view);

    public void Follow(string message)
    {
        var target =
            all.Find(view => view.HasEntrance(message, Current?.Name))
            ?? all.Find(view => view.HasEntrance(message, null));
        foreach (var view in history.FindAll(view => view.Exits.Contains(message)))
            Close(view);
        if (target is not null)
            Open(target);
    }

    public void RefreshFreeze()
    {
        bool frozen = all.Exists(view => view is { IsShown: true, FreezesTime: true });
        if (frozen && scaleBeforeFreeze is null)
            (scaleBeforeFreeze, Time.Scale) = (Time.Scale, 0);
        else if (!frozen && scaleBeforeFreeze is { } scale)
        {
            // Whoever set the scale meanwhile knows better.
            if (Time.Scale == 0)
                Time.Scale = scale;
            scaleBeforeFreeze = null;
        }
    }

    void Apply()
    {
        if (!changed)
            return;
        changed = false;
        var before = shown;
        shown = history[Math.Max(0, history.FindLastIndex(view => view.Kind != ViewKind.Overlay))..];
        foreach (var view in before.Except(shown).Reverse().ToList())
            view.Hide();
        foreach (var view in shown.ToArray())
        {
            view.SetSiblingIndex(int.MaxValue);
            view.Show();
        }
    }
}
