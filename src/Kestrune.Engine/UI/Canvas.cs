namespace Kestrune.Engine.UI;

/// <summary>The root of a tree of widgets, as large as the screen. A higher order, or a later start, is in front.</summary>
public class Canvas : Widget
{
    public Canvas(int order = 0)
    {
        Order = order;
        Hooks.Activated += () => Canvases.Current.Add(this);
        Hooks.Deactivated += () => Canvases.Current.Remove(this);
    }

    public int Order { get; }

    internal virtual void LayOut() => Place(CanvasList.Area, Anchor.Fill);
}

/// <summary>The active canvases, back to front. They are laid out only in frames that draw or ask for a rectangle.</summary>
public sealed class Canvases
{
    readonly List<Canvas> active = [];
    bool isLaidOut;

    public Canvases()
    {
        App.On(Phase.Input, Router.Route);
        foreach (var phase in Enum.GetValues<Phase>())
            App.On(phase, Invalidate);
    }

    public static Canvases Current => App.State<Canvases>();

    public IReadOnlyList<Canvas> Active => active;

    internal InputRouter Router { get; } = new();
    internal long Pass { get; private set; }

    /// <summary>The widget that a press at that point would reach.</summary>
    public Widget? Pick(Vector2 point)
    {
        EnsureLayout();
        for (int index = active.Count - 1; index >= 0; index--)
            if (active[index].Pick(point) is { } hit)
                return hit;
        return null;
    }

    /// <summary>Brings every rectangle up to date with what has changed within this phase of the frame.</summary>
    public void LayOut()
    {
        isLaidOut = true;
        Pass++;
        foreach (var canvas in active)
            canvas.LayOut();
    }

    internal void Add(Canvas canvas)
    {
        active.Insert(active.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
        Invalidate();
    }

    internal void Remove(Canvas canvas) => active.Remove(canvas);

    internal void EnsureLayout()
    {
        if (!isLaidOut)
            LayOut();
    }

    internal void Draw(CanvasList list)
    {
        LayOut();
        foreach (var canvas in active)
        {
            if (list.HeldFrom < 0 && canvas is Flow.Popup { IsShown: true, Alpha: >= 1 })
                list.HeldFrom = list.Commands.Count;
            canvas.PaintTree(list, 1);
        }
    }

    void Invalidate() => isLaidOut = false;
}
