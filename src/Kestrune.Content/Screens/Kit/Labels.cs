namespace Kestrune.Content.Screens.Kit;

/// <summary>The name of a page or a popup.</summary>
public sealed class TitleLabel : Label
{
    public TitleLabel(string? term = null)
        : base(term) => (Size, Bold, Wraps) = (Style.TitleSize, true, false);
}

/// <summary>The name of a card, a section or a thing.</summary>
public sealed class Heading : Label
{
    public Heading(string? term = null)
        : base(term) => (Size, Bold, Wraps) = (Style.ButtonSize, true, false);
}

/// <summary>Small print, in the quiet colour.</summary>
public sealed class Hint : Label
{
    public Hint(string? term = null)
        : base(term) => (Size, Color) = (Style.SmallSize, Style.QuietText);
}

/// <summary>One bold, outlined line that reads on any background: an amount, a level, a word over the world.</summary>
public sealed class Figure : Label
{
    public Figure(string? term = null, float size = Style.BodySize)
        : base(term) => (Size, Bold, Wraps, Outline) = (size, true, false, size / 10);
}

/// <summary>Dresses a label inside the expression that builds its screen.</summary>
public static class LabelAuthoring
{
    extension<T>(T label)
        where T : Label
    {
        /// <summary>For numbers and names. Words are terms.</summary>
        public T Says(string text) => label.Set(it => it.Text = text);

        public T AlignLeft() => label.Set(it => it.TextAlign = Align.Start);

        public T AlignRight() => label.Set(it => it.TextAlign = Align.End);

        public T Colored(Color color) => label.Set(it => it.Color = color);

        public T TypeSize(float size) => label.Set(it => it.Size = size);

        public T Bolded() => label.Set(it => it.Bold = true);

        public T OneLine() => label.Set(it => it.Wraps = false);
    }
}
