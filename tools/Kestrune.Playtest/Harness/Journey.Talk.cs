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

    /// <summary>
    /// Where a player who walks up to someone from the front stops: the hero's gun and health bar are drawn over them,
    /// though the camera's slant leaves a stride of floor between their feet.
    /// </summary>
    const float StandsAt = 2.5f;

    /// <summary>Walks up to <paramref name="someone"/> from the front, holding W, and stops where players do.</summary>
    public void WalkUpFromTheFront(GameObject someone)
    {
        Pilot.WalkTo(someone.Position - 5 * Vector3.Forward);
        Hold(Key.W);
        Until(() => IsTalking || (someone.Position - Autopilot.Player.Position).Flat.Length() < StandsAt, within: 5);
        Hold(Key.W, down: false);
        Seconds(0.3f);
        Assert.True(IsTalking, $"the hero stands {StandsAt} in front of {someone.Name}, and no talk begins");
    }

    /// <summary>The line of the open conversation, as far as it has been written out.</summary>
    public static string TalkLine() => Scene.Find<CinemaText>()?.contentsText.Text ?? "";

    public void SkipTalk()
    {
        Click("Skip");
        Until(() => !IsTalking);
    }
}
