/*
 * Sets up a LineRenderer between two points, with texture and noise scaled by the distance, and
 * keeps a beam's particle effects running.
 */
namespace Kestrune.Game.Combat.Weapons;

/// <summary>Draws a straight beam whose pattern repeats by its length rather than stretching.</summary>
static class BeamLine
{
    public static void Draw(LineRenderer line, Vector3 start, Vector3 end, float mainPerUnit, float noisePerUnit)
    {
        float length = Vector3.Distance(start, end);
        line.SetPositions(start, end);
        // At 0.5 repeats per unit, a beam of 5 units shows the pattern 2.5 times.
        line.TextureScale = new(mainPerUnit * length, 1);
        line.NoiseScale = new(noisePerUnit * length, 1);
        line.Enabled = true;
    }

    public static void Hide(LineRenderer line)
    {
        line.SetPositions(Vector3.Zero, Vector3.Zero);
        line.Enabled = false;
    }

    public static void KeepPlaying(List<ParticleSystem> effects)
    {
        // Effects that already play are left alone, so repeated calls do not restart them.
        foreach (var effect in effects)
            if (!effect.IsPlaying)
                effect.Play();
    }
}
