namespace Kestrune.Engine.Animation;

/// <summary>Something that a clip can fade.</summary>
public interface IFadeable
{
    float Opacity { get; set; }
}

enum Channel
{
    Move,
    Turn,
    Scale,
    Fade,
    Switch,
}

/// <summary>
/// Motion for named child objects ("" is the animator's own), as functions of progress from 0 to 1. Moves, turns and
/// scales are relative to the pose that the model was built in, so one clip fits every model with those names.
/// </summary>
public sealed class Clip(float seconds, bool loops = false)
{
    public float Seconds => seconds;
    public bool Loops => loops;

    internal Dictionary<(string Target, Channel Channel), Func<float, Vector3>> Tracks { get; } = [];
    internal List<(string Target, Action<GameObject, float> Apply)> Drivers { get; } = [];
    internal List<(float At, string Name)> Events { get; } = [];

    public Clip Move(string target, Func<float, Vector3> offset) => Track(target, Channel.Move, offset);

    public Clip Move(string target, params (float At, Vector3 Offset)[] keys) => Move(target, Through(keys));

    /// <summary>In degrees about x, y and z.</summary>
    public Clip Turn(string target, Func<float, Vector3> degrees) => Track(target, Channel.Turn, degrees);

    public Clip Turn(string target, params (float At, Vector3 Degrees)[] keys) => Turn(target, Through(keys));

    public Clip Scale(string target, Func<float, Vector3> factor) =>
        Track(target, Channel.Scale, t => factor(t) - Vector3.One);

    public Clip Scale(string target, params (float At, Vector3 Factor)[] keys) => Scale(target, Through(keys));

    public Clip Scale(string target, params (float At, float Factor)[] keys) => Scale(target, Through(keys));

    /// <summary>Sets the opacity of the target's <see cref="IFadeable"/>, or else of all those below it.</summary>
    public Clip Fade(string target, params (float At, float Opacity)[] keys) =>
        Track(target, Channel.Fade, Through(keys));

    /// <summary>Shows or hides the target from each key on.</summary>
    public Clip Switch(string target, params (float At, bool Shown)[] keys) =>
        Track(target, Channel.Switch, Through([.. keys.Select(key => (key.At, key.Shown ? 1f : 0f))], Ease.Step));

    /// <summary>Animates anything else. Unlike the other tracks it is neither blended nor undone.</summary>
    public Clip Drive(string target, Action<GameObject, float> apply)
    {
        Drivers.Add((target, apply));
        return this;
    }

    /// <summary>Has the animator announce <paramref name="name"/> as the clip passes that point.</summary>
    public Clip Event(float at, string name)
    {
        Events.Add((at, name));
        return this;
    }

    /// <summary>The curve through some keys, which holds its ends.</summary>
    public static Func<float, Vector3> Through((float At, Vector3 Value)[] keys, Ease ease = Ease.InOutSine) =>
        t =>
        {
            if (t <= keys[0].At)
                return keys[0].Value;
            for (int next = 1; next < keys.Length; next++)
            {
                var (from, to) = (keys[next - 1], keys[next]);
                if (t < to.At)
                    return Vector3.Lerp(from.Value, to.Value, ease.At((t - from.At) / (to.At - from.At)));
            }
            return keys[^1].Value;
        };

    public static Func<float, Vector3> Through((float At, float Value)[] keys, Ease ease = Ease.InOutSine) =>
        Through(keys.Select(key => (key.At, new Vector3(key.Value))).ToArray(), ease);

    /// <summary>A second track for the same thing adds to the first, so a bob can ride on a lunge.</summary>
    Clip Track(string target, Channel channel, Func<float, Vector3> track)
    {
        Tracks[(target, channel)] = Tracks.TryGetValue((target, channel), out var first)
            ? t => first(t) + track(t)
            : track;
        return this;
    }
}
