/*
 * Checks that the player is told when the data folder is full or read-only, and that saving works
 * again afterwards. Play mounts a 4 MB disk over the folder, then cramps it before a launch and
 * frees it after quitting, or leaves it to FillUpInPlay to do so twice with the game open. Cramp
 * picks the means by the kind of trouble, and needs that mount to be there already.
 */
using System.Diagnostics;

namespace Kestrune.Playtest.Soak.Outages;

/// <summary>Mounts a small disk on its data folder, so it is only for a process whose mounts are its own.</summary>
sealed class CrampedFolder(string trouble) : Journey
{
    public static readonly string[] Troubles = [Full, FullAndNew, FillsUp, ReadOnly, ReadOnlyAndNew];

    const string Full = "full";
    const string FullAndNew = "full-at-first-launch";
    const string FillsUp = "fills-up-in-play";
    const string ReadOnly = "read-only";
    const string ReadOnlyAndNew = "read-only-at-first-launch";
    const string Warning = "cannot be saved";
    const int Gems = 500;

    string Ballast => Path.Combine(DataFolder, "ballast");

    protected override void Play()
    {
        ExpectError("Save Failed");
        Mount("-t", "tmpfs", "-o", "size=4m", "none");
        // A new player's account is only prepared once the folder can be written again, so the
        // first launch finds an empty disk.
        bool isNew = trouble is FullAndNew or ReadOnlyAndNew;
        if (!isNew)
            PrepareAccount(() =>
            {
                PrepareProgress(section: 1);
                Stored.Prepare<PersistentGameData>(player => player.gem = Gems);
            });

        if (trouble == FillsUp)
        {
            FillUpInPlay();
            return;
        }

        Cramp(true);
        Launch();
        Until(() => Shows(Warning) && Shows(DataFolder), within: 5);
        Click("OK");
        Seconds(20);
        Quit();

        Cramp(false);
        Assert.False(Directory.Exists(Path.Combine(DataFolder, "set-aside")), "Sound data was taken for damaged.");
        if (isNew)
            PrepareAccount();
        RelaunchInMainScene();
        Assert.Equal(isNew ? 0 : Gems, Stored.Player.gem);
    }

    void FillUpInPlay()
    {
        RelaunchInMainScene();
        Click("Buy coin");
        // Each round buys twice, and the purchase whose save failed must count too: 2 × CoinA
        // after the first round, 4 × CoinA after the second.
        for (int times = 1; times <= 2; times++)
        {
            Cramp(true);
            Click("Buy coins A");
            Until(() => Shows(Warning), within: 5);
            Click("OK");

            // Once there is room, the next save makes up for the one that failed.
            Cramp(false);
            Click("Buy coins A");
            Assert.Equal(2 * times * ConfigureGameData.Instance.inAppConfigure.CoinA, Stored.Player.coin);
        }
    }

    void Cramp(bool isCramped)
    {
        if (trouble is ReadOnly or ReadOnlyAndNew)
            Mount("-o", isCramped ? "remount,bind,ro" : "remount,bind,rw");
        else if (isCramped)
            Fill();
        else
            File.Delete(Ballast);
    }

    void Fill()
    {
        // Without a buffer each page is written at once, so the error comes from Write, inside the
        // assertion. 2048 pages of 4096 bytes are 8 MiB, twice what the disk holds, so the loop
        // must fail before its end.
        using var ballast = new FileStream(Ballast, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        Assert.Throws<IOException>(() =>
        {
            for (int page = 0; page < 2048; page++)
                ballast.Write(new byte[4096]);
        });
    }

    void Mount(params string[] arguments)
    {
        using var mount = Process.Start("mount", [.. arguments, DataFolder]);
        mount.WaitForExit();
        Assert.Equal(0, mount.ExitCode);
    }
}
