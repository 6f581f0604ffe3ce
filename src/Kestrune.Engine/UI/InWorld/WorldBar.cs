namespace Kestrune.Engine.UI.InWorld;

/// <summary>A rounded bar, a sprite or a row of tiles in the world. Later ones are drawn over earlier ones.</summary>
public sealed class WorldBar : WorldGraphic
{
    /// <summary>In world units.</summary>
    public Vector2 Size { get; set; } = new(1, 0.18f);

    /// <summary>The point of its width that stays in place: 0 grows to the right, 0.5 to both sides.</summary>
    public float Pivot { get; set; } = 0.5f;
    public Sprite? Sprite { get; set; }

    /// <summary>Repeats the shape once for each such width, when above 0.</summary>
    public float TileWidth { get; set; }

    protected override void Paint(in Painter painter)
    {
        int count = TileWidth > 0 ? Mathf.RoundToInt(Size.X / TileWidth) : 1;
        var tile = new Rect(-Size.X * Pivot, -Size.Y / 2, TileWidth > 0 ? TileWidth : Size.X, Size.Y);
        for (int index = 0; index < count; index++, tile = tile with { X = tile.Right })
        {
            if (Sprite is not null)
                painter.Sprite(tile, Sprite, Color);
            else
                painter.Gradient(
                    TileWidth > 0 ? tile with { Width = tile.Width * 0.88f } : tile,
                    Color.Lighter(0.12f),
                    Color.Darker(0.12f),
                    Size.Y * 0.4f
                );
        }
    }
}
