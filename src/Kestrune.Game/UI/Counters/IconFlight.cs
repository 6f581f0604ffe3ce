/*
 * Launch starts one Fly routine per icon, which takes the icon from the pool, scatters it, flies
 * it to the target and gives it back. The arrived action therefore runs once for each icon that
 * lands, not once per launch, and must bear being repeated.
 */
namespace Kestrune.Game.UI.Counters;

/// <summary>Pooled icons that burst from the middle of an area, then fly spinning to a point of the canvas.</summary>
sealed record IconFlight(Component Owner, Template Icon, Widget Area, Func<Vector2> Target, bool RealTime)
{
    const float BurstSeconds = 1;
    const float ShortestFlight = 0.5f;
    const float LongestFlight = 1;
    const float SpinRadians = 720 * Mathf.DegToRad;

    public void Launch(int count, Action arrived)
    {
        for (int index = 0; index < count; index++)
            Routine.Start(Fly(arrived)).EndsWith(Owner);
    }

    IEnumerable<Wait> Fly(Action arrived)
    {
        var icon = (Widget)ObjectPool.Instantiate(Icon);
        icon.SetParent(Area, keepWorld: false);
        var (sin, cos) = MathF.SinCos(Rng.Cosmetic.Range(0, MathF.Tau));
        // The square root spreads icons evenly over a disc instead of crowding its middle. In an
        // area 400 wide the radius stays within 100, and a random 0.25 gives 50.
        var scattered = new Vector2(cos, sin) * MathF.Sqrt(Rng.Cosmetic.NextSingle()) * Area.Rect.Width / 4;
        yield return Move(icon, Vector2.Zero, scattered, BurstSeconds, Ease.OutCubic);

        float seconds = Rng.Cosmetic.Range(ShortestFlight, LongestFlight);
        // The target is asked for only after the burst, so one that moved meanwhile is still met.
        yield return Move(icon, scattered, Target() - Area.Rect.Center, seconds, Ease.InOutCubic);
        ObjectPool.Destroy(icon);
        arrived();
    }

    Wait Move(Widget icon, Vector2 from, Vector2 to, float seconds, Ease ease) =>
        Wait.For(
            Tween.Run(
                null,
                seconds,
                progress =>
                {
                    icon.Offset = Vector2.Lerp(from, to, ease.At(progress));
                    // Two full turns: the width first reaches 0 at progress 0.125 and is whole
                    // again at the end.
                    icon.LocalScale = new(MathF.Abs(MathF.Cos(SpinRadians * progress)), 1, 1);
                },
                Ease.Linear,
                realTime: RealTime
            )
        );
}
