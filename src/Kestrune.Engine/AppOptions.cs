namespace Kestrune.Engine;

public enum RuntimePlatform
{
    Android,
    IOS,
}

/// <summary>Everything from outside that a launch depends on. The same options and inputs give the same game.</summary>
public sealed record AppOptions
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Environment.TickCount;
    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };
    public ITextMeasurer Text { get; init; } = new EvenTextMeasurer();
    public RuntimePlatform Platform { get; init; } = RuntimePlatform.Android;
    public bool IsEditor { get; init; }

    /// <summary>
    /// Whether the heaps are compacted after a level is built. Off where several launches share a process, as in
    /// tests, since one blocking collection stops them all.
    /// </summary>
    public bool TrimsMemory { get; init; }

    /// <summary>
    /// Hands back to the system what native code has freed, where its allocator keeps it; called by a trim after the
    /// managed heaps.
    /// </summary>
    public Action TrimNativeMemory { get; init; } = () => { };
    public string Version { get; init; } = typeof(App).Assembly.GetName().Version!.ToString(3);
}
