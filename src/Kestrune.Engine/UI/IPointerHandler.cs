namespace Kestrune.Engine.UI;

public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);

/// <summary>A widget, or a component on one, that answers the pointer.</summary>
public interface IPointerHandler
{
    /// <summary>False lets a scroll view further up take a drag that began here.</summary>
    bool KeepsDrag => true;

    void OnPointerDown(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    /// <summary>The press is over, however it ended.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The press ended on the widget on which it began.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
