namespace Kestrune.Game.World.Conversations;

/// <summary>Plays lines on the cinema screen, at the pace of the player's clicks.</summary>
public abstract class Storyteller : Component
{
    const float UntilHidden = -1;

    protected bool clicked;
    protected bool onClickSkip;

    StateObject? viewType;
    CameraController? talkCamera;
    bool isCinemaOpen;

    protected static void ShowLine(ConversationLine line, GameObject? speaker)
    {
        if (speaker is not null)
            EventHandler.ExecuteEvent(speaker, "OnShowBubbleText", "", UntilHidden);
        EventHandler.ExecuteEvent("OnShowCinemaText", line.Teller, line.Name, line.Text);
    }

    protected static void HideBubble(GameObject? speaker)
    {
        if (speaker is not null)
            EventHandler.ExecuteEvent(speaker, "OnHideBubbleText");
    }

    /// <summary>A skip ends the talk after the line that is up.</summary>
    protected IEnumerable<Wait> Tell(IEnumerable<(ConversationLine Line, GameObject? Speaker)> lines)
    {
        foreach (var (line, speaker) in lines)
        {
            ShowLine(line, speaker);
            foreach (var wait in UntilRead(() => clicked || onClickSkip))
                yield return wait;
            HideBubble(speaker);
            if (onClickSkip)
                yield break;
        }
    }

    /// <summary>A click on a line that is still being typed only completes it.</summary>
    protected IEnumerable<Wait> UntilRead(Func<bool> goesOn)
    {
        bool wasShownWhole = false;
        for (int clicks = 0; clicks < 2 && !wasShownWhole; clicks++)
        {
            yield return Wait.Until(goesOn);
            EventHandler.ExecuteEvent<Action<bool>>("OnClickCinemaText", isFinished => wasShownWhole = isFinished);
            clicked = false;
        }
    }

    /// <summary>The camera frames the character and <paramref name="partner"/> together until the talk ends.</summary>
    protected void OpenCinema(CameraController? camera, GameObject? partner)
    {
        clicked = onClickSkip = false;
        isCinemaOpen = true;
        UIMessages.Send("ShowCinema");
        viewType = camera?.m_ViewType;
        viewType?.SetState("Cinema", true);
        talkCamera = camera;
        camera?.m_TalkPartner = partner;
        EventHandler.ExecuteEvent("OnDisableController");
    }

    // A talk ends with its teller, and nobody else would take the screen down.
    protected override void OnDisable()
    {
        if (isCinemaOpen)
            CloseCinema();
    }

    protected void CloseCinema()
    {
        isCinemaOpen = false;
        UIMessages.Send("CloseCinema");
        EventHandler.ExecuteEvent("OnEnableController");
        viewType?.SetState("Cinema", false);
        talkCamera?.m_TalkPartner = null;
        talkCamera = null;
    }
}
