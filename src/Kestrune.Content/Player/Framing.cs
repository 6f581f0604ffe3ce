namespace Kestrune.Content.Player;

/// <summary>Keeps the camera over the place that it is on, so that the floor fills the picture and not what lies beyond.</summary>
public sealed class Framing(float nearEdge = 0, float farEdge = 0, bool keepsSignInView = false, float sideLean = 0)
    : Component,
        ILevelShaped
{
    /// <summary>Where the camera stands, from a floor's near edge, to show that edge just behind the controls.</summary>
    public const int NearStand = -14;

    /// <summary>Where it stands, from the far edge, to show the far wall and its sign just under the top display.</summary>
    const int FarStand = -35;

    /// <summary>
    /// How far the camera over a level leans towards a hero in a near corner, before it stands back for the rest of the
    /// room beside him: so the picture zooms out only a little there, and the other wall and its sign stay in.
    /// </summary>
    public const float CornerLean = 1;

    /// <summary>How much further back the camera stands for each unit by which a floor is too deep for the picture.</summary>
    const float PullBackPerUnit = 0.025f;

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
        int near = Mathf.RoundToInt(nearEdge) + NearStand;
        int far = Mathf.RoundToInt(farEdge) + FarStand;

        // Where the sign on the far wall must be read from the start, the camera stands a little further back over a
        // floor that is too deep for the picture, rather than further up it, which would put the hero under the stick.
        int excess = keepsSignInView ? Math.Max(0, far - near) : 0;
        view.m_MinZ = near;
        view.m_MaxZ = Math.Max(view.m_MinZ, far);
        view.m_limitMaxZ = true;
        view.m_DistanceScale = 1 + PullBackPerUnit * excess;
        view.m_SideLean = sideLean;
    }
}
