using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Models.Enemies;

/// <summary>An enemy's paint. The shell tells its kind in every chapter; trim, metal and eyes tell the chapter.</summary>
public sealed record EnemyColors(Color Shell, Color Trim, Color Metal, Color Eye)
{
    const float Weathering = 0.22f;

    // The metal is light where the floor is dark, and the other way round.
    static readonly EnemyColors[] Looks =
    [
        new(Shell: Steel, Trim: White, Metal: Slate, Eye: Red),
        new(Shell: Color.Clear, Trim: Cream, Metal: Slate, Eye: Sun),
        new(Shell: Rust, Trim: White, Metal: Color.Hex(0x54382E), Eye: Lime),
        new(Shell: Navy, Trim: Iron, Metal: Color.Hex(0x27345C), Eye: Rose),
        new(Shell: Lime, Trim: Lime, Metal: Color.Hex(0x2B2A3A), Eye: Lime),
        new(Shell: Amber, Trim: Gold, Metal: Color.Hex(0xC9C2BC), Eye: Cream),
        new(Shell: Sun, Trim: White, Metal: Color.Hex(0xE3CFA8), Eye: Sun),
    ];

    /// <summary>A kind's own colour, weathered by a look: 0 is the tutorial, 1 to 6 are the chapters.</summary>
    public static EnemyColors For(Color shell, int look)
    {
        var chapter = Looks[look];
        return chapter with { Shell = Color.Lerp(shell, chapter.Shell.WithAlpha(1), Weathering * chapter.Shell.A) };
    }
}
