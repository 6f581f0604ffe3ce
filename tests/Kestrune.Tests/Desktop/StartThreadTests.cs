using Kestrune.Desktop;

namespace Kestrune.Tests.Desktop;

public sealed class StartThreadTests
{
    [Fact]
    public void Work_behind_runs_less_urgently_than_its_caller_and_leaves_the_caller_as_it_was()
    {
        // The caller reads its own priority before and after on one thread of its own: an awaited test could go on
        // wherever the work ended, on the very thread that gave way.
        int? caller = null,
            behind = null,
            after = null;
        var calling = new Thread(() =>
        {
            caller = StartThread.Niceness();
            behind = StartThread.Behind("Test behind", StartThread.Niceness).GetAwaiter().GetResult();
            after = StartThread.Niceness();
        });
        calling.Start();
        calling.Join();

        Assert.Equal(caller, after);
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
