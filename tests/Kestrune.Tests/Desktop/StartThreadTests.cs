using Kestrune.Desktop;

namespace Kestrune.Tests.Desktop;

public sealed class StartThreadTests
{
    [Fact]
    public async Task Work_behind_runs_less_urgently_than_its_caller_and_leaves_the_caller_as_it_was()
    {
        var caller = StartThread.Niceness();
        var behind = await StartThread.Behind("Test behind", StartThread.Niceness);

        Assert.Equal(caller, StartThread.Niceness());
        if (OperatingSystem.IsLinux())
            Assert.True(behind > caller, $"Behind at {behind}, the caller at {caller}.");
    }

    [Fact]
    public async Task What_work_behind_throws_is_kept_in_its_task()
    {
        var thrown = await Assert.ThrowsAsync<InvalidDataException>(() =>
            StartThread.Behind("Test behind", () => throw new InvalidDataException("spoilt table"))
        );
        Assert.Equal("spoilt table", thrown.Message);
    }
}
