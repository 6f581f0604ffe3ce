using Who = Kestrune.Game.World.Conversations.CinemaCharacterSprites.Characters;

namespace Kestrune.Game.World.Prologue;

public sealed partial class TutorialManager
{
    const int FirstCapsuleTalk = 1;
    const int BossTalk = 2;
    const int MourningTalk = 3;
    const int LastTalk = 4;
    const int ReviveTalk = 5;
    const float EveLeavingSeconds = 0.5f;
    const float UntilHidden = -1;

    static readonly Vector3 ReviveEvePosition = new(1.5f, 0, 3.5f);

    public GameObject? skipConversationBtn;

    bool clicked;
    bool onClickSkip;
    StateObject? viewType;

    public void OnClickInConversation() => clicked = true;

    public void OnClickSkipInConversation() => onClickSkip = true;

    static string Script(int talkingIndex)
    {
        switch (talkingIndex)
        {
            case 0:
                return ScriptLocalization.Tutorial.Tutorial_Talking_1;
            case FirstCapsuleTalk:
                return ScriptLocalization.Tutorial.Tutorial_Talking_2;
            case BossTalk:
                return ScriptLocalization.Tutorial.Tutorial_Talking_3;
            case MourningTalk:
                return ScriptLocalization.Tutorial.Tutorial_Talking_4;
            case LastTalk:
                return ScriptLocalization.Tutorial.Tutorial_Talking_5;
            case ReviveTalk:
                return ScriptLocalization.Tutorial.Tutorial_Talking_6;
            default:
                Log.Error($"Tutorial talking index is not exist : {talkingIndex}");
                return Script(0);
        }
    }

    static void ShowLine(ConversationLine line, Who portrait, GameObject? speaker)
    {
        if (speaker is not null)
            EventHandler.ExecuteEvent(speaker, "OnShowBubbleText", "", UntilHidden);
        EventHandler.ExecuteEvent("OnShowCinemaText", portrait, line.Name, line.Text);
    }

    static void HideBubble(GameObject? speaker)
    {
        if (speaker is not null)
            EventHandler.ExecuteEvent(speaker, "OnHideBubbleText");
    }

    void TutorialTalkingStart(int talkingIndex)
    {
        OpenCinema();
        if (talkingIndex == MourningTalk)
            eve.SetActive(true);
        else
            ShowEve(Talking);
        StartRoutine(Talk(talkingIndex, completed: null));
        HideTalkPoints();
        zero?.Get<VentrocoreLocomotion>()?.ResetInteractAbilities();
    }

    void TutorialDie()
    {
        OpenCinema();
        eve.Position = ReviveEvePosition;
        ShowEve(Cry);
        StartRoutine(Talk(ReviveTalk, () => EventHandler.ExecuteEvent("OnRevive")));
    }

    IEnumerable<Wait> Talk(int talkingIndex, Action? completed)
    {
        foreach (var line in ConversationLine.AllOf(Script(talkingIndex)))
        {
            var (portrait, speaker) = line.Teller == Who.Zero ? (Who.HumanZero, zero) : (Who.Eve, eve);
            ShowLine(line, portrait, speaker);
            foreach (var wait in UntilRead(() => clicked || onClickSkip))
                yield return wait;
            HideBubble(speaker);
            if (onClickSkip)
                break;
        }

        if (talkingIndex is FirstCapsuleTalk or BossTalk)
            EventHandler.ExecuteEvent("ShowSkillItems", true);
        if (talkingIndex == MourningTalk)
            ShowBeta();
        else
            CloseCinema();
        onClickSkip = false;
        completed?.Invoke();
    }

    /// <summary>A click on a line that is still being typed only completes it.</summary>
    IEnumerable<Wait> UntilRead(Func<bool> goesOn)
    {
        bool wasShownWhole = false;
        for (int clicks = 0; clicks < 2 && !wasShownWhole; clicks++)
        {
            yield return Wait.Until(goesOn);
            EventHandler.ExecuteEvent<Action<bool>>("OnClickCinemaText", isFinished => wasShownWhole = isFinished);
            clicked = false;
        }
    }

    void OpenCinema()
    {
        clicked = onClickSkip = false;
        UIMessages.Send("ShowCinema");
        Controller.SetActive(false);
        EventHandler.ExecuteEvent("OnDisableController");
        viewType = CameraController.m_ViewType;
        viewType.SetState("Cinema", true);
    }

    void CloseCinema()
    {
        UIMessages.Send("CloseCinema");
        Controller.SetActive(true);
        EventHandler.ExecuteEvent("OnEnableController");
        viewType?.SetState("Cinema", false);
        PlayAtEve(leavingEffect);
        Scheduler.Schedule(EveLeavingSeconds, eve.SetActive, false);
    }
}
