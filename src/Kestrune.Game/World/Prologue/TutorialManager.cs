/*
 * Leads the tutorial by listening to game events. OnCreate sets the stage and registers the
 * handlers. Clearing certain maps brings Eve back with a talk point, and using that point raises
 * the event that starts a talk; entering the next map hides both again. A death leads either to
 * the revival talk or, in the last map, to the ending. The "OnMainSceneLoad" message closes the
 * tutorial by clearing the event table and loading the next scene.
 */
namespace Kestrune.Game.World.Prologue;

/// <summary>The tutorial's director: it leads Eve from map to map, plays the talks, and stages the ending.</summary>
public sealed partial class TutorialManager : Storyteller
{
    const float EveArrivalSeconds = 2.5f;

    static readonly int Talking = Animator.StringToHash("Talking");
    static readonly int Cry = Animator.StringToHash("Cry");

    /// <summary>
    /// May be null until a SetPlayerCharacter event brings the character, which is why the talks
    /// check it before use.
    /// </summary>
    public GameObject? zero;
    public Template? arrivalEffect;
    public Template? leavingEffect;
    public required GameObject eve;
    public required GameObject firstMapEvePosition;
    public required GameObject secondMapEvePosition;
    public required GameObject thirdMapEvePosition;
    public required GameObject ConversationInteractable1;
    public required GameObject ConversationInteractable2;
    public required GameObject ConversationInteractable3;

    /// <summary>The touch controls, which are hidden during talks.</summary>
    public required GameObject Controller;
    public required CameraController CameraController;
    public required NextSceneLoader nextSceneLoader;

    /// <summary>
    /// Eve's pending return. TutorialEnterMap cancels it, so that a player who moves on within 2.5
    /// seconds does not find her and the old map's talk point switched on afterwards.
    /// </summary>
    ScheduledEventBase eveReturn;

    protected override void OnCreate()
    {
        eve.Position = firstMapEvePosition.Position;
        zeroDeadMock.SetActive(false);
        beta.SetActive(false);
        // All three points are hidden and then the first is opened, since no fight comes before
        // the first talk. BringEveBack opens the other two.
        HideTalkPoints();
        ConversationInteractable1.SetActive(true);

        this.Listen("TutorialEnterMap", TutorialEnterMap);
        this.Listen("TutorialAllEnemiesDie", TutorialAllEnemiesDie);
        this.Listen("TutorialLastBossDead", TutorialLastBossDead);
        this.Listen("TutorialTalkingStart", TutorialTalkingStart);
        this.Listen("TutorialDieInLastMap", TutorialDieInLastMap);
        this.Listen("TutorialDie", TutorialDie);
        // The explicit void makes this lambda an Action. Without it, the value of the assignment
        // would make its natural type a Func.
        this.Listen("SetPlayerCharacter", void (GameObject character) => zero = character);
        this.Listen("OnClickInConversation", OnClickInConversation);
        this.Listen("OnClickSkipInConversation", OnClickSkipInConversation);
        CloudAuthManagerSingleton.SendLog(StandardEvents.TutorialBegin);
        UIMessages.Listen(OnMessage);
        OfferSkipToThoseWhoPlayedBefore();
    }

    /// <summary>
    /// Ends the registration made in OnCreate, so that a destroyed manager gets no more messages.
    /// </summary>
    protected override void OnDestroy() => UIMessages.StopListening(OnMessage);

    void OnMessage(string message)
    {
        if (message != "OnMainSceneLoad")
            return;
        Log.Debug("OnMainSceneLoad And Destroy start");
        CloudAuthManagerSingleton.cloudDataLoaded = false;
        // The table is emptied before the next scene loads. The other way round, listeners that
        // the new scene had registered could be wiped out as well.
        EventHandler.ClearAllEventTable();
        nextSceneLoader.LoadNextScene();
    }

    void TutorialEnterMap(int levelOrderIndex)
    {
        Scheduler.Cancel(eveReturn);
        HideTalkPoints();
        eve.SetActive(false);
    }

    /// <summary>
    /// Eve returns after the first map and after the one before the last. Clearing any other map
    /// brings no talk.
    /// </summary>
    void TutorialAllEnemiesDie(int levelIndex, bool nextLevelIsLast, bool currentLevelIsLast)
    {
        if (levelIndex == 0)
            BringEveBack(secondMapEvePosition, ConversationInteractable2);
        else if (nextLevelIsLast)
            BringEveBack(thirdMapEvePosition, ConversationInteractable3);
    }

    /// <summary>
    /// The position is set first because PlayAtEve reads it. The effect plays at once, and Eve and
    /// her talk point follow 2.5 seconds later.
    /// </summary>
    void BringEveBack(GameObject place, GameObject talkPoint)
    {
        eve.Position = place.Position;
        PlayAtEve(arrivalEffect);
        eveReturn = Scheduler.Schedule(
            EveArrivalSeconds,
            () =>
            {
                eve.SetActive(true);
                talkPoint.SetActive(true);
            }
        );
    }

    void PlayAtEve(Template? effect)
    {
        if (effect is not null)
            ObjectPool.Instantiate(effect, eve.Position, Quaternion.Identity);
    }

    /// <summary>
    /// Eve may still be hidden from an earlier talk, so she is made active before her animator gets
    /// the trigger.
    /// </summary>
    void ShowEve(int trigger)
    {
        eve.SetActive(true);
        eve.Get<Animator>()?.SetTrigger(trigger);
    }

    void HideTalkPoints()
    {
        ConversationInteractable1.SetActive(false);
        ConversationInteractable2.SetActive(false);
        ConversationInteractable3.SetActive(false);
    }
}
