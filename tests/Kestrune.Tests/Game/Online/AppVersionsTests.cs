/*
 * Checks that versions compare part by part as numbers, so 1.10 follows 1.9, a missing part equals
 * zero and an unreadable store version is not newer.
 */
namespace Kestrune.Tests.Game.Online;

public sealed class AppVersionsTests
{
    [Theory]
    [InlineData("1.2", "1.1.5", false)]
    [InlineData("0.3.10", "0.4.0", true)]
    [InlineData("1.10.0", "1.9.9", false)]
    [InlineData("1.2", "1.2.0", false)]
    [InlineData("1.2-beta3", "1.2.1", true)]
    [InlineData("1.0.0", "soon", false)]
    public void VersionsCompareNumberByNumber(string app, string store, bool isOlder) =>
        Assert.Equal(isOlder, AppVersions.IsOlder(app, store));
}
