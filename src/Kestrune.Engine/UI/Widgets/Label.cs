namespace Kestrune.Engine.UI.Widgets;

/// <summary>Rich text that wraps, and shrinks where it would not fit. One made from a term follows the language.</summary>
public class Label(string? term = null) : Widget
{
    readonly RichText rich = new();
    (string? Text, float Size, bool Bold) parsed;
    string text = "";
    string? missingTerm;

    public string? Term { get; set; } = term;

    /// <summary>Setting it replaces the term.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => Term is null ? text : Translate(Term);
        set => (text, Term) = (value ?? "", null);
    }

    public float Size { get; set; } = 36;
    public bool Bold { get; set; }
    public Color Color { get; set; } = Color.Hex(0xF4F7FC);
    public Align TextAlign { get; set; } = Align.Center;
    public Align VerticalAlign { get; set; } = Align.Center;
    public bool Wraps { get; set; } = true;
    public float Outline { get; set; }
    public Color OutlineColor { get; set; } = Color.Hex(0x0F1626);
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public int CharacterCount => Parsed().CharacterCount;
    public string PlainText => Parsed().ToString();

    /// <summary>How tall the text wants to be at that width.</summary>
    public float PreferredHeight(float width) => MeasureContent(width).Y;

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var size = Parsed().Fit(new(maxWidth, float.PositiveInfinity), Wraps);
        // A text that had to shrink keeps its full height and width, or each layer above would shrink it again.
        return rich.Scale < 1 ? new(maxWidth, size.Y / rich.Scale) : size;
    }

    protected override void Paint(in Painter painter)
    {
        var area = Padding.Inside(Frame);
        var align = new Vector2(TextAlign.Share() ?? 0, VerticalAlign.Share() ?? 0);
        Parsed().Fit(area.Size, Wraps);
        rich.Paint(painter, area, new(Color, align, Outline, OutlineColor) { VisibleCharacters = VisibleCharacters });
    }

    RichText Parsed()
    {
        var wanted = (Text, Size, Bold);
        if (parsed != wanted)
            rich.Parse(wanted.Text.AsMemory(), Size, Bold);
        parsed = wanted;
        return rich;
    }

    string Translate(string key)
    {
        if (Localization.GetTranslation(key) is { } translation)
            return translation;
        if (missingTerm != key)
            Log.Error($"{this} shows the term \"{key}\", which has no text.");
        missingTerm = key;
        return "";
    }
}
