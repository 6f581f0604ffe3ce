/*
 * Checks the popup that asks about resuming a saved run, and that a plain alert closes with Enter.
 */
namespace Kestrune.Tests.Game.UI;

public sealed class ResumeQuestionTests
{
    /// <summary>
    /// Sector -1 stands for the last sector and drops the number: stage 3 reads "Last Sector-3".
    /// Only the question before the place is translated.
    /// </summary>
    [Theory]
    [InlineData("English", 2, 4, "\nSector 2-4")]
    [InlineData("English", -1, 3, "\nLast Sector-3")]
    [InlineData("Japanese", 2, 4, "\nSector 2-4")]
    [InlineData("Korean", -1, 3, "\nLast Sector-3")]
    public void ThePlaceOfASavedRunReadsTheSameInEveryLanguage(string language, int sector, int stage, string place)
    {
        using var app = TestApp.Launch();
        Localization.CurrentLanguage = language;

        PopupHelper.ShowAskPrevLevelLoad(sector, stage, null, null, null);

        string message = Popups.Top!.Labels[1].Text;
        Assert.Equal(ScriptLocalization.Popup.Ask_Load_Prev_Level + place, message);
    }

    [Fact]
    public void A_note_that_only_needs_reading_closes_with_Enter()
    {
        using var app = TestApp.Launch();
        bool closed = false;
        var note = Popups.Create(PopupHelper.JustAlert)!;
        note.OnHidden.Add(() => closed = true);
        note.Show();
        app.Frames(30);

        // Press and release are queued with no frame between them, so even a tap this short must
        // close the note.
        InputQueue.Current.SetKey(Key.Enter, true);
        InputQueue.Current.SetKey(Key.Enter, false);
        app.Frames(30);

        Assert.True(closed);
    }
}
