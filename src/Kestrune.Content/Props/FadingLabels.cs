namespace Kestrune.Content.Props;

/// <summary>Fades the labels and gauges under its object in and out, so that few are up at once, and none during a talk.</summary>
public sealed class FadingLabels(Func<GameObject, bool> isWanted) : Component
{
    const float FadeSeconds = 0.25f;

    WorldGraphic[] graphics = [];
    float opacity;

    public static FadingLabels Within(float reach) =>
        new(place =>
            CameraController.Instance?.Character is { } hero && (hero.Position - place.Position).Flat.Length() < reach
        );

    float Wanted => Views.Current?.Name != CinemaScreen.Name && isWanted(GameObject) ? 1 : 0;

    protected override void OnCreate() =>
        graphics = [.. GameObject.GetAllInChildren<WorldGraphic>(includeInactive: true)];

    protected override void OnEnable() => Show(0);

    protected override void LateUpdate()
    {
        float step = Time.RealDelta / FadeSeconds;
        Show(Math.Clamp(Wanted, opacity - step, opacity + step));
    }

    void Show(float share)
    {
        opacity = share;
        foreach (var graphic in graphics)
            graphic.Opacity = share;
    }
}
