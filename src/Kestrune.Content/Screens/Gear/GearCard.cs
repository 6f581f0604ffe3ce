/*
 * Draws an item as a tile with a bar of pieces beneath it, at any size, and hands the parts to an
 * InventoryItemBtn. The inventory grid creates cards through Prefab, while the worn slots and the
 * detail page construct their own at other sizes. Taps on the card go to the Filler's OnClick.
 */
namespace Kestrune.Content.Screens.Gear;

/// <summary>An item with its level and its pieces. The game fills it through <see cref="Filler"/>.</summary>
public sealed class GearCard : Tappable
{
    public const float UsualSize = 228;

    public static readonly Template Prefab = new("Gear card", () => new GearCard().Hug());

    public GearCard(float size = UsualSize)
    {
        // The square root makes details grow more slowly than the card. At size 456, twice the
        // usual, text and badges are about 1.41 times as large, and at 228 the scale is 1.
        float scale = MathF.Sqrt(size / UsualSize);
        var pieces = new Bar(Style.Info, height: 46 * scale);
        var arrow = new Box(Style.Purchase, Box.Round) { new Picture("arrow_up", 44 * scale) }.Sized(60 * scale);
        // The absolute sine makes the arrow bounce between 0 and 8 units up, about every 0.79
        // seconds, on real time.
        arrow.Hooks.Updated += () => arrow.Offset = new(0, -8 * MathF.Abs(MathF.Sin(4 * Time.RealNow)));
        var tile = new ItemTile(size)
        {
            new Box(Style.Backdrop.WithAlpha(0.5f), Style.Corner)
            {
                new Picture("lock", 54).Pin(Anchor.TopLeft, 12, 12),
            }.As(out var locked),
            new Figure(size: Style.BodySize * scale).Pin(Anchor.TopLeft, 18, 12).As(out var level),
            arrow.Pin(Anchor.TopRight, -6, -6),
            new Box(Style.Backdrop, Box.Round) { Border = 4, BorderColor = Style.Main }
                .With(
                    new Picture("question", 60 * scale).Pin(Anchor.Center).As(out var mystery),
                    new Image().Spaced(6).As(out var skill)
                )
                .Sized(78 * scale)
                .Pin(Anchor.BottomRight, 12, 12)
                .As(out var skillSlot),
        };
        // The question mark follows the skill picture's own state, so whoever shows or hides that
        // picture need not know about the mark. One of these hooks without the other would leave
        // both showing or neither.
        skill.Hooks.Activated += () => mystery.SetActive(false);
        skill.Hooks.Deactivated += () => mystery.SetActive(true);
        pieces.Label.TypeSize(Style.SmallSize * scale);
        pieces.Add(new Picture("itempiece", 50 * scale).Pin(Anchor.Left, -6).As(out var pieceIcon));

        this.Wide(size).Add(new Column(6) { tile, pieces });
        Filler = Add(
            new InventoryItemBtn
            {
                innerBG = tile.Background,
                uIGradient = tile.Gradient,
                levelSlider = pieces,
                levelSliderGage = pieces.Gauge,
                pieceText = pieces.Label,
                pieceIcon = pieceIcon,
                itemImage = tile.Picture,
                levelText = level,
                levelupBadge = arrow,
                lockBG = locked,
                normalColor = Style.Info,
                upgradeColor = Style.Purchase,
                maxLevelColor = Style.Main,
                maxLevelSkillSlot = skillSlot,
                maxLevelSkillIcon = skill,
            }
        );
        // Has to come after Filler is assigned, since the handler is bound to that instance here.
        OnClick.Add(Filler.OnClick);
    }

    public InventoryItemBtn Filler { get; }
}
