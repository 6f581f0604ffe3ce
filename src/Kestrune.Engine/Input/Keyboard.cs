/*
 * Answers from the input queue's two bit masks, held and changed; as a key changes at most once a
 * frame, it cannot be both pressed and released in one.
 */
namespace Kestrune.Engine.Input;

/// <summary>The keys, as they stand in this frame.</summary>
public static class Keyboard
{
    public static string TypedText => InputQueue.Current.Typed;

    public static bool IsDown(Key key) => (InputQueue.Current.Held & InputQueue.Bit(key)) != 0;

    public static bool WasPressed(Key key) => HasChanged(key) && IsDown(key);

    public static bool WasReleased(Key key) => HasChanged(key) && !IsDown(key);

    static bool HasChanged(Key key) => (InputQueue.Current.Changed & InputQueue.Bit(key)) != 0;
}
