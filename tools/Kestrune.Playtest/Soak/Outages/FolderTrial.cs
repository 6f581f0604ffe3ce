using System.ComponentModel;

namespace Kestrune.Playtest.Soak.Outages;

/// <summary>
/// A full and a read-only data folder. Permissions would not stop the superuser, so a child with mounts of its own
/// plays on a small disk in memory.
/// </summary>
sealed class FolderTrial() : OutageTrial("data-folder")
{
    static readonly string[] WithOwnMounts = ["unshare", "--map-root-user", "--mount"];
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    protected override void Play()
    {
        if (WhyNoMounts() is { } reason)
        {
            Tally.Skip("full and read-only data folders", $"no private disk can be mounted here ({reason})");
            return;
        }

        foreach (string trouble in CrampedFolder.Troubles)
            Attempt(
                trouble,
                () =>
                {
                    using var child = new ChildProcess([
                        .. WithOwnMounts,
                        .. ChildProcess.Tool("cramped", trouble, DataFolder),
                    ]);
                    child.AssertEndsWell(Patience);
                    Tally.Count("full or read-only data folders, each told to the player");
                }
            );
    }

    string? WhyNoMounts()
    {
        try
        {
            using var probe = new ChildProcess([.. WithOwnMounts, "mount", "-t", "tmpfs", "none", DataFolder]);
            return probe.WaitForExit(Patience) is (not 0, var errors) ? errors : null;
        }
        catch (Win32Exception)
        {
            return "there is no unshare command";
        }
    }
}
