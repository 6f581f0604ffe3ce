/*
 * Switches its own object on when the elevator event arrives, and off again when the animator has
 * finished its fade-in state. It starts hidden.
 */
namespace Kestrune.Game.UI.Overlays;

/// <summary>Covers the screen while an elevator changes the level under the player.</summary>
public sealed class UIElevatorFader : Component
{
    static readonly int fadeInStateHash = Animator.StringToHash("FadeInState");
    static readonly int FadeIn = Animator.StringToHash("FadeIn");
    static readonly int FadeOut = Animator.StringToHash("FadeOut");

    public required Animator anim;

    protected override void OnCreate()
    {
        anim.StateUpdated += HideWhenDone;
        this.Listen("OnShowElevatorFadeOut", OnShowElevatorFadeOut);
        GameObject.SetActive(false);
    }

    void OnShowElevatorFadeOut() => GameObject.SetActive(true);

    void HideWhenDone(AnimatorStateInfo state)
    {
        // Other states also report their progress here; only the end of the fade-in state means
        // the screen can be uncovered.
        if (state.ShortNameHash != fadeInStateHash || state.NormalizedTime < 1)
            return;
        GameObject.SetActive(false);
        // A trigger stays set until a transition uses it, so leftovers are cleared before the next
        // ride.
        anim.ResetTrigger(FadeIn);
        anim.ResetTrigger(FadeOut);
    }
}
