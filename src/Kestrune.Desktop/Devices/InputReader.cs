/*
 * Turns Raylib's input state into changes on the game's InputQueue. Read polls once, then reports
 * the mouse, the keys and the typed characters in that order. Left-button changes gather in
 * buttonChanges, either from the X11 listener's callback or from comparing polled states, and
 * ReadMouse empties the list on each call.
 */
using Raylib_cs;

namespace Kestrune.Desktop.Devices;

/// <summary>Passes the mouse, the keys and typed text on to the game.</summary>
sealed class InputReader : IDisposable
{
    /// <summary>
    /// All sources of an entry act as one key, which goes up only when none of them is held.
    /// </summary>
    static readonly (Key Key, KeyboardKey[] Sources)[] Bindings =
    [
        (Key.W, [KeyboardKey.W]),
        (Key.A, [KeyboardKey.A]),
        (Key.S, [KeyboardKey.S]),
        (Key.D, [KeyboardKey.D]),
        (Key.E, [KeyboardKey.E]),
        (Key.Up, [KeyboardKey.Up]),
        (Key.Down, [KeyboardKey.Down]),
        (Key.Left, [KeyboardKey.Left]),
        (Key.Right, [KeyboardKey.Right]),
        (Key.Space, [KeyboardKey.Space]),
        (Key.Shift, [KeyboardKey.LeftShift, KeyboardKey.RightShift]),
        (Key.Digit1, [KeyboardKey.One, KeyboardKey.Kp1]),
        (Key.Digit2, [KeyboardKey.Two, KeyboardKey.Kp2]),
        (Key.Digit3, [KeyboardKey.Three, KeyboardKey.Kp3]),
        (Key.Escape, [KeyboardKey.Escape]),
        (Key.Enter, [KeyboardKey.Enter, KeyboardKey.KpEnter]),
        (Key.Backspace, [KeyboardKey.Backspace]),
        (Key.Delete, [KeyboardKey.Delete]),
        (Key.Home, [KeyboardKey.Home]),
        (Key.End, [KeyboardKey.End]),
    ];

    readonly List<(Vector2 Position, bool Down)> buttonChanges = [];
    readonly X11Buttons? x11Buttons;
    Vector2 lastMousePosition;
    bool buttonWasDown;

    /// <summary>
    /// Listen finds the window through the current GL display, so the window must be open by now.
    /// Otherwise it returns null and ReadMouse falls back to polling.
    /// </summary>
    public InputReader() => x11Buttons = X11Buttons.Listen((position, down) => buttonChanges.Add((position, down)));

    /// <summary>Takes in what has happened since the last call. The canvas's place is in the mouse's units.</summary>
    public void Read(InputQueue queue, Rect canvasPlace)
    {
        Raylib.PollInputEvents();
        ReadMouse(queue, canvasPlace);
        ReadKeys(queue);
        while (Raylib.GetCharPressed() is not 0 and var codePoint)
            queue.Type(char.ConvertFromUtf32(codePoint));
    }

    public void Dispose() => x11Buttons?.Dispose();

    static void ReadKeys(InputQueue queue)
    {
        // The presses come as a list, so a tap that is over before the frame ends still counts.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            foreach (var (key, sources) in Bindings)
            {
                if (Array.IndexOf(sources, pressed) < 0)
                    continue;
                // The release comes first so that a press counts as new even if the key is already
                // held, as when right Shift joins left Shift. A tap that is already over gets its
                // release at once, because IsKeyReleased compares frames and would miss it.
                queue.SetKey(key, false);
                queue.SetKey(key, true);
                if (!IsAnyDown(sources))
                    queue.SetKey(key, false);
            }
        }

        // Letting go of left Shift while right Shift is held reports nothing.
        foreach (var (key, sources) in Bindings)
        foreach (var source in sources)
            if (Raylib.IsKeyReleased(source) && !IsAnyDown(sources))
                queue.SetKey(key, false);
    }

    static bool IsAnyDown(KeyboardKey[] sources)
    {
        foreach (var source in sources)
            if (Raylib.IsKeyDown(source))
                return true;
        return false;
    }

    void ReadMouse(InputQueue queue, Rect canvasPlace)
    {
        var position = Raylib.GetMousePosition();
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        // Polls only without a listener, or each click would be reported twice.
        if (x11Buttons is null && down != buttonWasDown)
            buttonChanges.Add((position, down));
        buttonWasDown = down;

        // The pointer moves before the button changes, so a click lands where it was made and not
        // where the mouse is now.
        foreach (var change in buttonChanges)
        {
            MoveTo(change.Position);
            queue.SetKey(Key.Pointer, change.Down);
        }
        buttonChanges.Clear();

        if (position != lastMousePosition)
            MoveTo(position);
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            queue.TurnWheel(notches);

        void MoveTo(Vector2 point)
        {
            lastMousePosition = point;
            // Maps window to canvas without clamping. With the canvas at (100, 0) and 540 by 960
            // in size, (370, 480) gives (0.5, 0.5), the centre.
            queue.MovePointer((point - canvasPlace.Position) / canvasPlace.Size * CanvasList.Area.Size);
        }
    }
}
