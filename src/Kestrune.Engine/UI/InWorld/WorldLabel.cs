namespace Kestrune.Engine.UI.InWorld;

/// <summary>Outlined rich text in the world. It is laid out only when drawn, so many of them cost little.</summary>
public sealed class WorldLabel(string? term = null) : WorldGraphic
{
    /// <summary>A size tag counts in tenths of a world unit.</summary>
    const float TagUnit = 0.1f;
    const float OutlineShare = 0.1f;

    readonly RichText rich = new();
    char[] buffer = [];
    ReadOnlyMemory<char> text;
    (ReadOnlyMemory<char> Text, float Size) parsed;

    public string? Term { get; set; } = term;

    /// <summary>Setting it replaces the term.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => Shown.ToString();
        set => (text, Term) = (value.AsMemory(), null);
    }

    /// <summary>The height of the type, in world units.</summary>
    public float Size { get; set; } = 0.5f;

    /// <summary>The width at which lines wrap, in world units.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;
    public Color OutlineColor { get; set; } = Color.Hex(0x0F1626);

    /// <summary>A rounded plate behind the text.</summary>
    public Color? Plate { get; set; }

    public string PlainText => Parsed().ToString();

    ReadOnlyMemory<char> Shown => Term is null ? text : Localization.GetTranslation(Term).AsMemory();

    /// <summary>Sets the text without making a string, for numbers that change in a fight.</summary>
    public void SetText(ReadOnlySpan<char> letters)
    {
        if (buffer.Length < letters.Length)
            buffer = new char[Math.Max(16, letters.Length)];
        letters.CopyTo(buffer);
        (text, Term, parsed) = (buffer.AsMemory(0, letters.Length), null, default);
    }

    protected override void Paint(in Painter painter)
    {
        var scaled = painter with { Transform = Matrix3x2.CreateScale(TagUnit) * painter.Transform };
        float size = Size / TagUnit;
        var area = Rect.Around(default, Parsed().Fit(new(MaxWidth / TagUnit, float.PositiveInfinity), wrap: true));
        if (Plate is { } plate && !area.IsEmpty)
            scaled.Box(
                Rect.Around(default, area.Size + new Vector2(size, size / 3)),
                plate.Faded(Color.A),
                size * 0.6f
            );
        rich.Paint(scaled, area, new(Color, new(0.5f), Plate is null ? size * OutlineShare : 0, OutlineColor));
    }

    RichText Parsed()
    {
        var shown = Shown;
        if (!parsed.Text.Equals(shown) || parsed.Size != Size)
            rich.Parse(shown, Size / TagUnit, isBold: true);
        parsed = (shown, Size);
        return rich;
    }
}
