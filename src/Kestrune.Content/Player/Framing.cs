namespace Kestrune.Content.Player;

/// <summary>Keeps the camera over the place that it is on, so that the floor fills the picture and not what lies beyond.</summary>
public sealed class Framing(float nearEdge = 0, float farEdge = 0) : Component, ILevelShaped
{
    /// <summary>Where the camera stands, from a floor's near edge, to show that edge just behind the controls.</summary>
    public const int NearStand = -14;

    /// <summary>Where it stands, from the far edge, to show the far wall and its sign just under the top display.</summary>
    const int FarStand = -35;

    public void Fit(float depth)
    {
        farEdge = depth;
        if (IsActiveAndEnabled)
            Apply();
    }

    protected override void OnEnable() => Apply();

    void Apply()
    {
        if (CameraController.Instance?.m_ViewType is not { } view)
            return;
        view.m_MinZ = Mathf.RoundToInt(nearEdge) + NearStand;
        view.m_MaxZ = Math.Max(view.m_MinZ, Mathf.RoundToInt(farEdge) + FarStand);
        view.m_limitMaxZ = true;
    }
}
