namespace Kestrune.Content.Models.Islands;

/// <summary>Sways something that floats to either side of where it was placed.</summary>
public sealed class Drift(Vector3 reach, float seconds) : Component
{
    Vector3 home;

    protected override void OnCreate() => home = LocalPosition;

    // Its place sets its phase, so that neighbours do not sway in step.
    protected override void Update() =>
        LocalPosition = home + reach * MathF.Sin(home.X + home.Z + MathF.Tau * Time.SinceSceneLoad / seconds);
}
