/*
 * Holds an object's local transform and derives the world transform from it on demand. Setters
 * only mark the tree below as stale through Invalidate; the next read goes through Fresh, which
 * brings the ancestors up to date first and caches the result. Apart from that, NoteStep remembers
 * where a fixed step began, and DrawOffset uses it to draw the object between steps without
 * changing its real position.
 */
namespace Kestrune.Engine.Scenes;

public partial class GameObject
{
    /// <summary>A fixed step that moves an object further than this is a teleport, and is not smoothed.</summary>
    const float LongestSmoothedStep = 3;

    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    bool stale = true;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    Vector3 worldScale;

    /// <summary>
    /// The fixed step in which this object last moved, or -1 for none; stepOrigin means something
    /// only while this equals the clock's step count.
    /// </summary>
    long movedInStep = -1;
    Vector3 stepOrigin;

    /// <summary>Raised when the layer changes, or the world transform goes out of date after having been read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            // Has to come before the assignment, because NoteStep saves the old position as the
            // step's origin.
            if (ActiveInHierarchy)
                NoteStep();
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>The local rotation in degrees about x, y and z.</summary>
    public Vector3 LocalEuler
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        // A root answers from its local value without calling Fresh, so this read does not make
        // Moved fire again.
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Fresh().worldRotation;
        // The conjugate undoes the parent's turn: under a parent turned 90 degrees about y, a
        // world turn of 120 is stored as 30.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 WorldScale => Fresh().worldScale;
    public Matrix4x4 WorldMatrix => Fresh().worldMatrix;
    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Where to draw this object: between its last two fixed steps, if that is how it moves.</summary>
    public Vector3 DrawPosition => Position + DrawOffset(App.Current.Clock);

    public Matrix4x4 DrawMatrix => WorldMatrix with { Translation = DrawPosition };

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 point) => Rotation = Quaternion.LookRotation(point - Position);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Divide(Quaternion.Conjugate(Rotation) * (world - Position), WorldScale);

    /// <summary>
    /// An axis with zero scale is left undivided, which keeps infinities and NaN out of the local
    /// values.
    /// </summary>
    static Vector3 Divide(Vector3 value, Vector3 scale) =>
        new(
            scale.X == 0 ? value.X : value.X / scale.X,
            scale.Y == 0 ? value.Y : value.Y / scale.Y,
            scale.Z == 0 ? value.Z : value.Z / scale.Z
        );

    /// <summary>
    /// Only the first move in a step sets the origin, so several moves are smoothed as one. A move
    /// outside a fixed step drops it, and is drawn at once.
    /// </summary>
    void NoteStep()
    {
        var clock = App.Current.Clock;
        if (!clock.InFixedStep)
            ForgetStep();
        else if (movedInStep != clock.StepCount)
            (movedInStep, stepOrigin) = (clock.StepCount, localPosition);
    }

    void ForgetStep() => movedInStep = -1;

    Vector3 DrawOffset(FrameClock clock)
    {
        var offset = Parent?.DrawOffset(clock) ?? Vector3.Zero;
        if (movedInStep != clock.StepCount)
            return offset;

        var back = stepOrigin - localPosition;
        if (back.LengthSquared() > LongestSmoothedStep * LongestSmoothedStep)
            return offset;
        // With a step from x = 0 to 1 and a StepFraction of 0.25, back is -0.75 and the object is
        // drawn at 0.25.
        back *= 1 - clock.StepFraction;
        // The parent's offset is already in world space; this object's own is in the parent's
        // space and is turned and scaled, but not translated.
        return offset + (Parent is null ? back : Vector3.TransformNormal(back, Parent.WorldMatrix));
    }

    // Whatever lies below a stale object is stale already, so a second move in a frame costs nothing.
    void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.Invalidate();
    }

    GameObject Fresh()
    {
        if (!stale)
            return this;

        // Scaling the rows of the rotation applies scale first, then rotation, then translation;
        // the product below then applies the parent last.
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;

        if (Parent?.Fresh() is { } parent)
        {
            worldMatrix = local * parent.worldMatrix;
            worldRotation = parent.worldRotation * localRotation;
            worldScale = parent.worldScale * localScale;
        }
        else
            (worldMatrix, worldRotation, worldScale) = (local, localRotation, localScale);

        stale = false;
        return this;
    }
}
