namespace Kestrune.Engine.Input;

/// <summary>The mouse, which stands for the finger, in canvas units.</summary>
public static class Pointer
{
    public static Vector2 Position => InputQueue.Current.PointerPosition;
    public static float Wheel => InputQueue.Current.Wheel;
    public static bool IsDown => Keyboard.IsDown(Key.Pointer);
    public static bool WasPressed => Keyboard.WasPressed(Key.Pointer);
    public static bool WasReleased => Keyboard.WasReleased(Key.Pointer);
}
