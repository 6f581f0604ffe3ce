namespace Kestrune.Game.Data.Records;

/// <summary>How many of the arena host's talks the player has heard.</summary>
public sealed class ChallengeConversation
{
    public int challengeEnterCount;
}
