namespace Kestrune.Content.Player;

/// <summary>The camera of the village and the runs. Create it before any display that follows its character.</summary>
public static class CameraRig
{
    /// <summary>The hero stands a little below the middle of the picture, because the way leads up.</summary>
    static readonly Vector3 LookAhead = new(0, 0, 2.5f);

    /// <summary>Further back, the start of a level would leave the lower third of the picture to the fog.</summary>
    public const int NearestStand = -10;

    public static GameObject Create()
    {
        var view = new TopDown { m_MinZ = NearestStand };
        return new GameObject("Main Camera")
        {
            new Camera(),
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

    /// <summary>A talk moves the camera in on the speakers.</summary>
    static TopDown WithCinema(TopDown view)
    {
        var (distance, smoothing) = (view.m_ViewDistance, view.m_MoveSmoothing);
        view.Presets = new()
        {
            ["Cinema"] = on =>
                (view.m_ViewDistance, view.m_MoveSmoothing, view.m_FollowXposition) = on
                    ? (21, 0.45f, true)
                    : (distance, smoothing, false),
        };
        return view;
    }
}
