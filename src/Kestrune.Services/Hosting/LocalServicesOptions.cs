namespace Kestrune.Services.Hosting;

/// <summary>Everything that the local services take from the game that hosts them.</summary>
public sealed record LocalServicesOptions
{
    public required string DataFolder { get; init; }

    /// <summary>The device's UTC clock. Only read on the game's thread.</summary>
    public required Func<DateTime> Clock { get; init; }

    public required IServiceDialogs Dialogs { get; init; }

    /// <summary>The JSON text of the configuration that ships with the game.</summary>
    public required string ShippedConfiguration { get; init; }

    /// <summary>Throws, naming the bad member, when the game could not read a configuration's JSON text.</summary>
    public Action<string> CheckConfiguration { get; init; } = _ => { };

    /// <summary>Sent to each new account.</summary>
    public Letter? WelcomeMail { get; init; }

    public IReadOnlyList<StoreProduct> Products { get; init; } = [];

    public ServiceFaults Faults { get; init; } = new();

    /// <summary>Makes each result arrive in the very next frame, however slow the disk, so that runs repeat.</summary>
    public bool WaitsForDisk { get; init; }

    /// <summary>Takes the place of the system's browser and mail program.</summary>
    public Action<Uri>? OpenLink { get; init; }

    public Action<string> Warn { get; init; } = _ => { };

    /// <summary>Hears what the game's own callbacks throw.</summary>
    public Action<Exception> OnError { get; init; } = _ => { };
}
