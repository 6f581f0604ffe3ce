namespace Kestrune.Engine.UI.Widgets;

/// <summary>The way in which a part-filled image grows.</summary>
public enum FillMethod
{
    Rightwards,
    Upwards,
    Clockwise,
}

/// <summary>A tinted sprite, drawn as the largest square that fits unless it stretches.</summary>
public class Image(Sprite? sprite = null) : Widget
{
    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;
    public float FillAmount { get; set; } = 1;
    public FillMethod FillMethod { get; set; }
    public bool Stretches { get; set; }

    /// <summary>False hides the picture, but neither the children nor the room that it takes.</summary>
    public bool Enabled { get; set; } = true;

    protected override void Paint(in Painter painter)
    {
        if (Sprite is null)
            return;
        var rect = Stretches ? Frame : Rect.Around(Frame.Center, new(MathF.Min(Frame.Width, Frame.Height)));
        var command = new CanvasCommand(CanvasShape.Sprite, rect, Color) { Sprite = Sprite };
        PaintShape(FillAmount < 1 ? painter.ClippedTo(Filled(rect)) : painter, command);
    }

    private protected Rect Filled(Rect rect)
    {
        float share = Mathf.Clamp01(FillAmount);
        return FillMethod switch
        {
            FillMethod.Rightwards => rect with { Width = rect.Width * share },
            FillMethod.Upwards => rect with { Y = rect.Bottom - rect.Height * share, Height = rect.Height * share },
            _ => rect,
        };
    }

    private protected void PaintShape(in Painter painter, CanvasCommand command)
    {
        if (!Enabled)
            return;
        if (FillMethod == FillMethod.Clockwise)
            command = command with { RadialFill = Mathf.Clamp01(FillAmount) };
        if (Get<UIGradient>() is { Enabled: true } gradient)
            command = gradient.Apply(command);
        painter.Add(command);
    }
}
