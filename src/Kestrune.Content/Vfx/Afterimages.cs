namespace Kestrune.Content.Vfx;

/// <summary>The ghosts that the hero leaves behind in a dash. A scene with runs has one of these.</summary>
public static class Afterimages
{
    const int GhostCount = 14;

    public static GameObject Create() =>
        new("Afterimages")
        {
            new MotionTrail
            {
                ValueName = nameof(MotionTrailRenderer.Fade),
                ExportSpeedDelay = 0.07f,
                ValueTimeDelay = 0.04f,
            },
            Enumerable
                .Range(0, GhostCount)
                .Select(_ =>
                    new GameObject("Ghost")
                    {
                        new MotionTrailRenderer { Color = Palette.Cyan.WithAlpha(0.26f) },
                    }.Hidden()
                )
                .ToArray(),
        };
}
