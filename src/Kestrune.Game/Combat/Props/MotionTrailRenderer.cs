namespace Kestrune.Game.Combat.Props;

/// <summary>One afterimage. It fades in steps, then hides itself, which frees it.</summary>
public sealed class MotionTrailRenderer : Component
{
    const double FadeEnd = 1.1;

    public required Color Color;
    public float ValueDetail = 0.1f;
    public float ValueTimeDelay = 0.1f;

    Mesh?[] meshes = [];
    Matrix4x4[] localToWorldMatrix = [];

    /// <summary>From 0, fresh, to 1, gone.</summary>
    public float Fade { get; private set; }

    /// <summary>Limbs are rigid, so a pose is no more than their shared meshes and where each stood.</summary>
    public void SetMergedMesh(Mesh?[] limbs, Matrix4x4[] places) => (meshes, localToWorldMatrix) = (limbs, places);

    protected override void OnEnable() => StartRoutine(MaterialColorAnimation());

    protected override void Draw(DrawList list)
    {
        var tint = Color.White.WithAlpha(Color.A * Mathf.Clamp01(1 - Fade));
        for (int index = 0; index < meshes.Length; index++)
            if (meshes[index] is { } mesh)
                list.Meshes.Add(
                    new(mesh, localToWorldMatrix[index], GameObject.Layer, tint, Color.WithAlpha(1), null, 1)
                );
    }

    IEnumerable<Wait> MaterialColorAnimation()
    {
        for (Fade = 0; Fade < FadeEnd; Fade += ValueDetail)
            yield return Wait.Seconds(ValueTimeDelay);
        GameObject.SetActive(false);
    }
}
