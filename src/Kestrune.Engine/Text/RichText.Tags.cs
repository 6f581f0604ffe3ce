/*
 * Reads the tags for colour, size and sprites while Parse walks the text. Opening tags push onto
 * the colour or size stack and closing tags pop it; Add gives each new piece whatever is on top.
 * Tags not known here are left for ReadPiece, which shows them as text.
 */
using System.Globalization;

namespace Kestrune.Engine.Text;

public sealed partial class RichText
{
    static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Hex(0x9FB0CC),
        ["red"] = Color.Hex(0xFF5D6C),
        ["orange"] = Color.Hex(0xFF9A3D),
        ["yellow"] = Color.Hex(0xFFD84D),
        ["green"] = Color.Hex(0x3DD68C),
        ["blue"] = Color.Hex(0x4DA3FF),
        ["purple"] = Color.Hex(0xB06BFF),
    };

    static ReadOnlySpan<char> Unquoted(ReadOnlySpan<char> value) => value.Trim().Trim("\"'");

    /// <summary>Applies the tag that the text starts with and gives its length; 0 when it is no tag of ours.</summary>
    int ReadTag(ReadOnlySpan<char> text)
    {
        // The text must not be empty. A '<' that is never closed is ordinary text.
        int end = text[0] == '<' ? text.IndexOf('>') : -1;
        if (end < 0)
            return 0;
        var tag = text[1..end];
        int equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : Unquoted(tag[(equals + 1)..]);
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color":
                // A value that cannot be read still pushes something, so that the closing tag pops
                // its own entry and not an outer one.
                colors.Push(ParseColor(value));
                break;
            case "/color":
                colors.TryPop(out _);
                break;
            case "size":
                sizes.Push(ParseSize(value));
                break;
            case "/size":
                sizes.TryPop(out _);
                break;
            case "sprite" or "sprite name" or "sprite index":
                // A sprite that is not found adds no piece, but its tag is still swallowed. The
                // zero length keeps sprites out of ToString.
                if (App.FindService<IInlineSprites>()?.Find(value.ToString()) is { } sprite)
                    Add(PieceKind.Sprite, 0, 0, SpriteSize, sprite);
                break;
            default:
                return 0;
        }
        return end + 1;
    }

    static Color ParseColor(ReadOnlySpan<char> value) =>
        NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out var color)
        || Color.TryParse(value, out color)
            ? color
            : Color.White;

    float ParseSize(ReadOnlySpan<char> value)
    {
        // IsNormal turns away zero, infinity and NaN, which fall back to the base size.
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float size) || !float.IsNormal(size))
            return baseSize;
        // A percentage is of the base size, not of an enclosing tag's: with a base of 20, "50%"
        // gives 10. A minus sign is dropped.
        return MathF.Abs(value.EndsWith('%') ? baseSize * size / 100 : size);
    }
}
