/*
 * Builds the displays that float over a fighter, each as a GameObject for the caller to hang on
 * it. Most pair plain renderers with a component that drives them: As(out ...) captures a renderer
 * while the object is being put together, and the component listed after it takes the reference. A
 * renderer must therefore come before the component that uses it.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Enemies;

/// <summary>What floats over a fighter's head: numbers, gauges and the skill that it will drop.</summary>
public static class Readouts
{
    const float BarHeight = 0.18f;
    /// <summary>
    /// Added once to the whole width and height, not to each side: a bar of 1.24 gets a backing of
    /// 1.34.
    /// </summary>
    const float BarBorder = 0.1f;

    /// <summary>A boss's gauge must be read at a glance across the fight, under the numbers that hit it.</summary>
    public const float BossGaugeWidth = 4.4f;
    const float BossBarHeight = 0.42f;

    public static readonly Template DamageNumber = new(
        nameof(DamageNumber),
        () =>
            new GameObject
            {
                new WorldLabel { Size = 0.66f }.As(out var label),
                new DamageHUD { playerHeadText = label },
            }
    );

    /// <summary>A gauge of its parent's health.</summary>
    public static GameObject HealthGauge(Color color, float width = 1.24f, bool isBoss = false)
    {
        float height = isBoss ? BossBarHeight : BarHeight;
        // With its pivot at 0 and a shift of half the width, a bar starts at the gauge's left edge
        // (-2.2 for a boss) and keeps that end in place as it shortens.
        WorldBar Bar(Color tint) =>
            new()
            {
                Color = tint,
                Size = new(width, height),
                Pivot = 0,
                Shift = new(-width / 2, 0),
            };

        // The monitor's maxGuageSizeX must equal the width of the bars, so that full health fills
        // the gauge exactly.
        return new GameObject("Gauge")
        {
            new WorldBar { Color = Ink, Size = new(width + BarBorder, height + BarBorder) },
            Bar(Cream).As(out var trailing),
            Bar(color).As(out var slider),
            new IngameAttributeMonitor
            {
                m_Slider = slider,
                m_SliderBackgroundEffector = trailing,
                maxGuageSizeX = width,
            },
        };
    }

    /// <summary>A name that sits on top of a gauge.</summary>
    public static WorldLabel NamePlate(string term) =>
        new(term)
        {
            Size = 0.62f,
            Color = Sun,
            Shift = new(0, 0.68f),
        };

    /// <summary>One tile for each of its parent's shield points.</summary>
    public static GameObject ShieldTiles() =>
        new("Shield points")
        {
            new WorldBar
            {
                // TileWidth and the monitor's oneImageTileSize must agree, or the tiles shown
                // would not match the points.
                Sprite = Icon.Named("shield"),
                TileWidth = 0.42f,
                Shift = new(0, 0.38f),
            }.As(out var tiles),
            new ShieldMonitor
            {
                m_shieldSprite = tiles,
                oneImageTileSize = new(0.42f),
                color = Color.White,
            },
        };

    /// <summary>
    /// The component comes back through the out parameter because the enemy's health needs it,
    /// while the returned object goes into the scene.
    /// </summary>
    public static GameObject SkillDropper(out EnemySkillDropper dropper)
    {
        var timer = new GameObject("Timer") { new SpriteRenderer(QuadShape.Ring, 1.6f, Sun).As(out var ring) };
        var badge = new GameObject("Badge")
        {
            new GameObject("Plate") { new SpriteRenderer(QuadShape.Disc, 1.45f, Ink) },
            timer,
            new GameObject("Icon") { new SpriteRenderer(null, 1.05f).As(out var icon) },
        };
        // The icon's renderer starts without a sprite, and the dropper holds it so that one can be
        // put in.
        dropper = new()
        {
            dropperGO = badge,
            timerGO = timer,
            timerInnerRenderer = ring,
            skillIconRenderer = icon,
        };
        return new GameObject("Skill drop") { dropper, new LookAtCamera(), badge.At(0, 1, 0) };
    }
}
