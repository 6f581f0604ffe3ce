/*
 * Lays out one line of the rankings: a medal with the place, the name over the result, and four
 * tiles of gear. The row only builds these parts and hands them to a ScoreCellView, together with
 * the medal sprites to pick from. What it does itself is dim the empty tiles at each update and
 * paint a border round the player's own row.
 */
namespace Kestrune.Content.Screens.Rankings;

/// <summary>A line of the rankings. The player's own is taller, to hold the percentage under the place.</summary>
sealed class RankingRow : Strip
{
    const float TileSize = 84;
    const float EmptyTileAlpha = 0.2f;

    /// <summary>
    /// Rows made from this template are never the player's own; that one has to be constructed with
    /// isOwn set.
    /// </summary>
    public static readonly Template Prefab = new("Ranking row", () => new RankingRow(isOwn: false));

    /// <summary>
    /// The four medals are static, so all rows share them and none is drawn up per row.
    /// </summary>
    static readonly Sprite Gold = Medal("FFD95A", "E59A12");
    static readonly Sprite Silver = Medal("DCE6F2", "8496B0");
    static readonly Sprite Bronze = Medal("E8A06A", "A65A2E");
    static readonly Sprite Plain = Medal("22304F", "161F36");

    readonly bool isOwn;

    public RankingRow(bool isOwn)
        : base(gap: 18)
    {
        this.isOwn = isOwn;
        Color = isOwn ? Style.Panel : Style.Raised;
        ItemTile weapon = new(TileSize),
            body = new(TileSize),
            cap = new(TileSize),
            shoulder = new(TileSize);
        // Begins with the plain medal; the view below holds this image along with all four
        // sprites.
        var medal = new Image(Plain) { new Figure(size: Style.ButtonSize).Spaced(12).As(out var place) };
        var texts = new Column(0)
        {
            new Label().Bolded().AlignLeft().OneLine().As(out var name),
            new Label().AlignLeft().OneLine().Colored(Style.QuietText).As(out var result),
        };
        var gear = new Row(6) { weapon, body, cap, shoulder };
        // The view is given the picture and not the tile, so the tile checks at each update
        // whether its picture is enabled: 0.2 alpha without one, full alpha once it is back. Each
        // pass of the loop has its own variable, so each hook keeps to its own tile.
        foreach (var tile in (ItemTile[])[weapon, body, cap, shoulder])
            tile.Hooks.Updated += () => tile.Alpha = tile.Picture.Enabled ? 1 : EmptyTileAlpha;
        // The medal sets the height: 144 in the player's own row against 108 in the others, which
        // makes the room under the place.
        this.With(medal.Sized(isOwn ? 144 : 108), texts.Grow(), gear);
        Add(
            new ScoreCellView
            {
                rankingBG = medal,
                rankSprite1 = Gold,
                rankSprite2 = Silver,
                rankSprite3 = Bronze,
                rankSpriteNone = Plain,
                rankText = place,
                userNameText = name,
                durationTimeText = result,
                inventoryParent = gear,
                weaponImage = weapon.Picture,
                weaponInnerBG = weapon.Background,
                weaponUIGradient = weapon.Gradient,
                bodyImage = body.Picture,
                bodyInnerBG = body.Background,
                bodyUIGradient = body.Gradient,
                capImage = cap.Picture,
                capInnerBG = cap.Background,
                capUIGradient = cap.Gradient,
                shoulderImage = shoulder.Picture,
                shoulderInnerBG = shoulder.Background,
                shoulderUIGradient = shoulder.Gradient,
            }
        );
    }

    /// <summary>
    /// The border is painted after the base, so that the strip's own fill does not cover it.
    /// </summary>
    protected override void Paint(in Painter painter)
    {
        base.Paint(painter);
        if (isOwn)
            painter.Border(Frame, Style.Main, 4, Style.Corner);
    }

    /// <summary>
    /// Takes colours as hex digits without the hash, which the markup adds. The sprite's name is
    /// made from the light colour alone, so two medals need different light colours to have
    /// different names.
    /// </summary>
    static SvgSprite Medal(string light, string dark) =>
        new(
            $"medal {light}",
            () =>
                $"""
                    <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" width="64" height="64">
                      <linearGradient id="metal" x2="0" y2="1"><stop stop-color="#{light}"/><stop offset="1" stop-color="#{dark}"/></linearGradient>
                      <path d="M19 2H45L62 19V45L45 62H19L2 45V19Z" fill="url(#metal)" stroke="#141B30" stroke-width="3" stroke-linejoin="round"/>
                      <path d="M21 7H43L57 21V43L43 57H21L7 43V21Z" fill="none" stroke="#FFF" stroke-opacity=".25" stroke-width="2"/>
                    </svg>
                    """
        );
}
