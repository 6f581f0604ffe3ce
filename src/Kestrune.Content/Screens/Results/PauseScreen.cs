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
            new Label("Result/PauseDetail").Colored(Style.QuietText).Set(detail => detail.SetActive(hasWayHome)),
            new PrimaryButton("Result/Continue", Views.Back, "play"),
            new QuietButton("Result/GoHome", Retire, "home").Set(button => button.SetActive(hasWayHome)),
        }.OpensOn("OnPause", from: RunView.Name);

    static void Retire()
    {
        UIMessages.Send("OnClickGotoHomeFromUI");
        ResultScreens.GoHome();
    }
}
