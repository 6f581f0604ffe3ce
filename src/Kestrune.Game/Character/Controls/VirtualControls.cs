namespace Kestrune.Game.Character.Controls;

/// <summary>What the on-screen stick and buttons are doing. The screen writes it, and <see cref="PlayerInput"/> reads it.</summary>
public sealed class VirtualControls
{
    readonly Dictionary<string, long> pressedInFrame = [];

    /// <summary>Up to 1 long, with y up the screen.</summary>
    public Vector2 Stick { get; set; }

    /// <summary>The press is read in the next frame, so that every reader sees it once, whatever their order.</summary>
    public void Press(string button) => pressedInFrame[button] = Time.FrameCount + 1;

    public bool WasPressed(string button) =>
        pressedInFrame.TryGetValue(button, out long frame) && frame == Time.FrameCount;
}
