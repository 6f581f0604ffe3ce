using System.Runtime.InteropServices;

namespace Kestrune.Desktop.Drawing;

/// <summary>What the window shows now, kept so that a frame that would look the same need not be drawn again.</summary>
sealed class ShownFrame
{
    readonly DrawList list = new();
    List<CameraPose> poses = [];
    List<CameraPose> nextPoses = [];
    (PixelRect Area, float RenderScale, bool Smooth, string Locale)? settings;

    /// <summary>Whether drawing <paramref name="next"/> would give the picture on screen now.</summary>
    public bool IsShowing(DrawList next, Camera? main, PixelRect area, float renderScale, bool smooth)
    {
        Pose(next, main, nextPoses);
        return settings == (area, renderScale, smooth, Localization.Locale)
            && CollectionsMarshal.AsSpan(poses).SequenceEqual(CollectionsMarshal.AsSpan(nextPoses))
            && list.Matches(next);
    }

    /// <summary>Takes note of what has just been drawn.</summary>
    public void Remember(DrawList drawn, Camera? main, PixelRect area, float renderScale, bool smooth)
    {
        Pose(drawn, main, nextPoses);
        (poses, nextPoses) = (nextPoses, poses);
        settings = (area, renderScale, smooth, Localization.Locale);
        list.CopyFrom(drawn);
    }

    /// <summary>Forgets the picture, so that the next frame is drawn whatever it holds.</summary>
    public void Forget() => settings = null;

    static void Pose(DrawList list, Camera? main, List<CameraPose> into)
    {
        into.Clear();
        if (main is not null)
            into.Add(new(main));
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(list.Canvas.Commands))
            if (command is { Shape: CanvasShape.CameraView, Camera: { } camera })
                into.Add(new(camera));
    }

    readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView, LayerMask Layers)
    {
        public CameraPose(Camera camera)
            : this(camera.Eye.Position, camera.Eye.Rotation, camera.FieldOfView, camera.CullingMask) { }
    }
}
