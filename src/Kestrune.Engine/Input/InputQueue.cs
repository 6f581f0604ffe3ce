namespace Kestrune.Engine.Input;

/// <summary>The keys that the game knows. The mouse's button is one of them.</summary>
public enum Key
{
    Pointer,
    W,
    A,
    S,
    D,
    E,
    Up,
    Down,
    Left,
    Right,
    Space,
    Shift,
    Digit1,
    Digit2,
    Digit3,
    Escape,
    Enter,
    Backspace,
    Delete,
    Home,
    End,
}

/// <summary>
/// Where the host puts what the player does. A key changes at most once a frame and the rest waits its turn, so a
/// quick tap is never lost.
/// </summary>
public sealed class InputQueue
{
    /// <summary>
    /// Two seconds of frames. A longer wait is a burst, such as a great deal of text pasted or typed by a tool, whose
    /// every letter key would take a frame of its own and hold back for a minute what the player does next.
    /// </summary>
    const int MostWaiting = 120;

    readonly Queue<Signal> waiting = new();

    enum Kind
    {
        Press,
        Release,
        Move,
        Wheel,
        Text,
    }

    public static InputQueue Current => App.State<InputQueue>();

    internal int Held { get; private set; }
    internal int Changed { get; private set; }
    internal Vector2 PointerPosition { get; private set; } = new(-1, -1);
    internal float Wheel { get; private set; }
    internal string Typed { get; private set; } = "";

    public void SetKey(Key key, bool down) => waiting.Enqueue(new(down ? Kind.Press : Kind.Release, key));

    public void MovePointer(Vector2 canvasPosition) => waiting.Enqueue(new(Kind.Move, Amount: canvasPosition));

    /// <summary>In notches; positive is away from the player.</summary>
    public void TurnWheel(float notches) => waiting.Enqueue(new(Kind.Wheel, Amount: new(0, notches)));

    public void Type(string text) => waiting.Enqueue(new(Kind.Text, Text: text));

    /// <summary>How many signals wait their turn.</summary>
    public int WaitingCount => waiting.Count;

    /// <summary>
    /// The signals that wait, oldest first, each as one line of text that <see cref="Queue(string)"/> takes back: what
    /// a player did, to be done again in another launch.
    /// </summary>
    public IEnumerable<string> Waiting => waiting.Select(signal => signal.ToLine());

    /// <summary>Queues a signal from a line of <see cref="Waiting"/>.</summary>
    public void Queue(string line) => waiting.Enqueue(Signal.Parse(line));

    internal static int Bit(Key key) => 1 << (int)key;

    internal void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
            SetKey(key, false);
    }

    internal void BeginFrame()
    {
        (Changed, Wheel, Typed) = (0, 0, "");
        while (waiting.TryPeek(out var signal) && TryApply(signal))
            waiting.Dequeue();
        if (waiting.Count > MostWaiting)
            DropSurplus();
    }

    /// <summary>
    /// Leaves each key its last two changes, so that its state comes out the same and its last tap still counts, and
    /// drops its earlier ones. What is typed, the pointer's moves and the wheel are all kept, in their order.
    /// </summary>
    void DropSurplus()
    {
        var signals = waiting.ToArray();
        var laterChanges = new Dictionary<Key, int>();
        var kept = new Stack<Signal>(signals.Length);
        for (int index = signals.Length - 1; index >= 0; index--)
        {
            var signal = signals[index];
            if (signal.Kind is Kind.Press or Kind.Release)
            {
                int later = laterChanges.GetValueOrDefault(signal.Key);
                laterChanges[signal.Key] = later + 1;
                if (later >= 2)
                    continue;
            }
            kept.Push(signal);
        }
        waiting.Clear();
        foreach (var signal in kept)
            waiting.Enqueue(signal);
    }

    bool TryApply(Signal signal)
    {
        switch (signal.Kind)
        {
            case Kind.Move when (Changed & Bit(Key.Pointer)) != 0:
                return false;
            case Kind.Move:
                PointerPosition = signal.Amount;
                return true;
            case Kind.Wheel:
                Wheel += signal.Amount.Y;
                return true;
            case Kind.Text:
                Typed += signal.Text;
                return true;
        }

        int bit = Bit(signal.Key);
        if ((Held & bit) != 0 == (signal.Kind == Kind.Press))
            return true;
        if ((Changed & bit) != 0)
            return false;
        Held ^= bit;
        Changed |= bit;
        return true;
    }

    readonly record struct Signal(Kind Kind, Key Key = default, Vector2 Amount = default, string? Text = null)
    {
        // Floats go by their bits, so that a signal comes back exactly as it went.
        public string ToLine() =>
            Kind switch
            {
                Kind.Press or Kind.Release => $"{Kind} {Key}",
                Kind.Move or Kind.Wheel => $"{Kind} {Bits(Amount.X)} {Bits(Amount.Y)}",
                _ => $"{Kind} {Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(Text ?? ""))}",
            };

        public static Signal Parse(string line)
        {
            var words = line.Split(' ');
            var kind = Enum.Parse<Kind>(words[0]);
            return kind switch
            {
                Kind.Press or Kind.Release => new(kind, Enum.Parse<Key>(words[1])),
                Kind.Move or Kind.Wheel => new(kind, Amount: new(Float(words[1]), Float(words[2]))),
                _ => new(kind, Text: System.Text.Encoding.UTF8.GetString(Convert.FromBase64String(words[1]))),
            };
        }

        static string Bits(float value) =>
            BitConverter.SingleToInt32Bits(value).ToString(System.Globalization.CultureInfo.InvariantCulture);

        static float Float(string bits) =>
            BitConverter.Int32BitsToSingle(int.Parse(bits, System.Globalization.CultureInfo.InvariantCulture));
    }
}
