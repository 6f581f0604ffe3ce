namespace Kestrune.Playtest.Piloting;

/// <summary>How well the autopilot sees and reacts.</summary>
/// <param name="FramesPerGlance">It looks, and changes its keys, only this often.</param>
/// <param name="GlancesLate">It acts on what it saw this many glances ago, and guesses that all has flown on straight.</param>
/// <param name="MostThreats">It keeps only this many threats in mind, the nearest.</param>
/// <param name="Misjudgement">How far from its true place it may believe a threat to be.</param>
/// <param name="LapseShare">The share of the time in which its eyes are elsewhere, and it dodges nothing.</param>
/// <param name="SecondsBetweenRolls">The least time from one roll to the next.</param>
/// <param name="AimsByEye">
/// It walks onto what is drawn of an elevator, a capsule or a pad, as a person does, and not to where its trigger is
/// known to be.
/// </param>
public sealed record Reflexes(
    int FramesPerGlance,
    int GlancesLate,
    int MostThreats,
    float Misjudgement,
    float LapseShare,
    float SecondsBetweenRolls,
    bool AimsByEye = false
)
{
    public static readonly Reflexes Perfect = new(1, 0, int.MaxValue, 0, 0, 0);

    /// <summary>A fair player, who reacts in about a third of a second. The game is balanced for this one.</summary>
    public static readonly Reflexes Human = new(5, 3, 5, 0.5f, 0.25f, 2.5f);

    /// <summary>
    /// Someone new to the game: half a second late, often looking elsewhere, minding fewer threats and rolling less,
    /// and going by what is drawn.
    /// </summary>
    public static readonly Reflexes Newcomer = new(5, 5, 3, 0.8f, 0.4f, 4, AimsByEye: true);

    public float GlanceSeconds => FramesPerGlance * Journey.FrameSeconds;
    public float Delay => GlancesLate * GlanceSeconds;
}
