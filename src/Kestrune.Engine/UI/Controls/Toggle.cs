namespace Kestrune.Engine.UI.Controls;

/// <summary>On or off. Its listeners hear every change, from the player or from code, and nothing else.</summary>
public class Toggle : Control
{
    public Listeners<bool> OnChanged { get; } = new();

    public RadioGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Group?.SwitchOffAllBut(this);
            OnChanged.Invoke(value);
        }
    }

    public override void OnPointerClick(PointerEvent pointer) => IsOn = Group is not null || !IsOn;
}

/// <summary>Toggles of which only one is on.</summary>
public sealed class RadioGroup
{
    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var member in Members)
            if (member != chosen)
                member.IsOn = false;
    }
}
