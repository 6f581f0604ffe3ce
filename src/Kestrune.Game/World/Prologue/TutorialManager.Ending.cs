/*
 * Stages the tutorial's end, from the last boss's death to the way to the village. The boss's
 * death starts a chain of bullet bursts, which TutorialDieInLastMap cuts off when the player
 * falls. After the death screen, Mourn swaps the player for a dead mock and starts the mourning
 * talk, whose end calls ShowBeta. Once Beta's appearing animation is over, PlayLastTalk runs the
 * last talk, in which two lines are timed by animations and the others wait for a click. It then
 * records the completion and shows a notice, and closing that notice sends "CloseEye".
 */
using Who = Kestrune.Game.World.Conversations.CinemaCharacterSprites.Characters;

namespace Kestrune.Game.World.Prologue;

public sealed partial class TutorialManager
{
    const int BurstShots = 8;
    const float BurstDelay = 1;
    const float ShotInterval = 0.25f;
    const float ShotDamage = 2000;
    const float DeathScreenSeconds = 3;
    const int AttackLine = 4;
    const int FarewellLine = 5;
    const float AttackSeconds = 3;
    const float KidnapSeconds = 6;
    const float FarewellSeconds = 3;
    const float HideSeconds = 3;

    public required GameObject zeroDeadMock;
    public required GameObject beta;
    public required Animator betaAnim;

    /// <summary>Who speaks the last talk's "C7:" lines.</summary>
    public required GameObject cat;
    public required Template lastBossProjectile;
    public required float m_VelocityMagnitude;
    public required LayerMask m_ImpactLayers;
    public required GameObject lastMapZeroDeadPosition;
    public required GameObject lastMapEveDeadPosition;

    /// <summary>
    /// Holds one burst at a time: its shots and the call that schedules the next burst. Cancelling
    /// the entries therefore also breaks the chain.
    /// </summary>
    readonly List<ScheduledEventBase> lastBossShootSchedules = [];
    /// <summary>
    /// Once this is true, a boss death that is reported after the player's own starts no burst.
    /// </summary>
    bool hasFallen;

    void TutorialLastBossDead(Vector3 position)
    {
        CloudAuthManagerSingleton.SendLog("TutorialBossKill");
        if (!hasFallen)
            ScheduleBurst(position + Vector3.Up);
    }

    /// <summary>Only the player's death leads on from here, so one burst follows another until then.</summary>
    void ScheduleBurst(Vector3 origin)
    {
        // When the chain itself calls this, all earlier entries have already fired, so they are
        // dropped without being cancelled.
        lastBossShootSchedules.Clear();
        // Eight shots turn by 45 degrees each, from 0 to 315, and so make a full ring without
        // firing twice in one direction.
        for (int shot = 0; shot < BurstShots; shot++)
            lastBossShootSchedules.Add(
                Scheduler.Schedule(BurstDelay + shot * ShotInterval, Shoot, origin, shot * 360f / BurstShots)
            );
        // The shots fall at 1 to 2.75 seconds and this call at 3, so the next burst's first shot
        // comes at 4 seconds.
        lastBossShootSchedules.Add(Scheduler.Schedule(BurstDelay + BurstShots * ShotInterval, ScheduleBurst, origin));
    }

    void Shoot(Vector3 origin, float angle)
    {
        var direction = Vector3.Forward.TurnedBy(angle);
        var bullet = ObjectPool
            .Instantiate(lastBossProjectile, origin, Quaternion.LookRotation(direction))
            .Require<ConstrainedHomingProjectile>();
        var payload = new Payload(ShotDamage, m_ImpactLayers) { ImpactForce = 1, ImpactForceFrames = 1 };
        bullet.Initialize(direction * m_VelocityMagnitude, Vector3.Zero, GameObject, payload);
        bullet.SetBounceAndPiecing(BounceMode.Reflect, piercing: true);
        bullet.Target = zero;
    }

    void TutorialDieInLastMap()
    {
        // The flag stops a burst that has yet to be started, and the cancelling stops the one
        // under way. Both are needed, as the boss's death may be reported before or after the
        // player's.
        hasFallen = true;
        lastBossShootSchedules.ForEach(Scheduler.Cancel);
        eve.Position = lastMapEveDeadPosition.Position;
        UIMessages.Send("ShowPlayerDeath");
        Scheduler.Schedule(DeathScreenSeconds, Mourn);
    }

