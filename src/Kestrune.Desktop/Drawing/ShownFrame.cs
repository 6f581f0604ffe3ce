using System.Runtime.InteropServices;

namespace Kestrune.Desktop.Drawing;

/// <summary>What the window shows now, kept so that a frame that would look the same need not be drawn again.</summary>
sealed class ShownFrame
{
    readonly DrawList list = new();
    List<CameraPose> poses = [];
    List<CameraPose> nextPoses = [];
    (PixelRect Area, float RenderScale, bool Smooth, string Locale)? settings;
    bool worldShown;

    /// <summary>
    /// Whether drawing <paramref name="next"/> would give the picture on screen now. Where a box covers the canvas, or
    /// a modal popup holds its backdrop still, and no camera of the canvas's own shows the world, the world and what
    /// lies under the box or behind the popup may change unseen.
    /// </summary>
    public bool IsShowing(DrawList next, Camera? main, PixelRect area, float renderScale, bool smooth)
    {
        bool worldHidden = IsWorldHidden(next.Canvas);
        Pose(next, worldHidden ? null : main, nextPoses);
        if (
            settings != (area, renderScale, smooth, Localization.Locale)
            || !CollectionsMarshal.AsSpan(poses).SequenceEqual(CollectionsMarshal.AsSpan(nextPoses))
        )
            return false;
        if (!worldHidden)
            return list.Matches(next);
        return CanvasList.Match(Seen(list.Canvas), Seen(next.Canvas));
    }

    /// <summary>
    /// Whether drawing <paramref name="next"/> would change only the world that the main camera shows: the canvas, the
    /// views of its own cameras and the window's settings are as they were drawn. With <paramref name="standing"/>, the
    /// main camera has to stand as it was drawn too, and the canvas need only be <paramref name="alike"/>.
    /// </summary>
    public bool DiffersOnlyInWorld(
        DrawList next,
        PixelRect area,
        float renderScale,
        bool smooth,
        Camera? standing = null,
        Func<CanvasList, bool>? alike = null
    )
    {
        if (!worldShown || settings != (area, renderScale, smooth, Localization.Locale) || IsWorldHidden(next.Canvas))
            return false;
        Pose(next, standing, nextPoses);
        return CollectionsMarshal
                .AsSpan(poses)[(standing is null ? 1 : 0)..]
                .SequenceEqual(CollectionsMarshal.AsSpan(nextPoses)) && (alike ?? list.Canvas.Matches)(next.Canvas);
    }

    /// <summary>
    /// Takes note of what has just been drawn. The lists of its world are taken rather than copied, which leaves
    /// <paramref name="drawn"/> with an empty world until it is filled again.
    /// </summary>
    public void Remember(DrawList drawn, Camera? main, PixelRect area, float renderScale, bool smooth)
    {
        bool worldHidden = IsWorldHidden(drawn.Canvas);
        Pose(drawn, worldHidden ? null : main, nextPoses);
        (poses, nextPoses) = (nextPoses, poses);
        worldShown = !worldHidden && main is not null;
        settings = (area, renderScale, smooth, Localization.Locale);
        list.TakeFrom(drawn);
    }

    // Where the commands begin that are drawn anew: after a covering box, or in front of a backdrop held still.
    static int SeenFrom(CanvasList canvas)
    {
        int covered = CanvasPainter.CoveringBox(canvas);
        return canvas.HeldFrom > covered ? canvas.HeldFrom : covered;
    }

    static ReadOnlySpan<CanvasCommand> Seen(CanvasList canvas) =>
        CollectionsMarshal.AsSpan(canvas.Commands)[Math.Max(0, SeenFrom(canvas))..];

    static bool IsWorldHidden(CanvasList canvas) => SeenFrom(canvas) >= 0 && !ShowsCameraView(Seen(canvas));

    static bool ShowsCameraView(ReadOnlySpan<CanvasCommand> commands)
    {
        foreach (ref readonly var command in commands)
            if (command.Shape == CanvasShape.CameraView)
                return true;
        return false;
    }

    static void Pose(DrawList list, Camera? main, List<CameraPose> into)
    {
        into.Clear();
        if (main is not null)
            into.Add(new(main));
        foreach (ref readonly var command in Seen(list.Canvas))
            if (command is { Shape: CanvasShape.CameraView, Camera: { } camera })
                into.Add(new(camera));
    }

    readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView, LayerMask Layers)
    {
        public CameraPose(Camera camera)
            : this(camera.Eye.Position, camera.Eye.Rotation, camera.FieldOfView, camera.CullingMask) { }
    }
}
