/*
 * Stacks three full-screen images of one vignette and hands them to UICharacterHealthMonitor,
 * which gets one each for low health, healing and damage. Edge gives an image its tint and its
 * animator: Throb loops for low health, while Flash runs once for the other two.
 */
namespace Kestrune.Content.Screens.MainUI;

/// <summary>Tints the edges of the screen: red at a hit and while health is low, green at a heal.</summary>
public static class HealthOverlay
{
    /// <summary>
    /// Drawn in white so that the image's Color can tint it. The centre stays clear out to 0.58 ×
    /// 0.72, about 0.42 of the width.
    /// </summary>
    static readonly SvgSprite Vignette = new(
        nameof(Vignette),
        () =>
            """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
                  <radialGradient id="edge" r="0.72">
                    <stop offset="0.58" stop-color="#fff" stop-opacity="0"/>
                    <stop offset="1" stop-color="#fff"/>
                  </radialGradient>
                  <rect width="64" height="64" fill="url(#edge)"/>
                </svg>
                """
    );

    /// <summary>
    /// Key times are shares of the clip: the peak comes at 0.15 × 0.45 s, about 0.07 s.
    /// </summary>
    static readonly AnimatorController Flash = new()
    {
        new AnimatorState("flash", new Clip(0.45f).Fade("", (0.15f, 1), (1, 0))) { Observed = true },
    };

    /// <summary>
    /// Starts and ends at 0.45, so the loop has no jump.
    /// </summary>
    static readonly AnimatorController Throb = new()
    {
        { "throb", new Clip(1.1f, loops: true).Fade("", (0, 0.45f), (0.25f, 0.9f), (1, 0.45f)) },
    };

    public static Widget Build() =>
        new Widget
        {
            Edge("Low health", Palette.Red, Throb).As(out var low),
            Edge("Healed", Palette.Green.WithAlpha(0.6f), Flash).As(out var healed),
            Edge("Hurt", Palette.Red, Flash).As(out var hurt),
            new UICharacterHealthMonitor
            {
                LowHealthGO = low,
                OnHealGO = healed,
                OnDamageGO = hurt,
            },
        }
            .Named("Health overlay")
            .Pin(Anchor.Fill)
            .Set(overlay => overlay.IgnoresPointer = true);

    static Image Edge(string name, Color color, AnimatorController motion) =>
        new Image(Vignette)
        {
            Name = name,
            Color = color,
            Stretches = true,
        }
            .Pin(Anchor.Fill)
            .With(new Animator(motion) { RealTime = true });
}
