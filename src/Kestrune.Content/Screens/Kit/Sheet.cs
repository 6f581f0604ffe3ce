namespace Kestrune.Content.Screens.Kit;

/// <summary>A view that dims the one before it and shows its children on a panel: a pause menu, an item's details.</summary>
public class Sheet : View
{
    public Sheet(string name, string? titleTerm, bool hasClose = true, bool freezesTime = false)
        : base(name, ViewKind.Overlay, freezesTime)
    {
        Window = new WindowPanel(titleTerm);
        Window.CloseButton.OnClick.Add(Views.Back);
        Window.CloseButton.SetActive(hasClose);
        base.Add(new Box(Style.Scrim).Pin(Anchor.Fill));
        base.Add(Window);
    }

    public WindowPanel Window { get; }

    public override GameObject Add(GameObject child) => Window.Add(child);

    protected override void Appear(float progress)
    {
        Alpha = progress;
        Window.LocalScale = new(float.Lerp(0.9f, 1, progress));
    }
}
