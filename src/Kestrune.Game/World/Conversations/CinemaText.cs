/*
 * Reveals a line letter by letter and lets a click finish or close it. OnShowCinemaText resets the
 * state and starts Reveal, which ends in OnShowAllText. A click during the reveal jumps to that
 * end, and a click after it closes the panel.
 */
namespace Kestrune.Game.World.Conversations;

/// <summary>The panel that types a conversation's line out, beside its speaker's portrait.</summary>
public sealed class CinemaText : Component
{
    const float SecondsPerLetter = 0.03f;

    public required GameObject textPanel;
    public Image? tellerImage;
    public required Label characterNameText;
    public required Label contentsText;
    public required CinemaCharacterSprites cinemaCharacterSprites;

    bool m_PrintComplete;
    Routine? m_RunningCo;

    public void OnShowCinemaText(CinemaCharacterSprites.Characters teller, string characterName, string contents)
    {
        tellerImage?.Sprite = cinemaCharacterSprites.GetSprite(teller);
        characterNameText.Text = characterName;
        m_PrintComplete = false;
        // Hidden before the new text goes in, so that the line does not show whole before the
        // reveal.
        contentsText.VisibleCharacters = 0;
        contentsText.Text = contents;

        // The screen may open a frame after its first line, so the reveal does not depend on its being enabled.
        m_RunningCo?.Stop();
        m_RunningCo = Routine.Start(Reveal()).EndsWith(this);
        textPanel.SetActive(true);
    }

    public void OnClickCinemaText(Action<bool> isFinishToShowAllTextCallBack)
    {
        // Read before OnShowAllText sets the flag, so the click that completes a line reports
        // false and the one that closes it reports true.
        bool wasComplete = m_PrintComplete;
        if (wasComplete)
            textPanel.SetActive(false);
        else
        {
            m_RunningCo?.Stop();
            OnShowAllText();
        }
        // Called last, so that a next line shown from the callback is not hidden again by the
        // closing above.
        isFinishToShowAllTextCallBack(wasComplete);
    }

    protected override void OnCreate()
    {
        this.Listen("OnShowCinemaText", OnShowCinemaText);
        this.Listen("OnClickCinemaText", OnClickCinemaText);
        textPanel.SetActive(false);
    }

    IEnumerable<Wait> Reveal()
    {
        yield return Wait.EndOfFrame;
        // Falls back on the text's length while the label counts no characters. A line of 50 takes
        // 51 steps, 0 to 50, or about 1.5 seconds.
        int total = contentsText.CharacterCount > 0 ? contentsText.CharacterCount : contentsText.Text.Length;
        for (int counter = 0; counter <= total; counter++)
        {
            contentsText.VisibleCharacters = counter;
            yield return Wait.Seconds(SecondsPerLetter);
        }
        OnShowAllText();
    }

    void OnShowAllText()
    {
        contentsText.VisibleCharacters = contentsText.CharacterCount;
        m_PrintComplete = true;
    }
}
