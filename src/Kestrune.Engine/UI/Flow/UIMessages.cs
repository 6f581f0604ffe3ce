namespace Kestrune.Engine.UI.Flow;

/// <summary>Named messages for screens. Listeners hear one at once; then the views' graph follows it.</summary>
public static class UIMessages
{
    static Listeners<string> All => App.State<Channel>().Listeners;

    public static void Send(string message)
    {
        All.Invoke(message);
        App.State<ViewGraph>().Follow(message);
    }

    public static void Listen(Action<string> listener) => All.Add(listener);

    public static void StopListening(Action<string> listener) => All.Remove(listener);

    /// <summary>Answers one message until <paramref name="owner"/> is destroyed, also while it is hidden.</summary>
    public static void Listen(Component owner, string message, Action answer)
    {
        Listen(Hear);
        owner.WhenDestroyed(() => StopListening(Hear));

        void Hear(string sent)
        {
            if (sent == message)
                answer();
        }
    }

    sealed class Channel
    {
        public Listeners<string> Listeners { get; } = new();
    }
}
