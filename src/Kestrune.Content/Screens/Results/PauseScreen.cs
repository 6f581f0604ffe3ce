namespace Kestrune.Content.Screens.Results;

/// <summary>Holds a run still, to go on with it or to give it up.</summary>
public static class PauseScreen
{
    public static View Build(bool hasWayHome = true) =>
        new Sheet("Pause", "Result/Paused", freezesTime: true)
        {
            new Widget { new Halo(Style.Info.WithAlpha(0.35f)), new Picture("clone", 216).Pin(Anchor.Center) }.Tall(
                216
            ),
            new Label("Result/PauseDetail")
                .Colored(Style.QuietText)
                .Set(detail => detail.SetActive(hasWayHome))
                .Set(Explain),
            new PrimaryButton("Result/Continue", Views.Back, "play"),
            new QuietButton("Result/GoHome", Retire, "home").Set(button => button.SetActive(hasWayHome)),
        }.OpensOn("OnPause", from: RunView.Name);

    // The arena's lobby is no run yet: it charges at its start, so going home from there ends nothing.
    static void Explain(Label detail) =>
        detail.Hooks.Activated += () =>
            detail.Term = LevelSpawnManager.InstanceOfLastEnabled is { isWaitingArenaStart: true }
                ? "Result/PauseLobby"
                : "Result/PauseDetail";

    static void Retire()
    {
        UIMessages.Send("OnClickGotoHomeFromUI");
        ResultScreens.GoHome();
    }
}
