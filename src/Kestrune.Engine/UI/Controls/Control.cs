namespace Kestrune.Engine.UI.Controls;

/// <summary>A widget that the player works. It holds the behaviour; a subclass gives it a look.</summary>
public abstract class Control : Widget, IPointerHandler
{
    public bool IsHovered => Router.Hovered == this && (Router.Pressed ?? this) == this && CanInteract;
    public bool IsPressed => Router.Pressed == this;
    public virtual bool KeepsDrag => false;

    /// <summary>Shown, enabled and not covered.</summary>
    public bool IsReachable =>
        ActiveInHierarchy && CanInteract && !VisibleRect.IsEmpty && Canvases.Current.Pick(VisibleRect.Center) == this;

    private protected static InputRouter Router => Canvases.Current.Router;

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnDrag(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }

    public virtual void OnPointerClick(PointerEvent pointer) { }
}
