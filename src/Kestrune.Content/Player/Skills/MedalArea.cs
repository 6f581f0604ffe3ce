namespace Kestrune.Content.Player.Skills;

/// <summary>
/// Where a skill's medal and its name lie on the canvas. The hero's gauges float over everything else in the world, so
/// they fade while they would lie over either: the player choosing a reward reads it, not his health over it.
/// </summary>
public sealed class MedalArea(float radius, WorldLabel name) : Component
{
    /// <summary>Whether a medal that is shown, or its name, lies under that rectangle of the canvas.</summary>
    public static bool AnyUnder(Rect area)
    {
        foreach (var medal in App.State<Shown>())
            if (
                Meets(medal.CanvasArea(), area)
                || (medal.name is { Opacity: > 0 } shown && Meets(shown.CanvasArea(), area))
            )
                return true;
        return false;
    }

    readonly WorldLabel name = name;

    static bool Meets(Rect? drawn, Rect area) => drawn is { } some && !some.Intersect(area).IsEmpty;

    /// <summary>Null when it is out of view.</summary>
    public Rect? CanvasArea()
    {
        var place = GameObject.DrawPosition;
        if (Camera.Main is not { } camera || camera.WorldToCanvas(place) is not { } point)
            return null;
        float across = 2 * radius * GameObject.WorldScale.Y * camera.CanvasScaleAt(place);
        return Rect.Around(point, new(across, across));
    }

    protected override void OnEnable() => App.State<Shown>().Add(this);

    protected override void OnDisable() => App.State<Shown>().Remove(this);

    sealed class Shown : List<MedalArea>;
}
