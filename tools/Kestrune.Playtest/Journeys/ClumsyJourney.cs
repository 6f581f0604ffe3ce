/*
 * Makes two clumsy moves in one staged session, a click with Escape on its heels and a claim while
 * reads fail; the second step goes on from where the first left the hero.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>What the soak's monkey and outages once tripped over.</summary>
public sealed class ClumsyJourney : Journey
{
    protected override void Play()
    {
        LaunchInMainScene(() => PrepareProgress(section: 1));
        UntilAtHome();
        Step("a click and Escape in one frame leave the hero free", ClickAndEscape);
        Step("mail that cannot be read again is still paid", ClaimWhileReadsFail);
    }

    void ClickAndEscape()
    {
        InputQueue.Current.MovePointer(ControlsCalled("Upgrades").Single().Rect.Center);
        Hold(Key.Pointer);
        Hold(Key.Pointer, down: false);
        Press(Key.Escape);
        Seconds(0.3f);
        Click("Back");
        // Arriving at the middle proves that the hero still obeys.
        Pilot.WalkTo(Vector3.Zero, within: 5);
    }

    void ClaimWhileReadsFail()
    {
        Click("Mail");
        Seconds(0.5f);
        // Injected only after the mail view has had time to open.
        Faults.Inject(ServiceCall.Read, ServiceFault.Fail);
        Click("Claim");
        Until(() => Shows("No mail today") && Stored.Player.gem > 0);
        Seconds(0.5f);
    }
}
