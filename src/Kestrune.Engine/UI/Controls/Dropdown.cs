namespace Kestrune.Engine.UI.Controls;

/// <summary>One choice among rich-text options, made in a list that a click opens.</summary>
public abstract class Dropdown : Control
{
    public List<string> Options { get; } = [];
    public Listeners<int> OnChanged { get; } = new();

    public int Index
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnChanged.Invoke(value);
        }
    }

    public string Selected => Index >= 0 && Index < Options.Count ? Options[Index] : "";

    public override void OnPointerClick(PointerEvent pointer) => OpenList();

    protected abstract void OpenList();
}
