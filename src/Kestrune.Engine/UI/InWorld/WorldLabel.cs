namespace Kestrune.Engine.UI.InWorld;

/// <summary>Outlined rich text in the world. It is laid out only when drawn, so many of them cost little.</summary>
public sealed class WorldLabel(string? term = null) : WorldGraphic
{
    /// <summary>A size tag counts in tenths of a world unit.</summary>
    const float TagUnit = 0.1f;
    const float OutlineShare = 0.1f;

    /// <summary>Canvas units kept clear at the sides.</summary>
    const float EdgeMargin = 8;

    const float GivenWay = 0.15f;
    const float GiveWaySeconds = 0.2f;

    readonly RichText rich = new();
    char[] buffer = [];
    ReadOnlyMemory<char> text;
    (ReadOnlyMemory<char> Text, float Size) parsed;
    float clearance = 1;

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

    /// <summary>Stands on its place, rather than centred on it, so that further lines add above.</summary>
    public bool GrowsUp { get; set; }

    /// <summary>Fades while a speech bubble lies over it, so that the two never read as one muddle.</summary>
    public bool GivesWay { get; set; }

    /// <summary>A rounded plate behind the text.</summary>
    public Color? Plate { get; set; }

    public string PlainText => Parsed().ToString();

    /// <summary>How tall it stands, plate included, in world units: what another label stacked on it moves up by.</summary>
    public float Height =>
        Text is ""
            ? 0
            : Parsed().Fit(new(MaxWidth / TagUnit, float.PositiveInfinity), wrap: true).Y * TagUnit + Size / 3;

    ReadOnlyMemory<char> Shown => Term is null ? text : Localization.GetTranslation(Term).AsMemory();

    /// <summary>Sets the text without making a string, for numbers that change in a fight.</summary>
    public void SetText(ReadOnlySpan<char> letters)
    {
        if (buffer.Length < letters.Length)
            buffer = new char[Math.Max(16, letters.Length)];
        letters.CopyTo(buffer);
        (text, Term, parsed) = (buffer.AsMemory(0, letters.Length), null, default);
    }

    /// <summary>
    /// Where the label, plate and outline included, lies on the canvas now, or would lie at the world scale
    /// <paramref name="scale"/>. Null when it is out of view.
    /// </summary>
    public Rect? CanvasArea(float? scale = null)
    {
        if (CanvasTransform(scale) is not { } transform)
            return null;
        var (onCanvas, _, plateArea) = Layout(transform);
        return OnCanvas(plateArea, onCanvas);
    }

    protected override void Paint(in Painter painter)
    {
        var (transform, area, plateArea) = Layout(painter.Transform);
        var scaled = painter with { Transform = transform, InWorld = true };
        float size = Size / TagUnit;
        if (GivesWay)
            scaled = scaled with { Alpha = scaled.Alpha * Clearance(plateArea, scaled.Transform) };
        if (Plate is { } plate && !area.IsEmpty)
            scaled.Box(plateArea, plate.Faded(Color.A), size * 0.6f);
        rich.Paint(scaled, area, new(Color, new(0.5f), Plate is null ? size * OutlineShare : 0, OutlineColor));
    }

    /// <summary>The transform from type units to the canvas, the area of the text and that of its plate.</summary>
    (Matrix3x2 Transform, Rect Area, Rect PlateArea) Layout(Matrix3x2 placed)
    {
        var transform = Matrix3x2.CreateScale(TagUnit) * placed;
        float size = Size / TagUnit;
        var fitted = Parsed().Fit(new(MaxWidth / TagUnit, float.PositiveInfinity), wrap: true);
        var area = Rect.Around(GrowsUp ? new(0, -fitted.Y / 2) : default, fitted);
        var plateArea = Rect.Around(area.Center, area.Size + new Vector2(size, size / 3));
        return (transform * KeptOnCanvas(plateArea, transform), area, plateArea);
    }

    static Rect OnCanvas(Rect area, Matrix3x2 transform)
    {
        var (min, max) = (
            Vector2.Transform(area.Position, transform),
            Vector2.Transform(area.Position + area.Size, transform)
        );
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    // Steps towards its goal rather than jumping, so that a bubble that passes by does not make it flicker.
    float Clearance(Rect area, Matrix3x2 transform)
    {
        var onCanvas = OnCanvas(area, transform);
        bool isCovered = false;
        var canvases = Canvases.Current.Active;
        for (int index = 0; index < canvases.Count && !isCovered; index++)
            isCovered = canvases[index] is WorldAnchor bubble && bubble.Covers(onCanvas);
        float step = Time.RealDelta / GiveWaySeconds;
        clearance = Math.Clamp(isCovered ? GivenWay : 1, clearance - step, clearance + step);
        return clearance;
    }

    /// <summary>
    /// Slides text that would run past a side of the canvas back onto it, as far as it can while it still stands over
    /// its place: a name beside a wall or a number on an enemy at the edge stays whole.
    /// </summary>
    static Matrix3x2 KeptOnCanvas(Rect area, Matrix3x2 transform)
    {
        float left = Vector2.Transform(new(area.X, area.Center.Y), transform).X - EdgeMargin;
        float right = Vector2.Transform(new(area.Right, area.Center.Y), transform).X + EdgeMargin;
        float half = (right - left) / 2;
        float nudge =
            left < 0 ? -left
            : right > CanvasList.Width ? CanvasList.Width - right
            : 0;
        return Matrix3x2.CreateTranslation(Math.Clamp(nudge, -half, half), 0);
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
