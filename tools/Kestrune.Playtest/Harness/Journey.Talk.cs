namespace Kestrune.Playtest.Harness;

/// <summary>Listening to a conversation.</summary>
public abstract partial class Journey
{
    const int MostClicksInATalk = 120;

    public static bool IsTalking => Views.Current?.Name == CinemaScreen.Name;

    /// <summary>Clicks through every line of the open conversation, or only <paramref name="until"/> something shows.</summary>
    public void HearOut(Func<bool>? until = null)
    {
        for (int clicks = 0; IsTalking && clicks < MostClicksInATalk; clicks++)
        {
            if (until?.Invoke() == true)
                return;
            Click("Next line");
            Seconds(0.2f);
        }
        Assert.False(IsTalking, "The conversation did not end.");
    }

    public void SkipTalk()
    {
        Click("Skip");
        Until(() => !IsTalking);
    }
}
