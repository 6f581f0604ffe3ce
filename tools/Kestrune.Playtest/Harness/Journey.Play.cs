namespace Kestrune.Playtest.Harness;

public abstract partial class Journey
{
    /// <summary>Plays the hero of whichever scene is running.</summary>
    public Autopilot Pilot => field ??= new(this);

    /// <summary>Starts the game in the proving ground, after <paramref name="prepare"/> has set the stored records up.</summary>
    public ProvingGround EnterProvingGround(int look = 1, Action? prepare = null)
    {
        Launch(new Scene("Empty", () => []));
        prepare?.Invoke();
        Stored.LoadIntoGame();
        var ground = new ProvingGround(look);
        Frames(2);
        return ground;
    }
}
