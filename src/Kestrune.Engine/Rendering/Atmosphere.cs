/*
 * Enabled atmospheres queue in a shared list in the order they were enabled, so when the newest is
 * disabled, Current falls back to the one enabled before it, or to null once the list is empty.
 */
namespace Kestrune.Engine.Rendering;

/// <summary>Gives the scene its lights and fog. Of several, the one enabled last holds.</summary>
public sealed class Atmosphere(Lighting lighting) : Component
{
    public Atmosphere(Color fogColor)
        : this(new Lighting { FogColor = fogColor }) { }

    public static Atmosphere? Current => App.State<Atmospheres>() is [.., var last] ? last : null;

    public Lighting Lighting { get; set; } = lighting;

    public Color FogColor
    {
        get => Lighting.FogColor;
        // Swaps in a copy that differs only in fog colour, so a Lighting given to several
        // atmospheres isn't changed for the others.
        set => Lighting = Lighting with { FogColor = value };
    }

    protected override void OnEnable() => App.State<Atmospheres>().Add(this);

    protected override void OnDisable() => App.State<Atmospheres>().Remove(this);

    protected override void Draw(DrawList list) => list.Lighting = Lighting;

    sealed class Atmospheres : List<Atmosphere>;
}
