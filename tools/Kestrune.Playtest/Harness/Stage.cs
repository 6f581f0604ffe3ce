using Kestrune.Desktop.Text;

namespace Kestrune.Playtest.Harness;

/// <summary>Where a journey plays. This one has no window: it lays out every picture, and keeps none.</summary>
public class Stage(TextWriter output) : IDisposable
{
    /// <summary>Prints the game's whole log along with the steps.</summary>
    public bool Verbose { get; init; }
    public ITextMeasurer Text => SystemFonts.Shared;

    /// <summary>Holds a frame back until the disk has answered, which makes a journey repeatable.</summary>
    public bool WaitsForDisk { get; init; } = true;

    /// <summary>Whether the game hands memory back after building a level, as it does in its own window.</summary>
    public bool TrimsMemory { get; init; }

    public void Say(string line) => output.WriteLine(line);

    public void Trace(string line)
    {
        if (Verbose)
            Say($"    {line}");
    }

    /// <summary>Before a launch starts on these settings.</summary>
    public virtual void Launching(LaunchSettings settings) { }

    public virtual void BeginFrame() { }

    public virtual void EndFrame(App app) { }

    public virtual void Picture(App app, string name) => app.Draw();

    public virtual void Dispose() => GC.SuppressFinalize(this);
}
