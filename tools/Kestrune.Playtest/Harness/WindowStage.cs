using Kestrune.Desktop;

namespace Kestrune.Playtest.Harness;

/// <summary>Plays in the real window, and saves each picture as a PNG in <paramref name="folder"/>.</summary>
public sealed class WindowStage(TextWriter output, string folder) : Stage(output)
{
    readonly GameWindow window = new(540, 960);

    // Trails are laid while drawing, so a picture has them only if the frames before it were drawn too.
    public override void EndFrame(App app) => app.Draw();

    public override void Picture(App app, string name) => window.SavePicture(app, Path.Combine(folder, $"{name}.png"));

    public override void Dispose()
    {
        window.Dispose();
        base.Dispose();
    }
}
