/*
 * Decides when to ask for a rating and records the answer in the saved rating data.
 */
namespace Kestrune.Game.UI;

public static partial class PopupHelper
{
    const int RateUsSection = 2;
    const int RunsBetweenRateUs = 3;

    /// <summary>
    /// Asks only players who have not agreed before and have cleared the section, and then at play
    /// counts divisible by 3, such as 3, 6 and 9.
    /// </summary>
    public static bool IsShowableRateUsPopup() =>
        !PersistentGameData.Instance.rateUsData.rateUs
        && ChapterProgressData.Instance.IsClearSection(0, RateUsSection)
        && ChapterProgressData.Instance.totalPlayCount % RunsBetweenRateUs == 0;

    public static void ShowRateUsPopup()
    {
        var popup = Popups.Create(RateUs);
        popup?.SetCallbacks(Rate, PutOff, PutOff);
        popup?.Show();

        static void Rate()
        {
            // Set before the page is looked up, so agreeing counts even where there is no store
            // page to open.
            PersistentGameData.Instance.rateUsData.rateUs = true;
            if (App.Service<OutsideAddresses>().StorePage is { } page)
                App.Service<ILinks>().Open(page);
        }

        static void PutOff() =>
            PersistentGameData.Instance.rateUsData.lastShowRateUsPopupPlayCount = ChapterProgressData
                .Instance
                .totalPlayCount;
    }
}
