namespace Kestrune.Content.Player;

/// <summary>The camera of the village and the runs. Create it before any display that follows its character.</summary>
public static class CameraRig
{
    // A long lens: the near corners of a level stay in the picture, and its far end does not dwindle.
    const float FieldOfView = 40;
    const float Distance = 43.5f;
    const float TalkDistance = 29;

    /// <summary>
    /// The room beside the hero that the camera keeps in the picture, for its ring and the tip of its gun. The side walls
    /// stand at the picture's edges, and the picture is narrowest near the camera, so a hero pressed into a near corner
    /// would be cut off: there the camera stands back a little, rather than leaning over and cutting off the other side.
    /// </summary>
    const float SideRoom = 2.3f;

    /// <summary>
    /// The lowest the hero is drawn, as a share of the way from the picture's middle to its bottom: the movement stick rests
    /// below that, in the middle, so that a hero pressed into a near wall, or held there by a boss's pull, stays clear of it.
    /// </summary>
    const float LowestShare = 0.5f;

    /// <summary>The hero stands a little below the middle of the picture, because the way leads up.</summary>
    static readonly Vector3 LookAhead = new(0, 0, 3.5f);

    public static GameObject Create()
    {
        var view = new TopDown
        {
            m_CameraFieldOfView = FieldOfView,
            m_ViewDistance = Distance,
            m_MinZ = Framing.NearStand,
            m_FollowXposition = true,
            m_limitMinX = true,
            m_limitMaxX = true,
            m_SideRoom = SideRoom,
            m_LowestShare = LowestShare,
        };
        return new GameObject("Main Camera")
        {
            new Camera { FieldOfView = FieldOfView },
            new AudioListener().As(out var ears),
            new CameraController
            {
                m_ViewType = WithCinema(view),
                m_AnchorOffset = LookAhead,
                cameraAudioListener = ears,
            },
        }
            .At(LookAhead + view.ViewRay * view.m_ViewDistance)
            .Turned(view.m_MinPitchLimit, 0, 0);
    }

    /// <summary>A talk moves the camera in on the speakers, wherever they stand, with the room beside each kept in.</summary>
    static TopDown WithCinema(TopDown view)
    {
        float smoothing = view.m_MoveSmoothing;
        view.Presets = new()
        {
            ["Cinema"] = on =>
            {
                (view.m_ViewDistance, view.m_MoveSmoothing) = on ? (TalkDistance, 0.45f) : (Distance, smoothing);
                (view.m_limitMinX, view.m_limitMaxX, view.m_limitMaxZ) = (!on, !on, !on);
            },
        };
        return view;
    }
}
