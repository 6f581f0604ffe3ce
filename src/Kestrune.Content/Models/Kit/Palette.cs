namespace Kestrune.Content.Models.Kit;

/// <summary>The colours that all models share, so that they look like one world.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1A1F33);
    public static readonly Color Slate = Color.Hex(0x454F70);
    public static readonly Color Iron = Color.Hex(0x6B7891);
    public static readonly Color Steel = Color.Hex(0xB4C1D4);
    public static readonly Color White = Color.Hex(0xF4F7FC);
    public static readonly Color Cream = Color.Hex(0xFFF0CC);
    public static readonly Color Sand = Color.Hex(0xDDBB85);
    public static readonly Color Wood = Color.Hex(0x9C6438);
    public static readonly Color Rust = Color.Hex(0xB25534);
    public static readonly Color Copper = Color.Hex(0xD9884B);
    public static readonly Color Gold = Color.Hex(0xFFBB2E);
    public static readonly Color Sun = Color.Hex(0xFFDB4D);
    public static readonly Color Amber = Color.Hex(0xF79A36);
    public static readonly Color Red = Color.Hex(0xE5434F);
    public static readonly Color Rose = Color.Hex(0xFF6B8B);
    public static readonly Color Blush = Color.Hex(0xFFA3A8);
    public static readonly Color Skin = Color.Hex(0xFFD8B5);
    public static readonly Color Violet = Color.Hex(0x8D5BE8);
    public static readonly Color Navy = Color.Hex(0x3A5BB8);
    public static readonly Color Sky = Color.Hex(0x4DA3FF);
    public static readonly Color Ice = Color.Hex(0xCDEBFF);
    public static readonly Color Teal = Color.Hex(0x27C2BC);
    public static readonly Color Green = Color.Hex(0x3DC480);
    public static readonly Color Moss = Color.Hex(0x5E8A4A);
    public static readonly Color Lime = Color.Hex(0xB6F23A);

    /// <summary>The player's shots and lights.</summary>
    public static readonly Color Cyan = Color.Hex(0x5FF3FF);

    /// <summary>Only for what hurts the player, as is <see cref="HazardOrange"/>.</summary>
    public static readonly Color HazardMagenta = Color.Hex(0xFF2FB4);
    public static readonly Color HazardOrange = Color.Hex(0xFF7417);

    /// <summary>The dark edge that sets a hazard off against any floor.</summary>
    public static readonly Color HazardEdge = Color.Hex(0x33061F);

    /// <summary>By look: 0 is the tutorial, 1 to 6 are the chapters.</summary>
    public static readonly IReadOnlyList<ChapterColors> Chapters =
    [
        new(Color.Hex(0xC9D3DC), Color.Hex(0x16263A), Color.Hex(0x4FE3D0)),
        new(Color.Hex(0x8DB870), Color.Hex(0x2F6F73), Color.Hex(0xF4D35E)),
        new(Color.Hex(0xD9B27C), Color.Hex(0xA8573A), Color.Hex(0x3FB8AF)),
        new(Color.Hex(0xCFE3EE), Color.Hex(0x4A6FA5), Color.Hex(0xFF8A5B)),
        new(Color.Hex(0x66806A), Color.Hex(0x1E3A2F), Color.Hex(0xB6F23A)),
        new(Color.Hex(0x5E5560), Color.Hex(0x6E1F14), Color.Hex(0xFFB020)),
        new(Color.Hex(0x3B3A5C), Color.Hex(0x150F2E), Color.Hex(0xC86BFF)),
    ];
}

/// <summary>The three colours that make a chapter's place.</summary>
public sealed record ChapterColors(Color Floor, Color Fog, Color Accent);
