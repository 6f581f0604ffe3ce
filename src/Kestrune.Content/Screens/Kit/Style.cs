/*
 * Holds the sizes and colours that the kit's widgets read, so a change here reaches each widget
 * that uses the value. The measures are constants, which lets constructors use them as default
 * arguments; the colours are computed once, when the class is initialised.
 */
namespace Kestrune.Content.Screens.Kit;

/// <summary>The colours and measures that every screen shares.</summary>
public static class Style
{
    public const float TitleSize = 64;
    public const float ButtonSize = 44;
    public const float BodySize = 36;
    public const float SmallSize = 30;

    public const float Step = 12;
    public const float Gap = 24;
    public const float Margin = 36;
    public const float Corner = 28;
    public const float ButtonHeight = 120;
    /// <summary>
    /// A pressed KitButton sinks by 0.7 of this, 7 units, and keeps a lip of 3. Its face has this
    /// much margin below, which keeps the contents off the lip.
    /// </summary>
    public const float Lip = 10;

    public static readonly Color Backdrop = Color.Hex(0x0F1626);
    public static readonly Color Panel = Color.Hex(0x1B2740);
    public static readonly Color Raised = Color.Hex(0x27375A);
    public static readonly Color Edge = Color.Hex(0x3A4E7A);
    public static readonly Color Quiet = Color.Hex(0x44598A);
    public static readonly Color Scrim = Color.Hex(0x070B14).WithAlpha(0.78f);
    public static readonly Color Shadow = Color.Black.WithAlpha(0.4f);

    public static readonly Color Text = Color.Hex(0xF4F7FC);
    public static readonly Color QuietText = Color.Hex(0x9FB0CC);
    public static readonly Color DarkText = Color.Hex(0x1A1F33);

    public static readonly Color Main = Color.Hex(0xFFC53D);
    public static readonly Color Purchase = Color.Hex(0x3DD68C);
    public static readonly Color Danger = Color.Hex(0xFF5D6C);
    public static readonly Color Info = Color.Hex(0x4DA3FF);

    /// <summary>
    /// Rarities without a case of their own, normal among them, get the grey. The magic blue equals
    /// Info but is written separately, so changing one leaves the other as it is.
    /// </summary>
    public static Color Of(ItemRarity rarity) =>
        rarity switch
        {
            ItemRarity.magic => Color.Hex(0x4DA3FF),
            ItemRarity.epic => Color.Hex(0xB06BFF),
            ItemRarity.mythic => Color.Hex(0xFF6B8B),
            ItemRarity.legendary => Color.Hex(0xFFB020),
            _ => Color.Hex(0x9AA7B8),
        };
}
