namespace Kestrune.Content.Screens.Kit;

/// <summary>A popup in the kit's look. Its title is its first label; its children stand in a column.</summary>
public class Dialog : Popup
{
    public Dialog(string? titleTerm = null)
    {
        Container = Window = new WindowPanel(titleTerm);
        Labels.Add(Window.Title);
        Window.CloseButton.OnClick.Add(() =>
        {
            if (!Buttons.Contains(Window.CloseButton))
                Hide();
        });
        Hooks.Created += () => Sfx.Open.Play();
        base.Add(new Box(Style.Scrim));
        base.Add(Window);
    }

    public WindowPanel Window { get; }

    public override GameObject Add(GameObject child) => Window.Add(child);

    /// <summary>Adds the message, as the next label.</summary>
    public Dialog WithMessage(string? term = null)
    {
        var message = new Label(term) { Size = 40, MinHeight = 156 };
        Labels.Add(message);
        Add(message);
        return this;
    }

    /// <summary>Adds the popup's buttons in their order, with the first on the right. The close button counts last.</summary>
    public Dialog WithButtons(params Button[] buttons)
    {
        var row = new Row();
        foreach (var button in buttons.Reverse())
            row.Add(button.Grow());
        Add(row);
        Buttons.AddRange([.. buttons, Window.CloseButton]);
        return this;
    }
}
