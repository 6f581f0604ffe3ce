/*
 * Shows an attribute's value as the width of one tiled bar, not as separate objects. The
 * constructor selects the "Shield" attribute, and the base class finds it and calls Show with each
 * matching update. OnCreate stops before the base setup if there is no bar to draw on.
 */
namespace Kestrune.Game.Combat.Displays;

/// <summary>A row of tiles over a character's head, one for each shield point.</summary>
public sealed class ShieldMonitor : WorldAttributeMonitor
{
    public WorldBar? m_shieldSprite;
    public required Vector2 oneImageTileSize;
    public required Color color;

    public ShieldMonitor() => m_AttributeName = "Shield";

    protected override void OnCreate()
    {
        m_Character ??= GameObject.Parent;
        if (m_shieldSprite is null)
            Log.Warning("m_shieldSprite must be set");
        if ((m_shieldSprite ??= Get<WorldBar>()) is null)
        {
            Enabled = false;
            return;
        }
        base.OnCreate();
        m_shieldSprite!.Color = color;
    }

    /// <summary>
    /// Three points with tiles 0.2 wide give a width of 0.6; an empty shield gets a width of 0.
    /// </summary>
    protected override void Show(Attribute attribute) =>
        m_shieldSprite!.Size =
            attribute.MaxValue == 0 || attribute.Value == 0
                ? new(0, EmptyHeight)
                : oneImageTileSize with
                {
                    X = attribute.Value * oneImageTileSize.X,
                };
}
