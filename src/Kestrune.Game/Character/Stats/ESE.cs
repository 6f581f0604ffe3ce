namespace Kestrune.Game.Character.Stats;

/// <summary>One hit flash at one moment of its course.</summary>
/// <param name="collisionPoint">From the point of the hit to the centre of what was hit.</param>
/// <param name="time">Its progress, from 0 to 1.</param>
readonly record struct ESE(Preset preset, Vector3 collisionPoint, float time = 0)
{
    public bool active => time < 1;
    public Color color => preset.colorOverTime(time);

    public Vector3 Stretch =>
        new(
            preset.scaleX_MultiplyerOverTime(time),
            preset.scaleY_MultiplyerOverTime(time),
            preset.scaleZ_MultiplyerOverTime(time)
        );

    public float radius => preset.radiusOverTime(time);
    public float fadePower => preset.fadePowerOverTime(time);
    public float inThickness => preset.inThicknessOverTime(time);
    public float outThickness => preset.outThicknessOverTime(time);

    public ESE After(float frames) => this with { time = time + preset.speed * frames };
}
