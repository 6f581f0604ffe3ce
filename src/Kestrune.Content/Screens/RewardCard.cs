/*
 * Lays out one reward as a tile over a caption and passes the parts to a UIBoxResultItemCard,
 * which Filler exposes. The currency's name, the new badge and the level-up arrow start hidden, so
 * a fresh card shows none of them until they are switched on. The caller picks the width: 216 by
 * default and in Prefab, while the arena's result takes 180 and the box's cards 264.
 */
namespace Kestrune.Content.Screens;

/// <summary>One reward, wherever rewards are listed. The game fills it through <see cref="Filler"/>.</summary>
public sealed class RewardCard : Column
{
    public static readonly Template Prefab = new("Reward card", () => new RewardCard());

    public RewardCard(float size = 216)
        : base(gap: 6)
    {
        var tile = new ItemTile(size)
        {
            // The game names a currency's icon here, which the tile already shows large.
            new Figure()
                .Hidden()
                .As(out var kind),
            new Chip("Kit/New", Style.Main) { Hugs = null }
                .Pin(Anchor.TopLeft, -12, -16)
                .Hidden()
                .As(out var isNew),
        };
        var canLevelUp = new Box(Style.Purchase, Box.Round) { new Picture("arrow_up", 44) }
            .Sized(60)
            .Pin(Anchor.TopRight, -12, -12)
            .Hidden();
        tile.Add(canLevelUp);
        var caption = new Figure { Wraps = true, VerticalAlign = Align.Start };
        this.Wide(size).With(tile, caption);
        // Add returns the component that it takes, which is how Filler gets set.
        Filler = Add(
            new UIBoxResultItemCard
            {
                itemBG = tile.Background,
                uIGradient = tile.Gradient,
                itemImage = tile.Picture,
                newBadge = isNew,
                alertBadge = canLevelUp,
                otherItemText = kind,
                text = caption,
            }
        );
    }

    public UIBoxResultItemCard Filler { get; }
}
