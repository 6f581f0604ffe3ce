/*
 * Effects for showing a prize or bringing in a screen. Sunburst and Confetti store nothing per ray
 * or piece: each paint works out the whole picture from Time.RealNow, and Confetti measures its
 * age from the last activation or Restart call. WidgetEntrances adds the entrance to any widget:
 * PopsIn hooks it to each activation, and PopIn plays it once.
 */
namespace Kestrune.Content.Screens.Kit;

/// <summary>Slowly turning rays behind a prize, centred on its parent.</summary>
public sealed class Sunburst : Image
{
    const int Rays = 14;
    const float DegreesPerSecond = 9;

    static readonly Sprite Picture = new SvgSprite("sunburst", Draw);

    public Sunburst(Color color, float size = 1000)
        : base(Picture)
    {
        Color = color;
        this.Pin(Anchor.Fill);
        Size = size;
    }

    float Size { get; }

    protected override void Paint(in Painter painter) =>
        painter.Add(
            new(CanvasShape.Sprite, Rect.Around(Frame.Center, new(Size)), Color)
            {
                Sprite = Sprite,
                Rotation = Time.RealNow * DegreesPerSecond % 360,
            }
        );

    /// <summary>
    /// The view box runs from -64 to 64 so that its centre is the origin, the point about which
    /// rotate() turns each ray. The gradient is fully clear at radius 63, which hides the rays'
    /// flat ends at 64.
    /// </summary>
    static string Draw() =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-64 -64 128 128" width="128" height="128">
              <radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="63">
                <stop offset="0.1" stop-color="#FFF"/>
                <stop offset="1" stop-color="#FFF" stop-opacity="0"/>
              </radialGradient>
              {string.Concat(Enumerable.Range(0, Rays).Select(Ray))}
            </svg>
            """;

    /// <summary>
    /// Multiplying before the whole-number division keeps each angle within a degree: ray 13 lands
    /// at 334, where 13 times a truncated 25 would give 325.
    /// </summary>
    static string Ray(int index) =>
        $"""<path d="M0 0-7-64H7Z" fill="url(#fade)" transform="rotate({index * 360 / Rays})"/>""";
}

/// <summary>Paper that flutters down over its parent, from the moment it is shown.</summary>
public sealed class Confetti : Widget
{
    const int Count = 70;

    static readonly Color[] Colors =
    [
        Style.Main,
        Style.Purchase,
        Style.Info,
        Style.Danger,
        Style.Of(ItemRarity.epic),
        Style.Text,
    ];

    float shownAt;

    public Confetti()
    {
        this.Pin(Anchor.Fill).IgnoresPointer = true;
        Hooks.Activated += Restart;
    }

    public void Restart() => shownAt = Time.RealNow;

    protected override void Paint(in Painter painter)
    {
        float age = Time.RealNow - shownAt;
        for (int index = 0; index < Count; index++)
        {
            // Pieces fall 380 to 800 units a second from up to 900 above the frame, so they arrive
            // spread out. Piece 1 scatters to 0.02 and 0.28, which puts it at 388.4 - 252 = 136.4
            // after one second.
            float fall = age * (380 + 420 * Scatter(index, 0.755f)) - 900 * Scatter(index, 0.57f);
            float phase = index + age * (3 + 4 * Scatter(index, 0.31f));
            var place = new Vector2(
                Frame.X + Frame.Width * Scatter(index, 0.618f) + 36 * MathF.Sin(phase),
                Frame.Y + fall
            );
            if (fall > -20 && fall < Frame.Height + 20)
                painter.Add(
                    new(
                        CanvasShape.Box,
                        Rect.Around(place, new(26, 4 + 13 * MathF.Abs(MathF.Cos(phase)))),
                        Colors[index % Colors.Length]
                    )
                    {
                        Rotation = 40 * phase,
                        CornerRadius = 3,
                    }
                );
        }
    }

    /// <summary>A number from 0 to 1 that is always the same for a piece, so that no piece needs remembering.</summary>
    static float Scatter(int index, float stride) => index * (index + 3) * stride % 1;
}

/// <summary>Lets the parts of a screen make their entrance one after another.</summary>
public static class WidgetEntrances
{
    const float Seconds = 0.3f;

    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Springs into place that long after each time it is shown.</summary>
        public T PopsIn(float delay = 0)
        {
            widget.Hooks.Activated += () => widget.PopIn(delay);
            return widget;
        }

        public void PopIn(float delay = 0) =>
            Tween.Run(
                widget.Hooks,
                delay + Seconds,
                time =>
                {
                    // Maps the linear time of the whole run onto its last 0.3 seconds; before that
                    // it clamps to 0 and the widget stays transparent. With a delay of 0.3 the run
                    // lasts 0.6, so time 0.5 gives 0 and time 0.75 gives 0.5.
                    float progress = Mathf.Clamp01(1 - (1 - time) * (delay + Seconds) / Seconds);
                    widget.Alpha = Mathf.Clamp01(3 * progress);
                    widget.LocalScale = new(float.Lerp(0.5f, 1, Ease.OutBack.At(progress)));
                },
                Ease.Linear
            );
    }
}
