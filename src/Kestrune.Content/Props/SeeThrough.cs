namespace Kestrune.Content.Props;

/// <summary>
/// Thins what it holds to a glass while the hero stands just behind it, up the screen, so that the hero is never lost
/// from sight behind a reward or a booth. The hero counts as behind from <paramref name="from"/> up the screen of its
/// place, so that one who stands inside it does not thin it.
/// </summary>
public sealed class SeeThrough(float halfWidth, float depth, float from = 0) : Component
{
    const float Thinned = 0.3f;
    const float FadeSeconds = 0.2f;

    readonly List<(IFadeable Part, float Opacity)> parts = [];
    float share = 1;

    bool IsHeroBehind =>
        CameraController.Instance?.Character is { } hero
        && hero.Position.Z - Position.Z > from
        && hero.Position.Z - Position.Z < depth
        && MathF.Abs(hero.Position.X - Position.X) < halfWidth;

    /// <summary>How much of itself it shows, from <see cref="Thinned"/> to 1.</summary>
    public float Share => share;

    protected override void LateUpdate()
    {
        float wanted = IsHeroBehind ? Thinned : 1;
        if (wanted == share)
            return;

        // What it holds now, such as a reward that arrived after it, is taken as it stands at the start of a fade.
        if (share == 1)
            Gather();
        float step = Time.RealDelta / FadeSeconds * (1 - Thinned);
        share = Math.Clamp(wanted, share - step, share + step);
        foreach (var (part, opacity) in parts)
            part.Opacity = opacity * share;
    }

    protected override void OnDisable()
    {
        foreach (var (part, opacity) in parts)
            part.Opacity = opacity;
        parts.Clear();
        share = 1;
    }

    // Labels keep their own fading.
    void Gather()
    {
        parts.Clear();
        foreach (var part in GameObject.GetAllInChildren<IFadeable>())
            if (part is MeshRenderer or SpriteRenderer)
                parts.Add((part, part.Opacity));
    }
}
