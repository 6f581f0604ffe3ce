namespace Kestrune.Content.Screens.Outside;

/// <summary>Answers the local services' requests for a screen.</summary>
sealed class ServiceDialogs : IServiceDialogs
{
    public void PickProfile(SignInProvider provider, IReadOnlyList<string> knownProfiles, Action<string?> answer) =>
        answer(null);

    public void PlayVideo(Action<bool> answer) => answer(false);

    public void ConfirmPurchase(StoreProduct product, Action<bool> answer) => answer(false);

    public void Report(StorageTrouble trouble, string path) => Log.Warning($"{trouble}: {path}");
}
