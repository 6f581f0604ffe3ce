namespace Kestrune.Engine.UI.Widgets;

/// <summary>What a second camera sees, live: the hero standing in a screen.</summary>
public sealed class CameraPicture(Camera camera) : Widget
{
    public Camera Camera => camera;

    protected override void Paint(in Painter painter) =>
        painter.Add(new(CanvasShape.CameraView, Frame, Color.White) { Camera = camera });
}
