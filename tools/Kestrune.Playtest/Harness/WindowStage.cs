using Kestrune.Desktop;

namespace Kestrune.Playtest.Harness;

/// <summary>Plays in the real window, and saves each picture as a PNG in <paramref name="folder"/>.</summary>
public sealed class WindowStage(TextWriter output, string folder) : Stage(output)
{
    readonly GameWindow window = new(540, 960);

    public override void Picture(App app, string name) => window.SavePicture(app, Path.Combine(folder, $"{name}.png"));

    public override void Dispose()
    {
        window.Dispose();
        base.Dispose();
    }
}
