namespace Kestrune.Desktop.Drawing;

/// <summary>A rectangle of whole pixels, counted from the bottom left as OpenGL does.</summary>
readonly record struct PixelRect(int X, int Y, int Width, int Height);

/// <summary>A camera's view onto some pixels. This is where the left-handed world meets OpenGL.</summary>
readonly struct Viewpoint
{
    const float Near = 0.3f;
    const float Far = 400;

    readonly Vector2 slopes;

    public Viewpoint(Vector3 eye, Quaternion rotation, float fieldOfView, PixelRect pixels, LayerMask layers)
    {
        (Eye, Pixels, Layers) = (eye, pixels, layers);
        (Right, Up, Forward) = (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
        slopes = MathF.Tan(fieldOfView * Mathf.DegToRad / 2) * new Vector2(pixels.Width / (float)pixels.Height, 1);

        var projection = new Matrix4x4
        {
            M11 = 1 / slopes.X,
            M22 = 1 / slopes.Y,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };
        Matrix = Matrix4x4.CreateLookToLeftHanded(eye, Forward, Up) * projection;
    }

    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public PixelRect Pixels { get; }
    public LayerMask Layers { get; }
    public Matrix4x4 Matrix { get; }

    public static Viewpoint Of(Camera camera, PixelRect pixels) =>
        new(camera.Eye.Position, camera.Eye.Rotation, camera.FieldOfView, pixels, camera.CullingMask);

    /// <summary>How many world units a pixel covers at that point.</summary>
    public float PixelSizeAt(Vector3 point) =>
        MathF.Max(Near, Vector3.Dot(point - Eye, Forward)) * 2 * slopes.Y / Pixels.Height;

    /// <summary>Whether any of a sphere may lie in view.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var offset = center - Eye;
        var aside = Vector2.Abs(new(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up)));
        var reach = slopes * Vector3.Dot(offset, Forward) + radius * Vector2.SquareRoot(Vector2.One + slopes * slopes);
        return Vector2.LessThanOrEqualAll(aside, reach);
    }
}
