/*
 * Turns the polled pointer and keyboard state into calls on widgets, one round for each call of
 * Route. The pointer comes first: a press stores its owner in Pressed, and later rounds go to that
 * owner until release, until it can no longer be used, or until a scroll view takes the drag over.
 * Keys come after, for the focused input if there is one, otherwise for Escape or the shortcuts.
 */
namespace Kestrune.Engine.UI;

/// <summary>Takes the pointer, the wheel and the keys to the widgets that they mean.</summary>
sealed class InputRouter
{
    const float DragThreshold = 24;

    readonly List<Button> shortcuts = [];
    Vector2 pressPosition;
    Vector2 lastPosition = Pointer.Position;

    public Widget? Hovered { get; private set; }
    public Widget? Pressed { get; private set; }
    public TextInput? Focused { get; set; }

    public void AddShortcut(Button button) => shortcuts.Add(button);

    public void RemoveShortcut(Button button) => shortcuts.Remove(button);

    public void Route()
    {
        var before = Views.Current;
        RoutePointer();

        // A view that the click has only just opened would be left again without ever having been shown.
        if (Views.Current != before)
            return;
        if (Focused is not null)
            Focused.ReadKeys();
        else if (Keyboard.WasPressed(Key.Escape))
            Views.Back();
        else
            RouteShortcuts();
    }

    void RoutePointer()
    {
        var position = Pointer.Position;
        var delta = position - lastPosition;
        lastPosition = position;
        // Picks again only when the pointer did something, so a widget that slides under a resting
        // pointer does not become Hovered by itself.
        if (delta != Vector2.Zero || Pointer.WasPressed || Pointer.WasReleased || Pointer.Wheel != 0)
            Hovered = Canvases.Current.Pick(position);
        if (Pointer.Wheel != 0)
            Hovered?.GetInParent<ScrollView>()?.Turn(Pointer.Wheel);

        if (Pointer.WasPressed)
            Press(position);
        else if (Pressed is not null)
            Follow(Pressed, new(position, pressPosition, delta));
    }

    void Press(Vector2 position)
    {
        // Focus is dropped before the press is delivered, so a handler that takes the focus in
        // OnPointerDown keeps it.
        if (Focused != Hovered)
            Focused = null;
        pressPosition = position;
        Pressed = Hovered;
        // What cannot be pressed can still be dragged, when it lies in a scroll view.
        if (Pressed is not { CanInteract: true } || Pressed.Get<IPointerHandler>() is null)
            Pressed = Hovered?.GetInParent<ScrollView>();
        Pressed?.Require<IPointerHandler>().OnPointerDown(new(position, position, default));
    }

    void Follow(Widget pressed, PointerEvent pointer)
    {
        var handler = pressed.Require<IPointerHandler>();
        bool alive = pressed is { ActiveInHierarchy: true, CanInteract: true };
        if (!alive || !Pointer.IsDown)
        {
            // Cleared before the callbacks, which therefore already find no press in progress.
            Pressed = null;
            handler.OnPointerUp(pointer);
            if (alive && Hovered == pressed)
                handler.OnPointerClick(pointer);
        }
        else if (!handler.KeepsDrag && IsDrag(pointer) && pressed.GetInParent<ScrollView>() is { CanScroll: true } view)
        {
            // The old owner gets its up without a click. The view inherits the first press
            // position and receives the drags from the next round on.
            Pressed = view;
            handler.OnPointerUp(pointer);
            view.OnPointerDown(pointer);
        }
        else
            handler.OnDrag(pointer);
    }

    static bool WasPressed(Key? key) => key is { } pressed && Keyboard.WasPressed(pressed);

    /// <summary>
    /// Measures the straight distance from the press, so exactly 24 is not yet a drag.
    /// </summary>
    static bool IsDrag(PointerEvent pointer) =>
        Vector2.Distance(pointer.Position, pointer.PressPosition) > DragThreshold;

    void RouteShortcuts()
    {
        foreach (var button in shortcuts)
        {
            if (!(WasPressed(button.Shortcut) || WasPressed(button.OtherShortcut)) || !button.IsReachable)
                continue;
            button.OnPress.Invoke();
            button.Click();
            // Leaves the loop at once: a callback may add or remove shortcuts, and going on
            // through a changed list would throw.
            return;
        }
    }
}
