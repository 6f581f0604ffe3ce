/*
 * Builds the root view of a run and ties it to the messages that open and pause it.
 */
namespace Kestrune.Content.Screens.MainUI;

/// <summary>What lies over a run.</summary>
public static class RunView
{
    public const string Name = "Run";

    /// <summary>
    /// The pause button calls Views.Back, so it takes the same way as a back action, which this
    /// view answers by sending OnPause. The Created hook adds a second way to open it, on
    /// OnEnterArena.
    /// </summary>
    public static View Build() =>
        new View(Name, ViewKind.Root)
        {
            new TopScrim(solidHeight: 72, fadeHeight: 168),
            RunProgress.Build(),
            RunHud.Build(),
            new UIMain().As(out var main),
            new IconButton("pause", Views.Back, size: 108) { new KeyCap(Key.Escape) }.Pin(
                Anchor.TopLeft,
                Style.Margin,
                Style.Margin
            ),
        }
            .OpensOn("OnGameStart")
            .BackSends("OnPause")
            .Set(view => view.ShowStarted.Add(main.OnUIShow))
            .Set(view => view.Hooks.Created += () => view.Hooks.Listen("OnEnterArena", () => Views.Open(Name)));
}
