namespace Kestrune.Game.Online.Login;

/// <summary>Connects the game to the backend: follows who is signed in, loads their records and sends analytics.</summary>
public sealed partial class CloudAuthManagerSingleton : KestruneSingleton<CloudAuthManagerSingleton>
{
    public static IAccounts auth => App.Service<IAccounts>();

    /// <summary>Whether the configuration and the user's records are loaded. It outlives the scene.</summary>
    public static bool cloudDataLoaded
    {
        get => App.State<LoadState>().IsLoaded;
        set => App.State<LoadState>().IsLoaded = value;
    }

    sealed class LoadState
    {
        public bool IsLoaded { get; set; }
    }
}
