namespace Kestrune.Engine.Rendering;

/// <summary>A perspective view along its object's +z. The scene is seen through the main camera enabled last.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => App.State<MainCameras>() is [.., var last] ? last : null;

    /// <summary>False for a camera that only feeds a picture on the canvas.</summary>
    public bool IsMain { get; init; } = true;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>
    /// For a view that only drifts, how many times a second it is drawn anew while nothing on the canvas changes; 0
    /// draws it in every frame.
    /// </summary>
    public float DriftRate { get; set; }

    /// <summary>Where the picture is taken from: the object's place, and for a main camera the shake.</summary>
    public (Vector3 Position, Quaternion Rotation) Eye =>
        IsMain
            ? CameraShaker.Instance.Displace(GameObject.DrawPosition, Rotation)
            : (GameObject.DrawPosition, Rotation);

    /// <summary>Where a point of the world lies on the canvas; null when it is behind the camera.</summary>
    public Vector2? WorldToCanvas(Vector3 point)
    {
        var eye = Eye;
        var local = Quaternion.Conjugate(eye.Rotation) * (point - eye.Position);
        if (local.Z <= 0.01f)
            return null;
        return CanvasList.Area.Center + new Vector2(local.X, -local.Y) * (FocalLength / local.Z);
    }

    /// <summary>How many canvas units one world unit covers at that point.</summary>
    public float CanvasScaleAt(Vector3 point) => FocalLength / MathF.Max(0.01f, Vector3.Dot(point - Position, Forward));

    float FocalLength => CanvasList.Height / 2 / MathF.Tan(FieldOfView * Mathf.DegToRad / 2);

    protected override void OnEnable()
    {
        if (IsMain)
            App.State<MainCameras>().Add(this);
    }

    protected override void OnDisable() => App.State<MainCameras>().Remove(this);

    sealed class MainCameras : List<Camera>;
}
