namespace Kestrune.Engine.Text;

/// <summary>Gives the pictures that <c>&lt;sprite&gt;</c> tags name. An index arrives as its digits.</summary>
public interface IInlineSprites
{
    Sprite? Find(string name);
}

/// <summary>Marked-up text, cut into the smallest pieces that a line can be made of.</summary>
public sealed partial class RichText
{
    const char ZeroWidthSpace = '\u200B';
    const float MeasuringSize = 64;
    const float SpriteSize = 1.2f;

    readonly List<Piece> pieces = [];
    readonly Stack<Color> colors = new();
    readonly Stack<float> sizes = new();
    ReadOnlyMemory<char> source;
    float baseSize;
    bool bold;

    enum PieceKind
    {
        Word,
        Space,
        LineBreak,
        Sprite,
    }

    /// <summary>Tags are not counted, and a sprite counts as one.</summary>
    public int CharacterCount { get; private set; }

    /// <summary>Makes a player's text show as typed, whatever tags it holds.</summary>
    public static string Escape(string text) => text.Replace("<", "<" + ZeroWidthSpace);

    /// <summary>The text, or where it is longer than that many units, its first whole characters with the mark after them.</summary>
    public static string Cut(string text, int length, string mark = "")
    {
        if (text.Length <= length)
            return text;
        int room = Math.Max(0, length - mark.Length);
        int end = System.Globalization.StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= room);
        return string.Concat(text.AsSpan(0, end), mark);
    }

    public void Parse(ReadOnlyMemory<char> text, float size, bool isBold)
    {
        (source, baseSize, bold, CharacterCount) = (text, size, isBold, 0);
        pieces.Clear();
        colors.Clear();
        sizes.Clear();
        for (int index = 0; index < text.Length; )
            index += ReadTag(text.Span[index..]) is > 0 and var tagLength ? tagLength : ReadPiece(index);
    }

    /// <summary>What a reader sees, without tags and sprites.</summary>
    public override string ToString() =>
        string.Concat(pieces.Select(piece => source.Slice(piece.Start, piece.Length).ToString()));

    /// <summary>Scripts written without spaces, in which a line can end after any character.</summary>
    static bool IsIdeographic(char letter) =>
        letter is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF');

    static bool CannotStartLine(char letter) =>
        "、。，．：；！？）」』】》％・～ー…—々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%".Contains(letter);

    static bool CannotEndLine(char letter) => "（「『【《(".Contains(letter);

    static bool IsHiragana(char letter) => letter is >= 'ぁ' and <= 'ゟ';

    static bool IsKatakana(char letter) => letter is >= 'ァ' and <= 'ー' and not '・';

    /// <summary>
    /// Japanese reads best broken between phrases. A phrase is near enough a word in one script, and the hiragana after it.
    /// </summary>
    static bool AreOnePhrase(char before, char after) =>
        char.IsLetterOrDigit(before)
        && (IsHiragana(after) || (!IsHiragana(before) && IsKatakana(before) == IsKatakana(after)));

    static bool EndsWord(char letter) =>
        letter is ' ' or '\n' or '\r' or '<' or ZeroWidthSpace || IsIdeographic(letter);

    int ReadPiece(int start)
    {
        var rest = source.Span[start..];
        int length = 1;
        switch (rest[0])
        {
            case '\r' or ZeroWidthSpace:
                break;
            case '\n':
                Add(PieceKind.LineBreak, start, length, 0);
                break;
            case ' ':
                // A space on each side of a tag would show as a gap of two.
                if (pieces is not [.., { Kind: PieceKind.Space } previous] || previous.Start + previous.Length == start)
                    Add(PieceKind.Space, start, length, Advance(" "));
                break;
            default:
                while (!IsIdeographic(rest[0]) && length < rest.Length && !EndsWord(rest[length]))
                    length++;
                Add(PieceKind.Word, start, length, Advance(rest[..length]));
                break;
        }
        return length;
    }

    float Advance(ReadOnlySpan<char> text) =>
        App.Current.Options.Text.Width(text, MeasuringSize, bold, Localization.Locale) / MeasuringSize;

    void Add(PieceKind kind, int start, int length, float advance, Sprite? sprite = null)
    {
        float size = sizes.TryPeek(out float tagged) ? tagged : baseSize;
        Color? color = colors.TryPeek(out var top) ? top : null;
        pieces.Add(new(kind, start, length, size, advance * size, color, sprite, MayBreakBefore(kind, start)));
        CharacterCount += Math.Max(1, length);
    }

    bool MayBreakBefore(PieceKind kind, int start)
    {
        if (pieces is not [.., var previous] || kind is PieceKind.Space or PieceKind.LineBreak)
            return false;
        // An amount stays on the line of the sprite that says what it is.
        if (previous.Kind == PieceKind.Space)
            return pieces is not [.., { Kind: PieceKind.Sprite }, _];
        if (previous.Kind != PieceKind.Word || kind != PieceKind.Word)
            return false;
        char before = source.Span[previous.Start + previous.Length - 1];
        char after = source.Span[start];
        return (IsIdeographic(before) || IsIdeographic(after))
            && !CannotStartLine(after)
            && !CannotEndLine(before)
            && !(Localization.Locale == "ja" && AreOnePhrase(before, after));
    }

    readonly record struct Piece(
        PieceKind Kind,
        int Start,
        int Length,
        float Size,
        float Width,
        Color? Color,
        Sprite? Sprite,
        bool MayStartLine
    );
}
