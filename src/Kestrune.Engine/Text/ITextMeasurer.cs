namespace Kestrune.Engine.Text;

/// <summary>What layout needs to know of the host's fonts.</summary>
public interface ITextMeasurer
{
    /// <summary>The advance of one run of text, in the units of <paramref name="size"/>.</summary>
    float Width(ReadOnlySpan<char> text, float size, bool bold, string locale = "");

    /// <summary>Whether some installed font has every character.</summary>
    bool CanDraw(string text);
}

/// <summary>Gives every character the same width, for launches that have no fonts.</summary>
public sealed class EvenTextMeasurer : ITextMeasurer
{
    public float Width(ReadOnlySpan<char> text, float size, bool bold, string locale = "") =>
        text.Length * size * 0.55f;

    public bool CanDraw(string text) => true;
}
