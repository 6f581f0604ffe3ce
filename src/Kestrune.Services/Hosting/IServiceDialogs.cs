namespace Kestrune.Services.Hosting;

/// <summary>The screens that outside services would bring with them. The game's content draws them.</summary>
public interface IServiceDialogs
{
    /// <summary>Answers with a known or a new profile name, or with null when the player cancels.</summary>
    void PickProfile(SignInProvider provider, IReadOnlyList<string> knownProfiles, Action<string?> answer);

    /// <summary>Answers whether the video was watched to its end.</summary>
    void PlayVideo(Action<bool> answer);

    void ConfirmPurchase(StoreProduct product, Action<bool> answer);

    /// <summary>Tells the player that their data is, or was, at risk.</summary>
    void Report(StorageTrouble trouble, string path);
}

/// <summary>What can go wrong with the data folder that the player must know of.</summary>
public enum StorageTrouble
{
    DatabaseSetAside,
    OtherProgramsDatabaseSetAside,
    NewerDatabase,
    CannotWrite,
    RecordSetAside,
    SettingsSetAside,
}
