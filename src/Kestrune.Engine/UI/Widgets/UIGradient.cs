namespace Kestrune.Engine.UI.Widgets;

/// <summary>Multiplies the image that carries it by a blend of two colours.</summary>
public sealed class UIGradient : Component
{
    public Color m_color1 = Color.White;
    public Color m_color2 = Color.White;

    /// <summary>0 runs from top to bottom, 90 from left to right.</summary>
    public float m_angle;

    /// <summary>True takes the angle as in a square, so that 45 runs from corner to corner of any image.</summary>
    public bool m_ignoreRatio;

    internal CanvasCommand Apply(in CanvasCommand command)
    {
        var (sin, cos) = MathF.SinCos(m_angle * Mathf.DegToRad);
        var size = m_ignoreRatio ? command.Rect.Size : Vector2.One;
        return command with
        {
            Color = command.Color * m_color1,
            EndColor = command.Color * m_color2,
            GradientAngle = MathF.Atan2(sin * size.Y, cos * size.X) * Mathf.RadToDeg,
        };
    }
}
