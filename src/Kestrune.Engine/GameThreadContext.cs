using System.Collections.Concurrent;

namespace Kestrune.Engine;

/// <summary>Makes <c>await</c> continue on the game's thread, at the start of a frame.</summary>
sealed class GameThreadContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // What a continuation posts waits for the next frame, so a yielding loop cannot hold this one.
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }
}
