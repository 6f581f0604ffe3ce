namespace Kestrune.Game.Combat.Displays;

/// <summary>Keeps a display in the world turned to the camera and, if asked, pinned at an offset from an anchor.</summary>
public sealed class LookAtCamera : Component
{
    public bool isPositionChange;
    public GameObject? FixedPosition;
    public Vector3 diffFromFixedPosition;

    protected override void LateUpdate()
    {
        // The sideways offset is left out, so that displays across the level stay parallel.
        if ((CameraController.Instance?.GameObject ?? Camera.Main?.GameObject) is { } cameraTransform)
            Rotation = Quaternion.LookRotation((Position - cameraTransform.Position) with { X = 0 });
        if (isPositionChange && (FixedPosition ?? GameObject.Parent) is { } anchor)
            Position = anchor.Position + diffFromFixedPosition;
    }
}
