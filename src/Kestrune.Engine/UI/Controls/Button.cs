namespace Kestrune.Engine.UI.Controls;

/// <summary>Calls its listeners when clicked. By itself it is an unseen area round its children.</summary>
public class Button : Control
{
    public Button(Action? onClick = null)
    {
        OnClick.Add(onClick);
        Hooks.Activated += () => Router.AddShortcut(this);
        Hooks.Deactivated += () => Router.RemoveShortcut(this);
    }

    public Listeners OnClick { get; } = new();

    /// <summary>Called as the press begins, for actions that cannot wait for its end.</summary>
    public Listeners OnPress { get; } = new();

    /// <summary>A key that clicks this while the pointer could.</summary>
    public Key? Shortcut { get; set; }

    /// <summary>
    /// Another key that does the same. Two buttons over the same area cannot share the work, since only the one on
    /// top could be clicked.
    /// </summary>
    public Key? OtherShortcut { get; set; }

    /// <summary>Keeps the popup that lists this button open after a click.</summary>
    public bool KeepsPopupOpen { get; set; }

    public virtual Label? CaptionLabel => GetInChildren<Label>(includeInactive: true);

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Caption
    {
        get => CaptionLabel?.Text ?? "";
        set => CaptionLabel?.Text = value;
    }

    public virtual void Click()
    {
        OnClick.Invoke();
        GetInParent<Popup>()?.AfterClick(this);
    }

    public override void OnPointerDown(PointerEvent pointer) => OnPress.Invoke();

    public override void OnPointerClick(PointerEvent pointer) => Click();
}
