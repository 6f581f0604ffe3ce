/*
 * Splits a text into runs that one face can draw, shapes each run and joins them into a line
 * measured in ems. Shape answers from memory or calls ShapeByFace, which asks FaceOf for each
 * character; FaceOf remembers what FindFace chose. Faces that the system proposes join the
 * fallbacks, so later characters try them before the system is asked again. None of these memories
 * is locked, so callers must take turns, as SystemFonts does under its lock.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Kestrune.Desktop.Text;

/// <summary>The game's type in one weight, with the system's fallbacks for what it lacks. Not thread-safe.</summary>
sealed class FontFamily
{
    const int MaxRememberedTexts = 8192;
    const int FirstEmoji = 0x1F000;
    const int ZeroWidthJoiner = 0x200D;

    static readonly string[] PreferredFamilies = ["Inter", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans"];
    static readonly string[] EmojiFamilies = ["Noto Color Emoji", "Apple Color Emoji", "Segoe UI Emoji"];

    // Each of these has nearly every Han character, so the system's own pick may be in another region's shapes.
    static readonly Dictionary<string, string[]> RegionalFamilies = new()
    {
        ["ja"] = ["Noto Sans CJK JP", "Noto Sans JP", "Hiragino Sans", "Yu Gothic UI", "Meiryo"],
        ["ko"] = ["Noto Sans CJK KR", "Noto Sans KR", "Apple SD Gothic Neo", "Malgun Gothic"],
        ["zh-TW"] = ["Noto Sans CJK TC", "Noto Sans TC", "PingFang TC", "Microsoft JhengHei"],
    };

    readonly SKFontStyle style;
    readonly string[] locales;
    readonly FontFace main;
    readonly Lazy<FontFace?> emoji;
    readonly List<FontFace> fallbacks = [];
    readonly Dictionary<int, FontFace> faceOfCodePoint = [];
    readonly Dictionary<string, ShapedText> shapedTexts = [];

    public FontFamily(SKFontStyle style, string locale)
    {
        this.style = style;
        main = FirstInstalled(PreferredFamilies, style) ?? new FontFace(SKTypeface.Default);
        emoji = new(() => FirstInstalled(EmojiFamilies, SKFontStyle.Normal));
        locales = IsRegional(locale) ? [locale] : [];
        if (FirstInstalled(RegionalFamilies.GetValueOrDefault(locale, []), style) is { } regional)
            fallbacks.Add(regional);
    }

    public static bool IsRegional(string locale) => RegionalFamilies.ContainsKey(locale);

    public ShapedText Shape(ReadOnlySpan<char> text)
    {
        // Looking up by span makes no string for a text that is already known.
        if (shapedTexts.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out var known))
            return known;
        if (shapedTexts.Count == MaxRememberedTexts)
            shapedTexts.Clear();

        var key = text.ToString();
        return shapedTexts[key] = ShapeByFace(key);
    }

    /// <summary>
    /// FaceOf falls back to the main face even for a character that no face has, so the face it
    /// returns must be asked again.
    /// </summary>
    public bool Has(string text) =>
        text.EnumerateRunes()
            .All(rune => Rune.IsControl(rune) || JoinsPrevious(rune) || FaceOf(rune.Value).Has(rune.Value));

    /// <summary>
    /// The font manager may answer with a substitute for a missing family, so a match counts only
    /// if its own name is on the list. That check drops nulls too.
    /// </summary>
    static FontFace? FirstInstalled(string[] families, SKFontStyle style) =>
        families
            .Select(family => SKFontManager.Default.MatchFamily(family, style))
            .Where(typeface => families.Contains(typeface?.FamilyName))
            .Select(typeface => new FontFace(typeface))
            .FirstOrDefault();

    /// <summary>
    /// Joiners and nonspacing marks, variation selectors among them, stay in the run of the
    /// character before them; in a run of their own they would be shaped apart from it.
    /// </summary>
    static bool JoinsPrevious(Rune rune) =>
        rune.Value == ZeroWidthJoiner || Rune.GetUnicodeCategory(rune) == UnicodeCategory.NonSpacingMark;

    ShapedText ShapeByFace(string text)
    {
        var glyphs = new List<PlacedGlyph>();
        var run = new StringBuilder();
        var face = main;
        var width = 0f;

        foreach (var rune in text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
        {
            var next = JoinsPrevious(rune) ? face : FaceOf(rune.Value);
            // The run must end before the face changes, because EndRun shapes with the current
            // one.
            if (next != face)
                EndRun();
            face = next;
            run.Append(rune);
        }
        EndRun();
        return new([.. glyphs], width);

        void EndRun()
        {
            // The width so far is where the run starts: after a run of 1.5 ems, one of 0.8 starts
            // at 1.5 and brings the width to 2.3.
            if (run.Length > 0)
                width += face.Shape(run.ToString(), width, glyphs);
            run.Clear();
        }
    }

    FontFace FaceOf(int codePoint)
    {
        if (!faceOfCodePoint.TryGetValue(codePoint, out var face))
            faceOfCodePoint[codePoint] = face = FindFace(codePoint);
        return face;
    }

    FontFace FindFace(int codePoint)
    {
        // From FirstEmoji on, the colour font goes before the main face, which may have a plain
        // glyph for the same character. Below it the colour font is not asked here.
        if (codePoint >= FirstEmoji && emoji.Value is { } pictures && pictures.Has(codePoint))
            return pictures;
        if (main.Has(codePoint))
            return main;
        if (fallbacks.Find(face => face.Has(codePoint)) is { } known)
            return known;
        if (SKFontManager.Default.MatchCharacter("sans-serif", style, locales, codePoint) is not { } typeface)
            return main;

        fallbacks.Add(new FontFace(typeface));
        return fallbacks[^1];
    }
}
