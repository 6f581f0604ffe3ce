namespace Kestrune.Content.Player;

/// <summary>The camera of the village and the runs. Create it before any display that follows its character.</summary>
public static class CameraRig
{
    // A long lens: the near corners of a level stay in the picture, and its far end does not dwindle.
    const float FieldOfView = 40;
    const float Distance = 43.5f;
    const float TalkDistance = 29;

    /// <summary>
    /// How far the camera leans after the hero towards a side wall. The walls stand at the picture's edges, so a hero
    /// pressed into one near the camera would have its side, its ring and the tip of its gun cut off.
    /// </summary>
    const int SideLean = 2;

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
            m_MinX = -SideLean,
            m_limitMaxX = true,
            m_MaxX = SideLean,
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

    /// <summary>A talk moves the camera in on the speakers, wherever they stand.</summary>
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
