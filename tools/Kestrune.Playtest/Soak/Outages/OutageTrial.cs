namespace Kestrune.Playtest.Soak.Outages;

/// <summary>Plays while something round the game is broken. The game may complain, but not throw or trap the player.</summary>
abstract class OutageTrial(string title, int seed = 1) : Trial(title, seed)
{
    protected const int Bolts = 4321;

    /// <summary>Between them these make every kind of call. Each is the controls to click, from the village.</summary>
    static readonly string[][] Errands =
    [
        ["Mail", "Claim", "Notices"],
        ["Achievements", "Claim"],
        ["Buy gem", "Buy heap_of_gems", "Buy", "Collect"],
        ["Shop", "FREE", "Box"],
        ["Buy clone", "Watch"],
        ["Settings", "Music", "Social ID", "Profile name", "Sign in"],
    ];

    public static IEnumerable<Trial> Jobs(bool isShort) =>
        [
            .. Enum.GetValues<ServiceCall>().Select(call => new BackendTrial(call, isShort)),
            new ClockTrial(isShort),
            new DamageTrial(isShort ? 4 : 60),
            new FolderTrial(),
            new MachineTrial(),
        ];

    /// <summary>Leaves a closed game, and nothing in the folder but a rich player who is known by their bolts.</summary>
    protected void StartOver()
    {
        Faults.Clear();
        EmptyDataFolder();
        PrepareAccount(() =>
        {
            PrepareRichPlayer(chapter: 0, section: 2);
            Stored.Prepare<PersistentGameData>(player => player.bolt = Bolts);
        });
    }

    /// <summary>Goes as far in each errand as the game lets it, and must get back to the village from there.</summary>
    protected void RunErrands(Action? look = null)
    {
        foreach (string[] errand in Errands)
        {
            FindWayHome();
            foreach (string control in errand.TakeWhile(CanClick))
            {
                Monkey.Note(control);
                Click(control);
                if (control == "Profile name")
                    Type("Ada");
                Seconds(control == "Watch" ? 4 : 0.7f);
                look?.Invoke();
            }
        }

        // A keeper may stop the hero on the way.
        for (int tries = 0; tries < 3 && LevelNumber == 0; tries++)
        {
            FindWayHome();
            var elevator = Controller.mainVillageGameObject.mainSceneSectionElevators[0].innerElevatorInteractable;
            Monkey.WalkTo(elevator.GameObject, frames: 1000);
            Seconds(3);
        }
        Assert.Equal(1, LevelNumber);
        FindWayHome();
    }
}
