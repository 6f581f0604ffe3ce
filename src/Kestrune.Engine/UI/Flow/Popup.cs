namespace Kestrune.Engine.UI.Flow;

/// <summary>A modal question or notice in front of every view. Its labels and buttons are filled by position.</summary>
public class Popup : Canvas, IPointerHandler
{
    public const int CanvasOrder = 100;

    const float ShowSeconds = 0.18f;
    const float HideSeconds = 0.1f;

    Routine? transition;

    public Popup()
        : base(CanvasOrder)
    {
        Alpha = 0;
        IgnoresPointer = true;
        Hooks.WhenDestroyed(() => Popups.Open.Remove(this));
    }

    public List<Label> Labels { get; } = [];

    /// <summary>A click on one of these closes the popup after its listeners have run.</summary>
    public List<Button> Buttons { get; } = [];

    /// <summary>The part that pops in; a click beside it is a click on the overlay.</summary>
    public Widget? Container { get; set; }
    public bool HidesOnBack { get; set; } = true;
    public bool HidesOnOverlayClick { get; set; } = true;

    /// <summary>The button that Back and the overlay stand for, where leaving is itself an answer.</summary>
    public Button? DismissButton { get; set; }
    public bool IsShown => Popups.Open.Contains(this);
    public Listeners OnHidden { get; } = new();

    public void SetLabels(params string?[] texts)
    {
        foreach (var (label, text) in Labels.Zip(texts))
            label.Text = text;
    }

    public void SetCaptions(params string?[] captions)
    {
        foreach (var (button, caption) in Buttons.Zip(captions))
            button.Caption = caption;
    }

    public void SetCallbacks(params Action?[] callbacks)
    {
        foreach (var (button, callback) in Buttons.Zip(callbacks))
            button.OnClick.Add(callback);
    }

    public void Show()
    {
        if (IsShown || IsDoomed)
            return;
        if (!ActiveInHierarchy)
            Spawn();
        Popups.Open.Add(this);
        IgnoresPointer = false;
        transition = Tween.Run(Hooks, ShowSeconds, Appear, Ease.Linear);
    }

    public void Hide()
    {
        if (!Popups.Open.Remove(this))
            return;
        (IgnoresPointer, Canvases.Current.Router.Focused) = (true, null);
        transition?.Stop();
        transition = Tween.Value(Hooks, Alpha, 0, HideSeconds, alpha => Alpha = alpha, completed: Destroy);
        OnHidden.Invoke();
    }

    void IPointerHandler.OnPointerClick(PointerEvent pointer)
    {
        if (HidesOnOverlayClick)
            Dismiss();
    }

    internal void Back()
    {
        if (HidesOnBack)
            Dismiss();
    }

    internal void AfterClick(Button button)
    {
        if (Buttons.Contains(button) && !button.KeepsPopupOpen)
            Hide();
    }

    void Dismiss()
    {
        if (DismissButton is null)
            Hide();
        else
            DismissButton.Click();
    }

    void Appear(float progress)
    {
        Alpha = Ease.OutCubic.At(progress);
        Container?.LocalScale = new(float.Lerp(0.85f, 1, Ease.OutBack.At(progress)));
    }
}
