namespace Kestrune.Game.Data.Configuration;

/// <summary>The accounts that see the testers' tools.</summary>
public sealed class TestConfigure
{
    public string[]? testUserIDs;

    public bool isTestUser(string? userID) => testUserIDs is not null && testUserIDs.Contains(userID);
}
