namespace Kestrune.Game.World.Prologue;

public sealed partial class TutorialManager
{
    const float SkipOfferDelay = 1;

    /// <summary>
    /// True for an account that has played runs already. The tutorial plays again for it only where the device forgot
    /// that it was done, as when its settings could not be read.
    /// </summary>
    static bool HasPlayedBefore =>
        ChapterProgressData.HasInstance()
        && ChapterProgressData.Instance is var progress
        && (progress.totalPlayCount > 0 || progress.chapterSectionClearData.Count > 0);

    void OfferSkipToThoseWhoPlayedBefore()
    {
        if (HasPlayedBefore)
            Scheduler.Schedule(SkipOfferDelay, OfferSkip);
    }

    static void OfferSkip() =>
        PopupHelper.ShowYesOrNo(
            LanguageHelper.TranslateOr("Tutorial/PlayedBefore", ""),
            LanguageHelper.TranslateOr("Tutorial/SkipOffer", ""),
            Skip,
            null,
            LanguageHelper.TranslateOr("Tutorial/Skip", ""),
            LanguageHelper.TranslateOr("Tutorial/Replay", "")
        );

    /// <summary>Leaves for the village as the tutorial's end does, but keeps the run record: nothing was played.</summary>
    static void Skip()
    {
        Log.Info("The tutorial is skipped by a player who played before.");
        App.Service<IDeviceSettings>().SetInt(CloudAuthManagerSingleton.TutorialClearKey, 1);
        UIMessages.Send("CloseEye");
    }
}
