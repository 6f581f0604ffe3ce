/*
 * Overwrites or truncates backend.db while the game is closed, launches on it, and requires the
 * account or a kept copy. Play takes the harms in turn, and LaunchDamaged does each to a newly
 * prepared account.
 */
namespace Kestrune.Playtest.Soak.Outages;

/// <summary>Damages the database's file. The account is still there, or else what was damaged has been kept.</summary>
sealed class DamageTrial(int count) : OutageTrial("damaged-database")
{
    const int PageSize = 4096;

    protected override void Play()
    {
        // The random ranges stay inside the file: with 40,960 bytes, the page is one of 0 to 9,
        // and a cut leaves 100 to 40,959 bytes.
        MayComplain = true;
        (string Name, Func<byte[], byte[]> Do)[] harms =
        [
            ("its header overwritten", bytes => Overwrite(bytes, 0, 100)),
            ("cut short", bytes => bytes[..Dice.Next(100, bytes.Length)]),
            ("a page overwritten", bytes => Overwrite(bytes, PageSize * Dice.Next(bytes.Length / PageSize), PageSize)),
            ("a few bytes overwritten", bytes => Overwrite(bytes, Dice.Next(bytes.Length - 32), 32)),
        ];
        for (int number = 0; number < count; number++)
        {
            // Going round the list, 4 cases try each harm once and 60 try each 15 times.
            var (name, harm) = harms[number % harms.Length];
            Attempt($"{number + 1}: {name}", () => LaunchDamaged(harm));
        }
    }

    byte[] Overwrite(byte[] bytes, int start, int length)
    {
        Dice.NextBytes(bytes.AsSpan(start, length));
        return bytes;
    }

    void LaunchDamaged(Func<byte[], byte[]> harm)
    {
        StartOver();
        string file = Path.Combine(DataFolder, "backend.db");
        byte[] damaged = harm(File.ReadAllBytes(file));
        File.WriteAllBytes(file, damaged);
        Tally.Count("damaged databases");

        Launch();
        Seconds(3);
        // Looked up before FindWayHome, which may click the message away.
        bool isTold = Shows("damaged");
        FindWayHome();
        // If the player was told, a kept file must equal the damaged one byte for byte. If not,
        // the bolts must be intact, unless a file with the player record's name was set aside.
        if (isTold)
            Assert.Contains(FilesSetAside(), kept => File.ReadAllBytes(kept).SequenceEqual(damaged));
        else if (!FilesSetAside().Any(kept => kept.EndsWith(PersistentGameData.FileName, StringComparison.Ordinal)))
            Assert.True(Stored.Player.bolt == Bolts, "The account is gone, and nothing of it was kept.");
        Tally.Count("of those set aside, and the player told", isTold ? 1 : 0);
    }
}
