/*
 * Draws the current option on a plate, and on opening builds a new dialog with one button per
 * option, whose click writes the choice back to Index.
 */
namespace Kestrune.Content.Screens.Kit.Fields;

/// <summary>Shows the chosen option, and offers the rest in a dialog.</summary>
public sealed class DropdownField : Dropdown
{
    readonly string titleTerm;
    readonly Label shown = new Label().AlignLeft().OneLine().Grow();

    public DropdownField(string titleTerm)
    {
        this.titleTerm = titleTerm;
        (Height, MinWidth, Padding) = (108, 300, new(Style.Gap, 0, Style.Gap, 6));
        Add(new Row { shown, new Picture("arrow_down", 44) });
    }

    protected override void ArrangeChildren(Rect area)
    {
        // Copied on each arrange and before the base call, so that the row is laid out with the
        // current text.
        shown.Text = Selected;
        base.ArrangeChildren(area);
    }

    protected override void Paint(in Painter painter) =>
        painter.Plate(Frame, Style.Quiet.Lighter(IsHovered ? 0.1f : 0), 6);

    protected override void OpenList()
    {
        var list = new ScrollView(Style.Step);
        var dialog = new Dialog(titleTerm) { list };
        foreach (var (index, option) in Options.Index())
        {
            TextButton choice = index == Index ? new PrimaryButton(null) : new QuietButton(null);
            choice.OnClick.Add(() => Index = index);
            choice.Label.Says(option).TypeSize(Style.BodySize);
            dialog.Buttons.Add(choice);
            list.Add(choice.Tall(108).Spaced(0, 3));
        }
        dialog.Show();
        // Scrolls to two places above the chosen option, so that some of those before it show too:
        // Index 5 goes to button 3, and Index 1 to button 0. With no options there is no button,
        // and the scroll is skipped.
        if (dialog.Buttons.ElementAtOrDefault(Math.Max(0, Index - 2)) is { } nearChosen)
            list.ScrollTo(nearChosen);
    }
}
