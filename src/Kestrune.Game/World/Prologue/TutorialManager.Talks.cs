/*
 * Plays the tutorial's talks by number. TutorialTalkingStart and TutorialDie both open the cinema
 * with BeginTalk and run Talk as a routine, which tells the lines of the script that Script finds.
 * Talk then gives control back through EndTalk, except after the mourning talk, where ShowBeta
 * takes over with the cinema still open. The two click handlers only set flags, which the running
 * talk reads.
 */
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

    static readonly Vector3 ReviveEvePosition = new(1.5f, 0, 3.5f);

    public GameObject? skipConversationBtn;

    public void OnClickInConversation() => clicked = true;

    public void OnClickSkipInConversation() => onClickSkip = true;

    /// <summary>
    /// Talk numbers start at 0 and the script names at 1, so talk 3 reads Tutorial_Talking_4. An
    /// unknown number is logged and gets the first script, so a talk always has lines to look up.
    /// </summary>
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

    void TutorialTalkingStart(int talkingIndex)
    {
        BeginTalk();
        // Mourn has already set Eve crying, so here she is only made active; the Talking trigger
        // would compete with the Cry one.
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
        BeginTalk();
        eve.Position = ReviveEvePosition;
        ShowEve(Cry);
        // OnRevive is raised by the talk's last step, after EndTalk has brought the controls back,
        // so the player is not revived in the middle of the talk.
        StartRoutine(Talk(ReviveTalk, () => EventHandler.ExecuteEvent("OnRevive")));
    }

    IEnumerable<Wait> Talk(int talkingIndex, Action? completed)
    {
        foreach (var wait in Tell(ConversationLine.AllOf(Script(talkingIndex)).Select(CastWithEve)))
            yield return wait;

        if (talkingIndex is FirstCapsuleTalk or BossTalk)
            EventHandler.ExecuteEvent("ShowSkillItems", true);
        if (talkingIndex == MourningTalk)
            ShowBeta();
        else
            EndTalk();
        // Cleared at the end, so that skipping this talk does not skip the next one too.
        onClickSkip = false;
        completed?.Invoke();
    }

    (ConversationLine, GameObject?) CastWithEve(ConversationLine line) =>
        line.Teller == Who.Zero ? (line with { Teller = Who.HumanZero }, zero) : (line with { Teller = Who.Eve }, eve);

    /// <summary>
    /// Hides the touch controls until EndTalk shows them again. A talk that ends without EndTalk
    /// leaves the player without controls.
    /// </summary>
    void BeginTalk()
    {
        OpenCinema(CameraController, eve);
        Controller.SetActive(false);
    }

    void EndTalk()
    {
        Controller.SetActive(true);
        CloseCinema();
        PlayAtEve(leavingEffect);
        // Eve stays for half a second more, so that the leaving effect covers her vanishing.
        Scheduler.Schedule(EveLeavingSeconds, eve.SetActive, false);
    }
}