    void Mourn()
    {
        // Only the children are hidden. The player object itself stays active, because the talks
        // still use it as the speaker of Zero's lines. It must have been set by now.
        foreach (var part in zero!.Children.ToList())
            part.SetActive(false);
        zeroDeadMock.Position = lastMapZeroDeadPosition.Position;
        zeroDeadMock.SetActive(true);
        CameraController.Anchor = zeroDeadMock;
        ShowEve(Cry);
        TutorialTalkingStart(MourningTalk);
    }

    void ShowBeta()
    {
        // The last talk reads only the click flag and not the skip flag, so the skip button would
        // do nothing in it.
        skipConversationBtn?.SetActive(false);
        beta.SetActive(true);
        // The talk waits until the animator leaves this state. The name must match the state in
        // Beta's animator, or the tutorial stops here.
        betaAnim.StateExited += state =>
        {
            if (state.Name == "BETA_Appear")
                StartRoutine(PlayLastTalk());
        };
    }

    IEnumerable<Wait> PlayLastTalk()
    {
        foreach (var (index, line) in ConversationLine.AllOf(Script(LastTalk)).Index())
        {
            var (portrait, speaker) = CastOf(line);
            // Cleared before the line is shown, so that a click made during an earlier line or a
            // timed scene does not pass over this one.
            clicked = false;
            ShowLine(line with { Teller = portrait }, speaker);
            var beat = (index + 1) switch
            {
                AttackLine => SeizeEve(speaker),
                FarewellLine => CarryEveOff(),
                _ => UntilRead(() => clicked),
            };
            foreach (var wait in beat)
                yield return wait;
            HideBubble(speaker);
        }

        RunningGameData.Instance.Init();
        CloudAuthManagerSingleton.SendLog(StandardEvents.TutorialComplete);
        Log.Debug(StandardEvents.TutorialComplete);
        // The clear mark is set before the notice appears, so it does not depend on the player
        // closing the notice.
        App.Service<IDeviceSettings>().SetInt(CloudAuthManagerSingleton.TutorialClearKey, 1);
        SayWhatStaysBehind(() => UIMessages.Send("CloseEye"));
    }

    // The counters showed coins and bolts all through the tutorial, and the village starts without them.
    static void SayWhatStaysBehind(Action then)
    {
        var note = Popups.Create(PopupHelper.JustAlert);
        // Without a popup there is nothing whose closing could call the continuation, so it runs
        // at once.
        if (note is null)
        {
            then();
            return;
        }
        note.SetLabels(
            LanguageHelper.TranslateOr("Tutorial/TrainingOver", ""),
            LanguageHelper.TranslateOr("Tutorial/NothingCarriesOver", "")
        );
        // However it is closed, the way to the village goes on; only a stray click beside it does not close it.
        note.OnHidden.Add(then);
        note.HidesOnOverlayClick = false;
        note.Show();
    }

    (Who Portrait, GameObject? Speaker) CastOf(ConversationLine line) =>
        line.Teller switch
        {
            Who.Zero => (Who.HumanZero, zero),
            Who.Eve => (Who.Eve, eve),
            Who.Mia => (Who.Mia, cat),
            Who.Beta => (Who.Beta, beta),
            _ => (Who.HumanZero, null),
        };

    /// <summary>
    /// Takes 9 seconds in all. The speaker's bubble goes after the attack, 3 seconds in, so that it
    /// does not hang over the kidnapping.
    /// </summary>
    IEnumerable<Wait> SeizeEve(GameObject? speaker)
    {
        betaAnim.SetTrigger("Attack");
        yield return Wait.Seconds(AttackSeconds);
        HideBubble(speaker);
        eve.Get<Animator>()?.SetTrigger("Kidnap");
        yield return Wait.Seconds(KidnapSeconds);
    }

    /// <summary>
    /// The bubble stays up for all 6 seconds, since PlayLastTalk hides it only when this sequence
    /// has ended.
    /// </summary>
    IEnumerable<Wait> CarryEveOff()
    {
        yield return Wait.Seconds(FarewellSeconds);
        betaAnim.SetTrigger("Hide");
        yield return Wait.Seconds(HideSeconds);
    }
}
